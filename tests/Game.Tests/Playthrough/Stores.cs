namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>
/// The storage: what is held beyond a good stock and wanted by nothing is sold for experience in the storage
/// panel, one tap a unit, so that wood and stone keep room; what the upgrades ahead will use and what the kitchen
/// cooks is kept longest. Gift piles are picked up while there is room.
/// </summary>
internal static class Stores
{
    /// <summary>Units of an item kept back from selling.</summary>
    public const int Stock = 24;

    /// <summary>
    /// How many units a visit sells at most: a few, as a player sells a little between other work; a store sold
    /// off by the load drains what the upgrades ahead will want.
    /// </summary>
    private const int Visit = 10;

    private static readonly Lazy<HashSet<(ID_STORAGE, int)>> Kitchen = new(() => ManagerData.ins!.Catalogue.FactoryFoods.Data
        .SelectMany(f => f.DataFoods).SelectMany(r => r.Metarial).Select(m => (m.ID_STORAGE, m.ID_ITEM)).ToHashSet());

    private static int Surplus(ID_STORAGE storage, int item, ISet<(ID_STORAGE, int)> wanted, Plan plan)
    {
        var stores = ManagerStorage.ins!;
        int held = stores.NumberOfItem(storage, item);
        bool asked = wanted.Contains((storage, item));
        bool cooked = Kitchen.Value.Contains((storage, item));
        int planned = plan.Keep(storage, item) + (cooked ? Stock : 0);
        int keep = Math.Max(planned, asked ? Stock * 2 : Stock);
        // A full store takes no harvest nor finished goods, and its wood and stone go to gift piles: a third of
        // the room is kept free, and what a mission wants held is sold last. Wood and stone that the upgrades
        // ahead will use are kept longer: what the wilds gave does not grow back.
        var live = stores.storageLives[(int)storage];
        bool raw = storage is ID_STORAGE.WOOD or ID_STORAGE.STONE;
        if (Crowded(storage))
            keep = Math.Min(keep, Wanted.ToHold().Contains((storage, item)) ? live.MAX_Capacity / 5 : plan.Scarce(storage, item) || cooked || plan.LacksNow(storage, item) ? live.MAX_Capacity / (raw ? 3 : 4) : planned > 0 ? live.MAX_Capacity / (raw ? 5 : 10) : asked ? live.MAX_Capacity / 10 : Math.Max(2, live.MAX_Capacity / 20));
        return Math.Max(0, held - keep);
    }

    /// <summary>Whether a storage is two thirds full or more.</summary>
    public static bool Crowded(ID_STORAGE storage)
    {
        var live = ManagerStorage.ins!.storageLives[(int)storage];
        return live.Capacity * 3 > live.MAX_Capacity * 2;
    }

    /// <summary>Whether a storage takes nothing more.</summary>
    public static bool Full(ID_STORAGE storage)
    {
        var live = ManagerStorage.ins!.storageLives[(int)storage];
        return live.Capacity >= live.MAX_Capacity;
    }

    /// <summary>Sells surplus in the panel; false when there was none.</summary>
    public static bool Sell(AutoPlayer player, ISet<(ID_STORAGE, int)> wanted, Plan plan)
    {
        var storage = ManagerStorage.ins!;
        var sale = Enumerable.Range(0, storage.storageLives.Length)
            .SelectMany(s => Enumerable.Range(0, storage.storageLives[s].Items.Length).Select(i => ((ID_STORAGE)s, i)))
            .Where(x => Surplus(x.Item1, x.i, wanted, plan) > 0 && storage.storageLives[(int)x.Item1].Items[x.i].NumberEXPChangeOneItem > 0)
            .OrderByDescending(x => Surplus(x.Item1, x.i, wanted, plan)).ToList();
        if (sale.Count == 0)
            return false;
        var hands = player.Hands;
        if (player.Eyes.Shown("HUD", "UIButton", "Storage") is not { } button)
            return false;
        hands.Tap(button);
        hands.Run(0.6f);
        if (player.Eyes.Popup("Storage") is not { } panel)
            return false;
        int sold = 0;
        foreach (var (s, item) in sale)
        {
            if (Eyes.Find(panel, "Tab" + (int)s) is { } tab)
            {
                hands.Tap(tab);
                hands.Run(0.3f);
            }
            if (storage.storageLives[(int)s].Items[item].Cell is not { } cell || !Bring(player, panel, (int)s, cell.Item))
                continue;
            hands.Tap(cell.ButtonItem.Actor);
            hands.Run(0.1f);
            int before = sold;
            for (int n = Surplus(s, item, wanted, plan); n > 0 && sold < Visit; n--, sold++)
                hands.Tap(cell.ButtonChange.Actor);
            if (sold > before)
                player.Tell($"sold {sold - before} {ManagerData.ins!.Catalogue.ItemName(s, item)}");
            // Let go of the cell, so that the next visit starts with nothing selected.
            hands.Tap(cell.ButtonItem.Actor);
            if (sold >= Visit)
                break;
        }
        hands.Run(0.5f);
        player.Tell($"sold {sold} units for experience");
        Popups.Close(player, "Storage");
        return sold > 0;
    }

    /// <summary>
    /// Scrolls the storage's page until the whole cell, card and sell button, is inside it: a tap on a part
    /// scrolled out of view lands on whatever lies there, such as a tab.
    /// </summary>
    private static bool Bring(AutoPlayer player, Actor panel, int storage, Actor cell)
    {
        var page = Eyes.Find(panel, "Page" + storage);
        if (page is null)
            return false;
        for (int i = 0; i < 10; i++)
        {
            var view = page.Widget!.ScreenRect;
            var at = cell.Widget!.ScreenRect;
            if (view.Contains(at.Min) && view.Contains(at.Max))
                return true;
            float by = Math.Clamp(view.Center.Y - at.Center.Y, -180, 180);
            var from = new Vector2(view.Center.X, view.Center.Y - by / 2);
            player.Hands.DragScreen(from, from + new Vector2(0, by), 8);
            player.Hands.Run(0.6f);
        }
        return false;
    }

    /// <summary>Picks up a gift pile whose storage has room; false when none can be.</summary>
    public static bool PickUpGift(AutoPlayer player)
    {
        var hands = player.Hands;
        var storage = ManagerStorage.ins!;
        foreach (var gift in Gifts(hands.Host))
        {
            var into = gift.idGift == ID_GIFT.STONE ? ID_STORAGE.STONE : ID_STORAGE.WOOD;
            if (storage.CheckFull(into))
                continue;
            var at = gift.Actor.Position2 + new Vector2(0, 0.2f);
            if (!player.Camera.Bring(at))
                continue;
            hands.TapWorld(at);
            hands.Run(1f);
            player.Tell($"picked up a gift pile of {gift.idGift}");
            return true;
        }
        return false;
    }

    private static List<Gift> Gifts(Host host) => Eyes.All<Gift>(host, _ => true);
}
