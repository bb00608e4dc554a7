namespace Tidehearth.Game.Production;

/// <summary>One recipe of a factory kind, the same for foods and items: its product item, time, materials and harvest.</summary>
public sealed record Recipe(
    string Name,
    ID_STORAGE ProductStorage,
    int ProductItem,
    int TimeManufacture,
    IReadOnlyList<MetarialRequest> Metarial,
    Rewarded RewardedHarvest);
