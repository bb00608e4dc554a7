namespace Tidehearth.Game.Progress;

/// <summary>The eight kinds of mission: the word in each kind's saved keys and the key of its count.</summary>
public static class MissionKinds
{
    public static readonly ID_TYPE_MISSION[] All = Enum.GetValues<ID_TYPE_MISSION>();

    /// <summary>The order in which a saved game reads its lists back.</summary>
    public static readonly ID_TYPE_MISSION[] LoadOrder =
    [
        ID_TYPE_MISSION.BUILD, ID_TYPE_MISSION.UPGRADE, ID_TYPE_MISSION.NEED_ITEM, ID_TYPE_MISSION.MANUFACTURE,
        ID_TYPE_MISSION.HARVEST_MANUFACTURE, ID_TYPE_MISSION.DESTROY_WILD, ID_TYPE_MISSION.DESTROY_REMMENTWILD, ID_TYPE_MISSION.HARVEST_ITEM,
    ];

    public static string Word(ID_TYPE_MISSION kind) => kind switch
    {
        ID_TYPE_MISSION.BUILD => "BuildUp",
        ID_TYPE_MISSION.UPGRADE => "UpgradeBuilding",
        ID_TYPE_MISSION.NEED_ITEM => "NeedItem",
        ID_TYPE_MISSION.HARVEST_ITEM => "HarvestItem",
        ID_TYPE_MISSION.MANUFACTURE => "Manufacture",
        ID_TYPE_MISSION.HARVEST_MANUFACTURE => "HarvestManufacture",
        ID_TYPE_MISSION.DESTROY_WILD => "DestroyWild",
        _ => "DestroyRemmentWild",
    };

    public static string CountKey(ID_TYPE_MISSION kind) => "TotalMission" + Word(kind);

    /// <summary>"Ms", the kind's word and "_": the start of every key of one of its records.</summary>
    public static string Prefix(ID_TYPE_MISSION kind) => "Ms" + Word(kind) + "_";

    /// <summary>Kinds whose tasks come from a step of the main chain, the tutorial or the map missions.</summary>
    public static bool HasStepTasks(ID_TYPE_MISSION kind) =>
        kind is ID_TYPE_MISSION.NEED_ITEM or ID_TYPE_MISSION.HARVEST_ITEM or ID_TYPE_MISSION.DESTROY_WILD or ID_TYPE_MISSION.DESTROY_REMMENTWILD;

    /// <summary>Kinds whose progress per task is saved.</summary>
    public static bool SavesTaskProgress(ID_TYPE_MISSION kind) =>
        kind is ID_TYPE_MISSION.HARVEST_ITEM or ID_TYPE_MISSION.DESTROY_WILD or ID_TYPE_MISSION.DESTROY_REMMENTWILD;

    /// <summary>The registrars that each kind accepts; from any other registrar nothing is filled.</summary>
    public static bool Accepts(ID_TYPE_MISSION kind, ID_REGISTER_MISSION registrar) => kind switch
    {
        ID_TYPE_MISSION.BUILD => registrar == ID_REGISTER_MISSION.SHOP,
        ID_TYPE_MISSION.UPGRADE => registrar is ID_REGISTER_MISSION.STORAGE or ID_REGISTER_MISSION.DINNERTABLE or ID_REGISTER_MISSION.FACTORYFOOD
            or ID_REGISTER_MISSION.FACTORYITEM or ID_REGISTER_MISSION.ENERGY or ID_REGISTER_MISSION.LIGHTINGHOUSE,
        ID_TYPE_MISSION.MANUFACTURE or ID_TYPE_MISSION.HARVEST_MANUFACTURE => registrar is ID_REGISTER_MISSION.TOOL_FACTORYFOOD
            or ID_REGISTER_MISSION.TOOL_FACTORYITEM or ID_REGISTER_MISSION.TOOL_CROP,
        _ => registrar is ID_REGISTER_MISSION.MAIN or ID_REGISTER_MISSION.GUIDE or ID_REGISTER_MISSION.MANAGER_MAP,
    };
}
