using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Production;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// The manufacture panel: the open factory kind's name on the ribbon, its recipes in a row that scrolls
/// sideways, the chosen recipe's details with its materials, and the factory's queue below, where a recipe is
/// dragged down to be made. The entry in production stands in a larger place with its countdown, its progress
/// and the flash button; a factory being sped up shows its upgrade button under the panel.
/// </summary>
public static class FactoryPanel
{
    private static readonly Vector2 PanelSize = new(1000, 600);
    private static readonly Vector2 RecipeSize = new(110, 120);
    private const float RecipeStep = 124f;
    private static readonly Vector2 SlotSize = new(112, 112);
    private static readonly Vector2 BigSize = new(200, 150);
    private static readonly Vector2 RowSize = new(180, 44);
    private const float RowStep = 190f;

    public static Actor Build<T>(Actor canvas, CenterToolFactory<T> tool) where T : CenterToolFactory<T>
    {
        var (panel, card, sheet, title) = Dialogs.Frame(canvas, "FactoryPanel " + tool.Family.OpenTrigger, PanelSize, tool.UIButtonCloseTool);

        var pages = UiKit.Box(sheet, "Pages", UiKit.Top, new Vector2(PanelSize.X - 96, RecipeSize.Y + 16), new Vector2(0, 58));
        tool.ContentTool = pages;
        tool.ToolFacotyPrefab = (parent, name) => Page(parent, name);
        tool.ProductPrefab = (content, f, p) => Recipe(content, tool, f, p);
        tool.ProductLivePrefab = (_, at, sprite) => Carried(panel, at, sprite);

        Detail(sheet, tool);
        UiKit.Picture(sheet, "Hint", "ui/arrow-down-hint", UiKit.Top, new Vector2(34, 42), new Vector2(0, 58 + RecipeSize.Y + 20));
        Queue(sheet, tool);

        var (upgrade, upgradeText) = Dialogs.Button(card, "Upgrade", "orange", UiKit.Bottom, new Vector2(240, 70), new Vector2(0, 20), tool.UIButtonUpgrade, Palette.OrangeOutline);
        tool.ButtonUpgrade = upgrade.Actor;
        tool.ButtonUpgradeText = upgradeText;
        tool.ButtonUpgradeImage = upgrade.Actor.Get<Image>();
        // The level a closed upgrade waits for stands on the parchment just over the button.
        tool.RequestLevelText = UiKit.Text(upgrade.Actor, "Level", "", TextStyle.Caption, UiKit.Top, new Vector2(240, 24), new Vector2(0, -24));
        upgrade.Actor.SetActive(false);

        panel.SetActive(false);
        panel.Add<KindTitle>().Setup(title, () => tool.IdFactoryNow, tool.Family);
        return panel;
    }

    /// <summary>
    /// One kind's page: a row of recipe buttons that scrolls sideways when they do not fit, with arrows on the
    /// frame's edges to page it while it goes on that way.
    /// </summary>
    private static ToolPage Page(Actor parent, string name)
    {
        var view = UiKit.Fill(parent, name);
        view.Widget!.ClipsChildren = true;
        view.Widget.TakesPointer = true;
        var scroll = view.Add<RowScroll>();
        scroll.CentreShortRow = true;
        var content = UiKit.Box(view, "Content", UiKit.Left, new Vector2(0, RecipeSize.Y + 16));
        content.Widget!.Pivot = new Vector2(0, 0.5f);
        scroll.Content = content.Widget;
        // The pages stand 48 in from the frame; an arrow overlaps the frame's edge as the shop's do.
        var back = UiKit.Button(parent, name + " Back", "ui/button-arrow-left", UiKit.Left, new Vector2(64, 64), () => scroll.PageBy(-1, RecipeStep), new Vector2(-74, 0), realTime: true);
        var on = UiKit.Button(parent, name + " On", "ui/button-arrow-right", UiKit.Right, new Vector2(64, 64), () => scroll.PageBy(1, RecipeStep), new Vector2(74, 0), realTime: true);
        back.Actor.SetActive(false);
        on.Actor.SetActive(false);
        view.Add<ArrowsFollowRow>().Set(scroll, back.Actor, on.Actor);
        return new ToolPage { Tool = view, Content = content, scroolTool = new RowForward(scroll) };
    }

