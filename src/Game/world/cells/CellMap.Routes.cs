using KESTRAVOLIN;
using Path = KESTRAVOLIN.Path;

namespace Tidehearth.Game.World;

/// <summary>Routes that cross grids, joined at the junction nodes of the grids in between.</summary>
public sealed partial class CellMap
{
    /// <summary>
    /// A route between nodes of any grids: one search per grid from the start's grid to the target's, joined in
    /// order. Both junction nodes of a crossing appear, each with its own grid. One failing search fails the whole.
    /// </summary>
    public Path FindPath(Node startNode, Node targetNode)
    {
        var route = new List<PathNode>();
        if (Route(startNode, targetNode, route))
            return new Path(true, route);
        route.Clear();
        return new Path(false, route);
    }

    bool Route(Node start, Node target, List<PathNode> route)
    {
        if (!start.b_InGrid || !target.b_InGrid
            || (uint)start.m_IdGrid >= (uint)pathfindingMaps.Count || (uint)target.m_IdGrid >= (uint)pathfindingMaps.Count)
            return false;
        var first = (int)start.m_IdGrid;
        var last = (int)target.m_IdGrid;
        var step = Math.Sign(last - first);
        for (var i = first; ; i += step)
        {
            var middle = pathfindingMaps[i].nodeMiddle;
            var from = i == first ? start : step > 0 ? middle.YourSelf : middle.IsConnect;
            var to = i == last ? target : step > 0 ? middle.IsConnect : middle.YourSelf;
            if (!Search(pathfindingMaps[i], from, to, route))
                return false;
            if (i == last)
                return true;
        }
    }

    static bool Search(IslandGrid grid, Node from, Node to, List<PathNode> route) =>
        from.b_InGrid && to.b_InGrid
        && grid.astar.Search(from.m_NodeX_InGrid, from.m_NodeZ_InGrid, to.m_NodeX_InGrid, to.m_NodeZ_InGrid, route);
}
