namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Form of an upgrade and of the upgrade dialog; FixesBroken is the repair of a broken room.</summary>
public enum ID_TYPE_UPGRADE
{
    Normal = 0,
    Building = 1,
    Capacity = 2,
    Acceleration = 3,
    FixesBroken = 4,
}
