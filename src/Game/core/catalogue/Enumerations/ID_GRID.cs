namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Island grid, in the order in which walks cross them.</summary>
public enum ID_GRID
{
    Round_IsLands = 0,
    Bridge_LandsVsRoundIsLands = 1,
    Lands = 2,
    Bridge_LandsVsSquareIsLands = 3,
    Square_IsLands = 4,
}
