using SkiaSharp;
using Tidehearth.Bake.Atlas;

namespace Tidehearth.Bake.Tests;

public class PackingTests
{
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
                bool apart = r.Right + 2 <= q.X || q.Right + 2 <= r.X || r.Bottom + 2 <= q.Y || q.Bottom + 2 <= r.Y;
                Assert.True(apart, $"{r} and {q} on page {placed[a].Page} are closer than the gap");
            }
        }
    }

    [Fact]
    public void A_rectangle_larger_than_a_page_is_refused()
    {
        Assert.Throws<ArgumentException>(() => new RectPacker(2048, 2).Place(2047, 10));
    }

    [Fact]
    public void Many_sprites_spread_over_pages_no_larger_than_the_limit()
    {
        var images = Enumerable.Range(0, 40).Select(i => new SpriteImage($"s/{i:00}", new SKBitmap(700, 500), 0, 0, 2, null)).ToList();
        try
        {
            var manifest = AtlasBake.Pack(images);

            Assert.True(manifest.Pages.Count > 1);
            Assert.All(manifest.Pages, p => Assert.True(p.Width <= 2048 && p.Height <= 2048));
            Assert.Equal(40, manifest.Sprites.Count);
            Assert.All(manifest.Sprites.Values, s =>
                Assert.True(s.X + s.W <= manifest.Pages[s.Page].Width && s.Y + s.H <= manifest.Pages[s.Page].Height));
        }
        finally
        {
            images.ForEach(i => i.Bitmap.Dispose());
        }
    }
}
