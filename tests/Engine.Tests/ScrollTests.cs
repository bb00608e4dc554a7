/*
 * Drives a scroll view through real pointer and wheel events, on both axes with the same test
 * bodies. The helpers turn a distance along or across the axis into a vector and back, so no test
 * names X or Y itself. The view is 200 long and its content 600, which makes 400 the furthest
 * offset; the content's own offset is the scroll offset negated.
 */
using System.Numerics;

namespace Tidehearth.Engine.Tests;

public class ScrollTests
{
    private static readonly Vector2 Middle = new(640, 360);

    // A 200 by 200 view over content three views long along the axis, anchored at the view's start.
    private static (Host host, ScrollView scroll, Widget content) List(ScrollAxis axis)
    {
        var host = TestHost.Create();
        var canvas = host.CreateActor("canvas");
        canvas.Add<Canvas>();
        var view = canvas.CreateChild("view");
        var viewWidget = view.Add<Widget>();
        viewWidget.At(new Vector2(0.5f), new Vector2(200, 200));
        viewWidget.TakesPointer = true;
        var scroll = view.Add<ScrollView>();
        scroll.Axis = axis;
        var content = view.CreateChild("content").Add<Widget>();
        content.At(Vector2.Zero, Along(axis, 600) + Across(axis, 200));
        // Anchor and pivot both lie at the view's start, so the content's offset is zero when the
        // list is at its start.
        content.Pivot = Vector2.Zero;
        scroll.Content = content;
        host.Frame(0.016f);
        return (host, scroll, content);
    }

    private static Vector2 Along(ScrollAxis axis, float d) => axis == ScrollAxis.Vertical ? new Vector2(0, d) : new Vector2(d, 0);

    private static Vector2 Across(ScrollAxis axis, float d) => axis == ScrollAxis.Vertical ? new Vector2(d, 0) : new Vector2(0, d);

    private static float AlongOf(ScrollAxis axis, Vector2 v) => axis == ScrollAxis.Vertical ? v.Y : v.X;

    // Presses and moves in two steps, still held.
    private static void Hold(Host host, Vector2 from, Vector2 by)
    {
        host.Input.Enqueue(InputEvent.Down(from));
        host.Frame(0.016f);
        host.Input.Enqueue(InputEvent.Move(from + by / 2));
        host.Frame(0.016f);
        host.Input.Enqueue(InputEvent.Move(from + by));
        host.Frame(0.016f);
    }

    private static void DragBy(Host host, Vector2 from, Vector2 by)
    {
        Hold(host, from, by);
        host.Input.Enqueue(InputEvent.Up(from + by));
        host.Frame(0.016f);
    }

    [Theory]
    [InlineData(ScrollAxis.Vertical)]
    [InlineData(ScrollAxis.Horizontal)]
    public void A_drag_moves_the_content_with_the_pointer_along_the_axis_only_and_never_past_an_end(ScrollAxis axis)
    {
        var (host, scroll, content) = List(axis);
        float scale = content.Canvas!.Scale;

        Hold(host, Middle, Along(axis, -60) + Across(axis, 40));
        // The pointer moves in screen pixels and the offset is in canvas units, hence the division
        // by the canvas scale.
        Assert.Equal(60f / scale, scroll.Offset, 0.01f);
        Assert.Equal(-scroll.Offset, AlongOf(axis, content.Offset), 0.01f);
        // Reads the other axis: the 40 pixels of sideways movement must leave no trace at all.
        Assert.Equal(0f, AlongOf(axis == ScrollAxis.Vertical ? ScrollAxis.Horizontal : ScrollAxis.Vertical, content.Offset));
        host.Input.Enqueue(InputEvent.Up(Middle + Along(axis, -60)));
        // Lets any fling from the release die down, so that it cannot add to the next drag.
        host.Run(3f);

        DragBy(host, Middle, Along(axis, 2000));
        Assert.Equal(0f, scroll.Offset);
        Assert.True(scroll.AtStart);
        DragBy(host, Middle, Along(axis, -2000));
        Assert.Equal(400f, scroll.Offset, 0.01f);
        Assert.True(scroll.AtEnd);
        // The hard drag may leave speed behind; after another second the content must still stand
        // at the end.
        host.Run(1f);
        Assert.Equal(-400f, AlongOf(axis, content.Offset), 0.01f);
    }

    [Theory]
    [InlineData(ScrollAxis.Vertical)]
    [InlineData(ScrollAxis.Horizontal)]
    public void A_fling_runs_on_after_the_pointer_lets_go_and_comes_to_rest(ScrollAxis axis)
    {
        var (host, scroll, _) = List(axis);
        DragBy(host, Middle, Along(axis, -30));
        float released = scroll.Offset;
        host.Run(0.1f);
        float after = scroll.Offset;
        Assert.True(after > released, $"{after} should run on past {released}");
        host.Run(3f);
        float rest = scroll.Offset;
        host.Run(0.5f);
        // Exact equality is meant: the fling has to stop fully, not creep on by ever smaller
        // steps.
        Assert.Equal(rest, scroll.Offset);
    }

    [Theory]
    [InlineData(ScrollAxis.Vertical)]
    [InlineData(ScrollAxis.Horizontal)]
    public void The_wheel_over_the_view_turns_the_list_and_stops_at_its_start(ScrollAxis axis)
    {
        var (host, scroll, _) = List(axis);
        host.Input.Enqueue(InputEvent.Wheel(Middle, -2));
        host.Frame(0.016f);
        Assert.Equal(2 * scroll.WheelStep, scroll.Offset, 0.01f);
        // Five notches back from two forward would end three steps before the start, so the offset
        // must be held at zero.
        host.Input.Enqueue(InputEvent.Wheel(Middle, 5));
        host.Frame(0.016f);
        Assert.Equal(0f, scroll.Offset);
        Assert.Equal(0f, host.Input.WheelNotches);
    }

    [Theory]
    [InlineData(ScrollAxis.Vertical)]
    [InlineData(ScrollAxis.Horizontal)]
    public void Content_that_shrinks_while_the_list_rests_pulls_it_back_within_its_end(ScrollAxis axis)
    {
        var (host, scroll, content) = List(axis);
        scroll.ScrollTo(400f);
        host.Run(0.5f);
        content.Size = Along(axis, 300) + Across(axis, 200);
        host.Frame(0.016f);
        // Content of 300 in a view of 200 leaves 100 to scroll, so the old offset of 400 is pulled
        // back to that.
        Assert.Equal(100f, scroll.Offset, 0.01f);
        Assert.Equal(-100f, AlongOf(axis, content.Offset), 0.01f);

        // Content shorter than the view would give a furthest offset of 150 - 200 = -50; the range
        // must end at zero instead, leaving the content at its start.
        content.Size = Along(axis, 150) + Across(axis, 200);
        host.Frame(0.016f);
        Assert.Equal(0f, AlongOf(axis, content.Offset));
    }
}
