using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>
/// Where the grass has worn away by itself: footpaths from each bridge into the island and between a few spots,
/// and bare patches here and there. Soft and pale, so the land stays quieter than what stands on it.
/// </summary>
public static class WornGround
{
    private static readonly SKColor Earth = SKColor.Parse("#d9b47a");
    private static readonly SKColor Trodden = SKColor.Parse("#e6c996");
    private static readonly SKColor Rim = SKColor.Parse("#b8925a");

    /// <summary>Paints the island's worn ground, and returns it, so that tufts and flowers keep off it.</summary>
    public static SKPath Paint(SKCanvas canvas, IslandShape shape, Random random)
    {
        using var worn = new SKPathBuilder();
        var grid = shape.Grid;
        SKPoint Cell(float x, float z) => shape.Map.Pixel(x, z);
        (float X, float Z) Somewhere() =>
            (grid.CellX + grid.SpanX * (0.15f + 0.7f * (float)random.NextDouble()), grid.CellZ + grid.SpanZ * (0.15f + 0.7f * (float)random.NextDouble()));

        var centre = (X: grid.CellX + grid.SpanX / 2f, Z: grid.CellZ + grid.SpanZ / 2f);
        foreach (var landing in shape.Landings)
        {
            // From the bridge a path runs in towards the middle, and fades out on the way.
            float length = Math.Min(grid.SpanX, grid.SpanZ) * (0.25f + 0.15f * (float)random.NextDouble());
            var to = (X: landing.X + (centre.X - landing.X) * length / grid.SpanX * 2, Z: landing.Z + (centre.Z - landing.Z) * length / grid.SpanZ * 2);
            Path(canvas, worn, Wander((landing.X, landing.Z), to, random).Select(p => Cell(p.X, p.Z)).ToArray(), fadeAtStart: false, random);
        }
        // A path or two of the island's own between spots on it.
        int paths = Math.Max(1, grid.SpanX * grid.SpanZ / 500);
        for (int i = 0; i < paths; i++)
        {
            var from = Somewhere();
            var to = Somewhere();
            // Long enough to lead somewhere.
            for (int tries = 0; tries < 8 && MathF.Abs(to.X - from.X) + MathF.Abs(to.Z - from.Z) < grid.SpanX * 0.4f; tries++)
                to = Somewhere();
            Path(canvas, worn, Wander(from, to, random).Select(p => Cell(p.X, p.Z)).ToArray(), fadeAtStart: true, random);
        }
        int patches = 2 + grid.SpanX * grid.SpanZ / 250;
        for (int i = 0; i < patches; i++)
        {
            var (x, z) = Somewhere();
            Patch(canvas, worn, Cell(x, z), 36 + (float)random.NextDouble() * 44, random);
            // Bare ground seldom comes alone.
            if (random.NextDouble() < 0.5)
                Patch(canvas, worn, Cell(x + 1.2f + (float)random.NextDouble(), z - 0.5f + (float)random.NextDouble()), 18 + (float)random.NextDouble() * 16, random);
        }
        return worn.Detach();
    }

    /// <summary>Points from one cell position to another that drift off the straight line and back.</summary>
    private static List<(float X, float Z)> Wander((float X, float Z) from, (float X, float Z) to, Random random)
    {
        float dx = to.X - from.X, dz = to.Z - from.Z, length = MathF.Max(1e-3f, MathF.Sqrt(dx * dx + dz * dz));
        int steps = Math.Max(4, (int)(length * 2));
        float phase = (float)random.NextDouble() * MathF.Tau, sway = 0.6f + (float)random.NextDouble() * 0.8f;
        var points = new List<(float, float)>();
        for (int s = 0; s <= steps; s++)
        {
            float t = s / (float)steps, off = sway * MathF.Sin(t * MathF.PI) * MathF.Sin(phase + t * MathF.PI * 1.3f);
            points.Add((from.X + dx * t - dz / length * off, from.Z + dz * t + dx / length * off));
        }
        return points;
    }

    /// <summary>A path as a ribbon through the points, full width in its middle and narrowing to nothing where it fades out.</summary>
    private static void Path(SKCanvas canvas, SKPathBuilder worn, SKPoint[] points, bool fadeAtStart, Random random)
    {
        float width = 18 + (float)random.NextDouble() * 8;
        float Width(float t) => width * MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * (fadeAtStart ? t : 0.5f + t / 2))), 0.6f);
        // Wide and faint where the grass is only thinned, narrower and paler down the middle where feet go.
        using (var edge = Ribbon(points, t => Width(t) * 1.7f))
        using (var paint = Paints.Fill(Earth, 0.3f, 4))
            canvas.DrawPath(edge, paint);
        using var bed = Ribbon(points, Width);
        using (var paint = Paints.Fill(Earth, 0.7f, 2))
            canvas.DrawPath(bed, paint);
        using (var middle = Ribbon(points, t => Width(t) * 0.4f))
        using (var paint = Paints.Fill(Trodden, 0.5f, 2))
            canvas.DrawPath(middle, paint);
        worn.AddPath(bed);
    }

    private static SKPath Ribbon(SKPoint[] points, Func<float, float> width)
    {
        int n = points.Length;
        var left = new SKPoint[n];
        var right = new SKPoint[n];
        for (int i = 0; i < n; i++)
        {
            var d = points[Math.Min(n - 1, i + 1)] - points[Math.Max(0, i - 1)];
            float length = MathF.Max(1e-3f, d.Length), half = width(i / (float)(n - 1)) / 2;
            var normal = new SKPoint(-d.Y / length * half, d.X / length * half);
            left[i] = points[i] + normal;
            right[i] = points[i] - normal;
        }
        return Polyline.Smooth([.. left, .. right.Reverse()]);
    }

    private static void Patch(SKCanvas canvas, SKPathBuilder worn, SKPoint at, float size, Random random)
    {
        var ring = new SKPoint[11];
        for (int k = 0; k < ring.Length; k++)
        {
            float a = MathF.Tau * k / ring.Length, r = size * (0.7f + 0.45f * (float)random.NextDouble());
            ring[k] = new SKPoint(at.X + MathF.Cos(a) * r, at.Y + MathF.Sin(a) * r * 0.58f);
        }
        using var blob = Polyline.Smooth(ring);
        using (var rim = Paints.Fill(Rim, 0.25f, 5))
            canvas.DrawPath(blob, rim);
        using (var bed = Paints.Fill(Earth, 0.6f, 3.5f))
            canvas.DrawPath(blob, bed);
        using (var light = Paints.Fill(Trodden, 0.45f, 4))
            canvas.DrawOval(at.X - size * 0.12f, at.Y - size * 0.05f, size * 0.45f, size * 0.22f, light);
        worn.AddPath(blob);
    }
}
