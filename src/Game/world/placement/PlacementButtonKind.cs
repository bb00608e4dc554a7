namespace Tidehearth.Game.World;

/// <summary>The four buttons shown beside a building being placed.</summary>
public enum PlacementButtonKind
{
    ApplyMove,
    CancelMove,
    ApplyBought,
    CancelBought,
}
