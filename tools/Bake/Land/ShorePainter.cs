using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>The water round an island, from the deep up: sea glow, shallows, foam, and the beach.</summary>
public static class ShorePainter
{
    /// <summary>How far the shallows reach past the beach, glow and blur included.</summary>
    public const float ShallowsReach = 340;

    /// <summary>The glow of the shallows, soft all over, so it may be kept at a fraction of the land's resolution.</summary>
    public static void PaintShallows(SKCanvas canvas, IslandShape shape)
    {
        Paints.Grown(canvas, shape.WaterPath, 250, SKColor.Parse("#43c6dc"), 0.42f, 70);
        Paints.Grown(canvas, shape.WaterPath, 125, Palette.SeaMid, 0.55f, 26);
        Paints.Grown(canvas, shape.WaterPath, 62, SKColor.Parse("#6fe2d8"), 0.7f, 14);
    }

    /// <summary>The water nearest the beach, sharp enough to need the land's own resolution: the last of the shallows and the foam.</summary>
    public static void PaintWater(SKCanvas canvas, IslandShape shape, Random random)
    {
        Paints.Grown(canvas, shape.WaterPath, 24, Palette.SeaLight, 0.9f, 7);
        PaintFoam(canvas, shape, random);
    }

    private static void PaintFoam(SKCanvas canvas, IslandShape shape, Random random)
    {
        // Two broken lines out in the shallows, each dash an uneven length, and one unbroken at the waterline.
        foreach (var (distance, width, alpha) in new[] { (36f, 2.2f, 0.42f), (17f, 2.8f, 0.62f) })
        {
            var ring = Polyline.Offset(shape.Water, (_, _) => distance);
            using var path = Polyline.Smooth(ring);
            var intervals = new float[8];
            for (int i = 0; i < intervals.Length; i++)
                intervals[i] = i % 2 == 0 ? 18 + (float)random.NextDouble() * 46 : 12 + (float)random.NextDouble() * 26;
            using var paint = Paints.Stroke(Palette.Foam, width, alpha);
            paint.PathEffect = SKPathEffect.CreateDash(intervals, (float)random.NextDouble() * 100);
            canvas.DrawPath(path, paint);
        }
        using (var soft = Paints.Stroke(Palette.Foam, 14, 0.4f, 4))
            canvas.DrawPath(shape.WaterPath, soft);
        using (var line = Paints.Stroke(Palette.Foam, 6f, 0.95f))
            canvas.DrawPath(shape.WaterPath, line);
    }

    public static void PaintBeach(SKCanvas canvas, IslandShape shape, Random random)
    {
        using (var wet = Paints.Fill(Palette.Mix(Palette.SandShade, Palette.SandMid, 0.25f)))
            canvas.DrawPath(shape.WaterPath, wet);
        using (var dry = Paints.Fill(Palette.SandMid))
            canvas.DrawPath(shape.DrySandPath, dry);
        // Sun on the dry sand, a little way out from the cliff's shadow.
        canvas.Save();
        canvas.ClipPath(shape.DrySandPath, antialias: true);
        using (var light = Paints.Stroke(Palette.SandLight, 26, 0.4f, 9))
        using (var foot = Polyline.Smooth(Polyline.Translate(shape.Grass, 0, IslandShape.CliffHeight + 24)))
            canvas.DrawPath(foot, light);
        var bounds = shape.WaterPath.Bounds;
        using var speck = Paints.Fill(Palette.SandShade, 0.8f);
        using var pebble = Paints.Fill(Palette.StoneMid);
        using var pebbleEdge = Paints.Stroke(Palette.StoneShade, 0.9f, 0.8f);
        int count = (int)(bounds.Width * bounds.Height / 900);
        for (int i = 0; i < count; i++)
        {
            float x = bounds.Left + (float)random.NextDouble() * bounds.Width, y = bounds.Top + (float)random.NextDouble() * bounds.Height;
            if (!shape.DrySandPath.Contains(x, y) || shape.GrassPath.Contains(x, y - IslandShape.CliffHeight + 4))
                continue;
            if (random.NextDouble() < 0.06)
            {
                float r = 1.8f + (float)random.NextDouble() * 2.2f;
                canvas.DrawOval(x, y, r * 1.3f, r, pebble);
                canvas.DrawOval(x, y, r * 1.3f, r, pebbleEdge);
            }
            else
            {
                canvas.DrawCircle(x, y, 0.8f + (float)random.NextDouble() * 0.8f, speck);
            }
        }
        canvas.Restore();
    }
}
