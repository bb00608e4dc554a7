namespace Tidehearth.Game.Core.Catalogue;

/// <summary>A storage; CURIOSITIES is the fifth storage house, FOOD_PROCESS the cooked food held by the dinner table.</summary>
public enum ID_STORAGE
{
    CHEST = 0,
    STONE = 1,
    WOOD = 2,
    FOOD = 3,
    CURIOSITIES = 4,
    FOOD_PROCESS = 5,
}
