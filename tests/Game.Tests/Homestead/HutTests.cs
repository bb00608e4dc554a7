/*
 * Drives the hut through the finger input of a small island, where it can be carried, tapped for
 * its upgrade dialog, held back by the tutorial or hidden mid-press. A carry only leaves the hut
 * lifted: the confirm or cancel button has to be tapped afterwards to end the move. Each test
 * starts its own island and reads the result from the hut's flags, the map's cells, the camera
 * lock and the last toast.
 */
namespace Tidehearth.Game.Tests.Homestead;

public class HutTests
{
    /// <summary>
    /// The anchor is the lowest corner, so the 3 by 3 hut covers 4 to 6 on both axes and (5, 5) is
    /// its middle cell.
    /// </summary>
    static readonly SceneCell Hut = HomesteadIsland.HutCell;

    [Fact]
    public void A_long_press_lifts_the_hut_a_red_cell_refuses_the_confirm_cancel_puts_it_back_and_a_confirm_sets_it_down()
    {
        var island = HomesteadIsland.Start();
        var hut = island.Hut;
        var grab = island.CellCentre(5, 5);
        Assert.All(HomesteadIsland.Cells(Hut, 3), c => Assert.True(island.Blocked(c.X, c.Z), $"{c} is the hut's"));

        // Half a cell up, corner (2, 7): its top row covers the chest's and the stone's houses at z 9.
        island.Carry(grab, island.Offset(Hut, new SceneCell(2, 7)));
        Assert.True(hut.b_move);
        Assert.True(island.Game.b_actionObligatory);
        Assert.True(island.Free(5, 5), "lifted, its cells are free");
        // A lifted building is drawn at depth -1 and returns to 0 when it is set down or put back.
        Assert.Equal(-1f, hut.Actor.Position.Z);
        Assert.True(hut.b_overlap);
        // The indices are x and z offsets from the carried corner (2, 7): [0, 2] is cell (2, 9),
        // taken by a house, and [0, 1] is (2, 8), still free. One red cell is enough to set the
        // overlap.
        Assert.Equal("ui/cell-red", hut.CheckNodeLiveMove[0, 2].Sprite);
        Assert.Equal("ui/cell-green", hut.CheckNodeLiveMove[0, 1].Sprite);

        island.TapButton(hut, PlacementButtonKind.ApplyMove);
        // A refused confirm leaves the hut in the air, so the player can still carry on or cancel.
        Assert.True(hut.b_move);
        Assert.Equal(nameof(ID_VOCABULARY.NotEnoughtSpaceHere), island.LastToast);

        island.TapButton(hut, PlacementButtonKind.CancelMove);
        Assert.False(hut.b_move);
        Assert.False(island.Game.b_actionObligatory);
        Assert.Equal(new Vector3(island.Map.NodeMapToWorldPos(Hut.X, Hut.Z), 0), hut.Actor.Position);
        Assert.All(HomesteadIsland.Cells(Hut, 3), c => Assert.True(island.Blocked(c.X, c.Z)));

        var to = new SceneCell(7, 2);
        island.Carry(grab, island.Offset(Hut, to));
        Assert.False(hut.b_overlap);
        island.TapButton(hut, PlacementButtonKind.ApplyMove);

        Assert.False(hut.b_move);
        Assert.False(island.Game.b_actionObligatory);
        Assert.False(island.Camera.b_lock);
        var corner = island.Map.NodeMapToWorldPos(to.X, to.Z);
        Assert.Equal(new Vector3(corner, 0), hut.Actor.Position);
        // The confirm also saves the world corner, not the cell, under these exact keys; a later
        // island on the same save stands the hut there.
        Assert.Equal((corner.X, corner.Y, 0f), (island.Host.Preferences.GetFloat("PossitionXTheHut"),
            island.Host.Preferences.GetFloat("PossitionYTheHut"), island.Host.Preferences.GetFloat("PossitionZTheHut")));
        Assert.All(HomesteadIsland.Cells(to, 3), c => Assert.True(island.Blocked(c.X, c.Z), $"{c} is the hut's now"));
        // The new cells, 7 to 9 by 2 to 4, share none with the old ones, so the old diagonal must
        // be free again.
        Assert.True(island.Free(4, 4) && island.Free(5, 5) && island.Free(6, 6));
    }

