using SkiaSharp;

namespace Tidehearth.Bake;

/// <summary>Copies pixels between bitmaps of the same 32-bit format, row by row, unfiltered.</summary>
public static class Blit
{
    public static void Copy(SKBitmap source, int sx, int sy, int width, int height, SKBitmap target, int tx, int ty)
    {
        var from = source.GetPixelSpan();
        var to = target.GetPixelSpan();
        for (int row = 0; row < height; row++)
        {
            from.Slice((sy + row) * source.RowBytes + sx * 4, width * 4)
                .CopyTo(to.Slice((ty + row) * target.RowBytes + tx * 4, width * 4));
        }
    }
}
