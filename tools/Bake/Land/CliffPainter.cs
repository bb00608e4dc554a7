using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>The earth wall under the grass edge: blocky facets of uneven width, each lit by the way it faces.</summary>
public static class CliffPainter
{
    private static readonly SKColor Lit = SKColor.Parse("#dca56a");
    private static readonly SKColor Shaded = SKColor.Parse("#a46a40");
    private static readonly SKColor Seam = SKColor.Parse("#7a4a2a");

    public static void Paint(SKCanvas canvas, IslandShape shape, Random random)
    {
        var top = shape.Grass;
        // The wall's shadow on the beach at its foot.
        using (var footRing = Polyline.Smooth(Polyline.Translate(top, 3, IslandShape.CliffHeight + 2)))
        using (var shadow = Paints.Stroke(SKColor.Parse("#9a6a3a"), 12, 0.35f, 4))
            canvas.DrawPath(footRing, shadow);
        // Cut the ring into facets of 14 to 46 pixels along the edge.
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
        var drop = cuts.Select(_ => IslandShape.CliffHeight + (float)(random.NextDouble() * 8 - 3)).ToArray();
        using var seam = Paints.Stroke(Seam, 1.4f, 0.9f);
        using var crack = Paints.Stroke(Seam, 1.1f, 0.6f);
        using var foot = Paints.Stroke(Palette.CliffOutline, 2f);
        using var ledge = Paints.Stroke(SKColor.Parse("#f0c890"), 1.2f, 0.45f);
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
            // Each block has a flat foot of its own height, so the foot steps from block to block.
            float ha = drop[c], hb = ha;
            using var outline = new SKPathBuilder();
            outline.MoveTo(pa);
            for (int i = a + 1; i <= b; i++)
                outline.LineTo(top[i % top.Length]);
            outline.LineTo(pb.X, pb.Y + hb);
            outline.LineTo(pa.X, pa.Y + ha);
            outline.Close();
            using var facet = outline.Detach();
            // Light from the upper left: faces turned left are bright, faces turned right are in shade.
            float light = Math.Clamp(0.45f - 0.7f * facing.X + (float)(random.NextDouble() * 0.36 - 0.18), 0f, 1f);
            var color = Palette.Mix(Shaded, Lit, light);
            using (var fill = new SKPaint { IsAntialias = true })
            {
                float y0 = MathF.Min(pa.Y, pb.Y);
                fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y0 + ha + MathF.Abs(pb.Y - pa.Y)),
                    [Palette.Mix(color, Lit, 0.25f), Palette.Mix(color, Shaded, 0.3f)], SKShaderTileMode.Clamp);
                canvas.DrawPath(facet, fill);
            }
            canvas.Save();
            canvas.ClipPath(facet, antialias: true);
            var box = Polyline.Bounds([pa, pb, new SKPoint(pa.X, pa.Y + ha), new SKPoint(pb.X, pb.Y + hb)]);
            // Shadow of the turf under its fringe, and a darker, damp foot.
            using (var shade = Paints.Fill(SKColor.Parse("#5a3418"), 0.4f, 2.5f))
            using (var under = Polyline.Smooth(Polyline.Translate(shape.Grass, 0, -3)))
            using (var band = Paints.Stroke(SKColor.Parse("#5a3418"), 14, 0.45f, 2.5f))
                canvas.DrawPath(under, band);
            using (var damp = Paints.Fill(Palette.CliffOutline, 0.3f, 2))
                canvas.DrawRect(box.Left - 4, MathF.Min(pa.Y + ha, pb.Y + hb) - 6, box.Width + 8, 40, damp);
            // Some facets are two stacked blocks.
            if (random.NextDouble() < 0.3)
            {
                float y = 13 + (float)random.NextDouble() * 8;
                canvas.DrawLine(pa.X, pa.Y + y, pb.X, pb.Y + y + (float)(random.NextDouble() * 4 - 2), crack);
            }
            canvas.Restore();
            canvas.DrawLine(pa.X, pa.Y + 2, pa.X, pa.Y + ha, seam);
            canvas.DrawLine(pa.X + 1.6f, pa.Y + 7, pa.X + 1.6f, pa.Y + ha - 4, ledge);
            canvas.DrawLine(pa.X, pa.Y + ha, pb.X, pb.Y + ha, foot);
        }
    }

    private static float Width(Random random) => 14 + (float)random.NextDouble() * 30;
}