    [Fact]
    public void A_figure_walks_round_the_hut_and_round_its_new_place_after_a_move()
    {
        var island = HomesteadIsland.Start();
        var father = island.Father;

        // The father at (1, 5) is sent along z 5, straight through the hut at (4..6, 4..6).
        var seen = Walk(island, father, 9, 5);
        Assert.DoesNotContain(seen, c => HomesteadIsland.Cells(Hut, 3).Contains(c));

        // One cell along x: its new cells (5..7, 4..6) stand in the way back.
        var to = new SceneCell(5, 4);
        island.Carry(island.CellCentre(5, 5), island.Offset(Hut, to));
        // The new place shares columns 5 and 6 with the old one; the confirm goes through because
        // lifting the hut has already freed its own cells.
        island.TapButton(island.Hut, PlacementButtonKind.ApplyMove);
        Assert.False(island.Hut.b_move);

        // The father sets off from (9, 5), where the first walk ended, so the moved hut lies
        // between him and his goal.
        seen = Walk(island, father, 1, 5);
        Assert.DoesNotContain(seen, c => HomesteadIsland.Cells(to, 3).Contains(c));
    }

    /// <summary>Sends a figure to work at a cell and gives back every cell it stood on until it got there.</summary>
    static List<(int X, int Z)> Walk(HomesteadIsland island, Figure figure, int x, int z)
    {
        int calls = 0;
        bool arrived = false;
        var spot = new NodeMove(Direction.UP, 0, 0) { m_nodeMap = island.Map.NodeMapsInMaps(x, z) };
        // The figure asks once as it sets off and once on arrival; there it is told the work is over.
        var work = new Work(Vector3.Zero, [spot], () => { }, () => { }, _ =>
        {
            // The first call answers true and lets the work go on; the second marks the arrival
            // and answers false, which also ends the loop below.
            arrived = ++calls == 2;
            return !arrived;
        });
        Assert.Equal(0, CenterFigure.ins!.RegisterUseFigure(ID_FIGURE_WORK.FATHER, work)); // given at once, none waiting
        var seen = new List<(int X, int Z)>();
        // The 30 seconds are game time and only bound the wait, so a figure that finds no way
        // fails the assertion instead of hanging the test.
        for (float t = 0; t < 30f && !arrived; t += HomesteadIsland.Frame)
        {
            island.Run(HomesteadIsland.Frame);
            // A cell is added only when it differs from the last one, so standing still adds
            // nothing but a return to an earlier cell is listed again.
            if (figure.Cell is { } cell && (seen.Count == 0 || seen[^1] != (cell.m_nodeX, cell.m_nodeZ)))
                seen.Add((cell.m_nodeX, cell.m_nodeZ));
        }
        Assert.True(arrived, "the figure got there");
        return seen;
    }

