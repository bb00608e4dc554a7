namespace Tidehearth.Game.Progress;

/// <summary>The shop's answers as the registrar of its missions: take a product's units of the stage on sale.</summary>
internal sealed class ShopMissions(Mall mall) : IMissionRegistrar
{
    /// <summary>A mission completed before the game was left belongs to the stage before the one on sale now.</summary>
    public Rewarded RewardedMission(MissionLive mission, bool success) =>
        mall.RewardedMission(mission.register_IdShop, mission.registerIdBuilding, success ? 1 : 0);

    public IReadOnlyList<MissionTask> Tasks(MissionLive mission) => [];

    public string Name(MissionLive mission) => mall.NameProducts(mission.register_IdShop, mission.registerIdBuilding);

    public string? Icon(MissionLive mission) => mall.IconUnlockOfProducts(mission.register_IdShop, mission.registerIdBuilding);

    public void NextMission(MissionLive mission) => mall.NextMission(mission.register_IdShop, mission.registerIdBuilding);

    public void GuideTasks(MissionLive mission) => mall.GuideTask();
}
