/*
 * Drives a weed through its life on a simulated island: tapped, queued for a worker, hit, cleared,
 * or refused. Each test builds its own TestIsland, and most then send taps or presses and let game
 * time run before checking the stage, economy, work queues or camera. The first tap selects the
 * weed, and each later one adds a hit to the order, up to the three that a fresh weed takes. Timed
 * checks first wait for b_figureWorking, so that the length of the worker's walk does not matter.
 */
namespace Tidehearth.Game.Tests.WorldObjects;

public class WildTests
{
    // The weed stands on (6, 6); its work spot is the cell below it, (6, 5).
    static readonly SceneWild Weed = new() { idWild = ID_WILD.WEED_1, Cell = new SceneCell(6, 6) };

    // The father stands nearest, but weeds are for the mother and the children: the sister is the nearest of them.
    static readonly SceneCell[] Family = [new(6, 3), new(1, 10), new(8, 5), new(10, 1)];

    /// <summary>
    /// Has to name the same cell as the weed under test, or the taps would land beside it.
    /// </summary>
    static Vector2 WeedPoint(TestIsland island) => island.CellCentre(6, 6);

    [Fact]
    public void A_weed_is_cleared_by_the_nearest_of_its_workers_one_hit_a_tick()
    {
        var island = TestIsland.Create([Weed], Family, energy: 10);
        var stage = island.Wild(0).Stage!;

        island.Tap(WeedPoint(island));
        Assert.True(stage.b_activeBorder);
        Assert.NotNull(stage.EnergyCreate);
        // The first tap only selected the weed. These four ask for four hits, but the weed needs
        // three, so the count stops at 3.
        for (int i = 0; i < 4; i++)
            island.Tap(WeedPoint(island));
        Assert.Equal(3, stage.m_energyUseLive);

        Assert.True(island.RunUntil(() => stage.b_figureWorking));
        var sister = island.Figure(ID_FIGURE.SISTER);
        Assert.Equal(FigureState.Work, sister.status);
        // The worker stands below the weed, at z 5 against its 6, and so has to face up.
        Assert.Equal((6, 5), (sister.Cell!.m_nodeX, sister.Cell.m_nodeZ));
        Assert.Equal(Direction.UP, sister.directionLive);
        Assert.NotEqual(FigureState.Work, island.Figure(ID_FIGURE.FATHER).status);

        // The first hit is paid between 0.4 and 0.6 seconds after work starts, and the next ones
        // follow a second apart: the checks fall at 0.4, 0.6, 1.6 and 2.6 seconds.
        island.Run(0.4f);
        Assert.Equal(0, island.Economy.EnergySpent);
        island.Run(0.2f);
        Assert.Equal(1, island.Economy.EnergySpent);
        island.Run(1f);
        Assert.Equal(2, island.Economy.EnergySpent);
        // Two of three hits are done, so the saved remainder is 1.
        Assert.Equal(1, island.Host.Preferences.GetInt("RemmentEnergyLive0"));
        island.Run(1f);
        Assert.Equal(3, island.Economy.EnergySpent);
        Assert.Equal(7, island.Economy.Energy);

        // One more frame is run before the removal is checked. The saved remainder must then have
        // given way to the destroyed mark, and the weed's own cell must be open to walkers.
        island.Run(TestIsland.Frame);
        Assert.True(island.Wilds.Actor.Children.Count == 0, "the cleared wild is gone");
        Assert.Equal(1, island.Host.Preferences.GetInt("WildedDestroy0"));
        Assert.False(island.Host.Preferences.HasKey("RemmentEnergyLive0"));
        Assert.True(island.Map.CheckWalkable(island.Map.NodeMapsInMaps(6, 6)!.m_Node_InGrid));
        Assert.Equal(FigureStatus.Free, island.Family.statusFigure[(int)ID_FIGURE.SISTER]);
        Assert.False(island.Camera.b_actionTouch);
        Assert.False(island.Camera.b_lock);
    }

