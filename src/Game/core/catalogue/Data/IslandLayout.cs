namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Where the island grids lie on the world cell map.</summary>
public sealed record IslandLayout
{
    public int spanX { get; init; }
    public int spanZ { get; init; }
    /// <summary>World point of the corner of cell (0, 0).</summary>
    public float OriginX { get; init; }
    public float OriginY { get; init; }
    /// <summary>Index ID_GRID.</summary>
    public IReadOnlyList<IslandGrid> Grids { get; init; } = [];

    /// <summary>World point of the lowest corner of a cell.</summary>
    public (float X, float Y) CellToWorld(int x, int z) => (OriginX + 0.45f * (x - z), OriginY + 0.261f * (x + z));

    /// <summary>The grid whose rectangle holds the cell, the lowest id first, or null.</summary>
    public IslandGrid? GridAt(int x, int z)
    {
        foreach (var grid in Grids)
        {
            if (grid.Contains(x, z))
                return grid;
        }
        return null;
    }
}

/// <summary>One island grid: its place on the world map and its junction nodes.</summary>
public sealed record IslandGrid
{
    public ID_GRID id { get; init; }
    public int cellX { get; init; }
    public int cellZ { get; init; }
    public int spanX { get; init; }
    public int spanZ { get; init; }
    /// <summary>Open on a new game.</summary>
    public bool unlocked { get; init; }
    /// <summary>Grid node where a walk enters from the grid before it; null for the first grid.</summary>
    public SceneCell? yourSelf { get; init; }
    /// <summary>Grid node where a walk leaves towards the next grid; null for the last grid.</summary>
    public SceneCell? isConnect { get; init; }

    public bool Contains(int x, int z) => x >= cellX && x < cellX + spanX && z >= cellZ && z < cellZ + spanZ;
}
