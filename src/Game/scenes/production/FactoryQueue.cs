using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Production;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// The queue along the screen's foot: a strip as wide as the row of places the panel lays out, the larger place of
/// the entry in production standing up out of its left end with its progress and the flash button, and to its left,
/// for a factory being sped up, the upgrade button in a box of its own.
/// </summary>
internal static class FactoryQueue
{
    private static readonly Vector2 SlotSize = new(84, 86);
    private static readonly Vector2 BigSize = new(170, 188);

    /// <summary>The strip's wood and parchment around the row of places, and how far the row sits above its middle.</summary>
    private static readonly Vector2 Margin = new(88, 56);
    private const float Lift = 2f;

    /// <summary>From the screen's foot to the strip's.</summary>
    private const float Foot = 12f;

    private static readonly Vector2 UpgradeSize = new(240, 142);

    /// <summary>From the screen's foot to the top of the larger place, the highest part of the queue.</summary>
    public static float Height => Foot + BigSize.Y;

    public static void Build<T>(Actor card, CenterToolFactory<T> tool) where T : CenterToolFactory<T>
    {
        float below = Margin.Y / 2 + Lift;
        var content = UiKit.Box(card, "Queue", UiKit.Bottom, new Vector2(0, SlotSize.Y), new Vector2(0, -(Foot + below)));
        tool.ContentProductMFT = content;
        // The strip's frame stretches with the row's box, so it is as wide as the places the layout gives it.
        var (strip, _) = Dialogs.Strip(content, "Strip", UiKit.Center, Vector2.Zero);
        strip.Widget!.Fill();

        var big = InProduction(content, tool, below);
        strip.Add<StripBehindProduction>().Setup(big, Margin, Lift);
        Upgrade(content, tool, below);
        tool.ProductMFTPrefab = (parent, k) => Slot(parent, tool, k);
    }

    /// <summary>The entry in production: its icon lit from behind, its progress with the time left, and the flash button priced in gems.</summary>
    private static Actor InProduction<T>(Actor content, CenterToolFactory<T> tool, float below) where T : CenterToolFactory<T>
    {
        var big = UiKit.Box(content, "InProduction", UiKit.Bottom, BigSize, new Vector2(0, below));
        tool.ProductMP = big;
        UiKit.Frame(big, "Frame", "ui/panel-wood", UiKit.Center, BigSize).Actor.Widget!.Fill();
        var face = UiKit.Frame(big, "Face", "ui/card-selected", UiKit.Top, new Vector2(BigSize.X - 36, 86), new Vector2(0, 14));
        tool.IconPMPImage = UiKit.Picture(face.Actor, "Icon", null, UiKit.Center, new Vector2(64, 64), new Vector2(0, -6));
        // The bar lies across the foot of the face, the flash button under it on the frame's wood.
        var track = UiKit.Frame(big, "Progress", "ui/progress-track", UiKit.Top, new Vector2(BigSize.X - 40, 26), new Vector2(0, 86));
        var fill = UiKit.Frame(track.Actor, "Fill", "ui/progress-fill-green", UiKit.Left, new Vector2(BigSize.X - 40, 26));
        fill.Fill = FillDirection.LeftToRight;
        fill.FillAmount = 0f;
        tool.ProgressPMPImage = fill;
        tool.TimeLivePMPText = UiKit.TextFill(track.Actor, "Time", "", TextStyle.OnButton(18, Palette.WoodOutline));
        // Paid in gems, so blue as every gem price.
        var (flash, _) = Dialogs.Button(big, "Flash", "blue", UiKit.Bottom, new Vector2(120, 54), new Vector2(0, -18), tool.UIButtonFlash, Palette.BlueOutline);
        UiKit.Picture(flash.Actor, "Gem", "icons/gem", UiKit.Left, new Vector2(32, 32), new Vector2(16, -3));
        tool.ButtonFlashText = UiKit.Text(flash.Actor, "Price", "", TextStyle.OnButton(22, Palette.BlueOutline), UiKit.Right, new Vector2(60, 40), new Vector2(-16, -4));
        big.SetActive(false);
        return big;
    }