    /// <summary>A recipe's button in its locked look: sunken, with a padlock; its product's icon shows once it opens.</summary>
    private static RecipeButton Recipe<T>(Actor content, CenterToolFactory<T> tool, int f, int p) where T : CenterToolFactory<T>
    {
        var row = content.Widget!;
        row.Size = new Vector2(MathF.Max(row.Size.X, (p + 1) * RecipeStep + 4), row.Size.Y);
        var box = UiKit.Box(content, "Recipe" + p, UiKit.Left, RecipeSize, new Vector2(p * RecipeStep + 6 + RecipeSize.X / 2, 0));
        box.Widget!.Pivot = new Vector2(0.5f, 0.5f);
        var image = UiKit.Frame(box, "Card", "ui/card-sunken", UiKit.Center, RecipeSize);
        image.Actor.Widget!.Fill();
        image.Actor.Widget.TakesPointer = true;
        var entry = image.Actor.Add<RecipeEntry>();
        entry.ID_PRODUCT = p;
        entry.List = content.Parent!.Get<RowScroll>();
        entry.Unlocked = tool.CheckUnlockProduct;
        entry.Detail = tool.RegisterDetailProduct;
        entry.Order = tool.RegisterManufactureProduct;
        entry.CarryIcon = (at, id) => tool.RegisterProdctLive(at, id);

        var icon = UiKit.Picture(image.Actor, "Icon", null, UiKit.Center, new Vector2(78, 78), new Vector2(0, -4));
        var count = UiKit.Text(image.Actor, "Count", "", TextStyle.Count with { Color = Palette.Ink, OutlineWidth = 0 }, UiKit.Bottom, new Vector2(90, 26), new Vector2(0, -8));
        var locked = UiKit.Box(image.Actor, "Locked", UiKit.Center, RecipeSize);
        UiKit.Picture(locked, "Padlock", "ui/lock-overlay", UiKit.Center, new Vector2(36, 42), new Vector2(0, -12));
        var recipe = tool.Family.KindsOf(ManagerData.ins!.Catalogue)[f].Recipes[p];
        int level = ProductionHub.Current.LevelUnlockItem(recipe.ProductStorage, recipe.ProductItem) + 1;
        // The level it opens at, under the padlock, as the shop's locked tiles say it.
        UiKit.Text(locked, "Level", Vocabulary(ID_VOCABULARY.LEVEL) + " " + level.ToString(System.Globalization.CultureInfo.InvariantCulture),
            TextStyle.Name with { Color = Palette.Caption }, UiKit.Bottom, new Vector2(RecipeSize.X - 12, 28), new Vector2(0, -12));
        return new RecipeButton(box, image, icon.Actor, icon, count.Actor, count) { LockedLook = locked };
    }

    /// <summary>The icon that follows the finger while a recipe is carried to the queue.</summary>
    private static Actor Carried(Actor panel, Vector2 at, string sprite)
    {
        var icon = UiKit.Picture(panel, "ProductLive", sprite, UiKit.TopLeft, new Vector2(84, 84));
        icon.Actor.Widget!.Pivot = new Vector2(0.5f, 0.5f);
        icon.Actor.Add<FollowWorldPoint>().WorldPoint = at;
        return icon.Actor;
    }

