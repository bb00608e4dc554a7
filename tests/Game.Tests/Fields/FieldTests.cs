/*
 * Drives a crop field through its whole life: sowing, growing, ripening by time or gems,
 * harvesting with energy, and coming back after a restart. Each test starts its own island, buys
 * or sows fields on it, and acts by taps, raw input events or direct calls. Nothing moves until
 * the island is run, so the tests advance game time by a set span, or until a condition holds,
 * before they read the result. A restart hands back a new island, and the fields to check
 * afterwards are the ones looked up on that one.
 */
using Tidehearth.Game.Farming;
using static Tidehearth.Game.Tests.Fields.FieldIsland;

namespace Tidehearth.Game.Tests.Fields;

public class FieldTests
{
    /// <summary>A field planted by hand, as the carried seed does it, for stories that start later.</summary>
    static Field Sown(FieldIsland island, int x, int z, int seed)
    {
        // Planting goes straight to the field, past the panel and its locks, so even Wheat, which
        // is locked on a new island, can be sown here.
        var field = island.Buy(x, z);
        field.Plant(seed);
        return field;
    }

    /// <summary>
    /// Gives a field with its whole work still to be done. Roots wait out their 10 seconds; a seed
    /// with more than a minute left is ripened with gems, so that an hour of Wheat need not be
    /// played.
    /// </summary>
    static Field Ripe(FieldIsland island, int x, int z, int seed)
    {
        var field = Sown(island, x, z, seed);
        if (field.m_timeLive > 60)
        {
            // The gems must be there before the flash, which does nothing but show a toast when
            // the purse is short. An hour of Wheat costs 21, so 100 is enough whatever the island
            // started with.
            CenterGem.ins!.RegisterAddGem(100);
            field.Flash();
        }
        // The time left is read after the flash, so a flashed field does not wait out its old
        // hour. The extra tenth lets the last tick land: Roots run for 10.1 seconds.
        island.Run(field.m_timeLive + 0.1f);
        Assert.Equal(FieldStatus.Ripe, field.status);
        return field;
    }

    [Fact]
    public void A_seed_carried_down_out_of_the_panel_sows_each_empty_field_it_crosses_and_the_panel_comes_back()
    {
        var island = Start();
        var a = island.Buy(3, 3);
        var b = island.Buy(6, 3);
        // This field lies on the path of the carried seed, between b and c, to show that a growing
        // crop is passed over and not replaced.
        var growing = Sown(island, 9, 3, Wheat);
        var c = island.Buy(3, 7);

        island.OpenPanel(a);
        Assert.False(island.Game.StatusInterfaceButtonUI());
        island.CarrySeed(Roots, Middle(a), Middle(b), Middle(growing), Middle(c));

        foreach (var field in new[] { a, b, c })
        {
            Assert.Equal((FieldStatus.Growing, Roots, 10), (field.status, field.m_IdOfSeeds, field.m_timeLive));
            Assert.Equal("roots-1", field.crops[0].Sprite);
        }
        Assert.Equal((FieldStatus.Growing, Wheat), (growing.status, growing.m_IdOfSeeds));
        Assert.Equal("wheat-1", growing.crops[0].Sprite);
        // The last digit of the key is the field's place in the order of buying, from 0: 1 is b,
        // and 3 below is c, because the growing field took 2. The status saved for a growing field
        // is 1, and for an empty one 0.
        Assert.Equal(1, island.Host.Preferences.GetInt("StatusOfFields01"));
        Assert.Equal(Roots, island.Host.Preferences.GetInt("IdOfSeedsNow03"));
        // The first field's plant mission counted the sowing.
        Assert.Equal(1, Assert.Single(island.Missions.Missions(ID_TYPE_MISSION.MANUFACTURE)).status);

        Assert.Null(island.Tool.SeedLive);
        Assert.Equal(CenterToolCrops.keyCropDone, island.Game.KeyNamePopup());
        Assert.True(island.Tool.ToolCropLives[0].Tool!.ActiveInHierarchy, "the panel is back once the seed is let go");
        // Letting go of the seed ends the carrying but not the panel, so the HUD buttons stay
        // hidden until the panel itself is closed below.
        Assert.False(island.Game.StatusInterfaceButtonUI());
        Assert.False(island.Camera.b_lock);

        island.Tool.UIButtonCloseTool();
        Assert.True(island.Game.StatusInterfaceButtonUI());
    }

