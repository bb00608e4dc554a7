/*
 * Plays the shop the way a player would: the ShopIsland harness taps, drags, levels up and runs
 * time, and the tests then read product records, tiles, missions, gems and saved values. Each test
 * begins with its own island from Start() and carries its state forward step by step, so the order
 * of statements within a test matters. Restart() hands back a second island, and the checks made
 * on it show what came through saving and loading. Gems, energy and the video allowance are read
 * through static ins fields, not through the island object.
 */
using Tidehearth.Game.Ads;
using Tidehearth.Game.Farming;
using Tidehearth.Game.Progress;
using static Tidehearth.Game.Tests.Shop.ShopIsland;

namespace Tidehearth.Game.Tests.Shop;

public class ShopTests
{
    private const ID_SHOP Buildings = ID_SHOP.BUILDING, Gifts = ID_SHOP.GIFT;

    [Fact]
    public void A_products_stages_open_with_the_levels_each_with_its_mission_and_the_sale_outlives_a_restart()
    {
        var island = Start();
        var plot = island.Product(Buildings, Plot);
        var hearth = island.Product(Buildings, Hearth);
        Assert.Equal(ProductStatus.Locked, plot.Status);
        Assert.Equal("NEED 2 LEVEL", island.Tile(Buildings, Plot).ButtonSelectText.Text);
        Assert.True(island.Tile(Buildings, Plot).LockMark!.ActiveSelf);
        Assert.Equal(island.Mall.LockedSelectSprite, island.Tile(Buildings, Plot).ButtonSelectImage.Sprite);
        // The hearth has one unit on sale from the beginning, yet there is no build mission so
        // far; the plot's mission below appears only with the level-up that opens its stage.
        Assert.Equal((ProductStatus.OnSale, 1), (hearth.Status, hearth.TotalQuantitySell));
        Assert.Empty(island.Missions.Missions(ID_TYPE_MISSION.BUILD));

        island.OpenShop();
        // Tapping a locked product only explains itself: the toast ends with the level required,
        // and b_select stays false, so nothing is chosen for buying.
        island.Tap(island.Tile(Buildings, Plot).ButtonProduct);
        Assert.Equal("UnopenedYouneedtoreachthelevel 2", island.LastToast);
        Assert.False(island.Mall.b_select);
        island.CloseShop();

        island.LevelUp();
        Assert.Equal((ProductStatus.OnSale, 2), (plot.Status, plot.TotalQuantitySell));
        Assert.Equal("SELECT", island.Tile(Buildings, Plot).ButtonSelectText.Text);
        Assert.False(island.Tile(Buildings, Plot).LockMark!.ActiveSelf);
        Assert.Equal(island.Mall.UnButtonSelectSprite, island.Tile(Buildings, Plot).ButtonSelectImage.Sprite);
        Assert.Equal(2, Assert.Single(island.MissionsOf(Buildings, Plot)).requestBuildUp);

        // The mission's information, tapped, points at the shop button until the shop opens.
        island.Tap(island.Missions.ButtonMissions[0].View!.Button);
        // The information panel is looked up only after the island has run on for a while, because
        // FindChild must find it on the canvas before it can be tapped.
        island.Run(0.3f);
        island.Tap(island.Hud.Canvas.FindChild("Information")!);
        Assert.True(island.Mall.HandGuide!.ActiveInHierarchy);
        island.OpenShop();
        Assert.False(island.Mall.HandGuide.ActiveSelf);
        island.CloseShop();

        // Its two units taken, the stage is done; the next waits for level 3, and shows so.
        island.TakeAndPlace(Plot);
        island.TakeAndPlace(Plot);
        // Two sold out of two offered ends the first stage, so NumberUnlock goes to 1 at once, but
        // the status falls back to Locked because the island is at level 2 and the next stage asks
        // for 3.
        Assert.Equal((ProductStatus.Locked, 1, 2), (plot.Status, plot.NumberUnlock, plot.TotalQuantitySold));
        Assert.Equal("NEED 3 LEVEL", island.Tile(Buildings, Plot).ButtonSelectText.Text);
        Assert.Equal([(3, 0), (3, 1)], island.Yard.Made);
        // The finished mission leaves the list when it is collected, and none replaces it while
        // the next stage is still locked.
        island.CollectMissions();
        Assert.Empty(island.MissionsOf(Buildings, Plot));
        Assert.Equal([3], island.Yard.NextMissions);

        island.LevelUp();
        Assert.Equal((ProductStatus.OnSale, 3), (plot.Status, plot.TotalQuantitySell));
        // TotalQuantitySell adds up over the stages while a mission counts its own stage only: 3
        // offered in total, less the 2 of the first stage, leaves 1 to build.
        Assert.Equal(1, Assert.Single(island.MissionsOf(Buildings, Plot)).requestBuildUp);

        // Restarting in the middle of a stage checks that the counters are restored as they were
        // and that loading an open stage does not add a second mission beside the saved one.
        var again = island.Restart();
        var loaded = again.Product(Buildings, Plot);
        Assert.Equal((ProductStatus.OnSale, 1, 3, 2), (loaded.Status, loaded.NumberUnlock, loaded.TotalQuantitySell, loaded.TotalQuantitySold));
        Assert.Equal("SELECT", again.Tile(Buildings, Plot).ButtonSelectText.Text);
        Assert.Single(again.MissionsOf(Buildings, Plot));
    }

