/*
 * Runs the seed missions of each crop kind and answers what they ask for, pay and show. A crop
 * kind's index picks an entry of ToolCropLives, whose MissionChain holds the progress;
 * StartMission and NextMission drive that chain, and CreateMission turns a planting or harvest
 * step into a registered mission. Questions about a mission come in through the nested
 * SeedMissions, which hands registerIdBuilding to the panel as the crop index. Goals, rewards,
 * names and pictures are read from the chain when asked, so they describe the step it stands on at
 * that moment.
 */
using Tidehearth.Game.Core;
using Tidehearth.Game.Production;
using Tidehearth.Game.Progress;

namespace Tidehearth.Game.Farming;

public sealed partial class CenterToolCrops
{
    /// <summary>A kind's first field was bought: its seed missions start.</summary>
    public void StartMission(int id_Crop)
    {
        if (id_Crop >= 0 && id_Crop < ToolCropLives.Length)
            ToolCropLives[id_Crop].Chain.StartMission();
    }

    /// <summary>A seed mission of a kind was collected: the harvest of the same seed, or the next seed.</summary>
    public void NextMission(int id_Crop)
    {
        if (id_Crop >= 0 && id_Crop < ToolCropLives.Length)
            ToolCropLives[id_Crop].Chain.NextMission();
    }

    /// <summary>
    /// Both missions carry the crop index as their building, the number SeedMissions later uses to
    /// find the chain again. Any other step registers nothing.
    /// </summary>
    private static void CreateMission(int crop, ChainStep step)
    {
        if (CenterMission.ins is not { } missions)
            return;
        if (step == ChainStep.Manufacture)
            missions.RegisterMission(new DataRegisterMissionManufacture(ID_REGISTER_MISSION.TOOL_CROP, crop));
        else if (step == ChainStep.Harvest)
            missions.RegisterMission(new DataRegisterMissionHarvestManufacture(ID_REGISTER_MISSION.TOOL_CROP, crop));
    }

    /// <summary>
    /// ElementAtOrDefault yields null for a negative or too large index, so callers handle an
    /// unknown kind through null instead of checking the range.
    /// </summary>
    private MissionChain? ChainOf(int id_Crop) => ToolCropLives.ElementAtOrDefault(id_Crop)?.Chain;

    /// <summary>Experience for the chain's current mission: the seed's index and 5 to plant it, and 6 to harvest it.</summary>
    public Rewarded RewardedMission(int id_Crop)
    {
        // The pattern fails for a missing chain as well as for an ended one.
        if (ChainOf(id_Crop) is not { Ended: false } chain)
            return Rewarded.None;
        int k = chain.ProcessMission;
        // With seed index 2 and NumberLoopMission 1, planting gives 2 + 5 + 1 = 8 and harvesting 2
        // + 6 + 1 = 9.
        int quantity = chain.CurrentStep switch
        {
            ChainStep.Manufacture => k + 5 + NumberLoopMission,
            ChainStep.Harvest => k + 6 + NumberLoopMission,
            _ => 0,
        };
        if (quantity <= 0)
            return Rewarded.None;
        return new Rewarded
        {
            rewardsPile = [new RewardPile { idReward = ID_REWARD.PROPERTY, idProperty = ID_PROPERTY.EXPERIENCE, Quantity = quantity }],
        };
    }

    /// <summary>
    /// The amount grows by one with NumberLoopMission, starting at 1 for 0. An unknown kind falls
    /// back to seed 0.
    /// </summary>
    public DataMissionManufacture RequestMissionManufacture(int id_Crop) =>
        new() { IdManufacture = ChainOf(id_Crop)?.ProcessMission ?? 0, RequestManufacture = NumberLoopMission + 1 };

    public DataMissionHarvestManufacture RequestMissionHarvestManufacture(int id_Crop) =>
        new() { IdManufacture = ChainOf(id_Crop)?.ProcessMission ?? 0, RequestManufacture = NumberLoopMission + 1 };

    /// <summary>The chain's current seed in the player's language.</summary>
    public string NameOfSeedsCrop(int id_Crop) =>
        ChainOf(id_Crop) is { } chain && SeedData(id_Crop, chain.ProcessMission) is { } seed
            ? CenterLanguage.NameOf(seed)
            : "";

    /// <summary>The chain's current seed, ripe.</summary>
    public string IconOfSeedMission(int id_Crop) =>
        ChainOf(id_Crop) is { } chain && SeedData(id_Crop, chain.ProcessMission) is { } seed ? seed.Crop3 : "";

    /// <summary>The seed missions as the mission manager asks about them; a mission's building is its crop kind.</summary>
    private sealed class SeedMissions(CenterToolCrops panel) : IMissionRegistrar
    {
        public Rewarded RewardedMission(MissionLive mission, bool success) => panel.RewardedMission(mission.registerIdBuilding);

        public IReadOnlyList<MissionTask> Tasks(MissionLive mission)
        {
            // The id -1 marks a mission kind that has no seed task and becomes an empty list
            // below; 0 can't serve, being a real seed index.
            var (id, request) = mission.Kind switch
            {
                ID_TYPE_MISSION.MANUFACTURE => Of(panel.RequestMissionManufacture(mission.registerIdBuilding)),
                ID_TYPE_MISSION.HARVEST_MANUFACTURE => Of(panel.RequestMissionHarvestManufacture(mission.registerIdBuilding)),
                _ => (-1, 0),
            };
            return id < 0 ? [] : [new MissionTask { IdManufacture = id, Request = request }];
        }

        private static (int, int) Of(DataMissionProductCount r) => (r.IdManufacture, r.RequestManufacture);

        public string Name(MissionLive mission) => panel.NameOfSeedsCrop(mission.registerIdBuilding);

        /// <summary>
        /// An empty picture name becomes null, so the caller sees one form of no icon.
        /// </summary>
        public string? Icon(MissionLive mission) => panel.IconOfSeedMission(mission.registerIdBuilding) is { Length: > 0 } icon ? icon : null;

        public void NextMission(MissionLive mission) => panel.NextMission(mission.registerIdBuilding);

        public void GuideTasks(MissionLive mission) => CenterCrops.ins?.GuideTasks(mission.registerIdBuilding);
    }
}
