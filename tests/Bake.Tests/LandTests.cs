/*
 * Checks the baked land from the painted layers to the tiles, the pages they are laid on and the
 * repeating sea. Two tests bake the same small map into a temporary folder and read land.json with
 * its pictures: one looks at layer order, grass and opaque rectangles, the other pastes the tiles
 * together and compares them with freshly painted layers. The page test calls LandPages.Lay with
 * sizes alone, and the sea test compares pixels across the wrap of each generated tile.
 */
using SkiaSharp;
using Tidehearth.Bake.Land;

namespace Tidehearth.Bake.Tests;

public class LandTests
{
    /// <summary>
    /// The three grids touch in a row: Home starts at cell 4 and is 10 wide, so the bridge starts
    /// at 14; that is 6 wide, so Far starts at 20. Home is the open one, and the other two are
    /// closed.
    /// </summary>
    private const string SmallMap = """
        {
          "map": { "spanX": 40, "spanZ": 40, "origin": [0.0, -5.0] },
          "grids": [
            { "id": "Home", "cellX": 4, "cellZ": 4, "spanX": 10, "spanZ": 10, "unlocked": true },
            { "id": "Bridge_HomeVsFar", "cellX": 14, "cellZ": 7, "spanX": 6, "spanZ": 4, "unlocked": false, "yourSelf": [5, 1], "isConnect": [0, 1] },
            { "id": "Far", "cellX": 20, "cellZ": 5, "spanX": 8, "spanZ": 8, "unlocked": false }
          ]
        }
        """;

    [Fact]
    public void Each_closed_grid_gets_a_locked_and_an_opened_layer_over_tiles_in_world_units()
    {
        using var content = new TempContent();
        File.WriteAllText(content.Options.IslandsFile, SmallMap);
        new LandBake(content.Options, BakeCache.Open(content.Out), TextWriter.Null).Run();

        var land = Json.Read<LandManifest>(Path.Combine(content.Out, "land.json"))!;
        // The order counts as well as the names. Home is open and has no layers of its own, so two
        // shared layers and two for each of the two closed grids make six.
        Assert.Equal(["shallows", "base", "Far.locked", "Far.opened", "Bridge_HomeVsFar.locked", "Bridge_HomeVsFar.opened"], land.Layers.Select(l => l.Id));
        Assert.All(land.Layers.Skip(1), l => Assert.NotEmpty(l.Tiles));
        Assert.All(land.Layers.SelectMany(l => l.Tiles), t => Assert.True(File.Exists(Path.Combine(content.Out, t.File))));

        // The middle of the open grid, cell (9, 9), is grass in the base tile that covers its world point.
        var map = IslandMap.Load(content.Options.IslandsFile, "islands.json");
        var centre = map.World(9, 9);
        // The ranges take in the left and bottom edges but not the right and top, so a point on
        // the edge between two tiles belongs to one of them. Single fails if no tile, or more than
        // one, covers the point.
        var tile = land.Layers.Single(l => l.Id == "base").Tiles.Single(t => t.Left <= centre.X && centre.X < t.Left + t.Width && t.Bottom <= centre.Y && centre.Y < t.Bottom + t.Height);
        using var image = SKBitmap.Decode(Path.Combine(content.Out, tile.File));
        // The tile's top row is at world y = bottom + height, so y runs down the image.
        var pixel = image.GetPixel((int)((centre.X - tile.Left) * 100), (int)((tile.Bottom + tile.Height - centre.Y) * 100));
        Assert.Equal(255, pixel.Alpha);
        Assert.True(pixel.Green > pixel.Red && pixel.Green > pixel.Blue, $"expected grass at the grid's middle, found {pixel}");

        // A tile's opaque rectangle, which lets the sea under it go undrawn, holds no pixel that lets anything through.
        Assert.NotNull(tile.Opaque);
        foreach (var t in land.Layers.SelectMany(l => l.Tiles).Where(t => t.Opaque is not null))
        {
            using var bitmap = SKBitmap.Decode(Path.Combine(content.Out, t.File));
            // The rectangle is left, top, width and height in the tile's own pixels, so the loops
            // stop before r[0] + r[2] and r[1] + r[3].
            var r = t.Opaque!;
            for (int y = r[1]; y < r[1] + r[3]; y++)
                for (int x = r[0]; x < r[0] + r[2]; x++)
                    Assert.Equal(255, bitmap.GetPixel(x, y).Alpha);
        }
    }

