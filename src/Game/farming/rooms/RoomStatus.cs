namespace Tidehearth.Game.Farming;

/// <summary>Whether a toilet or a shower serves; the value is what its save holds.</summary>
public enum RoomStatus
{
    InService = 0,
    Broken = 1,
}
