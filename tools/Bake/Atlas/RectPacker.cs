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

    /// <summary>
    /// Packs rectangles, in the order given, onto as few square pages as the largest side allows, as a frame draws a
    /// page at a time. Page sides are tried from the longest rectangle up, in steps; of those that need no more
    /// pages, the one whose pages, each cut to what it holds, take the fewest pixels wins.
    /// </summary>
    public static (List<(int Width, int Height)> Pages, (int Page, PixelRect Rect)[] Places) Tightest(
        IReadOnlyList<(int W, int H)> sizes, int gap, int largest, int step)
    {
        int longest = sizes.Count == 0 ? 0 : sizes.Max(s => Math.Max(s.W, s.H)) + 2 * gap;
        return Enumerable.Range(0, Math.Max(0, largest - longest) / step + 1)
            .Select(i => Math.Min(longest + i * step, largest))
            .Append(largest)
            .AsParallel().AsOrdered()
            .Select(side => PackOn(sizes, gap, side))
            .ToList()
            .OrderBy(p => p.Pages.Count).ThenBy(p => p.Pages.Sum(size => (long)size.Width * size.Height))
            .First();
    }

    private static (List<(int Width, int Height)> Pages, (int Page, PixelRect Rect)[] Places) PackOn(IReadOnlyList<(int W, int H)> sizes, int gap, int side)
    {
        var packer = new RectPacker(side, gap);
        var places = sizes.Select(s => packer.Place(s.W, s.H)).ToArray();
        var pages = Enumerable.Range(0, packer.PageCount).Select(p =>
        {
            var on = places.Where(at => at.Page == p).ToList();
            return (on.Max(at => at.Rect.Right) + gap, on.Max(at => at.Rect.Bottom) + gap);
        }).ToList();
        return (pages, places);
    }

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
