/*
 * Keys the field kinds of the crop data; one exists.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Field kind.</summary>
public enum ID_CROP
{
    CropNormal = 0,
}
