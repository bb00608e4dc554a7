/*
 * Paints the grass top of an island in layers, each over the last. The hanging fringe, the outline
 * and the fill come first; then the canvas is clipped to the grass, so that patches, worn ground,
 * rim, tufts and flowers end at its edge. WornGround.Paint returns a path that tufts and flowers
 * keep off, so it must run before them. The fringe and the scattering methods share one Random and
 * use it up in call order, so an extra draw in an early one changes the later ones.
 */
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
        // Goes first so that the fill below hides the upper part of the fringe and only what hangs
        // over the edge shows.
        Overhang(canvas, shape, random);
        using (var lip = Paints.Stroke(Palette.GrassOutline, 3.5f))
            canvas.DrawPath(path, lip);
        using (var fill = Paints.Fill(Palette.GrassMid))
            canvas.DrawPath(path, fill);

        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        var bounds = path.Bounds;
        Patches(canvas, bounds, random);
        // A seed of its own keeps the draws made in there from shifting the tufts and flowers that
        // follow.
        using var worn = WornGround.Paint(canvas, shape, Seeds.For(shape.Grid.Id + ":worn"));
        // A darker band of turf along the edge, where the grass rolls over.
        using (var rim = Paints.Stroke(SKColor.Parse("#5fae3a"), 9, 0.55f, 1.5f))
        using (var inner = Polyline.Smooth(Polyline.Translate(shape.Grass, 0, 1)))
            canvas.DrawPath(inner, rim);
        Tufts(canvas, path, worn, bounds, random);
        Flowers(canvas, path, worn, bounds, random);
        canvas.Restore();
    }

    /// <summary>A ragged fringe of blades hangs over the cliff top, so its edge is never a clean curve.</summary>
    private static void Overhang(SKCanvas canvas, IslandShape shape, Random random)
    {
        var ring = shape.Grass;
        var normals = Polyline.Normals(ring);
        using var outline = Paints.Stroke(Palette.GrassOutline, 1.6f);
        using var blade = Paints.Fill(SKColor.Parse("#5fae3a"));
        using var fringe = new SKPathBuilder();
        float run = 0;
        for (int i = 0; i < ring.Length; i++)
        {
            var a = ring[i];
            var b = ring[(i + 1) % ring.Length];
            float length = SKPoint.Distance(a, b);
            // Screen y grows downwards, so this test keeps the fringe to edges that face the
            // viewer; the back and the steep sides get none.
            if (normals[i].Y < 0.2f)
            {
                run = 0;
                continue;
            }
            // Blades every 4 to 8 pixels, each pointing down and a little outward.
            for (float t = run; t < length; t += 6 + (float)random.NextDouble() * 4)
            {
                // The loop runs only while t, which is never negative, is below length, so an edge
                // of zero length causes no division by zero.
                var p = new SKPoint(a.X + (b.X - a.X) * t / length, a.Y + (b.Y - a.Y) * t / length);
                if (random.NextDouble() < 0.7)
                {
                    // Mostly soft round lobes of turf rolling over the edge, now and then a blade.
                    float w = 3.5f + (float)random.NextDouble() * 2.5f, h = 4 + (float)random.NextDouble() * 5;
                    fringe.MoveTo(p.X - w, p.Y - 2);
                    // The curve reaches three quarters of the way to its control points: with h =
                    // 8 it hangs 0.75 * 8 - 0.25 * 2 = 5.5 pixels below the edge.
                    fringe.CubicTo(p.X - w, p.Y + h, p.X + w, p.Y + h, p.X + w, p.Y - 2);
                }
                else
                {
                    float w = 3f + (float)random.NextDouble() * 3f, h = 5 + (float)random.NextDouble() * 7;
                    fringe.MoveTo(p.X - w, p.Y - 2);
                    fringe.LineTo(p.X + normals[i].X * 2 + (float)(random.NextDouble() * 2 - 1), p.Y + h);
                    fringe.LineTo(p.X + w, p.Y - 2);
                }
                fringe.Close();
                run = t + 4 - length;
            }
            run = Math.Max(0, run);
        }
        using var path = fringe.Detach();
        // All the blades are one path, so filling it after the stroke wipes out the lines where
        // they overlap and leaves a single outer outline.
        canvas.DrawPath(path, outline);
        canvas.DrawPath(path, blade);
    }

    private static void Patches(SKCanvas canvas, SKRect bounds, Random random)
    {
        // One patch for each 20,000 square pixels of the box: 1000 by 600 gives 30, and a box
        // smaller than 20,000 gets none.
        int count = (int)(bounds.Width * bounds.Height / 20000);
        for (int i = 0; i < count; i++)
        {
            float x = bounds.Left + (float)random.NextDouble() * bounds.Width, y = bounds.Top + (float)random.NextDouble() * bounds.Height;
            float r = 50 + (float)random.NextDouble() * 170;
            double pick = random.NextDouble();
            var (color, alpha) = pick < 0.3 ? (SKColor.Parse("#a8d850"), 0.55f) : pick < 0.88 ? (SKColor.Parse("#5aa838"), 0.55f) : (Palette.GrassLight, 0.4f);
            using var paint = Paints.Fill(color, alpha, r * 0.35f);
            canvas.DrawOval(x, y, r, r * 0.58f, paint);
        }
    }

    private static void Tufts(SKCanvas canvas, SKPath path, SKPath worn, SKRect bounds, Random random)
    {
        int count = (int)(bounds.Width * bounds.Height / 9000);
        using var outline = Paints.Stroke(Palette.GrassShade, 1f);
        using var blade = Paints.Stroke(Palette.GrassLight, 0.9f, 0.8f);
        using var fill = Paints.Fill(Palette.LeafMid);
        for (int i = 0; i < count; i++)
        {
            float x = bounds.Left + (float)random.NextDouble() * bounds.Width, y = bounds.Top + (float)random.NextDouble() * bounds.Height;
            // A miss is dropped, not tried again, so count is an upper limit and the density stays
            // about the same whatever share of the box is grass.
            if (!path.Contains(x, y) || worn.Contains(x, y))
                continue;
            float s = random.NextDouble() < 0.15 ? 1.3f + (float)random.NextDouble() * 0.5f : 0.6f + (float)random.NextDouble() * 0.6f;
            fill.Color = Palette.Mix(SKColor.Parse("#6cb83a"), random.NextDouble() < 0.3 ? Palette.GrassLight : Palette.GrassShade, (float)random.NextDouble() * 0.4f);
            canvas.Save();
            canvas.Translate(x, y);
            canvas.Scale(random.NextDouble() < 0.5 ? -s : s, s);
            canvas.DrawPath(Tuft, fill);
            canvas.DrawPath(Tuft, outline);
            canvas.DrawPath(TuftBlades, blade);
            canvas.Restore();
        }
    }

    private static void Flowers(SKCanvas canvas, SKPath path, SKPath worn, SKRect bounds, Random random)
    {
        int clusters = (int)(bounds.Width * bounds.Height / 80000);
        SKColor[] petals = [SKColor.Parse("#fffaea"), SKColor.Parse("#ffd0e0"), SKColor.Parse("#ffe384"), SKColor.Parse("#d8c8ff")];
        using var petal = Paints.Fill(SKColors.White);
        using var heart = Paints.Fill(SKColor.Parse("#f5bf48"));
        using var edge = Paints.Stroke(Palette.GrassShade, 0.8f, 0.7f);
        for (int c = 0; c < clusters; c++)
        {
            float cx = bounds.Left + (float)random.NextDouble() * bounds.Width, cy = bounds.Top + (float)random.NextDouble() * bounds.Height;
            // Only the centre is tested: flowers lie up to 15 pixels aside and 8 up or down, so
            // some may stand on worn ground, while the clip still holds them to the grass.
            if (!path.Contains(cx, cy) || worn.Contains(cx, cy))
                continue;
            petal.Color = petals[random.Next(petals.Length)];
            // Next(4) gives 0 to 3, so a cluster has 2 to 5 flowers, all of one petal colour.
            int count = 2 + random.Next(4);
            for (int i = 0; i < count; i++)
            {
                float x = cx + (float)(random.NextDouble() * 30 - 15), y = cy + (float)(random.NextDouble() * 16 - 8);
                float r = 2.6f + (float)random.NextDouble() * 1.1f;
                canvas.DrawCircle(x, y, r, petal);
                canvas.DrawCircle(x, y, r, edge);
                canvas.DrawCircle(x, y, r * 0.4f, heart);
            }
        }
    }
}
