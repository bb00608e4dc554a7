namespace Tidehearth.Game.Core.Catalogue;

/// <summary>The main mission chain in order.</summary>
public sealed record DataMissions
{
    public IReadOnlyList<DataMainMission> Data { get; init; } = [];
}

/// <summary>A step of the main mission chain; it uses the targets of its own kind.</summary>
public sealed record DataMainMission
{
    public ID_TYPE_MISSION idTypeMission { get; init; }
    public Rewarded rewarded { get; init; } = Rewarded.None;
    public IReadOnlyList<DataMissionNeedItem> dataMissionNeedItem { get; init; } = [];
    public IReadOnlyList<DataMissionDestroyWildComplete> dataMissionDestroyWilds { get; init; } = [];
    public IReadOnlyList<DataMissionDestroyWildRemment> dataMissionDestroyRemmentWilds { get; init; } = [];
    public IReadOnlyList<DataMissionHarvestItem> dataMissionHarvests { get; init; } = [];
}

/// <summary>A tutorial step or a map mission.</summary>
public sealed record DataMissionNormal : INamed
{
    public string NameENG { get; init; } = "";
    public string NameVNS { get; init; } = "";
    public string NameINS { get; init; } = "";
    public int LevelUnlock { get; init; }
    public ID_TYPE_MISSION idTypeMission { get; init; }
    public Rewarded rewarded { get; init; } = Rewarded.None;
    public IReadOnlyList<DataMissionNeedItem> dataMissionNeedItem { get; init; } = [];
    public IReadOnlyList<DataMissionDestroyWildComplete> dataMissionDestroyWilds { get; init; } = [];
    public IReadOnlyList<DataMissionDestroyWildRemment> dataMissionDestroyRemmentWilds { get; init; } = [];
    public IReadOnlyList<DataMissionHarvestItem> dataMissionHarvests { get; init; } = [];
}

/// <summary>Hold a quantity of an item.</summary>
public sealed record DataMissionNeedItem
{
    public ID_STORAGE id_Storage { get; init; }
    public int idItem { get; init; }
    public int QuantityHarvest { get; init; }
}

/// <summary>Destroy wild obstacles of a kind.</summary>
public sealed record DataMissionDestroyWildComplete
{
    public ID_WILD IdWild { get; init; }
    public int QuantityDestroy { get; init; }
}

/// <summary>Clear remnant stages of a kind.</summary>
public sealed record DataMissionDestroyWildRemment
{
    public ID_REMMENT IdRemment { get; init; }
    public int QuantityDestroy { get; init; }
}

/// <summary>Collect a quantity of an item.</summary>
public sealed record DataMissionHarvestItem
{
    public ID_STORAGE idStorage { get; init; }
    public int idItem { get; init; }
    public int RequestHarvest { get; init; }
}

/// <summary>A count of one product that a mission asks for.</summary>
public abstract record DataMissionProductCount
{
    public int IdManufacture { get; init; }
    public int RequestManufacture { get; init; }
}

/// <summary>Start productions of one product.</summary>
public sealed record DataMissionManufacture : DataMissionProductCount;

/// <summary>Harvest one product.</summary>
public sealed record DataMissionHarvestManufacture : DataMissionProductCount;

/// <summary>A mission record that nothing holds.</summary>
public sealed record DataMissionPrivate
{
    public ID_TYPE_MISSION idTypeMission { get; init; }
    public Rewarded rewarded { get; init; } = Rewarded.None;
    public DataMissionManufacture dataMissionManufacture { get; init; } = new();
    public DataMissionHarvestManufacture dataMisisonHarvestManufacture { get; init; } = new();
}
