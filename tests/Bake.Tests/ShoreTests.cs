using SkiaSharp;
using Tidehearth.Bake.Land;

namespace Tidehearth.Bake.Tests;

public class ShoreTests
{
    /// <summary>A large island with a smaller one six cells off, joined by a bridge, as the islands lie on the real map.</summary>
    private const string Harbour = """
        {
          "map": { "spanX": 80, "spanZ": 80, "origin": [0.0, -20.0] },
          "grids": [
            { "id": "Home", "cellX": 20, "cellZ": 20, "spanX": 30, "spanZ": 30, "unlocked": true },
            { "id": "Bridge_HomeVsFar", "cellX": 50, "cellZ": 31, "spanX": 6, "spanZ": 1, "unlocked": false },
            { "id": "Far", "cellX": 56, "cellZ": 26, "spanX": 16, "spanZ": 16, "unlocked": false }
          ]
        }
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_cell_stands_on_grass_and_the_beaches_of_neighbours_never_meet(bool shipped)
    {
        var (map, shapes) = Load(shipped);
        foreach (var (id, shape) in shapes)
        {
            var grid = map.Grid(id);
            for (int x = grid.CellX; x <= grid.EndX; x++)
                for (int z = grid.CellZ; z <= grid.EndZ; z++)
                {
                    var p = map.Pixel(x, z);
                    Assert.True(shape.GrassPath.Contains(p.X, p.Y), $"the corner of cell ({x}, {z}) of {id} lies in the sea");
                }
        }
        foreach (var (a, b) in shapes.SelectMany(a => shapes.Where(b => string.CompareOrdinal(a.Key, b.Key) < 0).Select(b => (a, b))))
        {
            float strait = a.Value.Water.Min(p => b.Value.Water.Min(q => SKPoint.Distance(p, q)));
            Assert.True(strait > 30, $"the beaches of {a.Key} and {b.Key} come within {strait} pixels of each other");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shores_wander_into_capes_and_bays_and_never_run_straight_for_long(bool shipped)
    {
        var (map, shapes) = Load(shipped);
        foreach (var (id, shape) in shapes)
        {
            var grid = map.Grid(id);
            var ring = shape.Grass.Select(p => Cell(map, p)).ToArray();
            // Capes stand well out from the grid: a rhombus with rounded corners keeps to a cell or two.
            float farthest = ring.Max(c => Outside(grid, c));
            Assert.True(farthest > 5, $"{id}'s shore keeps within {farthest} cells of its grid");
            // Every six cells of shore bend off the straight line across them, but where a bridge lands on a straight edge.
            var landings = Landing.Find(map).Where(l => l.Island == grid).Select(l => new SKPoint(l.X, l.Z)).ToList();
            var (bend, at) = Straightest(ring, 6, landings);
            Assert.True(bend > 0.1f, $"{id}'s shore runs six cells straight from {at}, off the line by {bend} cells at most");
        }
    }

    /// <summary>The small harbour, or the map the game ships.</summary>
    private static (IslandMap, Dictionary<string, IslandShape>) Load(bool shipped)
    {
        using var content = new TempContent();
        // tests/Bake.Tests/bin/<configuration>/<framework>/ lies five folders under the root.
        string root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", ".."));
        File.WriteAllText(content.Options.IslandsFile, shipped ? File.ReadAllText(Path.Combine(root, "content", "islands.json")) : Harbour);
        var map = IslandMap.Load(content.Options.IslandsFile, "islands.json");
        return (map, LandScene.Shapes(map, Landing.Find(map)));
    }

    /// <summary>A layer pixel back in cell positions, where distances are the same every way.</summary>
    private static SKPoint Cell(IslandMap map, SKPoint pixel)
    {
        float wx = pixel.X / IslandMap.PixelsPerUnit - map.Map.Origin[0], wy = -pixel.Y / IslandMap.PixelsPerUnit - map.Map.Origin[1];
        float across = wx / 0.45f, along = wy / 0.261f;
        return new SKPoint((along + across) / 2, (along - across) / 2);
    }

    /// <summary>Cells from a position to the grid's rectangle.</summary>
    private static float Outside(IslandGrid grid, SKPoint c)
    {
        float dx = MathF.Max(0, MathF.Max(grid.CellX - c.X, c.X - grid.EndX)), dz = MathF.Max(0, MathF.Max(grid.CellZ - c.Y, c.Y - grid.EndZ));
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    /// <summary>
    /// Of every stretch of the ring this many cells long (but those starting near a landing), the least that any strays
    /// from the straight line across it, and where that stretch starts.
    /// </summary>
    private static (float, SKPoint) Straightest(SKPoint[] ring, float length, List<SKPoint> landings)
    {
        int n = ring.Length;
        float least = float.MaxValue;
        SKPoint where = default;
        for (int i = 0; i < n; i++)
        {
            if (landings.Any(l => SKPoint.Distance(l, ring[i]) < 10))
                continue;
            float run = 0, most = 0;
            int j = i;
            while (run < length)
            {
                run += SKPoint.Distance(ring[j % n], ring[(j + 1) % n]);
                j++;
            }
            var a = ring[i];
            var b = ring[j % n];
            var chord = b - a;
            for (int k = i + 1; k < j; k++)
            {
                var p = ring[k % n] - a;
                most = MathF.Max(most, MathF.Abs(chord.X * p.Y - chord.Y * p.X) / chord.Length);
            }
            if (most < least)
                (least, where) = (most, a);
        }
        return (least, where);
    }
}
