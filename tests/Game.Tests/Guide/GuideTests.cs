/*
 * Plays the shipped tutorial on a windowless island and checks each step's popup, pointing hand,
 * missions and saved progress. A test starts a GuideIsland, lets Player act until the tutorial
 * reaches the state it needs, then taps, waits or restarts and reads the result. A step is
 * followed through the phases Waiting, Showing, Armed and Done, while ProcessGuide holds its index
 * and status stays 0 until the tutorial ends. Time passes only as the island runs frames, so waits
 * are in seconds of play. A restart hands back a new island, and anything held from the old one
 * must be fetched again.
 */
using Tidehearth.Game.Progress;
using Tidehearth.Game.Tests.Economy;

namespace Tidehearth.Game.Tests.Guide;

/// <summary>
/// The island is reached through static instances such as CenterEnergy.ins, and classes in one
/// xunit collection do not run in parallel, so two tests here cannot replace each other's game.
/// </summary>
[Collection(IslandCollection.Name)]
public class GuideTests
{
    [Fact]
    public void A_new_player_is_led_through_the_tutorial_in_under_four_minutes_and_it_ends_with_level_2()
    {
        var island = GuideIsland.Start();
        Assert.True(island.Game.Holders.HasFlag(ObligatoryHolder.Guide));
        int stepsSeen = 0;

        // The 600 s only stop a tutorial that hangs; the limit under test is the 240 s checked
        // after the loop.
        while (island.Guide.status == 0 && island.Played < 600f)
        {
            int before = island.Guide.ProcessGuide;
            Player.Act(island);
            // The differences add up to the last index less the first, so the total equals the
            // number of steps only if the index moved on by that many over the whole run.
            stepsSeen += island.Guide.ProcessGuide - before;
            Assert.True(island.HandsShown <= 1, "one hand at most");
            Assert.True(island.HandsShown == 0 || island.Guide.Phase == GuidePhase.Armed, $"a hand left behind in {island.Guide.Phase}");
            Assert.True(island.StepMissions <= 1);
            // The tutorial may end inside the Act just made, so main missions are allowed as soon
            // as status is 1.
            Assert.True(island.MainMissions == 0 || island.Guide.status == 1, "the main chain waits for the tutorial");
        }

        Assert.Equal(1, island.Guide.status);
        Assert.Equal(GuideIsland.Catalogue.dataGuideMissions.Count, stepsSeen);
        Assert.True(island.Played < 240f, $"the tutorial took {island.Played:0} s");
        // Gives the level-up popup up to 8 s to appear; the loop after it then has Act turn over
        // its cards, which it does before anything else while the popup is up.
        for (int i = 0; i < 80 && !island.Exp.PopupUp; i++)
            island.Run(0.1f);
        for (int i = 0; i < 10 && island.Exp.PopupUp; i++)
            Player.Act(island);
        island.Run(5f);
        // LEVEL_NOW counts from zero: 1 here is the level 2 of the test's name.
        Assert.Equal(1, island.Exp.LEVEL_NOW);
        Assert.False(island.Game.Holders.HasFlag(ObligatoryHolder.Guide));
        Assert.Equal(1, island.MainMissions);
        Assert.Equal(0, island.GuideMissions);
        Assert.Equal(0, island.HandsShown);
        Assert.True(island.Game.StatusInterfaceButtonUI());
        // The buttons that arrived while the level-up hid the list stand at their full size.
        Assert.NotEmpty(island.Missions.ButtonMissions);
        // Assert.All passes on an empty list, so it proves something only because the list was
        // found non-empty first.
        Assert.All(island.Missions.ButtonMissions, b => Assert.Equal(System.Numerics.Vector2.One, b.View!.Button.LocalScale));
    }

    /// <summary>The first tap on the target picks it and shows its bubble: the hand goes from it too, and comes back 5 s later.</summary>
    [Fact]
    public void The_tap_that_picks_the_target_hides_the_hand_for_5_s()
    {
        var island = GuideIsland.Start();
        // PlayUntil checks its condition before each act, so it returns with the hand showing and
        // the target not yet tapped.
        Assert.True(Player.PlayUntil(island, () => Player.Pointed(island)));
        var target = island.Guide.TargetActor!;

        island.Tap(GuideIsland.Middle(target));

        Assert.True(target.Get<Wilds>()!.Stage!.b_activeBorder, "the target is picked");
        // Picking queues no hit: the energy in use stays 0 until a later tap.
        Assert.Equal(0, target.Get<Wilds>()!.Stage!.Hits.m_energyUseLive);
        Assert.Equal(0, island.HandsShown);
        // Stops 0.3 s short of the pause to show the hand is still away, then leaves up to 3 s for
        // it to return.
        island.Run(CenterGuide.HandAgainSeconds - 0.3f);
        Assert.Equal(0, island.HandsShown);
        Assert.True(island.RunUntil(() => Player.Pointed(island), 3f), "the hand comes back");
        Assert.Same(target, island.Guide.TargetActor);
    }

