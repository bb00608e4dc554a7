/*
 * Checks placing, moving, upgrading and restoring the farm's buildings through the same taps and
 * carries a player makes. Each test buys buildings at grid cells, acts on them, and then reads the
 * live objects, the map and the saved keys. Restart returns a new farm, so live buildings are read
 * again from their managers. Taps aim at cell centres, while placed buildings are compared with
 * cell corners.
 */
namespace Tidehearth.Game.Tests.Farm;

/// <summary>The farm's buildings that only stand, or grow: decorations, the lighthouse and the haystack.</summary>
[Collection(Economy.IslandCollection.Name)]
public class BuildingTests
{
    /// <summary>
    /// Without animals, a tap or a map check meets only the buildings under test.
    /// </summary>
    static GameCatalogue NoAnimals() => FarmCatalogue.Build(appearances: []);

    static string LookOf(Engine.Actor live) => live.Get<SpriteRenderer>()!.Sprite!;

    [Fact]
    public void Decorations_of_one_kind_keep_their_own_places_across_a_move_and_a_restart()
    {
        var farm = FarmIsland.Start(NoAnimals());
        farm.BuyDecoration(ID_DECORATE.PURPLEFLOWERPOTS, 3, 8);
        var second = farm.BuyDecoration(ID_DECORATE.PURPLEFLOWERPOTS, 5, 8);
        // The count is kept per kind: two pots under 0 leave the count under 1 at zero.
        Assert.Equal(2, farm.Save.GetInt("NumberDecorateLive0"));
        Assert.Equal(0, farm.Save.GetInt("NumberDecorateLive1"));

        // A short tap on a decoration does nothing, neither a message nor a held action. Only the
        // long press below picks it up.
        farm.Tap(farm.CellCentre(5, 8));
        Assert.Null(farm.LastToast);
        Assert.False(farm.Game.b_actionObligatory);
        farm.LongPressAndCarry(farm.CellCentre(5, 8), farm.CellCentre(8, 8));
        Assert.True(second.b_move);
        // The carry leaves the pot in its moving state, and ApplyMove settles it at the new cell,
        // which the restart then has to restore.
        second.ApplyMove();

        farm = farm.Restart();
        var kept = farm.Decorations.dataDecorateLives[0].DecorateLive;
        // Serials must come back in order, because each pot finds its own place by them. The map
        // must follow too: (8, 8) is taken and (5, 8) is free again.
        Assert.Equal([0, 1], kept.Select(d => d.idSerial));
        Assert.Equal(farm.Corner(3, 8), kept[0].Actor.Position);
        Assert.Equal(farm.Corner(8, 8), kept[1].Actor.Position);
        Assert.False(farm.Map.CheckBuildable(8, 8));
        Assert.True(farm.Map.CheckBuildable(5, 8));
    }

