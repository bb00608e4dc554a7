using Tidehearth.Game.Progress;

namespace Tidehearth.Game.Production;

/// <summary>A manufacture panel answers for its product chain's missions: make a product, then harvest it.</summary>
public abstract partial class CenterToolFactory<TSelf> : IMissionRegistrar
{
    protected override void OnCreated()
    {
        base.OnCreated();
        MissionRegistrars.Add(Host, Family.ToolRegistrar, this);
    }

    Rewarded IMissionRegistrar.RewardedMission(MissionLive mission, bool success) => RewardMission(mission.registerIdBuilding);

    IReadOnlyList<MissionTask> IMissionRegistrar.Tasks(MissionLive mission)
    {
        int f = mission.registerIdBuilding;
        var (product, request) = mission.Kind == ID_TYPE_MISSION.MANUFACTURE
            ? (RequestMissionManufacture(f).IdManufacture, RequestMissionManufacture(f).RequestManufacture)
            : (RequestMissionHarvestManufacture(f).IdManufacture, RequestMissionHarvestManufacture(f).RequestManufacture);
        return [new MissionTask { IdManufacture = product, Request = request }];
    }

    string IMissionRegistrar.Name(MissionLive mission) => NameManufacture(mission.registerIdBuilding);

    string? IMissionRegistrar.Icon(MissionLive mission) => IconManufacture(mission.registerIdBuilding);

    void IMissionRegistrar.NextMission(MissionLive mission) => NextMission(mission.registerIdBuilding);

    /// <summary>A tap on the mission sends the player to the factory, as its manager does for its own missions.</summary>
    void IMissionRegistrar.GuideTasks(MissionLive mission) => MissionRegistrars.Find(Host, Family.Registrar)?.GuideTasks(mission);
}