    [Fact]
    public void The_first_popup_comes_after_3_s_leaves_by_itself_5_s_later_and_the_hand_then_points_at_the_target()
    {
        var island = GuideIsland.Start();

        // Runs the island without Player.Act, which would close the popup by hand after a second.
        // The checks fall at 2.8 s, 3.2 s and 7.8 s of play: before the popup, just after it, and
        // just before the 3 + 5 s at which it leaves.
        island.Run(2.8f);
        Assert.False(island.GuidePopupShown);
        Assert.Equal(1, island.StepMissions);
        island.Run(0.4f);
        Assert.True(island.GuidePopupShown);
        Assert.False(island.Game.StatusInterfaceButtonUI());
        island.Run(4.6f);
        Assert.Equal(GuidePhase.Showing, island.Guide.Phase);

        Assert.True(island.RunUntil(() => island.HandsShown == 1, 5f));
        Assert.False(island.GuidePopupShown);
        Assert.True(island.Game.StatusInterfaceButtonUI());
        var target = island.Guide.TargetActor!;
        Assert.Equal("guide-weed", target.Get<Wilds>()!.GuideName);
        var hand = island.Host.Roots.Single(r => r.Name == "GuideHand");
        Assert.Equal(target.Position + CenterGuide.HandLift, hand.Position);
        // The view must have been centred on the target too, to within 0.1 of a world unit.
        Assert.True(System.Numerics.Vector2.Distance(new System.Numerics.Vector2(island.Host.Camera.Position.X, island.Host.Camera.Position.Y), target.Position2) < 0.1f);
    }

    /// <summary>Where in a step the player leaves; each is tried in every step.</summary>
    public static TheoryData<string> Moments => ["popup pending", "popup shown", "action begun", "action done", "mission complete"];

    /// <summary>
    /// One game runs through all the steps for a given moment, restarted once in each. Reaching the
    /// next step therefore also proves that the resumed one can be finished.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moments))]
    public void A_restart_at_any_moment_of_any_step_resumes_that_step(string moment)
    {
        var island = GuideIsland.Start();
        int steps = GuideIsland.Catalogue.dataGuideMissions.Count;

        for (int step = 0; step < steps; step++)
        {
            Assert.True(Player.PlayUntil(island, () => island.Guide.ProcessGuide == step), $"step {step} was not reached");
            Reach(island, moment);
            // Read before the restart, to compare with the title the reopened game shows.
            string name = island.Guide.NameMission();

            island = island.Restart();

            Assert.Equal(step, island.Guide.ProcessGuide);
            Assert.Equal(0, island.Guide.status);
            // Exactly one: the restart must neither lose the step's mission nor list it twice.
            Assert.Equal(1, island.StepMissions);
            Assert.Equal(0, island.HandsShown);
            Assert.True(island.Game.Holders.HasFlag(ObligatoryHolder.Guide));
            // Also when the step's mission was complete: the popup tells again where the tutorial stands.
            Assert.True(island.RunUntil(() => island.GuidePopupShown, 4f), $"no popup after a restart at step {step}, {moment}");
            Assert.Equal(name, island.Guide.TitleGuide!.Text);
        }

        Player.Lead(island);
        Assert.Equal(1, island.Guide.status);
        Assert.Equal(1, island.MainMissions);
    }

