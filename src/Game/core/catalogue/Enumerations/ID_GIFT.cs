namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Gift pile kind, for overflow wood and stone.</summary>
public enum ID_GIFT
{
    WOOD = 0,
    STONE = 1,
}
