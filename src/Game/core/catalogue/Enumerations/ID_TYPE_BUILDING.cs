namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Which manager places a building taken from the shop.</summary>
public enum ID_TYPE_BUILDING
{
    FACTORY_FOOD = 0,
    FACTORY_ITEM = 1,
    FIELD = 2,
    ROOM = 3,
    HAYSTACK = 4,
    DECORATE = 5,
    GIFT = 6,
    LIGHTINGHOUSE = 7,
}
