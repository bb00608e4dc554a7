using SkiaSharp;

namespace Tidehearth.Bake.Atlas;

/// <summary>Finds the smallest rectangle that holds every pixel that is not fully transparent.</summary>
public static class Trim
{
    /// <summary>The opaque bounds, or a 1 by 1 rectangle at the corner for an empty picture.</summary>
    public static PixelRect Bounds(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        int width = bitmap.Width, height = bitmap.Height, stride = bitmap.RowBytes;
        int alpha = bitmap.ColorType is SKColorType.Rgba8888 or SKColorType.Bgra8888 ? 3 : throw new ArgumentException("expects 32-bit pixels");
        int left = width, right = -1, top = height, bottom = -1;
        for (int y = 0; y < height; y++)
        {
            int row = y * stride;
            for (int x = 0; x < width; x++)
            {
                if (pixels[row + x * 4 + alpha] == 0)
                    continue;
                if (x < left) left = x;
                if (x > right) right = x;
                if (y < top) top = y;
                bottom = y;
            }
        }
        return right < 0 ? new PixelRect(0, 0, 1, 1) : new PixelRect(left, top, right - left + 1, bottom - top + 1);
    }

    /// <summary>Copies a part of a bitmap into a new one.</summary>
    public static SKBitmap Crop(SKBitmap source, PixelRect rect)
    {
        var result = new SKBitmap(rect.W, rect.H, SKColorType.Rgba8888, SKAlphaType.Premul);
        Blit.Copy(source, rect.X, rect.Y, rect.W, rect.H, result, 0, 0);
        return result;
    }
}
