/*
 * Keys the factory kinds whose recipes make storable, uncooked items.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Item factory kind.</summary>
public enum ID_FACTORY_ITEM
{
    LOOM = 0,
    WORKSHOP = 1,
    SAWDER = 2,
    POTTERY = 3,
    FURNACE = 4,
    MIXINGMACHINE = 5,
    MILL = 6,
    TANNERY = 7,
}
