/*
 * Keeps the live stock of every storage, indexed by the catalogue's own positions, so an
 * ID_STORAGE cast to int and an item's list index address catalogue, live state and save keys
 * alike. InitData has to run first: it builds storageLives from the catalogue and either reads the
 * saved numbers or writes zeros. After that, RegisterAddItem and RegisterMinusItem check their
 * indexes, change the counts through ChangeCount, notify missions, then refresh the badge and save
 * through AfterChange. The lookups read the catalogue or the live state and fall back to zero or
 * empty text for an unknown index.
 */
using System.Globalization;
using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

/// <summary>
/// The player's goods in five storages: counts, loads and capacities, the HUD badges, the storage panel, selling
/// for experience, and each storage's upgrades and house.
/// </summary>
public sealed partial class ManagerStorage : Manager<ManagerStorage>, ILevelUpListener
{
    public const string keyOpenStorage = "Storage";
    public const string keyCloseStorage = "HideStorage";

    /// <summary>
    /// ChangeCount redraws the capacity display only when the changed storage is this one.
    /// </summary>
    public ID_STORAGE idStorageNow = ID_STORAGE.CHEST;
    public StorageLive[] storageLives = [];

    /// <summary>The HUD storage button; item tokens fly to it.</summary>
    public Widget? Point_Storage;

    public LevelUpOrder Order => LevelUpOrder.ManagerStorage;

    private static string LoadKey(int i) => SaveKey.Of("CapacityStorage", i);

    /// <summary>
    /// Built from catalogue positions, so reordering storages or items would attach saved counts to
    /// different goods.
    /// </summary>
    private static string CountKey(int i, int j) => SaveKey.Of("NumberItemOfStorages", i, j);

    /// <summary>
    /// Empty while ManagerData has no instance; InitData run at that point would create no storages
    /// at all.
    /// </summary>
    private static IReadOnlyList<DataStorage> Catalogue => ManagerData.ins?.Storage.Data ?? [];

    /// <summary>
    /// Both indexes are checked, so a bad storage or item gives null, which the lookups below turn
    /// into their fallback.
    /// </summary>
    private static DataItemStorage? ItemData(ID_STORAGE i, int j)
    {
        var data = Catalogue;
        int s = (int)i;
        return s >= 0 && s < data.Count && j >= 0 && j < data[s].Item.Count ? data[s].Item[j] : null;
    }

    /// <summary>
    /// A negative or too large index gives null instead of throwing.
    /// </summary>
    private StorageLive? Live(ID_STORAGE i) => storageLives.ElementAtOrDefault((int)i);

    /// <summary>
    /// With haskey true the state comes from preferences; with false it starts at zero and those
    /// zeros are saved at once.
    /// </summary>
    public void InitData(bool haskey)
    {
        var prefs = Host.Preferences;
        var data = Catalogue;
        storageLives = new StorageLive[data.Count];
        for (int i = 0; i < data.Count; i++)
        {
            // The slot is filled before the helpers below run for storage i; later slots are still
            // null during this pass.
            var live = storageLives[i] = new StorageLive
            {
                Upgrade = new StagedUpgrade(Host, data[i].Upgrade, UpgradeKeys.Storage(i), UpgradeStatusCodes.ClosedOpen,
                    ID_REGISTER_MISSION.STORAGE, i, ID_TYPE_UPGRADE.Capacity),
                Items = new DataItemLive[data[i].Item.Count],
            };
            if (haskey)
            {
                live.Upgrade.Load();
            }
            else
            {
                live.Upgrade.InitNew(offer: true);
                live.Upgrade.CreateNewMission();
            }
            PlaceHouse(i, haskey);
            live.Capacity = haskey ? prefs.GetInt(LoadKey(i)) : 0;
            if (!haskey)
                prefs.SetInt(LoadKey(i), 0);
            // Derived from the upgrade state and the catalogue's starting capacity rather than
            // saved, so the upgrade must be loaded or initialised first.
            live.MAX_Capacity = live.Upgrade.CurrentCapacity(data[i].CapacityStart);
            for (int j = 0; j < live.Items.Length; j++)
            {
                var item = data[i].Item[j];
                live.Items[j] = new DataItemLive
                {
                    NumberOfItem = haskey ? prefs.GetInt(CountKey(i, j)) : 0,
                    LevelUnlockItem = item.LevelUnlock,
                    NumberEXPChangeOneItem = item.NumberEXPChangeOneItem,
                };
                if (!haskey)
                    prefs.SetInt(CountKey(i, j), 0);
            }
            // Runs after the item loop, because the elements of Items are null until then.
            BuildCells(i);
            ApearCapacityNoPupUp(i);
        }
        FinishPanel();
    }

