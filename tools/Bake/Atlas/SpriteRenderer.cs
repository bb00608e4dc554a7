using SkiaSharp;

namespace Tidehearth.Bake.Atlas;

/// <summary>Turns one drawing into a trimmed sprite at the bake scale.</summary>
public static class SpriteRenderer
{
    /// <summary>The scale world and interface sprites are baked at.</summary>
    public const float BakeScale = 2f;

    /// <summary>Renders a file; the largest side is held inside what one atlas page can take.</summary>
    public static SpriteImage Render(string name, string path, string shownName, int maxSide)
    {
        using var drawing = Drawing.Load(path, shownName);
        float scale = drawing.Scale ?? BakeScale;
        float fit = maxSide / Math.Max(drawing.Bounds.Width, drawing.Bounds.Height);
        if (fit < scale)
            scale = MathF.Floor(fit * 1000f) / 1000f;
        using var full = drawing.Render(scale);
        float originX = -drawing.Bounds.Left * scale, originY = -drawing.Bounds.Top * scale;
        float[]? slice = drawing.Slice?.Select(v => v * scale).ToArray();
        // A stretched sprite keeps its whole canvas, so that its insets still measure from its edges.
        var keep = slice is null ? Trim.Bounds(full) : new PixelRect(0, 0, full.Width, full.Height);
        SKBitmap bitmap = keep.W == full.Width && keep.H == full.Height ? full.Copy() : Trim.Crop(full, keep);
        return new SpriteImage(name, bitmap, originX - keep.X, originY - keep.Y, scale, slice);
    }
}
