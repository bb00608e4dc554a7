/*
 * Checks Footprint, which turns an object's position into the cells it occupies and marks them on
 * a shared CellMap. InitData snaps the object and sets the marks, UpdatePosstionToNodeMap moves
 * them, and ResetNode takes them away. Standing objects block two separate sets, listNodeBuild for
 * building and listNodeWalk for walking, whereas a living figure marks only where it stands.
 * Several tests put more than one footprint on a map, or unlock a grid beneath them, to show how
 * the marks interact.
 */
namespace Tidehearth.Game.Tests.World;

public class FootprintTests
{
    [Fact]
    public void An_object_dropped_inside_a_cell_snaps_to_its_corner_and_covers_its_cell_sets()
    {
        var map = TestIslands.Map();
        var hut = new Footprint(map)
        {
            sizeX = 2,
            sizeZ = 3,
            spamNodeX = -1,
            spamNodeZ = -1,
            spamSizeX = 4,
            spamSizeZ = 3,
            nodeMoves = [new NodeMove(Direction.UP, 0, -1), new NodeMove(Direction.RIGHT, -1, 2)],
        };

        // A cell is a diamond 0.9 wide and 0.522 high, so this offset from the centre is still
        // inside cell (40, 34).
        var snapped = hut.InitData(map.NodeMapToCenterWorldPos(40, 34) + new Vector2(0.2f, 0.05f));

        Assert.Equal(map.NodeMapToWorldPos(40, 34), snapped);
        Assert.Equal("40,34 40,35 40,36 41,34 41,35 41,36", Cells(hut.listNodeBuild));
        // The walking area starts at the snapped cell plus spamNodeX and spamNodeZ, here (39, 33),
        // and runs 4 by 3 cells. It need not contain the building area: (40, 36) is built on but
        // not blocked for walking.
        Assert.Equal("39,33 39,34 39,35 40,33 40,34 40,35 41,33 41,34 41,35 42,33 42,34 42,35", Cells(hut.listNodeWalk));
        Assert.Equal("40,33 39,36", Cells(hut.nodeMoves.Select(m => m.m_nodeMap!)));
        Assert.Same(map.NodeMapsInMaps(39, 33), hut.nodeSpamInMap);
    }

    [Fact]
    public void A_standing_object_blocks_walking_and_building_until_it_is_lifted()
    {
        var map = TestIslands.Map();
        var table = Standing(map, 40, 40);

        Assert.All(table.listNodeWalk, c => Assert.False(map.CheckWalkable(c.m_Node_InGrid)));
        Assert.All(table.listNodeBuild, c => Assert.False(c.m_buildable));
        // Cell (39, 39) belongs to the ring around the table, so it cannot be walked on but may
        // still be built on.
        Assert.True(map.CheckBuildable(39, 39));
        Assert.True(map.CheckWalkable(map.NodeOf(43, 40)));

        table.ResetNode();

        Assert.All(table.listNodeWalk, c => Assert.True(map.CheckWalkable(c.m_Node_InGrid)));
        Assert.All(table.listNodeBuild, c => Assert.True(c.m_buildable));
        Assert.All(table.listNodeWalk, c => Assert.False(c.m_livingable));
    }

    [Fact]
    public void Lifting_one_object_frees_cells_that_another_also_covers()
    {
        var map = TestIslands.Map();
        var left = Standing(map, 40, 40);
        Standing(map, 42, 40);

        // The walking areas span columns 39 to 42 and 41 to 44. Lifting the left object clears its
        // whole area, so shared column 41 opens while 43, covered by the right one alone, stays
        // blocked.
        left.ResetNode();

        Assert.True(map.CheckWalkable(map.NodeOf(41, 40)));
        Assert.False(map.CheckWalkable(map.NodeOf(43, 40)));
    }

    [Fact]
    public void A_figure_marks_where_it_stands_and_nothing_else()
    {
        var map = TestIslands.Map();
        var sister = new Footprint(map) { living = true };

        sister.InitData(map.NodeMapToCenterWorldPos(45, 45));
        // Moving clears the mark on the old cell, sets it on the new one and returns that cell's
        // corner.
        var moved = sister.UpdatePosstionToNodeMap(map.NodeMapToWorldPos(46, 45));

        Assert.Equal(map.NodeMapToWorldPos(46, 45), moved);
        Assert.False(map.CheckLivingable(45, 45));
        Assert.True(map.CheckLivingable(46, 45));
        Assert.True(map.CheckWalkable(map.NodeOf(46, 45)));
        Assert.True(map.CheckBuildable(46, 45));
    }

