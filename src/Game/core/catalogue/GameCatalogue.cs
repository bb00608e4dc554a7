namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Everything the designers tune, read once at start-up and never changed afterwards.</summary>
public sealed record GameCatalogue
{
    public DataInGame InGames { get; init; } = new();
    public DataMalls Malls { get; init; } = new();
    public DataStorages Storage { get; init; } = new();
    public DataCrops Crops { get; init; } = new();
    public DataDinnerTable DinnerTable { get; init; } = new();
    public DataRooms Rooms { get; init; } = new();
    public DataFactoryItems FactoryItems { get; init; } = new();
    public DataFactoryFoods FactoryFoods { get; init; } = new();
    public DataWilds Wilds { get; init; } = new();
    public DataEnergy Energy { get; init; } = new();
    public DataMissions Mission { get; init; } = new();
    public DataAnimals Animal { get; init; } = new();
    public DataDecorate Decorate { get; init; } = new();
    public DataLightingHouse LightingHouse { get; init; } = new();
    public DataHayStack HayStack { get; init; } = new();
    public DataLanguage Language { get; init; } = new();

    /// <summary>Experience needed at each level index.</summary>
    public IReadOnlyList<int> MaxEXP_20Level { get; init; } = [];
    /// <summary>Seconds of one energy regeneration period.</summary>
    public int TimeDefault { get; init; }
    /// <summary>Energy added at the end of each period.</summary>
    public int NumberEnergyRecieve { get; init; }

    /// <summary>The tutorial steps, with the icon and the target of each.</summary>
    public IReadOnlyList<DataMissionNormal> dataGuideMissions { get; init; } = [];
    public IReadOnlyList<string> sprIconGuide { get; init; } = [];
    public IReadOnlyList<GuideTarget> TargetGuide { get; init; } = [];

    /// <summary>The map missions, with the grid that each one opens.</summary>
    public IReadOnlyList<DataMissionNormal> dataMissionMaps { get; init; } = [];
    public IReadOnlyList<ID_GRID> MapsLockWalkable { get; init; } = [];

    /// <summary>Templates of map objects, by name.</summary>
    public IReadOnlyDictionary<string, DataLook> Looks { get; init; } = new Dictionary<string, DataLook>();
    public DataScene Scene { get; init; } = new();
    public PathGridMaps Islands { get; init; } = new();

    /// <summary>Items by their English name: storage and item id.</summary>
    public IReadOnlyDictionary<string, (ID_STORAGE Storage, int Item)> ItemsByName { get; init; } = new Dictionary<string, (ID_STORAGE, int)>();

    /// <summary>Which file each section came from, for messages.</summary>
    internal IReadOnlyDictionary<string, string> SectionFiles { get; init; } = new Dictionary<string, string>();

    /// <summary>The English name of an item, or "?" for an unknown one.</summary>
    public string ItemName(ID_STORAGE storage, int item)
    {
        if (storage == ID_STORAGE.FOOD_PROCESS)
            return DinnerTable.DataProducts.ElementAtOrDefault(item)?.NameENG ?? "?";
        int s = (int)storage;
        if (s < 0 || s >= Storage.Data.Count || item < 0 || item >= Storage.Data[s].Item.Count)
            return "?";
        return Storage.Data[s].Item[item].NameENG;
    }

    /// <summary>The unlock level of an item, or 0 for an unknown one.</summary>
    public int ItemLevel(ID_STORAGE storage, int item)
    {
        if (storage == ID_STORAGE.FOOD_PROCESS)
            return DinnerTable.DataProducts.ElementAtOrDefault(item)?.LevelUnlock ?? 0;
        int s = (int)storage;
        if (s < 0 || s >= Storage.Data.Count || item < 0 || item >= Storage.Data[s].Item.Count)
            return 0;
        return Storage.Data[s].Item[item].LevelUnlock;
    }
}
