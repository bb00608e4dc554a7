using System.Globalization;
using Tidehearth.Engine;
using Tidehearth.Game.Core;

using Tidehearth.Game.Scenes.Ui;

namespace Tidehearth.Game.Progress;

/// <summary>
/// The shop: a page of tiles per tab. Buildings and decorations are handed out free, in sale stages that open
/// level by level; one that is taken is placed on the island and counts only once its place is confirmed. Gifts
/// pay gems or energy for a rewarded video. The shop also lists a mission for each stage it puts on sale.
/// </summary>
public sealed partial class Mall : Manager<Mall>, ILevelUpListener
{
    public const string keyBuying = "Buying";
    public const string keyBuyDone = "BuyDone";
    public const string keyOpenShop = "Shop";
    public const string keyCloseShop = "HideShop";

    public const string StatusKey = "StatusBuilding";
    public const string NumberUnlockKey = "NumberUnlockBuidling";
    public const string TotalQuantitySellKey = "TotalQuantitySell";
    public const string TotalQuantitySoldKey = "TotalQuantitySold";

    /// <summary>The room each tile takes in its row, in canvas units.</summary>
    public const float TileWidth = 140f;

    /// <summary>Index of the selected product within the tab shown.</summary>
    public int id_BuildingNow;
    public bool b_select;

    /// <summary>The hand pointer over the shop button is showing.</summary>
    public bool b_guidetask;
    public ID_SHOP id_ShopNow;

    /// <summary>The building made for the purchase under way.</summary>
    public Actor? BuildingBuyCreate;
    public Routine? IEGuideTasks;
    public Product[] Products = [];

    /// <summary>The looks of a selected and an unselected tile: its picture, and its take button.</summary>
    public string ButtonProductSprite = "ui/card-selected", UnButtonProductSprite = "ui/card";
    public string ButtonSelectSprite = "ui/button-green", UnButtonSelectSprite = "ui/button-wood";

    /// <summary>The take button of a tile that waits for a level: sunk and faded, unlike one that can be taken.</summary>
    public string LockedSelectSprite = "ui/button-wood-disabled";

    /// <summary>Make a building tile and a gift tile in a tab's row; set by the scene.</summary>
    public Func<Widget, ProductTile>? BuildingPrefab, RewardedPrefab;

    /// <summary>The hand that points at the shop button.</summary>
    public Actor? HandGuide;

    /// <summary>Per tab: its page, the marker of the chosen tab, the tab's image, the row of tiles and its scroll.</summary>
    public Actor?[] Shop = [];
    public Actor?[] Arrow = [];
    public Image?[] ButtonShopImage = [];
    public Widget?[] MainShop = [];
    public RowScroll?[] scrollShop = [];

    public LevelUpOrder Order => LevelUpOrder.Mall;

    private IReadOnlyList<CategoryMall> Tabs => ManagerData.In(Host)?.Malls.Data ?? [];

    private Preferences Prefs => Host.Preferences;

    private static string Key(string family, int tab, int product) => SaveKey.Of(family, tab, product);

    private string Word(ID_VOCABULARY id) => CenterLanguage.In(Host)?.Vocabulary(id) ?? "";

    protected override void OnCreated() => MissionRegistrars.Add(Host, ID_REGISTER_MISSION.SHOP, new ShopMissions(this));

    /// <summary>Builds every tab's tiles and reads the sale state of its buildings, or starts it on a new game.</summary>
    public void InitData(bool haskey)
    {
        var tabs = Tabs;
        Products = new Product[tabs.Count];
        for (int t = 0; t < tabs.Count; t++)
        {
            var products = tabs[t].products;
            Products[t] = new Product { Data = new DataProduct[products.Count] };
            for (int i = 0; i < products.Count; i++)
            {
                var data = products[i];
                var p = Products[t].Data[i] = new DataProduct { TypeOfProducts = data.TypeOfProducts };
                if (data.TypeOfProducts == ID_TYPE_PRODUCT.REWARDED)
                    InitGift(t, i, p, data);
                else
                    InitBuilding(t, i, p, data, haskey);
            }
        }
        for (int t = 0; t < tabs.Count; t++)
            ShowTab(t, t == (int)id_ShopNow);
    }

    private void InitGift(int t, int i, DataProduct p, DataProductShop data)
    {
        if (NewTile(t, RewardedPrefab) is not { } tile)
            return;
        p.Tile = tile;
        tile.ButtonProduct.Add<UIButtonBuyProduct>().Set(i, selectFirst: true);
        tile.ButtonSelect.Add<UIButtonBuyProduct>().Set(i, selectFirst: true);
        tile.NameProductText.Text = NameProducts((ID_SHOP)t, i);
        tile.IconProductImage.Sprite = data.IconUnlock;
        if (tile.NumberOfRewardedText is { } amount)
            amount.Text = "x" + data.NumberOfRewarded.ToString(CultureInfo.InvariantCulture);
        tile.ButtonSelectText.Text = Word(ID_VOCABULARY.WATCHINGVIDEO);
        Paint(tile, selected: false, gift: true);
    }

