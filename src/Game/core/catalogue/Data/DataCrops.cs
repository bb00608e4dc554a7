namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Field kinds, index ID_CROP.</summary>
public sealed record DataCrops
{
    public IReadOnlyList<DataCrop> Data { get; init; } = [];
}

/// <summary>A field kind and the seeds plantable on it.</summary>
public sealed record DataCrop : INamed
{
    public string NameVNS { get; init; } = "";
    public string NameENG { get; init; } = "";
    public string NameINS { get; init; } = "";
    public DataLook FieldPrefab { get; init; } = DataLook.Missing;
    public IReadOnlyList<DataOfSeeds> DataSeeds { get; init; } = [];
}

/// <summary>A seed.</summary>
public sealed record DataOfSeeds : INamed
{
    public string NameVNS { get; init; } = "";
    public string NameENG { get; init; } = "";
    public string NameINS { get; init; } = "";
    /// <summary>The crop's product item.</summary>
    public ID_STORAGE ID_Storage { get; init; }
    public int ID_Item { get; init; }
    /// <summary>Seconds.</summary>
    public int TimeGrow { get; init; }
    /// <summary>Work needed to harvest.</summary>
    public int Energy { get; init; }
    public int EnergyOnePerHit { get; init; }
    public ID_FIGURE_WORK ID_FigureWork { get; init; }
    public string Crop1 { get; init; } = "";
    public string Crop2 { get; init; } = "";
    public string Crop3 { get; init; } = "";
    public Rewarded RewardedHavest { get; init; } = Rewarded.None;
}

/// <summary>A list of seeds that nothing holds; seeds live in their field kind.</summary>
public sealed record DataSeeds
{
    public IReadOnlyList<DataOfSeeds> Data { get; init; } = [];
}
