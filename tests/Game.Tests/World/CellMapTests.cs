/*
 * Checks CellMap, which lays one lattice of cells over the separate path grids and translates
 * between world points, cells and grid nodes. Most tests use the shared island layout from
 * TestIslands, while the overlap test builds a small map of its own. Together they fix which node
 * lies under a cell, what a cell outside the grids reports, and how lookups behave past the map's
 * edge.
 */
using KESTRAVOLIN;

namespace Tidehearth.Game.Tests.World;

public class CellMapTests
{
    /// <summary>
    /// A node index is the cell index less the grid's first cell. Lands begins at cell (30, 30), so
    /// cell (65, 47) is its node (35, 17), and the bridge starts right beside it at cell 66.
    /// </summary>
    [Theory]
    [InlineData(30, 30, ID_GRID.Lands, 0, 0, true)]
    [InlineData(65, 47, ID_GRID.Lands, 35, 17, true)]
    [InlineData(66, 47, ID_GRID.Bridge_LandsVsRoundIsLands, 0, 0, false)]
    [InlineData(47, 71, ID_GRID.Bridge_LandsVsSquareIsLands, 0, 5, false)]
    [InlineData(91, 57, ID_GRID.Round_IsLands, 19, 19, true)]
    [InlineData(38, 72, ID_GRID.Square_IsLands, 0, 0, true)]
    public void A_cell_knows_the_grid_node_under_it_and_bridges_are_not_for_building(
        int cellX, int cellZ, ID_GRID grid, int nodeX, int nodeZ, bool buildable)
    {
        var cell = TestIslands.Map().NodeMapsInMaps(cellX, cellZ)!;

        Assert.Equal((true, grid, nodeX, nodeZ), (cell.m_Node_InGrid.b_InGrid, cell.m_Node_InGrid.m_IdGrid, cell.m_Node_InGrid.m_NodeX_InGrid, cell.m_Node_InGrid.m_NodeZ_InGrid));
        Assert.Equal(buildable, cell.m_buildable);
        Assert.False(cell.m_livingable);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(29, 30)]
    [InlineData(66, 45)]
    // Beside the bridges' decks: water, however near the planks.
    [InlineData(66, 46)]
    [InlineData(70, 48)]
    [InlineData(46, 70)]
    [InlineData(48, 68)]
    public void A_cell_in_no_grid_is_buildable_but_has_no_node(int cellX, int cellZ)
    {
        var cell = TestIslands.Map().NodeMapsInMaps(cellX, cellZ)!;

        Assert.True(cell.m_buildable);
        // The record is present even for a cell without a node, so callers must test b_InGrid
        // before using its indexes.
        Assert.False(cell.m_Node_InGrid.b_InGrid);
    }

    [Fact]
    public void Every_cell_is_found_again_from_its_corner_and_centre_and_grid_nodes_lie_on_cells()
    {
        var map = TestIslands.Map();
        Assert.Equal(TestIslands.Layout.Origin, map.NodeMapToWorldPos(0, 0));
        for (var x = 0; x < map.spanX; x++)
        {
            for (var z = 0; z < map.spanZ; z++)
            {
                var cell = map.NodeMapsInMaps(x, z)!;
                // A corner is shared by neighbouring cells, and the lookup must give it to the
                // cell that starts there.
                Assert.Same(cell, map.FindNodeInMaps(cell.m_Possition));
                Assert.Same(cell, map.FindNodeInMaps(cell.m_CenterPossition));
                if (cell.m_Node_InGrid is { b_InGrid: true } node)
                {
                    var corner = map.PathNodeToWorldPos(node.m_IdGrid, node.m_NodeX_InGrid, node.m_NodeZ_InGrid);
                    Assert.True(Vector2.Distance(cell.m_Possition, corner) < 1e-4f, $"{cell} lies off {node}");
                }
            }
        }
    }

    [Fact]
    public void Beyond_the_map_there_is_no_cell_and_nothing_to_change()
    {
        var map = TestIslands.Map();

        Assert.Null(map.FindNodeInMaps(map.NodeMapToCenterWorldPos(96, 10)));
        // The row is -2 and not -1 because rounding gives a point slightly below zero index 0: the
        // centre of row -1 lies only half a cell under the edge and would still be found in row 0.
        Assert.Null(map.FindNodeInMaps(map.NodeMapToCenterWorldPos(10, -2)));
        Assert.Null(map.NodeMapsInMaps(-1, 0));
        Assert.Null(map.NodeMapsInMaps(0, 96));
        // Writes past the edge are ignored without an exception, and reads there answer false,
        // even for the livingable flag just set to true.
        map.SetBuildable(96, 0, false);
        map.SetLivingable(-1, -1, true);
        Assert.False(map.CheckBuildable(96, 0));
        Assert.False(map.CheckLivingable(-1, -1));
        Assert.False(map.CheckWalkable(ID_GRID.Lands, 36, 0));
        Assert.Null(map.FindPositionWalkableNearerst(null));
    }

    [Fact]
    public void Where_grids_overlap_the_lower_id_owns_the_cell()
    {
        var map = new CellMap(new PathGridMaps(10, 10, new Vector2(1, -2),
        [
            new GridLayout(ID_GRID.Round_IsLands, 2, 2, 3, 3, true),
            new GridLayout(ID_GRID.Bridge_LandsVsRoundIsLands, 8, 0, 1, 1, true),
            new GridLayout(ID_GRID.Lands, 0, 0, 4, 4, true),
            new GridLayout(ID_GRID.Bridge_LandsVsSquareIsLands, 8, 2, 1, 1, true),
            new GridLayout(ID_GRID.Square_IsLands, 8, 4, 1, 1, true),
        ]));

        // Cell (3, 3) is covered by both islands. Round_IsLands starts at (2, 2) and has the lower
        // id, so the cell is its node (1, 1) and not node (3, 3) of Lands.
        Assert.Equal(TestIslands.At(ID_GRID.Round_IsLands, 1, 1).ToString(), map.NodeOf(3, 3).ToString());
        Assert.Equal(TestIslands.At(ID_GRID.Lands, 1, 1).ToString(), map.NodeOf(1, 1).ToString());
    }

    [Fact]
    public void A_record_of_no_grid_is_unwalkable_and_touches_no_node()
    {
        var map = TestIslands.Map();
        var cornerOfLands = TestIslands.At(ID_GRID.Lands, 0, 0);

        map.SetWalkable(Node.Placeholder, false, new object());

        Assert.False(map.CheckWalkable(Node.Placeholder));
        Assert.True(map.CheckWalkable(cornerOfLands));
        Assert.False(map.FindPath(Node.Placeholder, cornerOfLands).is_reach);
        Assert.False(map.FindPath(cornerOfLands, Node.Placeholder).is_reach);
        // Here even a start equal to the final fails, whereas Astar alone answers that case with a
        // path of one node.
        Assert.False(map.FindPath(Node.Placeholder, Node.Placeholder).is_reach);
    }
}
