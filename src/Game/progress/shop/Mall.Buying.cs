using System.Numerics;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Progress;

public sealed partial class Mall
{
    /// <summary>The product whose building is being placed, while a purchase is under way.</summary>
    private (ID_SHOP Tab, int Product)? buying;

    private StandInBuyer? standIn;

    public bool Buying => buying is not null;

    /// <summary>The name of the product being placed, or none.</summary>
    public string NamePlacing() => buying is var (tab, id) ? NameProducts(tab, id) : "";

    /// <summary>
    /// The take or watch button. Only the selected product may be taken: a building is made where the camera
    /// looks and handed to its placement, a gift starts its video.
    /// </summary>
    public void ButtonBuyProduct(int idProduct)
    {
        if (!ShopShown)
            return;
        if (!b_select)
        {
            Toast.Show(ID_VOCABULARY.PleaseSelectedAProduct, Pointer());
            return;
        }
        if (id_BuildingNow != idProduct)
        {
            Toast.Show(ID_VOCABULARY.ConfirmPurchaseIsNotCorrect, Pointer());
            return;
        }
        if (Live(id_ShopNow, idProduct) is not { } p)
            return;
        if (p.TypeOfProducts == ID_TYPE_PRODUCT.REWARDED)
            WatchVideo(id_ShopNow, idProduct);
        else
            BuyBuilding(id_ShopNow, idProduct, p);
    }

    private void BuyBuilding(ID_SHOP tab, int idProduct, DataProduct p)
    {
        if (!p.OnSale || buying is not null)
            return;
        var kind = TypeProduct(tab, idProduct);
        if (kind is ID_TYPE_BUILDING.HAYSTACK or ID_TYPE_BUILDING.GIFT)
            return;
        var camera = Host.Camera.Position;
        var at = new Vector3(camera.X, camera.Y, 0);
        var building = Buyer(kind).CreateBought(p.idTrust, p.TotalQuantitySold, PrefabProduct(tab, idProduct), at);
        if (building is null)
            return;
        CenterCamera.In(Host)?.Unlock();
        buying = (tab, idProduct);
        BuildingBuyCreate = building.Actor;
        building.BoughtSuccess = BoughtSuccess;
        building.BoughtCancelled = CancelBought;
        building.InitBought();
        CenterGame.In(Host)!.RegisterEventPopup(keyBuying);
    }

    /// <summary>Who takes a kind of building: the manager that added itself for it, else a stand-in while no such manager runs.</summary>
    private IShopBuyer Buyer(ID_TYPE_BUILDING kind) => ShopBuyers.Find(Host, kind) ?? (standIn ??= new StandInBuyer(Actor));

    /// <summary>
    /// The player confirmed the place (its cells were free): the purchase counts, the stage may sell out and the
    /// next one open, and the building's manager takes it. The building then takes its cells and saves its place.
    /// </summary>
    public void BoughtSuccess()
    {
        if (buying is not var (tab, id) || Live(tab, id) is not { } p)
            return;
        var game = CenterGame.In(Host)!;
        game.RegisterEventPopup(keyBuyDone);
        game.RegisterEventInterfaceUIButton(true);
        game.ActionBoughtDone();
        ResetSelect();

        int t = (int)tab;
        p.TotalQuantitySold++;
        Prefs.SetInt(Key(TotalQuantitySoldKey, t, id), p.TotalQuantitySold);
        CenterMission.In(Host)?.UpdateMission(new DataSuccessMissionBuildUp(ID_REGISTER_MISSION.SHOP, tab, id, p.TotalQuantitySold));
        if (p.TotalQuantitySold >= p.TotalQuantitySell)
            NextStage(t, id, p);

        var building = BuildingBuyCreate?.Get<NormalTouchHadle>();
        buying = null;
        BuildingBuyCreate = null;
        if (building is not null)
            Buyer(TypeProduct(tab, id)).RegisterBuy(p.idTrust, building);
    }

    /// <summary>A stage sold out: the next one opens (at once, or at its level), or the tile goes after the last.</summary>
    private void NextStage(int t, int id, DataProduct p)
    {
        p.NumberUnlock++;
        Prefs.SetInt(Key(NumberUnlockKey, t, id), p.NumberUnlock);
        if (p.NumberUnlock < p.TotalNumberUnlock)
        {
            p.LevelUnlock = LevelUnlockBuilding((ID_SHOP)t, id, p.NumberUnlock);
            CheckUnlockBuilding(t, id);
            return;
        }
        p.Status = ProductStatus.SoldOut;
        Prefs.SetInt(Key(StatusKey, t, id), (int)p.Status);
        p.Tile?.Building.SetActive(false);
        UpdateContent(t, id);
    }

    /// <summary>The placement was cancelled: the building goes, nothing is counted, and the shop comes back.</summary>
    public void CancelBought()
    {
        if (buying is null)
            return;
        BuildingBuyCreate?.Destroy();
        BuildingBuyCreate = null;
        buying = null;
        var game = CenterGame.In(Host)!;
        game.ActionBoughtDone();
        CenterCamera.In(Host)?.Lock();
        OpenShop();
        ResetSelect();
    }
}