    /// <summary>
    /// With all three possible workers busy, the order has to stay in the shared queue, where a
    /// duplicate would show up as a second entry.
    /// </summary>
    [Fact]
    public void Cancelling_and_queueing_again_while_the_order_waits_gives_one_job()
    {
        var island = TestIsland.Create([Weed], Family);
        // Keep the mother and the children busy with jobs that last until the test lets them go.
        var releases = new List<Action>();
        foreach (var kind in new[] { ID_FIGURE_WORK.MOTHER, ID_FIGURE_WORK.SISTER, ID_FIGURE_WORK.BROTHER })
        {
            // The job's only spot is the cell the figure already stands on, so it needs no walk.
            var here = island.Figure((ID_FIGURE)kind).Cell!;
            var spot = new NodeMove(Direction.DOWN, 0, 0) { m_nodeMap = here };
            island.Family.RegisterUseFigure(kind, new Work(Vector3.Zero, [spot], () => { }, () => { }, release =>
            {
                // Keeping the callback instead of calling it holds the job open until the test
                // releases it.
                releases.Add(release);
                return true;
            }));
        }
        var stage = island.Wild(0).Stage!;
        var point = WeedPoint(island);

        island.Tap(point);
        island.Tap(point);
        Assert.Single(island.Family.workRegister[(int)ID_FIGURE_WORK.THREE_MOTHERCHILD]);
        stage.energyHandle!.UIButtonCancelUseEnergy();
        Assert.Null(stage.EnergyCreate);
        // Cancelling cleared the selection, so the first of these taps selects again and the other
        // two order 2 hits; the hit ordered before the cancel is not carried over.
        island.Tap(point);
        island.Tap(point);
        island.Tap(point);

        Assert.Single(island.Family.workRegister[(int)ID_FIGURE_WORK.THREE_MOTHERCHILD]);
        Assert.Equal(2, stage.m_energyUseLive);

        // Loops over a copy, because a job that starts during a release would add to the list, and
        // changing a list while it is enumerated throws.
        foreach (var release in releases.ToArray())
            release();
        Assert.True(island.RunUntil(() => stage.b_figureWorking));
        Assert.Single(island.Family.figures, f => f.status == FigureState.Work);
        // Three seconds would be enough for a third hit, so a spend of 2 shows that the worker
        // stopped at the order, leaving 3 - 2 = 1.
        island.Run(3f);
        Assert.Equal(2, island.Economy.EnergySpent);
        Assert.Equal(1, stage.m_energyLive);
        Assert.False(stage.b_figureWorking);
        Assert.Empty(island.Family.workRegister[(int)ID_FIGURE_WORK.THREE_MOTHERCHILD]);
        Assert.DoesNotContain(island.Family.figures, f => f.status == FigureState.Work);
    }

    [Fact]
    public void An_order_for_a_stage_that_is_gone_is_dropped_and_its_figure_goes_back_to_wandering()
    {
        var island = TestIsland.Create([Weed], Family);
        var stage = island.Wild(0).Stage!;
        island.Tap(WeedPoint(island));
        island.Tap(WeedPoint(island));
        Assert.True(island.RunUntil(() => stage.b_figureWorking));

        // The worker is in place but its first hit is not yet due, so nothing may be spent, even
        // though the run outlasts the one hit ordered.
        island.Wild(0).Actor.Destroy();
        island.Run(3f);

        Assert.Equal(0, island.Economy.EnergySpent);
        Assert.All(island.Family.statusFigure, s => Assert.Equal(FigureStatus.Free, s));
        Assert.DoesNotContain(island.Family.figures, f => f.status == FigureState.Work);
    }

