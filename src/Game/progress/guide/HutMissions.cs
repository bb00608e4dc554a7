using Tidehearth.Game.Core;

namespace Tidehearth.Game.Progress;

/// <summary>
/// The hut's upgrade missions as a registrar, answered from the energy manager: their reward, the hut's name
/// and stage icon, and the energy's callback after a collection (which moves the tutorial on from its hut
/// step). The guide lends it only while the energy manager has not added a registrar of its own.
/// </summary>
internal sealed class HutMissions : IMissionRegistrar
{
    public static void AddIfMissing(Engine.Host host)
    {
        if (MissionRegistrars.Find(host, ID_REGISTER_MISSION.ENERGY) is null)
            MissionRegistrars.Add(host, ID_REGISTER_MISSION.ENERGY, new HutMissions());
    }

    public Rewarded RewardedMission(MissionLive mission, bool success) =>
        CenterEnergy.ins?.RewardedMissionUpgrade(mission.stageUpgrade, mission.stageIngredient) ?? Rewarded.None;

    public IReadOnlyList<MissionTask> Tasks(MissionLive mission) => [];

    public string Name(MissionLive mission) => CenterEnergy.ins?.NameTheHut() ?? "";

    public string? Icon(MissionLive mission) => CenterEnergy.ins?.IconTheHutUpgrade(mission.stageUpgrade, mission.stageIngredient) is { Length: > 0 } icon ? icon : null;

    public void NextMission(MissionLive mission) => CenterEnergy.ins?.NextMission();

    public void GuideTasks(MissionLive mission) => CenterGuide.ins?.ShowTarget();
}
