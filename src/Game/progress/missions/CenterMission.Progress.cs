namespace Tidehearth.Game.Progress;

public sealed partial class CenterMission
{
    /// <summary>How many wilds and remnant stages of a kind are left on the islands; set by the wilds' manager.</summary>
    public Func<ID_WILD, int>? WildsLeft { get; set; }

    public Func<ID_REMMENT, int>? RemnantsLeft { get; set; }

    /// <summary>How many of an item are held; set by the hub's item routing.</summary>
    public Func<ID_STORAGE, int, int>? ItemsHeld { get; set; }

    public void UpdateMission(DataSuccessMissionBuildUp r)
    {
        if (r.idRegisterMission != ID_REGISTER_MISSION.SHOP)
            return;
        ForOpen(ID_TYPE_MISSION.BUILD, (m, i) =>
        {
            if (m.register_IdShop != r.idShop || m.registerIdBuilding != r.idBuilding)
                return;
            m.processBuildingUp++;
            Prefs.SetInt(Core.SaveKey.Of(MissionKinds.Prefix(ID_TYPE_MISSION.BUILD) + "process", i), m.processBuildingUp);
            if (m.processBuildingUp == m.requestBuildUp)
                Complete(ID_TYPE_MISSION.BUILD, i);
        });
    }

    public void UpdateMission(DataSuccessMissionUpgradeBuilding r) =>
        ForOpen(ID_TYPE_MISSION.UPGRADE, (m, i) =>
        {
            if (m.idRegisterMission == r.idRegisterMission && m.registerIdBuilding == r.idBuilding)
                Complete(ID_TYPE_MISSION.UPGRADE, i);
        });

    /// <summary>A change of the stock of an item: need-item missions are tested again.</summary>
    public void UpdateMission(ID_STORAGE id_Storage, int id_Item) =>
        ForOpen(ID_TYPE_MISSION.NEED_ITEM, (m, i) =>
        {
            if (m.processMission.Exists(t => t.idStorage == id_Storage && t.idItem == id_Item))
                CheckCompleteMissionNeedItem(i);
        });

    /// <summary>An addition to storage: harvest-item missions count it.</summary>
    public void UpdateMission(ID_STORAGE id_Storage, int id_Item, int value) =>
        ForOpen(ID_TYPE_MISSION.HARVEST_ITEM, (m, i) =>
        {
            bool changed = false;
            for (int j = 0; j < m.processMission.Count; j++)
            {
                var t = m.processMission[j];
                if (t.idStorage != id_Storage || t.idItem != id_Item)
                    continue;
                t.Process += value;
                SaveTaskProgress(ID_TYPE_MISSION.HARVEST_ITEM, i, j);
                changed = true;
            }
            if (changed && m.processMission.TrueForAll(t => t.Process >= t.Request))
                Complete(ID_TYPE_MISSION.HARVEST_ITEM, i);
        });

    public void UpdateMission(DataSuccessMissionManufacture r) => CountProduct(ID_TYPE_MISSION.MANUFACTURE, r.idRegisterMission, r.idBuilding, r.idManufacture);

    public void UpdateMission(DataSuccessMissionHarvestManufacture r) => CountProduct(ID_TYPE_MISSION.HARVEST_MANUFACTURE, r.idRegisterMission, r.idBuilding, r.idManufacture);

    /// <summary>A wild obstacle destroyed.</summary>
    public void UpdateMission(ID_WILD id_Wild) => CountClearing(ID_TYPE_MISSION.DESTROY_WILD, t => t.IdWild == id_Wild);

    /// <summary>A remnant stage cleared.</summary>
    public void UpdateMission(ID_REMMENT id_Remment) => CountClearing(ID_TYPE_MISSION.DESTROY_REMMENTWILD, t => t.IdRemment == id_Remment);

    private void CountProduct(ID_TYPE_MISSION kind, ID_REGISTER_MISSION registrar, int building, int product) =>
        ForOpen(kind, (m, i) =>
        {
            if (m.idRegisterMission != registrar || m.registerIdBuilding != building || m.processMission.Count == 0 || m.processMission[0].IdManufacture != product)
                return;
            var t = m.processMission[0];
            t.Process++;
            if (t.Process >= t.Request)
                Complete(kind, i);
        });

    private void CountClearing(ID_TYPE_MISSION kind, Predicate<MissionTask> matches)
    {
        ForOpen(kind, (m, i) =>
        {
            for (int j = 0; j < m.processMission.Count; j++)
            {
                if (!matches(m.processMission[j]))
                    continue;
                m.processMission[j].Process++;
                SaveTaskProgress(kind, i, j);
            }
        });
        // Any clearing may have taken the last of a kind that another mission waits for.
        ForOpen(kind, (_, i) => CheckCompleteClearing(kind, i));
    }

    /// <summary>
    /// A clearing task is met when enough were cleared, or when none of its kind is left on the islands: wilds
    /// never grow back, so a task that asks for more than remain would otherwise never end.
    /// </summary>
    private void CheckCompleteClearing(ID_TYPE_MISSION kind, int i)
    {
        var m = List(kind)[i];
        if (!m.IsOpen || m.processMission.Count == 0)
            return;
        bool met = m.processMission.TrueForAll(t => t.Process >= t.Request || Extinct(kind, t));
        if (met)
            Complete(kind, i);
    }

    private bool Extinct(ID_TYPE_MISSION kind, MissionTask t) => kind == ID_TYPE_MISSION.DESTROY_WILD
        ? WildsLeft is { } wilds && wilds(t.IdWild) == 0
        : RemnantsLeft is { } remnants && remnants(t.IdRemment) == 0;

    private void CheckCompleteMissionNeedItem(int i)
    {
        var m = List(ID_TYPE_MISSION.NEED_ITEM)[i];
        if (!m.IsOpen || ItemsHeld is not { } held)
            return;
        if (m.processMission.TrueForAll(t => held(t.idStorage, t.idItem) >= t.Request))
            Complete(ID_TYPE_MISSION.NEED_ITEM, i);
    }

    /// <summary>Runs an action on every open record of a kind; completing one does not skip the next.</summary>
    private void ForOpen(ID_TYPE_MISSION kind, Action<MissionLive, int> action)
    {
        var list = List(kind);
        for (int i = 0; i < list.Count; i++)
            if (list[i].IsOpen)
                action(list[i], i);
    }

    /// <summary>Marks record i complete and queues it for collection.</summary>
    private void Complete(ID_TYPE_MISSION kind, int i)
    {
        var m = List(kind)[i];
        if (!m.IsOpen)
            return;
        m.status = 1;
        m.idSuccess = MissionSuccesses.Count;
        RegisterSuccessMission(kind, i);
        string p = MissionKinds.Prefix(kind);
        Prefs.SetInt(Core.SaveKey.Of(p + "status", i), 1);
        Prefs.SetInt(Core.SaveKey.Of(p + "idSuccess", i), m.idSuccess);
    }

    private void RegisterSuccessMission(ID_TYPE_MISSION id_TypeMission, int id_Mission)
    {
        MissionSuccesses.Add(new DataMissionSuccess(id_TypeMission, id_Mission));
        SaveSuccess(MissionSuccesses.Count - 1);
        totalMissionSuccess = MissionSuccesses.Count;
        Prefs.SetInt(TotalMissionSuccessKey, totalMissionSuccess);
        if (b_UIButton)
            HarvestMissionSuccess();
    }
}
