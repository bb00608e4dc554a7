using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Progress;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

/// <summary>
/// The family's toilet and shower: bought from the shop, reserved by one figure at a time, worn out on a
/// countdown and repaired with materials, and built up stage by stage. Each change of state gives the room a new
/// object in its place.
/// </summary>
public sealed class CenterRooms : Manager<CenterRooms>, IFamilyRooms, ILevelUpListener, IMissionRegistrar
{
    /// <summary>The room whose dialog was opened last; the dialog's row statuses are stored for it.</summary>
    public ID_ROOM idRoomNow;

    public DataRoomLive[] roomLives = [];

    /// <summary>Adds a room's bubble, use count and shower animation to a new room object; set by the scene.</summary>
    public Action<Room, DataLook>? DressRoom;

    // The rooms have no place of their own in the level-up's order; beside the animals they react to nothing else.
    public LevelUpOrder Order => LevelUpOrder.CenterRooms;

    private static IReadOnlyList<DataRoom> Kinds => ManagerData.ins?.Rooms.Data ?? [];

    private Preferences Prefs => Host.Preferences;

    private static string Key(string family, ID_ROOM id) => SaveKey.Of(family, (int)id);

    protected override void OnCreated() => MissionRegistrars.Add(Host, ID_REGISTER_MISSION.ROOM, this);

    public DataRoomLive Live(ID_ROOM id) => roomLives[(int)id];

    public static DataRoom? Data(ID_ROOM id) => (int)id < Kinds.Count ? Kinds[(int)id] : null;

    public void InitData(bool haskey)
    {
        roomLives = new DataRoomLive[Kinds.Count];
        for (int i = 0; i < roomLives.Length; i++)
        {
            var id = (ID_ROOM)i;
            var live = roomLives[i] = new DataRoomLive
            {
                Upgrade = new StagedUpgrade(Host, Kinds[i].DataUpgrades, Keys(id), UpgradeStatusCodes.ClosedOpen, ID_REGISTER_MISSION.ROOM, i, null),
            };
            if (!haskey)
            {
                // No room stands yet: its first stage is looked at when it is bought.
                live.Upgrade.InitNew(offer: false);
                SaveStatus(id);
                Prefs.SetInt(Key("NumberRoomNow", id), 0);
                continue;
            }
            live.StatusRoom = Prefs.GetInt(Key("StatusRoom", id)) == (int)RoomStatus.Broken ? RoomStatus.Broken : RoomStatus.InService;
            live.NumberRoomNow = Prefs.GetInt(Key("NumberRoomNow", id));
            live.NumberUseRoomNow = Prefs.GetInt(Key("NumberUseRoomNow", id));
            live.Upgrade.Load();
            if (!live.Bought)
                continue;
            if (live.StatusRoom == RoomStatus.Broken)
                live.RepairRequests = RepairRequests(id, r => Prefs.GetInt(SaveKey.Of("StatusMetarialRequestRoom", i, r)));
            var at = new Vector3(Prefs.GetFloat(Key("PossitionXRoom", id)), Prefs.GetFloat(Key("PossitionYRoom", id)), Prefs.GetFloat(Key("PossitionZRoom", id)));
            var room = MakeRoom(id, live.StatusRoom == RoomStatus.Broken ? Kinds[i].RoomBroken : RoomPrefabNow(id), at);
            live.room = room;
            room.InitData();
        }
    }

    private static UpgradeKeys Keys(ID_ROOM id) => new(
        Key("StatusUnlockRoom", id),
        Key("StageUpgradeNowRoom", id),
        Key("StageIngredientNowRoom", id),
        r => SaveKey.Of("StatusMetarialRequestRoom", (int)id, r));

    private void SaveStatus(ID_ROOM id) => Prefs.SetInt(Key("StatusRoom", id), (int)Live(id).StatusRoom);

    /// <summary>A room object of a kind in a look at a world point, not yet started.</summary>
    private Room MakeRoom(ID_ROOM id, DataLook look, Vector3 at)
    {
        var actor = Actor.CreateChild(id.ToString());
        actor.Position = at;
        var room = actor.Add<Room>();
        room.idRoom = id;
        room.BuildFrom(look);
        DressRoom?.Invoke(room, look);
        return room;
    }

    /// <summary>A new room for the shop to place, in the look the kind has now.</summary>
    public Room CreateRoom(ID_ROOM id, Vector3 at) => MakeRoom(id, RoomPrefabNow(id), at);

    /// <summary>The shop placed a bought room: it serves from now on, and its current stage is looked at.</summary>
    public void RegisterBuyRoom(ID_ROOM id, Room room)
    {
        var live = Live(id);
        live.StatusRoom = RoomStatus.InService;
        SaveStatus(id);
        live.NumberRoomNow++;
        Prefs.SetInt(Key("NumberRoomNow", id), live.NumberRoomNow);
        live.room = room;
        room.StartService();
        live.Upgrade.CheckUnlockUpgrade();
    }

