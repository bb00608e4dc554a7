/*
 * Checks how family figures take, queue and give up orders, and the static rules for a step's
 * direction and a walk's speed. The order tests build a small island and block the cells around
 * one figure, so that it has no path. They then register work or dinner with the family and watch
 * statuses, queue and callbacks.
 */
namespace Tidehearth.Game.Tests.WorldObjects;

public class FamilyTests
{
    /// <summary>
    /// Only the four side neighbours are blocked. That is enough to hold a figure, so a diagonal is
    /// no way out.
    /// </summary>
    static Action<CellMap> BoxIn(int x, int z) => map =>
    {
        foreach (var (dx, dz) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            map.SetWalkable(map.NodeMapsInMaps(x + dx, z + dz)!.m_Node_InGrid, false, new object());
    };

    [Fact]
    public void A_boxed_in_figure_stands_idle_and_gives_up_an_order_it_cannot_reach()
    {
        var island = TestIsland.Create([], [new(5, 5), new(1, 10), new(10, 10), new(10, 1)], prepare: BoxIn(5, 5));
        var father = island.Figure(ID_FIGURE.FATHER);

        island.Run(10f);
        Assert.Equal((5, 5), (father.Cell!.m_nodeX, father.Cell.m_nodeZ));
        Assert.Equal(FigureState.Wander, father.status);
        Assert.False(father.b_walking);

        int cancelled = 0, setOffs = 0;
        var spot = new NodeMove(Direction.UP, 0, 0) { m_nodeMap = island.Map.NodeMapsInMaps(8, 8) };
        island.Family.RegisterUseFigure(ID_FIGURE_WORK.FATHER, new Work(Vector3.Zero, [spot], () => cancelled++, () => { }, _ =>
        {
            setOffs++;
            return true;
        }));

        // The last callback has run once although no walk was possible, and the cancel callback
        // then ended the order. Both happen inside RegisterUseFigure, as no frame runs in between.
        Assert.Equal(1, setOffs);
        Assert.Equal(1, cancelled);
        Assert.Equal(FigureStatus.Free, island.Family.statusFigure[(int)ID_FIGURE.FATHER]);
        Assert.Equal(FigureState.Wander, father.status);
    }

    [Fact]
    public void A_figure_back_from_dinner_takes_the_order_that_waited_and_one_that_finds_no_way_keeps_no_one_waiting()
    {
        // Figures are listed as father, mother, sister, brother, so the box around (10, 1) holds
        // the brother.
        var island = TestIsland.Create([], [new(3, 3), new(1, 10), new(10, 10), new(10, 1)], prepare: BoxIn(10, 1));
        var places = new[] { (4, 3), (4, 4), (3, 4), (5, 5) }
            .Select(p => new NodeMove(Direction.DOWN, 0, 0) { m_nodeMap = island.Map.NodeMapsInMaps(p.Item1, p.Item2) }).ToArray();
        int meals = 0;
        WorldLinks.FigureEatDone = () => meals++;

        Assert.True(island.Family.RegisterHaveDinner(places));
        // Dinner is accepted for the family, yet the brother, who cannot reach a place, is free at
        // once and the meal does not wait for him.
        Assert.Equal(FigureStatus.Free, island.Family.statusFigure[(int)ID_FIGURE.BROTHER]);
        int arrivals = 0;
        var workSpot = new NodeMove(Direction.UP, 0, 0) { m_nodeMap = island.Map.NodeMapsInMaps(2, 2) };
        // The father is on his way to dinner, so this order waits in workRegister and is taken up
        // when the meal is done.
        Assert.Equal(1, island.Family.RegisterUseFigure(ID_FIGURE_WORK.FATHER, new Work(Vector3.Zero, [workSpot], () => { }, () => { }, _ =>
        {
            arrivals++;
            return true;
        })));

        Assert.True(island.RunUntil(() => meals == 1, 40f));
        Assert.Equal(FigureState.Work, island.Figure(ID_FIGURE.FATHER).status);
        Assert.Empty(island.Family.workRegister[(int)ID_FIGURE_WORK.FATHER]);
        // One call comes even without a walk, as the boxed-in test shows, so a count of 2 needs a
        // further call once the father is under way.
        Assert.True(island.RunUntil(() => arrivals == 2));
        // The link is static and would carry this test's counter into later tests.
        WorldLinks.FigureEatDone = null;
    }

    public static TheoryData<int, int, int, int, Direction> Steps => new()
    {
        { 40, 40, 41, 40, Direction.RIGHT },
        { 40, 40, 39, 40, Direction.LEFT },
        { 40, 40, 40, 41, Direction.UP },
        { 40, 40, 40, 39, Direction.DOWN },
        // Where the homeland meets the round island's bridge the nodes' indices jump from 35 to 0; the step is still +x.
        { 65, 47, 66, 47, Direction.RIGHT },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_step_faces_its_way_on_the_map_even_where_two_grids_join(int x0, int z0, int x1, int z1, Direction way)
    {
        var map = new CellMap(Tidehearth.Game.Tests.World.TestIslands.Layout, _ => true);
        Assert.Equal(way, Figure.StepDirection(map.NodeMapToWorldPos(x0, z0), map.NodeMapToWorldPos(x1, z1)));
    }

    /// <summary>
    /// The rows sit on both sides of each change of pace: 4 to 5 nodes and 19 to 20.
    /// </summary>
    [Theory]
    [InlineData(4, 1f, "Go")]
    [InlineData(5, 1.5f, "Run")]
    [InlineData(19, 1.5f, "Run")]
    [InlineData(20, 2f, "Run")]
    public void Longer_walks_run_faster(int nodes, float speed, string key) =>
        Assert.Equal((speed, key), Figure.SpeedRule(nodes));
}
