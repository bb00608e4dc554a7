using SkiaSharp;
using Tidehearth.Bake.Land;

namespace Tidehearth.Bake.Tests;

public class LandTests
{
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
        Assert.Equal(["base", "Far.locked", "Far.opened", "Bridge_HomeVsFar.locked", "Bridge_HomeVsFar.opened"], land.Layers.Select(l => l.Id));
        Assert.All(land.Layers.Skip(1), l => Assert.NotEmpty(l.Tiles));
        Assert.All(land.Layers.SelectMany(l => l.Tiles), t =>
        {
            Assert.Equal((5.12f, 5.12f), (t.Width, t.Height));
            Assert.True(File.Exists(Path.Combine(content.Out, t.File)));
        });

        // The middle of the open grid, cell (9, 9), is grass in the base tile that covers its world point.
        var map = IslandMap.Load(content.Options.IslandsFile, "islands.json");
        var centre = map.World(9, 9);
        var tile = land.Layers[0].Tiles.Single(t => t.Left <= centre.X && centre.X < t.Left + t.Width && t.Bottom <= centre.Y && centre.Y < t.Bottom + t.Height);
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
            var r = t.Opaque!;
            for (int y = r[1]; y < r[1] + r[3]; y++)
                for (int x = r[0]; x < r[0] + r[2]; x++)
                    Assert.Equal(255, bitmap.GetPixel(x, y).Alpha);
        }
    }

    [Fact]
    public void The_sea_tiles_repeat_without_a_seam()
    {
        foreach (var make in new Func<SKBitmap>[] { SeaTiles.Deep, SeaTiles.Waves })
        {
            using var tile = make();
            int n = tile.Width - 1;
            // Across the wrap, neighbours differ no more than neighbours anywhere inside the tile do.
            double across = 0, inside = 0;
            for (int i = 0; i <= n; i++)
            {
                across = Math.Max(across, Math.Max(Distance(tile.GetPixel(n, i), tile.GetPixel(0, i)), Distance(tile.GetPixel(i, n), tile.GetPixel(i, 0))));
                for (int j = 0; j < n; j++)
                    inside = Math.Max(inside, Math.Max(Distance(tile.GetPixel(j, i), tile.GetPixel(j + 1, i)), Distance(tile.GetPixel(i, j), tile.GetPixel(i, j + 1))));
            }
            Assert.True(across <= inside + 2, $"the wrap steps by {across}, the tile's own edge by {inside}");
        }
    }

    private static double Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha);
}
