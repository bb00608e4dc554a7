/*
 * Pins down the exact node sequence Astar returns on a PathGrid, not just its length, so a change
 * in tie-breaking or in the order of links shows up as a failure. Routes supplies small grids
 * drawn as text, Grid turns them into a PathGrid, and the theory compares the path found with the
 * listed nodes. Further tests cover the links themselves, the smallest grid, and the reuse of one
 * search object while walls change.
 */
using KESTRAVOLIN;

namespace Tidehearth.Game.Tests.World;

public class AstarTests
{
    // A fixture is a list of rows, z = 0 first; each character is a column; '#' is unwalkable.
    public static TheoryData<string, string[], int[], string> Routes => new()
    {
        { "equal scores go to the node opened last", ["...", "...", "..."], [0, 0, 2, 2], "0,0 1,0 1,1 2,1 2,2" },
        { "around a wall", ["...", ".#.", "..."], [0, 1, 2, 1], "0,1 0,2 1,2 2,2 2,1" },
        {
            // (2, 5) keeps the parent (2, 4) it was first opened from, two steps longer than by (2, 6).
            "a node keeps its first parent",
            [".....", ".....", "..##.", ".#..#", ".#...", "...#.", ".#...", "...#."],
            [4, 7, 2, 0],
            "4,7 4,6 4,5 4,4 3,4 2,4 2,5 1,5 0,5 0,4 0,3 0,2 1,2 1,1 2,1 2,0"
        },
        { "an unwalkable start is searched from", ["#.."], [0, 0, 2, 0], "0,0 1,0 2,0" },
        { "start equal to final, whatever its flag", ["#"], [0, 0, 0, 0], "0,0" },
        { "an unwalkable final is never reached", ["..#"], [0, 0, 2, 0], "" },
        { "walled off", [".#.", ".#.", ".#."], [0, 0, 2, 2], "" },
        { "a final outside the grid", ["..."], [0, 0, 5, 0], "" },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void Routes_follow_the_order_of_discovery(string story, string[] rows, int[] ends, string expected)
    {
        var astar = new Astar(Grid(rows));

        // The four numbers in ends are start x, start z, final x and final z.
        var path = astar.FindPath(TestIslands.At(ID_GRID.Lands, ends[0], ends[1]), TestIslands.At(ID_GRID.Lands, ends[2], ends[3]));

        // The > binds tighter than ==, so this asks whether a route is listed exactly when
        // is_reach is true.
        Assert.True(expected.Length > 0 == path.is_reach, story);
        Assert.Equal(expected, string.Join(" ", path.m_path.Select(n => $"{n.m_nodeX},{n.m_nodeZ}")));
    }

    /// <summary>
    /// Seen from the middle node (1, 1), type 0 links the four straight neighbours, type 2 adds the
    /// two diagonals where x and z change in opposite directions, and type 1 links nothing. A
    /// diagonal costs 1 like a straight step.
    /// </summary>
    [Theory]
    [InlineData(0, "(0, 1) (1, 0) (1, 2) (2, 1)")]
    [InlineData(2, "(0, 1) (0, 2) (1, 0) (1, 2) (2, 0) (2, 1)")]
    [InlineData(1, "")]
    public void Links_by_type(int type, string expected)
    {
        var grid = new PathGrid(3, 3, true, ID_GRID.Lands);
        grid.CalculateLinks(type);

        var links = grid.GetNodeGrid(1, 1)!.links;

        Assert.Equal(expected, string.Join(" ", links.Select(l => l.node)));
        Assert.All(links, l => Assert.Equal(1f, l.cost));
    }

    [Fact]
    public void A_grid_of_no_size_still_holds_one_node_without_links()
    {
        // A size of zero is raised to a single node at (0, 0), so looking up that node still
        // works.
        var grid = new PathGrid(0, 0, true, ID_GRID.Lands);
        grid.CalculateLinks(0);

        Assert.True(grid.CheckInGrid(0, 0));
        Assert.False(grid.CheckInGrid(1, 0));
        Assert.Empty(grid.GetNodeGrid(0, 0)!.links);
    }

    [Fact]
    public void A_search_leaves_nothing_behind_for_the_next()
    {
        // One search object reused across changing walls must route exactly as a fresh one does.
        var random = new Random(11);
        var grid = new PathGrid(9, 7, true, ID_GRID.Lands);
        grid.CalculateLinks(0);
        var reused = new Astar(grid);
        var reached = 0;
        for (var round = 0; round < 300; round++)
        {
            // One node changes per round and is left walkable two times in three. Links are not
            // recalculated, so the search must read the walkable flag as it runs.
            grid.SetWalkable(random.Next(9), random.Next(7), random.Next(3) > 0);
            var start = TestIslands.At(ID_GRID.Lands, random.Next(9), random.Next(7));
            var final = TestIslands.At(ID_GRID.Lands, random.Next(9), random.Next(7));

            var again = reused.FindPath(start, final);
            var fresh = new Astar(grid).FindPath(start, final);

            Assert.Equal(fresh.is_reach, again.is_reach);
            Assert.Equal(fresh.m_path, again.m_path);
            reached += again.is_reach ? 1 : 0;
        }
        // Of 300 rounds, between 50 and 250 must reach the goal; otherwise the comparison would
        // hardly have exercised one of the two outcomes.
        Assert.InRange(reached, 50, 250);
    }

    static PathGrid Grid(string[] rows)
    {
        // The width comes from the first row, so the rows of a fixture must be equally long.
        var grid = new PathGrid(rows[0].Length, rows.Length, true, ID_GRID.Lands);
        grid.CalculateLinks(0);
        for (var z = 0; z < rows.Length; z++)
        {
            for (var x = 0; x < rows[z].Length; x++)
                grid.SetWalkable(x, z, rows[z][x] != '#');
        }
        return grid;
    }
}
