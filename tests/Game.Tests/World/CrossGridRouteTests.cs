/*
 * Checks CellMap.FindPath for walks that begin and end on different grids, which are joined from
 * one segment per grid. The route must pass the grids in order, change grid only at the junction
 * nodes held in nodeMiddle, and fail as a whole when a segment has no route or a grid is locked.
 */
using KESTRAVOLIN;

namespace Tidehearth.Game.Tests.World;

public class CrossGridRouteTests
{
    static readonly Node FarEndOfRound = TestIslands.At(ID_GRID.Round_IsLands, 19, 19);
    static readonly Node FarEndOfSquare = TestIslands.At(ID_GRID.Square_IsLands, 19, 19);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_walk_between_the_outer_islands_crosses_five_grids_in_order_at_their_junctions(bool outward)
    {
        var map = TestIslands.Map(allUnlocked: true);
        var (start, target) = outward ? (FarEndOfRound, FarEndOfSquare) : (FarEndOfSquare, FarEndOfRound);

        var path = map.FindPath(start, target);

        Assert.True(path.is_reach);
        var route = path.m_path;
        // Distinct keeps the order of first appearance, so this lists the grids as the walk enters
        // them.
        var order = route.Select(n => n.m_idGrid).Distinct().ToList();
        Assert.Equal(outward ? [0, 1, 2, 3, 4] : new[] { 4, 3, 2, 1, 0 }, order.Select(id => (int)id));
        Assert.Equal((start.m_NodeX_InGrid, start.m_NodeZ_InGrid), (route[0].m_nodeX, route[0].m_nodeZ));
        Assert.Equal((target.m_NodeX_InGrid, target.m_NodeZ_InGrid), (route[^1].m_nodeX, route[^1].m_nodeZ));
        for (var i = 1; i < route.Count; i++)
        {
            var from = CellOf(map, route[i - 1]);
            var to = CellOf(map, route[i]);
            // Each grid numbers its nodes from its own corner, so steps are measured in map cells:
            // Lands node (35, 17) and bridge node (0, 0) look far apart but are cells (65, 47) and
            // (66, 47).
            Assert.True(Math.Abs(from.m_nodeX - to.m_nodeX) + Math.Abs(from.m_nodeZ - to.m_nodeZ) == 1, $"{from} to {to} is not one step");
            if (route[i - 1].m_idGrid != route[i].m_idGrid)
            {
                // Going outward, the walk leaves a grid at its IsConnect node and enters the next
                // at that grid's YourSelf; coming back, the two swap roles.
                var (leave, enter) = outward
                    ? (map[route[i - 1].m_idGrid].nodeMiddle.IsConnect, map[route[i].m_idGrid].nodeMiddle.YourSelf)
                    : (map[route[i - 1].m_idGrid].nodeMiddle.YourSelf, map[route[i].m_idGrid].nodeMiddle.IsConnect);
                Assert.Equal((leave.m_NodeX_InGrid, leave.m_NodeZ_InGrid), (route[i - 1].m_nodeX, route[i - 1].m_nodeZ));
                Assert.Equal((enter.m_NodeX_InGrid, enter.m_NodeZ_InGrid), (route[i].m_nodeX, route[i].m_nodeZ));
            }
        }
    }

    [Fact]
    public void One_segment_without_a_route_fails_the_whole_walk()
    {
        var map = TestIslands.Map(allUnlocked: true);
        // Four blocked nodes in one row close the bridge to the square island. The segments before
        // it still have routes, yet the result must hold no partial path.
        for (var x = 0; x < 4; x++)
            map.Block(ID_GRID.Bridge_LandsVsSquareIsLands, x, 2);

        var path = map.FindPath(FarEndOfRound, FarEndOfSquare);

        Assert.False(path.is_reach);
        Assert.Empty(path.m_path);
        Assert.True(map.FindPath(FarEndOfRound, TestIslands.At(ID_GRID.Lands, 0, 0)).is_reach);
    }

    [Fact]
    public void No_walk_enters_a_locked_grid()
    {
        var map = TestIslands.Map();

        // Without allUnlocked the main island can be walked from corner to corner, but the round
        // one is still locked.
        Assert.True(map.FindPath(TestIslands.At(ID_GRID.Lands, 0, 0), TestIslands.At(ID_GRID.Lands, 35, 35)).is_reach);
        Assert.False(map.FindPath(TestIslands.At(ID_GRID.Lands, 0, 0), TestIslands.At(ID_GRID.Round_IsLands, 0, 9)).is_reach);
    }

    static NodeMap CellOf(CellMap map, PathNode node) => map.FindNodeInMaps(map.PathNodeToWorldPos(node))!;
}
