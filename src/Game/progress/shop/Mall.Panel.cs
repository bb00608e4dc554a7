using Tidehearth.Engine;
using Tidehearth.Game.Ads;
using Tidehearth.Game.Core;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Progress;

public sealed partial class Mall
{
    /// <summary>
    /// The shop takes presses only while it is the panel on the screen: one easing out, or hidden for a
    /// placement, ignores the release of a press begun before.
    /// </summary>
    public bool ShopShown => CenterGame.In(Host)?.KeyNamePopup() == keyOpenShop;

    /// <summary>The HUD's shop button: the shop on the button's tab, the island held still behind it.</summary>
    public void UIButtonOpenShop(ID_SHOP idShop)
    {
        if (idShop != id_ShopNow)
            ChangeTab(idShop);
        CenterCamera.In(Host)?.Lock();
        CenterGame.In(Host)!.RegisterEventInterfaceUIButton(false);
        PaintGifts();
        OpenShop();
        if (b_guidetask)
            StopGuideTask();
    }

    /// <summary>A tab button; the camera, the HUD and the popup stay as they are.</summary>
    public void ButtonChangeShop(ID_SHOP idShop)
    {
        if (!ShopShown || idShop == id_ShopNow)
            return;
        ChangeTab(idShop);
    }

    private void ChangeTab(ID_SHOP idShop)
    {
        ResetSelect();
        ShowTab((int)id_ShopNow, false);
        id_ShopNow = idShop;
        ShowTab((int)idShop, true);
        scrollShop.ElementAtOrDefault((int)idShop)?.Rewind();
    }

    private void ShowTab(int t, bool shown)
    {
        Shop.ElementAtOrDefault(t)?.SetActive(shown);
        Arrow.ElementAtOrDefault(t)?.SetActive(shown);
        var tabs = Tabs;
        if (ButtonShopImage.ElementAtOrDefault(t) is { } image && t < tabs.Count)
            image.Sprite = shown ? tabs[t].IconButtonSelect : tabs[t].IconButtonDefualt;
    }

    /// <summary>The close button: the island moves again, and the HUD comes back a moment later.</summary>
    public void ButtonCloseShop()
    {
        if (!ShopShown)
            return;
        CenterCamera.In(Host)?.Unlock();
        CloseShop();
        Invoke(callUIButton, 0.1f);
    }

    private void callUIButton() => CenterGame.In(Host)?.RegisterEventInterfaceUIButton(true);

    public void OpenShop() => CenterGame.In(Host)!.RegisterEventPopup(keyOpenShop);

    public void CloseShop() => CenterGame.In(Host)!.RegisterEventPopup(keyCloseShop);

    /// <summary>
    /// A tap on a tile selects its product. A locked building tells the level it waits for; a second tap on the
    /// selected tile keeps it selected.
    /// </summary>
    public void ButtonProduct(int idProduct)
    {
        if (!ShopShown || Live(id_ShopNow, idProduct) is not { } p)
            return;
        bool gift = p.TypeOfProducts == ID_TYPE_PRODUCT.REWARDED;
        if (!gift && p.Status == ProductStatus.Locked)
        {
            var words = CenterLanguage.In(Host)?.Vocabulary(ID_VOCABULARY.UnopenedYouneedtoreachthelevel) ?? "";
            ManagerNTFCT.In(Host)?.RegisterNotification(words + " " + (p.LevelUnlock + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Pointer());
            return;
        }
        if (!gift && p.Status != ProductStatus.OnSale)
            return;
        if (b_select && id_BuildingNow == idProduct)
            return;
        ResetSelect();
        b_select = true;
        id_BuildingNow = idProduct;
        if (p.Tile is { } tile)
            Paint(tile, selected: true, gift);
    }

    /// <summary>Lets go of the selected tile, if any.</summary>
    public void ResetSelect()
    {
        if (!b_select)
            return;
        b_select = false;
        if (Live(id_ShopNow, id_BuildingNow) is { Tile: { } tile } p)
            Paint(tile, selected: false, p.TypeOfProducts == ID_TYPE_PRODUCT.REWARDED);
    }

    /// <summary>A selected tile shines; a gift's watch button looks ready while the day's videos last.</summary>
    private void Paint(ProductTile tile, bool selected, bool gift)
    {
        tile.ButtonProductImage.Sprite = selected ? ButtonProductSprite : UnButtonProductSprite;
        bool ready = gift ? MobileRewardVideoAd.In(Host) is not { totalWatchDay: 0 } : selected;
        tile.ButtonSelectImage.Sprite = ready ? ButtonSelectSprite : tile.LockMark is { ActiveSelf: true } ? LockedSelectSprite : UnButtonSelectSprite;
    }

    /// <summary>The gifts' watch buttons again, as the allowance now stands.</summary>
    private void PaintGifts()
    {
        for (int t = 0; t < Products.Length; t++)
        {
            var data = Products[t].Data;
            for (int i = 0; i < data.Length; i++)
            {
                if (data[i] is { TypeOfProducts: ID_TYPE_PRODUCT.REWARDED, Tile: { } tile })
                    Paint(tile, b_select && (int)id_ShopNow == t && id_BuildingNow == i, gift: true);
            }
        }
    }

    private System.Numerics.Vector3 Pointer() => CenterGame.In(Host)?.PointerWorld() ?? default;

    /// <summary>The row of the tab shown, which drags that begin on a tile scroll.</summary>
    public IDragScroll? ShownRow => scrollShop.ElementAtOrDefault((int)id_ShopNow);

    public void OnBeginDragHander(PointerInfo eventData) => ShownRow?.BeginDrag(eventData);

    public void OnDragHander(PointerInfo eventData) => ShownRow?.Drag(eventData);

    public void OnEndDragHander(PointerInfo eventData) => ShownRow?.EndDrag(eventData);
}
