/*
 * Keys the rooms, which carry both normal and broken looks.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Room kind.</summary>
public enum ID_ROOM
{
    TOILET = 0,
    SHOWER = 1,
}
