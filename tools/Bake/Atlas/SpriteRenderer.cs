using SkiaSharp;

namespace Tidehearth.Bake.Atlas;

/// <summary>Turns one drawing into a trimmed sprite at the bake scale.</summary>
public static class SpriteRenderer
{
    /// <summary>The scale interface sprites are baked at.</summary>
    public const float BakeScale = 2f;

    /// <summary>
    /// The scale the sprites that stand on the island are baked at: as large as the island ever shows them, at its
    /// nearest zoom (a view 6 units high) in a window 1080 pixels high, 180 pixels to a unit.
    /// </summary>
    public const float IslandScale = 1.8f;

    /// <summary>Renders a file at its own scale or the given one; the largest side is held inside what one atlas page can take.</summary>
    public static SpriteImage Render(string name, string path, string shownName, int maxSide, float defaultScale)
    {
        using var drawing = Drawing.Load(path, shownName);
        float scale = drawing.Scale ?? defaultScale;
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
