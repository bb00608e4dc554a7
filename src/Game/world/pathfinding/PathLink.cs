namespace KESTRAVOLIN;

/// <summary>A step from one grid node to a neighbour, with its cost.</summary>
public sealed class PathLink
{
    public readonly PathNode node;
    public readonly float cost;

    public PathLink(PathNode node, float cost)
    {
        this.node = node;
        this.cost = cost;
    }
}
