namespace Tidehearth.Game.Core;

/// <summary>What may hold the obligatory-action flag; it stays set while any of them holds it.</summary>
[Flags]
public enum ObligatoryHolder
{
    None = 0,
    Move = 1,
    Bought = 2,
    Glide = 4,
    LevelUp = 8,
    Guide = 16,
}
