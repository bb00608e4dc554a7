/*
 * Drives the moving of a building by touch: hold to lift, drag to carry, then confirm or cancel
 * with the buttons beside it. While it is carried its old cells are free, and each cell under it
 * is marked green or red. A confirm succeeds only when none is red, and cancel returns it to where
 * it stood. The tests use a two-by-two shed whose corner cell has the lowest x and z, so a shed at
 * (3, 3) covers (3..4, 3..4).
 */
namespace Tidehearth.Game.Tests.WorldObjects;

public class PlacementTests
{
    /// <summary>A plain two-by-two building that keeps its place.</summary>
    sealed class Shed : NormalTouchHadle
    {
        public int Taps;

        protected override (string X, string Y, string Z)? PositionKeys => ("PossitionXShed", "PossitionYShed", "PossitionZShed");

        protected override void OnTap(Vector2 pointer) => Taps++;
    }

    /// <summary>
    /// The actor is given its position before InitData, which takes the cells from where the
    /// building stands.
    /// </summary>
    static Shed Build(TestIsland island, int x, int z)
    {
        var actor = island.Host.CreateActor("Shed");
        actor.Position = new Vector3(island.Map.NodeMapToWorldPos(x, z), 0);
        var shed = actor.Add<Shed>();
        shed.BuildFrom(new DataLook { Name = "buildings/shed", sizeX = 2, sizeZ = 2 });
        shed.InitData();
        return shed;
    }

    /// <summary>
    /// Buttons are found by the name of their kind, and Single fails if one is missing or there
    /// twice.
    /// </summary>
    static Vector2 ButtonPoint(Shed shed, PlacementButtonKind kind) =>
        shed.CheckMove.Children.Single(c => c.Name == kind.ToString()).Position2;

    /// <summary>
    /// Moving to the same point keeps the finger down without a drag. Seventy steps of 1/60 s are
    /// about 1.17 s, long enough to lift, while 0.5 s is not.
    /// </summary>
    static void LongPress(TestIsland island, Vector2 at)
    {
        island.Press(at);
        for (int i = 0; i < 70; i++)
            island.MoveTo(at);
    }

    [Fact]
    public void A_long_press_lifts_the_building_a_taken_cell_refuses_the_confirm_and_cancel_puts_it_back()
    {
        var island = TestIsland.Create([new SceneWild { idWild = ID_WILD.WEED_1, Cell = new SceneCell(8, 3) }], TestIsland.FamilyFarAway);
        var shed = Build(island, 3, 3);
        var grab = island.CellCentre(4, 4);

        island.Press(grab);
        island.Run(0.5f);
        // Half a second in, the hold marker is showing but the building has not been lifted yet.
        Assert.NotNull(shed.MoveTimeCreate);
        Assert.False(shed.b_move);
        for (int i = 0; i < 40; i++)
            island.MoveTo(grab);
        Assert.True(shed.b_move);
        Assert.Null(shed.MoveTimeCreate);
        Assert.True(island.Game.b_actionObligatory);
        Assert.True(island.Map.CheckBuildable(3, 3), "lifted, its cells are free");

        // Carried four cells along x, its corner (8, 4)... covers the weed at (8, 3)? No: it covers (7..8, 3..4).
        island.MoveTo(grab + (island.Map.NodeMapToWorldPos(7, 3) - island.Map.NodeMapToWorldPos(3, 3)));
        // The finger is let go at the old grab point, yet the shed stays at (7, 3): its place
        // comes from the last move, not from the release.
        island.Release(grab);
        Assert.Equal((7, 3), (shed.nodeMapLiveMove!.m_nodeX, shed.nodeMapLiveMove.m_nodeZ));
        Assert.True(shed.b_overlap);
        // The first index counts along x and the second along z, so [1, 0] is (8, 3), where the
        // weed stands, and [0, 1] is (7, 4).
        Assert.Equal("ui/cell-red", shed.CheckNodeLiveMove[1, 0].Sprite);
        Assert.Equal("ui/cell-green", shed.CheckNodeLiveMove[0, 1].Sprite);
        Assert.False(island.Camera.b_lock);

        island.Tap(ButtonPoint(shed, PlacementButtonKind.ApplyMove));
        Assert.True(shed.b_move);
        Assert.Equal("NotEnoughtSpaceHere", island.LastToast);

        island.Tap(ButtonPoint(shed, PlacementButtonKind.CancelMove));
        Assert.False(shed.b_move);
        Assert.False(island.Game.b_actionObligatory);
        Assert.Equal(island.Map.NodeMapToWorldPos(3, 3), shed.Actor.Position2);
        // Cancel takes the old cells again, both for building and for walking, and the saved
        // position is the old one.
        Assert.False(island.Map.CheckBuildable(3, 3));
        Assert.False(island.Map.CheckWalkable(island.Map.NodeMapsInMaps(4, 4)!.m_Node_InGrid));
        Assert.Equal(island.Map.NodeMapToWorldPos(3, 3).X, island.Host.Preferences.GetFloat("PossitionXShed"));
        // A hold that lifted the building must not count as a tap as well.
        Assert.Equal(0, shed.Taps);
    }

