/*
 * Draws two square tiles of the same size, an opaque sea and a mostly transparent overlay, each
 * from its own named seed so that a repeated bake gives the same picture. Both scatter shapes at
 * random spots and pass each one to a shared helper, which repeats it across the tile's edges so
 * the joins don't show. The caller owns the returned bitmaps.
 */
using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>The open sea as one seamless tile, and a seamless overlay of light and ripples that the game scrolls over it.</summary>
public static class SeaTiles
{
    public const int Size = LandLayer.TileSize;

    public static SKBitmap Deep()
    {
        var random = Seeds.For("sea:deep");
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Palette.SeaOpen);
        for (int i = 0; i < 26; i++)
        {
            float x = (float)random.NextDouble() * Size, y = (float)random.NextDouble() * Size;
            // From 50 to 160, which makes the patches up to 240 pixels either side of their centre
            // before the blur, so many cross an edge and rely on the wrapping.
            float r = 50 + (float)random.NextDouble() * 110;
            bool light = random.NextDouble() < 0.5;
            using var paint = Paints.Fill(light ? SKColor.Parse("#38acdf") : SKColor.Parse("#1a7fc4"), 0.28f, r * 0.5f);
            Wrapped(canvas, x, y, c => c.DrawOval(0, 0, r * 1.5f, r * 0.8f, paint));
        }
        return bitmap;
    }

    /// <summary>Mostly clear: soft glints of light and a few small wave crests.</summary>
    public static SKBitmap Waves()
    {
        var random = Seeds.For("sea:waves");
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Pixels that no glint or crest touches must stay clear, or the overlay would hide the sea
        // under it.
        bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        for (int i = 0; i < 42; i++)
        {
            float x = (float)random.NextDouble() * Size, y = (float)random.NextDouble() * Size;
            float rx = 5 + (float)random.NextDouble() * 18, ry = 1.1f + (float)random.NextDouble() * 1.4f;
            using var glint = Paints.Fill(Palette.Foam, 0.08f + (float)random.NextDouble() * 0.14f, 1);
            Wrapped(canvas, x, y, c => c.DrawOval(0, 0, rx, ry, glint));
        }
        using var crest = Paints.Stroke(Palette.Foam, 2f, 0.5f);
        using var under = Paints.Stroke(Palette.Foam, 1.5f, 0.28f);
        for (int i = 0; i < 9; i++)
        {
            float x = (float)random.NextDouble() * Size, y = (float)random.NextDouble() * Size;
            float w = 9 + (float)random.NextDouble() * 11;
            using var builder = new SKPathBuilder();
            builder.MoveTo(-w, 1.5f);
            builder.QuadTo(-w * 0.2f, -3.5f, w, 0);
            using var path = builder.Detach();
            Wrapped(canvas, x, y, c =>
            {
                c.DrawPath(path, crest);
                c.Save();
                // A smaller echo of the crest, below and to the right. The scale shrinks the
                // stroke too, so its 1.5 width comes out at 0.9.
                c.Translate(w * 0.35f, 4.5f);
                c.Scale(0.6f);
                c.DrawPath(path, under);
                c.Restore();
            });
        }
        return bitmap;
    }

    /// <summary>
    /// Draws a shape at its spot and at the eight spots one tile away, so what runs off one edge
    /// comes in at the opposite one. The action runs nine times and must draw round the origin;
    /// random values have to be picked before the call, or the copies would differ and the seam
    /// would show.
    /// </summary>
    private static void Wrapped(SKCanvas canvas, float x, float y, Action<SKCanvas> draw)
    {
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                canvas.Save();
                canvas.Translate(x + dx * Size, y + dy * Size);
                draw(canvas);
                canvas.Restore();
            }
        }
    }
}
