/*
 * Handles what the player does in the open panel: ordering a recipe, finishing an entry for gems,
 * harvesting, cancelling and upgrading. The factory does the work through the callbacks in
 * dataAction, while this code checks the place or price and settles items and gems with the hub.
 * Where a dialog is needed, the panel is hidden with CloseTool, the dialog opens after
 * DialogDelay, and for gem purchases OpenTool brings the panel back on either answer. The panel
 * stays registered meanwhile, so its queue can change before the player confirms.
 */
using System.Globalization;
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.Production;

public abstract partial class CenterToolFactory<TSelf>
{
    /// <summary>
    /// A recipe dragged down into the queue: refused when the queue is full; materials short are priced in gems
    /// and bought after the player confirms; the factory queues the recipe and then the materials leave storage.
    /// </summary>
    public void RegisterManufactureProduct(int p)
    {
        if (dataAction is not { } action)
            return;
        // Finished entries count too, so uncollected products keep their places taken.
        if (DataMFT.TotalPM >= DataMFT.NumberMFT)
        {
            Toast.Show(ID_VOCABULARY.Full, CameraPoint());
            return;
        }
        IdProductNow = p;
        var materials = MetarialsProduct(IdFactoryNow, p);
        int price = 0;
        foreach (var m in materials)
        {
            int held = Hub.NumberOfItemLive(m.ID_STORAGE, m.ID_ITEM);
            // Only the shortfall is priced: 5 needed, 3 held and a price of 4 each add 8 gems. A
            // material held in full adds nothing.
            if (held < m.QUANTITY)
                price += (m.QUANTITY - held) * Hub.PurchaseOfItem(m.ID_STORAGE, m.ID_ITEM);
        }
        if (price <= 0)
        {
            action.actionRegisterMFT(p);
            // The detail box read its held counts when it was filled, so it is closed as the
            // materials leave.
            CloseDetail();
            foreach (var m in materials)
                Hub.RegisterMinusItem(m.ID_STORAGE, m.ID_ITEM, m.QUANTITY);
            return;
        }
        CloseTool();
        Invoke(() => Hub.RegisterUseGem(Vocabulary(ID_VOCABULARY.BUYMISSINGITEMS), price, OpenTool, paid =>
        {
            OpenTool();
            action.actionRegisterMFT(p);
            CloseDetail();
            Hub.RegisterMinusGem(paid);
            // Storage is read again on confirming, and no more is taken than is held: with 5
            // needed and 3 held, 3 leave and the gems stand for the other 2.
            foreach (var m in materials)
                Hub.RegisterMinusItem(m.ID_STORAGE, m.ID_ITEM, Math.Min(Hub.NumberOfItemLive(m.ID_STORAGE, m.ID_ITEM), m.QUANTITY));
        }), DialogDelay);
    }

    /// <summary>
    /// Finishes the entry in production for the price on the flash button. Should that entry finish by itself
    /// while the player reads the confirmation, confirming takes nothing and finishes nothing else.
    /// </summary>
    public void UIButtonFlash()
    {
        if (dataAction is not { } action || DataMFT.NumberPMP <= 0)
            return;
        int price = CenterGame.CalcalutorGem(DataMFT.TimeLive);
        // Started tells this entry from the one that follows it in production.
        int entry = DataMFT.Started;
        CloseTool();
        Invoke(() => Hub.RegisterUseGem(Vocabulary(ID_VOCABULARY.FLASH), price, OpenTool, paid =>
        {
            OpenTool();
            // Different callbacks mean the panel was closed or opened anew since; a different
            // Started means another entry is now being made.
            if (dataAction != action || DataMFT.NumberPMP <= 0 || DataMFT.Started != entry)
                return;
            action.actionFlash();
            Hub.RegisterMinusGem(paid);
        }), DialogDelay);
    }

    /// <summary>Whether place k holds a finished entry.</summary>
    public bool CheckPMD(int k) => k >= DataMFT.NumberPMP && k < DataMFT.TotalPM;

    public void UIButtonPMD(int k)
    {
        if (CheckPMD(k))
            dataAction?.actionHarvest(k);
    }

