using System.Numerics;

namespace Tidehearth.Engine.Tests;

public class BatchingTests
{
    private static readonly Vector2 Screen = new(1280, 720);

    private static void Quad(DrawList list, int page, float x, float y, float size, int clip = -1) =>
        list.Piece(page, new Rect(0, 0, 10, 10), new Rect(x, y, size, size), Color.White, clip);

    private static string Order(DrawList list) =>
        string.Join(' ', list.Commands.ToArray().Select(c => c.Kind == DrawKind.Text ? "text" : $"{c.Page}@{c.Position.X}"));

    [Theory]
    // Apart on the screen: each page's quads come together, in their first order.
    [InlineData(new[] { 0, 1, 0, 1 }, new[] { 0f, 200, 400, 600 }, "0@0 0@400 1@200 1@600", 2)]
    // The last quad lies on the one before it: it stays after it, and the first stays alone.
    [InlineData(new[] { 0, 1, 0 }, new[] { 0f, 400, 420 }, "0@0 1@400 0@420", 3)]
    // A quad may pass one it does not touch to join its page, but not one it touches.
    [InlineData(new[] { 0, 1, 2, 0 }, new[] { 0f, 400, 800, 830 }, "0@0 1@400 2@800 0@830", 4)]
    // Touching a quad of its own run does not hold it back.
    [InlineData(new[] { 0, 1, 0, 1 }, new[] { 0f, 400, 30, 800 }, "0@0 0@30 1@400 1@800", 2)]
    [InlineData(new[] { 0, 1, 2, 1 }, new[] { 0f, 400, 800, 600 }, "0@0 1@400 1@600 2@800", 3)]
    // Ten pixels clear of the quad between, as an icon sits below the button above it in a column: it passes it.
    [InlineData(new[] { 0, 1, 0 }, new[] { 0f, 1000, 1110 }, "0@0 0@1110 1@1000", 2)]
    public void Quads_of_a_page_run_together_unless_a_quad_between_shares_their_pixels(int[] pages, float[] xs, string order, int runs)
    {
        var list = new DrawList();
        for (int i = 0; i < pages.Length; i++)
            Quad(list, pages[i], xs[i], 100, 100);
        var batcher = new PageBatcher();

        batcher.Batch(list, Screen);

        Assert.Equal(order, Order(list));
        Assert.Equal(runs, batcher.Runs);
    }

    [Fact]
    public void Quads_under_other_clips_or_off_the_screen_keep_their_place_or_join_freely()
    {
        var list = new DrawList();
        int clip = list.AddClip(new Rect(0, 0, 640, 720));
        Quad(list, 0, 0, 0, 50);
        Quad(list, 0, 100, 0, 50, clip);
        Quad(list, 1, 200, 0, 50);
        Quad(list, 0, 300, 0, 50);
        Quad(list, 1, 2000, 0, 50);
        var batcher = new PageBatcher();

        batcher.Batch(list, Screen);

        Assert.Equal("0@0 0@300 0@100 1@200 1@2000", Order(list));
        Assert.Equal(3, batcher.Runs);
    }

    [Fact]
    public void A_turned_sprite_or_a_line_of_text_guards_all_it_covers()
    {
        var list = new DrawList();
        var info = new SpriteInfo("long", 0, new Rect(0, 0, 400, 20), new Vector2(0, 10), 100, default);
        // A long bar stood upright from 100,100: it reaches down to y 500, but not to the right.
        list.Sprite(info, new Vector2(100, 100), Vector2.One, MathF.PI / 2, Color.White, false, -1);
        Quad(list, 1, 60, 450, 60);
        list.Text("words", new Vector2(300, 100), new Vector2(200, 30), 22, FontWeight.Bold, Color.White, new Color(0, 0, 0), 2, -1);
        Quad(list, 1, 400, 110, 20);
        Quad(list, 0, 200, 100, 20);
        var batcher = new PageBatcher();

        batcher.Batch(list, Screen);

        // The quad at 60 lies under the bar, the one at 400 under the words; the last touches neither and joins the bar.
        Assert.Equal("0@100 0@200 1@60 text 1@400", Order(list));
        Assert.Equal(4, batcher.Runs);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Whatever_is_drawn_keeps_the_order_of_every_two_commands_that_share_a_pixel(int seed)
    {
        var random = new Random(seed);
        var list = new DrawList();
        int clip = list.AddClip(new Rect(100, 100, 600, 400));
        const int count = 400;
        for (int i = 0; i < count; i++)
        {
            var info = new SpriteInfo("s", random.Next(4), new Rect(0, 0, random.Next(1, 200), random.Next(1, 200)),
                new Vector2(random.Next(0, 100), random.Next(0, 100)), 100, default);
            float turn = random.Next(3) == 0 ? (float)random.NextDouble() * 6f : 0f;
            var scale = new Vector2(0.2f + (float)random.NextDouble() * 2, 0.2f + (float)random.NextDouble());
            // The colour tells the commands apart afterwards.
            list.Sprite(info, new Vector2(random.Next(-100, 1380), random.Next(-100, 820)), scale, turn,
                new Color((byte)(i % 256), (byte)(i / 256), 0), random.Next(2) == 0, random.Next(5) == 0 ? clip : -1);
        }
        var before = list.Commands.ToArray();
        var batcher = new PageBatcher();

        batcher.Batch(list, Screen);

        var place = new int[count];
        var after = list.Commands.ToArray();
        for (int i = 0; i < after.Length; i++)
            place[after[i].Color.R + after[i].Color.G * 256] = i + 1;
        Assert.All(place, p => Assert.True(p > 0));
        for (int a = 0; a < count; a++)
        {
            for (int b = a + 1; b < count; b++)
            {
                if (Touch(before[a], before[b]))
                    Assert.True(place[a] < place[b], $"commands {a} and {b} share pixels and changed places");
            }
        }
        Assert.True(batcher.Runs < count / 2, $"{batcher.Runs} runs for {count} commands");
    }

    // Whether two quads' true corners can reach a common pixel on the screen, worked out apart from the batcher.
    private static bool Touch(DrawCommand a, DrawCommand b)
    {
        var (amin, amax) = Corners(a);
        var (bmin, bmax) = Corners(b);
        var min = Vector2.Max(Vector2.Max(amin, bmin), Vector2.Zero);
        var max = Vector2.Min(Vector2.Min(amax, bmax), Screen);
        return min.X < max.X + 1 && min.Y < max.Y + 1;
    }

    private static (Vector2, Vector2) Corners(DrawCommand c)
    {
        float left = c.FlipX ? c.Source.Width - c.Origin.X : c.Origin.X;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in new[] { Vector2.Zero, new Vector2(c.Source.Width, 0), new Vector2(0, c.Source.Height), c.Source.Size })
        {
            var local = (corner - new Vector2(left, c.Origin.Y)) * c.Scale;
            float cos = MathF.Cos(c.Rotation), sin = MathF.Sin(c.Rotation);
            var p = c.Position + new Vector2(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }
}
