/*
 * Turns the JSON objects for storages, the dinner table, energy and interface pictures into
 * catalogue records. Storages, dinner table and energy need a scene that has already been read,
 * because the look of the building placed there is what their upgrade lists start from. Each
 * storage reads its own items through ReadItem, which needs to know the storage to choose an icon
 * folder.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Readers of the economy's sections: the storages and their items, the dinner table, energy and the interface's pictures.</summary>
internal sealed partial class SectionReader
{
    private DataStorages ReadStorages(Obj o, DataScene scene)
    {
        // Counts the calls of the reader below, so the storage is known from its position: the
        // first call gets value 0, the third value 2. This relies on the entries being read in
        // ID_STORAGE order.
        int index = 0;
        var list = SharedReaders.ByKind<DataStorage, ID_STORAGE>(o, "Data", "Kind", s =>
        {
            // The clamp keeps surplus entries on CURIOSITIES instead of casting to a value beyond
            // it.
            var storage = (ID_STORAGE)Math.Min(index++, (int)ID_STORAGE.CURIOSITIES);
            var (vns, eng, ins) = SharedReaders.Names(s);
            // The scene's houses are indexed by the storage's enum value; a scene with too few
            // houses gives the Missing look instead of an index error.
            var start = (int)storage < scene.StorageHouses.Count ? scene.StorageHouses[(int)storage].Look : DataLook.Missing;
            return new DataStorage
            {
                NameVNS = vns,
                NameENG = eng,
                NameINS = ins,
                CapacityStart = s.Int("CapacityStart"),
                IconButtonDefault = s.Sprite("IconButtonDefault"),
                IconButtonSellect = s.Sprite("IconButtonSellect"),
                Upgrade = SharedReaders.Upgrades(s, "Upgrade", start),
                Item = s.List("Item", i => ReadItem(i, storage), required: true),
            };
        }, (int)ID_STORAGE.FOOD_PROCESS);
        return new DataStorages { Data = list };
    }

    private static DataItemStorage ReadItem(Obj i, ID_STORAGE storage)
    {
        var (vns, eng, ins) = SharedReaders.Names(i);
        // The default picture path is built from the English name, so the names have to be read
        // first.
        string icon = i.Sprite("IconUnlock", $"icons/{IconFolder(storage)}/{Slug(eng)}");
        // The locked picture falls back to the unlocked one, which is why that is resolved before
        // it.
        string iconLock = i.SpriteOr("IconLock", icon);
        return new DataItemStorage
        {
            NameVNS = vns,
            NameENG = eng,
            NameINS = ins,
            Purchase = i.Int("Purchase"),
            LevelUnlock = i.Int("LevelUnlock"),
            NumberEXPChangeOneItem = i.Int("NumberEXPChangeOneItem"),
            IconUnlock = icon,
            IconLock = iconLock,
        };
    }

    /// <summary>
    /// The table's upgrades start from the look of the table placed in the scene, so no first look
    /// is read from this section.
    /// </summary>
    private static DataDinnerTable ReadDinnerTable(Obj o, DataScene scene)
    {
        var (vns, eng, ins) = SharedReaders.Names(o);
        return new DataDinnerTable
        {
            NameVNS = vns,
            NameENG = eng,
            NameINS = ins,
            CapacityStart = o.Int("CapacityStart"),
            DataUpgrades = SharedReaders.Upgrades(o, "DataUpgrades", scene.DinnerTable.Look),
            DataProducts = o.List("DataProducts", f =>
            {
                var (fv, fe, fi) = SharedReaders.Names(f);
                // Dishes share one fixed icon folder, unlike storage items, whose folder depends
                // on their storage.
                string icon = f.Sprite("IconUnlock", $"icons/cooked/{Slug(fe)}");
                return new DataItemDinner
                {
                    NameENG = fe,
                    NameVNS = fv,
                    NameINS = fi,
                    Purchase = f.Int("Purchase"),
                    LevelUnlock = f.Int("LevelUnlock"),
                    OneItemToEnergy = f.Int("OneItemToEnergy"),
                    IconUnlock = icon,
                };
            }, required: true),
        };
    }

    /// <summary>
    /// As with the dinner table, the starting look comes from the scene, here from the hut.
    /// </summary>
    private static DataEnergy ReadEnergy(Obj o, DataScene scene)
    {
        var (vns, eng, ins) = SharedReaders.Names(o);
        return new DataEnergy
        {
            NameVNS = vns,
            NameENG = eng,
            NameINS = ins,
            CapacityStart = o.Int("CapacityStart"),
            DataUpgrades = SharedReaders.Upgrades(o, "DataUpgrades", scene.TheHut.Look),
        };
    }

    private static DataInGame ReadInGames(Obj o) => new()
    {
        BG_Energy_Red = o.Sprite("BG_Energy_Red"),
        BG_Energy_Green = o.Sprite("BG_Energy_Green"),
        BG_Button_Item_Lock = o.Sprite("BG_Button_Item_Lock"),
        BG_Button_Item_Unlock = o.Sprite("BG_Button_Item_Unlock"),
        BG_Button_Upgrade_Lock = o.Sprite("BG_Button_Upgrade_Lock"),
        BG_Button_Upgrade_Unlock = o.Sprite("BG_Button_Upgrade_Unlock"),
        Icon_Music_Normal = o.Sprite("Icon_Music_Normal"),
        Icon_Music_Silent = o.Sprite("Icon_Music_Silent"),
        Icon_Sound_Normal = o.Sprite("Icon_Sound_Normal"),
        Icon_Sound_Silent = o.Sprite("Icon_Sound_Silent"),
        Content_Storage_Normal = o.Sprite("Content_Storage_Normal"),
        Content_Storage_Full = o.Sprite("Content_Storage_Full"),
    };
}
