namespace Tidehearth.Bake.Atlas;

/// <summary>
/// Packs rectangles onto pages of a fixed size with the maximal-rectangles method, choosing the
/// free space that leaves the shortest side over. A gap is kept round every rectangle so that
/// filtering never pulls in a neighbour's pixels.
/// </summary>
public sealed class RectPacker(int pageSize, int gap)
{
    private readonly List<List<PixelRect>> pages = [];

    public int PageCount => pages.Count;

    /// <summary>Places one rectangle and returns its page and position; the size must fit a page.</summary>
    public (int Page, PixelRect Rect) Place(int width, int height)
    {
        int w = width + gap, h = height + gap;
        if (w > pageSize - gap || h > pageSize - gap)
            throw new ArgumentException($"{width}x{height} does not fit a page of {pageSize}.");
        for (int p = 0; p < pages.Count; p++)
        {
            if (TryPlace(pages[p], w, h, out var cell))
                return (p, new PixelRect(cell.X + gap, cell.Y + gap, width, height));
        }
        // Each cell is the rectangle plus a gap before it, and the free space stops a gap short of the
        // far edges: so a gap lies between any two rectangles and round the page's border.
        pages.Add([new PixelRect(0, 0, pageSize - gap, pageSize - gap)]);
        TryPlace(pages[^1], w, h, out var first);
        return (pages.Count - 1, new PixelRect(first.X + gap, first.Y + gap, width, height));
    }

    private static bool TryPlace(List<PixelRect> free, int w, int h, out PixelRect placed)
    {
        placed = default;
        int bestShort = int.MaxValue, bestLong = int.MaxValue;
        foreach (var space in free)
        {
            if (space.W < w || space.H < h)
                continue;
            int leftoverW = space.W - w, leftoverH = space.H - h;
            int shortSide = Math.Min(leftoverW, leftoverH), longSide = Math.Max(leftoverW, leftoverH);
            if (shortSide < bestShort || (shortSide == bestShort && longSide < bestLong))
            {
                placed = new PixelRect(space.X, space.Y, w, h);
                bestShort = shortSide;
                bestLong = longSide;
            }
        }
        if (bestShort == int.MaxValue)
            return false;
        Split(free, placed);
        return true;
    }

    private static void Split(List<PixelRect> free, PixelRect used)
    {
        var added = new List<PixelRect>();
        for (int i = free.Count - 1; i >= 0; i--)
        {
            var space = free[i];
            if (!space.Overlaps(used))
                continue;
            free.RemoveAt(i);
            if (used.X > space.X)
                added.Add(new PixelRect(space.X, space.Y, used.X - space.X, space.H));
            if (used.Right < space.Right)
                added.Add(new PixelRect(used.Right, space.Y, space.Right - used.Right, space.H));
            if (used.Y > space.Y)
                added.Add(new PixelRect(space.X, space.Y, space.W, used.Y - space.Y));
            if (used.Bottom < space.Bottom)
                added.Add(new PixelRect(space.X, used.Bottom, space.W, space.Bottom - used.Bottom));
        }
        free.AddRange(added);
        // Drop every free rectangle that lies inside another.
        for (int i = free.Count - 1; i >= 0; i--)
        {
            for (int j = 0; j < free.Count; j++)
            {
                if (i != j && free[j].Contains(free[i]) && (free[j] != free[i] || j < i))
                {
                    free.RemoveAt(i);
                    break;
                }
            }
        }
    }
}
