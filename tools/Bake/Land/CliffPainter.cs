using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>The earth wall under the grass edge: blocks of uneven width, each rounded at its foot and lit by the way it faces.</summary>
public static class CliffPainter
{
    private static readonly SKColor Lit = SKColor.Parse("#e6b074");
    private static readonly SKColor Shaded = SKColor.Parse("#a86c42");
    private static readonly SKColor Seam = SKColor.Parse("#6e4228");
    private static readonly SKColor Turf = SKColor.Parse("#5a3418");

    public static void Paint(SKCanvas canvas, IslandShape shape, Random random)
    {
        var top = shape.Grass;
        // The wall's shadow on the beach at its foot.
        using (var footRing = Polyline.Smooth(Polyline.Translate(top, 4, IslandShape.CliffHeight + 3)))
        using (var shadow = Paints.Stroke(SKColor.Parse("#b07a44"), 14, 0.4f, 5))
            canvas.DrawPath(footRing, shadow);
        // Cut the ring into blocks of 10 to 52 pixels along the edge, the narrow ones as common as the wide.
        var cuts = new List<int> { 0 };
        float run = 0, next = Width(random);
        for (int i = 1; i < top.Length; i++)
        {
            run += SKPoint.Distance(top[i - 1], top[i]);
            if (run >= next)
            {
                cuts.Add(i);
                run = 0;
                next = Width(random);
            }
        }
        using var outline = Paints.Stroke(Palette.CliffOutline, 1.6f);
        using var crack = Paints.Stroke(Seam, 1.1f, 0.55f);
        for (int c = 0; c < cuts.Count; c++)
        {
            int a = cuts[c], b = c + 1 < cuts.Count ? cuts[c + 1] : top.Length;
            var pa = top[a];
            var pb = top[b % top.Length];
            var chord = pb - pa;
            var facing = new SKPoint(chord.Y, -chord.X);
            float length = MathF.Max(1e-3f, facing.Length);
            facing = new SKPoint(facing.X / length, facing.Y / length);
            if (facing.Y < -0.15f)
                continue;
            using var facet = Block(top, a, b, IslandShape.CliffHeight + (float)(random.NextDouble() * 7 - 2.5), 2 + (float)random.NextDouble() * 3);
            // Light from the upper left: blocks turned left are bright, blocks turned right are in shade.
            float light = Math.Clamp(0.5f - 0.75f * facing.X + (float)(random.NextDouble() * 0.3 - 0.15), 0f, 1f);
            var color = Palette.Mix(Shaded, Lit, light);
            var box = facet.Bounds;
            using (var fill = new SKPaint { IsAntialias = true })
            {
                fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom),
                    [Palette.Mix(color, Lit, 0.2f), Palette.Mix(color, Shaded, 0.45f)], SKShaderTileMode.Clamp);
                canvas.DrawPath(facet, fill);
            }
            canvas.Save();
            canvas.ClipPath(facet, antialias: true);
            // Each block is rounded: its left edge catches the light and its right edge falls into shade.
            using (var glint = Paints.Fill(Palette.Mix(Lit, SKColors.White, 0.35f), 0.55f * light + 0.15f, 2))
                canvas.DrawRect(box.Left + 1, box.Top, MathF.Min(5, box.Width * 0.25f), box.Height, glint);
            using (var side = Paints.Fill(Seam, 0.35f, 2.5f))
                canvas.DrawRect(box.Right - MathF.Min(7, box.Width * 0.3f), box.Top, 8, box.Height, side);
            // The turf's shadow under its fringe.
            using (var under = Polyline.Smooth(Polyline.Translate(shape.Grass, 0, -2)))
            using (var band = Paints.Stroke(Turf, 14, 0.5f, 2.5f))
                canvas.DrawPath(under, band);
            // Some blocks are two stacked stones.
            if (box.Width > 18 && random.NextDouble() < 0.3)
            {
                float y = 12 + (float)random.NextDouble() * 8;
                canvas.DrawLine(pa.X + 2, pa.Y + y, pb.X - 2, pb.Y + y + (float)(random.NextDouble() * 4 - 2), crack);
            }
            canvas.Restore();
            canvas.DrawPath(facet, outline);
        }
    }

    /// <summary>One block: the grass edge from point a to b along its top, and a foot that sags a little in the middle.</summary>
    private static SKPath Block(SKPoint[] top, int a, int b, float height, float sag)
    {
        var pa = top[a];
        var pb = top[b % top.Length];
        using var path = new SKPathBuilder();
        path.MoveTo(pa);
        for (int i = a + 1; i <= b; i++)
            path.LineTo(top[i % top.Length]);
        var footB = new SKPoint(pb.X, pb.Y + height - 2);
        var footA = new SKPoint(pa.X, pa.Y + height - 2);
        path.LineTo(footB);
        // The foot rounds off at both corners.
        path.CubicTo(pb.X, pb.Y + height + sag, pa.X, pa.Y + height + sag, footA.X, footA.Y);
        path.Close();
        return path.Detach();
    }

    private static float Width(Random random) => 10 + (float)random.NextDouble() * 42;
}
