/*
 * Builds the recipe pages of one factory family and answers lookups about its recipes. InitData
 * makes a page, a mission chain and the recipe entries for each factory kind in the catalogue,
 * writing first values to the preferences or reading saved ones back. LevelUpCheckUnlock then
 * opens locked recipes as levels are reached and tells their chains. A FactoryBuilding asks here
 * for icons, materials and harvest rewards by kind and recipe number, and on a tap hands over a
 * copy of its queue with its callbacks. Subclasses supply the family and the factory manager.
 */
using System.Globalization;
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Production;

/// <summary>
/// The manufacture panel of one family: a page of recipes per factory kind, the detail box, the queue of the
/// factory it is open for, the flash and the upgrade button; it also runs each kind's product chain. The food
/// and item panels are this class with their family.
/// </summary>
public abstract partial class CenterToolFactory<TSelf> : Manager<TSelf>, IToolFactory, ILevelUpListener where TSelf : CenterToolFactory<TSelf>
{
    /// <summary>Delay between hiding the panel and the dialog that asks over it, s.</summary>
    public const float DialogDelay = 0.1f;

    public int IdFactoryNow;
    public ID_TYPE_UPGRADE TypeUseNow;
    public int IdProductNow;
    public UpgradeState StatusFactoryNow;

    /// <summary>Always 0: every chain mission asks for one start or one harvest.</summary>
    public int NumberLoopMission;

    public bool isSelect;

    public Action? actionCancelUpgrade, actionUpgradeSuccess;

    /// <summary>The panel's copy of the open factory's queue; its entries are the factory's own array.</summary>
    public DataManufacture DataMFT = new();

    /// <summary>
    /// Doubles as the open flag: while it is null, OpenFor reports no factory, whatever number
    /// IdFactoryNow still holds.
    /// </summary>
    public DataActionToolFactory? dataAction;

    public List<DataResource> Resources = [];

    public List<DataProductMFTLive> ProductMFTs = [];

    /// <summary>
    /// Indexed by factory kind in catalogue order, as each page's products are by recipe. The same
    /// two numbers form the preference keys, so reordering the catalogue would attach saved states
    /// to other recipes.
    /// </summary>
    public ToolPage[] ToolFactories = [];

    public abstract FactoryFamily Family { get; }

    public LevelUpOrder Order => Family.PanelLevelUp;

    protected abstract IFactoryManager? FactoryManager { get; }

    private static IProductionHub Hub => ProductionHub.Current;

    private Preferences Prefs => Host.Preferences;

    /// <summary>
    /// Read from the catalogue at each use, so ManagerData.ins must be set before InitData or a
    /// recipe lookup runs.
    /// </summary>
    private IReadOnlyList<FactoryKind> Kinds => Family.KindsOf(ManagerData.ins!.Catalogue);

    public int? OpenFor => dataAction is null ? null : IdFactoryNow;

