/*
 * Routes item changes and queries by storage id, to FoodStore for cooked food and to
 * ManagerStorage for the rest. When the owner is absent, changes are dropped and queries answer
 * zero, false or an empty string. A food's name, unlock level and icon are first looked up in
 * ManagerData, so they can be known without a FoodStore.
 */
using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

public sealed partial class CenterGame
{
    // Cooked food (storage 5) belongs to the dinner table, every other storage to the storage manager; nothing
    // else needs to know which.

    public void RegisterAddItem(ID_STORAGE id_Storage, int id_Item, int value)
    {
        if (id_Storage == ID_STORAGE.FOOD_PROCESS)
            FoodStore?.RegisterAddItem(id_Item, value);
        else
            ManagerStorage.ins?.RegisterAddItem(id_Storage, id_Item, value);
    }

    public void RegisterAddItem(ID_STORAGE id_Storage, int id_Item, int value, Actor Item)
    {
        // The actor goes first, whether or not a store is there to take the item.
        Item.Destroy();
        RegisterAddItem(id_Storage, id_Item, value);
    }

    public void RegisterMinusItem(ID_STORAGE id_Storage, int id_Item, int value)
    {
        if (id_Storage == ID_STORAGE.FOOD_PROCESS)
            FoodStore?.RegisterMinusItem(id_Item, value);
        else
            ManagerStorage.ins?.RegisterMinusItem(id_Storage, id_Item, value);
    }

    public void RegisterMinusItem(ID_STORAGE id_Storage, int id_Item, int value, Actor Item)
    {
        Item.Destroy();
        RegisterMinusItem(id_Storage, id_Item, value);
    }

    /// <summary>
    /// An absent store counts as not full, so false does not prove that an add will be kept.
    /// </summary>
    public bool CheckFull(ID_STORAGE id_Storage) => id_Storage == ID_STORAGE.FOOD_PROCESS
        ? FoodStore?.CheckFull() ?? false
        : ManagerStorage.ins?.CheckFull(id_Storage) ?? false;

    public string NameItem(ID_STORAGE id_Storage, int id_Item)
    {
        if (id_Storage != ID_STORAGE.FOOD_PROCESS)
            return ManagerStorage.ins?.NameItem(id_Storage, id_Item) ?? "";
        if (FoodStore is { } food)
            return food.NameItem(id_Item);
        // Without a FoodStore the id is an index into the dinner table's products; one out of
        // range, such as 3 among three dishes, gives an empty name instead of throwing.
        var foods = ManagerData.ins?.DinnerTable.DataProducts;
        return foods?.ElementAtOrDefault(id_Item) is { } dish && CenterLanguage.ins is { } lang ? lang.Name(dish) : "";
    }

    /// <summary>
    /// Food falls back from FoodStore to the catalogue, then to 0; other storages go straight to 0.
    /// CenterEXP.CheckLevel(0) passes from the first level index, 0, so an unknown level reads as
    /// unlocked there.
    /// </summary>
    public int LevelUnlockItem(ID_STORAGE id_Storage, int id_Item) => id_Storage == ID_STORAGE.FOOD_PROCESS
        ? FoodStore?.LevelUnlockItem(id_Item) ?? ManagerData.ins?.Catalogue.ItemLevel(id_Storage, id_Item) ?? 0
        : ManagerStorage.ins?.LevelUnlockItem(id_Storage, id_Item) ?? 0;

    public int NumberOfItemLive(ID_STORAGE id_Storage, int id_Item) => id_Storage == ID_STORAGE.FOOD_PROCESS
        ? FoodStore?.NumberOfItem(id_Item) ?? 0
        : ManagerStorage.ins?.NumberOfItem(id_Storage, id_Item) ?? 0;

    public string IconItemUnlock(ID_STORAGE id_Storage, int id_Item)
    {
        if (id_Storage != ID_STORAGE.FOOD_PROCESS)
            return ManagerStorage.ins?.IconItemUnlock(id_Storage, id_Item) ?? "";
        if (FoodStore is { } food)
            return food.IconItemUnlock(id_Item);
        var foods = ManagerData.ins?.DinnerTable.DataProducts;
        return foods?.ElementAtOrDefault(id_Item)?.IconUnlock ?? "";
    }

    /// <summary>
    /// Unlike the unlock level, a food's price has no catalogue fallback: without a FoodStore it is
    /// 0.
    /// </summary>
    public int PurchaseOfItem(ID_STORAGE id_Storage, int id_Item) => id_Storage == ID_STORAGE.FOOD_PROCESS
        ? FoodStore?.PurchaseItem(id_Item) ?? 0
        : ManagerStorage.ins?.PurchaseOfItem(id_Storage, id_Item) ?? 0;
}
