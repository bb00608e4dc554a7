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
