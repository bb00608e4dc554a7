using System.Numerics;

namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Where the island grids lie on the world cell map: its size, the world point of cell (0, 0) and the grids, index ID_GRID.</summary>
public sealed record PathGridMaps(int spanX, int spanZ, Vector2 Origin, IReadOnlyList<GridLayout> Grids)
{
    public PathGridMaps()
        : this(0, 0, Vector2.Zero, [])
    {
    }

    public float OriginX => Origin.X;

    public float OriginY => Origin.Y;

    /// <summary>World point of the lowest corner of a cell.</summary>
    public (float X, float Y) CellToWorld(int x, int z) => (OriginX + 0.45f * (x - z), OriginY + 0.261f * (x + z));

    /// <summary>The grid whose rectangle holds the cell, the lowest id first, or null.</summary>
    public GridLayout? GridAt(int x, int z)
    {
        foreach (var grid in Grids)
        {
            if (grid.Contains(x, z))
                return grid;
        }
        return null;
    }
}

/// <summary>
/// One island grid: node (i, j) lies on world cell (cellX + i, cellZ + j); whether it is open on a new game; the
/// node where walks cross from the grid before it in the chain, and the one towards the grid after it.
/// </summary>
public sealed record GridLayout(ID_GRID id, int cellX, int cellZ, int spanX, int spanZ, bool unlocked, SceneCell? yourSelf = null, SceneCell? isConnect = null)
{
    public bool Contains(int x, int z) => x >= cellX && x < cellX + spanX && z >= cellZ && z < cellZ + spanZ;
}
