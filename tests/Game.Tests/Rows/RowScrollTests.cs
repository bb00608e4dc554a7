/*
 * Checks how a RowScroll places and moves its content inside a view 400 wide. Row builds the view
 * and content, Run plays frames, and the tests compare the scroll offset with the content's
 * position. The two have opposite signs: scrolling on by 300 puts the content at -300. A row can
 * scroll by its length less the view, and a shorter one stays at offset 0, centred if asked.
 */
namespace Tidehearth.Game.Tests.Rows;

public class RowScrollTests
{
    private const float View = 400f;
    /// <summary>
    /// The centre of the 1280 by 720 screen, which lies inside the view, so pointer events sent
    /// here reach the row.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    // A 400 wide view in the middle of the screen over a row of the given length, anchored at the view's left.
    private static (Host host, RowScroll row, Widget content) Row(float length, bool centre)
    {
        var host = new Host(new HostServices());
        host.Resize(1280, 720);
        var canvas = host.CreateActor("canvas");
        canvas.Add<Canvas>();
        var view = canvas.CreateChild("view");
        var viewWidget = view.Add<Widget>();
        viewWidget.At(new Vector2(0.5f), new Vector2(View, 100));
        viewWidget.TakesPointer = true;
        var row = view.Add<RowScroll>();
        row.CentreShortRow = centre;
        var content = view.CreateChild("content").Add<Widget>();
        content.At(new Vector2(0, 0.5f), new Vector2(length, 100));
        // With the pivot on the left edge, Offset.X is the distance from the view's left side to
        // the content's.
        content.Pivot = new Vector2(0, 0.5f);
        row.Content = content;
        Run(host, 0.1f);
        return (host, row, content);
    }

    private static void Run(Host host, float seconds)
    {
        // The small tolerance keeps rounding in the summed steps from adding a frame: 0.1 s is 6
        // frames.
        for (float t = 0; t < seconds - 1e-6f; t += 1f / 60f)
            host.Frame(1f / 60f);
    }

    /// <summary>
    /// A row of 100 leaves 300 free, half of it on the left: 150.
    /// </summary>
    [Theory]
    [InlineData(true, 100f, 150f)]
    [InlineData(false, 100f, 0f)]
    [InlineData(true, 600f, 0f)]
    public void A_row_stands_centred_only_when_asked_and_shorter_than_its_view(bool centre, float length, float left)
    {
        var (_, row, content) = Row(length, centre);
        Assert.Equal(left, content.Offset.X, 0.01f);
        Assert.True(row.AtStart);
    }

    [Fact]
    public void A_centred_row_that_grows_or_shrinks_at_rest_takes_its_new_place_at_once()
    {
        var (host, row, content) = Row(100f, centre: true);
        content.Size = new Vector2(900, 100);
        host.Frame(1f / 60f);
        Assert.Equal(0f, content.Offset.X);

        // The far end of a row of 900: 900 less the view's 400.
        row.ScrollTo(500f);
        Run(host, 0.2f);
        Assert.Equal(-500f, content.Offset.X, 0.01f);
        content.Size = new Vector2(200, 100);
        host.Frame(1f / 60f);
        // The old offset of 500 no longer fits a row of 200, so it falls to 0 and the row is
        // centred at (400 - 200) / 2 = 100, within a single frame.
        Assert.Equal(0f, row.Offset);
        Assert.Equal(100f, content.Offset.X, 0.01f);
    }

    [Fact]
    public void The_arrows_page_a_view_less_one_entry_eased_and_stop_at_the_end()
    {
        var (host, row, content) = Row(1000f, centre: true);
        // A page is the view less one entry, 400 - 100 = 300. After one frame the row must be
        // under way but not there yet.
        row.PageBy(1, 100f);
        host.Frame(1f / 60f);
        Assert.InRange(row.Offset, 1f, 299f);
        Run(host, 0.5f);
        Assert.Equal(300f, row.Offset, 0.01f);
        Assert.Equal(-300f, content.Offset.X, 0.01f);

        // Two pages from 300 would lead to 900, but the row ends at 1000 - 400 = 600.
        row.PageBy(1, 100f);
        row.PageBy(1, 100f);
        Run(host, 0.5f);
        Assert.Equal(600f, row.Offset, 0.01f);
        Assert.True(row.AtEnd);

        row.Rewind();
        Run(host, 0.5f);
        Assert.Equal(0f, content.Offset.X);
    }

    [Fact]
    public void A_hand_on_the_row_stops_the_arrows_easing_where_it_is()
    {
        var (host, row, _) = Row(1000f, centre: false);
        row.PageBy(1, 100f);
        // Stops partway through the easing, so that the press has a movement to interrupt.
        Run(host, 0.05f);
        host.Input.Enqueue(InputEvent.Down(Middle));
        host.Frame(1f / 60f);
        float held = row.Offset;
        // Half a second would finish the page if the easing were still running.
        Run(host, 0.5f);
        Assert.Equal(held, row.Offset);
        host.Input.Enqueue(InputEvent.Up(Middle));
        host.Frame(1f / 60f);
    }

    [Fact]
    public void The_wheel_over_the_row_turns_it_and_not_the_island()
    {
        var (host, row, _) = Row(1000f, centre: true);
        host.Input.Enqueue(InputEvent.Wheel(Middle, -1));
        host.Frame(1f / 60f);
        Assert.Equal(80f, row.Offset, 0.01f);
        // The row has used up the notch, so none is left for the island to read in this frame.
        Assert.Equal(0f, host.Input.WheelNotches);
    }
}