    // ---- the family ----

    /// <summary>The room's type now: broken, a stage to build, or serving.</summary>
    public ID_TYPE_UPGRADE RoomTypeUseNow(ID_ROOM id)
    {
        var live = Live(id);
        if (live.StatusRoom == RoomStatus.Broken)
            return ID_TYPE_UPGRADE.FixesBroken;
        return live.Upgrade.IsDone ? ID_TYPE_UPGRADE.Normal : live.Upgrade.TypeUpgrade;
    }

    public bool RegisterUseRoom(ID_ROOM room)
    {
        if ((int)room >= roomLives.Length)
            return false;
        var live = Live(room);
        if (!live.Bought || live.Reserved || live.StatusRoom != RoomStatus.InService || RoomTypeUseNow(room) != ID_TYPE_UPGRADE.Normal
            || live.room?.CheckNumberUse() != true)
            return false;
        live.Reserved = true;
        live.GrantPending = true;
        return true;
    }

    public NodeMove[] GetNodeMoveUseRoom(ID_ROOM room)
    {
        if ((int)room >= roomLives.Length)
            return [];
        var live = Live(room);
        bool granted = live.GrantPending;
        live.GrantPending = false;
        if (!granted && live.CancelledHolds > 0)
        {
            // A figure whose hold a breakdown took: it is refused, and gives the reservation back.
            live.CancelledHolds--;
            live.ExpectedGiveBacks++;
            return [];
        }
        if (live.StatusRoom == RoomStatus.Broken)
            return [];
        return live.room?.GetNodeMoveUseRoom() ?? [];
    }

    public void CancelUseRoom(ID_ROOM room)
    {
        if ((int)room >= roomLives.Length)
            return;
        var live = Live(room);
        live.GrantPending = false;
        if (live.ExpectedGiveBacks > 0)
        {
            live.ExpectedGiveBacks--;
            return;
        }
        live.Reserved = false;
    }

    public void FigureStartUseRoom(ID_ROOM room)
    {
        var live = Live(room);
        live.GrantPending = false;
        if (!live.Reserved && live.CancelledHolds > 0)
            live.CancelledHolds--;
        live.Inside++;
        live.room?.FigureStartUseRoom();
    }

    /// <summary>A figure left: the room is free again; a room that broke meanwhile stays broken and counts no use.</summary>
    public void FigureUseRoonFinish(ID_ROOM room)
    {
        var live = Live(room);
        live.Inside = Math.Max(0, live.Inside - 1);
        live.Reserved = false;
        live.room?.FigureUseRoomDone(live.StatusRoom == RoomStatus.InService);
    }

    /// <summary>A use or a pick-up changed the count.</summary>
    public void SaveUses(ID_ROOM id, int uses)
    {
        Live(id).NumberUseRoomNow = uses;
        Prefs.SetInt(Key("NumberUseRoomNow", id), uses);
    }

    // ---- breakdown and repair ----

    /// <summary>
    /// The room wore out: it is broken and shows it, its repair's requests open, and a figure that held it but
    /// is not inside loses the reservation.
    /// </summary>
    public void RegisterRoomBroken(ID_ROOM id)
    {
        var live = Live(id);
        live.StatusRoom = RoomStatus.Broken;
        SaveStatus(id);
        if (live.Reserved && live.Inside == 0)
            live.CancelledHolds++;
        live.Reserved = false;
        live.GrantPending = false;
        live.RepairRequests = RepairRequests(id, _ => DataMetarialRequest.Open);
        for (int r = 0; r < live.RepairRequests.Length; r++)
            Prefs.SetInt(SaveKey.Of("StatusMetarialRequestRoom", (int)id, r), DataMetarialRequest.Open);
        Replace(id, Data(id)?.RoomBroken ?? DataLook.Missing);
    }

    private static DataMetarialRequest[] RepairRequests(ID_ROOM id, Func<int, int> status) =>
        (Data(id)?.DataBroken.RequestFixes ?? []).Select((m, r) => new DataMetarialRequest
        {
            Status = status(r) == DataMetarialRequest.HandedIn ? DataMetarialRequest.HandedIn : DataMetarialRequest.Open,
            id_Storage = (int)m.ID_STORAGE,
            id_Item = m.ID_ITEM,
            Quantity = m.QUANTITY,
        }).ToArray();

    /// <summary>Opens the repair dialog of a broken room.</summary>
    public void RegisterFixesRoom(ID_ROOM id, Action callBackCancel, Action callBackSuccess)
    {
        var live = Live(id);
        if (live.StatusRoom != RoomStatus.Broken || CenterUpgrade.ins is not { } dialog || Data(id) is not { } data)
            return;
        idRoomNow = id;
        dialog.RegisterUpgrade(NameRoom(id), data.DataBroken.ReduceMaxEnergy, data.DataBroken.IconBrokenFixes, live.RepairRequests,
            new DataCallBackUpgrade(callBackCancel, callBackSuccess, UpdateStatusMR));
    }

