/*
 * Serves room upgrade missions by turning a mission's building id back into a room id for the
 * methods keyed by room; reward and task list stay empty.
 */
using Tidehearth.Game.Progress;

namespace Tidehearth.Game.Farming;

public sealed partial class CenterRooms
{
    private static ID_ROOM RoomOf(MissionLive mission) => (ID_ROOM)mission.registerIdBuilding;

    public Rewarded RewardedMission(MissionLive mission, bool success) => Rewarded.None;

    public IReadOnlyList<MissionTask> Tasks(MissionLive mission) => [];

    public string Name(MissionLive mission) => (int)RoomOf(mission) < roomLives.Length ? NameRoom(RoomOf(mission)) : "";

    /// <summary>
    /// IconRoomUpgrade indexes roomLives directly, so an id past its end must yield null here or it
    /// would throw.
    /// </summary>
    public string? Icon(MissionLive mission) =>
        (int)RoomOf(mission) < roomLives.Length ? IconRoomUpgrade(RoomOf(mission), mission.stageUpgrade, mission.stageIngredient) : null;

    public void NextMission(MissionLive mission) => NextMission(RoomOf(mission));

    public void GuideTasks(MissionLive mission) => GuideTasks(RoomOf(mission));
}
