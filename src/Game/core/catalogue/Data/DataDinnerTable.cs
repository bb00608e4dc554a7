namespace Tidehearth.Game.Core.Catalogue;

/// <summary>The dinner table and the cooked foods, the sixth storage.</summary>
public sealed record DataDinnerTable : INamed
{
    public string NameVNS { get; init; } = "";
    public string NameENG { get; init; } = "";
    public string NameINS { get; init; } = "";
    public int CapacityStart { get; init; }
    public IReadOnlyList<DataUpgrade> DataUpgrades { get; init; } = [];
    /// <summary>Index = item id within FOOD_PROCESS.</summary>
    public IReadOnlyList<DataItemDinner> DataProducts { get; init; } = [];
}

/// <summary>A cooked food.</summary>
public sealed record DataItemDinner : INamed
{
    public string NameENG { get; init; } = "";
    public string NameVNS { get; init; } = "";
    public string NameINS { get; init; } = "";
    public int Purchase { get; init; }
    public int LevelUnlock { get; init; }
    /// <summary>Energy gained per food eaten.</summary>
    public int OneItemToEnergy { get; init; }
    public string IconUnlock { get; init; } = "";
}
