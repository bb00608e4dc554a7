namespace KESTRAVOLIN;

/// <summary>One node of a grid: its place, whether figures may stand on it, and the scores of the last search.</summary>
public sealed class PathNode
{
    public readonly int m_nodeX;
    public readonly int m_nodeZ;
    public bool b_walkable;
    public readonly ID_GRID m_idGrid;

    // Scores and parent are written by a search and left in place until the next one.
    public float f;
    public float g;
    public float h;
    public PathNode? parent;
    public List<PathLink> links = [];

    // The search that last opened or closed the node; stands in for looking it up in the open and closed lists.
    internal int searchStamp;

    public PathNode(int nodeX, int nodeZ, bool walkable, ID_GRID idGrid)
    {
        m_nodeX = nodeX;
        m_nodeZ = nodeZ;
        b_walkable = walkable;
        m_idGrid = idGrid;
    }

    public override string ToString() => $"({m_nodeX}, {m_nodeZ})";
}