    [Fact]
    public void A_tap_opens_the_hut_dialog_once_offered_and_a_completed_stage_stands_on_the_same_cells()
    {
        var island = HomesteadIsland.Start();
        // Two stones are the exact price of the one hut stage, so the purchase further down can go
        // through.
        ManagerStorage.ins!.RegisterAddItem(ID_STORAGE.STONE, 0, 2);
        var first = island.Hut;
        var grab = island.CellCentre(5, 5);

        island.Tap(grab);
        // Until the mission is started no stage is on offer, and a tap answers with a toast and
        // leaves the camera unlocked.
        Assert.Equal(nameof(ID_VOCABULARY.REQUIRESHIGHERLEVEL), island.LastToast);
        Assert.False(island.Camera.b_lock);

        CenterEnergy.ins!.StartMission();
        island.Tap(grab);
        island.Run(0.5f);
        Assert.Equal(CenterUpgrade.OpenUpgrade, island.Game.KeyNamePopup());
        Assert.True(island.Camera.b_lock);

        // While the dialog is open a long press on the map lifts nothing.
        island.LongPress(island.CellCentre(2, 10));
        island.Release(island.CellCentre(2, 10));
        Assert.False(island.House(ID_STORAGE.CHEST).b_move);
        // No marker either: the press was not even timed, so the open dialog stops it before the
        // long press begins.
        Assert.Null(island.House(ID_STORAGE.CHEST).MoveTimeCreate);
        Assert.True(island.Camera.b_lock);

        CenterUpgrade.ins!.ButtonApply(0);
        island.Run(0.5f);
        // The upgrade replaces the actor, so the old hut is kept in a variable for comparison
        // while the island's property gives the new one.
        Assert.True(first.Actor.IsDestroyed);
        Assert.Equal(30, CenterEnergy.ins.MaxEnergy);
        Assert.Equal("buildings/hut-1", island.Hut.TheHutLive.Get<Engine.SpriteRenderer>()!.Sprite);
        Assert.Equal(first.Actor.Position, island.Hut.Actor.Position);
        Assert.All(HomesteadIsland.Cells(Hut, 3), c => Assert.True(island.Blocked(c.X, c.Z)));
        Assert.False(island.Camera.b_lock);
    }

    [Fact]
    public void During_the_tutorial_the_hut_opens_its_dialog_only_for_its_own_step_and_refuses_every_other_release()
    {
        var island = HomesteadIsland.Start();
        var guide = new Islands.CountingGuide();
        island.Game.Guide = guide;
        island.Game.RegisterGuideObligatory();
        var hut = island.Hut;
        var grab = island.CellCentre(5, 5);

        island.Press(grab);
        island.MoveTo(grab + new Vector2(0.5f, 0));
        island.Release(grab + new Vector2(0.5f, 0));
        // Without its own step the hut refuses even a release that follows a drag.
        Assert.Equal(nameof(ID_VOCABULARY.PleaseCompleteTutorial), island.LastToast);
        Assert.False(island.Camera.b_lock);

        CenterEnergy.ins!.StartMission();
        // With the mission started and the flag set, the hut is the step's target, yet a dragged
        // release still neither counts nor opens anything.
        hut.b_actionGuide = true;
        island.Press(grab);
        island.MoveTo(grab + new Vector2(0.5f, 0));
        island.Release(grab + new Vector2(0.5f, 0));
        Assert.Equal(0, guide.Done);
        Assert.False(island.Camera.b_lock);

        island.LongPress(grab);
        // Held past the long press's second, the hut stays down during the tutorial, so the still
        // release counts as the step's tap.
        Assert.False(hut.b_move);
        island.Release(grab);
        island.Run(0.5f);
        Assert.Equal(1, guide.Done);
        Assert.Equal(CenterUpgrade.OpenUpgrade, island.Game.KeyNamePopup());
        Assert.True(island.Camera.b_lock);
    }

    [Fact]
    public void Hiding_the_hut_under_the_finger_ends_the_press_its_marker_and_the_camera_lock()
    {
        var island = HomesteadIsland.Start();
        var hut = island.Hut;
        island.Press(island.CellCentre(5, 5));
        island.Run(0.5f);
        // Half a second is long enough for the marker to appear and too short for the hut to lift.
        var marker = hut.MoveTimeCreate!;
        Assert.True(island.Camera.b_lock);

        hut.Actor.SetActive(false);
        island.Run(0.1f);
        Assert.False(island.Camera.b_lock);
        Assert.True(marker.IsDestroyed);

        hut.Actor.SetActive(true);
        // The finger was never released, and 1.5 seconds would be enough for a lift; showing the
        // hut again must not resume the old press.
        island.Run(1.5f);
        Assert.False(hut.b_move);
    }
}
