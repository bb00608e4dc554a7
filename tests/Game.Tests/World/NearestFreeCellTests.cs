/*
 * Pins down the order in which FindPositionWalkableNearerst looks for a free cell, and what counts
 * as free. It tries the given cell first, then square rings of growing size around it, and gives
 * null when no cell will do.
 */
namespace Tidehearth.Game.Tests.World;

public class NearestFreeCellTests
{
    [Fact]
    public void The_first_ring_is_tried_column_by_column_then_the_next_ring()
    {
        var map = TestIslands.Map();
        map.SetBuildable(48, 48, false);
        (int, int)[] ringOne = [(47, 47), (47, 48), (47, 49), (48, 47), (48, 49), (49, 47), (49, 48), (49, 49)];

        // Blocking each cell as it is found forces the next call on to the next one: x rises
        // slowest, z fastest.
        foreach (var (x, z) in ringOne)
        {
            var found = map.FindPositionWalkableNearerst(map.NodeMapsInMaps(48, 48));
            Assert.Equal((x, z), (found!.m_nodeX, found.m_nodeZ));
            map.SetBuildable(x, z, false);
        }

        var beyond = map.FindPositionWalkableNearerst(map.NodeMapsInMaps(48, 48))!;
        Assert.Equal((46, 46), (beyond.m_nodeX, beyond.m_nodeZ));
    }

    [Fact]
    public void Someone_standing_there_only_matters_away_from_the_given_cell()
    {
        var map = TestIslands.Map();
        map.SetLivingable(48, 48, true);
        Assert.Same(map.NodeMapsInMaps(48, 48), map.FindPositionWalkableNearerst(map.NodeMapsInMaps(48, 48)));

        // With the start cell unbuildable the ring is searched, and there an occupied (47, 47) is
        // passed over for (47, 48).
        map.SetBuildable(48, 48, false);
        map.SetLivingable(47, 47, true);
        Assert.Same(map.NodeMapsInMaps(47, 48), map.FindPositionWalkableNearerst(map.NodeMapsInMaps(48, 48)));
    }

    /// <summary>
    /// From (72, 47) the homeland's edge at x = 65 is seven columns away, so ring 7 hits first, at
    /// its lowest z: 47 - 7 = 40.
    /// </summary>
    [Theory]
    [InlineData(72, 47, 65, 40)]
    [InlineData(0, 0, 30, 30)]
    public void Only_a_cell_of_an_unlocked_grid_is_free(int fromX, int fromZ, int expectedX, int expectedZ)
    {
        var map = TestIslands.Map();

        var found = map.FindPositionWalkableNearerst(map.NodeMapsInMaps(fromX, fromZ))!;

        Assert.Equal((expectedX, expectedZ), (found.m_nodeX, found.m_nodeZ));
    }

    [Theory]
    [InlineData(48, 48)]
    [InlineData(0, 95)]
    public void With_no_free_cell_the_search_ends_with_none(int fromX, int fromZ)
    {
        var map = new CellMap(TestIslands.Layout, _ => false);

        Assert.Null(map.FindPositionWalkableNearerst(map.NodeMapsInMaps(fromX, fromZ)));
    }
}
