/*
 * Drives the camera through queued pointer and wheel events on a fresh TestHub, then reads its
 * position, its view size or the ground taps it reports. Input takes effect as frames run, so the
 * tests step the host after queuing. Drag does this for a whole gesture, giving the press, each
 * move and the release a frame of their own.
 */
namespace Tidehearth.Game.Tests.Core;

public class CameraTests
{
    private static void Drag(TestHub hub, Vector2 from, Vector2 to, int steps = 6)
    {
        hub.Host.Input.Enqueue(InputEvent.Down(from));
        hub.Host.Frame(1 / 60f);
        for (int i = 1; i <= steps; i++)
        {
            hub.Host.Input.Enqueue(InputEvent.Move(Vector2.Lerp(from, to, i / (float)steps)));
            hub.Host.Frame(1 / 60f);
        }
        hub.Host.Input.Enqueue(InputEvent.Up(to));
        hub.Host.Frame(1 / 60f);
    }

    [Fact]
    public void A_drag_pans_and_flings_within_the_bounds()
    {
        var hub = TestHub.Create();
        Drag(hub, new Vector2(640, 360), new Vector2(340, 260));
        hub.Run(1f);
        Assert.True(hub.CameraAt.X > 1f && hub.CameraAt.Y < -0.5f, $"moved to {hub.CameraAt}");

        // Ten long drags the same way would carry the view far past the corner if nothing stopped
        // it.
        for (int i = 0; i < 10; i++)
            Drag(hub, new Vector2(1200, 700), new Vector2(100, 50), 3);
        hub.Run(2f);
        // Half the view is 3.6 high and 3.6 × 1280 / 720 = 6.4 wide. The centre must therefore
        // stay within ±9.6 across and ±6.4 up and down for the view to remain inside ±16 by ±10.
        float halfWidth = 3.6f * 1280f / 720f;
        Assert.InRange(hub.CameraAt.X, -16f + halfWidth - 0.01f, 16f - halfWidth + 0.01f);
        Assert.InRange(hub.CameraAt.Y, -10f + 3.6f - 0.01f, 10f - 3.6f + 0.01f);
    }

    [Fact]
    public void A_pan_that_began_over_a_widget_does_not_swallow_the_next_tap()
    {
        var hub = TestHub.Create();
        var panel = Tidehearth.Game.Scenes.Ui.Ui.ScreenCanvas(hub.Host, "Panel", 5);
        var box = Tidehearth.Game.Scenes.Ui.Ui.Box(panel, "Box", Tidehearth.Game.Scenes.Ui.Ui.TopLeft, new Vector2(200, 200));
        box.Widget!.TakesPointer = true;
        var taps = new List<Vector2>();
        hub.Camera.GroundTap = taps.Add;
        hub.Host.Frame(1 / 60f);

        Drag(hub, new Vector2(100, 100), new Vector2(500, 400));
        hub.Host.Input.Enqueue(InputEvent.Down(new Vector2(700, 400)));
        hub.Host.Input.Enqueue(InputEvent.Up(new Vector2(700, 400)));
        hub.Run(0.1f);

        // One tap in all: the drag's release must not count as one, and the press after it must.
        Assert.Single(taps);
    }

    [Fact]
    public void The_wheel_zooms_within_its_limits()
    {
        var hub = TestHub.Create();
        for (int i = 0; i < 30; i++)
        {
            hub.Host.Input.Enqueue(InputEvent.Wheel(new Vector2(640, 360), -1));
            hub.Host.Frame(1 / 60f);
        }
        Assert.Equal(8f, hub.Host.Camera.ViewSize, 3);
        for (int i = 0; i < 30; i++)
        {
            hub.Host.Input.Enqueue(InputEvent.Wheel(new Vector2(640, 360), 1));
            hub.Host.Frame(1 / 60f);
        }
        Assert.Equal(2f, hub.Host.Camera.ViewSize, 3);
    }
}