    [Fact]
    public void A_confirm_sets_the_building_down_on_free_cells_but_never_on_a_locked_grid()
    {
        var island = TestIsland.Create([], TestIsland.FamilyFarAway);
        var shed = Build(island, 3, 3);
        var grab = island.CellCentre(4, 4);
        LongPress(island, grab);
        Assert.True(shed.b_move);

        // (11, 4) and (11, 5) are the homeland's edge; (12, 4) and (12, 5) the locked bridge.
        island.MoveTo(grab + (island.Map.NodeMapToWorldPos(11, 4) - island.Map.NodeMapToWorldPos(3, 3)));
        Assert.Equal("ui/cell-green", shed.CheckNodeLiveMove[0, 0].Sprite);
        Assert.Equal("ui/cell-red", shed.CheckNodeLiveMove[1, 0].Sprite);
        Assert.True(shed.b_overlap);

        // Both offsets are measured from the first grab point, so this one replaces the earlier
        // move and does not add to it.
        island.MoveTo(grab + (island.Map.NodeMapToWorldPos(8, 8) - island.Map.NodeMapToWorldPos(3, 3)));
        island.Release(grab);
        Assert.False(shed.b_overlap);
        island.Tap(ButtonPoint(shed, PlacementButtonKind.ApplyMove));

        Assert.False(shed.b_move);
        Assert.False(island.Game.b_actionObligatory);
        Assert.Equal(island.Map.NodeMapToWorldPos(8, 8), shed.Actor.Position2);
        // (9, 9) is the far corner of the footprint that now starts at (8, 8).
        Assert.False(island.Map.CheckBuildable(9, 9));
        Assert.True(island.Map.CheckBuildable(3, 3));
        Assert.Equal(SortingLayers.Default, shed.FieldLive.Get<SpriteRenderer>()!.Layer);
    }

    [Fact]
    public void A_short_tap_is_a_tap_a_drag_pans_and_destroying_the_pressed_building_ends_its_press()
    {
        var island = TestIsland.Create([], TestIsland.FamilyFarAway);
        var shed = Build(island, 3, 3);
        var grab = island.CellCentre(4, 4);

        island.Tap(grab);
        Assert.Equal(1, shed.Taps);
        Assert.False(island.Camera.b_lock);

        // Moving half a unit turns the press into a pan, so holding on for 1.5 s afterwards
        // neither lifts the shed nor taps it.
        island.Press(grab);
        island.MoveTo(grab + new Vector2(0.5f, 0));
        island.Run(1.5f);
        island.Release(grab + new Vector2(0.5f, 0));
        Assert.False(shed.b_move);
        Assert.Equal(1, shed.Taps);

        island.Press(grab);
        island.Run(0.5f);
        // Kept in a local because the shed is destroyed before the marker is checked.
        var marker = shed.MoveTimeCreate!;
        Assert.True(island.Camera.b_lock);
        shed.Actor.Destroy();
        island.Run(0.1f);
        // The press had locked the camera. Its end must unlock it even though the building that
        // was pressed no longer exists.
        Assert.False(island.Camera.b_lock);
        Assert.True(marker.IsDestroyed);
    }

    [Fact]
    public void A_carried_building_is_pressed_where_its_lifted_drawing_is_and_its_press_area_comes_down_with_it()
    {
        var island = TestIsland.Create([], TestIsland.FamilyFarAway);
        var shed = Build(island, 3, 3);
        LongPress(island, island.CellCentre(4, 4));
        island.Release(island.CellCentre(4, 4));
        Assert.True(shed.b_move);

        // Just above the footprint's top corner: only the lifted drawing covers it.
        var top = island.Map.NodeMapToWorldPos(5, 5) + new Vector2(0f, 0.15f);
        var step = island.Map.NodeMapToWorldPos(7, 3) - island.Map.NodeMapToWorldPos(3, 3);
        island.Press(top);
        island.MoveTo(top + step);
        island.Release(top + step);
        Assert.Equal((7, 3), (shed.nodeMapLiveMove!.m_nodeX, shed.nodeMapLiveMove.m_nodeZ));

        island.Tap(ButtonPoint(shed, PlacementButtonKind.ApplyMove));
        Assert.False(shed.b_move);
        // The point that could be pressed during the carry now hits nothing, while (8, 4), the far
        // cell of the new footprint, hits the shed.
        Assert.Null(island.Host.HitCollider(top + step));
        Assert.Same(shed.Actor, island.Host.HitCollider(island.CellCentre(8, 4))?.Actor);
    }
}
