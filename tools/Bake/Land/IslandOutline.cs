using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>
/// The grass edge of one island: a closed smooth ring round the grid's cell rectangle that swells into capes and
/// sinks into bays, keeps its distance from the neighbours, and comes in close where a bridge lands.
/// </summary>
public static class IslandOutline
{
    /// <summary>Cells between samples along the rectangle's sides.</summary>
    private const float Step = 0.25f;

    /// <summary>The least room between the grid and its grass edge, in cells, so that every cell stands on grass.</summary>
    public const float Least = 0.9f;

    private const float LandingReach = 0.55f;

    /// <summary>How far the small ripples of the shore reach either way, in cells.</summary>
    private const float RippleHeight = 0.6f;

    /// <summary>
    /// The ring in layer pixels at 1x, clockwise on screen, with the room each point has: 1 where
    /// open sea lies ahead, falling to 0 where another island is close, so the two never touch.
    /// </summary>
    public static (SKPoint[] Ring, float[] Room) Generate(IslandMap map, IslandGrid grid, IReadOnlyList<Landing> landings, Random random)
    {
        var (samples, loop) = Walk(grid);
        var swell = Swell(random, loop);
        var strait = Ripple(random, loop, 6);
        var ring = new SKPoint[samples.Count];
        var room = new float[samples.Count];
        var others = map.Grids.Where(g => !g.IsBridge && g != grid).ToList();
        var mine = landings.Where(l => l.Island == grid).ToList();
        for (int i = 0; i < samples.Count; i++)
        {
            var (bx, bz, nx, nz, t, end) = samples[i];
            // How far the shore may go before it crowds the strait to a neighbour: half the water, less a cell or two.
            float gap = others.Select(o => Gap(o, bx, bz)).DefaultIfEmpty(float.MaxValue).Min();
            room[i] = SmoothStep(7, 14, gap);
            // Where a neighbour is close the shore still wanders, within the room it has.
            float most = Least + MathF.Max(0, MathF.Max(0, gap - 4) * 0.55f - 0.4f * (1 + strait(t)));
            float d = SoftMin(Least + swell(t) + end, most);
            foreach (var landing in mine)
            {
                // Within a few cells of a landing the shore comes in, so the bridge meets the land.
                float away = MathF.Sqrt((bx - landing.X) * (bx - landing.X) + (bz - landing.Z) * (bz - landing.Z));
                d = LandingReach + (d - LandingReach) * SmoothStep(1.2f, 4.5f, away);
            }
            ring[i] = map.Pixel(bx + nx * d, bz + nz * d);
        }
        if (Polyline.SignedArea(ring) > 0)
            return (ring, room);
        Array.Reverse(ring);
        Array.Reverse(room);
        return (ring, room);
    }

    /// <summary>
    /// Cells beyond the least room at each place along the loop: a slow wander, with capes that stand out
    /// several cells and bays that sink back towards the grid between them.
    /// </summary>
    private static Func<float, float> Swell(Random random, float loop)
    {
        var wander = new Noise(random, 2, 11, 0.72);
        // Ripples a few cells long, so that no stretch of shore runs straight where the larger shapes turn.
        var ripple = Ripple(random, loop, 6);
        var bumps = new List<(float At, float Width, float Height)>();
        int count = Math.Max(4, (int)(loop / 11));
        for (int k = 0; k < count; k++)
        {
            // Evenly spread, each nudged, so capes and bays take turns round the coast.
            float at = loop * (k + 0.5f + (float)(random.NextDouble() - 0.5) * 0.6f) / count;
            bool cape = k % 2 == 0;
            float width = cape ? 1.8f + (float)random.NextDouble() * 2.4f : 2.2f + (float)random.NextDouble() * 2.5f;
            float height = cape ? 1.8f + (float)random.NextDouble() * 3f : -(1.2f + (float)random.NextDouble() * 1.6f);
            bumps.Add((at, width, height));
        }
        return t =>
        {
            float d = 0.6f + 2.8f * (float)wander.At(t / loop);
            foreach (var (at, width, height) in bumps)
            {
                float dt = t - at;
                dt -= loop * MathF.Round(dt / loop);
                d += height * MathF.Exp(-dt * dt / (width * width));
            }
            // Bays sink softly towards the least room rather than flattening on it, and the ripples run on even there.
            d -= RippleHeight;
            return RippleHeight + 0.5f * (d + MathF.Sqrt(d * d + 0.2f)) + RippleHeight * ripple(t);
        };
    }