    /// <summary>Screen units: y grows downward, so a positive dy leaves the press point below it.</summary>
    [Theory]
    [InlineData(Roots, 40, 5, true)]
    [InlineData(Roots, -80, 2, true)]
    [InlineData(Roots, 40, 0, false)]
    [InlineData(Roots, 0, -30, false)]
    [InlineData(Wheat, 0, 40, false)]
    public void A_seed_is_carried_onto_a_field_when_its_first_move_leaves_below_the_press_however_far_across_and_a_locked_one_never(int seed, float dx, float dy, bool sown)
    {
        // Only the sign of dy decides for an open seed: (40, 5) and (-80, 2) sow although they go
        // mostly sideways, while a level (40, 0) does not. Wheat is locked at the start, so even
        // 40 straight down leaves it in the panel.
        var island = Start();
        var field = island.Buy(3, 3);
        island.OpenPanel(field);
        var card = island.SeedCard(seed);
        island.Host.Input.Enqueue(InputEvent.Down(card));
        island.Host.Frame(Frame);
        // Each event gets a frame of its own, so this first move is judged apart from the press
        // and from the move to the field.
        island.Host.Input.Enqueue(InputEvent.Move(card + new Vector2(dx, dy)));
        island.Host.Frame(Frame);
        // The finger ends on the field in all the cases, so an empty field afterwards is due to
        // the first move or the lock, not to where the finger was let go.
        island.Host.Input.Enqueue(InputEvent.Move(island.Screen(Middle(field))));
        island.Host.Frame(Frame);
        island.Host.Input.Enqueue(InputEvent.Up(island.Screen(Middle(field))));
        island.Run(0.2f);

        Assert.False(island.Tool.b_seedLive);
        Assert.Equal(sown ? FieldStatus.Growing : FieldStatus.Empty, field.status);
    }

    [Fact]
    public void A_crop_grows_through_its_looks_and_a_second_tap_shows_no_second_countdown()
    {
        var island = Start(gems: 1);
        var field = Sown(island, 4, 4, Roots);
        Assert.Equal("roots-1", field.crops[0].Sprite);

        island.Tap(Middle(field));
        var bubble = field.TimeCreate;
        Assert.NotNull(bubble);
        island.Tap(Middle(field));
        // The second tap must leave the very same bubble in place; an equal but new one would mean
        // that two countdowns had been made.
        Assert.Same(bubble, field.TimeCreate);

        // With the frames of the two taps this ends between the fourth and fifth tick, so 10 - 4 =
        // 6 seconds are left. More taps or a longer run before this line would push it over the
        // fifth tick.
        island.Run(4.8f);
        Assert.Equal((6, "roots-1"), (field.m_timeLive, field.crops[0].Sprite));
        island.Run(1f);
        // The look changes when half the growing time is left, here 5 of 10 seconds, and not a
        // tick before.
        Assert.Equal((5, "roots-2"), (field.m_timeLive, field.crops[0].Sprite));
        island.Run(5f);
        Assert.Equal((FieldStatus.Ripe, "roots-3", 3), (field.status, field.crops[0].Sprite, field.m_energyLive));
        // Ripening closes the countdown bubble and gives back the camera's touch without another
        // tap from the player.
        Assert.Null(field.TimeCreate);
        Assert.False(island.Camera.b_actionTouch);
        Assert.Equal(3, island.Host.Preferences.GetInt("EnergyLiveOfFields00"));
    }

