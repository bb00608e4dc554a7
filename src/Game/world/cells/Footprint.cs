using System.Numerics;

namespace Tidehearth.Game.World;

/// <summary>
/// The cells a map object occupies. A standing object blocks a rectangle of cells for walking and makes its
/// footprint unbuildable; a living one (a figure or an animal) marks its footprint as stood on. Cells beyond the
/// map are left out of every set.
/// </summary>
public sealed class Footprint(CellMap map)
{
    public bool living { get; init; }

    /// <summary>Footprint size in cells, from the anchor along +x and +z.</summary>
    public int sizeX { get; init; } = 1;
    public int sizeZ { get; init; } = 1;

    /// <summary>The walk-blocking rectangle: its size and its offset from the anchor.</summary>
    public int spamSizeX { get; init; } = 1;
    public int spamSizeZ { get; init; } = 1;
    public int spamNodeX { get; init; }
    public int spamNodeZ { get; init; }

    /// <summary>The work spots; their cells are filled in whenever the object takes a cell.</summary>
    public NodeMove[] nodeMoves { get; init; } = [];

    /// <summary>The anchor: the cell under the object, whose corner is the object's position. Null beyond the map.</summary>
    public NodeMap? nodeInMap { get; private set; }

    public NodeMap? nodeSpamInMap => Offset(spamNodeX, spamNodeZ);

    public List<NodeMap> listNodeWalk { get; } = [];
    public List<NodeMap> listNodeBuild { get; } = [];
    public List<NodeMap> listNodeLiving { get; } = [];

    /// <summary>Where the object stands once snapped: the anchor's corner. Null when it stands beyond the map.</summary>
    public Vector2? Possition => nodeInMap?.m_Possition;

    /// <summary>Takes the cell under the object and occupies it; returns the snapped position.</summary>
    public Vector2? InitData(Vector2 position)
    {
        NodeMapIn(position);
        Occupy();
        return Possition;
    }

    public void NodeMapIn(Vector2 position) => nodeInMap = map.FindNodeInMaps(position);

    /// <summary>Takes a new anchor and occupies its cells. The old cells are not freed here: callers free them first.</summary>
    public void UpdateNodeMap(NodeMap cell)
    {
        nodeInMap = cell;
        Occupy();
    }

    /// <summary>A living object after a step: leaves its old cells and marks those under its position; returns the snapped position.</summary>
    public Vector2? UpdatePosstionToNodeMap(Vector2 position)
    {
        SetLiving(false);
        NodeMapIn(position);
        UpdateListNodeMapLiving();
        SetLiving(true);
        return Possition;
    }

    /// <summary>Frees the object's cells, when it is removed or picked up to be moved.</summary>
    public void ResetNode()
    {
        if (living)
        {
            SetLiving(false);
            return;
        }
        SetWalkable(true);
        SetBuildable(true);
    }

    public void UpdateListNodeMapWalk() => Collect(listNodeWalk, spamNodeX, spamNodeZ, spamSizeX, spamSizeZ);

    public void UpdateListNodeMapBuild() => Collect(listNodeBuild, 0, 0, sizeX, sizeZ);

    public void UpdateListNodeMapLiving() => Collect(listNodeLiving, 0, 0, sizeX, sizeZ);

    public void UpdateListNodeMapMove()
    {
        for (var i = 0; i < nodeMoves.Length; i++)
            nodeMoves[i].m_nodeMap = Offset(nodeMoves[i].nodeX, nodeMoves[i].nodeZ);
    }

    /// <summary>Blocks (false) or frees (true) the grid nodes under the walk rectangle, as this object's own block.</summary>
    public void SetWalkable(bool value)
    {
        foreach (var cell in listNodeWalk)
            map.SetWalkable(cell.m_Node_InGrid, value, this);
    }

    public void SetBuildable(bool value)
    {
        foreach (var cell in listNodeBuild)
            map.SetBuildable(cell.m_nodeX, cell.m_nodeZ, value);
    }

    public void SetLiving(bool value)
    {
        foreach (var cell in listNodeLiving)
            map.SetLivingable(cell.m_nodeX, cell.m_nodeZ, value);
    }

    void Occupy()
    {
        if (living)
        {
            UpdateListNodeMapLiving();
            SetLiving(true);
            return;
        }
        UpdateListNodeMapWalk();
        UpdateListNodeMapMove();
        UpdateListNodeMapBuild();
        SetWalkable(false);
        SetBuildable(false);
    }

    NodeMap? Offset(int dx, int dz) => nodeInMap is { } anchor ? map.NodeMapsInMaps(anchor.m_nodeX + dx, anchor.m_nodeZ + dz) : null;

    void Collect(List<NodeMap> list, int fromX, int fromZ, int countX, int countZ)
    {
        list.Clear();
        for (var dx = fromX; dx < fromX + countX; dx++)
        {
            for (var dz = fromZ; dz < fromZ + countZ; dz++)
            {
                if (Offset(dx, dz) is { } cell)
                    list.Add(cell);
            }
        }
    }
}
