using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Farming;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// The dinner popup: a strip of the foods held across the top, a line about the food tapped, and at the bottom
/// the bowls the foods are dragged down into, the eat button with the energy they give and the upgrade button.
/// The table stays in view between the two strips.
/// </summary>
public static class DinnerPopup
{
    private const float EntryWidth = 112f;
    private static readonly Vector2 CardSize = new(100, 112);
    private static readonly Vector2 BowlSize = new(120, 124);
    private const float BowlGap = 18f;
    private static readonly Vector2 StripSize = new(1120, 196);
    private static readonly Vector2 BowlStripSize = new(900, 196);

    /// <summary>How far left of the bottom strip's middle the bowls stand, leaving the eat button room.</summary>
    private const float BowlsShift = -40f;
    private static readonly Vector2 DetailSize = new(250, 112);

    public static Actor Build(Actor canvas, CenterDinnerTable table)
    {
        var panel = UiKit.Fill(canvas, "DinnerTable");
        UiKit.Blocker(panel, Palette.Scrim.WithAlpha(0.25f));
        var card = UiKit.Fill(panel, "Card");

        var (row, noFoods, sheet) = FoodStrip(card, table);
        var (bowls, eatText, upgrade) = BowlStrip(card, table);
        // Where the foods go: the arrow over the bowls.
        UiKit.Picture(card, "Hint", "ui/arrow-down-hint", UiKit.Bottom, new Vector2(51, 63), new Vector2(BowlsShift, -(BowlStripSize.Y + 24)));
        var detail = Detail(sheet);

        table.Popup = new DinnerPopupParts(
            noFoods.Label, noFoods.Box, row.Widget!,
            upgrade.Label, upgrade.Level, upgrade.Image, upgrade.Button,
            detail.Name, detail.Energy, detail.Box,
            bowls, eatText);
        table.FoodEntryWidth = EntryWidth;
        table.FoodPrefab = Entry;
        table.FoodLivePrefab = (screen, icon) => Carried(panel, screen, icon);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The strip of foods, its title ribbon and close button, with room on its right for the detail of a food.</summary>
    private static (Actor Row, (Label Label, Actor Box) NoFoods, Actor Sheet) FoodStrip(Actor card, CenterDinnerTable table)
    {
        var (strip, sheet) = Dialogs.Strip(card, "Foods", UiKit.Top, StripSize, new Vector2(0, 58));

        var ribbon = UiKit.Frame(strip, "Ribbon", "ui/ribbon-teal", UiKit.Top, new Vector2(420, 104), new Vector2(0, -50));
        UiKit.Text(ribbon.Actor, "Title", table.NameDinnerTable(), TextStyle.Title with { OutlineWidth = 6 }, UiKit.Top, new Vector2(300, 56), new Vector2(0, 12));
        UiKit.Button(strip, "Close", "ui/button-close", UiKit.TopRight, new Vector2(60, 60), table.UIButtonCloseDinnerTable, new Vector2(24, -24));

        var viewSize = new Vector2(StripSize.X - 48 - 40 - DetailSize.X - 20, CardSize.Y + 8);
        var view = UiKit.Box(sheet, "View", UiKit.Left, viewSize, new Vector2(20, 6));
        var (_, row) = RowScroll.Over(view, CardSize.Y + 8);

        var notice = UiKit.Box(sheet, "NoFoods", UiKit.Left, viewSize - new Vector2(0, 8), new Vector2(20, 6));
        UiKit.Frame(notice, "Slot", "ui/card-sunken", UiKit.Center, Vector2.One).Actor.Widget!.Fill();
        UiKit.Frame(notice, "Dashes", "ui/slot-dashes", UiKit.Center, Vector2.One).Actor.Widget!.Fill();
        var text = UiKit.TextFill(notice, "Text", "", TextStyle.Caption.WithSize(22) with { Weight = FontWeight.ExtraBold }, 20);
        return (row, (text, notice), sheet);
    }

    /// <summary>One food of the strip: a card with its dish and how many are left.</summary>
    private static FoodEntryParts Entry(Widget content, int index)
    {
        var entry = UiKit.Box(content.Actor, "Food" + index, UiKit.Left, new Vector2(EntryWidth, CardSize.Y + 8));
        var face = UiKit.Frame(entry, "Card", "ui/card", UiKit.Center, CardSize);
        face.Actor.Widget!.TakesPointer = true;
        var food = face.Actor.Add<DinnerFood>();
        food.ID_FOOD = index;
        food.List = content.Actor.Parent?.Get<RowScroll>();
        var icon = UiKit.Picture(face.Actor, "Icon", null, UiKit.Center, new Vector2(78, 78), new Vector2(0, -10));
        var count = UiKit.Text(face.Actor, "Count", "", TextStyle.Count with { Color = Palette.Ink, OutlineWidth = 0 }, UiKit.Bottom, new Vector2(CardSize.X - 16, 30), new Vector2(0, -10));
        return new FoodEntryParts(entry, face, icon, count);
    }

    /// <summary>The name and energy of the food tapped, in a quiet box at the strip's right end.</summary>
    private static (Actor Box, Label Name, Label Energy) Detail(Actor sheet)
    {
        var box = UiKit.Frame(sheet, "Detail", "ui/card-sunken", UiKit.Right, DetailSize, new Vector2(-20, 6)).Actor;
        var name = UiKit.Text(box, "Name", "", TextStyle.Name.WithSize(22), UiKit.Top, new Vector2(DetailSize.X - 24, 34), new Vector2(0, 16));
        var line = UiKit.Box(box, "Energy", UiKit.Bottom, new Vector2(130, 44), new Vector2(0, -18));
        UiKit.Picture(line, "Icon", "icons/energy", UiKit.Left, new Vector2(44, 44));
        var energy = UiKit.Text(line, "Value", "", TextStyle.Count with { Color = Palette.Ink, OutlineWidth = 0 }, UiKit.Right, new Vector2(80, 40));
        energy.Align = TextAlign.Left;
        box.SetActive(false);
        return (box, name, energy);
    }

    /// <summary>The bowls, the eat button and the upgrade button.</summary>
    private static (BowlParts[] Bowls, Label EatText, (Actor Button, Image Image, Label Label, Label Level) Upgrade) BowlStrip(Actor card, CenterDinnerTable table)
    {
        var size = BowlStripSize;
        var (strip, sheet) = Dialogs.Strip(card, "Bowls", UiKit.Bottom, size, new Vector2(0, -20));

        var bowls = new BowlParts[CenterDinnerTable.DefaultBowls];
        float width = bowls.Length * BowlSize.X + (bowls.Length - 1) * BowlGap;
        var row = UiKit.Box(sheet, "ContentDinner", UiKit.Center, new Vector2(width, BowlSize.Y), new Vector2(BowlsShift, 0));
        for (int b = 0; b < bowls.Length; b++)
            bowls[b] = Bowl(row, b);

        var (eat, eatLabel) = Dialogs.Button(strip, "Eat", "orange", UiKit.Right, new Vector2(220, 80), new Vector2(-34, -4), table.ButtonEat, Palette.OrangeOutline);
        eatLabel.Actor.Widget!.Offset = new Vector2(22, -3);
        eatLabel.Size = 34;
        UiKit.Picture(eat.Actor, "Energy", "icons/energy", UiKit.Left, new Vector2(46, 46), new Vector2(30, -4));

        var (upgrade, upgradeLabel) = Dialogs.Button(strip, "Upgrade", "orange", UiKit.Left, new Vector2(176, 70), new Vector2(34, -14), table.UIButtonUpgrade, Palette.OrangeOutline);
        var level = UiKit.Text(strip, "Level", "", TextStyle.Caption.WithSize(18), UiKit.Left, new Vector2(176, 26), new Vector2(34, 42));
        upgrade.Actor.SetActive(false);
        return (bowls, eatLabel, (upgrade.Actor, upgrade.Actor.Get<Image>()!, upgradeLabel, level));
    }

    /// <summary>One bowl: a sunken place that shows the food put in it, with a cross to take it out again.</summary>
    private static BowlParts Bowl(Actor row, int index)
    {
        var place = UiKit.Frame(row, "Bowl" + index, "ui/card-sunken", UiKit.Left, BowlSize, new Vector2(index * (BowlSize.X + BowlGap), 0));
        UiKit.Frame(place.Actor, "Dashes", "ui/slot-dashes", UiKit.Center, BowlSize);
        var filled = UiKit.Frame(place.Actor, "Food", "ui/card", UiKit.Center, BowlSize);
        filled.Actor.Widget!.TakesPointer = true;
        filled.Actor.Add<UIButtonBowl>().ID_BOWL = index;
        var icon = UiKit.Picture(filled.Actor, "Icon", null, UiKit.Center, new Vector2(88, 88), new Vector2(0, -4));
        var cancel = UiKit.Picture(place.Actor, "Cancel", "ui/button-close", UiKit.TopRight, new Vector2(40, 40), new Vector2(14, -14));
        cancel.Actor.Widget!.TakesPointer = true;
        cancel.Actor.Add<UIButtonDoNotEat>().ID_BOWL = index;
        filled.Actor.SetActive(false);
        cancel.Actor.SetActive(false);
        return new BowlParts(filled.Actor, icon, cancel.Actor);
    }

    /// <summary>The dish carried from the strip to the bowls: it follows the finger over everything and takes no touch.</summary>
    private static Actor Carried(Actor panel, Vector2 screen, string icon)
    {
        var image = UiKit.Picture(panel, "Carried", icon, UiKit.TopLeft, new Vector2(90, 90));
        var widget = image.Actor.Widget!;
        widget.Pivot = new Vector2(0.5f);
        widget.BlocksInput = false;
        widget.Offset = screen / (panel.Widget!.Canvas?.Scale ?? 1f);
        return image.Actor;
    }
}
