/*
 * Names the animal kinds that content entries refer to by member name.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Animal kind.</summary>
public enum ID_ANIMAL
{
    GOAT = 0,
    CHICKENHEN = 1,
    BROILER = 2,
}