    [Fact]
    public void A_stage_opened_by_the_sell_out_of_the_last_gets_one_mission_each_pays_its_own_and_the_decorations_stay()
    {
        var island = Start();
        island.LevelUp();
        var pots = island.Product(Buildings, Pots);
        Assert.Equal(1, Assert.Single(island.MissionsOf(Buildings, Pots)).requestBuildUp);

        // Level 2 is held already, so the second stage opens the moment the first sells out.
        var placed = new List<Vector2> { island.TakeAndPlace(Pots).Actor.Position2 };
        Assert.Equal((ProductStatus.OnSale, 1, 3), (pots.Status, pots.NumberUnlock, pots.TotalQuantitySell));
        // The first stage offered 1 and the total is now 3, so the new mission asks for 2. It is
        // the only one MissionsOf returns, although the first stage's gem is not paid until the
        // collection below.
        Assert.Equal(2, Assert.Single(island.MissionsOf(Buildings, Pots)).requestBuildUp);

        int gems = Gems();
        island.CollectMissions();
        Assert.Equal(gems + 1, Gems());
        Assert.Single(island.MissionsOf(Buildings, Pots));
        // Another level-up finds the second stage open already and must not hand out its mission
        // again.
        island.LevelUp();
        Assert.Single(island.MissionsOf(Buildings, Pots));

        placed.Add(island.TakeAndPlace(Pots).Actor.Position2);
        placed.Add(island.TakeAndPlace(Pots).Actor.Position2);
        island.CollectMissions();
        // One gem came from the first stage and two more from the second, 3 in all above the
        // starting count; a mission paid twice or skipped would show here.
        Assert.Equal(gems + 3, Gems());
        Assert.Empty(island.MissionsOf(Buildings, Pots));
        Assert.Equal(ProductStatus.SoldOut, pots.Status);

        // The decorations' own manager took them in, and sets them up again where they were put.
        var again = island.Restart();
        var kept = CenterDecorate.In(again.Host)!.dataDecorateLives[5].DecorateLive;
        // The comparison is ordered, so the decorations must come back in the order they were
        // placed as well as at the same positions.
        Assert.Equal(placed, kept.Select(d => d.Actor.Position2));
        Assert.Empty(again.Yard.Made);
    }

