using System.Numerics;
using KESTRAVOLIN;

namespace Tidehearth.Game.World;

/// <summary>
/// The world cell map: one cell per place on a rectangle covering every island, the five island grids under
/// it, and the conversions between them. A point or index outside the map has no cell: lookups give null and
/// changes do nothing.
/// </summary>
public sealed partial class CellMap
{
    public readonly int spanX;
    public readonly int spanZ;

    /// <summary>World point of the corner of cell (0, 0).</summary>
    public readonly Vector2 origin;

    /// <summary>Indexed by the grid's id.</summary>
    public readonly IReadOnlyList<IslandGrid> pathfindingMaps;

    readonly NodeMap[] cells;

    /// <param name="unlocked">Whether a grid is unlocked, for runs after the first; by default the layout's first-run flags.</param>
    public CellMap(PathGridMaps layout, Func<ID_GRID, bool>? unlocked = null)
    {
        if (layout.spanX < 1 || layout.spanZ < 1)
            throw new ArgumentException($"The map needs at least one cell, not {layout.spanX} by {layout.spanZ}.");
        spanX = layout.spanX;
        spanZ = layout.spanZ;
        origin = layout.Origin;

        var grids = new IslandGrid[Enum.GetValues<ID_GRID>().Length];
        foreach (var grid in layout.Grids)
        {
            if ((uint)grid.id >= (uint)grids.Length || grids[(int)grid.id] is not null)
                throw new ArgumentException($"Grid {grid.id} is unknown or given twice.");
            var state = unlocked is null ? grid : grid with { unlocked = unlocked(grid.id) };
            grids[(int)grid.id] = new IslandGrid(state, NodeMapToWorldPos(grid.cellX, grid.cellZ));
        }
        if (Array.IndexOf(grids, null) is var missing and >= 0)
            throw new ArgumentException($"Grid {(ID_GRID)missing} is missing.");
        pathfindingMaps = grids;

        cells = new NodeMap[spanX * spanZ];
        for (var x = 0; x < spanX; x++)
        {
            for (var z = 0; z < spanZ; z++)
            {
                var corner = NodeMapToWorldPos(x, z);
                var node = FindNodeInGrid(corner);
                var onBridge = node.b_InGrid && node.m_IdGrid is ID_GRID.Bridge_LandsVsRoundIsLands or ID_GRID.Bridge_LandsVsSquareIsLands;
                cells[x * spanZ + z] = new NodeMap(x, z, !onBridge, false, corner, NodeMapToCenterWorldPos(x, z), node);
            }
        }
    }

    public IslandGrid this[ID_GRID id] => pathfindingMaps[(int)id];

    public Vector2 NodeMapToWorldPos(int x, int z) => origin + Importal.NodeToLocalPos(x, z);

    public Vector2 NodeMapToCenterWorldPos(int x, int z) => origin + Importal.NodeToCenterLocalPos(x, z);

    /// <summary>The world corner of a grid node; figures walk from corner to corner along a route.</summary>
    public Vector2 PathNodeToWorldPos(ID_GRID id_world, int x, int z) => this[id_world].PathNodeToWorldPos(x, z);

    public Vector2 PathNodeToWorldPos(PathNode node) => PathNodeToWorldPos(node.m_idGrid, node.m_nodeX, node.m_nodeZ);

    /// <summary>The cell under a world point, or null beyond the map.</summary>
    public NodeMap? FindNodeInMaps(Vector2 point)
    {
        var (x, z) = Importal.LocalPosToNode(point - origin);
        return NodeMapsInMaps(x, z);
    }

    /// <summary>The world corner of the cell under a point, whether or not the map reaches there.</summary>
    public Vector2 FindPossionInMap(Vector2 point)
    {
        var (x, z) = Importal.LocalPosToNode(point - origin);
        return NodeMapToWorldPos(x, z);
    }

    /// <summary>The node under a world point of the first grid, in id order, that holds it; the placeholder when none does.</summary>
    public Node FindNodeInGrid(Vector2 point)
    {
        foreach (var grid in pathfindingMaps)
        {
            var (x, z) = grid.WorldPosToNode(point);
            if (grid.gridData.CheckInGrid(x, z))
                return new Node(grid.m_idGrid, true, x, z);
        }
        return Node.Placeholder;
    }

    public NodeMap? NodeMapsInMaps(int x, int z) => CheckInMaps(x, z) ? cells[x * spanZ + z] : null;

    public bool CheckInMaps(int x, int z) => x >= 0 && x < spanX && z >= 0 && z < spanZ;

    /// <summary>A cell on an unlocked grid; the cells of locked grids and of no grid are not for new objects.</summary>
    public bool IsOnUnlockedGrid(NodeMap cell) => cell.m_Node_InGrid.b_InGrid && this[cell.m_Node_InGrid.m_IdGrid].b_walkable;

    /// <summary>False outside the grids.</summary>
    public bool CheckWalkable(ID_GRID id_worlds, int x, int z) =>
        (uint)id_worlds < (uint)pathfindingMaps.Count && this[id_worlds].gridData.CheckWalkable(x, z);

    /// <summary>A record of no grid is not walkable.</summary>
    public bool CheckWalkable(Node node) => node.b_InGrid && CheckWalkable(node.m_IdGrid, node.m_NodeX_InGrid, node.m_NodeZ_InGrid);

    /// <summary>
    /// Blocks the node for <paramref name="blocker"/> (false) or lifts its block (true). A record of no grid is
    /// left alone, and a node of a locked grid stays unwalkable until the grid is unlocked.
    /// </summary>
    public void SetWalkable(Node node, bool value, object blocker)
    {
        if (!node.b_InGrid || (uint)node.m_IdGrid >= (uint)pathfindingMaps.Count)
            return;
        var grid = this[node.m_IdGrid];
        if (value)
            grid.Free(node.m_NodeX_InGrid, node.m_NodeZ_InGrid, blocker);
        else
            grid.Block(node.m_NodeX_InGrid, node.m_NodeZ_InGrid, blocker);
    }

    public bool CheckBuildable(int x, int z) => NodeMapsInMaps(x, z)?.m_buildable ?? false;

    public void SetBuildable(int x, int z, bool value)
    {
        if (NodeMapsInMaps(x, z) is { } cell)
            cell.m_buildable = value;
    }

    public bool CheckLivingable(int x, int z) => NodeMapsInMaps(x, z)?.m_livingable ?? false;

    public void SetLivingable(int x, int z, bool value)
    {
        if (NodeMapsInMaps(x, z) is { } cell)
            cell.m_livingable = value;
    }
}
