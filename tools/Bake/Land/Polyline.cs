using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>Closed outlines as point rings: offsetting, smoothing into paths, measuring.</summary>
public static class Polyline
{
    /// <summary>Positive when the ring turns clockwise on screen (y down).</summary>
    public static float SignedArea(IReadOnlyList<SKPoint> ring)
    {
        float sum = 0;
        for (int i = 0; i < ring.Count; i++)
        {
            var a = ring[i];
            var b = ring[(i + 1) % ring.Count];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum / 2;
    }

    /// <summary>The outward unit normal at each point of a ring.</summary>
    public static SKPoint[] Normals(IReadOnlyList<SKPoint> ring)
    {
        float turn = SignedArea(ring) > 0 ? 1 : -1;
        var normals = new SKPoint[ring.Count];
        for (int i = 0; i < ring.Count; i++)
        {
            var d = ring[(i + 1) % ring.Count] - ring[(i - 1 + ring.Count) % ring.Count];
            float length = MathF.Max(1e-4f, d.Length);
            normals[i] = new SKPoint(d.Y / length * turn, -d.X / length * turn);
        }
        return normals;
    }

    /// <summary>Moves every point outward by its own distance.</summary>
    public static SKPoint[] Offset(IReadOnlyList<SKPoint> ring, Func<int, SKPoint, float> distance)
    {
        var normals = Normals(ring);
        var result = new SKPoint[ring.Count];
        for (int i = 0; i < ring.Count; i++)
            result[i] = ring[i] + new SKPoint(normals[i].X * distance(i, normals[i]), normals[i].Y * distance(i, normals[i]));
        return result;
    }

    /// <summary>
    /// Evens out a ring by averaging each point with its neighbours, over and over: the swallowtails that an offset
    /// leaves where a shore bends sharper than it was moved round into plain curves.
    /// </summary>
    public static SKPoint[] Relax(IReadOnlyList<SKPoint> ring, int passes)
    {
        int n = ring.Count;
        var a = ring.ToArray();
        var b = new SKPoint[n];
        for (int pass = 0; pass < passes; pass++)
        {
            for (int i = 0; i < n; i++)
            {
                SKPoint before = a[(i - 1 + n) % n], here = a[i], after = a[(i + 1) % n];
                b[i] = new SKPoint((before.X + 2 * here.X + after.X) / 4, (before.Y + 2 * here.Y + after.Y) / 4);
            }
            (a, b) = (b, a);
        }
        return a;
    }

    public static SKPoint[] Translate(IReadOnlyList<SKPoint> ring, float dx, float dy) =>
        ring.Select(p => new SKPoint(p.X + dx, p.Y + dy)).ToArray();

    /// <summary>A smooth closed path through the midpoints of the ring, bending at its points.</summary>
    public static SKPath Smooth(IReadOnlyList<SKPoint> ring)
    {
        using var path = new SKPathBuilder();
        int n = ring.Count;
        path.MoveTo(Mid(ring[n - 1], ring[0]));
        for (int i = 0; i < n; i++)
            path.QuadTo(ring[i], Mid(ring[i], ring[(i + 1) % n]));
        path.Close();
        return path.Detach();
    }

    public static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);

    public static SKRect Bounds(IEnumerable<SKPoint> points)
    {
        float l = float.MaxValue, t = float.MaxValue, r = float.MinValue, b = float.MinValue;
        foreach (var p in points)
        {
            l = MathF.Min(l, p.X); t = MathF.Min(t, p.Y);
            r = MathF.Max(r, p.X); b = MathF.Max(b, p.Y);
        }
        return new SKRect(l, t, r, b);
    }
}
