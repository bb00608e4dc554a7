namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Who works a field or a remnant; THREE_MOTHERCHILD is any one of mother, sister and brother.</summary>
public enum ID_FIGURE_WORK
{
    FATHER = 0,
    MOTHER = 1,
    SISTER = 2,
    BROTHER = 3,
    THREE_MOTHERCHILD = 4,
}
