using System.Numerics;

namespace Tidehearth.Game.Production;

/// <summary>
/// Everything production asks of the economy, the upgrade dialog, the missions and the dinner table, by the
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

    /// <summary>Whether the level index has reached a value.</summary>
    bool CheckLevel(int level);

    /// <summary>Opens the shared upgrade dialog.</summary>
    void RegisterUpgrade(UpgradeDialogRequest request);

    void RegisterMissionManufacture(ID_REGISTER_MISSION registrar, int building);
    void RegisterMissionHarvestManufacture(ID_REGISTER_MISSION registrar, int building);
    void RegisterMissionUpgrade(ID_REGISTER_MISSION registrar, ID_TYPE_UPGRADE type, int building, int stageUpgrade, int stageIngredient, int totalIngredient);
    void UpdateMissionManufacture(ID_REGISTER_MISSION registrar, int building, int product);
    void UpdateMissionHarvestManufacture(ID_REGISTER_MISSION registrar, int building, int product);
    void UpdateMissionUpgrade(ID_REGISTER_MISSION registrar, int building, int stageUpgrade, int stageIngredient);

    /// <summary>The type of the dinner table's current upgrade (1 while it is being built).</summary>
    int DinnerTableTypeUseNow();

    /// <summary>Energy one eaten food gives.</summary>
    int OneItemToEnergy(int food);
}

/// <summary>One opening of the upgrade dialog for a factory's current stage, in its building or acceleration form.</summary>
public sealed record UpgradeDialogRequest(
    ID_TYPE_UPGRADE Form,
    string Name,
    int Stage,
    int TotalStage,
    float Acceleration,
    string Icon,
    DataMetarialRequest[] Requests,
    Action Cancel,
    Action Success,
    Action<int, int> StatusChanged);

/// <summary>A live material request of a stage: what the catalogue asks, and whether it was handed in or bought.</summary>
public sealed class DataMetarialRequest
{
    public int Status;
    public ID_STORAGE ID_STORAGE;
    public int ID_ITEM;
    public int QUANTITY;
}
