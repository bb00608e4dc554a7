/*
 * Feeds pointer events into the host's queue and checks who hears of them: widgets on a screen
 * canvas, colliders in the world, or a world canvas competing with a collider. Events take effect
 * when a frame is run, so each test queues them, steps the host and then reads the probes' logs.
 * Updates are logged too and are filtered out where the exact sequence matters.
 */
using System.Numerics;

namespace Tidehearth.Engine.Tests;

public class PointerTests
{
    private static (Host host, Probe probe, Actor button) ScreenButton()
    {
        var host = TestHost.Create();
        var canvas = host.CreateActor("canvas");
        canvas.Add<Canvas>();
        var button = canvas.CreateChild("button");
        var widget = button.Add<Widget>();
        // Centred on the 1280 by 720 screen, the button spans 540 to 740 across and 310 to 410
        // down, so a pointer at 640, 360 hits it.
        widget.At(new Vector2(0.5f), new Vector2(200, 100));
        widget.TakesPointer = true;
        var probe = button.Attach(new Probe());
        host.Frame(0.016f);
        // Drops the awake, start and update lines of the first frame, so that tests see just what
        // their own input caused.
        probe.Log.Clear();
        return (host, probe, button);
    }

    [Fact]
    public void A_click_within_one_frame_still_presses_and_releases()
    {
        var (host, probe, _) = ScreenButton();
        host.Click(new Vector2(640, 360));
        host.Frame(0.016f);
        host.Frame(0.016f);
        Assert.Equal(["p:press", "p:release"], probe.Log.Where(l => l != "p:update"));
    }

    [Fact]
    public void Hiding_the_pressed_widget_cuts_its_press_short()
    {
        var (host, probe, button) = ScreenButton();
        host.Input.Enqueue(InputEvent.Down(new Vector2(640, 360)));
        host.Frame(0.016f);
        button.SetActive(false);
        host.Frame(0.016f);
        // The press has already ended with a cancel, so this late release must add nothing to the
        // log.
        host.Input.Enqueue(InputEvent.Up(new Vector2(640, 360)));
        host.Frame(0.016f);
        Assert.Equal(["p:press", "p:cancel"], probe.Log.Where(l => l != "p:update"));
    }

    [Fact]
    public void A_widget_that_no_longer_blocks_input_takes_no_press()
    {
        var (host, probe, button) = ScreenButton();
        button.Widget!.BlocksInput = false;
        host.Click(new Vector2(640, 360));
        host.Run(0.1f);
        Assert.DoesNotContain("p:press", probe.Log);
        Assert.False(host.IsOverWidget(new Vector2(640, 360)));
    }

    [Fact]
    public void World_objects_take_press_drag_every_frame_and_release_where_they_were_pressed()
    {
        var host = TestHost.Create();
        var low = host.CreateActor("low");
        low.Add<Collider>().SetBox(Vector2.Zero, new Vector2(2, 2));
        var lowProbe = low.Attach(new Probe { Tag = "low" });
        var high = host.CreateActor("high");
        var hc = high.Add<Collider>();
        hc.SetBox(Vector2.Zero, new Vector2(1, 1));
        // The two boxes overlap at the centre, and the higher priority decides that this one takes
        // the press although the other is larger.
        hc.Priority = 1;
        var highProbe = high.Attach(new Probe { Tag = "high" });
        host.Frame(0.016f);

        var center = host.Camera.WorldToScreen(Vector2.Zero);
        host.Input.Enqueue(InputEvent.Down(center));
        host.Frame(0.016f);
        // No event is queued for this frame: a held pointer that does not move must still give a
        // drag.
        host.Frame(0.016f);
        host.Input.Enqueue(InputEvent.Up(center + new Vector2(400, 0)));
        host.Frame(0.016f);

        // The fragments pick out press, drag and release by their letters. A new tag or log word
        // containing "ss", "ag" or "ase" would slip through the filter.
        Assert.Equal(["high:press", "high:drag", "high:release"], highProbe.Log.Where(l => l.Contains("ss") || l.Contains("ag") || l.Contains("ase")));
        Assert.DoesNotContain("low:press", lowProbe.Log);
    }

    [Theory]
    [InlineData(SortingLayers.Interface, true)]
    [InlineData(SortingLayers.Default, false)]
    public void A_world_bubble_lies_under_interface_layer_objects_for_the_pointer_too(string layer, bool objectOnTop)
    {
        var host = TestHost.Create();
        var bubble = host.CreateActor("bubble");
        var w = bubble.Add<Widget>();
        w.Size = new Vector2(100, 100);
        // With its pivot in the middle the bubble is centred on the world origin, right where the
        // button's box is.
        w.Pivot = new Vector2(0.5f);
        w.TakesPointer = true;
        bubble.Add<Canvas>().Space = CanvasSpace.World;
        var bubbleProbe = bubble.Attach(new Probe { Tag = "bubble" });
        var button = host.CreateActor("button");
        button.Add<Collider>().SetBox(Vector2.Zero, new Vector2(1, 1));
        button.Add<SpriteRenderer>().Layer = layer;
        var buttonProbe = button.Attach(new Probe { Tag = "button" });
        host.Frame(0.016f);

        var centre = host.Camera.WorldToScreen(Vector2.Zero);
        Assert.Equal(!objectOnTop, host.IsOverWidget(centre));
        host.Click(centre);
        host.Frame(0.016f);
        // One of the two takes the press, never both: an object under a widget does not hear of it.
        Assert.Equal(objectOnTop, buttonProbe.Log.Contains("button:press"));
        Assert.Equal(!objectOnTop, bubbleProbe.Log.Contains("bubble:press"));
    }
}
