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
            float r = 50 + (float)random.NextDouble() * 110;
            bool light = random.NextDouble() < 0.5;
            using var paint = Paints.Fill(light ? SKColor.Parse("#38acdf") : SKColor.Parse("#1a7fc4"), 0.45f, r * 0.5f);
            Wrapped(canvas, x, y, c => c.DrawOval(0, 0, r * 1.5f, r * 0.8f, paint));
        }
        return bitmap;
    }

    /// <summary>Mostly clear: a faint net of caustic light and a scatter of small white wavelets.</summary>
    public static SKBitmap Waves()
    {
        var random = Seeds.For("sea:waves");
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        Caustics(bitmap, random);
        using var canvas = new SKCanvas(bitmap);
        using var crest = Paints.Stroke(Palette.Foam, 2f, 0.4f);
        using var crestSoft = Paints.Stroke(Palette.Foam, 5f, 0.1f, 2);
        for (int i = 0; i < 5; i++)
        {
            float x = (float)random.NextDouble() * Size, y = (float)random.NextDouble() * Size;
            float w = 12 + (float)random.NextDouble() * 16;
            using var builder = new SKPathBuilder();
            builder.MoveTo(-w, 0);
            builder.QuadTo(-w / 2, -5, 0, -1);
            builder.QuadTo(w / 2, -5, w, 0);
            using var path = builder.Detach();
            Wrapped(canvas, x, y, c =>
            {
                c.DrawPath(path, crestSoft);
                c.DrawPath(path, crest);
            });
        }
        return bitmap;
    }

    /// <summary>Light gathers where two cells of a wrapped Voronoi pattern meet.</summary>
    private static void Caustics(SKBitmap bitmap, Random random)
    {
        const int seeds = 22;
        var points = Enumerable.Range(0, seeds).Select(_ => new SKPoint((float)random.NextDouble() * Size, (float)random.NextDouble() * Size)).ToArray();
        var pixels = bitmap.GetPixelSpan();
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float first = float.MaxValue, second = float.MaxValue;
                foreach (var p in points)
                {
                    float dx = MathF.Abs(x - p.X), dy = MathF.Abs(y - p.Y);
                    dx = MathF.Min(dx, Size - dx);
                    // Squashed in y, as the sea is seen at a slant.
                    dy = MathF.Min(dy, Size - dy) * 1.7f;
                    float d = MathF.Sqrt(dx * dx + dy * dy);
                    if (d < first) { second = first; first = d; }
                    else if (d < second) second = d;
                }
                float edge = 1 - IslandOutline.SmoothStep(0, 4, second - first);
                byte alpha = (byte)(edge * 0.08f * 255);
                int i = y * bitmap.RowBytes + x * 4;
                // Premultiplied white.
                pixels[i] = pixels[i + 1] = pixels[i + 2] = pixels[i + 3] = alpha;
            }
        }
    }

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
