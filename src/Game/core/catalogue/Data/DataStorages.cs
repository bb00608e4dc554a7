namespace Tidehearth.Game.Core.Catalogue;

/// <summary>The five storages and their items, index ID_STORAGE 0 to 4.</summary>
public sealed record DataStorages
{
    public IReadOnlyList<DataStorage> Data { get; init; } = [];
}

/// <summary>A storage: its capacity, tab sprites, upgrades and items.</summary>
public sealed record DataStorage : INamed
{
    public string NameVNS { get; init; } = "";
    public string NameENG { get; init; } = "";
    public string NameINS { get; init; } = "";
    public int CapacityStart { get; init; }
    public string IconButtonDefault { get; init; } = "";
    public string IconButtonSellect { get; init; } = "";
    public IReadOnlyList<DataUpgrade> Upgrade { get; init; } = [];
    /// <summary>Index = item id.</summary>
    public IReadOnlyList<DataItemStorage> Item { get; init; } = [];
}

/// <summary>An item of a storage.</summary>
public sealed record DataItemStorage : INamed
{
    public string NameVNS { get; init; } = "";
    public string NameENG { get; init; } = "";
    public string NameINS { get; init; } = "";
    /// <summary>Gem price of one missing item.</summary>
    public int Purchase { get; init; }
    public int LevelUnlock { get; init; }
    /// <summary>Experience for selling one.</summary>
    public int NumberEXPChangeOneItem { get; init; }
    public string IconUnlock { get; init; } = "";
    public string IconLock { get; init; } = "";
}
