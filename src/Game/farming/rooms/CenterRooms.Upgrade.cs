using System.Numerics;
using Tidehearth.Game.Core;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

public sealed partial class CenterRooms
{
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
        Prefs.SetInt(RepairRequestKey(idRoomNow, id_Request), status);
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
}