    [Fact]
    public void The_gems_of_the_countdown_ripen_a_field_at_once_and_a_short_purse_only_gets_a_toast()
    {
        var island = Start(gems: 20);
        var rich = Sown(island, 3, 3, Wheat);
        var poor = Sown(island, 7, 3, Wheat);

        // An hour is worth 3600 / 180 + 1 = 21 gems: one more than held.
        island.Tap(Middle(poor));
        poor.Flash();
        Assert.Equal(FieldStatus.Growing, poor.status);
        Assert.Equal("YouDoNotHaveEnoughGems", island.LastToast);

        // The price falls as the crop grows: 3600 - 180 = 3420 seconds left cost 3420 / 180 + 1 =
        // 20 gems, just what is held. One more tick would leave 3419, which costs 19 in whole
        // numbers, and the purse would not end at 0.
        island.Run(180f);
        island.Tap(Middle(rich));
        rich.Flash();
        Assert.Equal((FieldStatus.Ripe, "wheat-3", 4), (rich.status, rich.crops[0].Sprite, rich.m_energyLive));
        Assert.Equal(0, CenterGem.ins!.NumberOfGem_Live);
        Assert.Null(rich.TimeCreate);
        // Time goes on after the flash to show that no leftover tick of the old countdown changes
        // the ripe field.
        island.Run(2f);
        Assert.Equal(FieldStatus.Ripe, rich.status);
    }

    /// <summary>
    /// The rows give the moment of sowing, the time away, and the status and seconds expected on
    /// return. The test plays 100 seconds before it leaves, so what is left is 3600 - 100 - away,
    /// and 0 once that goes below zero.
    /// </summary>
    public static TheoryData<DateTimeOffset, TimeSpan, FieldStatus, int> Restarts => new()
    {
        // Half an hour away: 3600 - 100 - 1800 seconds are left, past half, so the grown look.
        { new DateTimeOffset(2026, 6, 10, 9, 0, 0, TimeSpan.Zero), TimeSpan.FromMinutes(30), FieldStatus.Growing, 1700 },
        // Hours away: ripe with the seed's whole work.
        { new DateTimeOffset(2026, 6, 10, 9, 0, 0, TimeSpan.Zero), TimeSpan.FromHours(5), FieldStatus.Ripe, 0 },
        // Over the new year, and over the end of a 31-day month, the time away is still the true one.
        { new DateTimeOffset(2026, 12, 31, 16, 40, 0, TimeSpan.Zero), TimeSpan.FromMinutes(30), FieldStatus.Growing, 1700 },
        { new DateTimeOffset(2026, 12, 31, 16, 40, 0, TimeSpan.Zero), TimeSpan.FromHours(2), FieldStatus.Ripe, 0 },
        { new DateTimeOffset(2027, 1, 31, 16, 40, 0, TimeSpan.Zero), TimeSpan.FromMinutes(30), FieldStatus.Growing, 1700 },
    };

    [Theory]
    [MemberData(nameof(Restarts))]
    public void A_growing_field_goes_on_growing_across_a_restart_by_the_time_away(DateTimeOffset sown, TimeSpan away, FieldStatus status, int left)
    {
        var island = Start(clock: new Tests.Core.ManualClock(sown));
        island.Tool.LevelUpCheckUnlock(2);
        Sown(island, 4, 4, Wheat);
        island.Run(100f);

        var again = island.Restart(away);
        var field = again.Field(0);
        Assert.Equal((status, left, Wheat), (field.status, field.m_timeLive, field.m_IdOfSeeds));
        // 1700 seconds are less than half of 3600, so the restored field must already wear the
        // second look, though it had the first one when the game was left.
        Assert.Equal(status == FieldStatus.Ripe ? "wheat-3" : "wheat-2", field.crops[0].Sprite);
        Assert.Equal(island.Map.NodeMapToWorldPos(4, 4), field.Actor.Position2);
        Assert.False(again.Map.CheckBuildable(5, 5), "the restored field takes its cells");
        if (status == FieldStatus.Ripe)
        {
            Assert.Equal(4, field.m_energyLive);
            // A second restart, from a field already ripe, must neither start its growth again nor
            // change its remaining work.
            var later = again.Restart(TimeSpan.FromDays(1));
            Assert.Equal((FieldStatus.Ripe, 4), (later.Field(0).status, later.Field(0).m_energyLive));
        }
        else
        {
            // The restored countdown must be running and not just shown: three more seconds take
            // 1700 to 1697.
            again.Run(3f);
            Assert.Equal(1697, field.m_timeLive);
        }
    }