    private void InitBuilding(int t, int i, DataProduct p, DataProductShop data, bool haskey)
    {
        p.idTrust = data.IDTrust;
        p.TotalNumberUnlock = data.DataUnlockBuildings.Count;
        var tile = p.Tile = NewTile(t, BuildingPrefab);
        if (tile is not null)
        {
            tile.ButtonProduct.Add<UIButtonSelectOfProducts>().ID_PRODUCT = i;
            tile.ButtonSelect.Add<UIButtonBuyProduct>().Set(i, selectFirst: false);
            tile.NameProductText.Text = NameProducts((ID_SHOP)t, i);
            Paint(tile, selected: false, gift: false);
        }
        // A save made before the shop existed has no keys for it: its products start as on a new game.
        if (!haskey || !Prefs.HasKey(Key(StatusKey, t, i)))
        {
            StartSale(t, i, p, catchUp: haskey);
            return;
        }
        p.Status = (ProductStatus)Math.Clamp(Prefs.GetInt(Key(StatusKey, t, i)), 0, 2);
        p.NumberUnlock = Math.Clamp(Prefs.GetInt(Key(NumberUnlockKey, t, i)), 0, p.TotalNumberUnlock);
        p.TotalQuantitySell = Prefs.GetInt(Key(TotalQuantitySellKey, t, i));
        p.TotalQuantitySold = Prefs.GetInt(Key(TotalQuantitySoldKey, t, i));
        if (p.NumberUnlock >= p.TotalNumberUnlock)
            p.Status = ProductStatus.SoldOut;
        switch (p.Status)
        {
            case ProductStatus.SoldOut:
                HideTile(t, p);
                break;
            case ProductStatus.OnSale:
                ShowOnSale(t, i, p);
                break;
            default:
                p.LevelUnlock = LevelUnlockBuilding((ID_SHOP)t, i, p.NumberUnlock);
                ShowLocked(t, i, p);
                break;
        }
    }

    /// <summary>
    /// A new game: the first stage is on sale when it needs no level, else it waits, with no mission yet. Caught
    /// up in an older save, a stage whose level was passed already is on sale too.
    /// </summary>
    private void StartSale(int t, int i, DataProduct p, bool catchUp)
    {
        p.NumberUnlock = 0;
        p.TotalQuantitySell = p.TotalQuantitySold = 0;
        p.LevelUnlock = LevelUnlockBuilding((ID_SHOP)t, i, 0);
        if (p.TotalNumberUnlock == 0)
        {
            p.Status = ProductStatus.SoldOut;
            Save(t, i, p);
            HideTile(t, p);
            return;
        }
        if (p.LevelUnlock == 0 || catchUp && CheckLevel(p.LevelUnlock))
        {
            Save(t, i, p);
            ShowOnSale(t, i, p);
            UnlockBuilding(t, i);
            return;
        }
        p.Status = ProductStatus.Locked;
        Save(t, i, p);
        ShowLocked(t, i, p);
    }

    private bool CheckLevel(int level) => CenterEXP.In(Host)?.CheckLevel(level) ?? level <= 0;

    private void Save(int t, int i, DataProduct p)
    {
        Prefs.SetInt(Key(StatusKey, t, i), (int)p.Status);
        Prefs.SetInt(Key(NumberUnlockKey, t, i), p.NumberUnlock);
        Prefs.SetInt(Key(TotalQuantitySellKey, t, i), p.TotalQuantitySell);
        Prefs.SetInt(Key(TotalQuantitySoldKey, t, i), p.TotalQuantitySold);
    }

    /// <summary>A tile from its template at the end of a tab's row, which grows to hold it.</summary>
    private ProductTile? NewTile(int t, Func<Widget, ProductTile>? prefab)
    {
        if (MainShop.ElementAtOrDefault(t) is not { } row || prefab is null)
            return null;
        var tile = prefab(row);
        tile.RectBuilding.Offset = new System.Numerics.Vector2(row.Size.X, tile.RectBuilding.Offset.Y);
        row.Size = new System.Numerics.Vector2(row.Size.X + TileWidth, row.Size.Y);
        return tile;
    }

    /// <summary>A sold-out tile goes, and the row closes up behind it.</summary>
    private void HideTile(int t, DataProduct p)
    {
        if (p.Tile is not { } tile)
            return;
        tile.Building.SetActive(false);
        if (MainShop.ElementAtOrDefault(t) is { } row)
            row.Size = new System.Numerics.Vector2(row.Size.X - TileWidth, row.Size.Y);
    }

    private void ShowOnSale(int t, int i, DataProduct p)
    {
        if (p.Tile is not { } tile)
            return;
        tile.IconProductImage.Sprite = IconUnlockOfProducts((ID_SHOP)t, i);
        tile.ButtonSelectText.Text = Word(ID_VOCABULARY.SELECT);
        tile.LockMark?.SetActive(false);
        tile.ButtonSelectImage.Sprite = UnButtonSelectSprite;
    }

    /// <summary>The locked look and the need-level caption; levels are shown one above their index.</summary>
    private void ShowLocked(int t, int i, DataProduct p)
    {
        if (p.Tile is not { } tile)
            return;
        tile.IconProductImage.Sprite = IconLockBuilding((ID_SHOP)t, i);
        tile.ButtonSelectText.Text = Word(ID_VOCABULARY.NEED) + " " + (p.LevelUnlock + 1).ToString(CultureInfo.InvariantCulture) + " " + Word(ID_VOCABULARY.LEVEL);
        tile.LockMark?.SetActive(true);
        tile.ButtonSelectImage.Sprite = LockedSelectSprite;
    }

    private DataProduct? Live(ID_SHOP t, int i) =>
        (int)t >= 0 && (int)t < Products.Length && i >= 0 && i < Products[(int)t].Data.Length ? Products[(int)t].Data[i] : null;
}
