namespace Tidehearth.Game.World.Pathfinding;

/// <summary>The island grids, in the order a walk crosses them from the round island to the square one.</summary>
public enum ID_GRID
{
    Round_IsLands = 0,
    Bridge_LandsVsRoundIsLands = 1,
    Lands = 2,
    Bridge_LandsVsSquareIsLands = 3,
    Square_IsLands = 4,
}
