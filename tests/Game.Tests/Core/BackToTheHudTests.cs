using Tidehearth.Game.Farming;
using Tidehearth.Game.Production;
using Tidehearth.Game.Tests.Guide;
using Tidehearth.Game.Tests.Playthrough;

namespace Tidehearth.Game.Tests.Core;

/// <summary>
/// Panels, dialogs and the level-up crossing one another on the shipped island, as a player who does two things
/// at once has them: closing whatever is shown must still give back the HUD and a camera free to pan.
/// </summary>
public class BackToTheHudTests
{
    /// <summary>
    /// The storage's upgrade button opens the upgrade dialog a moment later; the back key pressed meanwhile opens the
    /// exit dialog, which the upgrade dialog then replaces. Back on the storage, the back key must still open and
    /// close the exit dialog over it.
    /// </summary>
    [Fact]
    public void A_panel_that_replaces_the_exit_dialog_leaves_the_back_key_opening_it_over_that_panel()
    {
        var island = Open("early");
        island.Tap(HudButton(island, "Storage"));
        island.Run(1f);
        island.Tap(island.PopupPanel("Storage").FindChild("Card")!.FindChild("Upgrade")!);
        Back(island);
        Assert.Equal("Upgrade", island.Game.KeyNamePopup());
        island.Tap(island.PopupPanel("Upgrade").FindChild("Card")!.FindChild("Close")!);
        island.Run(1f);
        Assert.Equal("Storage", island.Game.KeyNamePopup());

        Back(island);
        Assert.Equal(CenterExitGame.keyOpenExit, island.Game.KeyNamePopup());
        Back(island);
        Assert.Equal("Storage", island.Game.KeyNamePopup());
        Close(island, "Storage");
        AssertOnTheHud(island);
    }

    /// <summary>
    /// After a seed is carried onto a field the crop panel comes back; a seed tapped there shows its details. The
    /// exit dialog opened and closed over it must give the panel back, whose close frees the camera.
    /// </summary>
    [Fact]
    public void The_crop_panel_back_after_a_seed_was_carried_comes_back_from_under_the_exit_dialog()
    {
        var island = Open("late");
        var field = Playthrough.Farming.Fields(island.Host).First(f => f.status == FieldStatus.Empty);
        var middle = Buildings.Centre(field);
        island.Host.Camera.Position = new Vector3(middle, island.Host.Camera.Position.Z);
        island.Run(0.5f);
        island.Tap(middle);
        island.Run(1f);
        var seeds = Eyes.Find(island.PopupPanel("CropPanel"), "Content")!;
        int open = Enumerable.Range(0, seeds.Children.Count).First(s => CenterToolCrops.ins!.StatusSeed((int)field.idCrop, s) == SeedStatus.Unlocked);
        var card = seeds.Children[open].FindChild("Card")!;
        // Down out of the row, then over the field.
        var from = card.Widget!.ScreenRect.Center;
        var below = from + new Vector2(0, 60);
        island.Host.Input.Enqueue(InputEvent.Down(from));
        island.Run(1f / 30);
        for (int i = 1; i <= 16; i++)
        {
            island.Host.Input.Enqueue(InputEvent.Move(i <= 4 ? Vector2.Lerp(from, below, i / 4f) : Vector2.Lerp(below, island.Screen(middle), (i - 4) / 12f)));
            island.Run(1f / 30);
        }
        island.Host.Input.Enqueue(InputEvent.Up(island.Screen(middle)));
        island.Run(1f);
        Assert.Equal(CenterToolCrops.keyCropDone, island.Game.KeyNamePopup());
        island.Tap(card);
        island.Run(0.5f);

        Back(island);
        Back(island);
        Assert.True(island.PopupPanel("CropPanel").ActiveSelf, $"the crop panel given back; popup {island.Game.KeyNamePopup()}");
        Close(island, "CropPanel");
        AssertOnTheHud(island);
    }

    /// <summary>
    /// The hut pressed as a level comes: the release opens the hut's upgrade dialog behind the level-up, which shows
    /// it when it closes. Closing that dialog must bring back the HUD the level-up had hidden.
    /// </summary>
    [Fact]
    public void A_dialog_opened_behind_the_level_up_gives_back_the_hud_when_closed()
    {
        var island = Open("early");
        var hut = GuideIsland.Middle(island.Hut.Actor);
        island.Host.Camera.Position = new Vector3(hut, island.Host.Camera.Position.Z);
        island.Run(0.5f);
        island.Press(hut);
        island.Exp.UplevelHand();
        island.Release(hut);
        Assert.True(island.Exp.PopupUp);
        Assert.True(Player.PlayUntil(island, () => !island.Exp.PopupUp, 30f), "the level-up closes");
        island.Run(1f);
        Assert.Equal("Upgrade", island.Game.KeyNamePopup());

        island.Tap(Player.DialogButton(island, "Close"));
        island.Run(1f);
        AssertOnTheHud(island);
    }

    /// <summary>
    /// A factory tapped: the view glides to it and its panel opens on arrival. The settings opened meanwhile step
    /// aside for the panel; a finger that rested outside them and lets go then must not bring them back over it.
    /// </summary>
    [Fact]
    public void A_tap_outside_the_settings_on_their_way_out_leaves_the_panel_that_took_their_place()
    {
        var island = Open("middle");
        var factory = island.Host.FindAll<FactoryBuilding>().First(f => f.Actor.ActiveInHierarchy);
        var at = Buildings.Centre(factory);
        island.Host.Camera.Position = new Vector3(at - new Vector2(3f, 0f), island.Host.Camera.Position.Z);
        island.Run(0.5f);
        island.Tap(at);
        Assert.True(island.Camera.b_autoMove, "the view glides to the factory");
        island.Tap(HudButton(island, "Settings"));
        island.Run(0.1f);
        Assert.True(island.Camera.b_autoMove && island.Game.b_setting, "the settings open while the view still glides");
        var outside = new Vector2(40, island.Host.Camera.ScreenSize.Y / 2);
        island.Host.Input.Enqueue(InputEvent.Down(outside));
        Assert.True(island.RunUntil(() => island.Game.KeyNamePopup().StartsWith("ToolFactory", StringComparison.Ordinal), 5f), "the factory's panel opens");
        island.Host.Input.Enqueue(InputEvent.Up(outside));
        island.Run(1f);

        Assert.False(island.PopupPanel("Settings").ActiveSelf, "the settings stay away");
        Close(island, island.Host.Roots.First(r => r.Name == "Popups").Children.First(p => p.ActiveSelf).Name);
        AssertOnTheHud(island);
    }

    private static GuideIsland Open(string save) => GuideIsland.Saved(save);

    private static Actor HudButton(GuideIsland island, string name) =>
        island.Host.Roots.First(r => r.Name == "HUD").FindChild("UIButton")!.FindChild(name)!;

    private static void Back(GuideIsland island)
    {
        island.Host.Input.Enqueue(InputEvent.BackKey);
        island.Run(1f);
    }

    private static void Close(GuideIsland island, string panel)
    {
        island.Tap(Eyes.Find(island.PopupPanel(panel), "Close")!);
        island.Run(1f);
    }

    private static void AssertOnTheHud(GuideIsland island)
    {
        Assert.True(island.Game.StatusInterfaceButtonUI(), $"the HUD buttons shown; popup {island.Game.KeyNamePopup()}");
        Assert.False(island.Camera.b_lock, "the camera free");
    }
}
