using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>The rings that one island is painted from: grass edge, cliff foot, beach and waterline.</summary>
public sealed class IslandShape
{
    /// <summary>Height of the cliff between grass and beach, in pixels at 1x.</summary>
    public const float CliffHeight = 30f;

    private IslandShape(SKPoint[] grass, SKPoint[] foot, SKPoint[] water, SKPoint[] drySand, IslandMap map, IslandGrid grid, List<Landing> landings)
    {
        Map = map;
        Grid = grid;
        Landings = landings;
        Grass = grass;
        Foot = foot;
        Water = water;
        DrySand = drySand;
        GrassPath = Polyline.Smooth(grass);
        WaterPath = Polyline.Smooth(water);
        DrySandPath = Polyline.Smooth(drySand);
        Footprint = WaterPath.Op(GrassPath, SKPathOp.Union) ?? new SKPath(WaterPath);
    }

    public IslandMap Map { get; }

    public IslandGrid Grid { get; }

    /// <summary>Where bridges meet this island.</summary>
    public List<Landing> Landings { get; }

    public SKPoint[] Grass { get; }

    /// <summary>The grass edge dropped by the cliff's height: where the cliff meets the beach.</summary>
    public SKPoint[] Foot { get; }

    /// <summary>The beach's outer edge, where the sea begins.</summary>
    public SKPoint[] Water { get; }

    public SKPoint[] DrySand { get; }

    public SKPath GrassPath { get; }

    public SKPath WaterPath { get; }

    public SKPath DrySandPath { get; }

    /// <summary>Everything of the island that is not water.</summary>
    public SKPath Footprint { get; }

    public static IslandShape Build(SKPoint[] grass, float[] room, IslandGrid grid, IReadOnlyList<Landing> landings, IslandMap map, Random random)
    {
        var foot = Polyline.Translate(grass, 0, CliffHeight);
        var width = new Noise(random, 1, 6, 0.6);
        var mine = landings.Where(l => l.Island == grid).ToList();
        var landingPixels = mine.Select(l => map.Pixel(l.X, l.Z)).ToList();
        // Beaches are broad on some shores and narrow on others; on the far side the beach shows past the grass edge.
        float Beach(int i, SKPoint normal)
        {
            float w = 12 + (40 + 80 * MathF.Pow((float)width.At(i / (float)foot.Length), 1.6f)) * room[i];
            foreach (var landing in landingPixels)
            {
                float away = SKPoint.Distance(grass[i], landing);
                w = 8 + (w - 8) * IslandOutline.SmoothStep(60, 220, away);
            }
            return w + CliffHeight * MathF.Max(0, -normal.Y);
        }
        // Relaxed, as a wide beach round a tight bay would otherwise fold over itself.
        var water = Polyline.Relax(Polyline.Offset(foot, Beach), 40);
        var dry = Polyline.Relax(Polyline.Offset(foot, (i, n) => Beach(i, n) - 20 - 6 * MathF.Max(0, n.Y)), 40);
        return new IslandShape(grass, foot, water, dry, map, grid, mine);
    }
}