    /// <summary>The upgrade button of a factory being sped up, under the level it waits for, beside the strip's left end.</summary>
    private static void Upgrade<T>(Actor content, CenterToolFactory<T> tool, float below) where T : CenterToolFactory<T>
    {
        var (box, sheet) = Dialogs.Strip(content, "UpgradeBox", UiKit.BottomLeft, UpgradeSize, new Vector2(-(Margin.X / 2 + 16 + UpgradeSize.X), below));
        tool.RequestLevelText = UiKit.Text(sheet, "Level", "", TextStyle.Caption, UiKit.Top, new Vector2(UpgradeSize.X - 64, 26), new Vector2(0, 4));
        var (button, label) = Dialogs.Button(sheet, "Upgrade", "orange", UiKit.Bottom, new Vector2(UpgradeSize.X - 56, 64), new Vector2(0, 2), tool.UIButtonUpgrade, Palette.OrangeOutline);
        tool.ButtonUpgrade = box;
        tool.ButtonUpgradeText = label;
        tool.ButtonUpgradeImage = button.Actor.Get<Image>();
        box.SetActive(false);
    }

    /// <summary>Place k of the queue: sunken dashes while empty, the product's card to collect once made, or a waiting entry with its cancel button.</summary>
    private static DataProductMFTLive Slot<T>(Actor parent, CenterToolFactory<T> tool, int k) where T : CenterToolFactory<T>
    {
        var slot = UiKit.Frame(parent, "Place" + k, "ui/card-sunken", UiKit.Center, SlotSize);
        UiKit.Frame(slot.Actor, "Dashes", "ui/slot-dashes", UiKit.Center, SlotSize);
        var harvest = UiKit.Button(slot.Actor, "Product", "ui/card", UiKit.Center, SlotSize, () => tool.UIButtonPMD(k), stretch: true);
        var done = UiKit.Fill(harvest.Actor, "Done");
        UiKit.Frame(done, "Face", "ui/card-done", UiKit.Center, Vector2.One).Actor.Widget!.Fill();
        UiKit.Picture(done, "Tick", "ui/tick-badge", UiKit.TopRight, new Vector2(36, 31), new Vector2(12, -10));
        var icon = UiKit.Picture(harvest.Actor, "Icon", null, UiKit.Center, new Vector2(58, 58), new Vector2(0, -4));
        // A waiting entry keeps its icon in view, under a dark band across its foot.
        var wait = UiKit.Frame(harvest.Actor, "Wait", "ui/card-band", UiKit.Bottom, new Vector2(SlotSize.X - 12, 28), new Vector2(0, -10));
        wait.Color = Palette.WoodOutline.WithAlpha(0.85f);
        var waitText = UiKit.TextFill(wait.Actor, "Text", "", TextStyle.OnButton(20, Palette.WoodOutline));
        var cancel = UiKit.Button(slot.Actor, "Cancel", "ui/button-cancel", UiKit.TopRight, new Vector2(38, 38), () => tool.UIButtonCancelMFT(k), new Vector2(12, -12));
        harvest.Actor.SetActive(false);
        wait.Actor.SetActive(false);
        cancel.Actor.SetActive(false);
        return new DataProductMFTLive(slot.Actor, harvest.Actor, icon, wait.Actor, waitText, cancel.Actor, done);
    }
}

/// <summary>
/// Keeps the queue's strip around its row of places, but while an entry is in production starts it under the larger
/// place, whose own frame then ends the strip on the left.
/// </summary>
internal sealed class StripBehindProduction : Behaviour
{
    private Actor big = null!;
    private Vector2 margin;
    private float lift;
    private bool? behind;

    public void Setup(Actor inProduction, Vector2 around, float up)
    {
        big = inProduction;
        margin = around;
        lift = up;
        Update();
    }

    protected override void Update()
    {
        if (behind == big.ActiveSelf)
            return;
        behind = big.ActiveSelf;
        float left = big.ActiveSelf ? 0f : margin.X / 2;
        Actor.Widget!.Size = new Vector2(left + margin.X / 2, margin.Y);
        Actor.Widget.Offset = new Vector2((margin.X / 2 - left) / 2, lift);
    }
}
