using System.Text.Json;
using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>The world cell map and its island grids, as content/islands.json gives them.</summary>
public sealed record IslandMap(MapSpan Map, List<IslandGrid> Grids)
{
    /// <summary>Baked pixels per world unit at 1x.</summary>
    public const float PixelsPerUnit = 100f;

    public static IslandMap Load(string path, string shownName)
    {
        IslandMap? map;
        try
        {
            map = JsonSerializer.Deserialize<IslandMap>(File.ReadAllText(path), Json.Options);
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            throw new BakeException($"{shownName} could not be read: {e.Message.TrimEnd('.')}.");
        }
        if (map?.Map?.Origin is not { Length: 2 } || map.Grids is not { Count: > 0 })
            throw new BakeException($"{shownName} has no map with an origin, or no grids.");
        return map;
    }

    /// <summary>The world point of a cell position, in world units with y up.</summary>
    public SKPoint World(float x, float z) =>
        new(Map.Origin[0] + 0.45f * (x - z), Map.Origin[1] + 0.261f * (x + z));

    /// <summary>The layer pixel of a cell position at 1x: world units times 100, y turned down.</summary>
    public SKPoint Pixel(float x, float z)
    {
        var w = World(x, z);
        return new SKPoint(w.X * PixelsPerUnit, -w.Y * PixelsPerUnit);
    }

    public IslandGrid Grid(string id) => Grids.First(g => g.Id == id);
}

/// <summary>The size of the cell map and where its cell 0,0 lies in the world.</summary>
public sealed record MapSpan(int SpanX, int SpanZ, float[] Origin);

/// <summary>One grid: a rectangle of cells that is an island or a bridge, open from the start or not.</summary>
public sealed record IslandGrid(string Id, int CellX, int CellZ, int SpanX, int SpanZ, bool Unlocked, int[]? YourSelf = null, int[]? IsConnect = null)
{
    public int EndX => CellX + SpanX;

    public int EndZ => CellZ + SpanZ;

    public bool IsBridge => Id.StartsWith("Bridge", StringComparison.Ordinal);
}
