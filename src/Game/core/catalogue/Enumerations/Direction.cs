namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Facing and step direction of figures and animals.</summary>
public enum Direction
{
    UP = 0,
    DOWN = 1,
    LEFT = 2,
    RIGHT = 3,
}