    [Fact]
    public void Unlocking_a_grid_leaves_the_cells_under_its_wilds_blocked()
    {
        var map = TestIslands.Map();
        var rock = Standing(map, 80, 45);
        var weed = Standing(map, 85, 50, ring: false);
        var round = map[ID_GRID.Round_IsLands];

        Assert.True(round.UnlockMap());
        // The bridge has to be unlocked as well, or the route from the main island below could not
        // reach the round one.
        map[ID_GRID.Bridge_LandsVsRoundIsLands].UnlockMap();

        Assert.All(rock.listNodeWalk.Concat(weed.listNodeWalk), c => Assert.False(map.CheckWalkable(c.m_Node_InGrid)));
        // The rock's ring covers columns 79 to 82, so column 78 is the nearest one that the
        // unlocking opens.
        Assert.True(map.CheckWalkable(map.NodeOf(78, 45)));
        Assert.True(map.FindPath(TestIslands.At(ID_GRID.Lands, 0, 0), map.NodeOf(78, 45)).is_reach);

        weed.ResetNode();
        Assert.True(map.CheckWalkable(map.NodeOf(85, 50)));
        // A second unlock reports false and must not open the cells still under the rock.
        Assert.False(round.UnlockMap());
        Assert.False(map.CheckWalkable(map.NodeOf(80, 45)));
    }

    [Fact]
    public void A_cell_freed_on_a_locked_grid_stays_unwalkable_until_the_grid_opens()
    {
        var map = TestIslands.Map();
        var stump = Standing(map, 80, 45, ring: false);

        stump.ResetNode();

        // Lifting the stump removes its own block, but the lock on the grid still holds until
        // UnlockMap.
        Assert.False(map.CheckWalkable(map.NodeOf(80, 45)));
        map[ID_GRID.Round_IsLands].UnlockMap();
        Assert.True(map.CheckWalkable(map.NodeOf(80, 45)));
    }

    [Fact]
    public void Cells_beyond_the_grids_or_the_map_are_left_alone()
    {
        var map = TestIslands.Map();

        // Cell (29, 29) lies in no grid; its placeholder must not reach node (0, 0) of the main island.
        var post = Standing(map, 29, 29, ring: false);
        // Cell (95, 95) is the last on the map, so three of the four building cells fall outside
        // and are dropped.
        var atEdge = Standing(map, 95, 95);
        var nowhere = new Footprint(map);

        Assert.True(map.CheckWalkable(TestIslands.At(ID_GRID.Lands, 0, 0)));
        Assert.False(map.CheckBuildable(29, 29));
        Assert.Equal("95,95", Cells(atEdge.listNodeBuild));
        // A position off the map gives null and leaves the cell lists empty, which is why the
        // later ResetNode has nothing to clear.
        Assert.Null(nowhere.InitData(map.NodeMapToCenterWorldPos(-5, 10)));
        Assert.Empty(nowhere.listNodeWalk);
        post.ResetNode();
        nowhere.ResetNode();
        Assert.True(map.CheckBuildable(29, 29));
    }

    /// <summary>A 2 by 2 object at the cell, blocking a ring one cell wide around it, or a single cell.</summary>
    static Footprint Standing(CellMap map, int x, int z, bool ring = true)
    {
        var footprint = ring
            ? new Footprint(map) { sizeX = 2, sizeZ = 2, spamNodeX = -1, spamNodeZ = -1, spamSizeX = 4, spamSizeZ = 4 }
            : new Footprint(map);
        // Starting from the cell's centre keeps the point away from the edges, where rounding
        // could choose a neighbour.
        footprint.InitData(map.NodeMapToCenterWorldPos(x, z));
        return footprint;
    }

    /// <summary>
    /// Cells are printed in list order, so the expected strings also fix that x is the outer loop
    /// and z the inner.
    /// </summary>
    static string Cells(IEnumerable<NodeMap> cells) => string.Join(" ", cells.Select(c => $"{c.m_nodeX},{c.m_nodeZ}"));
}
