using System.Numerics;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Production;

/// <summary>The hub production talks to; tests hand in one of their own.</summary>
public static class ProductionHub
{
    public static IProductionHub Current { get; set; } = new ManagersHub();
}

/// <summary>
/// Forwards production's calls to the managers of the running game. What a manager does not offer yet is read
/// from the catalogue or left undone.
/// </summary>
public sealed class ManagersHub : IProductionHub
{
    private static GameCatalogue? Catalogue => ManagerData.ins?.Catalogue;

    public int NumberOfItemLive(ID_STORAGE storage, int item) => 0;

    public void RegisterAddItem(ID_STORAGE storage, int item, int quantity) { }

    public void RegisterMinusItem(ID_STORAGE storage, int item, int quantity) { }

    public bool CheckFull(ID_STORAGE storage) => false;

    public string IconItemUnlock(ID_STORAGE storage, int item)
    {
        var c = Catalogue;
        if (c is null)
            return "";
        if (storage == ID_STORAGE.FOOD_PROCESS)
            return item >= 0 && item < c.DinnerTable.DataProducts.Count ? c.DinnerTable.DataProducts[item].IconUnlock : "";
        return Item(c, storage, item)?.IconUnlock ?? "";
    }

    public string NameItem(ID_STORAGE storage, int item)
    {
        var c = Catalogue;
        var lang = CenterLanguage.ins;
        if (c is null || lang is null)
            return "";
        if (storage == ID_STORAGE.FOOD_PROCESS)
            return item >= 0 && item < c.DinnerTable.DataProducts.Count
                ? lang.Pick(c.DinnerTable.DataProducts[item].NameENG, c.DinnerTable.DataProducts[item].NameVNS, c.DinnerTable.DataProducts[item].NameINS)
                : "";
        return Item(c, storage, item) is { } i ? lang.Pick(i.NameENG, i.NameVNS, i.NameINS) : "";
    }

    public int PurchaseOfItem(ID_STORAGE storage, int item)
    {
        var c = Catalogue;
        if (c is null)
            return 0;
        if (storage == ID_STORAGE.FOOD_PROCESS)
            return item >= 0 && item < c.DinnerTable.DataProducts.Count ? c.DinnerTable.DataProducts[item].Purchase : 0;
        return Item(c, storage, item)?.Purchase ?? 0;
    }

    public int LevelUnlockItem(ID_STORAGE storage, int item) => Catalogue?.ItemLevel(storage, item) ?? 0;

    public void HarvestRewarded(Rewarded rewarded, Vector3 from) { }

    public void RegisterUseGem(string text, int price, Action cancel, Action<int> success) => cancel();

    public void RegisterMinusGem(int price) { }

    public bool CheckLevel(int level) => level <= 0;

    public void RegisterUpgrade(UpgradeDialogRequest request) { }

    public void RegisterMissionManufacture(ID_REGISTER_MISSION registrar, int building) { }

    public void RegisterMissionHarvestManufacture(ID_REGISTER_MISSION registrar, int building) { }

    public void RegisterMissionUpgrade(ID_REGISTER_MISSION registrar, ID_TYPE_UPGRADE type, int building, int stageUpgrade, int stageIngredient, int totalIngredient) { }

    public void UpdateMissionManufacture(ID_REGISTER_MISSION registrar, int building, int product) { }

    public void UpdateMissionHarvestManufacture(ID_REGISTER_MISSION registrar, int building, int product) { }

    public void UpdateMissionUpgrade(ID_REGISTER_MISSION registrar, int building, int stageUpgrade, int stageIngredient) { }

    public int DinnerTableTypeUseNow() => 0;

    public int OneItemToEnergy(int food)
    {
        var foods = Catalogue?.DinnerTable.DataProducts;
        return foods is not null && food >= 0 && food < foods.Count ? foods[food].OneItemToEnergy : 0;
    }

    private static DataItemStorage? Item(GameCatalogue c, ID_STORAGE storage, int item)
    {
        int s = (int)storage;
        return s >= 0 && s < c.Storage.Data.Count && item >= 0 && item < c.Storage.Data[s].Item.Count ? c.Storage.Data[s].Item[item] : null;
    }
}
