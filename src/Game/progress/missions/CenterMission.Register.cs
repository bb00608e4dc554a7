namespace Tidehearth.Game.Progress;

public sealed partial class CenterMission
{
    public void RegisterMission(DataRegisterMissionBuildUp r) => Register(new MissionLive(ID_TYPE_MISSION.BUILD)
    {
        idRegisterMission = r.idRegisterMission,
        register_IdShop = r.idShop,
        registerIdBuilding = r.idBuilding,
        requestBuildUp = r.totalBuildUp,
    });

    /// <summary>A building has at most one upgrade mission at a time: a second, asked for before the first is collected, is not listed.</summary>
    public void RegisterMission(DataRegisterMissionUpgradeBuilding r)
    {
        if (HasUpgradeMission(r.idRegisterMision, r.idBuilding))
            return;
        Register(new MissionLive(ID_TYPE_MISSION.UPGRADE)
        {
            idRegisterMission = r.idRegisterMision,
            idTypeUpgrade = r.idTypeUpgrade,
            registerIdBuilding = r.idBuilding,
            stageUpgrade = r.stageUpgrade,
            stageIngredient = r.stageIngredient,
            totalIngredient = r.totalIngredient,
        });
    }

    public void RegisterMission(DataRegisterMissionNeedItem r) => Register(new MissionLive(ID_TYPE_MISSION.NEED_ITEM) { idRegisterMission = r.idRegisterMission });

    public void RegisterMission(DataRegisterMissionHarvestItem r) => Register(new MissionLive(ID_TYPE_MISSION.HARVEST_ITEM) { idRegisterMission = r.idRegisterMission });

    public void RegisterMission(DataRegisterMissionManufacture r) =>
        Register(new MissionLive(ID_TYPE_MISSION.MANUFACTURE) { idRegisterMission = r.idRegisterMission, registerIdBuilding = r.registerIdBuilding });

    public void RegisterMission(DataRegisterMissionHarvestManufacture r) =>
        Register(new MissionLive(ID_TYPE_MISSION.HARVEST_MANUFACTURE) { idRegisterMission = r.idRegisterMission, registerIdBuilding = r.registerIdBuilding });

    public void RegisterMission(DataRegisterMissionDestroyWildComplete r) => Register(new MissionLive(ID_TYPE_MISSION.DESTROY_WILD) { idRegisterMission = r.idRegisterMission });

    public void RegisterMission(DataRegisterMissionDestroyWildRemment r) => Register(new MissionLive(ID_TYPE_MISSION.DESTROY_REMMENTWILD) { idRegisterMission = r.idRegisterMission });

    /// <summary>Lists a new mission: its record, its reward and tasks, its button and its keys, then shows it.</summary>
    private void Register(MissionLive m)
    {
        var kind = m.Kind;
        int n = ButtonMissions.Count;
        m.status = 0;
        m.idSuccess = 0;
        m.idButton = n;
        var list = List(kind);
        list.Add(m);
        int k = list.Count - 1;
        Fill(m, atLoad: false);
        CreateButtonMission(kind, k);
        SaveRecord(kind, k);
        StartApearPopup(n);
        SaveCounts(kind);
        // A mission met already (the items held, or nothing left to clear) completes at once.
        if (kind == ID_TYPE_MISSION.NEED_ITEM)
            CheckCompleteMissionNeedItem(k);
        else if (kind is ID_TYPE_MISSION.DESTROY_WILD or ID_TYPE_MISSION.DESTROY_REMMENTWILD)
            CheckCompleteClearing(kind, k);
    }
}
