using Tidehearth.Game.Progress;

namespace Tidehearth.Game.Core;

/// <summary>The hut's upgrade missions, answered by the energy manager that owns the hut.</summary>
public sealed partial class CenterEnergy : IMissionRegistrar
{
    protected override void OnCreated()
    {
        base.OnCreated();
        MissionRegistrars.Add(Host, ID_REGISTER_MISSION.ENERGY, this);
    }

    Rewarded IMissionRegistrar.RewardedMission(MissionLive mission, bool success) => RewardedMissionUpgrade(mission.stageUpgrade, mission.stageIngredient);

    IReadOnlyList<MissionTask> IMissionRegistrar.Tasks(MissionLive mission) => [];

    string IMissionRegistrar.Name(MissionLive mission) => NameTheHut();

    string? IMissionRegistrar.Icon(MissionLive mission) => IconTheHutUpgrade(mission.stageUpgrade, mission.stageIngredient) is { Length: > 0 } icon ? icon : null;

    void IMissionRegistrar.NextMission(MissionLive mission) => NextMission();

    /// <summary>The hut's missions send the player nowhere: the hut stands at the homestead.</summary>
    void IMissionRegistrar.GuideTasks(MissionLive mission) { }
}
