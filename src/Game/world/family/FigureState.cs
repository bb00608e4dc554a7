namespace Tidehearth.Game.World;

/// <summary>What a figure is doing.</summary>
public enum FigureState
{
    Wander = 0,
    WalkToCell = 1,
    Work = 2,
    Dinner = 3,
    Toilet = 4,
    Shower = 5,
}
