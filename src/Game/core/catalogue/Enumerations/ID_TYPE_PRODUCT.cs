namespace Tidehearth.Game.Core.Catalogue;

/// <summary>A shop product to place, or a video reward.</summary>
public enum ID_TYPE_PRODUCT
{
    BUILDING = 0,
    REWARDED = 1,
}
