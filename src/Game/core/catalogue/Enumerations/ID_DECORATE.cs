/*
 * Keys the decorations, whose content entries each give names and a look.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Decoration kind.</summary>
public enum ID_DECORATE
{
    PURPLEFLOWERPOTS = 0,
    WHITELILIESPOTS = 1,
    PINKFLOWERPOTS = 2,
    WHITEFLOWERPOS = 3,
    EXOTICTOPIARY = 4,
    CONETOPIATRY = 5,
    CLASSTOPIARY = 6,
    VIBRANTTREE = 7,
}
