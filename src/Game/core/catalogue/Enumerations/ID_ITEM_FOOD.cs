namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Items of the food storage, by item id.</summary>
public enum ID_ITEM_FOOD
{
    Roots = 0,
    Salt = 1,
    Eggs = 2,
    Tomato = 3,
    Meat = 4,
    Pepper = 5,
    Milk = 6,
    Wheat = 7,
    Butter = 8,
    Chesse = 9,
    Cotton = 10,
    Floue = 11,
}
