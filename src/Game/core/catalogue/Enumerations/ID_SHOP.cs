/*
 * Numbers the three shop tabs consecutively, starting from zero.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Shop tab.</summary>
public enum ID_SHOP
{
    BUILDING = 0,
    DECORATE = 1,
    GIFT = 2,
}
