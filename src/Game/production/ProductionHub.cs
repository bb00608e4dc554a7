/*
 * Connects production to the running game's managers through one replaceable static hub. Calls go
 * through ProductionHub.Current, whose default ManagersHub passes them to the game, gem, mission,
 * dinner table or data manager. It keeps no manager but looks it up at each call, so the hub can
 * exist before they do. While a manager is absent, queries answer 0, false or an empty string and
 * commands do nothing, except the gem request, which cancels.
 */
using Tidehearth.Game.Progress;
using System.Numerics;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Production;

/// <summary>The hub production talks to; tests hand in one of their own.</summary>
public static class ProductionHub
{
    /// <summary>
    /// Shared by the whole process: a replacement stays in force until another is set.
    /// </summary>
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

    /// <summary>
    /// Without a game the storage counts as not full, so this check alone does not block a harvest.
    /// </summary>
    public bool CheckFull(ID_STORAGE storage) => Game?.CheckFull(storage) ?? false;

    public string IconItemUnlock(ID_STORAGE storage, int item) => Game?.IconItemUnlock(storage, item) ?? "";

    public string NameItem(ID_STORAGE storage, int item) => Game?.NameItem(storage, item) ?? "";

    public int PurchaseOfItem(ID_STORAGE storage, int item) => Game?.PurchaseOfItem(storage, item) ?? 0;

    public int LevelUnlockItem(ID_STORAGE storage, int item) => Game?.LevelUnlockItem(storage, item) ?? 0;

    public void HarvestRewarded(Rewarded rewarded, Vector3 from) => Game?.HarvestRewarded(rewarded, from);

    public void RegisterUseGem(string text, int price, Action cancel, Action<int> success)
    {
        // With no gem manager nobody could confirm the price, so cancel runs at once and the
        // caller is not left waiting.
        if (CenterGem.ins is { } gems)
            gems.RegisterUseGem(text, price, cancel, success);
        else
            cancel();
    }

    public void RegisterMinusGem(int price) => CenterGem.ins?.RegisterMinusGem(price);

    public void RegisterMissionManufacture(ID_REGISTER_MISSION registrar, int building) =>
        Missions?.RegisterMission(new DataRegisterMissionManufacture(registrar, building));

    public void RegisterMissionHarvestManufacture(ID_REGISTER_MISSION registrar, int building) =>
        Missions?.RegisterMission(new DataRegisterMissionHarvestManufacture(registrar, building));

    public void UpdateMissionManufacture(ID_REGISTER_MISSION registrar, int building, int product) =>
        Missions?.UpdateMission(new DataSuccessMissionManufacture(registrar, building, product));

    public void UpdateMissionHarvestManufacture(ID_REGISTER_MISSION registrar, int building, int product) =>
        Missions?.UpdateMission(new DataSuccessMissionHarvestManufacture(registrar, building, product));

    /// <summary>
    /// 0 stands for no table, distinct from the 1 of a table being built.
    /// </summary>
    public int DinnerTableTypeUseNow() => Farming.CenterDinnerTable.ins?.DinnerTableTypeUseNow() ?? 0;

    public int OneItemToEnergy(int food)
    {
        var foods = ManagerData.ins?.Catalogue.DinnerTable.DataProducts;
        // The food's number is its position in the dinner table's product list; a negative or too
        // large one gives 0 instead of throwing.
        return foods?.ElementAtOrDefault(food)?.OneItemToEnergy ?? 0;
    }
}
