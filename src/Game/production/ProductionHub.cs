using Tidehearth.Game.Progress;
using System.Numerics;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Production;

/// <summary>The hub production talks to; tests hand in one of their own.</summary>
public static class ProductionHub
{
    public static IProductionHub Current { get; set; } = new ManagersHub();
}

/// <summary>Forwards production's calls to the managers of the running game.</summary>
public sealed class ManagersHub : IProductionHub
{
    private static CenterGame? Game => CenterGame.ins;

    private static CenterMission? Missions => CenterMission.ins;

    public int NumberOfItemLive(ID_STORAGE storage, int item) => Game?.NumberOfItemLive(storage, item) ?? 0;

    public void RegisterAddItem(ID_STORAGE storage, int item, int quantity) => Game?.RegisterAddItem(storage, item, quantity);

    public void RegisterMinusItem(ID_STORAGE storage, int item, int quantity) => Game?.RegisterMinusItem(storage, item, quantity);

    public bool CheckFull(ID_STORAGE storage) => Game?.CheckFull(storage) ?? false;

    public string IconItemUnlock(ID_STORAGE storage, int item) => Game?.IconItemUnlock(storage, item) ?? "";

    public string NameItem(ID_STORAGE storage, int item) => Game?.NameItem(storage, item) ?? "";

    public int PurchaseOfItem(ID_STORAGE storage, int item) => Game?.PurchaseOfItem(storage, item) ?? 0;

    public int LevelUnlockItem(ID_STORAGE storage, int item) => Game?.LevelUnlockItem(storage, item) ?? 0;

    public void HarvestRewarded(Rewarded rewarded, Vector3 from) => Game?.HarvestRewarded(rewarded, from);

    public void RegisterUseGem(string text, int price, Action cancel, Action<int> success)
    {
        if (CenterGem.ins is { } gems)
            gems.RegisterUseGem(text, price, cancel, success);
        else
            cancel();
    }

    public void RegisterMinusGem(int price) => CenterGem.ins?.RegisterMinusGem(price);

    public bool CheckLevel(int level) => CenterEXP.ins?.CheckLevel(level) ?? level <= 0;

    /// <summary>Opens the one upgrade dialog in the factory's form; a row handed in is told back by its index.</summary>
    public void RegisterUpgrade(UpgradeDialogRequest request)
    {
        if (CenterUpgrade.ins is not { } dialog)
            return;
        var rows = request.Requests.Select(r => new Core.DataMetarialRequest
        {
            Status = r.Status,
            id_Storage = (int)r.ID_STORAGE,
            id_Item = r.ID_ITEM,
            Quantity = r.QUANTITY,
        }).ToArray();
        var callBack = new DataCallBackUpgrade(request.Cancel, request.Success, request.StatusChanged);
        if (request.Form == ID_TYPE_UPGRADE.Acceleration)
            dialog.RegisterUpgrade(request.Name, request.Stage, request.Acceleration, request.Icon, rows, callBack);
        else
            dialog.RegisterUpgrade(request.Name, request.Stage, request.TotalStage, request.Icon, rows, callBack);
    }

    public void RegisterMissionManufacture(ID_REGISTER_MISSION registrar, int building) =>
        Missions?.RegisterMission(new DataRegisterMissionManufacture(registrar, building));

    public void RegisterMissionHarvestManufacture(ID_REGISTER_MISSION registrar, int building) =>
        Missions?.RegisterMission(new DataRegisterMissionHarvestManufacture(registrar, building));

    public void RegisterMissionUpgrade(ID_REGISTER_MISSION registrar, ID_TYPE_UPGRADE type, int building, int stageUpgrade, int stageIngredient, int totalIngredient) =>
        Missions?.RegisterMission(new DataRegisterMissionUpgradeBuilding(registrar, type, building, stageUpgrade, stageIngredient, totalIngredient));

    public void UpdateMissionManufacture(ID_REGISTER_MISSION registrar, int building, int product) =>
        Missions?.UpdateMission(new DataSuccessMissionManufacture(registrar, building, product));

    public void UpdateMissionHarvestManufacture(ID_REGISTER_MISSION registrar, int building, int product) =>
        Missions?.UpdateMission(new DataSuccessMissionHarvestManufacture(registrar, building, product));

    public void UpdateMissionUpgrade(ID_REGISTER_MISSION registrar, int building, int stageUpgrade, int stageIngredient) =>
        Missions?.UpdateMission(new DataSuccessMissionUpgradeBuilding(registrar, building, stageUpgrade, stageIngredient));

    public int DinnerTableTypeUseNow() => Farming.CenterDinnerTable.ins?.DinnerTableTypeUseNow() ?? 0;

    public int OneItemToEnergy(int food)
    {
        var foods = ManagerData.ins?.Catalogue.DinnerTable.DataProducts;
        return foods is not null && food >= 0 && food < foods.Count ? foods[food].OneItemToEnergy : 0;
    }
}
