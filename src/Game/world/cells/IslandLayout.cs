using System.Numerics;
using System.Text.Json;
using Tidehearth.Game.World.Pathfinding;

namespace Tidehearth.Game.World;

/// <summary>Where the world map lies and where each island grid sits on it, as the islands file describes them.</summary>
/// <param name="Origin">World point of the corner of cell (0, 0).</param>
public sealed record IslandLayout(int SpanX, int SpanZ, Vector2 Origin, IReadOnlyList<GridLayout> Grids)
{
    /// <summary>Reads the text of an islands file. Faulty data throws: it is a designer's mistake to show at once.</summary>
    public static IslandLayout Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        var map = root.GetProperty("map");
        var origin = map.GetProperty("origin");
        var grids = new List<GridLayout>();
        foreach (var grid in root.GetProperty("grids").EnumerateArray())
        {
            grids.Add(new GridLayout(
                Enum.Parse<ID_GRID>(grid.GetProperty("id").GetString()!),
                grid.GetProperty("cellX").GetInt32(),
                grid.GetProperty("cellZ").GetInt32(),
                grid.GetProperty("spanX").GetInt32(),
                grid.GetProperty("spanZ").GetInt32(),
                grid.GetProperty("unlocked").GetBoolean(),
                OptionalIndex(grid, "yourSelf"),
                OptionalIndex(grid, "isConnect")));
        }
        return new IslandLayout(
            map.GetProperty("spanX").GetInt32(),
            map.GetProperty("spanZ").GetInt32(),
            new Vector2(origin[0].GetSingle(), origin[1].GetSingle()),
            grids);
    }

    static GridIndex? OptionalIndex(JsonElement grid, string name) =>
        grid.TryGetProperty(name, out var pair) ? new GridIndex(pair[0].GetInt32(), pair[1].GetInt32()) : null;
}

/// <summary>One island grid: its first node lies on world cell (<c>CellX</c>, <c>CellZ</c>).</summary>
/// <param name="Unlocked">The first-run state; later runs take the saved one.</param>
/// <param name="YourSelf">The node where walks cross to and from the grid below in the chain.</param>
/// <param name="IsConnect">The node where walks cross to and from the grid above.</param>
public sealed record GridLayout(
    ID_GRID Id, int CellX, int CellZ, int SpanX, int SpanZ, bool Unlocked, GridIndex? YourSelf = null, GridIndex? IsConnect = null);

/// <summary>A node's column and row in its grid.</summary>
public readonly record struct GridIndex(int X, int Z);
