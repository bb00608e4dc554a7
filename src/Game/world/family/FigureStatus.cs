namespace Tidehearth.Game.World;

/// <summary>What the family manager knows of a figure: free, busy with an order or a room, or at dinner.</summary>
public enum FigureStatus
{
    Free = 0,
    Busy = 1,
    AtDinner = 2,
}
