using System.Numerics;

namespace Tidehearth.Game.Production;

/// <summary>
/// Everything production asks of the economy, the missions and the dinner table, by the
/// names those managers give it. <see cref="ProductionHub.Current"/> answers; it forwards to the managers of the
/// running game.
/// </summary>
public interface IProductionHub
{
    int NumberOfItemLive(ID_STORAGE storage, int item);
    void RegisterAddItem(ID_STORAGE storage, int item, int quantity);
    void RegisterMinusItem(ID_STORAGE storage, int item, int quantity);
    bool CheckFull(ID_STORAGE storage);
    string IconItemUnlock(ID_STORAGE storage, int item);
    string NameItem(ID_STORAGE storage, int item);
    int PurchaseOfItem(ID_STORAGE storage, int item);
    int LevelUnlockItem(ID_STORAGE storage, int item);

    /// <summary>Grants a reward as tokens flying from a world point.</summary>
    void HarvestRewarded(Rewarded rewarded, Vector3 from);

    /// <summary>Asks the player to confirm a price in gems; the caller takes them on success.</summary>
    void RegisterUseGem(string text, int price, Action cancel, Action<int> success);
    void RegisterMinusGem(int price);

    void RegisterMissionManufacture(ID_REGISTER_MISSION registrar, int building);
    void RegisterMissionHarvestManufacture(ID_REGISTER_MISSION registrar, int building);
    void UpdateMissionManufacture(ID_REGISTER_MISSION registrar, int building, int product);
    void UpdateMissionHarvestManufacture(ID_REGISTER_MISSION registrar, int building, int product);

    /// <summary>The type of the dinner table's current upgrade (1 while it is being built).</summary>
    int DinnerTableTypeUseNow();

    /// <summary>Energy one eaten food gives.</summary>
    int OneItemToEnergy(int food);
}
