/*
 * Steps a windowless host by hand to pin down when behaviours wake, start, update, pause and die,
 * and how routines and delayed calls keep time. Most checks compare what a probe logged, or how
 * often a routine ticked, before and after a known stretch of frames. Routines are local iterators
 * that run until they yield a wait, so a tick count shows how many waits have ended.
 */
namespace Tidehearth.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void Creation_runs_at_once_and_the_first_frame_comes_later()
    {
        var host = TestHost.Create();
        var log = new List<string>();
        var actor = host.CreateActor("a");
        var probe = new Probe { Log = log };
        actor.Attach(probe);

        Assert.Equal(["p:awake"], log);
        host.Frame(0.016f);
        Assert.Equal(["p:awake", "p:start", "p:update"], log);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_ends_routines()
    {
        var host = TestHost.Create();
        var actor = host.CreateActor("a");
        var probe = actor.Attach(new Probe());
        int ticks = 0;
        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Seconds(0.1f);
            }
        }
        probe.StartRoutine(Tick());
        // Starting a routine runs it up to its first yield at once, so one tick is counted before
        // any frame.
        Assert.Equal(1, ticks);

        actor.Destroy();
        Assert.False(actor.IsDestroyed);
        host.Frame(0.016f);
        Assert.True(actor.IsDestroyed);
        Assert.Contains("p:destroy", probe.Log);
        // A routine that outlived its actor would tick about ten more times in this second.
        host.Run(1f);
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void Hiding_an_actor_stops_its_routines_but_not_its_delayed_calls()
    {
        var host = TestHost.Create();
        var actor = host.CreateActor("a");
        var probe = actor.Attach(new Probe());
        int ticks = 0, calls = 0;
        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                yield return Wait.Seconds(0.1f);
                ticks++;
            }
        }
        probe.StartRoutine(Tick());
        probe.Invoke(() => calls++, 0.5f);
        actor.SetActive(false);
        host.Run(1f);
        // Both were due within the second: the routine about every 0.1 s, the call once at 0.5 s.
        // Only the call outlives the hiding.
        Assert.Equal((0, 1), (ticks, calls));
    }

    [Theory]
    [InlineData(1f / 144f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 7f)]
    [InlineData(0.4f)]
    public void A_one_second_loop_does_not_drift_at_any_frame_rate(float frame)
    {
        var host = TestHost.Create();
        var probe = host.CreateActor("a").Attach(new Probe());
        var stamps = new List<double>();
        IEnumerator<Wait> EverySecond()
        {
            while (true)
            {
                yield return Wait.Seconds(1f);
                stamps.Add(host.Clock.Time);
            }
        }
        probe.StartRoutine(EverySecond());
        host.Run(600f, frame);

        // Waits must be counted from when the last one was due, not from the frame that noticed
        // it. With 0.4 s frames the latter would wake every 1.2 s and leave about 500 stamps. The
        // count may be 599 because the last wake can fall just past the end of the run.
        Assert.InRange(stamps.Count, 599, 600);
        // Stamp number n is due at second n, so this difference is how late the last one came: at
        // most one frame, however long the run.
        Assert.InRange(stamps[^1] - stamps.Count, -0.001, frame + 0.001);
    }

    [Fact]
    public void A_scene_switch_keeps_only_what_is_kept_across_scenes()
    {
        var host = TestHost.Create();
        Actor? kept = null, dropped = null;
        host.AddScene(0, h =>
        {
            kept = h.CreateActor("kept");
            kept.KeepAcrossScenes = true;
            dropped = h.CreateActor("dropped");
        });
        host.AddScene(1, h => h.CreateActor("island"));
        host.OpenScene(0);
        host.LoadScene(1);
        host.Frame(0.016f);

        Assert.False(kept!.IsDestroyed);
        Assert.True(dropped!.IsDestroyed);
        // The kept actor stays a root and comes before the one the new scene made.
        Assert.Equal(["kept", "island"], host.Roots.Select(r => r.Name));
    }
}

public class FreezeTests
{
    [Fact]
    public void A_frozen_game_stands_still_but_the_part_kept_running_and_it_resumes_without_catching_up()
    {
        var host = TestHost.Create();
        var game = host.CreateActor("game").Attach(new Probe());
        var overlay = host.CreateActor("overlay");
        var kept = overlay.CreateChild("card").Attach(new Probe { Tag = "card" });
        int gameTicks = 0, cardTicks = 0;
        IEnumerator<Wait> Count(Action tick)
        {
            while (true)
            {
                yield return Wait.Seconds(1f);
                tick();
            }
        }
        game.StartRoutine(Count(() => gameTicks++));
        kept.StartRoutine(Count(() => cardTicks++));
        host.Run(0.5f);

        host.Freeze(overlay);
        game.Log.Clear();
        host.Run(5f);
        // The card had waited 0.5 s before the freeze, so it ticks 0.5, 1.5, 2.5, 3.5 and 4.5 s
        // into it: five times.
        Assert.Equal((0, 5), (gameTicks, cardTicks));
        Assert.DoesNotContain("p:update", game.Log);

        host.Freeze(null);
        // The game's wait resumes at 0.5 s and ends during these 0.6 s. Had the frozen five
        // seconds counted, there would be about six ticks.
        host.Run(0.6f);
        Assert.Equal(1, gameTicks);
    }
}

public class ReentryTests
{
    /// <summary>Pauses the application from inside its own update, as an advert opening does.</summary>
    private sealed class Pauser : Behaviour
    {
        public int Pauses;

        protected internal override void Update()
        {
            // The pause callback raises the count, which keeps later updates from asking again.
            if (Pauses == 0)
                Host.Pause(true);
        }

        protected internal override void OnApplicationPause(bool paused) => Pauses++;
    }

    [Fact]
    public void A_pause_asked_for_during_an_update_leaves_the_rest_of_the_frame_whole()
    {
        var host = TestHost.Create();
        var pauser = host.CreateActor("advert").Attach(new Pauser());
        var later = host.CreateActor("later").Attach(new Probe());
        host.Frame(0.016f);

        Assert.Equal(1, pauser.Pauses);
        Assert.Contains("p:update", later.Log);
    }
}
