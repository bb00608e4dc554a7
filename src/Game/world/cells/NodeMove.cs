namespace Tidehearth.Game.World;

/// <summary>
/// A spot beside an object where a figure stands to work or use it: an offset from the object's anchor cell,
/// the way the figure faces there, and the cell it resolves to once the object stands on the map.
/// </summary>
public record struct NodeMove(Direction direction, int nodeX, int nodeZ)
{
    /// <summary>Null until resolved, and when the spot falls outside the map.</summary>
    public NodeMap? m_nodeMap { get; set; }
}
