/*
 * Checks that packed rectangles stay apart and on their page, and that sprites are grouped over
 * the atlas pages as intended. The first two tests drive RectPacker directly, with seeded random
 * sizes and with one that cannot fit. The last hands blank images to AtlasBake.Pack and reads the
 * pages from the manifest it returns.
 */
using SkiaSharp;
using Tidehearth.Bake.Atlas;

namespace Tidehearth.Bake.Tests;

public class PackingTests
{
    /// <summary>
    /// Next leaves out its upper bound, so the widest side in the third case is 2039, still within
    /// the 2044 that a 2048 page has left inside its border of 2.
    /// </summary>
    [Theory]
    [InlineData(1, 300, 10, 200)]
    [InlineData(2, 120, 40, 900)]
    [InlineData(3, 40, 1, 2040)]
    public void Rectangles_never_overlap_and_stay_on_their_page(int seed, int count, int smallest, int largest)
    {
        var random = new Random(seed);
        var packer = new RectPacker(2048, 2);
        var placed = new List<(int Page, PixelRect Rect)>();
        for (int i = 0; i < count; i++)
            placed.Add(packer.Place(random.Next(smallest, largest), random.Next(smallest, largest)));

        foreach (var (_, rect) in placed)
        {
            Assert.True(rect.X >= 2 && rect.Y >= 2 && rect.Right <= 2046 && rect.Bottom <= 2046, $"{rect} leaves the page or its border");
        }
        for (int a = 0; a < placed.Count; a++)
        {
            for (int b = a + 1; b < placed.Count; b++)
            {
                if (placed[a].Page != placed[b].Page)
                    continue;
                var (r, q) = (placed[a].Rect, placed[b].Rect);
                // One axis with a gap of 2 is enough. A rectangle whose Right is 102 lets its
                // neighbour start at 104, whatever their heights.
                bool apart = r.Right + 2 <= q.X || q.Right + 2 <= r.X || r.Bottom + 2 <= q.Y || q.Bottom + 2 <= r.Y;
                Assert.True(apart, $"{r} and {q} on page {placed[a].Page} are closer than the gap");
            }
        }
    }

    [Fact]
    public void A_rectangle_larger_than_a_page_is_refused()
    {
        // 2047 is less than the page's own 2048, but the border of 2 on both sides leaves 2044.
        Assert.Throws<ArgumentException>(() => new RectPacker(2048, 2).Place(2047, 10));
    }

    [Fact]
    public void The_islands_sprites_share_pages_apart_from_the_interface_and_the_small_ones_come_first()
    {
        // The buildings alone need more than one page; the wilds, packed before them, all land on the first.
        var sizes = Enumerable.Range(0, 6).Select(i => ($"buildings/{i}", 2000, 2000))
            .Concat(Enumerable.Range(0, 12).Select(i => ($"wilds/{i:00}", 300, 260)))
            .Concat(Enumerable.Range(0, 8).Select(i => ($"ui/{i}", 200, 120)));
        // The bitmaps stay blank because just their sizes and names decide the places. The
        // buildings are listed first, so the wilds reach page 0 only if Pack reorders them.
        var images = sizes.Select(s => new SpriteImage(s.Item1, new SKBitmap(s.Item2, s.Item3), 0, 0, 2, null)).ToList();
        try
        {
            var manifest = AtlasBake.Pack(images);

            var world = manifest.Sprites.Where(s => !s.Key.StartsWith("ui/", StringComparison.Ordinal)).Select(s => s.Value.Page).ToList();
            Assert.True(world.Max() > 0);
            Assert.All(manifest.Sprites.Where(s => s.Key.StartsWith("wilds/", StringComparison.Ordinal)), s => Assert.Equal(0, s.Value.Page));
            // Compared with the last page of the island's sprites, so the interface never shares a
            // page with them.
            Assert.All(manifest.Sprites.Where(s => s.Key.StartsWith("ui/", StringComparison.Ordinal)), s => Assert.True(s.Value.Page > world.Max()));
            Assert.Equal(images.Count, manifest.Sprites.Count);
            Assert.All(manifest.Pages, p => Assert.True(p.Width <= AtlasBake.PageSize && p.Height <= AtlasBake.PageSize));
            Assert.All(manifest.Sprites.Values, s =>
                Assert.True(s.X + s.W <= manifest.Pages[s.Page].Width && s.Y + s.H <= manifest.Pages[s.Page].Height));
        }
        finally
        {
            // The test owns the bitmaps and releases them after Pack, even when an assertion
            // fails.
            images.ForEach(i => i.Bitmap.Dispose());
        }
    }
}
