/*
 * Follows the chain of missions that buying the first field starts: plant a seed, harvest it, then
 * the same for the next seed once its level is reached. A finished mission is collected while the
 * island runs, and the chain's next mission is looked for after that, so the tests wait for the
 * collecting before they go on. One test leaves the game between two missions and goes on with the
 * new island; another checks the panel's seed details.
 */
using Tidehearth.Game.Farming;
using Tidehearth.Game.Production;
using Tidehearth.Game.Progress;
using static Tidehearth.Game.Tests.Fields.FieldIsland;

namespace Tidehearth.Game.Tests.Fields;

public class SeedMissionTests
{
    /// <summary>
    /// Fails on none as well as on two, so it also proves that the chain has a single mission of
    /// this kind open. Missions of the same kind from other registrars are passed over.
    /// </summary>
    static MissionLive Only(FieldIsland island, ID_TYPE_MISSION kind) =>
        Assert.Single(island.Missions.Missions(kind), m => m.idRegisterMission == ID_REGISTER_MISSION.TOOL_CROP);

    /// <summary>
    /// Expects the reward to be one pile only; a second pile would fail here instead of being
    /// ignored.
    /// </summary>
    static int Experience(MissionLive m) => Assert.Single(m.rewarded.rewardsPile).Quantity;

    /// <summary>Waits while the finished mission is collected, as the HUD does on its own.</summary>
    static void Collect(FieldIsland island) => Assert.True(island.RunUntil(() => island.Missions.MissionSuccesses.Count == 0, 10f));

    [Fact]
    public void The_first_field_starts_the_chain_plant_then_harvest_each_seed_and_a_locked_seed_waits_for_its_level()
    {
        var island = Start();
        Assert.Equal([SeedStatus.Unlocked, SeedStatus.Locked], island.Tool.ToolCropLives[0].seedLives.Select(s => s.Status));
        var field = island.Buy(4, 4);

        var plant = Only(island, ID_TYPE_MISSION.MANUFACTURE);
        Assert.Equal((0, Roots, 1, 5), (plant.registerIdBuilding, plant.processMission[0].IdManufacture, plant.processMission[0].Request, Experience(plant)));
        Assert.Equal("Roots", island.Tool.NameOfSeedsCrop(0));
        Assert.Equal("roots-3", island.Tool.IconOfSeedMission(0));
        // A second field of the same kind must not start the chain again.
        island.Buy(7, 4);
        Assert.Single(island.Missions.Missions(ID_TYPE_MISSION.MANUFACTURE));

        // Where to act: the camera glides to the kind's first field, a unit above its corner.
        MissionRegistrars.Find(island.Host, ID_REGISTER_MISSION.TOOL_CROP)!.GuideTasks(plant);
        island.Run(3f);
        var camera = island.Host.Camera.Position;
        Assert.Equal(field.Actor.Position2 + new System.Numerics.Vector2(0, 1), new System.Numerics.Vector2(camera.X, camera.Y), new ApproxVector(0.02f));

        // Planting Wheat is no progress for a mission that asks for Roots. The next planting
        // counts although it is on the other field, since the mission follows the seed and not the
        // field.
        field.Plant(Wheat);
        Assert.Equal(0, plant.status);
        island.Field(1).Plant(Roots);
        Assert.Equal(1, plant.status);
        Collect(island);
        Assert.Equal(5, island.ExperiencePaid);

        var harvest = Only(island, ID_TYPE_MISSION.HARVEST_MANUFACTURE);
        Assert.Equal((Roots, 6), (harvest.processMission[0].IdManufacture, Experience(harvest)));
        Assert.True(island.RunUntil(() => island.Field(1).status == FieldStatus.Ripe, 15f));
        // One tap selects and three queue the whole work of Roots, so the field is emptied, which
        // is what the harvest mission waits for.
        for (int i = 0; i < 4; i++)
            island.Tap(Middle(island.Field(1)));
        Assert.True(island.RunUntil(() => harvest.status == 1, 20f));
        Collect(island);
        // The 5 for planting and the 6 for harvesting make 11.
        Assert.Equal(11, island.ExperiencePaid);

        // Wheat opens at level index 2: the chain waits there, and the level-up goes on with it.
        Assert.DoesNotContain(island.Missions.Missions(ID_TYPE_MISSION.MANUFACTURE), m => m.idRegisterMission == ID_REGISTER_MISSION.TOOL_CROP);
        // Level index 1 is one short of what Wheat needs, so the chain must stay where it is.
        island.Tool.LevelUpCheckUnlock(1);
        Assert.DoesNotContain(island.Missions.Missions(ID_TYPE_MISSION.MANUFACTURE), m => m.idRegisterMission == ID_REGISTER_MISSION.TOOL_CROP);
        island.Tool.LevelUpCheckUnlock(2);
        var wheat = Only(island, ID_TYPE_MISSION.MANUFACTURE);
        Assert.Equal((Wheat, 6), (wheat.processMission[0].IdManufacture, Experience(wheat)));
        Assert.Equal(SeedStatus.Unlocked, island.Tool.ToolCropLives[0].seedLives[Wheat].Status);
    }

