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
    private static readonly Vector2 CellSize = new(140, 184);

    public static Actor Build(Actor canvas, ManagerStorage storage, IReadOnlyList<DataStorage> storages)
    {
        var (panel, card, sheet, title) = Dialogs.Frame(canvas, "Storage", new Vector2(1000, 620), storage.UIButtonCloseStorage);
        var titleLabel = title;
        int n = storages.Count;
        storage.Arrow = new Actor?[n];
        storage.Storage = new Actor?[n];
        storage.MainStorage = new Widget?[n];
        storage.scrollsStorage = new ScrollView?[n];
        storage.ButtonStorageImage = new Image?[n];
        for (int i = 0; i < n; i++)
        {
            var id = (ID_STORAGE)i;
            var tab = UiKit.Button(sheet, "Tab" + i, "ui/tab", UiKit.TopLeft, new Vector2(150, 60), () =>
            {
                storage.UIButtonChangeStorage(id);
                titleLabel.Text = storage.NameStorage(storage.idStorageNow);
            }, new Vector2(22 + i * 156, 64), stretch: true);
            var arrow = UiKit.Frame(tab.Actor, "Selected", "ui/tab-selected", UiKit.Center, new Vector2(150, 60));
            arrow.Actor.Widget!.Fill();
            storage.ButtonStorageImage[i] = UiKit.Picture(tab.Actor, "Icon", storages[i].IconButtonDefault, UiKit.Center, new Vector2(132, 52), new Vector2(0, -2));
            UiKit.Text(tab.Actor, "Name", CenterLanguage.NameOf(storages[i]),
                TextStyle.OnButton(18, Palette.WoodOutline) with { OutlineWidth = 4 }, UiKit.Center, new Vector2(136, 44), new Vector2(0, -2)).Wrap = true;
            storage.Arrow[i] = arrow.Actor;

            var page = UiKit.Box(sheet, "Page" + i, UiKit.Top, new Vector2(-44, -196), new Vector2(0, 136));
            page.Widget!.AnchorMin = new Vector2(0, 0);
            page.Widget.AnchorMax = new Vector2(1, 1);
            page.Widget.Pivot = new Vector2(0.5f, 0);
            page.Widget.ClipsChildren = true;
            var scroll = page.Add<ScrollView>();
            page.Widget.TakesPointer = true;
            var content = UiKit.Box(page, "Content", UiKit.Top, new Vector2(Columns * CellSize.X, 0));
            scroll.Content = content.Widget;
            storage.Storage[i] = page;
            storage.MainStorage[i] = content.Widget;
            storage.scrollsStorage[i] = scroll;
        }
        storage.CapacityText = UiKit.Text(sheet, "Capacity", "", TextStyle.Name.WithSize(18), UiKit.TopRight, new Vector2(150, 60), new Vector2(-22, 64));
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

    /// <summary>Sets the ribbon to the storage shown each time the panel opens.</summary>
    public static Action TitleRefresher(Actor panel, ManagerStorage storage)
    {
        var title = panel.FindChild("Card")!.FindChild("Ribbon")!.GetInChildren<Label>()!;
        return () => title.Text = storage.NameStorage(storage.idStorageNow);
    }

    /// <summary>One item card at its place in the grid; the grid's height grows to hold it.</summary>
    private static StorageCellParts Cell(Widget content, int index)
    {
        var at = new Vector2(index % Columns * CellSize.X + 10, index / Columns * CellSize.Y + 6);
        int rows = index / Columns + 1;
        content.Size = new Vector2(content.Size.X, MathF.Max(content.Size.Y, rows * CellSize.Y + 10));
        var cell = UiKit.Box(content.Actor, "Cell" + index, UiKit.TopLeft, new Vector2(120, 180), at);
        var itemImage = UiKit.Frame(cell, "Item", "ui/card", UiKit.Top, new Vector2(120, 124));
        var itemButton = Touch<UIItemStorage>(itemImage);
        UiKit.Frame(itemButton.Actor, "Band", "ui/card-band", UiKit.Top, new Vector2(112, 32), new Vector2(0, 3));
        var name = UiKit.Text(itemButton.Actor, "Name", "", TextStyle.Name.WithSize(16), UiKit.Top, new Vector2(110, 34), new Vector2(0, 2));
        name.Wrap = true;
        // The picture stands between the band and the count, touching neither.
        var icon = UiKit.Picture(itemButton.Actor, "Icon", null, UiKit.Center, new Vector2(52, 52), new Vector2(0, -1));
        var count = UiKit.Text(itemButton.Actor, "Count", "", TextStyle.Count with { Color = Palette.Ink, OutlineWidth = 0 }, UiKit.Bottom, new Vector2(100, 24), new Vector2(0, -12));

        var sellImage = UiKit.Frame(cell, "Sell", "ui/button-wood", UiKit.Bottom, new Vector2(120, 56));
        var sell = Touch<UIButtonItemChangeEXP>(sellImage);
        var one = UiKit.Text(sell.Actor, "One", "1", TextStyle.OnButton(16, Palette.WoodOutline), UiKit.Left, Vector2.Zero);
        one.Actor.SetActive(false);
        var change = UiKit.Picture(sell.Actor, "Change", null, UiKit.Center, new Vector2(0, 0));
        var exp = UiKit.Text(sell.Actor, "Exp", "", TextStyle.OnButton(20, Palette.WoodOutline), UiKit.Center, new Vector2(60, 30), new Vector2(-14, -4));
        var star = UiKit.Picture(sell.Actor, "Star", "icons/exp", UiKit.Right, new Vector2(30, 30), new Vector2(-24, -4));
        return new StorageCellParts(cell, itemImage, itemButton, name, icon, count, sellImage, sell, one, change, exp, star);
    }

    private static T Touch<T>(Image image) where T : ListButton, new()
    {
        image.Actor.Widget!.TakesPointer = true;
        return image.Actor.Add<T>();
    }
}
