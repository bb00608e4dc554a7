/*
 * Builds the upgrade dialog's widgets and stores them in the given CenterUpgrade, which also
 * supplies the handlers of the close and Upgrade buttons. Build lays out the fixed parts, leaving
 * the changing texts and the icon empty, and returns the panel for its caller to show and hide.
 * The material cards are not made there: Build hands over Row as a factory. Each call to Row adds
 * one card and has RecentreRows shift the box that holds them.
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
    /// <summary>
    /// The height holds a card's 170 face at the top and its 60 button at the bottom, with 6 left
    /// between them, so Row's own 170 and 60 have to change along with it.
    /// </summary>
    private static readonly Vector2 RowSize = new(150, 236);
    private const float RowGap = 12;

    public static Actor Build(Actor canvas, CenterUpgrade upgrade)
    {
        var (panel, card, sheet, title) = Dialogs.Frame(canvas, "Upgrade", new Vector2(940, 600), upgrade.ButtonCloseUpgrade);
        upgrade.TitleText = title;
        upgrade.TitleUpgradeText = UiKit.Text(sheet, "Second", "", TextStyle.Body, UiKit.Top, new Vector2(760, 34), new Vector2(0, 64));

        var iconBox = UiKit.Frame(sheet, "IconBox", "ui/card-sunken", UiKit.TopLeft, new Vector2(150, 150), new Vector2(40, 108));
        upgrade.IconUpgradeImage = UiKit.Picture(iconBox.Actor, "Icon", null, UiKit.Center, new Vector2(110, 110));

        // Capacity, Acceleration and Repair have the same offset and size beside the icon box. All
        // three start hidden, and showing two at once would draw one over the other.
        var capacity = UiKit.Box(sheet, "Capacity", UiKit.TopLeft, new Vector2(400, 150), new Vector2(214, 108));
        // The caption is looked up once, while building; if CenterLanguage.ins is null at that
        // moment it is built empty.
        UiKit.Text(capacity, "Caption", CenterLanguage.ins?.Vocabulary(ID_VOCABULARY.CAPACITY) ?? "", TextStyle.Caption.WithSize(20), UiKit.TopLeft, new Vector2(400, 34));
        upgrade.CapacityNowText = UiKit.Text(capacity, "Now", "", TextStyle.Body.WithSize(40), UiKit.Left, new Vector2(130, 70), new Vector2(0, 14));
        UiKit.Text(capacity, "To", "\u00BB", TextStyle.Body.WithSize(40), UiKit.Left, new Vector2(60, 70), new Vector2(130, 14));
        upgrade.CapacityUpgradeText = UiKit.Text(capacity, "Next", "", TextStyle.Body.WithSize(40) with { Color = CenterUpgrade.EnoughColor }, UiKit.Left, new Vector2(130, 70), new Vector2(190, 14));
        upgrade.CapacityUpgrade = capacity;
        capacity.SetActive(false);

        var acceleration = UiKit.Box(sheet, "Acceleration", UiKit.TopLeft, new Vector2(400, 150), new Vector2(214, 108));
        upgrade.AccelerationText = UiKit.Text(acceleration, "Value", "", TextStyle.Body.WithSize(40), UiKit.Left, new Vector2(300, 70), new Vector2(0, 14));
        upgrade.Acceleration = acceleration;
        acceleration.SetActive(false);

        var repair = UiKit.Box(sheet, "Repair", UiKit.TopLeft, new Vector2(400, 150), new Vector2(214, 108));
        upgrade.EnergyReduceText = UiKit.Text(repair, "Value", "", TextStyle.Body.WithSize(40), UiKit.Left, new Vector2(300, 70), new Vector2(0, 14));
        upgrade.ReduceEnergyMax = repair;
        repair.SetActive(false);

        // Wide enough for five cards, 5 * (150 + 12) = 810. RecentreRows measures the free space
        // against this width.
        var rows = UiKit.Box(sheet, "Requests", UiKit.Bottom, new Vector2(5 * (RowSize.X + RowGap), RowSize.Y), new Vector2(0, -64));
        upgrade.ContentRequest = rows;
        upgrade.RequestPrefab = Row;

        var (_, label) = Dialogs.Button(card, "Upgrade", "orange", UiKit.Bottom, new Vector2(260, 76), new Vector2(0, 30), upgrade.ButtonUpgrade, Palette.OrangeOutline);
        upgrade.ButtonUpgradeText = label;
        return panel;
    }

    /// <summary>One material card; cards stand left to right from the middle.</summary>
    private static RequestRowParts Row(Actor parent, int index)
    {
        // Read before the new box joins the parent, hence the one added for the card being built.
        int count = Math.Max(1, parent.Children.Count + 1);
        // The index counts from zero and alone decides the place: card 2 starts at 2 * 162 = 324
        // from the box's left edge.
        var row = UiKit.Box(parent, "Request" + index, UiKit.TopLeft, RowSize, new Vector2(index * (RowSize.X + RowGap), 0));
        var face = UiKit.Frame(row, "Card", "ui/card", UiKit.Top, new Vector2(RowSize.X, 170));
        UiKit.Frame(face.Actor, "Band", "ui/card-band", UiKit.Top, new Vector2(RowSize.X - 8, 34), new Vector2(0, 3));
        var name = UiKit.Text(face.Actor, "Name", "", TextStyle.Name.WithSize(18), UiKit.Top, new Vector2(RowSize.X - 16, 32), new Vector2(0, 4));
        var icon = UiKit.Picture(face.Actor, "Icon", null, UiKit.Center, new Vector2(72, 72), new Vector2(0, -2));
        var quantities = UiKit.Box(face.Actor, "Quantities", UiKit.Bottom, new Vector2(RowSize.X - 20, 34), new Vector2(0, -12));
        // Held is aligned right and needed left, so both numbers stay against the slash whatever
        // their length.
        var held = UiKit.Text(quantities, "Held", "", TextStyle.Count, UiKit.Right, new Vector2(60, 34), new Vector2(-70, 0));
        held.Align = TextAlign.Right;
        UiKit.Text(quantities, "Slash", "/", TextStyle.Count with { Color = Palette.Ink, OutlineWidth = 0 }, UiKit.Center, new Vector2(16, 34));
        var needed = UiKit.Text(quantities, "Needed", "", TextStyle.Count with { Color = Palette.Ink, OutlineWidth = 0 }, UiKit.Left, new Vector2(60, 34), new Vector2(70, 0));
        needed.Align = TextAlign.Left;
        held.Color = Palette.Ink;
        held.OutlineWidth = 0;

        // Done has the face's size and place and covers it, while Apply and Buy share one spot
        // below. These and the quantities are hidden further down, so the code that fills the card
        // must choose which of them to show.
        var done = UiKit.Frame(row, "Done", "ui/card-done", UiKit.Top, new Vector2(RowSize.X, 170));
        UiKit.Picture(done.Actor, "Tick", "ui/tick-badge", UiKit.Center, new Vector2(84, 72));
        var (apply, applyText) = Dialogs.Button(row, "Apply", "green", UiKit.Bottom, new Vector2(RowSize.X, 60), Vector2.Zero, () => { }, Palette.GreenOutline);
        var (buy, buyText) = Dialogs.Button(row, "Buy", "blue", UiKit.Bottom, new Vector2(RowSize.X, 60), Vector2.Zero, () => { }, Palette.BlueOutline);
        buyText.Actor.Widget!.Offset = new Vector2(16, -3);
        UiKit.Picture(buy.Actor, "Gem", "icons/gem", UiKit.Left, new Vector2(34, 34), new Vector2(18, -4));
        done.Actor.SetActive(false);
        quantities.SetActive(false);
        apply.Actor.SetActive(false);
        buy.Actor.SetActive(false);
        RecentreRows(parent, count);
        return new RequestRowParts(row, name, icon, done.Actor, quantities, held, needed, apply, applyText, buy, buyText);
    }

    /// <summary>Keeps the cards built so far centred in the dialog.</summary>
    private static void RecentreRows(Actor parent, int count)
    {
        // There is one gap fewer than cards: three cards take 3 * 150 + 2 * 12 = 474.
        float width = count * RowSize.X + (count - 1) * RowGap;
        float full = parent.Widget!.Size.X;
        // The cards start at the box's left edge, so the whole box moves right by half the unused
        // width: 168 for three cards, 6 for five. The vertical offset is kept.
        parent.Widget.Offset = new Vector2((full - width) / 2, parent.Widget.Offset.Y);
    }
}
