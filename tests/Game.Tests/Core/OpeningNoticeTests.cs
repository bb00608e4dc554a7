using System.Numerics;
using Tidehearth.Game.Tests.Economy;
using Tidehearth.Game.Tests.Guide;

namespace Tidehearth.Game.Tests.Core;

/// <summary>What the player is told as the game opens stays until it is read, and never gets in the island's way.</summary>
[Collection(IslandCollection.Name)]
public class OpeningNoticeTests
{
    private const string Sentence = "Your save was damaged (it is empty), so it was set aside, not deleted. The game goes on from the copy made when it started well on 4 January 2027 at 04:06.";

    private static Actor? Notice(GuideIsland island) => island.Host.Roots.FirstOrDefault(r => r.Name == "OpeningNotice" && !r.DestroyPending);

    /// <summary>
    /// The tutorial runs on under the card; then its target is brought under the part of the card that is tapped,
    /// so that a tap that leaked through would pick it.
    /// </summary>
    [Theory]
    [InlineData("Card")]
    [InlineData("Close")]
    public void The_notice_stays_over_the_island_until_tapped_and_the_tap_is_the_cards_alone(string tapped)
    {
        var island = GuideIsland.Start(notice: Sentence);
        Assert.True(Player.PlayUntil(island, () => Player.Pointed(island), 60f), "the tutorial goes on under the card");
        var card = Notice(island)?.FindChild("Card");
        Assert.NotNull(card);
        Assert.Equal(Sentence, card.FindChild("Text")!.Get<Label>()!.Text);

        var target = island.Guide.TargetActor!;
        var spot = tapped == "Card" ? card : card.FindChild(tapped)!;
        var under = spot.Widget!.ScreenRect.Center;
        var camera = island.Host.Camera;
        island.Look(new Vector2(camera.Position.X, camera.Position.Y) + GuideIsland.Middle(target) - camera.ScreenToWorld(under));
        Assert.True(Vector2.Distance(island.Screen(GuideIsland.Middle(target)), under) < 2f, "the target lies under the tap");

        island.Tap(spot);
        island.Run(0.2f);

        Assert.Null(Notice(island));
        var stage = target.Get<Wilds>()!.Stage!;
        Assert.False(stage.b_activeBorder, "the island took the tap");
        Assert.False(island.Camera.b_lock);
        island.Tap(GuideIsland.Middle(target));
        Assert.True(stage.b_activeBorder, "the next tap is the island's");
    }
}
