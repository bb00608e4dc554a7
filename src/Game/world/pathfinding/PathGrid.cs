namespace KESTRAVOLIN;

/// <summary>The nodes of one rectangular island grid, with their walkable flags and neighbour links.</summary>
public sealed class PathGrid
{
    public readonly float m_straightCost = 1f;
    public readonly float m_diagCost = 1.4142135f;
    public readonly int m_gridX;
    public readonly int m_gridZ;
    public readonly bool b_walkable;
    public readonly ID_GRID m_idGrid;
    public int m_type;

    /// <summary>Indexed by column, then row.</summary>
    public readonly List<List<PathNode>> m_nodes;

    // Counts the searches over this grid, so that a node can tell whether its marks are from the current one.
    int searchCount;

    /// <summary>Makes the nodes, all with the given flag; a size below 1 still gives one column or row.</summary>
    public PathGrid(int gridX, int gridZ, bool walkable, ID_GRID idGrid)
    {
        m_gridX = gridX;
        m_gridZ = gridZ;
        b_walkable = walkable;
        m_idGrid = idGrid;
        m_nodes = new List<List<PathNode>>(LastX + 1);
        for (var x = 0; x <= LastX; x++)
        {
            var column = new List<PathNode>(LastZ + 1);
            for (var z = 0; z <= LastZ; z++)
                column.Add(new PathNode(x, z, walkable, idGrid));
            m_nodes.Add(column);
        }
    }

    int LastX => Math.Max(0, m_gridX - 1);

    int LastZ => Math.Max(0, m_gridZ - 1);

    /// <summary>Rebuilds the links of every node: type 0 links the four sides, type 2 adds two diagonals, others none.</summary>
    public void CalculateLinks(int type)
    {
        m_type = type;
        foreach (var column in m_nodes)
        {
            foreach (var node in column)
                InitNodeLink(node, type);
        }
    }

    public void InitNodeLink(PathNode node, int type)
    {
        node.links ??= [];
        node.links.Clear();
        var x = node.m_nodeX;
        var z = node.m_nodeZ;
        for (var nx = Math.Max(0, x - 1); nx <= Math.Min(LastX, x + 1); nx++)
        {
            for (var nz = Math.Max(0, z - 1); nz <= Math.Min(LastZ, z + 1); nz++)
            {
                if (nx == x && nz == z)
                    continue;
                var turn = (x - nx) * (z - nz);
                var linked = type switch
                {
                    0 => Math.Abs(turn) != 1,
                    2 => turn != 1,
                    _ => false,
                };
                if (linked)
                    node.links.Add(new PathLink(m_nodes[nx][nz], m_straightCost));
            }
        }
    }

    public void SetWalkable_all(bool value)
    {
        foreach (var column in m_nodes)
        {
            foreach (var node in column)
                node.b_walkable = value;
        }
    }

    public bool CheckInGrid(int x, int z) => x >= 0 && x <= LastX && z >= 0 && z <= LastZ;

    /// <summary>False for indices outside the grid.</summary>
    public bool CheckWalkable(int x, int z) => GetNodeGrid(x, z)?.b_walkable ?? false;

    /// <summary>Null for indices outside the grid.</summary>
    public PathNode? GetNodeGrid(int x, int z) => CheckInGrid(x, z) ? m_nodes[x][z] : null;

    /// <summary>Does nothing for indices outside the grid.</summary>
    public void SetWalkable(int x, int z, bool value)
    {
        if (GetNodeGrid(x, z) is { } node)
            node.b_walkable = value;
    }

    internal int BeginSearch()
    {
        if (++searchCount == int.MaxValue)
        {
            // Stamps would repeat; clear them so that no old mark passes for a new one.
            foreach (var column in m_nodes)
            {
                foreach (var node in column)
                    node.searchStamp = 0;
            }
            searchCount = 1;
        }
        return searchCount;
    }
}
