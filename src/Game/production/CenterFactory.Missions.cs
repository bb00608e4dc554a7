/*
 * On creation, puts a family's manager on record as the registrar of its upgrade missions and as
 * the shop's buyer for its kind of building. Mission calls are then answered from the factory id
 * and the two stage indexes the mission carries, by way of the manager's own lookups.
 */
using Tidehearth.Game.Progress;

namespace Tidehearth.Game.Production;

/// <summary>A factory kind's manager answers for its factories' upgrade missions.</summary>
public abstract partial class CenterFactory<TSelf> : IMissionRegistrar
{
    protected override void OnCreated()
    {
        base.OnCreated();
        MissionRegistrars.Add(Host, Family.Registrar, this);
        ShopBuyers.Add(Host, ShopKind, this);
    }

    Rewarded IMissionRegistrar.RewardedMission(MissionLive mission, bool success) =>
        RewardedMissionUpgrade(mission.registerIdBuilding, mission.stageUpgrade, mission.stageIngredient);

    /// <summary>
    /// Upgrade missions list no tasks of their own; the requests belong to the upgrade stage.
    /// </summary>
    IReadOnlyList<MissionTask> IMissionRegistrar.Tasks(MissionLive mission) => [];

    string IMissionRegistrar.Name(MissionLive mission) => NameFactory(mission.registerIdBuilding);

    string? IMissionRegistrar.Icon(MissionLive mission) =>
        IconFactoryUpgrade(mission.registerIdBuilding, mission.stageUpgrade, mission.stageIngredient);

    void IMissionRegistrar.NextMission(MissionLive mission) => NextMission(mission.registerIdBuilding);

    void IMissionRegistrar.GuideTasks(MissionLive mission) => GuideTasks(mission.registerIdBuilding);
}
