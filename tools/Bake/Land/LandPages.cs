using Tidehearth.Bake.Atlas;

namespace Tidehearth.Bake.Land;

/// <summary>
/// Lays the land's pictures out on the texture pages the game gathers them on, a group of pictures to pages of its
/// own. A gutter is kept round each picture, where the game repeats its edge pixels so that filtering never reads a
/// neighbour. Each group takes as few pages as the largest size allows, as a frame draws a page at a time, and of
/// the page sizes that do so the one that leaves its pages smallest.
/// </summary>
public static class LandPages
{
    public const int Gutter = 2;
    public const int LargestSide = 4096;

    /// <summary>Page sizes tried, from the widest picture up, in steps of this many pixels.</summary>
    private const int Step = 64;

    /// <summary>Places each group's pictures (by their pixel sizes) on pages after the previous group's; each place is the picture's top left.</summary>
    public static (List<LandPage> Pages, List<LandPlace[]> Places) Lay(IEnumerable<IReadOnlyList<(int W, int H)>> groups)
    {
        var pages = new List<LandPage>();
        var places = new List<LandPlace[]>();
        foreach (var group in groups)
        {
            var slots = group.Select(s => (W: s.W + 2 * Gutter, H: s.H + 2 * Gutter)).ToList();
            if (slots.Count == 0)
            {
                places.Add([]);
                continue;
            }
            int smallest = slots.Max(s => Math.Max(s.W, s.H));
            var best = Enumerable.Range(0, (LargestSide - smallest) / Step + 1)
                .Select(i => Pack(slots, Math.Min(smallest + i * Step, LargestSide)))
                .Append(Pack(slots, LargestSide))
                .OrderBy(p => p.Pages.Count).ThenBy(p => p.Pages.Sum(size => (long)size.Width * size.Height))
                .First();
            places.Add(best.Places.Select(p => p with { Page = pages.Count + p.Page }).ToArray());
            pages.AddRange(best.Pages);
        }
        return (pages, places);
    }

    /// <summary>The slots packed, tallest first, onto square pages of one size, each page then cut to what it holds.</summary>
    private static (List<LandPage> Pages, LandPlace[] Places) Pack(List<(int W, int H)> slots, int side)
    {
        var packer = new RectPacker(side, 0);
        var places = new LandPlace[slots.Count];
        foreach (int i in Enumerable.Range(0, slots.Count).OrderByDescending(i => slots[i].H).ThenByDescending(i => slots[i].W))
        {
            var (page, rect) = packer.Place(slots[i].W, slots[i].H);
            places[i] = new LandPlace(page, rect.X + Gutter, rect.Y + Gutter);
        }
        var pages = Enumerable.Range(0, packer.PageCount).Select(p =>
        {
            var on = Enumerable.Range(0, slots.Count).Where(i => places[i].Page == p).ToList();
            return new LandPage(on.Max(i => places[i].X - Gutter + slots[i].W), on.Max(i => places[i].Y - Gutter + slots[i].H));
        }).ToList();
        return (pages, places);
    }
}
