namespace Tidehearth.Game.Progress;

/// <summary>The tutorial's answers as a registrar: its steps' titles, tasks and rewards; a collection moves it on.</summary>
internal sealed class GuideRegistrar(CenterGuide guide) : IMissionRegistrar
{
    public Rewarded RewardedMission(MissionLive mission, bool success) => guide.RewardedMission();

    public IReadOnlyList<MissionTask> Tasks(MissionLive mission) => StepTasks.Of(guide.Step, mission.Kind);

    public string Name(MissionLive mission) => guide.NameMission();

    public string? Icon(MissionLive mission) => guide.IconMission() is { Length: > 0 } icon ? icon : null;

    public void NextMission(MissionLive mission) => guide.MissionCollected(mission);

    public void GuideTasks(MissionLive mission) => guide.ShowTarget();
}
