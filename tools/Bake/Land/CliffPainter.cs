using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>The earth wall under the grass edge: facets of uneven width, each lit by the way it faces.</summary>
public static class CliffPainter
{
    public static void Paint(SKCanvas canvas, IslandShape shape, Random random)
    {
        var top = shape.Grass;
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
        var drop = cuts.Select(_ => IslandShape.CliffHeight + (float)(random.NextDouble() * 6 - 2.5)).ToArray();
        using var edge = Paints.Stroke(Palette.CliffOutline, 1.1f, 0.55f);
        using var foot = Paints.Stroke(Palette.CliffOutline, 1.8f, 0.9f);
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
            float ha = drop[c], hb = drop[(c + 1) % drop.Length];
            using var outline = new SKPathBuilder();
            outline.MoveTo(pa);
            for (int i = a + 1; i <= b; i++)
                outline.LineTo(top[i % top.Length]);
            outline.LineTo(pb.X, pb.Y + hb);
            outline.LineTo(pa.X, pa.Y + ha);
            outline.Close();
            using var facet = outline.Detach();
            // Light from the upper left: faces turned left are bright, faces turned right are in shade.
            float light = Math.Clamp(0.56f - 0.5f * facing.X + (float)(random.NextDouble() * 0.16 - 0.08), 0f, 1f);
            var color = light > 0.5f
                ? Palette.Mix(Palette.CliffMid, Palette.CliffLight, (light - 0.5f) * 2)
                : Palette.Mix(Palette.CliffShade, Palette.CliffMid, light * 2);
            using (var fill = Paints.Fill(color))
                canvas.DrawPath(facet, fill);
            canvas.Save();
            canvas.ClipPath(facet, antialias: true);
            // A darker, damp foot and a lighter lip under the grass.
            using (var damp = Paints.Fill(Palette.CliffOutline, 0.35f, 3))
                canvas.DrawRect(Polyline.Bounds([pa, pb]).Left - 4, MathF.Min(pa.Y + ha, pb.Y + hb) - 7, MathF.Abs(pb.X - pa.X) + 8, 40, damp);
            if (random.NextDouble() < 0.45)
            {
                float t = 0.25f + (float)random.NextDouble() * 0.5f, y = 9 + (float)random.NextDouble() * 10;
                var crack = new SKPoint(pa.X + chord.X * t, pa.Y + chord.Y * t + y);
                canvas.DrawLine(crack.X - 5, crack.Y + 1, crack.X + 6, crack.Y - 1, edge);
            }
            canvas.Restore();
            canvas.DrawLine(pa.X, pa.Y + 3, pa.X + (float)(random.NextDouble() * 2 - 1), pa.Y + ha, edge);
            canvas.DrawLine(pa.X, pa.Y + ha, pb.X, pb.Y + hb, foot);
        }
    }

    private static float Width(Random random) => 14 + (float)random.NextDouble() * 32;
}