    public void RegisterAddItem(ID_STORAGE id_Storage, int id_Item, int value)
    {
        if (Live(id_Storage) is not { } live || id_Item < 0 || id_Item >= live.Items.Length)
            return;
        ChangeCount(id_Storage, id_Item, value);
        var missions = CenterGame.ins?.Missions;
        missions?.UpdateMission(id_Storage, id_Item);
        // This overload also receives the amount added; RegisterMinusItem calls only the one
        // without it.
        missions?.UpdateMission(id_Storage, id_Item, value);
        AfterChange(id_Storage, id_Item);
    }

    /// <summary>Takes units without testing the count; callers test first.</summary>
    public void RegisterMinusItem(ID_STORAGE id_Storage, int id_Item, int value)
    {
        if (Live(id_Storage) is not { } live || id_Item < 0 || id_Item >= live.Items.Length)
            return;
        ChangeCount(id_Storage, id_Item, -value);
        CenterGame.ins?.Missions?.UpdateMission(id_Storage, id_Item);
        AfterChange(id_Storage, id_Item);
    }

    /// <summary>
    /// Moves load and count by the same delta, which keeps the load equal to the sum of the counts:
    /// at load 48 and count 5, a delta of -2 leaves 46 and 3. Indexes are not checked here, so
    /// callers must do it.
    /// </summary>
    private void ChangeCount(ID_STORAGE i, int j, int delta)
    {
        var live = storageLives[(int)i];
        live.Capacity += delta;
        if (i == idStorageNow)
            SetInterfaceCapacity();
        live.Items[j].NumberOfItem += delta;
        // Comes after the count has changed, so the cell is refreshed from the new number.
        SetItemInterface((int)i, j);
    }

    /// <summary>
    /// Saves absolute totals, not the delta, so it must follow ChangeCount.
    /// </summary>
    private void AfterChange(ID_STORAGE i, int j)
    {
        ApearCapacityNoPupUp((int)i);
        Host.Preferences.SetInt(CountKey((int)i, j), storageLives[(int)i].Items[j].NumberOfItem);
        Host.Preferences.SetInt(LoadKey((int)i), storageLives[(int)i].Capacity);
    }

    public int NumberOfItem(ID_STORAGE id_Storage, int id_Item) =>
        Live(id_Storage)?.Items.ElementAtOrDefault(id_Item)?.NumberOfItem ?? 0;

    /// <summary>Full once the load reaches the capacity; adds go on all the same.</summary>
    public bool CheckFull(ID_STORAGE id_Storage) => Live(id_Storage) is { } live && live.Capacity >= live.MAX_Capacity;

    public string NameItem(ID_STORAGE idStorage, int idItem) =>
        ItemData(idStorage, idItem) is { } item ? CenterLanguage.NameOf(item) : "";

    public string NameStorage(ID_STORAGE idStorage) =>
        Catalogue.ElementAtOrDefault((int)idStorage) is { } storage ? CenterLanguage.NameOf(storage) : "";

    public string IconItemUnlock(ID_STORAGE idStorage, int id_Item) => ItemData(idStorage, id_Item)?.IconUnlock ?? "";

    public string IconItemLock(ID_STORAGE id_Storage, int id_Item) => ItemData(id_Storage, id_Item)?.IconLock ?? "";

    public int LevelUnlockItem(ID_STORAGE idStorage, int idItem) => ItemData(idStorage, idItem)?.LevelUnlock ?? 0;

    public int PurchaseOfItem(ID_STORAGE id_Storage, int id_Item) => ItemData(id_Storage, id_Item)?.Purchase ?? 0;

    public int OneItemToExp(ID_STORAGE idStorage, int idItem) => ItemData(idStorage, idItem)?.NumberEXPChangeOneItem ?? 0;

    /// <summary>The storage button's point on screen, in pixels.</summary>
    public Vector2 GetPointStorage() => Point_Storage?.ScreenRect.Center ?? Vector2.Zero;

    /// <summary>At a new level: each storage's waiting stage may open, then the items of exactly that level are announced.</summary>
    public void LevelUpCheckUnlock(int level)
    {
        for (int i = 0; i < storageLives.Length; i++)
        {
            storageLives[i].Upgrade.LevelUpCheckUnlock(level);
            UpdateUpgradeButton();
            var items = storageLives[i].Items;
            for (int j = 0; j < items.Length; j++)
            {
                // The match is exact: on reaching level 7, an item of level 6 is passed over. A
                // nonzero status stops a second announcement in the same run.
                if (items[j].StatusUnlock != 0 || items[j].LevelUnlockItem != level)
                    continue;
                items[j].StatusUnlock = 1;
                CenterEXP.ins?.RegisterItemUnlock(IconItemUnlock((ID_STORAGE)i, j));
            }
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
