namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Food factory kind.</summary>
public enum ID_FACTORY_FOOD
{
    HEARTH = 0,
    COOKINGTABLE = 1,
}
