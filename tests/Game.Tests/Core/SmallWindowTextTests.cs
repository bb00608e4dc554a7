using Tidehearth.Game.Progress;
using Tidehearth.Game.Tests.Economy;
using Tidehearth.Game.Tests.Fuzz;
using Tidehearth.Game.Tests.Guide;
using Tidehearth.Game.Tests.Playthrough;

namespace Tidehearth.Game.Tests.Core;

/// <summary>
/// At three quarters of the reference size every text on the screen still reads: a long name breaks or stops
/// shrinking before it is drawn under 12 pixels, in each language, on every panel a player can open.
/// </summary>
[Collection(Economy.IslandCollection.Name)]
public class SmallWindowTextTests
{
    private const float Smallest = 12f;

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    [InlineData("id")]
    public void Every_text_of_the_hud_and_the_panels_is_at_least_12_pixels_high(string language)
    {
        var saved = SavedGame.Read("middle");
        var island = GuideIsland.Start(saved.Open(), new HandClock { Now = saved.At }, language: language);
        island.Host.Resize(960, 540);
        island.Run(3f);
        var faults = new List<string>();
        Look(island, "the HUD", faults);

        var storage = island.Storage;
        storage.ButtonStorage();
        for (int i = 0; i < storage.storageLives.Length; i++)
        {
            storage.UIButtonChangeStorage((ID_STORAGE)i);
            Look(island, "storage " + i, faults);
        }
        storage.UIButtonCloseStorage();
        island.Run(0.5f);

        var shop = Mall.ins!;
        for (int i = 0; i < shop.Products.Length; i++)
        {
            shop.UIButtonOpenShop((ID_SHOP)i);
            Look(island, "shop " + i, faults);
        }
        shop.ButtonCloseShop();
        island.Run(0.5f);

        island.Exp.UplevelHand();
        Look(island, "the level-up", faults);
        foreach (var card in island.Exp.ItemUnlock.ToList())
            island.Exp.UIButtonItemLock(island.Exp.ItemUnlock.IndexOf(card));
        Look(island, "the level-up, opened", faults);
        island.Run(4f);

        // The rest as they stand when first shown, with the texts they are built with.
        var stage = island.Host.Roots.First(r => r.Name == "Popups").Get<Scenes.Ui.PopupStage>()!;
        foreach (var panel in island.Host.Roots.First(r => r.Name == "Popups").Children.ToList())
        {
            stage.Show(panel);
            Look(island, panel.Name, faults);
            stage.Hide(panel);
            island.Run(0.3f);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(40)));
    }

    /// <summary>Lets the screen settle and reads the sizes of the texts it draws on the screen.</summary>
    private static void Look(GuideIsland island, string what, List<string> faults)
    {
        island.Run(0.6f);
        var list = new DrawList();
        island.Host.BuildDrawList(list);
        // Text over the island (bubbles) grows and shrinks with the view, so only the screen's own is measured.
        var onScreen = Eyes.All<Label>(island.Host, l => l.Actor.ActiveInHierarchy && l.Actor.Widget!.Canvas?.Space == CanvasSpace.Screen)
            .Select(l => l.Text).ToList();
        foreach (var c in list.Commands)
        {
            if (c.Kind == DrawKind.Text && !string.IsNullOrWhiteSpace(c.Text) && c.FontSize < Smallest - 0.01f &&
                onScreen.Any(t => t.Contains(c.Text, StringComparison.Ordinal)))
                faults.Add($"{what}: \"{c.Text}\" at {c.FontSize:0.#} px");
        }
    }
}