    public void UIButtonCancelMFT(int k)
    {
        // Only waiting entries can be cancelled: place 0 is in production, and places from
        // NumberPMP on are finished or empty.
        if (k < 1 || k >= DataMFT.NumberPMP)
            return;
        dataAction?.actionCancelMFT(k);
        CloseDetail();
    }

    /// <summary>Sets up the upgrade button for the factory the panel is open for.</summary>
    public void RegisterButtonUpgrade(Action success, Action cancel)
    {
        actionUpgradeSuccess = success;
        actionCancelUpgrade = cancel;
        var manager = FactoryManager;
        if (manager is null)
            return;
        TypeUseNow = manager.TypeUseNowOfFactories(IdFactoryNow);
        // A building site or a factory with no upgrade left gets no button here.
        if (TypeUseNow != ID_TYPE_UPGRADE.Acceleration)
            return;
        if (IdFactoryNow < ToolFactories.Length)
            ToolFactories[IdFactoryNow].Tool.SetActive(true);
        // Kept for UIButtonUpgrade, which decides by this state and does not ask the manager
        // again.
        StatusFactoryNow = manager.StatusFactoryNow(IdFactoryNow);
        var inGame = ManagerData.ins?.InGames;
        if (StatusFactoryNow == UpgradeState.Open)
        {
            if (RequestLevelText is not null)
                RequestLevelText.Text = "";
            if (ButtonUpgradeImage is not null)
                ButtonUpgradeImage.Sprite = inGame?.BG_Button_Upgrade_Unlock;
        }
        else
        {
            if (RequestLevelText is not null)
                RequestLevelText.Text = Vocabulary(ID_VOCABULARY.REQUIRED) + " " + Vocabulary(ID_VOCABULARY.LEVEL) + " " + LevelText(manager);
            if (ButtonUpgradeImage is not null)
                ButtonUpgradeImage.Sprite = inGame?.BG_Button_Upgrade_Lock;
        }
        ButtonUpgrade?.SetActive(true);
    }

    public void UIButtonUpgrade()
    {
        if (FactoryManager is not { } manager || actionUpgradeSuccess is not { } success || actionCancelUpgrade is not { } cancel)
            return;
        if (StatusFactoryNow != UpgradeState.Open)
        {
            ManagerNTFCT.ins?.RegisterNotification(Vocabulary(ID_VOCABULARY.YouNeedReachTheLevel) + " " + LevelText(manager), PointerWorld());
            return;
        }
        CloseTool();
        // Copied now, because the panel may be opened for another factory before the delayed call
        // runs.
        int factory = IdFactoryNow;
        Invoke(() => manager.RegisterUpgrade(factory, success, cancel), DialogDelay);
    }

    /// <summary>
    /// Levels are stored from 0 and shown from 1, so a stored 4 reads as 5.
    /// </summary>
    private string LevelText(IFactoryManager manager) =>
        (manager.LevelUnlockStatusUpradeNow(IdFactoryNow) + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>The icon that follows an order's drag, created at a world point as the panel's child.</summary>
    public Actor? RegisterProdctLive(Vector2 at, int p)
    {
        // No recipe or no prefab gives null, and then no icon follows the drag.
        var recipe = Recipe(IdFactoryNow, p);
        return recipe is null ? null : ProductLivePrefab?.Invoke(Actor, at, Hub.IconItemUnlock(recipe.ProductStorage, recipe.ProductItem));
    }

    public void OnBeginDragHander(PointerInfo pointer) => CurrentScroll?.BeginDrag(pointer);

    public void OnDragHander(PointerInfo pointer) => CurrentScroll?.Drag(pointer);

    public void OnEndDragHander(PointerInfo pointer) => CurrentScroll?.EndDrag(pointer);

    /// <summary>
    /// Drags go to the scroll of the current factory's page; an index past the last page gives
    /// null, and the drag is ignored.
    /// </summary>
    private IDragScroll? CurrentScroll => IdFactoryNow < ToolFactories.Length ? ToolFactories[IdFactoryNow].scroolTool : null;
}
