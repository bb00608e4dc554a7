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

    /// <summary>
    /// Picks free ground for the product's footprint, brings it into view, takes the product from the shop (it
    /// appears in the middle of the view), drags it there and confirms; false if that could not be done.
    /// </summary>
    public static bool Buy(AutoPlayer player, ID_SHOP tab, int product)
    {
        var hands = player.Hands;
        var mall = Mall.ins!;
        var map = ManagerMaps.ins!.Map;
        var look = mall.PrefabProduct(tab, product);
        var spots = Spots(map, Math.Max(1, look.sizeX), Math.Max(1, look.sizeZ), player.Reserved).Take(40).ToList();
        if (spots.Count == 0)
        {
            player.Tell($"no free ground for a {look.sizeX}x{look.sizeZ} footprint");
            player.NeedGround = true;
            return false;
        }
        player.Camera.Bring(map.NodeMapToWorldPos(spots[0].X, spots[0].Z));
        if (player.Eyes.Shown("HUD", "UIButton", "Shop") is not { } button)
            return false;
        hands.Tap(button);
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
        return Place(player, building, spots);
    }

    private static bool Inside(AutoPlayer player, Actor widget)
    {
        var page = player.Eyes.Popup("Shop", "Card", "Sheet")!.Widget!.ScreenRect;
        return page.Contains(widget.Widget!.ScreenRect.Center);
    }

    public static Vector2 Home() => Eyes.Middle(CenterEnergy.ins!.theHut!.Actor);

    /// <summary>Drags the building to the first of the spots in view where it fits, and confirms it there.</summary>
    private static bool Place(AutoPlayer player, NormalTouchHadle building, List<(int X, int Z)> spots)
    {
        var hands = player.Hands;
        var map = ManagerMaps.ins!.Map;
        var size = hands.Host.Camera.ScreenSize;
        foreach (var (x, z) in spots)
        {
            var offset = Middle(building) - building.Actor.Position2;
            var to = hands.Screen(map.NodeMapToWorldPos(x, z) + offset);
            if (to.X < 160 || to.Y < 140 || to.X > size.X - 160 || to.Y > size.Y - 170)
                continue;
            hands.DragScreen(hands.Screen(Middle(building)), to);
            hands.Run(0.2f);
            if (building.b_overlap)
                continue;
            hands.TapWorld(building.ConfirmBought.FindChild(nameof(PlacementButtonKind.ApplyBought))!.Position2);
            hands.Run(0.6f);
            if (building.b_bought)
                continue;
            for (int i = -1; i <= building.m_spanX; i++)
                for (int j = -1; j <= building.m_spanZ; j++)
                    player.Reserved.Add((x + i, z + j));
            return true;
        }
        player.Tell("no free ground in view for a building: cancelled");
        Cancel(player, building);
        return false;
    }

    /// <summary>Gives a building being placed back to the shop, and closes the shop.</summary>
    public static void Cancel(AutoPlayer player, NormalTouchHadle building)
    {
        var cancel = building.ConfirmBought.FindChild(nameof(PlacementButtonKind.CancelBought))!;
        player.Camera.Bring(cancel.Position2);
        player.Hands.TapWorld(cancel.Position2);
        player.Hands.Run(0.6f);
        Popups.Close(player, "Shop");
    }

    private static Vector2 Middle(NormalTouchHadle b) => b.Actor.Position2 + Importal.NodeToLocalPos(b.m_spanX, b.m_spanZ) / 2f;

    /// <summary>Anchor cells on the opened land whose footprint and a ring of one cell round it are free, nearest the hut first.</summary>
    private static IEnumerable<(int X, int Z)> Spots(CellMap map, int w, int d, HashSet<(int, int)> reserved)
    {
        var hut = map.FindNodeInMaps(Home())!;
        var spots = new List<(int X, int Z, int Far)>();
        for (int x = 0; x < map.spanX; x++)
        {
            for (int z = 0; z < map.spanZ; z++)
            {
                if (Free(map, x, z, w, d, reserved) && Free(map, x - 1, z - 1, w + 2, d + 2, null))
                    spots.Add((x, z, Math.Abs(x - hut.m_nodeX) + Math.Abs(z - hut.m_nodeZ)));
            }
        }
        return spots.OrderBy(s => s.Far).Select(s => (s.X, s.Z));
    }

    private static bool Free(CellMap map, int x, int z, int w, int d, HashSet<(int, int)>? reserved)
    {
        for (int i = 0; i < w; i++)
        {
            for (int j = 0; j < d; j++)
            {
                if (map.NodeMapsInMaps(x + i, z + j) is not { } cell || !map.IsOnUnlockedGrid(cell) || !cell.m_buildable || reserved?.Contains((x + i, z + j)) == true)
                    return false;
            }
        }
        return true;
    }
}
