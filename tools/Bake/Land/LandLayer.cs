using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>
/// One painted layer of the land: a bitmap over a tile-aligned rectangle of layer pixels, at full resolution or,
/// for what is soft all over, at a fraction of it.
/// </summary>
public sealed class LandLayer : IDisposable
{
    /// <summary>The side of a tile's cell in layer pixels at 1x.</summary>
    public const int TileSize = 512;

    public LandLayer(string id, string? grid, Look look, SKRect area, float scale = 1)
    {
        Id = id;
        Grid = grid;
        Look = look;
        Scale = scale;
        TilePixels = (int)(TileSize * scale);
        FirstColumn = (int)MathF.Floor(area.Left / TileSize);
        FirstRow = (int)MathF.Floor(area.Top / TileSize);
        Columns = (int)MathF.Ceiling(area.Right / TileSize) - FirstColumn;
        Rows = (int)MathF.Ceiling(area.Bottom / TileSize) - FirstRow;
        Bitmap = new SKBitmap(Columns * TilePixels, Rows * TilePixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        Bitmap.Erase(SKColors.Transparent);
    }

    public string Id { get; }

    public string? Grid { get; }

    public Look Look { get; }

    /// <summary>Bitmap pixels to a layer pixel at 1x.</summary>
    public float Scale { get; }

    /// <summary>The side of one tile in the bitmap's own pixels.</summary>
    public int TilePixels { get; }

    public int FirstColumn { get; }

    public int FirstRow { get; }

    public int Columns { get; }

    public int Rows { get; }

    public SKBitmap Bitmap { get; }

    /// <summary>A canvas that takes layer pixels at 1x: 100 to a world unit, y down from world y = 0.</summary>
    public SKCanvas Canvas()
    {
        var canvas = new SKCanvas(Bitmap);
        canvas.Scale(Scale);
        canvas.Translate(-FirstColumn * TileSize, -FirstRow * TileSize);
        return canvas;
    }

    public void Dispose() => Bitmap.Dispose();
}
