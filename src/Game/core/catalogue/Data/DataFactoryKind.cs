namespace Tidehearth.Game.Core.Catalogue;

/// <summary>What every factory kind has, whatever it makes.</summary>
public abstract record DataFactoryKind : INamed
{
    public string NameVNS { get; init; } = "";
    public string NameENG { get; init; } = "";
    public string NameINS { get; init; } = "";
    /// <summary>Production queue length.</summary>
    public int NumberMFT { get; init; }
    /// <summary>Look before any stage.</summary>
    public DataLook FactoryFirst { get; init; } = DataLook.Missing;
    public IReadOnlyList<DataUpgrade> DataUpgrades { get; init; } = [];
}

/// <summary>What every factory recipe has, whatever it makes.</summary>
public abstract record DataRecipe
{
    /// <summary>One language.</summary>
    public string Name { get; init; } = "";
    /// <summary>Seconds.</summary>
    public int TimeManufacture { get; init; }
    public IReadOnlyList<MetarialRequest> Metarial { get; init; } = [];
    public Rewarded RewardedHarvest { get; init; } = Rewarded.None;
}