    /// <summary>
    /// Brings an island that has just reached a step to the named moment within it, and asserts
    /// that it got there. The tutorial must still be running, since Step is read at once.
    /// </summary>
    private static void Reach(GuideIsland island, string moment)
    {
        var guide = island.Guide;
        bool hut = guide.Step!.idTypeMission == ID_TYPE_MISSION.UPGRADE;
        switch (moment)
        {
            case "popup pending":
                // One second falls short of the popup's delay, so the step is still waiting.
                island.Run(1f);
                Assert.Equal(GuidePhase.Waiting, guide.Phase);
                break;
            case "popup shown":
                Assert.True(island.RunUntil(() => guide.Phase == GuidePhase.Showing, 5f));
                break;
            case "action begun":
                Assert.True(Player.PlayUntil(island, () => Player.Pointed(island)));
                if (hut)
                {
                    Player.OpenHutDialog(island);
                    // Hands in the first material only and leaves the Upgrade button alone, so the
                    // hut's work is begun but not done.
                    island.Tap(island.Upgrade.Request![0]!.Parts.ButtonApply.Actor);
                    island.Run(0.3f);
                    Assert.Equal(DataMetarialRequest.HandedIn, CenterEnergy.ins!.dataTheHutLive.MetarialRequests[0].Status);
                }
                else
                {
                    // The first tap picks the wild and the second queues one hit; the phase stays
                    // Armed because the target needs more.
                    island.Tap(GuideIsland.Middle(guide.TargetActor!));
                    island.Run(0.3f);
                    island.Tap(GuideIsland.Middle(guide.TargetActor!));
                    island.Run(0.3f);
                    Assert.Equal(GuidePhase.Armed, guide.Phase);
                }
                break;
            case "action done":
                Assert.True(Player.PlayUntil(island, () => Player.Pointed(island)));
                if (hut)
                    Player.OpenHutDialog(island);
                else
                    Player.Clear(island, guide.TargetActor!);
                // For the hut, opening the dialog is enough to reach Done; for a wild, its hits
                // must be queued. In both cases the mission is still open, as the work itself is
                // not finished.
                island.Run(1f);
                Assert.Equal(GuidePhase.Done, guide.Phase);
                Assert.Equal(GuideMissionState.Open, guide.MissionState());
                break;
            // Stops with the mission complete but the step not yet moved on. Any moment without a
            // case of its own also lands here, so a new entry in Moments needs one.
            default:
                Assert.True(Player.PlayUntil(island, () => guide.MissionState() == GuideMissionState.Complete));
                break;
        }
    }
}

/// <summary>
/// Covers what happens to a step when its target is missing, its action is undone, levels arrive
/// early, or something else is tapped.
/// </summary>
[Collection(IslandCollection.Name)]
public class GuideTargetTests
{
    /// <summary>Saves in which a step's target is gone or changed, by what the save says of the wilds.</summary>
    public static TheoryData<string, int> Losses => new()
    {
        { "the weed was cleared", 0 },
        { "every weed of its kind was cleared", 0 },
        { "the tree is down to its stump", 1 },
    };

    [Theory]
    [MemberData(nameof(Losses))]
    public void A_step_whose_target_is_gone_still_ends(string loss, int step)
    {
        var island = GuideIsland.Start();
        Assert.True(Player.PlayUntil(island, () => island.Guide.ProcessGuide == step));
        var scene = GuideIsland.Catalogue.Scene.Wilds;
        // The serial is the wild's index in the scene's list, and also the number its save keys
        // are built from.
        int named = GuideIsland.Catalogue.TargetGuide[step].WildSerial;
        switch (loss)
        {
            case "the weed was cleared":
                island.Save.SetInt(CenterWilds.DestroyKey(named), 1);
                break;
            case "every weed of its kind was cleared":
                // The named weed matches its own kind, so it is cleared along with the others.
                for (int i = 0; i < scene.Count; i++)
                    if (scene[i].idWild == scene[named].idWild)
                        island.Save.SetInt(CenterWilds.DestroyKey(i), 1);
                break;
            default:
                // Moves the tree on to level 1 and drops its stored energy, so no count from
                // before is left beside the new level.
                island.Save.SetInt("DestructionLevelTreeWeed" + named, 1);
                island.Save.DeleteKey("RemmentEnergyLive" + named);
                break;
        }

        island = island.Restart();
        // Two outcomes are accepted within 60 s: the step ends without a target, or the hand
        // points at another wild. The named one is refused even when its stump still stands.
        Assert.True(Player.PlayUntil(island, () => island.Guide.ProcessGuide > step || Player.Pointed(island), 60f));
        if (island.Guide.ProcessGuide == step)
            Assert.NotEqual(named, island.Guide.TargetActor!.Get<Wilds>()!.ID_SERIAL);

        Player.Lead(island);
        Assert.Equal(1, island.Guide.status);
    }

    public static TheoryData<string> Undoings => ["the hut's dialog is closed", "the queued hits are cancelled"];

    [Theory]
    [MemberData(nameof(Undoings))]
    public void Undoing_the_targets_action_points_at_it_again(string undoing)
    {
        var island = GuideIsland.Start();
        // The case is chosen by the word "hut" in the text, so rewording an entry of Undoings can
        // switch the branch. The hut is the last step; step 1 is the tree.
        bool hut = undoing.Contains("hut", StringComparison.Ordinal);
        int step = hut ? GuideIsland.Catalogue.dataGuideMissions.Count - 1 : 1;
        Assert.True(Player.PlayUntil(island, () => island.Guide.ProcessGuide == step && Player.Pointed(island)));
        var target = island.Guide.TargetActor!;
        if (hut)
            Player.OpenHutDialog(island);
        else
            Player.Clear(island, target);
        Assert.Equal(GuidePhase.Done, island.Guide.Phase);
        Assert.Equal(0, island.HandsShown);

        if (hut)
            island.Tap(Player.DialogButton(island, "Close"));
        else
            island.Tap(island.BubbleCancel!);

        Assert.True(island.RunUntil(() => Player.Pointed(island), 3f), "the hand did not come back");
        Assert.Same(target, island.Guide.TargetActor);
        // The target must be marked for the guide's action again, not merely have the hand over
        // it.
        Assert.True(hut ? island.Hut.b_actionGuide : target.Get<Wilds>()!.b_actionGuide);
        Player.Lead(island);
        Assert.Equal(1, island.Guide.status);
    }

