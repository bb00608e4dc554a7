using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The storage panel: a tab per storage, a grid of item cards with a sell button under each, the capacity and the upgrade button.</summary>
public static class StoragePanel
{
    private const int Columns = 6;
    private static readonly Vector2 PanelSize = new(1100, 600);
    private static readonly Vector2 TabSize = new(196, 64);
    private const float TabStep = 204;
    private static readonly Vector2 CardSize = new(140, 180);
    private static readonly Vector2 CellStep = new(160, 238);
    private const float Footer = 66;

    public static Actor Build(Actor canvas, ManagerStorage storage, IReadOnlyList<DataStorage> storages)
    {
        var (panel, card, sheet, _) = Dialogs.Frame(canvas, "Storage", PanelSize, storage.UIButtonCloseStorage);
        // The tabs stand on the frame's top edge and name the storages; the chosen one is the title.
        card.FindChild("Ribbon")?.SetActive(false);
        int n = storages.Count;
        storage.Arrow = new Actor?[n];
        storage.Storage = new Actor?[n];
        storage.MainStorage = new Widget?[n];
        storage.scrollsStorage = new ScrollView?[n];
        storage.ButtonStorageImage = new Image?[n];
        for (int i = 0; i < n; i++)
        {
            var id = (ID_STORAGE)i;
            var (tab, chosen, icon) = Tab(card, i, CenterLanguage.NameOf(storages[i]), storages[i].IconButtonDefault, () => storage.UIButtonChangeStorage(id));
            storage.ButtonStorageImage[i] = icon;
            storage.Arrow[i] = chosen;

            var page = UiKit.Box(sheet, "Page" + i, UiKit.Top, new Vector2(-44, -(Footer + 6)), new Vector2(0, 6));
            page.Widget!.AnchorMin = new Vector2(0, 0);
            page.Widget.AnchorMax = new Vector2(1, 1);
            page.Widget.Pivot = new Vector2(0.5f, 0);
            page.Widget.ClipsChildren = true;
            var scroll = page.Add<ScrollView>();
            page.Widget.TakesPointer = true;
            var content = UiKit.Box(page, "Content", UiKit.Top, new Vector2(Columns * CellStep.X, 0));
            scroll.Content = content.Widget;
            storage.Storage[i] = page;
            storage.MainStorage[i] = content.Widget;
            storage.scrollsStorage[i] = scroll;
        }
        // The load of the storage shown, in a quiet box at the sheet's foot, clear of the upgrade button in the middle.
        var load = UiKit.Frame(sheet, "Load", "ui/card-sunken", UiKit.BottomLeft, new Vector2(220, Footer - 6), new Vector2(20, -4));
        storage.CapacityText = UiKit.Text(load.Actor, "Capacity", "", TextStyle.Name, UiKit.Center, new Vector2(200, 56), new Vector2(0, 1));
        storage.CapacityText.Wrap = true;
        var (upgrade, upgradeText) = Dialogs.MainButton(card, "Upgrade", storage.UIButtonUpgrade);
        storage.ButtonUpgrade = upgrade.Actor;
        storage.ButtonUpgradeText = upgradeText;
        storage.ItemStoragePrefab = Cell;
        storage.ChangeSprite = storage.UnChangeSprite = "icons/exp";
        storage.StarSprite = storage.UnStarSprite = "icons/exp";
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// A tab on the frame's top edge: the storage's picture at its left end and its name beside it, in the wood's
    /// colours, and over them the chosen look (teal, its name in white), which the storage shows on the tab chosen.
    /// </summary>
    private static (Actor Tab, Actor Chosen, Image Icon) Tab(Actor card, int index, string name, string? icon, Action onTap)
    {
        var tab = UiKit.Button(card, "Tab" + index, "ui/tab", UiKit.TopLeft, TabSize, onTap, new Vector2(24 + index * TabStep, -46), stretch: true);
        var nameBox = new Vector2(TabSize.X - 66, 50);
        var plain = UiKit.Text(tab.Actor, "Name", name, TextStyle.OnButton(22, Palette.WoodOutline) with { Color = Palette.TabLabel },
            UiKit.Right, nameBox, new Vector2(-8, 6));
        plain.Wrap = true;
        var chosen = UiKit.Frame(tab.Actor, "Selected", "ui/tab-selected", UiKit.Center, TabSize);
        chosen.Actor.Widget!.Fill();
        UiKit.Text(chosen.Actor, "Name", name, TextStyle.OnButton(22, Palette.TealOutline), UiKit.Right, nameBox, new Vector2(-8, -1)).Wrap = true;
        var picture = UiKit.Picture(tab.Actor, "Icon", icon, UiKit.Left, new Vector2(54, 54), new Vector2(8, -2));
        return (tab.Actor, chosen.Actor, picture);
    }

    /// <summary>One item card at its place in the grid, its sell button under it; the grid's height grows to hold it.</summary>
    private static StorageCellParts Cell(Widget content, int index)
    {
        var at = new Vector2(index % Columns * CellStep.X + (CellStep.X - CardSize.X) / 2, index / Columns * CellStep.Y);
        int rows = index / Columns + 1;
        content.Size = new Vector2(content.Size.X, MathF.Max(content.Size.Y, rows * CellStep.Y));
        var cell = UiKit.Box(content.Actor, "Cell" + index, UiKit.TopLeft, new Vector2(CardSize.X, CardSize.Y + 54), at);
        var itemImage = UiKit.Frame(cell, "Item", "ui/card", UiKit.Top, CardSize);
        var itemButton = Touch<UIItemStorage>(itemImage);
        // The band holds two lines, so that a long name breaks rather than shrinking below the smallest text.
        UiKit.Frame(itemButton.Actor, "Band", "ui/card-band", UiKit.Top, new Vector2(CardSize.X - 8, 46), new Vector2(0, 3));
        var name = UiKit.Text(itemButton.Actor, "Name", "", TextStyle.Name, UiKit.Top, new Vector2(CardSize.X - 16, 44), new Vector2(0, 4));
        name.Wrap = true;
        // The picture fills the card between the band and the count.
        var icon = UiKit.Picture(itemButton.Actor, "Icon", null, UiKit.Top, new Vector2(90, 90), new Vector2(0, 50));
        var count = UiKit.Text(itemButton.Actor, "Count", "", TextStyle.Count with { Color = Palette.Ink, OutlineWidth = 0 }, UiKit.Bottom, new Vector2(CardSize.X - 24, 34), new Vector2(0, -9));

        var sellImage = UiKit.Frame(cell, "Sell", "ui/button-wood", UiKit.Bottom, new Vector2(CardSize.X - 12, 52));
        var sell = Touch<UIButtonItemChangeEXP>(sellImage);
        var one = UiKit.Text(sell.Actor, "One", "1", TextStyle.OnButton(16, Palette.WoodOutline), UiKit.Left, Vector2.Zero);
        one.Actor.SetActive(false);
        var change = UiKit.Picture(sell.Actor, "Change", null, UiKit.Center, new Vector2(0, 0));
        var exp = UiKit.Text(sell.Actor, "Exp", "", TextStyle.OnButton(22, Palette.WoodOutline), UiKit.Center, new Vector2(60, 32), new Vector2(-18, -4));
        var star = UiKit.Picture(sell.Actor, "Star", "icons/exp", UiKit.Right, new Vector2(34, 34), new Vector2(-22, -4));
        return new StorageCellParts(cell, itemImage, itemButton, name, icon, count, sellImage, sell, one, change, exp, star);
    }

    private static T Touch<T>(Image image) where T : ListButton, new()
    {
        image.Actor.Widget!.TakesPointer = true;
        return image.Actor.Add<T>();
    }
}
