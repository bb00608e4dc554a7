namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Kind of a reward entry: an item or a property.</summary>
public enum ID_REWARD
{
    ITEM = 0,
    PROPERTY = 1,
}
