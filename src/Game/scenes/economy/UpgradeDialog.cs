/*
 * Builds the upgrade dialog and stores its changeable widgets in CenterUpgrade, which fills them
 * in and decides what is shown. The upper half holds the stage's icon and a gain card with three
 * alternative rows, capacity, acceleration and repair, which share one place and start hidden. The
 * lower half is an empty box for material cards: Row is handed over as a factory, and each call
 * adds a card and has RecentreRows shift the box so that the cards stay centred.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The upgrade dialog: the stage's icon and gain, a card per material with Apply or Buy, and the Upgrade button.</summary>
public static class UpgradeDialog
{
    private static readonly Vector2 RowSize = new(150, 236);
    private const float GainTop = 44, GainHeight = 150, GainWidth = 638;
    private const float RowGap = 12;

    public static Actor Build(Actor canvas, CenterUpgrade upgrade)
    {
        var (panel, card, sheet, title) = Dialogs.Frame(canvas, "Upgrade", new Vector2(940, 600), upgrade.ButtonCloseUpgrade);
        upgrade.TitleText = title;
        var iconBox = UiKit.Frame(sheet, "IconBox", "ui/card-sunken", UiKit.TopLeft, new Vector2(GainHeight, GainHeight), new Vector2(40, GainTop));
        upgrade.IconUpgradeImage = UiKit.Picture(iconBox.Actor, "Icon", null, UiKit.Center, new Vector2(128, 128));

        // What the stage gives, on a card of its own beside the picture: its heading, then the gain in one row.
        var gain = UiKit.Frame(sheet, "Gain", "ui/card", UiKit.TopLeft, new Vector2(GainWidth, GainHeight), new Vector2(40 + GainHeight + 24, GainTop)).Actor;
        upgrade.TitleUpgradeText = UiKit.Text(gain, "Second", "", TextStyle.Body, UiKit.Top, new Vector2(GainWidth - 40, 40), new Vector2(0, 18));

        // The columns of this row meet edge to edge: the current value covers x 230 to 350, the
        // arrow 350 to 400 and the next value 400 to 520. Widening one means moving those after
        // it.
        var capacity = GainRow(gain, "Capacity");
        // The caption is looked up once, while building, and is left blank if there is no
        // CenterLanguage yet.
        var caption = UiKit.Text(capacity, "Caption", CenterLanguage.ins?.Vocabulary(ID_VOCABULARY.CAPACITY) ?? "", TextStyle.Name.WithSize(24) with { Color = Palette.Caption }, UiKit.Left, new Vector2(200, 60), new Vector2(20, 0));
        caption.Align = TextAlign.Left;
        upgrade.CapacityNowText = UiKit.Text(capacity, "Now", "", TextStyle.Body.WithSize(40), UiKit.Left, new Vector2(120, 60), new Vector2(230, 0));
        UiKit.Text(capacity, "To", "\u00BB", TextStyle.Body.WithSize(40) with { Color = Palette.OrangeOutline }, UiKit.Left, new Vector2(50, 60), new Vector2(350, 0));
        upgrade.CapacityUpgradeText = UiKit.Text(capacity, "Next", "", TextStyle.Body.WithSize(40) with { Color = CenterUpgrade.EnoughColor }, UiKit.Left, new Vector2(120, 60), new Vector2(400, 0));
        upgrade.CapacityUpgrade = capacity;
        capacity.SetActive(false);

        // The grade reads as a speed: the clock, then "×2".
        var acceleration = GainRow(gain, "Acceleration");
        UiKit.Picture(acceleration, "Clock", "icons/ui/clock", UiKit.Center, new Vector2(52, 52), new Vector2(-76, 0));
        UiKit.Text(acceleration, "Times", "\u00D7", TextStyle.Body.WithSize(40) with { Color = Palette.OrangeOutline }, UiKit.Center, new Vector2(40, 60), new Vector2(-22, 0));
        upgrade.AccelerationText = UiKit.Text(acceleration, "Value", "", TextStyle.Body.WithSize(40) with { Color = CenterUpgrade.EnoughColor }, UiKit.Center, new Vector2(120, 60), new Vector2(58, 0));
        // The value's box begins at 58 - 60 = -2 from the centre, just where the times sign's box
        // ends (-22 + 20), so left alignment keeps the number against the sign whatever its
        // length.
        upgrade.AccelerationText.Align = TextAlign.Left;
        upgrade.Acceleration = acceleration;
        acceleration.SetActive(false);

        var repair = GainRow(gain, "Repair");
        upgrade.EnergyReduceText = UiKit.TextFill(repair, "Value", "", TextStyle.Body.WithSize(40) with { Color = Palette.Shortage });
        upgrade.ReduceEnergyMax = repair;
        repair.SetActive(false);

        // The heading gets the same three rows that CenterUpgrade holds. A further form of gain
        // has to be added to this list too.
        upgrade.TitleUpgradeText.Actor.Add<GainHeading>().Rows = [capacity, acceleration, repair];

        // As wide as the icon box, the gap of 24 and the gain card together: 150 + 24 + 638 = 812.
        UiKit.Frame(sheet, "Divider", "ui/divider", UiKit.Top, new Vector2(GainWidth + GainHeight + 24, 12), new Vector2(0, GainTop + GainHeight + 12));

        // Wide enough for five cards, 5 * 162 = 810. RecentreRows reads this width back, so it
        // must be set before the first card is made.
        var rows = UiKit.Box(sheet, "Requests", UiKit.Bottom, new Vector2(5 * (RowSize.X + RowGap), RowSize.Y), new Vector2(0, -64));
        upgrade.ContentRequest = rows;
        upgrade.RequestPrefab = Row;

        var (_, label) = Dialogs.MainButton(card, "Upgrade", upgrade.ButtonUpgrade);
        upgrade.ButtonUpgradeText = label;
        return panel;
    }

    /// <summary>The row of the gain card that shows one form's gain, under its heading.</summary>
    private static Actor GainRow(Actor gain, string name) =>
        UiKit.Box(gain, name, UiKit.Bottom, new Vector2(GainWidth - 40, 70), new Vector2(0, -18));

    /// <summary>One material card; cards stand left to right from the middle.</summary>
    private static RequestRowParts Row(Actor parent, int index)
    {
        // Counts the cards already there plus this one, so it has to be read before the new card
        // joins the parent. The card's x comes from index instead, and the row is centred properly
        // when index equals the number of cards before it.
        int count = Math.Max(1, parent.Children.Count + 1);
        var row = UiKit.Box(parent, "Request" + index, UiKit.TopLeft, RowSize, new Vector2(index * (RowSize.X + RowGap), 0));
        var face = UiKit.Frame(row, "Card", "ui/card", UiKit.Top, new Vector2(RowSize.X, 170));
        UiKit.Frame(face.Actor, "Band", "ui/card-band", UiKit.Top, new Vector2(RowSize.X - 8, 34), new Vector2(0, 3));
        // A handed-in card turns green under its name and picture, with the tick where its counts stood.
        var done = UiKit.Frame(face.Actor, "Done", "ui/card-done", UiKit.TopLeft, new Vector2(RowSize.X, 170));
        UiKit.Frame(done.Actor, "Band", "ui/card-band-done", UiKit.Top, new Vector2(RowSize.X - 8, 34), new Vector2(0, 3));
        UiKit.Picture(done.Actor, "Tick", "ui/tick-badge", UiKit.Bottom, new Vector2(50, 43), new Vector2(0, -12));
        // The name and icon are made after Done so that they stay visible on top of the green.
        var name = UiKit.Text(face.Actor, "Name", "", TextStyle.Name.WithSize(18), UiKit.Top, new Vector2(RowSize.X - 12, 36), new Vector2(0, 2));
        name.Wrap = true;
        var icon = UiKit.Picture(face.Actor, "Icon", null, UiKit.Center, new Vector2(72, 72), new Vector2(0, -2));
        var quantities = UiKit.Box(face.Actor, "Quantities", UiKit.Bottom, new Vector2(RowSize.X - 20, 34), new Vector2(0, -12));
        // The box is 130 wide with the slash at its middle, 65. Held covers 0 to 60 and is aligned
        // right, Needed covers 70 to 130 and is aligned left, so both numbers hug the slash
        // however many digits they have.
        var held = UiKit.Text(quantities, "Held", "", TextStyle.Count, UiKit.Right, new Vector2(60, 34), new Vector2(-70, 0));
        held.Align = TextAlign.Right;
        UiKit.Text(quantities, "Slash", "/", TextStyle.Count with { Color = Palette.Ink, OutlineWidth = 0 }, UiKit.Center, new Vector2(16, 34));
        var needed = UiKit.Text(quantities, "Needed", "", TextStyle.Count with { Color = Palette.Ink, OutlineWidth = 0 }, UiKit.Left, new Vector2(60, 34), new Vector2(70, 0));
        needed.Align = TextAlign.Left;
        held.Color = Palette.Ink;
        held.OutlineWidth = 0;

        // Apply and Buy take the same place under the card, 6 units below it (236 - 170 - 60), so
        // at most one should be shown at a time. Their actions are empty here; both buttons go out
        // in RequestRowParts for the owner to wire.
        var (apply, applyText) = Dialogs.Button(row, "Apply", "green", UiKit.Bottom, new Vector2(RowSize.X, 60), Vector2.Zero, () => { }, Palette.GreenOutline);
        var (buy, buyText) = Dialogs.Button(row, "Buy", "blue", UiKit.Bottom, new Vector2(RowSize.X, 60), Vector2.Zero, () => { }, Palette.BlueOutline);
        // Moves the price to the right to make room for the gem at the button's left end.
        buyText.Actor.Widget!.Offset = new Vector2(16, -3);
        UiKit.Picture(buy.Actor, "Gem", "icons/gem", UiKit.Left, new Vector2(34, 34), new Vector2(18, -4));
        done.Actor.SetActive(false);
        quantities.SetActive(false);
        apply.Actor.SetActive(false);
        buy.Actor.SetActive(false);
        // Runs for each card, since every added card changes the width to be centred.
        RecentreRows(parent, count);
        return new RequestRowParts(row, name, icon, done.Actor, quantities, held, needed, apply, applyText, buy, buyText);
    }

    /// <summary>Keeps the cards built so far centred in the dialog.</summary>
    private static void RecentreRows(Actor parent, int count)
    {
        // Three cards take 3 * 150 + 2 * 12 = 474, so the box moves right by (810 - 474) / 2 =
        // 168. The cards start at the box's left edge, and shifting the box centres them without
        // touching their own offsets. Beyond five cards the shift turns negative and the row
        // spills evenly over both sides.
        float width = count * RowSize.X + (count - 1) * RowGap;
        float full = parent.Widget!.Size.X;
        parent.Widget.Offset = new Vector2((full - width) / 2, parent.Widget.Offset.Y);
    }
}
