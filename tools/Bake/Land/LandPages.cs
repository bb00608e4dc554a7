using Tidehearth.Bake.Atlas;

namespace Tidehearth.Bake.Land;

/// <summary>
/// Lays the land's pictures out on the texture pages the game gathers them on, a group of pictures to pages of its
/// own. A gutter is kept round each picture, where the game repeats its edge pixels so that filtering never reads a
/// neighbour; each group's pages are as few and as small as hold it.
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
            // Tallest first, each with its gutter.
            var order = Enumerable.Range(0, group.Count).OrderByDescending(i => group[i].H).ThenByDescending(i => group[i].W).ToArray();
            var (sizes, at) = RectPacker.Tightest(order.Select(i => (group[i].W + 2 * Gutter, group[i].H + 2 * Gutter)).ToList(), 0, LargestSide, Step);
            var placed = new LandPlace[group.Count];
            for (int k = 0; k < order.Length; k++)
                placed[order[k]] = new LandPlace(pages.Count + at[k].Page, at[k].Rect.X + Gutter, at[k].Rect.Y + Gutter);
            places.Add(placed);
            pages.AddRange(sizes.Select(s => new LandPage(s.Width, s.Height)));
        }
        return (pages, places);
    }
}
