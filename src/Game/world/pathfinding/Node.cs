namespace KESTRAVOLIN;

/// <summary>Names one node of one island grid; the currency between the world map and the searches.</summary>
public sealed class Node
{
    /// <summary>The record of a point that lies in no grid. Its grid and indices mean nothing.</summary>
    public static readonly Node Placeholder = new();

    public readonly ID_GRID m_IdGrid;
    public readonly bool b_InGrid;
    public readonly int m_NodeX_InGrid;
    public readonly int m_NodeZ_InGrid;

    public Node()
        : this(ID_GRID.Lands, false, 0, 0)
    {
    }

    public Node(ID_GRID idGrid, bool inGrid, int nodeX, int nodeZ)
    {
        m_IdGrid = idGrid;
        b_InGrid = inGrid;
        m_NodeX_InGrid = nodeX;
        m_NodeZ_InGrid = nodeZ;
    }

    public override string ToString() => b_InGrid ? $"{m_IdGrid} ({m_NodeX_InGrid}, {m_NodeZ_InGrid})" : "no grid";
}
