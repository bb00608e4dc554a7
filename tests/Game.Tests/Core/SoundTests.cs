/*
 * Plays an early save and reads the list of sounds that the silent audio device has recorded. The
 * list is cleared once the island has settled, and it then gathers across all the steps, so their
 * order matters: the quiet actions come first and the clicking button last.
 */
using Tidehearth.Game.Tests.Economy;
using Tidehearth.Game.Tests.Fuzz;
using Tidehearth.Game.Tests.Guide;
using Tidehearth.Game.Tests.Playthrough;

namespace Tidehearth.Game.Tests.Core;

/// <summary>The game's one sound effect, the click, and the few buttons that make it.</summary>
[Collection(IslandCollection.Name)]
public class SoundTests
{
    [Fact]
    public void A_level_up_and_the_huds_shop_button_play_nothing_and_the_storage_button_clicks()
    {
        var saved = SavedGame.Read("early");
        var island = GuideIsland.Start(saved.Open(), new HandClock { Now = saved.At });
        island.Run(3f);
        var played = ((SilentAudioDevice)island.Host.Services.Audio).Played;
        played.Clear();

        int level = island.Exp.LEVEL_NOW;
        // Exactly the experience still missing, so the level rises by one.
        island.Exp.ReceiveStar(island.Exp.EXP_MAX - island.Exp.EXP_NOW);
        Assert.True(island.RunUntil(() => island.Exp.PopupUp, 5f), "the level-up shows");
        Assert.True(Player.PlayUntil(island, () => !island.Exp.PopupUp, 30f), "the level-up's cards are turned and it closes");
        Assert.Equal(level + 1, island.Exp.LEVEL_NOW);

        island.Tap(HudButton(island, "Shop"));
        island.Run(1f);
        Assert.Equal("Shop", island.Game.KeyNamePopup());
        island.Tap(Eyes.Find(island.PopupPanel("Shop"), "Close")!);
        island.Run(1f);
        // Covers the level-up, the shop button and the shop's close button together.
        Assert.Empty(played);

        island.Tap(HudButton(island, "Storage"));
        island.Run(1f);
        Assert.Equal("Storage", island.Game.KeyNamePopup());
        // Compares the whole list, so a second click or any other sound would fail too.
        Assert.Equal(["click"], played);
    }

    private static Actor HudButton(GuideIsland island, string name) =>
        island.Host.Roots.First(r => r.Name == "HUD").FindChild("UIButton")!.FindChild(name)!;
}
