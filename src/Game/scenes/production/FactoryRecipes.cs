using System.Globalization;
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Production;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// The manufacture panel's strip of recipes: the open kind's name on its ribbon, the close button on its corner,
/// and a page per kind with a row of recipe cards, paged by arrows on the frame while the row goes on past its view.
/// </summary>
internal static class FactoryRecipes
{
    public const float Height = 140f;
    private static readonly Vector2 RecipeSize = new(84, 86);
    private const float RecipeStep = 94f;

    /// <summary>Seven cards in view, a little room either side for the arrows.</summary>
    private static readonly Vector2 ViewSize = new(7 * RecipeStep + 8, RecipeSize.Y + 4);
    private static readonly Vector2 StripSize = new(ViewSize.X + 120, Height);
    private static readonly Vector2 ArrowSize = new(48, 48);

    /// <summary>How far an arrow's outer edge stands out from the view, so that its middle lies on the frame's wood, 24 in from the edge.</summary>
    private static readonly float ArrowOut = (StripSize.X - ViewSize.X) / 2 - 24 + ArrowSize.X / 2;

    public static void Build<T>(Actor card, CenterToolFactory<T> tool, float top, Actor panel) where T : CenterToolFactory<T>
    {
        var (strip, sheet) = Dialogs.Strip(card, "Recipes", UiKit.Top, StripSize, new Vector2(0, top));
        // The ribbon's tails end on the frame's wood, clear of the cards.
        var ribbon = UiKit.Frame(strip, "Ribbon", "ui/ribbon-teal", UiKit.Top, new Vector2(300, 72), new Vector2(0, -44));
        var title = UiKit.Text(ribbon.Actor, "Title", "", TextStyle.Title.WithSize(28) with { OutlineWidth = 6 }, UiKit.Top, new Vector2(200, 40), new Vector2(0, 8));
        UiKit.Button(strip, "Close", "ui/button-close", UiKit.TopRight, new Vector2(60, 60), tool.UIButtonCloseTool, new Vector2(24, -24));

        tool.ContentTool = UiKit.Box(sheet, "Pages", UiKit.Center, ViewSize);
        tool.ToolFacotyPrefab = (parent, name) => Page(parent, name, () => KindName(tool.Family, tool.IdFactoryNow), title);
        tool.ProductPrefab = (content, f, p) => Recipe(content, tool, f, p);
        tool.ProductLivePrefab = (_, at, sprite) => Carried(panel, at, sprite);
    }

    /// <summary>One kind's page: its row of recipe cards, its arrows, and its kind's name put on the ribbon when it shows.</summary>
    private static ToolPage Page(Actor parent, string name, Func<string?> kindName, Label title)
    {
        var view = UiKit.Fill(parent, name);
        var (scroll, content) = RowScroll.Over(view, ViewSize.Y);
        scroll.CentreShortRow = true;
        view.Add<TextOnShow>().Setup(title, kindName);
        var back = UiKit.Button(parent, name + " Back", "ui/button-arrow-left", UiKit.Left, ArrowSize, () => scroll.PageBy(-1, RecipeStep), new Vector2(-ArrowOut, 0), realTime: true);
        var on = UiKit.Button(parent, name + " On", "ui/button-arrow-right", UiKit.Right, ArrowSize, () => scroll.PageBy(1, RecipeStep), new Vector2(ArrowOut, 0), realTime: true);
        back.Actor.SetActive(false);
        on.Actor.SetActive(false);
        view.Add<ArrowsFollowRow>().Set(scroll, back.Actor, on.Actor);
        return new ToolPage { Tool = view, Content = content, scroolTool = scroll };
    }

    private static string? KindName(FactoryFamily family, int f) =>
        ManagerData.ins?.Catalogue is { } catalogue && family.KindsOf(catalogue).ElementAtOrDefault(f) is { } kind
            ? CenterLanguage.NameOf(kind)
            : null;

    /// <summary>A recipe's card in its locked look: sunken, with a padlock and the level it opens at; its product's icon shows once it opens.</summary>
    private static RecipeButton Recipe<T>(Actor content, CenterToolFactory<T> tool, int f, int p) where T : CenterToolFactory<T>
    {
        var row = content.Widget!;
        row.Size = new Vector2(MathF.Max(row.Size.X, (p + 1) * RecipeStep + 4), row.Size.Y);
        var box = UiKit.Box(content, "Recipe" + p, UiKit.Left, RecipeSize, new Vector2(p * RecipeStep + 6 + RecipeSize.X / 2, 0));
        box.Widget!.Pivot = new Vector2(0.5f, 0.5f);
        var image = UiKit.Frame(box, "Card", "ui/card-sunken", UiKit.Center, RecipeSize);
        image.Actor.Widget!.Fill();
        image.Actor.Widget.TakesPointer = true;
        ProductFactoryButton entry = tool is CenterToolFactoryFoods ? image.Actor.Add<ProductFactoryFood>() : image.Actor.Add<ProductFactoryItem>();
        entry.ID_PRODUCT = p;
        entry.List = content.Parent!.Get<RowScroll>();
        entry.Unlocked = tool.CheckUnlockProduct;
        entry.Detail = tool.RegisterDetailProduct;
        entry.Order = tool.RegisterManufactureProduct;
        entry.CarryIcon = (at, id) => tool.RegisterProdctLive(at, id);

        // The recipe whose details are shown glows, as the chosen card of a row does.
        var chosen = UiKit.Frame(image.Actor, "Chosen", "ui/card-selected", UiKit.Center, RecipeSize);
        chosen.Actor.Widget!.Fill();
        image.Actor.Add<ShownWhile>().Setup(chosen.Actor, () => tool.isSelect && tool.IdProductNow == p);
        var icon = UiKit.Picture(image.Actor, "Icon", null, UiKit.Center, new Vector2(60, 60), new Vector2(0, -4));
        var count = UiKit.Text(image.Actor, "Count", "", TextStyle.Count with { Color = Palette.Ink, OutlineWidth = 0 }, UiKit.Bottom, new Vector2(RecipeSize.X - 16, 26), new Vector2(0, -8));
        var locked = UiKit.Box(image.Actor, "Locked", UiKit.Center, RecipeSize);
        UiKit.Picture(locked, "Padlock", "ui/lock-overlay", UiKit.Center, new Vector2(30, 35), new Vector2(0, -12));
        var recipe = tool.Family.KindsOf(ManagerData.ins!.Catalogue)[f].Recipes[p];
        int level = ProductionHub.Current.LevelUnlockItem(recipe.ProductStorage, recipe.ProductItem) + 1;
        UiKit.Text(locked, "Level", Vocabulary(ID_VOCABULARY.LEVEL) + " " + level.ToString(CultureInfo.InvariantCulture),
            TextStyle.Name with { Color = Palette.Caption }, UiKit.Bottom, new Vector2(RecipeSize.X - 12, 24), new Vector2(0, -10));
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

    private static string Vocabulary(ID_VOCABULARY id) => CenterLanguage.ins?.Vocabulary(id) ?? "";
}