    /// <summary>The repair is done: the room serves again, with a full countdown.</summary>
    public void FixesRoom(ID_ROOM id)
    {
        var live = Live(id);
        live.StatusRoom = RoomStatus.InService;
        SaveStatus(id);
        live.RepairRequests = [];
        Replace(id, RoomPrefabNow(id));
    }

    /// <summary>The room's object gives way to a new one in a look, on the same place.</summary>
    private void Replace(ID_ROOM id, DataLook look)
    {
        var live = Live(id);
        var at = live.room?.Actor.Position ?? Vector3.Zero;
        if (live.room is { } old)
        {
            old.PFO.ResetNode();
            old.Actor.Destroy();
        }
        var room = MakeRoom(id, look, new Vector3(at.X, at.Y, 0f));
        live.room = room;
        room.InitData();
    }

    // ---- upgrades ----

    /// <summary>Opens the upgrade dialog of a room with a stage to build; false when its requests are not open.</summary>
    public bool RegisterUpgradeRoom(ID_ROOM id, Action callBackCancel, Action callBackSuccess)
    {
        var live = Live(id);
        if (!live.Upgrade.IsOpen || live.StatusRoom == RoomStatus.Broken)
            return false;
        idRoomNow = id;
        return live.Upgrade.OpenDialog(NameRoom(id), 0, callBackCancel, callBackSuccess);
    }

    /// <summary>A stage is built: the room takes the stage's look, and serves once the last stage stands.</summary>
    public void UpgradeRoom(ID_ROOM id)
    {
        Live(id).Upgrade.CompleteStage();
        Replace(id, RoomPrefabNow(id));
    }

    public void UpdateStatusMR(int id_Request, int status)
    {
        var live = Live(idRoomNow);
        if (live.StatusRoom != RoomStatus.Broken)
        {
            live.Upgrade.UpdateStatusMetarial(id_Request, status);
            return;
        }
        if (id_Request < 0 || id_Request >= live.RepairRequests.Length)
            return;
        live.RepairRequests[id_Request].Status = status;
        Prefs.SetInt(SaveKey.Of("StatusMetarialRequestRoom", (int)idRoomNow, id_Request), status);
    }

    /// <summary>A new level opens a bought room's waiting stage, with its mission.</summary>
    public void LevelUpCheckUnlock(int level)
    {
        foreach (var live in roomLives)
        {
            if (live.Bought)
                live.Upgrade.LevelUpCheckUnlock(level);
        }
    }

    public void NextMission(ID_ROOM id)
    {
        if ((int)id < roomLives.Length && Live(id).Bought)
            Live(id).Upgrade.CreateNewMission();
    }

    public void GuideTasks(ID_ROOM id)
    {
        if ((int)id >= roomLives.Length || Live(id).room is not { } room)
            return;
        var camera = Host.Camera.Position;
        CenterCamera.ins?.RegisterMoveCamera(new Vector3(room.Actor.Position.X, room.Actor.Position.Y + 1f, camera.Z), 20f);
    }

    // ---- catalogue look-ups ----

    public string NameRoom(ID_ROOM id) => Data(id) is { } d ? CenterLanguage.ins?.Pick(d.NameENG, d.NameVNS, d.NameINS) ?? d.NameENG : "";

    /// <summary>The look of the last stage built, else the kind's first look.</summary>
    public DataLook RoomPrefabNow(ID_ROOM id) => Live(id).Upgrade.CurrentLook ?? Data(id)?.RoomFirst ?? DataLook.Missing;

    public string IconRoomUpgrade(ID_ROOM id, int stageUpgrade, int stageIngredient) =>
        Live(id).Upgrade.StageAt(stageUpgrade, stageIngredient)?.IconUpgrade ?? "";

    public int LevelUnlockStatusUpradeNow(ID_ROOM id) => Live(id).Upgrade.IsDone ? 0 : Live(id).Upgrade.LevelUnlockStatus;

    // ---- missions ----

    private static ID_ROOM RoomOf(MissionLive mission) => (ID_ROOM)mission.registerIdBuilding;

    public Rewarded RewardedMission(MissionLive mission, bool success) => Rewarded.None;

    public IReadOnlyList<MissionTask> Tasks(MissionLive mission) => [];

    public string Name(MissionLive mission) => (int)RoomOf(mission) < roomLives.Length ? NameRoom(RoomOf(mission)) : "";

    public string? Icon(MissionLive mission) =>
        (int)RoomOf(mission) < roomLives.Length ? IconRoomUpgrade(RoomOf(mission), mission.stageUpgrade, mission.stageIngredient) : null;

    public void NextMission(MissionLive mission) => NextMission(RoomOf(mission));

    public void GuideTasks(MissionLive mission) => GuideTasks(RoomOf(mission));
}
