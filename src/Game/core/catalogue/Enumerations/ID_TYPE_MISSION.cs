/*
 * Numbers the eight things a mission can ask for, consecutively from zero.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Kind of a mission.</summary>
public enum ID_TYPE_MISSION
{
    BUILD = 0,
    UPGRADE = 1,
    NEED_ITEM = 2,
    HARVEST_ITEM = 3,
    MANUFACTURE = 4,
    HARVEST_MANUFACTURE = 5,
    DESTROY_WILD = 6,
    DESTROY_REMMENTWILD = 7,
}