    /// <summary>
    /// Each name picks a way to refuse the tap. The first three are set up before it by the switch,
    /// while "cancelled" destroys the weed in the middle of a press.
    /// </summary>
    public static TheoryData<string> Refusals => ["obligatory", "tutorial", "panel", "cancelled"];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_tap_leaves_the_weed_unselected_its_size_and_the_camera_free(string refusal)
    {
        var island = TestIsland.Create([Weed], TestIsland.FamilyFarAway);
        var stage = island.Wild(0).Stage!;
        var point = WeedPoint(island);
        var tutorial = new TutorialStub();
        switch (refusal)
        {
            case "obligatory":
                island.Game.RegisterLevelUp();
                break;
            case "tutorial":
                island.Game.RegisterGuideObligatory();
                WorldLinks.Guide = tutorial;
                break;
            case "panel":
                island.Game.RegisterEventInterfaceUIButton(false);
                break;
        }

        if (refusal == "cancelled")
        {
            island.Press(point);
            // A press alone locks the camera and swells the weed to 1.1; both must be undone
            // although the weed is gone before the finger lifts.
            Assert.True(island.Camera.b_lock);
            Assert.Equal(1.1f, stage.Visual.LocalScale.X, 3);
            island.Wild(0).Actor.Destroy();
            island.Run(0.1f);
            island.Release(point);
        }
        else
        {
            island.Tap(point);
        }

        Assert.False(island.Camera.b_lock);
        Assert.Equal(Vector2.One, stage.Visual.LocalScale);
        Assert.False(stage.b_activeBorder);
        Assert.Null(stage.EnergyCreate);
        if (refusal == "tutorial")
            Assert.Equal("PleaseCompleteTutorial", island.LastToast);
        // The link is static and outlives this island, so it is cleared for the tests that follow.
        WorldLinks.Guide = null;
    }

    // A slide within the threshold is still a tap; beyond it the press is let go at once and the lift does nothing.
    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.3f, false)]
    public void A_slide_beyond_the_threshold_lets_the_weed_go_and_its_lift_is_no_tap(float slide, bool taps)
    {
        var island = TestIsland.Create([Weed], TestIsland.FamilyFarAway);
        var stage = island.Wild(0).Stage!;
        var point = WeedPoint(island);

        island.Press(point);
        island.MoveTo(point + new Vector2(slide, 0));
        // Checked before the lift: at 0.05 the press still holds, while at 0.3 the camera and the
        // size are already back.
        Assert.Equal(taps, island.Camera.b_lock);
        Assert.Equal(taps ? 1.1f : 1f, stage.Visual.LocalScale.X, 3);
        island.Release(point + new Vector2(slide, 0));

        Assert.False(island.Camera.b_lock);
        Assert.Equal(Vector2.One, stage.Visual.LocalScale);
        Assert.Equal(taps, stage.b_activeBorder);
    }

    [Fact]
    public void A_stage_no_worker_can_reach_says_so_and_queues_nothing()
    {
        var walledIn = new SceneWild { idWild = ID_WILD.WEED_1, Cell = new SceneCell(6, 6) };
        var island = TestIsland.Create([walledIn], TestIsland.FamilyFarAway);
        // Closing the one work spot, (6, 5), is enough to make the weed unreachable.
        island.Map.SetWalkable(island.Map.NodeMapsInMaps(6, 5)!.m_Node_InGrid, false, new object());
        var stage = island.Wild(0).Stage!;

        island.Tap(WeedPoint(island));
        island.Tap(WeedPoint(island));

        Assert.Equal("CantReach", island.LastToast);
        Assert.Equal(0, stage.m_energyUseLive);
        Assert.All(island.Family.workRegister, q => Assert.Empty(q));
    }

    [Fact]
    public void Unlocking_a_grid_opens_its_cells_but_not_those_under_a_wild()
    {
        // (15, 2) lies on the locked round island.
        var island = TestIsland.Create([new SceneWild { idWild = ID_WILD.WEED_1, Cell = new SceneCell(15, 2) }], TestIsland.FamilyFarAway);
        var under = island.Map.NodeMapsInMaps(15, 2)!.m_Node_InGrid;
        var beside = island.Map.NodeMapsInMaps(16, 2)!.m_Node_InGrid;
        // The neighbour has to start closed, or its being open later would not prove that the
        // unlock did it.
        Assert.False(island.Map.CheckWalkable(beside));

        Assert.True(island.Map[ID_GRID.Round_IsLands].UnlockMap());

        Assert.True(island.Map.CheckWalkable(beside));
        Assert.False(island.Map.CheckWalkable(under));
    }

    /// <summary>
    /// Reports a guide that is running and never finishes, which is the state the "tutorial"
    /// refusal needs.
    /// </summary>
    sealed class TutorialStub : IWorldGuide
    {
        public bool Running => true;

        public void GuideProcessing()
        {
        }

        public void GuideDone()
        {
        }
    }
}
