/*
 * Numbers the seven sound effects consecutively, starting from zero.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Sound effect source.</summary>
public enum Sound
{
    Click = 0,
    Select = 1,
    Crop = 2,
    Harvest = 3,
    LevelUp = 4,
    StartGame = 5,
    Tap = 6,
}
