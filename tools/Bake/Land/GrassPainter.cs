using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>The grass top: a dark lip over the cliff, large soft patches, tufts and a few flowers.</summary>
public static class GrassPainter
{
    private static readonly SKPath Tuft = SKPath.ParseSvgPathData("M-7 0l-4-9 6 4 1-9 3 9 4-6-1 11z");
    private static readonly SKPath TuftBlades = SKPath.ParseSvgPathData("M-5-1l-3-5M2-1l1-6");

    public static void Paint(SKCanvas canvas, IslandShape shape, Random random)
    {
        var path = shape.GrassPath;
        using (var lip = Paints.Stroke(Palette.GrassOutline, 5f))
            canvas.DrawPath(path, lip);
        using (var fill = Paints.Fill(Palette.GrassMid))
            canvas.DrawPath(path, fill);
        Overhang(canvas, shape, random);

        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        var bounds = path.Bounds;
        Patches(canvas, bounds, random);
        // A band of light along the top of the cliff edge, as the study has under its rim.
        using (var rim = Paints.Stroke(Palette.GrassShade, 10, 0.35f, 5))
        using (var inner = Polyline.Smooth(Polyline.Translate(shape.Grass, 0, 1)))
            canvas.DrawPath(inner, rim);
        Tufts(canvas, path, bounds, random);
        Flowers(canvas, path, bounds, random);
        canvas.Restore();
    }

    /// <summary>Small rounded lobes of turf hang over the cliff top, so its edge is never a clean curve.</summary>
    private static void Overhang(SKCanvas canvas, IslandShape shape, Random random)
    {
        var ring = shape.Grass;
        var normals = Polyline.Normals(ring);
        using var outline = Paints.Fill(Palette.GrassOutline);
        using var turf = Paints.Fill(Palette.GrassMid);
        var lobes = new List<(SKPoint, float)>();
        for (int i = 0; i < ring.Length; i += 2 + random.Next(3))
        {
            if (normals[i].Y < 0.25f)
                continue;
            float r = 4 + (float)random.NextDouble() * 5;
            lobes.Add((new SKPoint(ring[i].X + normals[i].X * 1.5f, ring[i].Y + normals[i].Y * (r * 0.25f)), r));
        }
        foreach (var (p, r) in lobes)
            canvas.DrawOval(p.X, p.Y + 1.2f, r + 1.3f, r * 0.7f + 1.3f, outline);
        foreach (var (p, r) in lobes)
            canvas.DrawOval(p.X, p.Y, r, r * 0.7f, turf);
    }

    private static void Patches(SKCanvas canvas, SKRect bounds, Random random)
    {
        int count = (int)(bounds.Width * bounds.Height / 26000);
        for (int i = 0; i < count; i++)
        {
            float x = bounds.Left + (float)random.NextDouble() * bounds.Width, y = bounds.Top + (float)random.NextDouble() * bounds.Height;
            float r = 50 + (float)random.NextDouble() * 170;
            double pick = random.NextDouble();
            var (color, alpha) = pick < 0.45 ? (SKColor.Parse("#b2dd58"), 0.55f) : pick < 0.8 ? (SKColor.Parse("#72b83c"), 0.4f) : (Palette.GrassLight, 0.35f);
            using var paint = Paints.Fill(color, alpha, r * 0.35f);
            canvas.DrawOval(x, y, r, r * 0.58f, paint);
        }
    }

    private static void Tufts(SKCanvas canvas, SKPath path, SKRect bounds, Random random)
    {
        int count = (int)(bounds.Width * bounds.Height / 5200);
        using var outline = Paints.Stroke(Palette.GrassShade, 1f);
        using var blade = Paints.Stroke(Palette.GrassLight, 0.9f, 0.8f);
        using var fill = Paints.Fill(Palette.LeafMid);
        for (int i = 0; i < count; i++)
        {
            float x = bounds.Left + (float)random.NextDouble() * bounds.Width, y = bounds.Top + (float)random.NextDouble() * bounds.Height;
            if (!path.Contains(x, y))
                continue;
            float s = 0.6f + (float)random.NextDouble() * 0.7f;
            fill.Color = Palette.Mix(Palette.LeafMid, random.NextDouble() < 0.5 ? Palette.GrassLight : Palette.GrassShade, (float)random.NextDouble() * 0.35f);
            canvas.Save();
            canvas.Translate(x, y);
            canvas.Scale(random.NextDouble() < 0.5 ? -s : s, s);
            canvas.DrawPath(Tuft, fill);
            canvas.DrawPath(Tuft, outline);
            canvas.DrawPath(TuftBlades, blade);
            canvas.Restore();
        }
    }

    private static void Flowers(SKCanvas canvas, SKPath path, SKRect bounds, Random random)
    {
        int clusters = (int)(bounds.Width * bounds.Height / 60000);
        SKColor[] petals = [SKColor.Parse("#fffaea"), SKColor.Parse("#ffd0e0"), SKColor.Parse("#ffe384"), SKColor.Parse("#d8c8ff")];
        using var petal = Paints.Fill(SKColors.White);
        using var heart = Paints.Fill(SKColor.Parse("#f5bf48"));
        using var edge = Paints.Stroke(Palette.GrassShade, 0.8f, 0.7f);
        for (int c = 0; c < clusters; c++)
        {
            float cx = bounds.Left + (float)random.NextDouble() * bounds.Width, cy = bounds.Top + (float)random.NextDouble() * bounds.Height;
            if (!path.Contains(cx, cy))
                continue;
            petal.Color = petals[random.Next(petals.Length)];
            int count = 2 + random.Next(4);
            for (int i = 0; i < count; i++)
            {
                float x = cx + (float)(random.NextDouble() * 26 - 13), y = cy + (float)(random.NextDouble() * 14 - 7);
                float r = 2.1f + (float)random.NextDouble() * 0.9f;
                canvas.DrawCircle(x, y, r, petal);
                canvas.DrawCircle(x, y, r, edge);
                canvas.DrawCircle(x, y, r * 0.4f, heart);
            }
        }
    }
}
