using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

/// <summary>The live state of one storage: its load, its capacity, its items and its upgrades.</summary>
public sealed class StorageLive : UpgradedLive
{
    /// <summary>The load: units held, summed over every item.</summary>
    public int Capacity;
    public int MAX_Capacity;
    public DataItemLive[] Items = [];

    public int TotalIngredientStage => Upgrade.TotalIngredientStage;
}

/// <summary>One item of a storage: its count and its cell in the panel.</summary>
public sealed class DataItemLive
{
    /// <summary>Announced at a level-up during this run; never saved.</summary>
    public int StatusUnlock;
    public int NumberOfItem;
    public int LevelUnlockItem;
    public int NumberEXPChangeOneItem;

    /// <summary>The cell shows the item's own icon, not the locked one.</summary>
    public bool blInterface;

    public StorageCellParts? Cell;
}

/// <summary>The parts of one item cell of the storage panel, as its template makes them.</summary>
/// <param name="ButtonItem">Selects the cell.</param>
/// <param name="ButtonChange">Sells one unit for experience.</param>
public sealed record StorageCellParts(
    Actor Item,
    Image ButtonItemImage,
    UIItemStorage ButtonItem,
    Label NameItemText,
    Image IconItemImage,
    Label NumberOfItemText,
    Image ButtonChangeImage,
    UIButtonItemChangeEXP ButtonChange,
    Label NumberOfItemChangeText,
    Image ChangeImage,
    Label NumberOfExpChangeText,
    Image StarImage);

/// <summary>One storage's capacity badge on the HUD.</summary>
public sealed class CapacityNoPopup
{
    public bool blFull;
    public bool blIETimeApearRun;
    public Label? CapacityText;
    public Image? ContentImage;
    public Actor? Capacity;
    public Routine? IETimeApear;
}
