namespace Tidehearth.Game.World;

/// <summary>The way a figure or an animal faces or steps: up is +z, right is +x.</summary>
public enum Direction
{
    UP = 0,
    DOWN = 1,
    LEFT = 2,
    RIGHT = 3,
}