    [Fact]
    public void Trimmed_tiles_put_back_where_their_world_rectangles_say_give_each_layer_again()
    {
        using var content = new TempContent();
        File.WriteAllText(content.Options.IslandsFile, SmallMap);
        new LandBake(content.Options, BakeCache.Open(content.Out), TextWriter.Null).Run();
        var land = Json.Read<LandManifest>(Path.Combine(content.Out, "land.json"))!;
        // Paints the layers again from the same map, as the untrimmed picture to compare with. The
        // bitmaps are owned here and released in the finally block.
        var layers = LandScene.Paint(IslandMap.Load(content.Options.IslandsFile, "islands.json"));
        try
        {
            Assert.Equal(layers.Select(l => l.Id), land.Layers.Select(l => l.Id));
            long whole = 0, kept = 0;
            foreach (var (layer, entry) in layers.Zip(land.Layers))
            {
                // The comparison below goes byte by byte, so this bitmap needs the layer's size
                // and the same pixel layout. It starts transparent because trimmed-off parts and
                // left-out tiles are never pasted.
                using var rebuilt = new SKBitmap(layer.Bitmap.Width, layer.Bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                rebuilt.Erase(SKColors.Transparent);
                // The shallows are soft all over and kept at a quarter of the land's resolution; the rest at its own.
                float ppu = 100 * layer.Scale;
                int side = layer.TilePixels;
                Assert.Equal(entry.Id == "shallows" ? 0.25f : 1f, layer.Scale);
                foreach (var tile in entry.Tiles)
                {
                    using var image = Png.Load(Path.Combine(content.Out, tile.File));
                    // A world unit is 100 pixels, or 100 × 0.25 = 25 in the shallows, so a tile's
                    // world size must give back its picture's size exactly.
                    Assert.Equal((image.Width, image.Height), ((int)MathF.Round(tile.Width * ppu), (int)MathF.Round(tile.Height * ppu)));
                    // World y runs up and pixels run down, so the top is the negated upper edge.
                    // Both values can be negative, which is why the cells below come from Floor:
                    // with a side of 512, x = -10 is in column -1, where whole-number division
                    // would say 0.
                    int x = (int)MathF.Round(tile.Left * ppu), top = (int)MathF.Round(-(tile.Bottom + tile.Height) * ppu);
                    // Each picture lies inside the one cell of the tile grid that it was cut from.
                    Assert.Equal(MathF.Floor(x / (float)side), MathF.Floor((x + image.Width - 1) / (float)side));
                    Assert.Equal(MathF.Floor(top / (float)side), MathF.Floor((top + image.Height - 1) / (float)side));
                    // The bitmap begins at the layer's first column and row, so their pixels are
                    // taken off to turn a place in the world into a place in the bitmap.
                    Blit.Copy(image, 0, 0, image.Width, image.Height, rebuilt, x - layer.FirstColumn * side, top - layer.FirstRow * side);
                    kept += (long)image.Width * image.Height;
                }
                // Counts each listed tile as a full square, so the ratio checked at the end
                // measures trimming alone and gains nothing from tiles left out.
                whole += (long)entry.Tiles.Count * side * side;
                // Only what the PNG round trip rounds, and the faintest haze of a tile left out, may differ.
                var a = layer.Bitmap.GetPixelSpan();
                var b = rebuilt.GetPixelSpan();
                // The largest difference in any one colour or alpha byte; an average would hide a
                // single misplaced row.
                int worst = 0;
                for (int i = 0; i < a.Length; i++)
                    worst = Math.Max(worst, Math.Abs(a[i] - b[i]));
                Assert.True(worst <= 1, $"{entry.Id} differs by {worst} from its layer");
            }
            Assert.True(kept < whole * 0.9, $"the trimmed tiles keep {kept} of {whole} pixels");
        }
        finally
        {
            layers.ForEach(l => l.Dispose());
        }
    }

    /// <summary>
    /// A 512 tile takes 516 with its gutters, so a page of at most 4096 holds 7 × 7 = 49 of them,
    /// and 100 tiles need three pages. The third case trims sizes unevenly, down to 90, and still
    /// has to fit on one page.
    /// </summary>
    [Theory]
    [InlineData(9, 512, 0, 1)]
    [InlineData(100, 512, 0, 3)]
    [InlineData(40, 130, 40, 1)]
    public void Land_pictures_are_laid_on_as_few_small_pages_as_hold_them_each_group_on_its_own(int count, int side, int trimmed, int pagesOfFirst)
    {
        // Seeded by the count, so a case has the same sizes on each run. Next leaves out its upper
        // bound, hence trimmed + 1; with trimmed at 0 every picture keeps its full side.
        var random = new Random(count);
        var first = Enumerable.Range(0, count).Select(i => (side - random.Next(trimmed + 1), side - random.Next(trimmed + 1))).ToList();
        var second = new List<(int, int)> { (300, 40), (512, 512), (77, 200) };
        // Places come back group by group in the order of the sizes given, which the Zip calls
        // below rely on; page numbers run through both groups.
        var (pages, places) = LandPages.Lay([first, second]);

        Assert.Equal(pagesOfFirst, places[0].Select(p => p.Page).Distinct().Count());
        Assert.All(places[1], p => Assert.True(p.Page >= pagesOfFirst));
        // Nine whole tiles take a page three tiles and their gutters square.
        if (count == 9)
            Assert.Equal(new LandPage(3 * 516, 3 * 516), pages[0]);
        // Widens each picture by its gutter of 2 pixels on all sides, so the checks below keep the
        // gutters, too, on the page and apart.
        var slots = places.Zip(new[] { first, second })
            .SelectMany(g => g.First.Zip(g.Second, (at, size) => (at.Page, Rect: new Tidehearth.Bake.Atlas.PixelRect(at.X - 2, at.Y - 2, size.Item1 + 4, size.Item2 + 4))))
            .ToList();
        Assert.All(slots, s => Assert.True(s.Rect.X >= 0 && s.Rect.Y >= 0 && s.Rect.Right <= pages[s.Page].Width && s.Rect.Bottom <= pages[s.Page].Height));
        Assert.All(pages, p => Assert.True(p.Width <= 4096 && p.Height <= 4096));
        for (int i = 0; i < slots.Count; i++)
            for (int j = i + 1; j < slots.Count; j++)
                Assert.False(slots[i].Page == slots[j].Page && slots[i].Rect.Overlaps(slots[j].Rect), $"pictures {i} and {j} overlap");
        // The pages hold little besides their pictures.
        foreach (var group in places.Zip(new[] { first, second }))
        {
            // Each page counts once, however many pictures it holds. For the 100 tiles, three
            // pages with room for 49 would come to 1.47 times the used area, so the last page has
            // to be smaller to pass.
            long area = group.First.Select(p => p.Page).Distinct().Sum(p => (long)pages[p].Width * pages[p].Height);
            long used = group.Second.Sum(s => (long)(s.Item1 + 4) * (s.Item2 + 4));
            Assert.True(area < used * 1.3, $"{area} pixels of page for {used} of pictures");
        }
    }

    [Fact]
    public void The_sea_tiles_repeat_without_a_seam()
    {
        foreach (var make in new Func<SKBitmap>[] { SeaTiles.Deep, SeaTiles.Waves })
        {
            using var tile = make();
            // The last column and also the last row: the tile is taken to be square, and i walks
            // along both edges at once.
            int n = tile.Width - 1;
            // Across the wrap, neighbours differ no more than neighbours anywhere inside the tile do.
            double across = 0, inside = 0;
            for (int i = 0; i <= n; i++)
            {
                // Compares the last column with the first and the last row with the first, the
                // pixels that become neighbours when the tile repeats.
                across = Math.Max(across, Math.Max(Distance(tile.GetPixel(n, i), tile.GetPixel(0, i)), Distance(tile.GetPixel(i, n), tile.GetPixel(i, 0))));
                for (int j = 0; j < n; j++)
                    inside = Math.Max(inside, Math.Max(Distance(tile.GetPixel(j, i), tile.GetPixel(j + 1, i)), Distance(tile.GetPixel(i, j), tile.GetPixel(i, j + 1))));
            }
            Assert.True(across <= inside + 2, $"the wrap steps by {across}, the tile's own edge by {inside}");
        }
    }

    /// <summary>
    /// The sum over all four channels, from 0 for equal colours to 4 × 255 = 1020, so the slack of
    /// 2 above is shared among them.
    /// </summary>
    private static double Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha);
}
