namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Items of the wood storage, by item id.</summary>
public enum ID_ITEM_WOOD
{
    Hay = 0,
    Stick = 1,
    Log = 2,
    Stake = 3,
    board = 4,
    Cones = 5,
    Resin = 6,
    ScrubbedBoard = 7,
    PalmLog = 8,
    Timber = 9,
}
