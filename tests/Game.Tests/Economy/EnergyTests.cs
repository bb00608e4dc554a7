/*
 * Checks how energy is spent, regained over time and saved, and how the hut raises its maximum.
 * Time passes in two ways: Run plays frames on a live island, while Restart moves the HandClock
 * and builds a new island on the same save. Restart returns that new island, so the variable has
 * to be assigned again before the next check.
 */
namespace Tidehearth.Game.Tests.Economy;

[Collection(IslandCollection.Name)]
public class EnergyTests
{
    [Fact]
    public void Spending_starts_the_countdown_and_a_period_later_energy_may_pass_the_maximum()
    {
        var game = EconomyIsland.Start();
        Assert.Equal((20, 20), (game.Energy.Energy, game.Energy.MaxEnergy));
        Assert.False(game.Hud.EnergyTimer.ActiveSelf);

        game.Energy.RegisterMinusEnergy(1);
        Assert.True(game.Hud.EnergyTimer.ActiveSelf);
        game.Run(60.05f);

        // Spending one leaves 19, and the finished period adds two, which is how 21 passes the
        // maximum of 20. The countdown then stops.
        Assert.Equal(21, game.Energy.Energy);
        Assert.False(game.Energy.blRunReciveEnergy);
        Assert.False(game.Hud.EnergyTimer.ActiveSelf);
        Assert.Equal("21/20", game.Hud.EnergyText.Text);
    }

    [Fact]
    public void Energy_caught_up_at_start_is_saved_and_survives_two_restarts()
    {
        var clock = new HandClock();
        var game = EconomyIsland.Start(clock: clock);
        game.Energy.RegisterMinusEnergy(15);

        game = game.Restart(clock, secondsAway: 250);
        // 20 - 15 leaves 5, and 250 seconds away hold four whole periods of 60, giving 9. The 10
        // seconds left over are dropped: the countdown starts again at 60.
        Assert.Equal(9, game.Energy.Energy);
        Assert.Equal(9, game.Save.GetInt(CenterEnergy.EnergyKey));
        Assert.Equal(60, game.Energy.TIME_Live);

        game = game.Restart(clock, secondsAway: 30);
        // Thirty seconds are less than a period. A higher value here would mean the earlier
        // absence was counted twice.
        Assert.Equal(9, game.Energy.Energy);

        game = game.Restart(clock, secondsAway: 100_000);
        // Unlike the live countdown, catching up after an absence stops at the maximum.
        Assert.Equal(20, game.Energy.Energy);
        Assert.False(game.Energy.blRunReciveEnergy);
    }

    [Fact]
    public void A_clock_set_back_never_takes_energy_away()
    {
        var clock = new HandClock();
        var game = EconomyIsland.Start(clock: clock);
        game.Energy.RegisterMinusEnergy(10);

        // The time away is negative here, so it must count as none.
        game = game.Restart(clock, secondsAway: -5000);

        Assert.Equal(10, game.Energy.Energy);
    }

    [Fact]
    public void Spending_to_exactly_nothing_tells_the_family()
    {
        var game = EconomyIsland.Start();
        int told = 0;
        game.Energy.EnergyEmptied += () => told++;

        // Starting from 20, the first call leaves 3 and the second reaches exactly zero; only that
        // one may raise the event.
        game.Energy.RegisterMinusEnergy(17);
        game.Energy.RegisterMinusEnergy(3);

        Assert.Equal(1, told);
    }

    [Fact]
    public void The_hut_is_offered_by_the_tutorial_then_a_completed_stage_raises_the_maximum_in_its_next_look()
    {
        var clock = new HandClock();
        var game = EconomyIsland.Start(clock: clock).Holding(ID_STORAGE.STONE, 0, 2);
        var firstHut = game.Energy.theHut!;
        Tap(firstHut);
        Assert.Equal(nameof(ID_VOCABULARY.REQUIRESHIGHERLEVEL), game.LastToast);

        game.Energy.StartMission();
        Tap(firstHut);
        game.Run(0.5f);
        Assert.Equal(CenterUpgrade.OpenUpgrade, game.Game.KeyNamePopup());
        game.Upgrade.ButtonApply(0);
        game.Run(0.5f);

        Assert.Equal((20, 30), (game.Energy.Energy, game.Energy.MaxEnergy));
        // The upgrade destroys the old hut and puts a new one in its place, so theHut must be read
        // again and firstHut no longer used.
        Assert.NotSame(firstHut, game.Energy.theHut);
        Assert.True(firstHut.Actor.IsDestroyed);
        Assert.Equal("buildings/house-30", game.Energy.theHut!.TheHutLive!.Get<SpriteRenderer>()!.Sprite);
        Assert.False(game.Camera.b_lock);

        game = game.Restart(clock);
        Assert.Equal(30, game.Energy.MaxEnergy);
        Assert.Equal("buildings/house-30", game.Energy.theHut!.TheHutLive!.Get<SpriteRenderer>()!.Sprite);
    }

    /// <summary>
    /// Calls the hut's own press and release at one point, without going through the host's input.
    /// </summary>
    private static void Tap(Farming.TheHut hut)
    {
        var at = new PointerInfo(0, new(5, 5), new(0, 0.5f));
        hut.OnPress(at);
        hut.OnRelease(at);
    }
}
