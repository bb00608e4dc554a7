/*
 * Plays a factory's purchase, move, tap and work on the island with simulated touches, then reads
 * the outcome from the factory, the map's cells and the saved preferences. Each test opens its own
 * FactoryIsland, and its steps run in order because each builds on the state before it. Restart
 * opens a new island on the same preferences, so what is checked afterwards came through the save,
 * and factories must be fetched again from the new island.
 */
using Tidehearth.Game.Production;
using static Tidehearth.Game.Tests.Production.FactoryIsland;

namespace Tidehearth.Game.Tests.Production;

public class FactoryPlacementTests
{
    private const int Hearth = TestWorkshop.Hearth, Table = TestWorkshop.Table;

    [Fact]
    public void A_hearth_taken_from_the_shop_and_set_down_is_owned_and_stands_on_its_cells_after_a_restart()
    {
        var island = Start();
        var taken = island.TakeFromShop(Hearth, 4, 3);
        // TakeFromShop stops in buy mode, so b_bought is true while Owned stays false until
        // ApplyBought.
        Assert.True(taken.b_bought);
        Assert.False(island.Foods.Factories[Hearth].Owned);

        taken.ApplyBought();
        island.Run(0.1f);
        Assert.True(island.Foods.Factories[Hearth].Owned);
        Assert.Same(taken, island.Factory(Hearth));
        var at = taken.Actor.Position;
        Assert.Equal(at.X, island.Host.Preferences.GetFloat("PossitionXFF0"));
        Assert.Equal(at.Y, island.Host.Preferences.GetFloat("PossitionYFF0"));
        // A second hearth is not for sale: the shop's buyer makes none.
        Assert.Null(Tidehearth.Game.Progress.ShopBuyers.Find(island.Host, ID_TYPE_BUILDING.FACTORY_FOOD)!
            .CreateBought(Hearth, 1, DataLook.Missing, Vector3.Zero));

        var again = island.Restart();
        var hearth = again.Factory(Hearth);
        Assert.Equal(at, hearth.Actor.Position);
        Assert.Equal("hearth-0", hearth.Factory.Get<Tidehearth.Engine.SpriteRenderer>()!.Sprite);
        // A factory bought at (4, 3) has its middle cell at (5, 4), which must be taken again
        // after the restart, while (8, 4) lies beyond it.
        Assert.False(again.Map.NodeMapsInMaps(5, 4)!.m_buildable);
        Assert.True(again.Map.NodeMapsInMaps(8, 4)!.m_buildable);
        // Its queue starts empty and is saved so.
        Assert.Equal(0, hearth.DataMFT.TotalPM);
    }