    [Fact]
    public void Only_a_collected_mission_moves_the_tutorial_on_never_a_level_up()
    {
        var island = GuideIsland.Start();
        int hutStep = GuideIsland.Catalogue.dataGuideMissions.Count - 1;
        Assert.True(Player.PlayUntil(island, () => island.Guide.ProcessGuide == 1 && Player.Pointed(island)));
        LevelUp(island);
        Assert.Equal(1, island.Guide.ProcessGuide);

        // The hut's stage is finished but its mission not yet collected, when levels arrive that open its next stage.
        Assert.True(Player.PlayUntil(island, () => island.Guide.ProcessGuide == hutStep && island.Guide.MissionState() == GuideMissionState.Complete));
        // The level at which the hut's second stage opens; reaching it early must not carry the
        // tutorial past the uncollected mission.
        int nextStageLevel = GuideIsland.Catalogue.Energy.DataUpgrades[0].Stage[1].LevelUnlock;
        while (island.Exp.LEVEL_NOW < nextStageLevel)
            LevelUp(island);
        Assert.Equal(hutStep, island.Guide.ProcessGuide);
        Assert.Equal(0, island.Guide.status);

        Player.Lead(island);
        Assert.Equal(1, island.Guide.status);
        Assert.Equal(1, island.MainMissions);
    }

    /// <summary>
    /// Gives exactly what the current level lacks: with 30 of 100 held, 70. The popup that follows
    /// is left to Player.Act.
    /// </summary>
    private static void LevelUp(GuideIsland island) => island.Exp.ReceiveStar(island.Exp.EXP_MAX - island.Exp.EXP_NOW);

    [Fact]
    public void While_a_step_waits_only_its_target_answers_and_the_rest_asks_to_finish_the_tutorial()
    {
        var island = GuideIsland.Start();
        Assert.True(Player.PlayUntil(island, () => Player.Pointed(island)));
        string please = CenterLanguage.ins!.Vocabulary(ID_VOCABULARY.PleaseCompleteTutorial);
        var other = CenterWilds.ins!.Find("guide-tree")!;

        island.Tap(GuideIsland.Middle(other.Actor));
        Assert.Equal(please, island.LastToast);
        Assert.False(other.Stage!.b_activeBorder);
        // Replaces the last toast with an empty one; otherwise the next check could pass on the
        // text left by the tap on the tree.
        ManagerNTFCT.ins!.RegisterNotification("", System.Numerics.Vector3.Zero);
        island.Tap(island.Host.Roots.First(r => r.Name == "HUD").FindChild("UIButton")!.FindChild("Storage")!);
        Assert.Equal(please, island.LastToast);

        island.Tap(GuideIsland.Middle(island.Guide.TargetActor!));
        Assert.True(island.Guide.TargetActor!.Get<Wilds>()!.Stage!.b_activeBorder);
    }

    [Fact]
    public void The_worked_target_still_answers_and_its_next_stage_waits_for_its_own_step()
    {
        var island = GuideIsland.Start();
        Assert.True(Player.PlayUntil(island, () => island.Guide.ProcessGuide == 1 && Player.Pointed(island)));
        var tree = island.Guide.TargetActor!.Get<Wilds>()!;
        Player.Clear(island, tree.Actor);
        Assert.Equal(GuidePhase.Done, island.Guide.Phase);
        string please = CenterLanguage.ins!.Vocabulary(ID_VOCABULARY.PleaseCompleteTutorial);
        ManagerNTFCT.ins!.RegisterNotification("", System.Numerics.Vector3.Zero);

        island.Tap(GuideIsland.Middle(tree.Actor));
        Assert.NotEqual(please, island.LastToast);

        // Only runs the clock, with no taps, until the queued hits have brought the tree down to
        // its stump.
        Assert.True(island.RunUntil(() => tree.Stage?.idRemment == ID_REMMENT.ROOT_TREE_BIG_1, 60f));
        Assert.Equal(1, island.Guide.ProcessGuide);
        // Two taps, because on a wild that answers the first would pick it and the second would
        // queue a hit; the stump must take neither as work.
        island.Tap(GuideIsland.Middle(tree.Actor));
        island.Tap(GuideIsland.Middle(tree.Actor));
        Assert.Equal(please, island.LastToast);
        Assert.False(tree.Stage!.b_useEnergy);
    }
}
