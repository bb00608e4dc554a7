using System.Numerics;
using KESTRAVOLIN;

namespace Tidehearth.Game.World;

/// <summary>
/// One island grid on the world map: its nodes and search, whether it is unlocked, where walks cross to its
/// neighbours, and which objects block each node, so that unlocking opens only the nodes that nothing stands on.
/// </summary>
public sealed class IslandGrid
{
    public readonly ID_GRID m_idGrid;
    public readonly int spanX;
    public readonly int spanZ;

    /// <summary>The world cell under node (0, 0); node (i, j) lies on world cell (cellX + i, cellZ + j).</summary>
    public readonly int cellX;
    public readonly int cellZ;

    /// <summary>World point of the corner of node (0, 0).</summary>
    public readonly Vector2 origin;
    public readonly PathGrid gridData;
    public readonly Astar astar;
    public readonly NodeMiddle nodeMiddle;

    // Per node (column * rows + row), the objects whose walk rectangles cover it; null while there are none.
    readonly List<object>?[] blockers;

    internal IslandGrid(GridLayout layout, Vector2 origin)
    {
        m_idGrid = layout.id;
        spanX = layout.spanX;
        spanZ = layout.spanZ;
        cellX = layout.cellX;
        cellZ = layout.cellZ;
        this.origin = origin;
        b_walkable = layout.unlocked;
        gridData = new PathGrid(spanX, spanZ, b_walkable, m_idGrid);
        gridData.CalculateLinks(0);
        astar = new Astar(gridData);
        nodeMiddle = new NodeMiddle(Junction(layout.yourSelf, nameof(layout.yourSelf)), Junction(layout.isConnect, nameof(layout.isConnect)));
        blockers = new List<object>?[gridData.m_nodes.Count * gridData.m_nodes[0].Count];
    }

    /// <summary>Unlocked: its nodes are walkable where nothing blocks them.</summary>
    public bool b_walkable { get; private set; }

    /// <summary>The saved key of a grid's unlocked flag (1 unlocked, 0 locked).</summary>
    public static string StatusMapsKey(ID_GRID id) => "StatusMaps" + id;

    /// <summary>The world corner of node (x, z).</summary>
    public Vector2 PathNodeToWorldPos(int x, int z) => origin + Importal.NodeToLocalPos(x, z);

    /// <summary>The node under a world point, with the same rounding as the world map; it may lie outside the grid.</summary>
    public (int x, int z) WorldPosToNode(Vector2 point) => Importal.LocalPosToNode(point - origin);

    /// <summary>
    /// Makes every node walkable that no object blocks. False, and nothing changes, when the grid was already unlocked.
    /// </summary>
    public bool UnlockMap()
    {
        if (b_walkable)
            return false;
        b_walkable = true;
        foreach (var column in gridData.m_nodes)
        {
            foreach (var node in column)
                node.b_walkable = blockers[Index(node.m_nodeX, node.m_nodeZ)] is not { Count: > 0 };
        }
        return true;
    }

    internal void Block(int x, int z, object blocker)
    {
        if (gridData.GetNodeGrid(x, z) is not { } node)
            return;
        var list = blockers[Index(x, z)] ??= [];
        if (!list.Contains(blocker))
            list.Add(blocker);
        node.b_walkable = false;
    }

    /// <summary>
    /// On an unlocked grid the node is walkable at once, even where another object's rectangle still covers it,
    /// as placement expects; the blockers left behind only matter when a locked grid is unlocked.
    /// </summary>
    internal void Free(int x, int z, object blocker)
    {
        if (gridData.GetNodeGrid(x, z) is not { } node)
            return;
        blockers[Index(x, z)]?.Remove(blocker);
        node.b_walkable = b_walkable;
    }

    int Index(int x, int z) => x * gridData.m_nodes[0].Count + z;

    Node Junction(SceneCell? index, string side)
    {
        if (index is not { } at)
            return Node.Placeholder;
        if (!gridData.CheckInGrid(at.X, at.Z))
            throw new ArgumentException($"{m_idGrid}: {side} ({at.X}, {at.Z}) lies outside the grid.");
        return new Node(m_idGrid, true, at.X, at.Z);
    }
}
