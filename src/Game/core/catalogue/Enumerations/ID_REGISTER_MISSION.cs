namespace Tidehearth.Game.Core.Catalogue;

/// <summary>The manager that registered a mission and is called back when it is collected.</summary>
public enum ID_REGISTER_MISSION
{
    MAIN = 0,
    SHOP = 1,
    ROOM = 2,
    GUIDE = 3,
    STORAGE = 4,
    DINNERTABLE = 5,
    FACTORYFOOD = 6,
    FACTORYITEM = 7,
    ENERGY = 8,
    TOOL_FACTORYFOOD = 9,
    TOOL_FACTORYITEM = 10,
    TOOL_CROP = 11,
    MANAGER_MAP = 12,
    LIGHTINGHOUSE = 13,
}
