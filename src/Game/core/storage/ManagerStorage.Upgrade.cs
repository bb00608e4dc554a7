/*
 * Places the storage houses and takes storages through their upgrades. PlaceHouse chooses a saved
 * or scene position and MakeHouse builds the house there in its current look. An upgrade runs from
 * UIButtonUpgrade or a tapped house to RegisterUpgradeStorage, whose dialog ends in CancelUpgrade,
 * back to the panel, or SuccessUpgrade, which renews house, capacity and badge. The catalogue
 * lookups share Stage, which turns an index out of range into null so that each can give its own
 * default.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Farming;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Core;

public sealed partial class ManagerStorage
{
    /// <summary>The storage houses on the island, one per storage.</summary>
    public StorageHouse?[] StorageHouses = [];

    /// <summary>Makes a storage's house in a look at a world point; set by the scene.</summary>
    public Func<ID_STORAGE, DataLook, Vector3, StorageHouse>? CreateStorageHouse;

    /// <summary>
    /// The text is part of the save, spelling included: with another key, saved positions would no
    /// longer be found.
    /// </summary>
    public static string PositionKey(char axis, int i) => SaveKey.Of("Possition" + axis + "Storage", i);

    private static ScenePlacement? ScenePlace(int i)
    {
        var houses = ManagerData.ins?.Catalogue.Scene.StorageHouses;
        return houses is not null && i < houses.Count ? houses[i] : null;
    }

    /// <summary>Where the scene puts a storage's house on a new game.</summary>
    private static Vector3 ScenePosition(int i)
    {
        // Without a scene entry or a cell map there is no cell to convert, so the world origin is
        // used.
        if (ScenePlace(i) is not { } place || ManagerMaps.ins?.Map is null)
            return Vector3.Zero;
        return new Vector3(ManagerMaps.ins.NodeMapToWorldPos(place.Cell.X, place.Cell.Z), 0);
    }

    private void PlaceHouse(int i, bool haskey)
    {
        // Resizing keeps the houses already placed, so storages can be placed one after another.
        if (StorageHouses.Length < storageLives.Length)
            Array.Resize(ref StorageHouses, storageLives.Length);
        var prefs = Host.Preferences;
        var at = ScenePosition(i);
        // Testing X is enough because SaveHousePosition writes the three axes together. A saved
        // game without the key falls back to the scene position.
        if (haskey && prefs.HasKey(PositionKey('X', i)))
            at = new Vector3(prefs.GetFloat(PositionKey('X', i)), prefs.GetFloat(PositionKey('Y', i)), prefs.GetFloat(PositionKey('Z', i)));
        MakeHouse(i, at);
        if (!haskey)
            SaveHousePosition(i, at);
    }

    private void MakeHouse(int i, Vector3 at)
    {
        // The old house goes first and its slot is emptied, so if no new one can be made the slot
        // holds null and not a destroyed house.
        StorageHouses[i]?.Actor.Destroy();
        StorageHouses[i] = null;
        // The look of the current upgrade wins; the scene's look serves while the upgrade gives
        // none.
        var look = StoragePrefabNow((ID_STORAGE)i) ?? ScenePlace(i)?.Look;
        if (CreateStorageHouse is null || look is null)
            return;
        var house = CreateStorageHouse((ID_STORAGE)i, look, at);
        StorageHouses[i] = house;
        house.InitData();
    }

    public void SaveHousePosition(int i, Vector3 at)
    {
        Host.Preferences.SetFloat(PositionKey('X', i), at.X);
        Host.Preferences.SetFloat(PositionKey('Y', i), at.Y);
        Host.Preferences.SetFloat(PositionKey('Z', i), at.Z);
    }

    /// <summary>The panel's upgrade button, for the storage shown.</summary>
    public void UIButtonUpgrade()
    {
        if (Live(idStorageNow) is not { } live)
            return;
        var upgrade = live.Upgrade;
        if (upgrade.IsOpen)
        {
            // The storage is captured now, because idStorageNow may change before the delayed call
            // runs.
            var id = idStorageNow;
            CloseStorage();
            Invoke(() => RegisterUpgradeStorage(id), 0.1f);
        }
        else if (upgrade.WaitsForLevel)
        {
            // The level is shown one higher than it is held: 4 reads as 5.
            var text = (CenterLanguage.ins?.Vocabulary(ID_VOCABULARY.YouNeedReachTheLevel) ?? "") + " " + Number(upgrade.LevelUnlockStatus + 1);
            ManagerNTFCT.ins?.RegisterNotification(text, CenterGame.ins!.PointerWorld());
        }
    }

    /// <summary>The upgrade button is there only while the storage shown has an upgrade left.</summary>
    private void UpdateUpgradeButton()
    {
        if (ButtonUpgrade is not null && Live(idStorageNow) is { } live)
            ButtonUpgrade.SetActive(!live.Upgrade.IsDone);
    }

    public bool CheckUnlockUpgrade(ID_STORAGE id_Storage)
    {
        // The upgrade checks its own conditions first; reading IsOpen before that would give the
        // old answer.
        Live(id_Storage)?.Upgrade.CheckUnlockUpgrade();
        return Live(id_Storage)?.Upgrade.IsOpen ?? false;
    }

    public void UnlockStatusUpgrade(ID_STORAGE id_Storage) => Live(id_Storage)?.Upgrade.UnlockStatusUpgrade();

    /// <summary>Opens the upgrade dialog on a storage's stage; cancelling it comes back to the panel.</summary>
    public void RegisterUpgradeStorage(ID_STORAGE id_Storage)
    {
        if (Live(id_Storage) is not { } live)
            return;
        // UpdateStatusMetarial acts on idStorageNow, so the dialog's storage has to be the current
        // one.
        idStorageNow = id_Storage;
        // The stage belongs to this storage, whichever the panel shows by the time the dialog completes it.
        live.Upgrade.OpenDialog(NameStorage(id_Storage), live.MAX_Capacity, CancelUpgrade, () => SuccessUpgrade(id_Storage));
    }

    /// <summary>
    /// The camera lock and the HUD switch are still in force from the first opening, so showing the
    /// panel again is enough.
    /// </summary>
    public void CancelUpgrade() => OpenStorage();

    public void UpdateStatusMetarial(int id_Request, int status) => Live(idStorageNow)?.Upgrade.UpdateStatusMetarial(id_Request, status);

    /// <summary>A stage is done: the house takes its new look, the capacity its new value; the panel stays closed.</summary>
    public void SuccessUpgrade(ID_STORAGE id_Storage)
    {
        if (Live(id_Storage) is not { } live)
            return;
        int i = (int)id_Storage;
        // This path does not go through UIButtonCloseStorage, so the camera and HUD buttons are
        // released here.
        CenterCamera.ins?.Unlock();
        CenterGame.ins!.RegisterEventInterfaceUIButton(true);
        // Has to precede the steps below: the house's look and the capacity are both read from the
        // upgrade's current state.
        live.Upgrade.CompleteStage();
        // Read before MakeHouse destroys the old house, so a house the player has moved keeps its
        // place.
        var at = StorageHouses.Length > i && StorageHouses[i] is { } old ? old.Actor.Position : ScenePosition(i);
        MakeHouse(i, at);
        live.MAX_Capacity = CapacityStorageNow(id_Storage);
        // Needs the new capacity. A load of 45 is full at 50 but under the threshold of 80 at a
        // capacity of 100, so the badge turns normal and hides after its ten seconds.
        ApearCapacityNoPupUp(i);
        SetInterfaceCapacity();
        UpdateUpgradeButton();
    }

    public void CreateNewMission(ID_STORAGE id_Storage) => Live(id_Storage)?.Upgrade.CreateNewMission();

    /// <summary>A collected storage mission calls back: the next one while the requests are open.</summary>
    public void NextMission(ID_STORAGE id_Storage) => Live(id_Storage)?.Upgrade.CreateNewMission();

    /// <summary>
    /// Null for a storage, upgrade or stage index outside the catalogue, negative ones included.
    /// </summary>
    private static MetarialUpgrade? Stage(ID_STORAGE i, int stageUpgrade, int stageIngredient)
    {
        var data = Catalogue;
        int s = (int)i;
        if (s < 0 || s >= data.Count || stageUpgrade < 0 || stageUpgrade >= data[s].Upgrade.Count)
            return null;
        var stages = data[s].Upgrade[stageUpgrade].Stage;
        return stages.ElementAtOrDefault(stageIngredient);
    }

    public Rewarded RewardedMissionUpgrade(ID_STORAGE id_Storage, int stageUpgrade, int stageIngredient) =>
        Stage(id_Storage, stageUpgrade, stageIngredient)?.RewardedMission ?? Rewarded.None;

    public string IconStorageUpgrade(ID_STORAGE idStorage, int stageUpgrade, int stageIngredient) =>
        Stage(idStorage, stageUpgrade, stageIngredient)?.IconUpgrade ?? "";

    /// <summary>
    /// Capacity of one given stage, 0 if it does not exist. CapacityStorageNow instead asks the
    /// live upgrade, handing it the catalogue's starting capacity.
    /// </summary>
    public int CapacityStorage(ID_STORAGE idStorage, int stageUpgrade, int stageIngredient) =>
        Stage(idStorage, stageUpgrade, stageIngredient)?.Capacity ?? 0;

    public DataLook? StoragePrefab(ID_STORAGE idStorage, int stageUpgrade, int stageIngredient) =>
        Stage(idStorage, stageUpgrade, stageIngredient)?.Prefab;

    public int LevelUnlockStatusUpgradeStorage(ID_STORAGE idStorage, int stageUpgrade, int stageIngredient) =>
        Stage(idStorage, stageUpgrade, stageIngredient)?.LevelUnlock ?? 0;

    public IReadOnlyList<MetarialRequest> MetarialUpgrade(ID_STORAGE idStorage, int stageUpgrade, int stageIngredient) =>
        Stage(idStorage, stageUpgrade, stageIngredient)?.Request ?? [];

    public int CapacityStorageNow(ID_STORAGE idStorage)
    {
        int s = (int)idStorage;
        var data = Catalogue;
        // Gives 0 when the storage has no live state or no catalogue entry.
        return Live(idStorage) is { } live && s < data.Count ? live.Upgrade.CurrentCapacity(data[s].CapacityStart) : 0;
    }

    public DataLook? StoragePrefabNow(ID_STORAGE idStorage) => Live(idStorage)?.Upgrade.CurrentLook;

    public int LevelUnlockStatusUpgradeStorageNow(ID_STORAGE idStorage) => Live(idStorage)?.Upgrade.LevelUnlockStatus ?? 0;

    /// <summary>Shows the player a storage's house: the camera glides to it.</summary>
    public void GuideTasks(ID_STORAGE id_Storage)
    {
        int i = (int)id_Storage;
        // With no house in the slot or no camera manager, nothing moves.
        if (i >= StorageHouses.Length || StorageHouses[i] is not { } house || CenterCamera.ins is not { } camera)
            return;
        var p = house.Actor.Position;
        // Aims one unit above the house's position and keeps the camera's own depth.
        camera.RegisterMoveCamera(new Vector3(p.X, p.Y + 1, Host.Camera.Position.Z), 20f);
    }
}
