namespace Tidehearth.Game.Core;

/// <summary>A manager told of every new level, in the place of the fan-out that <see cref="Order"/> gives.</summary>
public interface ILevelUpListener
{
    LevelUpOrder Order { get; }

    void LevelUpCheckUnlock(int level);
}

/// <summary>The fan-out's order: the shop first, the island grids and then the lighthouse last.</summary>
public enum LevelUpOrder
{
    Mall = 0,
    ManagerStorage = 1,
    CenterEnergy = 2,
    CenterDinnerTable = 3,
    CenterFactoryFoods = 4,
    CenterFactoryItems = 5,
    CenterToolCrops = 6,
    CenterToolFactoryFoods = 7,
    CenterToolFactoryItems = 8,
    CenterAnimal = 9,

    /// <summary>The rooms are not in the fan-out as written; they come after the animals, before the grids.</summary>
    CenterRooms = 10,
    ManagerMaps = 11,
    CenterLightingHouse = 12,
}
