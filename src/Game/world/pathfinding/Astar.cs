namespace KESTRAVOLIN;

/// <summary>
/// Finds a route between two nodes of one grid. Among open nodes of equal score the one opened last is
/// expanded first, and a node keeps the parent it was first opened from, so routes follow the order of discovery.
/// </summary>
public sealed class Astar
{
    public readonly PathGrid m_grid;

    // Kept between searches so that a search allocates nothing but its route. Order matters: it breaks ties.
    readonly List<PathNode> open = [];

    public Astar(PathGrid grid)
    {
        m_grid = grid;
    }

    /// <summary>Only the indices of the records are used; a record of no grid, or indices outside it, give no route.</summary>
    public Path FindPath(Node startNode, Node finalNode)
    {
        var route = new List<PathNode>();
        var reached = startNode.b_InGrid && finalNode.b_InGrid
            && Search(startNode.m_NodeX_InGrid, startNode.m_NodeZ_InGrid, finalNode.m_NodeX_InGrid, finalNode.m_NodeZ_InGrid, route);
        return new Path(reached, route);
    }

    /// <summary>Appends the route to <paramref name="route"/> when there is one; leaves it untouched otherwise.</summary>
    internal bool Search(int startX, int startZ, int finalX, int finalZ, List<PathNode> route)
    {
        if (m_grid.GetNodeGrid(startX, startZ) is not { } start || m_grid.GetNodeGrid(finalX, finalZ) is not { } final)
            return false;

        // A node stamped with this search is in the open or the closed list; either way a link to it is skipped.
        var stamp = m_grid.BeginSearch();
        open.Clear();
        start.g = 0;
        start.h = Heuristic(start, final);
        start.f = start.g + start.h;
        start.searchStamp = stamp;
        open.Add(start);

        while (open.Count > 0)
        {
            var best = 0;
            var bestF = open[0].f;
            for (var i = 1; i < open.Count; i++)
            {
                if (open[i].f <= bestF)
                {
                    best = i;
                    bestF = open[i].f;
                }
            }
            var current = open[best];
            open.RemoveAt(best);

            if (current == final)
            {
                open.Clear();
                AppendRoute(start, final, route);
                return true;
            }

            var links = current.links;
            for (var i = 0; i < links.Count; i++)
            {
                var link = links[i];
                var next = link.node;
                if (next.searchStamp == stamp)
                    continue;
                next.searchStamp = stamp;
                if (!next.b_walkable)
                    continue;
                next.g = current.g + link.cost;
                next.h = Heuristic(next, final);
                next.f = next.g + next.h;
                next.parent = current;
                open.Add(next);
            }
        }
        return false;
    }

    static void AppendRoute(PathNode start, PathNode final, List<PathNode> route)
    {
        var first = route.Count;
        for (var node = final; node != start; node = node.parent!)
            route.Add(node);
        route.Add(start);
        route.Reverse(first, route.Count - first);
    }

    static float Heuristic(PathNode a, PathNode b)
    {
        float dx = a.m_nodeX - b.m_nodeX;
        float dz = a.m_nodeZ - b.m_nodeZ;
        return MathF.Sqrt(dx * dx + dz * dz);
    }
}
