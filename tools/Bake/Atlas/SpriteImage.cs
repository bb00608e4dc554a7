using SkiaSharp;

namespace Tidehearth.Bake.Atlas;

/// <summary>A rendered sprite, trimmed, with where its drawing's 0,0 falls and how it was scaled.</summary>
/// <param name="OriginX">Pixel position of the drawing's 0,0 from the trimmed image's left edge.</param>
/// <param name="OriginY">Pixel position of the drawing's 0,0 from the trimmed image's top edge.</param>
/// <param name="Slice">Nine-slice insets in baked pixels, left, top, right, bottom.</param>
public sealed record SpriteImage(string Name, SKBitmap Bitmap, float OriginX, float OriginY, float Scale, float[]? Slice);
