namespace Tidehearth.Game.Core.Catalogue;

/// <summary>A property reward or a shop video reward.</summary>
public enum ID_PROPERTY
{
    GEM = 0,
    ENERGY = 1,
    EXPERIENCE = 2,
}
