/*
 * Brings the catalogue's food and item factories into one shape, so that code working with kinds
 * and recipes need not know which family an entry came from.
 */
namespace Tidehearth.Game.Production;

/// <summary>A factory kind as both families see it: names, queue length, looks, upgrades and recipes.</summary>
public sealed record FactoryKind(
    string NameENG,
    string NameVNS,
    string NameINS,
    int NumberMFT,
    DataLook FactoryFirst,
    IReadOnlyList<DataUpgrade> DataUpgrades,
    IReadOnlyList<Recipe> Recipes) : Core.Catalogue.INamed
{
    /// <summary>
    /// Food entries carry no storage of their own here, so every recipe gets FOOD_PROCESS.
    /// </summary>
    public static FactoryKind Of(DataFactoryFood f) => new(f.NameENG, f.NameVNS, f.NameINS, f.NumberMFT, f.FactoryFirst, f.DataUpgrades,
        f.DataFoods.Select(r => new Recipe(r.Name, ID_STORAGE.FOOD_PROCESS, r.ID_FOOD, r.TimeManufacture, r.Metarial, r.RewardedHarvest)).ToArray());

    /// <summary>
    /// Products name their own storage, so one factory's recipes may fill different ones.
    /// </summary>
    public static FactoryKind Of(DataFactoryItem f) => new(f.NameENG, f.NameVNS, f.NameINS, f.NumberMFT, f.FactoryFirst, f.DataUpgrades,
        f.DataProducts.Select(r => new Recipe(r.Name, r.ID_STORAGE, r.ID_ITEM, r.TimeManufacture, r.Metarial, r.RewardedHarvest)).ToArray());
}
