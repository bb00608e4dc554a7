namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Animal kinds and the order in which they appear.</summary>
public sealed record DataAnimals
{
    /// <summary>Index ID_ANIMAL.</summary>
    public IReadOnlyList<DataAnimal> dataAnimals { get; init; } = [];
    public IReadOnlyList<DataAnimalLevel> dataAnimalLevels { get; init; } = [];
}

/// <summary>An animal kind.</summary>
public sealed record DataAnimal
{
    /// <summary>Vietnamese name.</summary>
    public string NameVNG { get; init; } = "";
    public string NameENG { get; init; } = "";
    public string NameINS { get; init; } = "";
    /// <summary>Seconds between products.</summary>
    public int TimeHarvest { get; init; }
    public ID_STORAGE IDStorage { get; init; }
    public int IDItem { get; init; }
    public Rewarded rewardHarvest { get; init; } = Rewarded.None;
    public DataLook AnimalPrefab { get; init; } = DataLook.Missing;
}

/// <summary>One animal appearing at a level.</summary>
public sealed record DataAnimalLevel
{
    public int LevelAppear { get; init; }
    public ID_ANIMAL IDAnimal { get; init; }
}
