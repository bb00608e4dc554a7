using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>One painted layer of the land: a bitmap over a tile-aligned rectangle of layer pixels.</summary>
public sealed class LandLayer : IDisposable
{
    public const int TileSize = 512;

    public LandLayer(string id, string? grid, Look look, SKRect area)
    {
        Id = id;
        Grid = grid;
        Look = look;
        FirstColumn = (int)MathF.Floor(area.Left / TileSize);
        FirstRow = (int)MathF.Floor(area.Top / TileSize);
        Columns = (int)MathF.Ceiling(area.Right / TileSize) - FirstColumn;
        Rows = (int)MathF.Ceiling(area.Bottom / TileSize) - FirstRow;
        Bitmap = new SKBitmap(Columns * TileSize, Rows * TileSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        Bitmap.Erase(SKColors.Transparent);
    }

    public string Id { get; }

    public string? Grid { get; }

    public Look Look { get; }

    public int FirstColumn { get; }

    public int FirstRow { get; }

    public int Columns { get; }

    public int Rows { get; }

    public SKBitmap Bitmap { get; }

    /// <summary>A canvas that takes layer pixels: 100 to a world unit, y down from world y = 0.</summary>
    public SKCanvas Canvas()
    {
        var canvas = new SKCanvas(Bitmap);
        canvas.Translate(-FirstColumn * TileSize, -FirstRow * TileSize);
        return canvas;
    }

    public void Dispose() => Bitmap.Dispose();
}
