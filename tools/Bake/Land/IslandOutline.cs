using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>
/// The grass edge of one island: a closed smooth ring that keeps a wandering distance of one to
/// two cells outside the grid's cell rectangle, and comes in close where a bridge lands.
/// </summary>
public static class IslandOutline
{
    private const float Step = 0.25f;
    private const float LandingReach = 0.55f;

    /// <summary>The ring in layer pixels at 1x, clockwise on screen.</summary>
    public static SKPoint[] Generate(IslandMap map, IslandGrid grid, IReadOnlyList<Landing> landings, Random random)
    {
        var samples = Walk(grid);
        var wander = new Noise(random, 3, 16, 0.78);
        float total = samples.Count;
        // Stretched to use the whole range, so the shore really does wander from one cell out to two and more.
        var raw = Enumerable.Range(0, samples.Count).Select(i => wander.At(i / total)).ToArray();
        double low = raw.Min(), high = raw.Max();
        var ring = new SKPoint[samples.Count];
        for (int i = 0; i < samples.Count; i++)
        {
            var (bx, bz, nx, nz) = samples[i];
            float d = 0.8f + 1.6f * (float)((raw[i] - low) / Math.Max(1e-9, high - low));
            foreach (var landing in landings.Where(l => l.Island == grid))
            {
                // Within three cells of a landing the shore comes in, so the bridge meets the land.
                float away = MathF.Sqrt((bx - landing.X) * (bx - landing.X) + (bz - landing.Z) * (bz - landing.Z));
                float pull = SmoothStep(1.2f, 4.5f, away);
                d = LandingReach + (d - LandingReach) * pull;
            }
            ring[i] = map.Pixel(bx + nx * d, bz + nz * d);
        }
        return Polyline.SignedArea(ring) > 0 ? ring : ring.Reverse().ToArray();
    }

    /// <summary>Points on the rectangle with the outward normal there: along the sides, then round each corner.</summary>
    private static List<(float X, float Z, float NX, float NZ)> Walk(IslandGrid grid)
    {
        var points = new List<(float, float, float, float)>();
        float x0 = grid.CellX, z0 = grid.CellZ, x1 = grid.EndX, z1 = grid.EndZ;
        void Side(float ax, float az, float bx, float bz, float nx, float nz)
        {
            float length = MathF.Max(MathF.Abs(bx - ax), MathF.Abs(bz - az));
            int steps = Math.Max(1, (int)(length / Step));
            for (int s = 0; s < steps; s++)
                points.Add((ax + (bx - ax) * s / steps, az + (bz - az) * s / steps, nx, nz));
        }
        void Corner(float cx, float cz, float fromAngle)
        {
            for (int s = 0; s < 9; s++)
            {
                float a = fromAngle + MathF.PI / 2 * s / 9;
                points.Add((cx, cz, MathF.Cos(a), MathF.Sin(a)));
            }
        }
        Side(x0, z0, x1, z0, 0, -1);
        Corner(x1, z0, -MathF.PI / 2);
        Side(x1, z0, x1, z1, 1, 0);
        Corner(x1, z1, 0);
        Side(x1, z1, x0, z1, 0, 1);
        Corner(x0, z1, MathF.PI / 2);
        Side(x0, z1, x0, z0, -1, 0);
        Corner(x0, z0, MathF.PI);
        return points;
    }

    public static float SmoothStep(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0f, 1f);
        return t * t * (3 - 2 * t);
    }
}
