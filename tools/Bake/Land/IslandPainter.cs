using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>Paints a whole island, bottom up, in its open look or veiled in mist while it is locked.</summary>
public static class IslandPainter
{
    public static void Paint(SKCanvas canvas, IslandShape shape, IslandGrid grid, IReadOnlyList<SKPoint> signs, bool locked)
    {
        // Each stage draws from its own seed, so a change to one leaves the others where they were.
        ShorePainter.PaintWater(canvas, shape, Seeds.For(grid.Id + ":water"));
        using (var veil = new SKPaint())
        {
            if (locked)
                veil.ColorFilter = SKColorFilter.CreateColorMatrix(Desaturate(0.35f));
            canvas.SaveLayer(veil);
            ShorePainter.PaintBeach(canvas, shape, Seeds.For(grid.Id + ":beach"));
            CliffPainter.Paint(canvas, shape, Seeds.For(grid.Id + ":cliff"));
            ShoreDetails.Paint(canvas, shape, Seeds.For(grid.Id + ":details"));
            GrassPainter.Paint(canvas, shape, Seeds.For(grid.Id + ":grass"));
            canvas.Restore();
        }
        if (!locked)
            return;
        Mist(canvas, shape, Seeds.For(grid.Id + ":mist"));
        foreach (var sign in signs)
            SignPainter.Post(canvas, sign);
    }

    /// <summary>A pale veil over the land and drifting banks of mist that spill onto the water.</summary>
    private static void Mist(SKCanvas canvas, IslandShape shape, Random random)
    {
        using (var veil = Paints.Fill(Palette.Mist, 0.2f))
            canvas.DrawPath(shape.Footprint, veil);
        var bounds = shape.Footprint.Bounds;
        int banks = (int)(bounds.Width * bounds.Height / 60000);
        canvas.Save();
        // Mist keeps to the island and the shallows next to it.
        using (var grow = Paints.Fill(SKColors.White))
        {
            grow.Style = SKPaintStyle.StrokeAndFill;
            grow.StrokeWidth = 140;
            using var reach = grow.GetFillPath(shape.Footprint) ?? new SKPath(shape.Footprint);
            canvas.ClipPath(reach, antialias: true);
        }
        for (int i = 0; i < banks; i++)
        {
            float x = bounds.Left + (float)random.NextDouble() * bounds.Width, y = bounds.Top + (float)random.NextDouble() * bounds.Height;
            float r = 60 + (float)random.NextDouble() * 150;
            using var puff = Paints.Fill(Palette.Mist, 0.25f + (float)random.NextDouble() * 0.35f, r * 0.4f);
            canvas.DrawOval(x, y, r * 1.6f, r * 0.55f, puff);
        }
        canvas.Restore();
    }

    /// <summary>A colour matrix keeping the given share of saturation.</summary>
    private static float[] Desaturate(float keep)
    {
        const float r = 0.299f, g = 0.587f, b = 0.114f;
        float k = 1 - keep;
        return
        [
            r * k + keep, g * k, b * k, 0, 0,
            r * k, g * k + keep, b * k, 0, 0,
            r * k, g * k, b * k + keep, 0, 0,
            0, 0, 0, 1, 0,
        ];
    }
}
