using Tidehearth.Engine;

namespace Tidehearth.Game.Farming;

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
