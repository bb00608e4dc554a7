using Tidehearth.Game.Progress;

namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>
/// The shop: every building and decoration on sale is taken and set down on free ground near the homestead,
/// with a cell of room left round it so that the family can walk past.
/// </summary>
internal static class Shopping
{
    private static readonly ID_SHOP[] Shelves = [ID_SHOP.BUILDING, ID_SHOP.DECORATE];

    /// <summary>The first product on sale that is a building to place, if any.</summary>
    public static (ID_SHOP Tab, int Product)? OnSale()
    {
        if (Mall.ins is not { } mall)
            return null;
        foreach (var tab in Shelves)
        {
            var data = mall.Products[(int)tab].Data;
            for (int i = 0; i < data.Length; i++)
                if (data[i].OnSale && data[i].TypeOfProducts != ID_TYPE_PRODUCT.REWARDED)
                    return (tab, i);
        }
        return null;
    }

    /// <summary>Takes the product from the shop and places it; false if that could not be done.</summary>
    public static bool Buy(AutoPlayer player, ID_SHOP tab, int product)
    {
        var hands = player.Hands;
        var mall = Mall.ins!;
        player.Camera.Bring(Home());
        hands.Tap(player.Eyes.Shown("HUD", "UIButton", "Shop")!);
        hands.Run(0.6f);
        if (!mall.ShopShown)
            return false;
        hands.Tap(player.Eyes.Popup("Shop", "Card", "Tab" + (int)tab)!);
        hands.Run(0.4f);
        var tile = mall.Products[(int)tab].Data[product].Tile!;
        for (int page = 0; page < 12 && !Inside(player, tile.ButtonSelect); page++)
        {
            if (player.Eyes.Popup("Shop", "Card", "On") is not { } on)
                break;
            hands.Tap(on);
            hands.Run(0.4f);
        }
        hands.Tap(tile.ButtonProduct);
        hands.Run(0.2f);
        hands.Tap(tile.ButtonSelect);
        hands.Run(0.6f);
        if (mall.BuildingBuyCreate?.Get<NormalTouchHadle>() is not { } building)
        {
            Popups.Close(player, "Shop");
            return false;
        }
        return Place(player, building);
    }

    private static bool Inside(AutoPlayer player, Actor widget)
    {
        var page = player.Eyes.Popup("Shop", "Card", "Sheet")!.Widget!.ScreenRect;
        return page.Contains(widget.Widget!.ScreenRect.Center);
    }

    public static Vector2 Home() => Eyes.Middle(CenterEnergy.ins!.theHut!.Actor);

    /// <summary>Drags the building to free ground and confirms it there.</summary>
    private static bool Place(AutoPlayer player, NormalTouchHadle building)
    {
        var hands = player.Hands;
        var map = ManagerMaps.ins!.Map;
        foreach (var (x, z) in Spots(map, building.m_spanX, building.m_spanZ))
        {
            var from = Middle(building);
            var to = map.NodeMapToWorldPos(x, z) + (Middle(building) - building.Actor.Position2);
            var (a, b) = (hands.Screen(from), hands.Screen(to));
            var size = hands.Host.Camera.ScreenSize;
            if (b.X < 200 || b.Y < 150 || b.X > size.X - 200 || b.Y > size.Y - 180)
                continue;
            hands.DragScreen(a, b);
            hands.Run(0.2f);
            if (building.b_overlap)
                continue;
            var confirm = building.ConfirmBought.FindChild(nameof(PlacementButtonKind.ApplyBought))!;
            hands.TapWorld(confirm.Position2);
            hands.Run(0.6f);
            if (!building.b_bought)
                return true;
        }
        player.Tell("no free ground for a building: cancelled");
        hands.TapWorld(building.ConfirmBought.FindChild(nameof(PlacementButtonKind.CancelBought))!.Position2);
        hands.Run(0.6f);
        Popups.Close(player, "Shop");
        return false;
    }

    private static Vector2 Middle(NormalTouchHadle b) => b.Actor.Position2 + Importal.NodeToLocalPos(b.m_spanX, b.m_spanZ) / 2f;

    /// <summary>Anchor cells whose footprint and a ring of one cell round it are free, nearest the hut first.</summary>
    private static IEnumerable<(int X, int Z)> Spots(CellMap map, int w, int d)
    {
        var hut = map.FindNodeInMaps(Home())!;
        var spots = new List<(int X, int Z, int Far)>();
        for (int x = hut.m_nodeX - 14; x <= hut.m_nodeX + 14; x++)
        {
            for (int z = hut.m_nodeZ - 14; z <= hut.m_nodeZ + 14; z++)
            {
                if (Free(map, x - 1, z - 1, w + 2, d + 2))
                    spots.Add((x, z, Math.Abs(x - hut.m_nodeX) + Math.Abs(z - hut.m_nodeZ)));
            }
        }
        return spots.OrderBy(s => s.Far).Select(s => (s.X, s.Z));
    }

    private static bool Free(CellMap map, int x, int z, int w, int d)
    {
        for (int i = 0; i < w; i++)
        {
            for (int j = 0; j < d; j++)
            {
                if (map.NodeMapsInMaps(x + i, z + j) is not { } cell || !map.IsOnUnlockedGrid(cell) || !cell.m_buildable)
                    return false;
            }
        }
        return true;
    }
}
