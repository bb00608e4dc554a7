using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>Short-hand for the paints the land is drawn with.</summary>
public static class Paints
{
    public static SKPaint Fill(SKColor color, float alpha = 1f, float blur = 0f)
    {
        var paint = new SKPaint { Color = color.WithAlpha((byte)(color.Alpha * alpha)), IsAntialias = true, Style = SKPaintStyle.Fill };
        if (blur > 0)
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return paint;
    }

    public static SKPaint Stroke(SKColor color, float width, float alpha = 1f, float blur = 0f)
    {
        var paint = Fill(color, alpha, blur);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        return paint;
    }

    /// <summary>Fills a path grown outward by a distance, blurred: a soft band round a shape.</summary>
    public static void Grown(SKCanvas canvas, SKPath path, float grow, SKColor color, float alpha, float blur)
    {
        using var paint = Fill(color, alpha, blur);
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = grow * 2;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }
}
