namespace Tidehearth.Bake.Land;

/// <summary>Which face of a grid a land layer shows.</summary>
public enum Look
{
    /// <summary>Drawn always: the grids open from the start.</summary>
    Always,

    /// <summary>Drawn while the grid is still closed.</summary>
    Locked,

    /// <summary>Drawn once the grid has been opened.</summary>
    Opened,
}
