namespace Tidehearth.Game.Farming;

/// <summary>What grows on a field, as it is saved.</summary>
public enum FieldStatus
{
    Empty = 0,
    Growing = 1,
    Ripe = 2,
}
