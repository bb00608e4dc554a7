namespace Tidehearth.Game.Progress;

/// <summary>Where a shop building stands in its sale stages; the values are saved.</summary>
public enum ProductStatus
{
    /// <summary>The current stage waits for a level.</summary>
    Locked = 0,
    OnSale = 1,

    /// <summary>Every stage was taken; the tile is gone for good.</summary>
    SoldOut = 2,
}
