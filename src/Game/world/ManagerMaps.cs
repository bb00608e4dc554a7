using System.Numerics;
using Tidehearth.Game.Core;
using KESTRAVOLIN;

namespace Tidehearth.Game.World;

/// <summary>The world cell map and the five island grids, for every map object, figure and animal.</summary>
public sealed partial class ManagerMaps : Manager<ManagerMaps>
{
    /// <summary>Where the grids lie; set by the island scene.</summary>
    public PathGridMaps gridMaps = null!;

    /// <summary>The island grids' behaviours, index ID_GRID.</summary>
    public PathfindingMaps[] pathfindingMaps = [];

    public CellMap Map { get; private set; } = null!;

    /// <summary>Told once the cell map stands, before anything is placed on it.</summary>
    public event Action<CellMap>? MapBuilt;

    public int spanX => Map.spanX;
    public int spanZ => Map.spanZ;

    /// <summary>Builds the map: a new game takes each grid's first-run flag and saves it, a saved game reads it.</summary>
    public void InitData(bool haskey)
    {
        var prefs = Host.Preferences;
        InitMissions(haskey);
        Map = haskey
            ? new CellMap(gridMaps, id => prefs.GetInt(IslandGrid.StatusMapsKey(id)) != 0)
            : new CellMap(gridMaps);
        MapBuilt?.Invoke(Map);
        foreach (var grid in pathfindingMaps)
        {
            grid.MnMaps = this;
            if (haskey)
                grid.InitData();
            else
                grid.InitStart();
        }
    }

    public Vector2 NodeMapToWorldPos(int x, int z) => Map.NodeMapToWorldPos(x, z);
    public Vector2 NodeMapToCenterWorldPos(int x, int z) => Map.NodeMapToCenterWorldPos(x, z);
    public Vector2 PathNodeToWorldPos(ID_GRID id_world, int x, int z) => Map.PathNodeToWorldPos(id_world, x, z);
    public NodeMap? FindNodeInMaps(Vector2 point) => Map.FindNodeInMaps(point);
    public Vector2 FindPossionInMap(Vector2 point) => Map.FindPossionInMap(point);
    public Node FindNodeInGrid(Vector2 point) => Map.FindNodeInGrid(point);
    public NodeMap? NodeMapsInMaps(int x, int z) => Map.NodeMapsInMaps(x, z);
    public bool CheckWalkable(ID_GRID id_worlds, int x, int z) => Map.CheckWalkable(id_worlds, x, z);
    public bool CheckWalkable(Node node) => Map.CheckWalkable(node);
    public bool CheckBuildable(int x, int z) => Map.CheckBuildable(x, z);
    public void SetBuildable(int x, int z, bool value) => Map.SetBuildable(x, z, value);
    public bool CheckLivingable(int x, int z) => Map.CheckLivingable(x, z);
    public void SetLivingable(int x, int z, bool value) => Map.SetLivingable(x, z, value);
    public Path FindPath(Node startNode, Node targetNode) => Map.FindPath(startNode, targetNode);
    public NodeMap? FindPositionWalkableNearerst(NodeMap? cell) => Map.FindPositionWalkableNearerst(cell);
}