    [Fact]
    public void A_restart_between_two_missions_of_the_chain_goes_on_at_the_same_seed_and_step()
    {
        var island = Start();
        var field = island.Buy(4, 4);
        field.Plant(Roots);
        // The planting mission must be collected before the game is left, so that the save falls
        // between the two missions.
        Collect(island);

        // Two minutes are far more than the 10 seconds Roots need, so the field comes back ripe.
        var again = island.Restart(TimeSpan.FromMinutes(2));
        var harvest = Only(again, ID_TYPE_MISSION.HARVEST_MANUFACTURE);
        Assert.Equal((Roots, 6, 0), (harvest.processMission[0].IdManufacture, Experience(harvest), harvest.processMission[0].Process));
        Assert.Empty(again.Missions.Missions(ID_TYPE_MISSION.MANUFACTURE));
        // The step and the seed are kept apart: the saved 1 goes with the harvest step, while the
        // 0 says the chain is still at its first seed.
        Assert.Equal((1, 0, ChainStep.Harvest), (again.Host.Preferences.GetInt("StatusMissionOfToolCrops0"), again.Tool.ToolCropLives[0].ProcessMission,
            again.Tool.ToolCropLives[0].Chain.CurrentStep));

        // Ripe while away: the harvest counts for the restored mission.
        var restored = again.Field(0);
        Assert.Equal(FieldStatus.Ripe, restored.status);
        for (int i = 0; i < 4; i++)
            again.Tap(Middle(restored));
        Assert.True(again.RunUntil(() => harvest.status == 1, 20f));
    }

    [Fact]
    public void A_tapped_seed_shows_its_name_in_the_players_language_and_its_growing_seconds()
    {
        var island = Start();
        CenterLanguage.ins!.IdLanguageNow = 1;
        // Opens Wheat, so that both cards can be tapped for their details.
        island.Tool.LevelUpCheckUnlock(2);
        var field = island.Buy(4, 4);
        island.OpenPanel(field);

        island.TapScreen(island.SeedCard(Roots));
        Assert.True(island.Tool.DetailSeed!.ActiveInHierarchy);
        Assert.Equal(("Củ", "10"), (island.Tool.NameSeedDetailText!.Text, island.Tool.TimeMFTSeedDetailText!.Text));
        island.TapScreen(island.SeedCard(Wheat));
        Assert.Equal(("Lúa mì", "3600"), (island.Tool.NameSeedDetailText.Text, island.Tool.TimeMFTSeedDetailText.Text));
        Assert.Equal("", island.Tool.ToolCropLives[0].seedLives[Roots].Button!.QuantityOfSeedsText.Text);
        // A tap without a drag only shows the details; the field the panel was opened for stays
        // unsown.
        Assert.Equal(FieldStatus.Empty, field.status);

        island.Tool.UIButtonCloseTool();
        Assert.False(island.Tool.is_Select);
        // ActiveSelf is asked, not ActiveInHierarchy, since the latter would also be false if only
        // the panel around the details were hidden.
        Assert.False(island.Tool.DetailSeed.ActiveSelf);
    }
}

/// <summary>Two points within a distance of each other.</summary>
file sealed class ApproxVector(float within) : IEqualityComparer<System.Numerics.Vector2>
{
    /// <summary>
    /// The limit itself still counts as equal: with 0.02, points 0.02 apart match and points 0.03
    /// apart do not.
    /// </summary>
    public bool Equals(System.Numerics.Vector2 a, System.Numerics.Vector2 b) => System.Numerics.Vector2.Distance(a, b) <= within;

    /// <summary>
    /// Points that count as equal must share a hash, and nearness gives no groups to hash by, so
    /// one value serves for all.
    /// </summary>
    public int GetHashCode(System.Numerics.Vector2 v) => 0;
}
