using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

public sealed partial class CenterRooms
{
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
}
