namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Food factory kinds, index ID_FACTORY_FOOD.</summary>
public sealed record DataFactoryFoods
{
    public IReadOnlyList<DataFactoryFood> Data { get; init; } = [];
}

/// <summary>A food factory kind.</summary>
public sealed record DataFactoryFood
{
    public string NameVNS { get; init; } = "";
    public string NameENG { get; init; } = "";
    public string NameINS { get; init; } = "";
    /// <summary>Production queue length.</summary>
    public int NumberMFT { get; init; }
    /// <summary>Look before any stage.</summary>
    public DataLook FactoryFirst { get; init; } = DataLook.Missing;
    public IReadOnlyList<DataUpgrade> DataUpgrades { get; init; } = [];
    /// <summary>Its recipes.</summary>
    public IReadOnlyList<DataFoodFactory> DataFoods { get; init; } = [];
}

/// <summary>A food recipe.</summary>
public sealed record DataFoodFactory
{
    /// <summary>One language.</summary>
    public string Name { get; init; } = "";
    /// <summary>Product item id in FOOD_PROCESS.</summary>
    public int ID_FOOD { get; init; }
    /// <summary>Seconds.</summary>
    public int TimeManufacture { get; init; }
    public IReadOnlyList<MetarialRequest> Metarial { get; init; } = [];
    public Rewarded RewardedHarvest { get; init; } = Rewarded.None;
}
