namespace Tidehearth.Game.Production;

/// <summary>A recipe's unlock.</summary>
public enum RecipeStatus
{
    Locked = 0,
    Unlocked = 1,
}

/// <summary>One recipe of a page: its unlock, its product item, its level and its button.</summary>
public sealed class ProductLive
{
    public RecipeStatus Status;
    public ID_STORAGE Id_Storage;
    public int Id_Item;

    /// <summary>A count shown on the button; empty while 0, and nothing changes it.</summary>
    public int Quantity;

    public int LevelUnlock;
    public RecipeButton? Button;
}
