/*
 * Presents the dinner table's upgrade steps as missions, looking up reward and icon by the
 * mission's two stage numbers.
 */
using Tidehearth.Game.Progress;

namespace Tidehearth.Game.Farming;

public sealed partial class CenterDinnerTable
{
    Rewarded IMissionRegistrar.RewardedMission(MissionLive mission, bool success) => RewardedMissionUpgrade(mission.stageUpgrade, mission.stageIngredient);

    IReadOnlyList<MissionTask> IMissionRegistrar.Tasks(MissionLive mission) => [];

    string IMissionRegistrar.Name(MissionLive mission) => NameDinnerTable();

    /// <summary>
    /// A stage pair that matches no step yields an empty string, which becomes null here.
    /// </summary>
    string? IMissionRegistrar.Icon(MissionLive mission) => IconDinnerTableUpgrade(mission.stageUpgrade, mission.stageIngredient) is { Length: > 0 } icon ? icon : null;

    void IMissionRegistrar.NextMission(MissionLive mission) => NextMission();

    void IMissionRegistrar.GuideTasks(MissionLive mission) => GuideTasks();
}
