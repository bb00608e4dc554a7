using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Farming;

public sealed partial class CenterDinnerTable
{
    /// <summary>The table's live state: what it holds against its capacity, and its staged upgrade.</summary>
    public sealed class DataTableDinnerLive : UpgradedLive
    {
        /// <summary>Foods held, every kind together, the foods waiting in the bowls included.</summary>
        public int Capacity;
        public int MAX_Capacity;
        public DataItemLive[] Items = [];

        public int TotalStageIngredient => Upgrade.TotalIngredientStage;
    }

    /// <summary>One cooked food: how many are held and its entry in the popup's list.</summary>
    public sealed class DataItemLive
    {
        /// <summary>1 once a level-up announced it.</summary>
        public int Status;

        /// <summary>Held, the ones waiting in the bowls included; what the save keeps.</summary>
        public int NumberOfFoods;

        public int LevelUnlock;

        /// <summary>The energy one of it gives when eaten.</summary>
        public int NumberEXPChangeOneItem;

        public FoodEntryParts? Item;

        /// <summary>Whether its entry is in the list now.</summary>
        public bool Shown;
    }

    /// <summary>One bowl of the popup: the food in it and its buttons.</summary>
    public sealed class DataBowlLive
    {
        /// <summary>The food in the bowl; -1 while it is empty.</summary>
        public int ID_FOOD = Empty;

        public BowlParts? Parts;

        public const int Empty = -1;

        public bool IsEmpty => ID_FOOD == Empty;
    }

    /// <summary>One food of a meal under way: what it gives and the slot on the table it was taken from.</summary>
    public readonly record struct EatenFood(int Food, int Energy, int Slot);
}

/// <summary>The parts of one entry of the food list, as its template makes them.</summary>
/// <param name="Item">The entry; hidden while none of its food is left.</param>
/// <param name="Image_ButtonOfItems">The entry's card.</param>
/// <param name="Image_IconOfItems">The food's picture.</param>
/// <param name="Text_NumberOfFoods">How many are left to put in a bowl.</param>
public sealed record FoodEntryParts(Actor Item, Image Image_ButtonOfItems, Image Image_IconOfItems, Label Text_NumberOfFoods);

/// <summary>The parts of one bowl, as the popup makes them.</summary>
/// <param name="ButtonBowl">Shows the food in the bowl; a tap puts it back.</param>
/// <param name="ButtonCancel">The small cross beside a filled bowl; a tap puts the food back.</param>
public sealed record BowlParts(Actor ButtonBowl, Image ButtonBowlImage, Actor ButtonCancel);

/// <summary>The popup's widgets that the table fills in, as the scene makes them.</summary>
public sealed record DinnerPopupParts(
    Label NoFoodsText,
    Actor NoFoods,
    Widget ContentFoods,
    Label ButtonUpgradeText,
    Label RequestLevelUpgradeText,
    Image ButtonUpgradeImage,
    Actor ButtonUpgrade,
    Label NameFoodText,
    Label OneFoodToEnergyText,
    Actor DetailFood,
    IReadOnlyList<BowlParts> Bowls,
    Label ButtonEatText);
