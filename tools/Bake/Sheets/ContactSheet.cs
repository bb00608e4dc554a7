/*
 * Lays a family's sprites out in a grid of equal cards under a title and returns the finished
 * bitmap, which the caller must dispose. Draw sizes the sheet from the sprite count, then for each
 * sprite paints the card, the sprite and its label in that order. The family name decides the
 * card's background and whether a standing point is marked. DrawSprite reports back whether it
 * enlarged the sprite, because the label has to say so.
 */
using SkiaSharp;
using Tidehearth.Bake.Atlas;

namespace Tidehearth.Bake.Sheets;

/// <summary>Draws one family's sprites on labelled cards, at 1x, for people to look over.</summary>
public static class ContactSheet
{
    private const int MaxColumns = 6;
    private const int Card = 240;
    private const int Label = 26;
    private const int Margin = 16;
    private const int Title = 48;

    /// <summary>
    /// Families shown on plain green with a cross at their origin; others get a chequered card that
    /// shows up transparency.
    /// </summary>
    private static readonly HashSet<string> WorldFamilies = ["wilds", "buildings", "family", "animals", "land"];

    public static SKBitmap Draw(string family, IReadOnlyList<SpriteImage> sprites)
    {
        int columns = Math.Clamp(sprites.Count, 3, MaxColumns);
        // Division rounded up: 7 sprites in 6 columns give (7 + 5) / 6 = 2 rows. An empty family
        // still gets one blank row.
        int rows = Math.Max(1, (sprites.Count + columns - 1) / columns);
        int width = Margin + columns * (Card + Margin), height = Title + rows * (Card + Label + Margin) + Margin;
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0xFF, 0xF6, 0xDE));
        using var titleFont = new SKFont(Fonts.Bold, 26);
        using var labelFont = new SKFont(Fonts.Bold, 14);
        using var ink = new SKPaint { Color = new SKColor(0x5A, 0x32, 0x15), IsAntialias = true };
        canvas.DrawText($"{family}: {sprites.Count} sprites", Margin, 34, SKTextAlign.Left, titleFont, ink);
        bool world = WorldFamilies.Contains(family);
        for (int i = 0; i < sprites.Count; i++)
        {
            // With 6 columns, sprite 7 falls in column 1 of row 1, at x 16 + 256 = 272 and y 48 +
            // 282 = 330.
            var card = SKRect.Create(Margin + i % columns * (Card + Margin), Title + i / columns * (Card + Label + Margin), Card, Card);
            DrawCard(canvas, card, world);
            bool enlarged = DrawSprite(canvas, card, sprites[i], world);
            // Drops the text up to the first slash; without one, IndexOf gives -1 and the whole
            // name stays.
            string name = sprites[i].Name[(sprites[i].Name.IndexOf('/') + 1)..] + (enlarged ? " (2x)" : "");
            // Shortens from the front, one character a round, so the end of the name and the
            // "(2x)" stay readable.
            while (labelFont.MeasureText(name) > Card && name.Length > 4)
                name = "…" + name[2..];
            canvas.DrawText(name, card.MidX, card.Bottom + 18, SKTextAlign.Center, labelFont, ink);
        }
        return bitmap;
    }

    private static void DrawCard(SKCanvas canvas, SKRect card, bool world)
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Save();
        using var round = new SKRoundRect(card, 10);
        canvas.ClipRoundRect(round, antialias: true);
        if (world)
        {
            paint.Color = new SKColor(0x8F, 0xCB, 0x45);
            canvas.DrawRect(card, paint);
        }
        else
        {
            const int square = 12;
            for (int y = 0; y * square < card.Height; y++)
            {
                for (int x = 0; x * square < card.Width; x++)
                {
                    paint.Color = (x + y) % 2 == 0 ? new SKColor(0xF4, 0xF1, 0xEA) : new SKColor(0xE2, 0xDD, 0xD3);
                    canvas.DrawRect(card.Left + x * square, card.Top + y * square, square, square, paint);
                }
            }
        }
        // Lifts the rounded clip, so the sprite and label drawn next are not cut by it.
        canvas.Restore();
    }

    /// <summary>
    /// Shown at 1x, or smaller to fit, or at its baked size when 1x would be too small to make out;
    /// a world sprite gets a small cross where it stands. True when it is shown enlarged.
    /// </summary>
    private static bool DrawSprite(SKCanvas canvas, SKRect card, SpriteImage sprite, bool world)
    {
        var inner = SKRect.Inflate(card, -10, -10);
        float w = sprite.Bitmap.Width, h = sprite.Bitmap.Height;
        // Bitmap sizes are in baked pixels, so dividing by the scale gives the 1x size. An 80
        // pixel sprite baked at 2 is 40 at 1x, counts as small and is shown at 80.
        bool small = Math.Max(w, h) / sprite.Scale < 48;
        // The smaller factor wins: 600 pixels baked at 2 would be 300 at 1x, but the card has 220
        // inside, so it shrinks to 220 / 600.
        float fit = Math.Min(small ? 1f : 1f / sprite.Scale, Math.Min(inner.Width / w, inner.Height / h));
        var target = SKRect.Create(inner.MidX - w * fit / 2, inner.MidY - h * fit / 2, w * fit, h * fit);
        using var image = SKImage.FromBitmap(sprite.Bitmap);
        canvas.DrawImage(image, target, new SKSamplingOptions(SKCubicResampler.Mitchell));
        if (!world)
            return small;
        // The origin is in baked pixels too, so it takes the same factor as the image.
        float ox = target.Left + sprite.OriginX * fit, oy = target.Top + sprite.OriginY * fit;
        using var mark = new SKPaint { Color = new SKColor(0xE0, 0x28, 0x58), StrokeWidth = 1.5f, IsAntialias = true, Style = SKPaintStyle.Stroke };
        canvas.DrawLine(ox - 5, oy, ox + 5, oy, mark);
        canvas.DrawLine(ox, oy - 5, ox, oy + 5, mark);
        return small;
    }
}
