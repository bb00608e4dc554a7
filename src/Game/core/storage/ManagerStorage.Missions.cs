/*
 * Answers the mission system for the storage houses: OnCreated registers this manager under
 * STORAGE, and each interface call turns the mission's building number into a storage id and
 * passes it to the upgrade methods.
 */
using Tidehearth.Game.Progress;

namespace Tidehearth.Game.Core;

/// <summary>The storage houses' upgrade missions, answered by the storage manager; the building is the storage id.</summary>
public sealed partial class ManagerStorage : IMissionRegistrar
{
    protected override void OnCreated()
    {
        base.OnCreated();
        MissionRegistrars.Add(Host, ID_REGISTER_MISSION.STORAGE, this);
    }

    private static ID_STORAGE Of(MissionLive mission) => (ID_STORAGE)mission.registerIdBuilding;

    Rewarded IMissionRegistrar.RewardedMission(MissionLive mission, bool success) =>
        RewardedMissionUpgrade(Of(mission), mission.stageUpgrade, mission.stageIngredient);

    /// <summary>
    /// Storage missions list no tasks here.
    /// </summary>
    IReadOnlyList<MissionTask> IMissionRegistrar.Tasks(MissionLive mission) => [];

    string IMissionRegistrar.Name(MissionLive mission) => NameStorage(Of(mission));

    /// <summary>
    /// IconStorageUpgrade gives an empty string for an unknown stage, which becomes null here.
    /// </summary>
    string? IMissionRegistrar.Icon(MissionLive mission) =>
        IconStorageUpgrade(Of(mission), mission.stageUpgrade, mission.stageIngredient) is { Length: > 0 } icon ? icon : null;

    void IMissionRegistrar.NextMission(MissionLive mission) => NextMission(Of(mission));

    void IMissionRegistrar.GuideTasks(MissionLive mission) => GuideTasks(Of(mission));
}
