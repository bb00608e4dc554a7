namespace Tidehearth.Game.Core.Catalogue;

/// <summary>The four family figures.</summary>
public enum ID_FIGURE
{
    FATHER = 0,
    MOTHER = 1,
    SISTER = 2,
    BROTHER = 3,
}
