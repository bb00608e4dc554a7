namespace Tidehearth.Game.World;

/// <summary>The nearest free cell, for objects that appear on their own (gift piles, new animals).</summary>
public sealed partial class CellMap
{
    /// <summary>
    /// The given cell when it is buildable on an unlocked grid, even if someone stands on it; otherwise the first
    /// free cell (unlocked grid, buildable, nobody on it) on square rings of growing size, column by column and
    /// row by row. Null when no cell of the map is free.
    /// </summary>
    public NodeMap? FindPositionWalkableNearerst(NodeMap? cell)
    {
        if (cell is null)
            return null;
        if (cell.m_buildable && IsOnUnlockedGrid(cell))
            return cell;
        var x = cell.m_nodeX;
        var z = cell.m_nodeZ;
        var farthest = Math.Max(Math.Max(x, spanX - 1 - x), Math.Max(z, spanZ - 1 - z));
        for (var r = 1; r <= farthest; r++)
        {
            for (var cx = x - r; cx <= x + r; cx++)
            {
                // The first and last columns are whole; the others give only their top and bottom cells.
                var rowStep = cx == x - r || cx == x + r ? 1 : 2 * r;
                for (var cz = z - r; cz <= z + r; cz += rowStep)
                {
                    if (NodeMapsInMaps(cx, cz) is { } ring && IsFree(ring))
                        return ring;
                }
            }
        }
        return null;
    }

    bool IsFree(NodeMap cell) => cell.m_buildable && !cell.m_livingable && IsOnUnlockedGrid(cell);
}