    [Fact]
    public void A_ripe_field_is_harvested_by_the_nearest_of_its_workers_one_hit_of_energy_a_tick()
    {
        var island = Start(energy: 10);
        var field = Ripe(island, 4, 4, Roots);

        island.Tap(Middle(field));
        Assert.True(field.b_activeBorder);
        Assert.NotNull(field.EnergyCreate);
        // The tap above only selected the field. Of these four, three queue a hit and the fourth
        // is ignored, because the hits queued cannot exceed the work left, which is 3 for Roots.
        for (int i = 0; i < 4; i++)
            island.Tap(Middle(field));
        Assert.Equal(3, field.m_energyUseLive);

        // The figure has to walk to the field first, so the test waits for the work to begin
        // before it looks for the worker.
        Assert.True(island.RunUntil(() => field.b_figureWorking));
        // Roots are for the mother and the children, not the father.
        var worker = Assert.Single(island.Host.FindAll<Figure>(), f => f.status == FigureState.Work);
        Assert.NotEqual(ID_FIGURE.FATHER, worker.m_ID_FIRUGE);
        Assert.True(island.RunUntil(() => field.status == FieldStatus.Empty, 5f));

        Assert.Equal((3, 7), (island.Economy.EnergySpent, island.Economy.Energy));
        Assert.Equal(3, island.Economy.Stored[(ID_STORAGE.FOOD, 0)]);
        Assert.Null(field.crops[0].Sprite);
        Assert.Null(field.EnergyCreate);
        Assert.False(island.Camera.b_actionTouch);
        Assert.Equal(0, island.Host.Preferences.GetInt("StatusOfFields00"));
        // The worker is set free shortly after the field empties, not in the same frame, so its
        // status is read a moment later.
        island.Run(0.1f);
        Assert.Equal(FigureStatus.Free, CenterFigure.ins!.statusFigure[(int)worker.m_ID_FIRUGE]);
    }

    [Fact]
    public void A_half_worked_field_keeps_its_work_across_a_restart_and_its_queued_hits_are_gone()
    {
        var island = Start(energy: 10);
        var field = Ripe(island, 4, 4, Wheat);
        island.Tap(Middle(field));
        island.Tap(Middle(field));
        island.Tap(Middle(field));
        // The first tap selects and the other two queue a hit each, so Wheat's work goes from 4 to
        // 2 and the energy from 10 to 8.
        Assert.True(island.RunUntil(() => field.m_energyLive == 2, 20f));

        var again = island.Restart(TimeSpan.FromMinutes(1));
        var restored = again.Field(0);
        Assert.Equal((FieldStatus.Ripe, 2, 0, false), (restored.status, restored.m_energyLive, restored.m_energyUseLive, restored.b_useEnergy));
        // Three seconds would be enough for further hits to show. The energy staying at 8 proves
        // that the restored field is not worked until it is tapped again.
        again.Run(3f);
        Assert.Equal(8, again.Economy.Energy);
        Assert.Empty(CenterFigure.ins!.workRegister.SelectMany(q => q));
    }

    [Fact]
    public void Three_hits_queued_with_energy_for_two_work_two_and_cancel_the_third_keeping_its_work()
    {
        var island = Start(energy: 2);
        var field = Ripe(island, 4, 4, Roots);
        // One tap selects and three queue. Queueing does not look at the energy held: three hits
        // are accepted with energy for two, and the shortage shows only when the third is due.
        for (int i = 0; i < 4; i++)
            island.Tap(Middle(field));
        Assert.Equal(3, field.m_energyUseLive);

        // The field stays ripe with 1 of its 3 work left, so its status cannot tell when the work
        // has stopped; the end of the energy use does.
        Assert.True(island.RunUntil(() => !field.b_useEnergy, 20f));
        Assert.Equal((1, 0, false), (field.m_energyLive, island.Economy.Energy, field.b_figureWorking));
        Assert.Null(field.EnergyCreate);
        Assert.Equal(FieldStatus.Ripe, field.status);
        island.Run(0.1f);
        Assert.DoesNotContain(island.Host.FindAll<Figure>(), f => f.status == FigureState.Work);
    }