    [Fact]
    public void The_lighthouse_rises_stage_by_stage_each_opening_at_its_level_and_a_restart_keeps_what_was_handed_in()
    {
        var farm = FarmIsland.Start(NoAnimals());
        farm.BuyLighthouse(2, 7);
        var at = farm.CellCentre(3, 8);
        // Until its level is reached the first stage answers a tap with a message and registers no
        // mission.
        Assert.True(farm.Lighthouse.Upgrade.WaitsForLevel);
        farm.Tap(at);
        Assert.Equal("REQUIRESHIGHERLEVEL", farm.LastToast);
        Assert.Empty(farm.Missions.Registered);

        farm.LevelUp();
        // The saved status is 1 once the stage opens and is back at 0 when no upgrade is left, as
        // checked at the end.
        Assert.Equal(1, farm.Save.GetInt("StatusUpgradeLightingHouse"));
        Assert.Contains(farm.Missions.Registered, m => m.idRegisterMision == ID_REGISTER_MISSION.LIGHTINGHOUSE);
        farm.Storage.RegisterAddItem(ID_STORAGE.STONE, 0, 3);
        farm.Tap(at);
        Assert.Equal("Lighthouse Stage 1/2", farm.Upgrade.TitleUpgradeText!.Text);
        farm.HandInAll();
        Assert.Equal("buildings/lighthouse-1", LookOf(farm.Lighthouse.dataLightingHouse.LightingHouseLive!.LightingHouseLive));
        Assert.True(farm.Lighthouse.Upgrade.WaitsForLevel, "the second stage waits for level 2");
        Assert.Single(farm.Missions.Completed);

        farm.LevelUp();
        // The second stage asks for wood and stone. Giving only wood leaves one row open, so the
        // restart has a half-finished stage to bring back.
        farm.Storage.RegisterAddItem(ID_STORAGE.WOOD, 0, 2);
        farm.Tap(at);
        farm.HandInAll();
        Assert.True(farm.Upgrade.b_RegisterUpgrade, "one row of two handed in");
        farm.Upgrade.ButtonCloseUpgrade();
        farm.Run(0.3f);

        farm = farm.Restart();
        var house = farm.Lighthouse.dataLightingHouse.LightingHouseLive!;
        Assert.Equal("buildings/lighthouse-1", LookOf(house.LightingHouseLive));
        Assert.Equal(farm.Corner(2, 7), house.Actor.Position);
        Assert.Equal([DataMetarialRequest.HandedIn, DataMetarialRequest.Open], farm.Lighthouse.Upgrade.MetarialRequests.Select(r => r.Status));
        farm.Storage.RegisterAddItem(ID_STORAGE.STONE, 0, 1);
        farm.Tap(at);
        farm.HandInAll();
        Assert.Equal("buildings/lighthouse-2", LookOf(farm.Lighthouse.dataLightingHouse.LightingHouseLive!.LightingHouseLive));
        // Finishing the last stage of the first upgrade moves on to the next upgrade and sets the
        // stage index back to 0.
        Assert.Equal((1, 0), (farm.Lighthouse.Upgrade.StageUpgradeNow, farm.Lighthouse.Upgrade.StageIngredientNow));
        Assert.True(farm.Lighthouse.Upgrade.IsOpen, "the next upgrade's level is already reached");

        farm.Storage.RegisterAddItem(ID_STORAGE.WOOD, 0, 1);
        farm.Tap(at);
        farm.HandInAll();
        Assert.Equal("buildings/lighthouse-3", LookOf(farm.Lighthouse.dataLightingHouse.LightingHouseLive!.LightingHouseLive));
        Assert.True(farm.Lighthouse.Upgrade.IsDone);
        Assert.Equal(0, farm.Save.GetInt("StatusUpgradeLightingHouse"));
        // A finished lighthouse opens no dialog and answers a tap with the same message as one
        // that waits for a level.
        farm.Tap(at);
        Assert.False(farm.Upgrade.b_RegisterUpgrade);
        Assert.Equal("REQUIRESHIGHERLEVEL", farm.LastToast);
    }

    [Fact]
    public void A_haystacks_fill_stops_at_zero_and_a_tap_on_it_leaves_the_lighthouse_alone()
    {
        var farm = FarmIsland.Start(NoAnimals());
        var hay = farm.BuyHayStack(8, 2);
        farm.BuyLighthouse(2, 7);
        farm.LevelUp();
        Assert.True(farm.Lighthouse.Upgrade.IsOpen);
        // The open stage and enough stone in stock mean that a tap wrongly passed on to the
        // lighthouse would open its dialog or use the stone, and the checks below would show it.
        farm.Storage.RegisterAddItem(ID_STORAGE.STONE, 0, 3);

        // Runs 5 seconds past the fill time, so a countdown without a floor would read about -5
        // here. At zero the running fill is also cleared.
        farm.Run(FarmCatalogue.HayFill + 5);
        Assert.Equal(0, hay.m_timelive);
        Assert.Equal(0, farm.Save.GetInt("TimeLiveHayStack0"));
        Assert.Null(hay.IETimeFill);

        // The haystack was bought at (8, 2), and (9, 3) lies within it, away from the corner it is
        // placed by.
        farm.Tap(farm.CellCentre(9, 3));
        farm.Run(0.5f);
        Assert.False(farm.Upgrade.b_RegisterUpgrade);
        Assert.Null(farm.LastToast);
        Assert.Equal((0, 0), (farm.Lighthouse.Upgrade.StageUpgradeNow, farm.Lighthouse.Upgrade.StageIngredientNow));
        Assert.Equal(3, farm.Held(ID_STORAGE.STONE, 0));

        // The island's start-up leaves haystacks alone; their manager restores them when asked.
        farm = farm.Restart(secondsAway: 100);
        Assert.Empty(farm.HayStacks.dataHayStackLive);
        farm.HayStacks.InitData(true);
        var restored = Assert.Single(farm.HayStacks.dataHayStackLive).HayStackLive!;
        // The 100 seconds away do not push the empty countdown below zero when it is restored.
        Assert.Equal(0, restored.m_timelive);
        Assert.Equal(farm.Corner(8, 2), restored.Actor.Position);
    }
}