    [Fact]
    public void A_purchase_counts_once_when_its_place_is_confirmed_and_a_cancelled_one_gives_it_back()
    {
        var island = Start();
        var hearth = island.Product(Buildings, Hearth);
        island.OpenShop();
        Assert.Equal(Mall.keyOpenShop, island.Game.KeyNamePopup());
        Assert.False(island.Game.StatusInterfaceButtonUI());
        Assert.True(island.Camera.b_lock);

        // Selecting takes two steps, first the product and then its own select button. With
        // nothing chosen the button asks for a choice, and with the hearth chosen the pots' button
        // reports a mismatch; neither creates a building.
        island.Tap(island.Tile(Buildings, Hearth).ButtonSelect);
        Assert.Equal("PleaseSelectedAProduct", island.LastToast);
        island.Tap(island.Tile(Buildings, Hearth).ButtonProduct);
        island.Tap(island.Tile(Buildings, Pots).ButtonSelect);
        Assert.Equal("ConfirmPurchaseIsNotCorrect", island.LastToast);
        Assert.Null(island.Mall.BuildingBuyCreate);

        var first = island.Take(Hearth);
        // While a bought building waits for its place, the popup key changes to keyBuying, an
        // obligatory action is flagged and the camera is unlocked. Cancelling must undo these
        // three and return to the open shop.
        Assert.Equal(Mall.keyBuying, island.Game.KeyNamePopup());
        Assert.True(island.Game.b_actionObligatory);
        Assert.False(island.Camera.b_lock);
        island.Press(first, PlacementButtonKind.CancelBought);
        island.Run(0.3f);
        Assert.True(first.Actor.IsDestroyed);
        Assert.Equal(Mall.keyOpenShop, island.Game.KeyNamePopup());
        Assert.True(island.Camera.b_lock);
        Assert.False(island.Game.b_actionObligatory);
        Assert.False(island.Mall.b_select);
        // Both the count in memory and the saved one are read, since a cancelled purchase must
        // leave no trace in either.
        Assert.Equal((0, 0), (hearth.TotalQuantitySold, island.Save.GetInt("TotalQuantitySold01")));
        Assert.Empty(island.Yard.Registered);

        // A building dragged along keeps its offset to the finger, and is set down where it was left.
        var shed = (Shed)island.Take(Hearth);
        var grab = Centre(shed);
        // The finger moves by the distance between nodes (0, 0) and (2, 0), which is (0.9, 0.522)
        // in local units, so the building shifts two whole cells along x.
        island.Drag(grab, grab + (Importal.NodeToLocalPos(2, 0) - Importal.NodeToLocalPos(0, 0)));
        // The cell is noted before confirming, while the building is still being moved, so that
        // the map can be asked about that same cell afterwards.
        var cell = shed.nodeMapLiveMove!;
        island.Press(shed, PlacementButtonKind.ApplyBought);
        // Confirming a second time straight after the button press must change nothing: the sold
        // count stays 1 and the yard registers the shed once.
        island.Game.ButtonApplyBought();
        island.Run(0.3f);
        Assert.Equal((1, 1), (hearth.TotalQuantitySold, island.Save.GetInt("TotalQuantitySold01")));
        var (trust, registered) = Assert.Single(island.Yard.Registered);
        Assert.Equal((0, shed), (trust, registered));
        Assert.False(ManagerMaps.ins!.CheckBuildable(cell.m_nodeX, cell.m_nodeZ));
        Assert.True(island.Game.StatusInterfaceButtonUI());
        Assert.False(island.Game.b_actionObligatory);

        // Sold out, the tile goes and the one after it moves up.
        Assert.False(island.Tile(Buildings, Hearth).Building.ActiveSelf);
        // Tiles are laid out from the left without gaps: with the hearth gone the pots start one
        // tile width in, and the strip is two widths long.
        Assert.Equal(Mall.TileWidth, island.Tile(Buildings, Pots).RectBuilding.Offset.X);
        Assert.Equal(2 * Mall.TileWidth, island.Mall.MainShop[0]!.Size.X);

        // While the shop is open the island takes no presses; once it is gone, it does.
        island.OpenShop();
        island.Tap(Centre(shed));
        Assert.Equal(0, shed.Taps);
        island.CloseShop();
        island.Tap(Centre(shed));
        Assert.Equal(1, shed.Taps);

        // The sold-out tile must also be hidden, and the row closed up, when the shop is built
        // from the save and not by a sale.
        var again = island.Restart();
        Assert.False(again.Tile(Buildings, Hearth).Building.ActiveSelf);
        Assert.Equal(Mall.TileWidth, again.Tile(Buildings, Pots).RectBuilding.Offset.X);
        Assert.Equal(ProductStatus.SoldOut, again.Product(Buildings, Hearth).Status);
    }