    [Fact]
    public void Cancelling_and_queueing_again_gives_one_job_and_a_cancel_at_work_lets_the_figure_go()
    {
        var island = Start();
        var family = CenterFigure.ins!;
        // Keep the mother and the children busy until the test lets them go.
        var releases = new List<Action>();
        foreach (var kind in new[] { ID_FIGURE_WORK.MOTHER, ID_FIGURE_WORK.SISTER, ID_FIGURE_WORK.BROTHER })
        {
            // The job's path is the cell where the figure already stands, so it has nowhere to
            // walk.
            var here = family.figures[(int)kind].Cell!;
            family.RegisterUseFigure(kind, new Work(Vector3.Zero, [new NodeMove(Direction.DOWN, 0, 0) { m_nodeMap = here }], () => { }, () => { }, release =>
            {
                // The release is kept and not called, which holds the figure at this job until the
                // loop further down calls it.
                releases.Add(release);
                return true;
            }));
        }
        var field = Ripe(island, 4, 4, Roots);

        island.Tap(Middle(field));
        island.Tap(Middle(field));
        // Two taps, one to select and one to queue, put a single job in the shared queue, where it
        // waits because all three figures are taken.
        Assert.Single(family.workRegister[(int)ID_FIGURE_WORK.THREE_MOTHERCHILD]);
        field.energyHandle!.UIButtonCancelUseEnergy();
        Assert.Null(field.EnergyCreate);

        // The bubble is gone: the next tap brings it back and queues nothing; the one after queues.
        island.Tap(Middle(field));
        Assert.NotNull(field.EnergyCreate);
        Assert.Equal(0, field.m_energyUseLive);
        island.Tap(Middle(field));
        // The count is 1 and not 2: the hit cancelled before does not come back with the bubble.
        Assert.Equal(1, field.m_energyUseLive);
        Assert.Single(family.workRegister[(int)ID_FIGURE_WORK.THREE_MOTHERCHILD]);

        island.Run(1f);
        // A copy is walked because a job begun by a release could add to the list, and changing a
        // list inside its own foreach throws.
        foreach (var release in releases.ToArray())
            release();
        Assert.True(island.RunUntil(() => field.b_figureWorking));
        Assert.Single(island.Host.FindAll<Figure>(), f => f.status == FigureState.Work);

        // The wait above stops as soon as work begins, so this cancel comes before the first hit
        // is paid for. The energy spent is therefore 0 and the work is still 3.
        field.energyHandle!.UIButtonCancelUseEnergy();
        Assert.False(field.b_figureWorking);
        island.Run(3f);
        Assert.Equal(0, island.Economy.EnergySpent);
        Assert.Equal(3, field.m_energyLive);
        Assert.DoesNotContain(island.Host.FindAll<Figure>(), f => f.status == FigureState.Work);
    }

    [Fact]
    public void A_long_press_on_a_selected_ripe_field_hides_its_bubble_and_the_next_tap_brings_it_back()
    {
        var island = Start();
        var field = Ripe(island, 4, 4, Roots);
        island.Tap(Middle(field));
        Assert.NotNull(field.EnergyCreate);

        island.Host.Input.Enqueue(InputEvent.Down(island.Screen(Middle(field))));
        // Half a second of holding is enough for the move timer to appear but not for the move to
        // start, which is why the field is not moving at the end.
        island.Run(0.5f);
        Assert.NotNull(field.MoveTimeCreate);
        Assert.Null(field.EnergyCreate);
        // Let go before the move: a tap, which would queue a hit; with the bubble gone it brings the bubble back.
        island.Host.Input.Enqueue(InputEvent.Up(island.Screen(Middle(field))));
        island.Run(0.1f);
        Assert.NotNull(field.EnergyCreate);
        Assert.Equal(0, field.m_energyUseLive);
        Assert.False(field.b_move);
    }
}