    /// <summary>The chosen recipe: its name, its time (and for food the energy it gives), and a row per material with what is held over what is needed.</summary>
    private static void Detail<T>(Actor sheet, CenterToolFactory<T> tool) where T : CenterToolFactory<T>
    {
        var size = new Vector2(PanelSize.X - 96, 118);
        var box = UiKit.Frame(sheet, "Detail", "ui/card", UiKit.Top, size, new Vector2(0, 58 + RecipeSize.Y + 68));
        tool.Resource = box.Actor;
        tool.NameProductText = UiKit.Text(box.Actor, "Name", "", TextStyle.Name.WithSize(24), UiKit.TopLeft, new Vector2(260, 34), new Vector2(24, 14));
        // The name heads the time and energy pills under it, from the same left edge.
        tool.NameProductText.Align = TextAlign.Left;
        var pill = UiKit.Frame(box.Actor, "Time", "ui/hud-timer-pill", UiKit.TopLeft, new Vector2(120, 36), new Vector2(20, 62));
        UiKit.Picture(pill.Actor, "Clock", "icons/ui/clock", UiKit.Left, new Vector2(28, 28), new Vector2(6, 0));
        tool.TimeManufactureProductText = UiKit.Text(pill.Actor, "Seconds", "", TextStyle.Timer, UiKit.Right, new Vector2(80, 30), new Vector2(-8, 0));
        if (tool.Family.ShowsEnergy)
        {
            var energy = UiKit.Frame(box.Actor, "Energy", "ui/hud-timer-pill", UiKit.TopLeft, new Vector2(110, 36), new Vector2(152, 62));
            UiKit.Picture(energy.Actor, "Icon", "icons/energy", UiKit.Left, new Vector2(30, 30), new Vector2(4, 0));
            tool.OneItemToEnergyProductText = UiKit.Text(energy.Actor, "Energy", "", TextStyle.Timer, UiKit.Right, new Vector2(70, 30), new Vector2(-8, 0));
        }
        var rows = UiKit.Box(box.Actor, "Materials", UiKit.Right, new Vector2(3 * RowStep, RowSize.Y), new Vector2(-16, 0));
        tool.ContentResource = rows;
        tool.ResourcePrefab = Material;
        box.Actor.SetActive(false);
    }

    /// <summary>A material's row: its icon, then what is held over what is needed.</summary>
    private static ResourceRow Material(Actor rows)
    {
        int index = rows.Children.Count(c => !c.IsDestroyed);
        var row = UiKit.Frame(rows, "Material" + index, "ui/card-sunken", UiKit.Left, RowSize, new Vector2(index * RowStep, 0));
        var icon = UiKit.Picture(row.Actor, "Icon", null, UiKit.Left, new Vector2(56, 56), new Vector2(4, 0));
        var counts = UiKit.Box(row.Actor, "Counts", UiKit.Right, new Vector2(110, RowSize.Y), new Vector2(-8, 0));
        var held = UiKit.Text(counts, "Held", "", TextStyle.Body, UiKit.Left, new Vector2(50, 34));
        UiKit.Text(counts, "Over", "/", TextStyle.Body, UiKit.Center, new Vector2(16, 34));
        var need = UiKit.Text(counts, "Need", "", TextStyle.Body, UiKit.Right, new Vector2(50, 34));
        held.Align = TextAlign.Right;
        need.Align = TextAlign.Left;
        return new ResourceRow(row.Actor, icon, held, need);
    }

    /// <summary>The queue's places in a row across the panel's foot, the larger one of the entry in production first.</summary>
    private static void Queue<T>(Actor sheet, CenterToolFactory<T> tool) where T : CenterToolFactory<T>
    {
        var content = UiKit.Box(sheet, "Queue", UiKit.Bottom, new Vector2(0, BigSize.Y), new Vector2(0, -40));
        tool.ContentProductMFT = content;

        var big = UiKit.Frame(content, "InProduction", "ui/card-selected", UiKit.Center, BigSize);
        tool.ProductMP = big.Actor;
        tool.IconPMPImage = UiKit.Picture(big.Actor, "Icon", null, UiKit.Left, new Vector2(90, 90), new Vector2(12, -14));
        UiKit.Picture(big.Actor, "Clock", "icons/ui/clock", UiKit.TopRight, new Vector2(24, 24), new Vector2(-72, 25));
        tool.TimeLivePMPText = UiKit.Text(big.Actor, "Time", "", TextStyle.Name.WithSize(20), UiKit.TopRight, new Vector2(62, 30), new Vector2(-10, 22));
        var track = UiKit.Frame(big.Actor, "Progress", "ui/progress-track", UiKit.Bottom, new Vector2(BigSize.X - 28, 16), new Vector2(0, -14));
        var fill = UiKit.Frame(track.Actor, "Fill", "ui/progress-fill-green", UiKit.Left, new Vector2(BigSize.X - 28, 16));
        fill.Fill = FillDirection.LeftToRight;
        fill.FillAmount = 0f;
        tool.ProgressPMPImage = fill;
        // Paid in gems, so blue as every gem price.
        var (flash, _) = Dialogs.Button(big.Actor, "Flash", "blue", UiKit.Right, new Vector2(86, 52), new Vector2(-10, 4), tool.UIButtonFlash, Palette.BlueOutline);
        UiKit.Picture(flash.Actor, "Gem", "icons/gem", UiKit.Left, new Vector2(26, 26), new Vector2(8, -2));
        tool.ButtonFlashText = UiKit.Text(flash.Actor, "Price", "", TextStyle.OnButton(22, Palette.BlueOutline), UiKit.Right, new Vector2(46, 40), new Vector2(-8, -3));
        big.Actor.SetActive(false);

        tool.ProductMFTPrefab = (parent, k) => Slot(parent, tool, k);
    }

