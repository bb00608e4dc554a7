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
public sealed partial class CenterRooms : Manager<CenterRooms>, IFamilyRooms, ILevelUpListener, IMissionRegistrar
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

    protected override void OnCreated()
    {
        MissionRegistrars.Add(Host, ID_REGISTER_MISSION.ROOM, this);
        ShopBuyers.Add(Host, ID_TYPE_BUILDING.ROOM, this);
    }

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
                live.RepairRequests = RepairRequests(id, r => Prefs.GetInt(SavedRepairKey(id, r)));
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
        r => StageRequestKey(id, r));

    /// <summary>The status of one request of the room's open stage.</summary>
    public static string StageRequestKey(ID_ROOM id, int r) => SaveKey.Of("StatusMetarialRequestRoom", (int)id, r);

    /// <summary>
    /// The status of one request of the room's repair, kept apart from the stage's so that a breakdown and its
    /// repair leave the open stage's requests as the player had them.
    /// </summary>
    public static string RepairRequestKey(ID_ROOM id, int r) => SaveKey.Of("StatusFixesRequestRoom", (int)id, r);

    /// <summary>Where a broken room's repair request was saved: a room saved broken before the repair had keys of its own kept it under the stage's.</summary>
    private string SavedRepairKey(ID_ROOM id, int r) => Prefs.HasKey(RepairRequestKey(id, r)) ? RepairRequestKey(id, r) : StageRequestKey(id, r);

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

    public string NameRoom(ID_ROOM id) => Data(id) is { } d ? CenterLanguage.NameOf(d) : "";

    /// <summary>The look of the last stage built, else the kind's first look.</summary>
    public DataLook RoomPrefabNow(ID_ROOM id) => Live(id).Upgrade.CurrentLook ?? Data(id)?.RoomFirst ?? DataLook.Missing;

    public string IconRoomUpgrade(ID_ROOM id, int stageUpgrade, int stageIngredient) =>
        Live(id).Upgrade.StageAt(stageUpgrade, stageIngredient)?.IconUpgrade ?? "";

    public int LevelUnlockStatusUpradeNow(ID_ROOM id) => Live(id).Upgrade.IsDone ? 0 : Live(id).Upgrade.LevelUnlockStatus;
}