    [Fact]
    public void A_long_press_lifts_a_factory_a_red_cell_refuses_it_and_a_free_place_keeps_it_over_a_restart()
    {
        var island = Start();
        var hearth = island.Buy(Hearth, 4, 3);
        island.Buy(Table, 4, 8);

        // A press that leaves its small circle pans the camera and lifts nothing.
        var press = Middle(hearth);
        island.Hold(press, 0.05f);
        island.DragTo(press, press + new Vector2(0.5f, 0));
        // The press lasts as long as the one that lifts the hearth below, so only the half unit of
        // movement can have stopped it.
        island.Run(1.3f);
        island.Release(press + new Vector2(0.5f, 0));
        Assert.False(hearth.b_move);

        island.Hold(press, 1.3f);
        Assert.True(hearth.b_move);
        // Lifting frees the cells the hearth stood on.
        Assert.True(island.Map.NodeMapsInMaps(5, 4)!.m_buildable);

        // Onto the table's cells: red, and the confirm is refused.
        var onTable = press + island.Step(4, 3, 4, 6);
        // The corner goes from (4, 3) to (4, 6) while the table's is at (4, 8), so the two meet by
        // their extent and not by a shared corner.
        island.DragTo(press, onTable);
        island.Release(onTable);
        Assert.True(hearth.b_overlap);
        Assert.Contains(hearth.CheckNodeLiveMove.Cast<Tidehearth.Engine.SpriteRenderer>(), m => m.Sprite == "ui/cell-red");
        hearth.ApplyMove();
        Assert.True(hearth.b_move);
        Assert.Equal(ID_VOCABULARY.NotEnoughtSpaceHere.ToString(), island.LastToast);

        // On free cells the move is confirmed; the new place is saved and taken.
        var free = onTable + island.Step(4, 6, 8, 3);
        // The refused confirm left the hearth in move mode, so a short touch is enough to drag it
        // on.
        island.Hold(onTable, 0.05f);
        island.DragTo(onTable, free);
        island.Release(free);
        Assert.False(hearth.b_overlap);
        hearth.ApplyMove();
        Assert.False(hearth.b_move);
        // With its corner at (8, 3) the middle cell is (9, 4); the old middle (5, 4) is free
        // again.
        Assert.False(island.Map.NodeMapsInMaps(9, 4)!.m_buildable);
        Assert.True(island.Map.NodeMapsInMaps(5, 4)!.m_buildable);
        var at = hearth.Actor.Position;
        Assert.Equal(0f, at.Z);

        var again = island.Restart();
        Assert.Equal(at, again.Factory(Hearth).Actor.Position);
        Assert.False(again.Map.NodeMapsInMaps(9, 4)!.m_buildable);
    }

    [Fact]
    public void A_tap_opens_the_hearths_panel_and_the_building_sites_upgrade_dialog()
    {
        var island = Start();
        var hearth = island.Buy(Hearth, 4, 3);
        var table = island.Buy(Table, 8, 3);

        island.Tap(Middle(hearth));
        // The panel comes up only after the camera has glided to the factory, hence the long run.
        island.Run(3f);
        Assert.True(hearth.b_showUI);
        Assert.False(hearth.b_move);
        Assert.Equal(FactoryFamily.Foods.OpenTrigger, island.Game.KeyNamePopup());
        Assert.Equal(Hearth, CenterToolFactoryFoods.ins!.IdFactoryNow);

        CenterToolFactoryFoods.ins.UIButtonCloseTool();
        island.Run(0.5f);
        Assert.False(hearth.b_showUI);

        // A table just bought is still a building site, so its tap leads to the upgrade dialog and
        // not to the panel.
        Assert.Equal(ID_TYPE_UPGRADE.Building, table.TypeUse);
        island.Tap(Middle(table));
        island.Run(0.5f);
        Assert.True(CenterUpgrade.ins!.b_RegisterUpgrade);
        Assert.False(table.b_move);
    }

    [Fact]
    public void A_working_hearth_shows_its_work_drawings_in_turn_and_a_bubble_over_its_roof_and_stops_when_done()
    {
        var island = Start();
        var hearth = island.Buy(Hearth, 4, 3);
        var frames = HearthWork.Select(name => hearth.Factory.Children.Single(c => c.Name == name)).ToArray();
        Assert.All(frames, f => Assert.False(f.ActiveSelf));

        hearth.RegisterManufacture(TestWorkshop.C);
        var seen = new HashSet<string>();
        for (int i = 0; i < 60; i++)
        {
            island.Run(0.05f);
            var shown = frames.Where(f => f.ActiveSelf).ToArray();
            // Exactly one drawing shows at each of the 60 samples, 3 seconds in all; the set then
            // proves that both had a turn.
            Assert.Single(shown);
            seen.Add(shown[0].Name);
        }
        Assert.Equal(HearthWork.Length, seen.Count);
        var bubble = Assert.Single(hearth.DataPMD);
        Assert.True(bubble.ItemMD.Position.Y > hearth.Actor.Position.Y);

        island.Run(30f);
        Assert.All(frames, f => Assert.False(f.ActiveSelf));
        // A finished entry still counts in TotalPM while nobody has taken it.
        Assert.Equal(1, hearth.DataMFT.TotalPM);
    }
}