    /// <summary>
    /// With haskey false, each recipe's count is saved as 0 and its status follows its unlock
    /// level; with haskey true, both are read back from the preferences.
    /// </summary>
    public void InitData(bool haskey)
    {
        if (ButtonUpgradeText is not null)
            ButtonUpgradeText.Text = Vocabulary(ID_VOCABULARY.UPGRADE);
        var kinds = Kinds;
        ToolFactories = new ToolPage[kinds.Count];
        for (int f = 0; f < kinds.Count; f++)
        {
            // Without a page maker the page still gets an actor of its own, but its content is the
            // panel's actor, so the kinds share one parent for their buttons.
            var page = ToolFacotyPrefab?.Invoke(ContentTool!, "Tool " + kinds[f].NameENG)
                ?? new ToolPage { Tool = Actor.CreateChild("Tool " + kinds[f].NameENG), Content = Actor };
            page.Tool.SetActive(false);
            ToolFactories[f] = page;
            // The for loop has a single f for all its passes, and a step run later would see its
            // final value; this copy keeps the page's own kind.
            int kind = f;
            // The unlock test looks up page.products when it is called, which lets the chain be
            // built before the array is assigned below.
            page.Chain = new MissionChain(Prefs, Family.ChainKeys, f, kinds[f].Recipes.Count,
                p => page.products[p].Status == RecipeStatus.Unlocked, step => CreateMission(kind, step));
            page.Chain.InitData(haskey);
            page.products = new ProductLive[kinds[f].Recipes.Count];
            for (int p = 0; p < page.products.Length; p++)
            {
                var recipe = kinds[f].Recipes[p];
                var live = page.products[p] = new ProductLive
                {
                    Id_Storage = recipe.ProductStorage,
                    Id_Item = recipe.ProductItem,
                    LevelUnlock = Hub.LevelUnlockItem(recipe.ProductStorage, recipe.ProductItem),
                    Button = ProductPrefab?.Invoke(page.Content, f, p),
                };
                if (live.Button is { } button)
                {
                    button.Product.Name = recipe.Name;
                    button.IconProductImage.Sprite = Hub.IconItemUnlock(live.Id_Storage, live.Id_Item);
                }
                if (!haskey)
                {
                    Prefs.SetInt(SaveKey.Of(Family.RecipeNumberKey, f, p), 0);
                    // Unlock level 0 means open from the start; any other level, say 3, is saved
                    // as locked and waits for LevelUpCheckUnlock(3).
                    if (live.LevelUnlock == 0)
                        UnlockProductItem(f, p);
                    else
                    {
                        Prefs.SetInt(SaveKey.Of(Family.RecipeStatusKey, f, p), (int)RecipeStatus.Locked);
                        ShowLocked(live);
                    }
                }
                else
                {
                    live.Quantity = Prefs.GetInt(SaveKey.Of(Family.RecipeNumberKey, f, p));
                    if (Prefs.GetInt(SaveKey.Of(Family.RecipeStatusKey, f, p)) == (int)RecipeStatus.Unlocked)
                        UnlockProductItem(f, p);
                    else
                        ShowLocked(live);
                }
                // A count of 0 leaves the label blank, while 4 shows as "4".
                if (live.Button is { } b)
                    b.QuantityProductText.Text = live.Quantity == 0 ? "" : live.Quantity.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>
    /// Status and preference are set before the button check, so a recipe without a button unlocks
    /// too. InitData also calls this for saved unlocked recipes, which only writes the same value
    /// again.
    /// </summary>
    public void UnlockProductItem(int f, int p)
    {
        var live = ToolFactories[f].products[p];
        live.Status = RecipeStatus.Unlocked;
        Prefs.SetInt(SaveKey.Of(Family.RecipeStatusKey, f, p), (int)RecipeStatus.Unlocked);
        if (live.Button is not { } button)
            return;
        button.ProductImage.Sprite = ManagerData.ins?.InGames.BG_Button_Item_Unlock;
        button.IconProduct.SetActive(true);
        button.QuantityProduct.SetActive(true);
        button.LockedLook?.SetActive(false);
    }

    /// <summary>
    /// Changes the look only; the status and its saved value are left to the caller.
    /// </summary>
    private static void ShowLocked(ProductLive live)
    {
        if (live.Button is not { } button)
            return;
        button.IconProduct.SetActive(false);
        button.QuantityProduct.SetActive(false);
    }

    /// <summary>Opens the recipes of the new level, and lets the chains waiting at them go on.</summary>
    public void LevelUpCheckUnlock(int level)
    {
        for (int f = 0; f < ToolFactories.Length; f++)
        {
            var page = ToolFactories[f];
            for (int p = 0; p < page.products.Length; p++)
            {
                // Levels are matched exactly: a recipe of level 7 opens on the call for 7, not on
                // one for 8, so each level gained needs its own call.
                if (page.products[p].Status != RecipeStatus.Locked || page.products[p].LevelUnlock != level)
                    continue;
                UnlockProductItem(f, p);
                // Comes after the unlock because the chain's test reads the recipe's Status.
                page.Chain.Unlocked(p);
            }
        }
    }

    /// <summary>
    /// The range checks come first, so an unknown recipe, or any recipe before InitData, gives
    /// false; IdFactoryNow must not be negative.
    /// </summary>
    public bool CheckUnlockProduct(int p) =>
        IdFactoryNow < ToolFactories.Length && p >= 0 && p < ToolFactories[IdFactoryNow].products.Length
        && ToolFactories[IdFactoryNow].products[p].Status == RecipeStatus.Unlocked;

    public string IconProduct(int factory, int product) =>
        Recipe(factory, product) is { } r ? Hub.IconItemUnlock(r.ProductStorage, r.ProductItem) : "";

    public IReadOnlyList<MetarialRequest> MetarialsProduct(int factory, int product) => Recipe(factory, product)?.Metarial ?? [];

    public Rewarded RewardHarvestItem(int factory, int product) => Recipe(factory, product)?.RewardedHarvest ?? Rewarded.None;

    /// <summary>
    /// Gives null for a kind or recipe out of range, which the lookups above turn into an empty
    /// string, an empty list or Rewarded.None. It reads the catalogue, not the pages, so it works
    /// for factories whose panel is closed.
    /// </summary>
    private Recipe? Recipe(int factory, int product)
    {
        var kinds = Kinds;
        return factory >= 0 && factory < kinds.Count && product >= 0 && product < kinds[factory].Recipes.Count
            ? kinds[factory].Recipes[product]
            : null;
    }

    private static string Vocabulary(ID_VOCABULARY id) => CenterLanguage.ins?.Vocabulary(id) ?? "";

    private Vector3 PointerWorld() => CenterGame.ins?.PointerWorld() ?? Vector3.Zero;

    private Vector3 CameraPoint() => new(Host.Camera.Position.X, Host.Camera.Position.Y, 0);

    private static CenterCamera? Camera => CenterCamera.ins;
}
