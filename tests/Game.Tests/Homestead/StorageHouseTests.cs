/*
 * Checks that the storage houses keep their places across a restart and how they answer taps,
 * drags and long presses. The restart test moves a house and the hut, confirms both, then looks
 * only at the new island built on the same save. The other opens a house's storage tab in normal
 * play, then repeats the touches under the tutorial.
 */
namespace Tidehearth.Game.Tests.Homestead;

public class StorageHouseTests
{
    [Fact]
    public void A_moved_storage_house_and_a_moved_hut_stand_where_they_were_left_after_a_restart()
    {
        var island = HomesteadIsland.Start();
        var from = HomesteadIsland.HouseCell(ID_STORAGE.WOOD);
        var to = new SceneCell(8, 5);
        var house = island.House(ID_STORAGE.WOOD);
        island.Carry(island.CellCentre(from.X, from.Z), island.Offset(from, to));
        Assert.True(house.b_move);
        Assert.Equal(-1f, house.Actor.Position.Z);
        // The confirm must come before the restart, since it is what ends the move and settles the
        // house at its new corner.
        island.TapButton(house, PlacementButtonKind.ApplyMove);
        Assert.False(house.b_move);
        var hutTo = new SceneCell(3, 2);
        island.Carry(island.CellCentre(5, 5), island.Offset(HomesteadIsland.HutCell, hutTo));
        island.TapButton(island.Hut, PlacementButtonKind.ApplyMove);
        Assert.False(island.Hut.b_move);

        var later = island.Restart();

        Assert.Equal(new Vector3(later.Map.NodeMapToWorldPos(to.X, to.Z), 0), later.House(ID_STORAGE.WOOD).Actor.Position);
        Assert.All(HomesteadIsland.Cells(to, 2), c => Assert.True(later.Blocked(c.X, c.Z), $"{c} is the wood house's"));
        Assert.All(HomesteadIsland.Cells(from, 2), c => Assert.True(later.Free(c.X, c.Z), $"{c} was left"));
        Assert.Equal(new Vector3(later.Map.NodeMapToWorldPos(hutTo.X, hutTo.Z), 0), later.Hut.Actor.Position);
        Assert.All(HomesteadIsland.Cells(hutTo, 3), c => Assert.True(later.Blocked(c.X, c.Z), $"{c} is the hut's"));
        // The hut's new cells, 3 to 5 by 2 to 4, still cover part of the old place, so only a
        // corner outside them can show that it was freed.
        Assert.True(later.Free(6, 6), "the hut's old corner was left");
        var stone = HomesteadIsland.HouseCell(ID_STORAGE.STONE);
        // A house that was never moved still stands at its scene cell.
        Assert.Equal(new Vector3(later.Map.NodeMapToWorldPos(stone.X, stone.Z), 0), later.House(ID_STORAGE.STONE).Actor.Position);
    }

    [Fact]
    public void A_tap_opens_the_house_s_tab_and_during_the_tutorial_a_still_release_is_refused_but_a_drag_is_not()
    {
        var island = HomesteadIsland.Start();
        var wood = HomesteadIsland.HouseCell(ID_STORAGE.WOOD);
        var at = island.CellCentre(wood.X, wood.Z);

        island.Tap(at);
        island.Run(0.5f);
        Assert.Equal(ManagerStorage.keyOpenStorage, island.Game.KeyNamePopup());
        Assert.Equal(ID_STORAGE.WOOD, ManagerStorage.ins!.idStorageNow);
        Assert.True(island.Camera.b_lock);
        ManagerStorage.ins.UIButtonCloseStorage();
        island.Run(0.5f);
        Assert.False(island.Camera.b_lock);

        island.Game.RegisterGuideObligatory();
        island.Game.Guide = new Islands.CountingGuide();
        island.Press(at);
        island.MoveTo(at + new Vector2(0.5f, 0));
        island.Release(at + new Vector2(0.5f, 0));
        // Unlike the hut, a house lets a dragged release pass without a toast; null also relies on
        // nothing having raised one earlier on this island.
        Assert.Null(island.LastToast);
        island.LongPress(at);
        island.Release(at);
        Assert.Equal(nameof(ID_VOCABULARY.PleaseCompleteTutorial), island.LastToast);
        // The tutorial blocks the lift itself, so the long hold ends as a still release and only
        // brings the toast.
        Assert.False(island.House(ID_STORAGE.WOOD).b_move);
        Assert.False(island.Camera.b_lock);
    }
}