    /// <summary>
    /// A wave round the loop of about the given length in cells, between -1 and 1, with a weaker second one of
    /// another length over it: the two never cancel, so it bends the shore everywhere.
    /// </summary>
    private static Func<float, float> Ripple(Random random, float loop, float length)
    {
        int first = Math.Max(1, (int)MathF.Round(loop / length)), second = Math.Max(first + 1, (int)MathF.Round(loop / (length * 0.7f)));
        float a = (float)random.NextDouble() * MathF.Tau, b = (float)random.NextDouble() * MathF.Tau;
        return t => 0.8f * MathF.Sin(MathF.Tau * first * t / loop + a) + 0.2f * MathF.Sin(MathF.Tau * second * t / loop + b);
    }

    /// <summary>The smaller of two values, rounded over where they meet.</summary>
    private static float SoftMin(float a, float b) => 0.5f * (a + b - MathF.Sqrt((a - b) * (a - b) + 0.25f));

    /// <summary>Cells from a point to the nearest cell of another grid.</summary>
    private static float Gap(IslandGrid other, float x, float z)
    {
        float dx = MathF.Max(0, MathF.Max(other.CellX - x, x - other.EndX));
        float dz = MathF.Max(0, MathF.Max(other.CellZ - z, z - other.EndZ));
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    /// <summary>
    /// Points on the rectangle with the outward normal there, along the sides and fanned round each corner; how far
    /// along the loop each lies (a corner counts as a few cells, so the wander does not bunch up there); and how far
    /// the ends reach out there, most at the left and right ends, which the view shows sharpest.
    /// </summary>
    private static (List<(float X, float Z, float NX, float NZ, float T, float End)> Points, float Loop) Walk(IslandGrid grid)
    {
        const int cornerSteps = 24;
        const float cornerLength = 4f;
        var points = new List<(float, float, float, float, float, float)>();
        float x0 = grid.CellX, z0 = grid.CellZ, x1 = grid.EndX, z1 = grid.EndZ, t = 0;
        // The right (x1, z0) and left (x0, z1) corners come to a point on screen; the top and bottom ones less so.
        float[] reach = [2.6f, 1.2f, 2.6f, 1.2f];
        float Near(int corner, float along) => reach[corner] * MathF.Exp(-along * along / 30f);
        void Side(int before, float ax, float az, float bx, float bz, float nx, float nz)
        {
            float length = MathF.Max(MathF.Abs(bx - ax), MathF.Abs(bz - az));
            int steps = Math.Max(1, (int)(length / Step));
            for (int s = 0; s < steps; s++, t += length / steps)
            {
                float along = length * s / steps;
                float end = Math.Max(Near((before + 3) % 4, along), Near(before, length - along));
                points.Add((ax + (bx - ax) * s / steps, az + (bz - az) * s / steps, nx, nz, t, end));
            }
        }
        void Corner(int corner, float cx, float cz, float fromAngle)
        {
            for (int s = 0; s < cornerSteps; s++, t += cornerLength / cornerSteps)
            {
                float a = fromAngle + MathF.PI / 2 * s / cornerSteps;
                points.Add((cx, cz, MathF.Cos(a), MathF.Sin(a), t, reach[corner]));
            }
        }
        Side(0, x0, z0, x1, z0, 0, -1);
        Corner(0, x1, z0, -MathF.PI / 2);
        Side(1, x1, z0, x1, z1, 1, 0);
        Corner(1, x1, z1, 0);
        Side(2, x1, z1, x0, z1, 0, 1);
        Corner(2, x0, z1, MathF.PI / 2);
        Side(3, x0, z1, x0, z0, -1, 0);
        Corner(3, x0, z0, MathF.PI);
        return (points, t);
    }

    public static float SmoothStep(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0f, 1f);
        return t * t * (3 - 2 * t);
    }
}
