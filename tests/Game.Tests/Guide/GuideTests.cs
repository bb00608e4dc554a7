using Tidehearth.Game.Core;
using Tidehearth.Game.Progress;
using Tidehearth.Game.Tests.Economy;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Tests.Guide;

[Collection(IslandCollection.Name)]
public class GuideTests
{
    [Fact]
    public void A_new_player_is_led_through_the_tutorial_in_under_four_minutes_and_it_ends_with_level_2()
    {
        var island = GuideIsland.Start();
        Assert.True(island.Game.Holders.HasFlag(ObligatoryHolder.Guide));
        int stepsSeen = 0;

        while (island.Guide.status == 0 && island.Played < 600f)
        {
            int before = island.Guide.ProcessGuide;
            Player.Act(island);
            stepsSeen += island.Guide.ProcessGuide - before;
            Assert.True(island.HandsShown <= 1, "one hand at most");
            Assert.True(island.HandsShown == 0 || island.Guide.Phase == GuidePhase.Armed, $"a hand left behind in {island.Guide.Phase}");
            Assert.True(island.StepMissions <= 1);
            Assert.True(island.MainMissions == 0 || island.Guide.status == 1, "the main chain waits for the tutorial");
        }

        Assert.Equal(1, island.Guide.status);
        Assert.Equal(GuideIsland.Catalogue.dataGuideMissions.Count, stepsSeen);
        Assert.True(island.Played < 240f, $"the tutorial took {island.Played:0} s");
        island.Run(5f);
        Assert.Equal(1, island.Exp.LEVEL_NOW);
        Assert.False(island.Game.Holders.HasFlag(ObligatoryHolder.Guide));
        Assert.Equal(1, island.MainMissions);
        Assert.Equal(0, island.GuideMissions);
        Assert.Equal(0, island.HandsShown);
        Assert.True(island.Game.StatusInterfaceButtonUI());
    }

    /// <summary>Where in a step the player leaves; each is tried in every step.</summary>
    public static TheoryData<string> Moments => ["popup pending", "popup shown", "action begun", "action done", "mission complete"];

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
            bool complete = island.Guide.MissionState() == GuideMissionState.Complete;
            string name = island.Guide.NameMission();

            island = island.Restart();

            Assert.Equal(step, island.Guide.ProcessGuide);
            Assert.Equal(0, island.Guide.status);
            Assert.Equal(1, island.StepMissions);
            Assert.Equal(0, island.HandsShown);
            Assert.True(island.Game.Holders.HasFlag(ObligatoryHolder.Guide));
            if (!complete)
            {
                Assert.True(island.RunUntil(() => island.GuidePopupShown, 4f), $"no popup after a restart at step {step}, {moment}");
                Assert.Equal(name, island.Guide.TitleGuide!.Text);
            }
        }

        Player.Lead(island);
        Assert.Equal(1, island.Guide.status);
        Assert.Equal(1, island.MainMissions);
    }

    private static void Reach(GuideIsland island, string moment)
    {
        var guide = island.Guide;
        bool hut = guide.Step!.idTypeMission == ID_TYPE_MISSION.UPGRADE;
        switch (moment)
        {
            case "popup pending":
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
                    island.TapWidget(island.Upgrade.Request![0]!.Parts.ButtonApply.Actor);
                    island.Run(0.3f);
                    Assert.Equal(DataMetarialRequest.HandedIn, CenterEnergy.ins!.dataTheHutLive.MetarialRequests[0].Status);
                }
                else
                {
                    island.TapWorld(GuideIsland.Middle(guide.TargetActor!));
                    island.Run(0.3f);
                    island.TapWorld(GuideIsland.Middle(guide.TargetActor!));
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
                island.Run(1f);
                Assert.Equal(GuidePhase.Done, guide.Phase);
                Assert.Equal(GuideMissionState.Open, guide.MissionState());
                break;
            default:
                Assert.True(Player.PlayUntil(island, () => guide.MissionState() == GuideMissionState.Complete));
                break;
        }
    }
}
