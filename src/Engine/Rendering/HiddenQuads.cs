using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>
/// Leaves out of a frame the sprites that opaque sprites drawn after them hide entirely (the sea under the land),
/// so that their pixels are never filled. Walking back from the last command, each opaque quad marks the screen
/// pixels it surely covers, and a sprite all of whose pixels are marked by then is dropped: the picture stays the same.
/// </summary>
internal sealed class HiddenQuads
{
    private ulong[] covered = [];
    private bool[] hidden = new bool[1024];
    private int words, width, height;

    public void Drop(DrawList list, Vector2 screen)
    {
        var commands = list.Writable;
        width = Math.Max(1, (int)MathF.Ceiling(screen.X));
        height = Math.Max(1, (int)MathF.Ceiling(screen.Y));
        words = (width + 63) / 64;
        if (covered.Length < words * height)
            covered = new ulong[words * height];
        covered.AsSpan(0, words * height).Clear();
        if (hidden.Length < commands.Length)
            hidden = new bool[commands.Length * 2];
        bool any = false, marked = false;
        for (int i = commands.Length - 1; i >= 0; i--)
        {
            ref readonly var c = ref commands[i];
            hidden[i] = false;
            // Only plain world sprites: text and clipped pieces always stay.
            if (c.Kind != DrawKind.Sprite || c.Clip >= 0)
                continue;
            var (min, max) = PageBatcher.Bounds(c);
            if (!(min.X <= max.X && min.Y <= max.Y))
                continue;
            // Every pixel the quad may touch, a pixel more round it for filtering.
            if (marked && AllCovered((int)MathF.Floor(min.X - 1), (int)MathF.Floor(min.Y - 1), (int)MathF.Ceiling(max.X + 1), (int)MathF.Ceiling(max.Y + 1)))
            {
                hidden[i] = any = true;
                continue;
            }
            if (c.Opaque.Width > 0 && c.Opaque.Height > 0)
            {
                var (from, to) = OnScreen(c);
                // The pixels whose centres lie inside, as the rasteriser fills them, kept a hair clear of the edges.
                marked |= Cover((int)MathF.Ceiling(from.X - 0.5f + Hair), (int)MathF.Ceiling(from.Y - 0.5f + Hair),
                    (int)MathF.Floor(to.X - 0.5f - Hair) + 1, (int)MathF.Floor(to.Y - 0.5f - Hair) + 1);
            }
        }
        if (!any)
            return;
        int kept = 0;
        for (int i = 0; i < commands.Length; i++)
            if (!hidden[i])
                commands[kept++] = commands[i];
        list.Keep(kept);
    }

    private const float Hair = 1f / 64;

    /// <summary>Where a sprite's opaque rectangle lies on the screen, placed as the sprite's quad is.</summary>
    private static (Vector2 Min, Vector2 Max) OnScreen(in DrawCommand c)
    {
        var o = c.Opaque;
        // A mirrored sprite shows its pixel x at x' = width - x.
        float x0 = c.FlipX ? c.Source.Width - (o.X + o.Width) : o.X;
        float left = c.FlipX ? c.Source.Width - c.Origin.X : c.Origin.X;
        var from = c.Position + (new Vector2(x0, o.Y) - new Vector2(left, c.Origin.Y)) * c.Scale;
        return (from, from + o.Size * c.Scale);
    }

    private bool Cover(int x0, int y0, int x1, int y1)
    {
        x0 = Math.Max(x0, 0);
        y0 = Math.Max(y0, 0);
        x1 = Math.Min(x1, width);
        y1 = Math.Min(y1, height);
        if (x0 >= x1 || y0 >= y1)
            return false;
        for (int y = y0; y < y1; y++)
        {
            var row = covered.AsSpan(y * words, words);
            for (int w = x0 / 64; w <= (x1 - 1) / 64; w++)
                row[w] |= Bits(w, x0, x1);
        }
        return true;
    }

    /// <summary>Whether every pixel of the rectangle that lies on the screen is covered (one wholly off it is).</summary>
    private bool AllCovered(int x0, int y0, int x1, int y1)
    {
        x0 = Math.Max(x0, 0);
        y0 = Math.Max(y0, 0);
        x1 = Math.Min(x1, width);
        y1 = Math.Min(y1, height);
        if (x0 >= x1 || y0 >= y1)
            return true;
        for (int y = y0; y < y1; y++)
        {
            var row = covered.AsSpan(y * words, words);
            for (int w = x0 / 64; w <= (x1 - 1) / 64; w++)
            {
                ulong need = Bits(w, x0, x1);
                if ((row[w] & need) != need)
                    return false;
            }
        }
        return true;
    }

    /// <summary>The bits of word <paramref name="w"/> that stand for pixels from x0 up to x1.</summary>
    private static ulong Bits(int w, int x0, int x1)
    {
        int from = Math.Max(x0 - w * 64, 0), to = Math.Min(x1 - w * 64, 64);
        ulong upTo = to == 64 ? ulong.MaxValue : (1UL << to) - 1;
        return upTo & ~((1UL << from) - 1);
    }
}
