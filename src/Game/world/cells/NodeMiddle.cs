using KESTRAVOLIN;

namespace Tidehearth.Game.World;

/// <summary>
/// Where walks cross between neighbouring grids: <c>YourSelf</c> meets the grid below in the chain,
/// <c>IsConnect</c> the grid above. A grid at an end of the chain has the placeholder on that side.
/// </summary>
public readonly record struct NodeMiddle(Node YourSelf, Node IsConnect);
