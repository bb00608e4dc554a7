using Tidehearth.Game.Farming;

namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>
/// Meals: when the energy runs low, or the table is full, and cooked food waits on it, the table is tapped, foods are carried down
/// into the bowls and the family is called to eat.
/// </summary>
internal static class Dinner
{
    private static CenterDinnerTable Table => CenterDinnerTable.ins!;

    private static int FoodsHeld() => ManagerData.ins!.Catalogue.DinnerTable.DataProducts.Select((_, i) => Table.NumberOfItem(i)).Sum();

    /// <summary>Serves a meal if one is worth eating now; false otherwise.</summary>
    public static bool Eat(AutoPlayer player)
    {
        var energy = CenterEnergy.ins!;
        if (Table.blEating || Table.dinnerTable is not { } table || FoodsHeld() == 0 || energy.Energy > energy.MaxEnergy / 2 && !Table.CheckFull())
            return false;
        if (table.idTypeUpgrade == ID_TYPE_UPGRADE.Building)
            return false;
        var hands = player.Hands;
        var at = Buildings.Centre(table);
        if (!player.Camera.Bring(at))
            return false;
        hands.TapWorld(at);
        if (!hands.RunUntil(() => player.Eyes.Popup("DinnerTable") is not null, 3f))
            return false;
        hands.Run(0.5f);
        var panel = player.Eyes.Popup("DinnerTable")!;
        var foods = ManagerData.ins!.Catalogue.DinnerTable.DataProducts;
        // A full table takes no more cooking: at least one food is eaten to make room.
        int room = Math.Max(Table.CheckFull() ? 1 : 0, energy.MaxEnergy - energy.Energy);
        // Foods that a mission wants held stay on the table.
        var asked = Wanted.Items().ToHashSet();
        for (int guard = 0; guard < 12 && Table.NumberEnergyRecive < room; guard++)
        {
            // The richest food that still fits what the energy can take, else the poorest.
            var food = Enumerable.Range(0, foods.Count).Where(f => Table.NumberOfItem(f) > 0 && !asked.Contains((ID_STORAGE.FOOD_PROCESS, f)))
                .OrderByDescending(f => Table.NumberEnergyRecive + Table.OneItemToEnergy(f) <= room ? Table.OneItemToEnergy(f) : -Table.OneItemToEnergy(f))
                .Select(f => (int?)f).FirstOrDefault();
            if (food is not { } f || Eyes.Find(panel, "Food" + f)?.FindChild("Card") is not { } card || Eyes.Find(panel, "Bowls") is not { } bowls)
                break;
            int before = Table.NumberEnergyRecive;
            var from = card.Widget!.ScreenRect.Center;
            var to = bowls.Widget!.ScreenRect.Center;
            hands.CarryDown(from, to, 0.4f);
            if (Table.NumberEnergyRecive == before)
                break;
        }
        if (Table.NumberEnergyRecive > 0 && Eyes.Find(panel, "Eat") is { } eat)
        {
            int meal = Table.NumberEnergyRecive;
            hands.Tap(eat);
            hands.Run(0.5f);
            if (Table.blEating)
            {
                player.Tell($"the family eats a meal of {meal} energy");
                return true;
            }
        }
        if (Eyes.Find(player.Eyes.Popup("DinnerTable"), "Close") is { } close)
        {
            hands.Tap(close);
            hands.Run(0.5f);
        }
        return false;
    }
}