    /// <summary>Place k of the queue: empty dashes, an icon to harvest once made, or a waiting entry with its cancel button.</summary>
    private static DataProductMFTLive Slot<T>(Actor parent, CenterToolFactory<T> tool, int k) where T : CenterToolFactory<T>
    {
        var slot = UiKit.Frame(parent, "Place" + k, "ui/slot-dashes", UiKit.Center, SlotSize);
        var harvest = UiKit.Button(slot.Actor, "Product", "ui/card", UiKit.Center, SlotSize, () => tool.UIButtonPMD(k), stretch: true);
        var icon = UiKit.Picture(harvest.Actor, "Icon", null, UiKit.Center, new Vector2(80, 80));
        var done = UiKit.Picture(harvest.Actor, "Done", "ui/tick-badge", UiKit.TopRight, new Vector2(34, 34), new Vector2(8, -8));
        // The waiting veil takes the card's own shape, darkened.
        var wait = UiKit.Frame(harvest.Actor, "Wait", "ui/card", UiKit.Center, SlotSize);
        wait.Actor.Widget!.Fill();
        wait.Color = Palette.Scrim.WithAlpha(0.55f);
        var waitText = UiKit.TextFill(wait.Actor, "Text", "", TextStyle.OnButton(34, Palette.WoodOutline));
        var cancel = UiKit.Button(slot.Actor, "Cancel", "ui/button-cancel", UiKit.TopRight, new Vector2(40, 40), () => tool.UIButtonCancelMFT(k), new Vector2(12, -12));
        harvest.Actor.SetActive(false);
        wait.Actor.SetActive(false);
        cancel.Actor.SetActive(false);
        return new DataProductMFTLive(slot.Actor, harvest.Actor, icon, wait.Actor, waitText, cancel.Actor, done.Actor);
    }

    private static string Vocabulary(ID_VOCABULARY id) => CenterLanguage.ins?.Vocabulary(id) ?? "";

    /// <summary>The row's scroll as the panel hands it the drags of a recipe that is not carried.</summary>
    private sealed class RowForward(RowScroll scroll) : IScrollForward
    {
        public void BeginDrag(PointerInfo pointer) => scroll.BeginDrag(pointer);

        public void Drag(PointerInfo pointer) => scroll.Drag(pointer);

        public void EndDrag(PointerInfo pointer) => scroll.EndDrag(pointer);
    }
}

/// <summary>Puts the open factory kind's name on the panel's ribbon each time the panel shows.</summary>
public sealed class KindTitle : Behaviour
{
    private Label? title;
    private Func<int>? kind;
    private FactoryFamily? family;
    private int shownFor = -1;

    public void Setup(Label label, Func<int> openKind, FactoryFamily of)
    {
        title = label;
        kind = openKind;
        family = of;
    }

    protected override void Update()
    {
        if (title is null || kind is null || family is null || ManagerData.ins?.Catalogue is not { } catalogue)
            return;
        int f = kind();
        if (f == shownFor)
            return;
        var kinds = family.KindsOf(catalogue);
        if (f < 0 || f >= kinds.Count)
            return;
        shownFor = f;
        var k = kinds[f];
        title.Text = CenterLanguage.ins?.Pick(k.NameENG, k.NameVNS, k.NameINS) ?? k.NameENG;
    }
}
