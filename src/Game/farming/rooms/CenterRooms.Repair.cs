using System.Numerics;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Farming;

public sealed partial class CenterRooms
{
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
            Prefs.SetInt(RepairRequestKey(id, r), DataMetarialRequest.Open);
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
        live.room?.TakeOff();
        var room = MakeRoom(id, look, new Vector3(at.X, at.Y, 0f));
        live.room = room;
        room.InitData();
    }
}