    [Fact]
    public void A_shop_on_its_way_out_takes_no_press_begun_before()
    {
        var island = Start();
        island.OpenShop();
        island.Tap(island.Tile(Buildings, Hearth).ButtonProduct);
        // Both button centres are read while the shop is still open and laid out, because the
        // events below are sent to fixed screen points.
        var take = island.Tile(Buildings, Hearth).ButtonSelect.Widget!.ScreenRect.Center;
        var close = island.CloseButton.Widget!.ScreenRect.Center;

        // Two pointers overlap: the first goes down on the select button, the second presses and
        // releases close, and only then does the first lift. A frame runs after each of the first
        // three events so that they are handled one at a time and the shop is already closing at
        // the last release.
        island.Host.Input.Enqueue(InputEvent.Down(take, pointer: 1));
        island.Host.Frame(Frame);
        island.Host.Input.Enqueue(InputEvent.Down(close, pointer: 2));
        island.Host.Frame(Frame);
        island.Host.Input.Enqueue(InputEvent.Up(close, pointer: 2));
        island.Host.Frame(Frame);
        island.Host.Input.Enqueue(InputEvent.Up(take, pointer: 1));
        island.Run(0.3f);

        Assert.Null(island.Mall.BuildingBuyCreate);
        Assert.Empty(island.Yard.Made);
        Assert.Equal(Mall.keyCloseShop, island.Game.KeyNamePopup());
    }

    [Fact]
    public void Ten_gift_videos_pay_the_gift_that_started_them_the_eleventh_is_refused_and_the_buttons_show_it_until_the_next_day()
    {
        var island = Start();
        // The count starts at the full allowance; the loop below depends on this to use it up
        // exactly.
        Assert.Equal(MobileRewardVideoAd.VideosPerAllowance, MobileRewardVideoAd.ins!.totalWatchDay);
        island.OpenShop();
        island.ChooseTab(Gifts);
        Assert.Equal(island.Mall.ButtonSelectSprite, WatchButtonLook(island, GemGift));
        int gems = Gems(), energy = CenterEnergy.ins!.Energy;

        // The energy gift is pressed while the gem video is being counted: it starts nothing and gets nothing.
        island.Tap(island.Tile(Gifts, GemGift).ButtonSelect);
        Assert.True(island.Postcards.Showing);
        island.WatchToTheEndAndClose();
        island.Tap(island.Tile(Gifts, EnergyGift).ButtonProduct);
        island.Run(2f);
        // One show and an unchanged energy count prove that the second gift neither started a
        // video nor shared in the reward of the first.
        Assert.Equal(1, island.Service.Shows);
        Assert.Equal(gems + 5, Gems());
        Assert.Equal(energy, CenterEnergy.ins!.Energy);
        Assert.False(island.Mall.b_select);

        // Counting starts at 1 because one video has been watched above. With an allowance of 10
        // this adds nine more, and at 5 gems a video the total is 50.
        for (int i = 1; i < MobileRewardVideoAd.VideosPerAllowance; i++)
        {
            island.Tap(island.Tile(Gifts, GemGift).ButtonSelect);
            island.WatchToTheEndAndClose();
            island.Run(2f);
        }
        Assert.Equal(gems + 50, Gems());
        Assert.Equal(0, MobileRewardVideoAd.ins!.totalWatchDay);
        // The allowance is shared between the gifts, so the energy gift's button goes dull too,
        // although none of the videos was started from it.
        Assert.All([GemGift, EnergyGift], g => Assert.Equal(island.Mall.UnButtonSelectSprite, WatchButtonLook(island, g)));

        island.Tap(island.Tile(Gifts, GemGift).ButtonSelect);
        Assert.Equal("OutOfGifts", island.LastToast);
        Assert.False(island.Postcards.Showing);
        Assert.Equal(10, island.Service.Shows);
        Assert.Equal(island.Mall.UnButtonSelectSprite, WatchButtonLook(island, GemGift));

        // The clock moves on before the restart, so the new island loads on the next day and finds
        // the allowance renewed.
        island.Clock.Now = island.Clock.Now.AddDays(1);
        island = island.Restart();
        island.OpenShop();
        Assert.All([GemGift, EnergyGift], g => Assert.Equal(island.Mall.ButtonSelectSprite, WatchButtonLook(island, g)));
    }

    /// <summary>
    /// The sprite is what tells the player whether a video is left: ButtonSelectSprite while one
    /// is, UnButtonSelectSprite once the allowance is used up. On building tiles the latter also
    /// stands for a product on sale but not chosen.
    /// </summary>
    private static string? WatchButtonLook(ShopIsland island, int gift) => island.Tile(Gifts, gift).ButtonSelectImage.Sprite;

    private static int Gems() => CenterGem.ins!.NumberOfGem_Live;

    /// <summary>The middle of a building's two-by-two footprint.</summary>
    private static Vector2 Centre(NormalTouchHadle building) => building.Actor.Position2 + Importal.NodeToLocalPos(1, 1);
}
