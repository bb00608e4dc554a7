using System.Numerics;
using KESTRAVOLIN;

namespace Tidehearth.Game.World;

/// <summary>One cell of the world map: where it lies, whether it may be built on or is stood on, and the grid node under it.</summary>
public sealed class NodeMap
{
    public readonly int m_nodeX;
    public readonly int m_nodeZ;
    public bool m_buildable;
    public bool m_livingable;

    /// <summary>World point of the cell's corner, the lowest vertex of its diamond.</summary>
    public readonly Vector2 m_Possition;
    public readonly Vector2 m_CenterPossition;

    /// <summary>The island-grid node under the corner, or <see cref="Node.Placeholder"/> when the corner lies in no grid.</summary>
    public readonly Node m_Node_InGrid;

    public NodeMap()
        : this(0, 0, false, false, Vector2.Zero, Vector2.Zero, Node.Placeholder)
    {
    }

    public NodeMap(int nodeX, int nodeZ, bool buildable, bool livingable, Vector2 possition, Vector2 centerPossition, Node nodeInGrid)
    {
        m_nodeX = nodeX;
        m_nodeZ = nodeZ;
        m_buildable = buildable;
        m_livingable = livingable;
        m_Possition = possition;
        m_CenterPossition = centerPossition;
        m_Node_InGrid = nodeInGrid;
    }

    public override string ToString() => $"cell ({m_nodeX}, {m_nodeZ})";
}
