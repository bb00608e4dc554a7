using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Progress;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The shop: a wooden strip with a tab per shelf on its top edge, a row of tiles that scrolls sideways and arrows to page it.</summary>
public static class ShopPanel
{
    /// <summary>Tiles in view at once.</summary>
    private const int InView = 6;

    private static readonly Vector2 CardSize = new(1040, 340);
    private static readonly Vector2 TileSize = new(128, 222);
    private const float FaceHeight = 166;

    public static Actor Build(Actor canvas, Mall mall, IReadOnlyList<CategoryMall> tabs)
    {
        var (panel, card, sheet, _) = Dialogs.Frame(canvas, "Shop", CardSize, mall.ButtonCloseShop);
        // The tabs name the shelves; the strip needs no title of its own.
        card.FindChild("Ribbon")?.SetActive(false);
        int n = tabs.Count;
        mall.Shop = new Actor?[n];
        mall.Arrow = new Actor?[n];
        mall.ButtonShopImage = new Image?[n];
        mall.MainShop = new Widget?[n];
        mall.scrollShop = new RowScroll?[n];
        for (int i = 0; i < n; i++)
        {
            var id = (ID_SHOP)i;
            var tab = UiKit.Button(card, "Tab" + i, "ui/tab", UiKit.TopLeft, new Vector2(150, 64), () => mall.ButtonChangeShop(id),
                new Vector2(64 + i * 160, -46), realTime: true, stretch: true);
            var chosen = UiKit.Frame(tab.Actor, "Selected", "ui/tab-selected", UiKit.Bottom, new Vector2(150, 72));
            mall.Arrow[i] = chosen.Actor;
            mall.ButtonShopImage[i] = UiKit.Picture(tab.Actor, "Icon", tabs[i].IconButtonDefualt, UiKit.Center, new Vector2(60, 52), new Vector2(0, -4));

            var page = UiKit.Box(sheet, "Page" + i, UiKit.Center, new Vector2(InView * Mall.TileWidth, TileSize.Y + 16), new Vector2(0, 6));
            var (row, content) = RowScroll.Over(page, TileSize.Y + 16);
            row.CentreShortRow = true;
            mall.Shop[i] = page;
            mall.MainShop[i] = content.Widget;
            mall.scrollShop[i] = row;
            Arrows(card, page, row);
        }
        mall.BuildingPrefab = row => Tile(row, gift: false);
        mall.RewardedPrefab = row => Tile(row, gift: true);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The paging arrows on the strip's ends, shown while the row goes on that way.</summary>
    private static void Arrows(Actor card, Actor page, RowScroll row)
    {
        var left = UiKit.Button(card, "Back", "ui/button-arrow-left", UiKit.Left, new Vector2(64, 64), () => row.PageBy(-1, Mall.TileWidth), new Vector2(-26, 6), realTime: true);
        var right = UiKit.Button(card, "On", "ui/button-arrow-right", UiKit.Right, new Vector2(64, 64), () => row.PageBy(1, Mall.TileWidth), new Vector2(26, 6), realTime: true);
        page.Add<ArrowsFollowRow>().Set(row, left.Actor, right.Actor);
    }

    /// <summary>
    /// One tile in a row: the product's card (name on its band, picture, a gift's amount, a padlock while it
    /// waits for a level) over its take or watch button. The shop places it along the row.
    /// </summary>
    private static ProductTile Tile(Widget row, bool gift)
    {
        var tile = UiKit.Box(row.Actor, "Tile", UiKit.TopLeft, new Vector2(Mall.TileWidth, TileSize.Y), new Vector2(0, 8));
        var product = UiKit.Frame(tile, "Product", "ui/card", UiKit.Top, new Vector2(TileSize.X, FaceHeight));
        product.Actor.Widget!.TakesPointer = true;
        // The band holds two lines, so that a long name breaks rather than shrinking below the smallest text.
        UiKit.Frame(product.Actor, "Band", "ui/card-band", UiKit.Top, new Vector2(TileSize.X - 8, 46), new Vector2(0, 3));
        var name = UiKit.Text(product.Actor, "Name", "", TextStyle.Name, UiKit.Top, new Vector2(TileSize.X - 14, 44), new Vector2(0, 4));
        name.Wrap = true;
        // The picture fills the card under the band; a gift's stands aside for its amount.
        var icon = gift
            ? UiKit.Picture(product.Actor, "Icon", null, UiKit.Top, new Vector2(70, 70), new Vector2(-18, 64))
            : UiKit.Picture(product.Actor, "Icon", null, UiKit.Top, new Vector2(TileSize.X - 12, 96), new Vector2(0, 52));
        Label? amount = null;
        Actor? lockMark = null;
        if (gift)
        {
            amount = UiKit.Text(product.Actor, "Amount", "", TextStyle.Count with { Color = Palette.Ink, OutlineWidth = 0 }, UiKit.TopRight, new Vector2(46, 34), new Vector2(-4, 82));
            amount.Align = TextAlign.Left;
        }
        else
        {
            var veil = UiKit.Box(product.Actor, "Locked", UiKit.Top, new Vector2(TileSize.X - 20, 102), new Vector2(0, 50));
            veil.Add<Image>().Color = Palette.Card.WithAlpha(0.55f);
            UiKit.Picture(veil, "Padlock", "ui/lock-overlay", UiKit.Center, new Vector2(44, 51));
            lockMark = veil;
        }
        var select = UiKit.Frame(tile, "Select", "ui/button-wood", UiKit.Bottom, new Vector2(TileSize.X, 54));
        select.Actor.Widget!.TakesPointer = true;
        var caption = UiKit.TextFill(select.Actor, "Caption", "", TextStyle.OnButton(20, Palette.WoodOutline), 6);
        caption.Actor.Widget!.Offset = new Vector2(0, -4);
        return new ProductTile
        {
            Building = tile,
            RectBuilding = tile.Widget!,
            ButtonProduct = product.Actor,
            ButtonProductImage = product,
            NameProductText = name,
            IconProductImage = icon,
            NumberOfRewardedText = amount,
            ButtonSelect = select.Actor,
            ButtonSelectImage = select,
            ButtonSelectText = caption,
            LockMark = lockMark,
        };
    }

    /// <summary>
    /// The banner while a building from the shop is being placed: what is being placed. It hangs in the top right
    /// corner, where the hidden settings button was, clear of the middle where the building is made and of the
    /// bottom where the player drags it.
    /// </summary>
    public static Actor Placing(Actor canvas, Mall mall, out Action refresh)
    {
        var banner = UiKit.Box(canvas, "Buying", UiKit.TopRight, new Vector2(330, 92), new Vector2(-10, 2));
        var ribbon = UiKit.Frame(banner, "Card", "ui/ribbon-teal", UiKit.Center, new Vector2(330, 92));
        var title = UiKit.Text(ribbon.Actor, "Title", "", TextStyle.Title.WithSize(28) with { OutlineWidth = 5 }, UiKit.Top, new Vector2(200, 50), new Vector2(0, 10));
        refresh = () => title.Text = mall.NamePlacing();
        banner.SetActive(false);
        return banner;
    }

    /// <summary>The hand that points at the HUD's shop button when a shop mission asks where to go.</summary>
    public static Actor Hand(Actor shopButton)
    {
        // The fingertip is 9 units in from the drawing's corner; it touches the button's upper left.
        var hand = UiKit.Picture(shopButton, "Hand", "ui/hand", UiKit.TopLeft, new Vector2(106, 116), new Vector2(27, 11));
        hand.Actor.Add<Bob>().Reach = new Vector2(-4, -5);
        hand.Actor.SetActive(false);
        return hand.Actor;
    }
}
