namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Item factory kinds, index ID_FACTORY_ITEM.</summary>
public sealed record DataFactoryItems
{
    public IReadOnlyList<DataFactoryItem> Data { get; init; } = [];
}

/// <summary>An item factory kind.</summary>
public sealed record DataFactoryItem
{
    public string NameVNS { get; init; } = "";
    public string NameENG { get; init; } = "";
    public string NameINS { get; init; } = "";
    public int NumberMFT { get; init; }
    public DataLook FactoryFirst { get; init; } = DataLook.Missing;
    public IReadOnlyList<DataUpgrade> DataUpgrades { get; init; } = [];
    /// <summary>Its recipes.</summary>
    public IReadOnlyList<DataItemFactory> DataProducts { get; init; } = [];
}

/// <summary>An item recipe.</summary>
public sealed record DataItemFactory
{
    /// <summary>One language.</summary>
    public string Name { get; init; } = "";
    public ID_STORAGE ID_STORAGE { get; init; }
    public int ID_ITEM { get; init; }
    /// <summary>Seconds.</summary>
    public int TimeManufacture { get; init; }
    public IReadOnlyList<MetarialRequest> Metarial { get; init; } = [];
    public Rewarded RewardedHarvest { get; init; } = Rewarded.None;
}
