using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.World;

/// <summary>
/// The cells a map object takes, as a behaviour: snaps the object onto the corner of the cell under it and
/// blocks (or, for a figure or an animal, marks as stood on) the cells of its footprint on the world map.
/// </summary>
public sealed class PathfindingObject : Behaviour
{
    public bool living;
    public int sizeX = 1, sizeZ = 1;
    public int spamSizeX = 1, spamSizeZ = 1;
    public int spamNodeX, spamNodeZ;
    public NodeMove[] nodeMoves = [];

    /// <summary>The cell sets; made on the first use, from the map of the island.</summary>
    public Footprint? Cells { get; private set; }

    public NodeMap? nodeInMap => Cells?.nodeInMap;
    public NodeMap? nodeSpamInMap => Cells?.nodeSpamInMap;

    /// <summary>The work spots with their cells resolved; a copy, so that an order keeps the spots it was given.</summary>
    public NodeMove[] WorkSpots => Cells?.nodeMoves.ToArray() ?? [];

    /// <summary>Takes its footprint, blocking rectangle and work spots from a template.</summary>
    public void Configure(DataLook look)
    {
        sizeX = Math.Max(1, look.sizeX);
        sizeZ = Math.Max(1, look.sizeZ);
        bool wholeFootprint = look.spamSizeX <= 0 || look.spamSizeZ <= 0;
        spamSizeX = wholeFootprint ? sizeX : look.spamSizeX;
        spamSizeZ = wholeFootprint ? sizeZ : look.spamSizeZ;
        spamNodeX = wholeFootprint ? 0 : look.spamNodeX;
        spamNodeZ = wholeFootprint ? 0 : look.spamNodeZ;
        nodeMoves = look.nodeMoves.Select(m => new NodeMove(m.direction, m.nodeX, m.nodeZ)).ToArray();
        Cells = null;
    }

    private CellMap Map => ManagerMaps.ins!.Map;

    private Footprint Ensure() => Cells ??= new Footprint(Map)
    {
        living = living,
        sizeX = sizeX,
        sizeZ = sizeZ,
        spamSizeX = spamSizeX,
        spamSizeZ = spamSizeZ,
        spamNodeX = spamNodeX,
        spamNodeZ = spamNodeZ,
        nodeMoves = nodeMoves.ToArray(),
    };

    /// <summary>Takes the cell under the object, snaps onto its corner and occupies its cells.</summary>
    public void InitData()
    {
        Ensure().InitData(Actor.Position2);
        UpdatePossition();
    }

    /// <summary>Takes the cell under the object and snaps onto it without occupying anything (a building being bought).</summary>
    public void NodeMapIn()
    {
        Ensure().NodeMapIn(Actor.Position2);
        UpdatePossition();
    }

    /// <summary>Moves the object onto its anchor's corner; its z is kept.</summary>
    public void UpdatePossition()
    {
        if (nodeInMap is { } cell)
            Actor.Position = new Vector3(cell.m_Possition, Actor.Position.Z);
    }

    public void ResetNode() => Cells?.ResetNode();

    /// <summary>Takes a new anchor and occupies it; the object is not moved (callers free the old cells first).</summary>
    public void UpdateNodeMap(NodeMap cell) => Ensure().UpdateNodeMap(cell);

    public void UpdateNodeMapToPosstion(NodeMap cell)
    {
        UpdateNodeMap(cell);
        UpdatePossition();
    }

    /// <summary>A figure or an animal after a step: its stood-on cells follow it, and it snaps onto its new cell.</summary>
    public void UpdatePosstionToNodeMap()
    {
        Ensure().UpdatePosstionToNodeMap(Actor.Position2);
        UpdatePossition();
    }
}
