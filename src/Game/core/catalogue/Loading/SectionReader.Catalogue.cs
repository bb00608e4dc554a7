/*
 * Turns each catalogue section into its typed record by asking an Obj for fields, so wrong content
 * is reported and replaced by a default while reading goes on. Order matters: context.Items and
 * context.Looks must be filled before a section that refers to an item or look is read, and the
 * scene must be read before storages, dinner table and energy, whose upgrade readers are given a
 * look from it. SharedReaders does the parts that sections have in common, such as names,
 * upgrades, requests and rewards. Within a method, a value that serves as another field's default
 * is read first.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Readers of the catalogue sections: items, buildings, recipes, wilds, farming and the shop.</summary>
internal sealed partial class SectionReader
{
    private DataStorages ReadStorages(Obj o, DataScene scene)
    {
        // Counts the storage entries read so far; the lambda below captures it and advances it
        // once per call.
        int index = 0;
        var list = SharedReaders.ByKind<DataStorage, ID_STORAGE>(o, "Data", "Kind", s =>
        {
            // The storage follows from the call count, not from the Kind field, so entries have to
            // be read in enum order. Calls one to five give CHEST to CURIOSITIES; the cap gives a
            // sixth CURIOSITIES again, never FOOD_PROCESS.
            var storage = (ID_STORAGE)Math.Min(index++, (int)ID_STORAGE.CURIOSITIES);
            var (vns, eng, ins) = SharedReaders.Names(s);
            // The scene may list fewer houses than there are storages; one without a house gets
            // the Missing look instead of an index error.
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

    /// <summary>
    /// GameCatalogue finds an item by its position in the storage's list, so moving an entry in the
    /// content changes which item an id means.
    /// </summary>
    private static DataItemStorage ReadItem(Obj i, ID_STORAGE storage)
    {
        var (vns, eng, ins) = SharedReaders.Names(i);
        // The default path is built from the storage's folder and the English name, which is why
        // the names are read first. Sprite tests the default as well, so an item without its own
        // icon still needs an existing sprite.
        string icon = i.Sprite("IconUnlock", $"icons/{IconFolder(storage)}/{Slug(eng)}");
        // Falls back to the unlocked icon, which was tested just above; SpriteOr keeps a missing
        // sprite from being reported twice.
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
    /// The position of an entry in DataProducts is the item id of that cooked food under
    /// FOOD_PROCESS, as GameCatalogue.ItemName and ItemLevel look it up, so the order of the list
    /// carries meaning.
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
                // Cooked foods share one icon folder, so the slug of the English name alone
                // decides the default sprite, and two foods with the same slug would show the same
                // icon.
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
    /// FactoryKind reads the common fields first, and the with expression then adds the recipes. A
    /// recipe keeps only the item id, because the one storage allowed here is FOOD_PROCESS.
    /// </summary>
    private DataFactoryFoods ReadFactoryFoods(Obj o) => new()
    {
        Data = SharedReaders.ByKind<DataFactoryFood, ID_FACTORY_FOOD>(o, "Data", "Kind", f => FactoryKind<DataFactoryFood>(f) with
        {
            DataFoods = Recipes<DataFoodFactory>(f, "DataFoods",
                storage => storage == ID_STORAGE.FOOD_PROCESS, "a food recipe makes a cooked food (one of DinnerTable.DataProducts)",
                (recipe, item) => recipe with { ID_FOOD = item.Item }),
        }),
    };

    /// <summary>
    /// Unlike a food recipe, one of these keeps both storage and item id, since its product may lie
    /// in any of four storages. Cooked food and curiosities are refused with a problem.
    /// </summary>
    private DataFactoryItems ReadFactoryItems(Obj o) => new()
    {
        Data = SharedReaders.ByKind<DataFactoryItem, ID_FACTORY_ITEM>(o, "Data", "Kind", f => FactoryKind<DataFactoryItem>(f) with
        {
            DataProducts = Recipes<DataItemFactory>(f, "DataProducts",
                storage => storage is not (ID_STORAGE.FOOD_PROCESS or ID_STORAGE.CURIOSITIES), "an item factory makes an item of the chest, stone, wood or food storage",
                (recipe, item) => recipe with { ID_STORAGE = item.Storage, ID_ITEM = item.Item }),
        }),
    };

    /// <summary>A factory kind's names, first look and upgrades; its recipes are read after these.</summary>
    private static TKind FactoryKind<TKind>(Obj f) where TKind : DataFactoryKind, new()
    {
        var (vns, eng, ins) = SharedReaders.Names(f);
        // Read ahead of the record because it is used twice: as the factory's own look and as the
        // look handed to the upgrade reader.
        var first = f.Look("FactoryFirst");
        return new TKind
        {
            NameVNS = vns,
            NameENG = eng,
            NameINS = ins,
            NumberMFT = f.Int("NumberMFT"),
            FactoryFirst = first,
            DataUpgrades = SharedReaders.Upgrades(f, "DataUpgrades", first),
        };
    }

    /// <summary>
    /// A factory kind's recipes: each names the item it makes, which must be of a storage the kind can make, and is named
    /// after that item unless it says otherwise; <paramref name="product"/> puts the item into the recipe's own fields.
    /// </summary>
    private IReadOnlyList<TRecipe> Recipes<TRecipe>(Obj f, string field, Func<ID_STORAGE, bool> makes, string makesWhat,
        Func<TRecipe, (ID_STORAGE Storage, int Item), TRecipe> product) where TRecipe : DataRecipe, new() =>
        f.List(field, r =>
        {
            // A missing or unknown name comes back as (CHEST, 0) with a problem already recorded,
            // and the recipe is still built from it.
            var item = r.Item("Item");
            // The Has test keeps a missing Item from being judged as a chest item: in a food
            // factory, (CHEST, 0) would otherwise add a wrong-storage problem on top of the
            // missing one.
            if (r.Has("Item") && !makes(item.Storage))
                r.Problem("Item", makesWhat);
            // The default name comes from a reverse search of context.Items for the first name
            // with this storage and id, so items have to be registered before recipes are read. If
            // none matches, the name is empty and no problem is added. The product function runs
            // last and copies the item into the fields of the recipe type.
            return product(new TRecipe
            {
                Name = r.Text("Name", context.Items.FirstOrDefault(p => p.Value == item).Key ?? ""),
                TimeManufacture = r.Int("TimeManufacture"),
                Metarial = SharedReaders.Requests(r, "Metarial"),
                RewardedHarvest = SharedReaders.Rewarded(r, "RewardedHarvest"),
            }, item);
        }, required: true);

    private static DataWilds ReadWilds(Obj o)
    {
        // Remnants come before wilds, because a wild borrows its default icon from the remnant of
        // its first stage.
        var remnants = SharedReaders.ByKind<DataRemment, ID_REMMENT>(o, "Remments", "Kind", r =>
        {
            // Read first so that its sprite can stand in for an absent IconRemment; that sprite is
            // not tested again here.
            var look = r.Look("Prefab");
            return new DataRemment
            {
                NameENG = r.Text("NameENG"),
                NameVNS = r.Text("NameVNS"),
                NameINS = r.Text("NameINS"),
                Energy = r.Int("Energy"),
                EnergyOnePerHit = r.Int("EnergyOnePerHit"),
                IconRemment = r.SpriteOr("IconRemment", look.Sprite),
                ID_FigureWork = r.Enum<ID_FIGURE_WORK>("ID_FigureWork"),
                RewardedOnePerHit = SharedReaders.Rewarded(r, "RewardedOnePerHit"),
                Prefab = look,
                y_Energy = r.Float("y_Energy", 0.8f),
            };
        });
        var wilds = SharedReaders.ByKind<DataWild, ID_WILD>(o, "Wilds", "Kind", w =>
        {
            // An unknown name is reported under its own index but still yields a stage, the member
            // with value 0, so the count stays that of the content.
            var stages = w.Values("Remments", (e, path) => w.EnumValue<ID_REMMENT>(e, path));
            if (stages.Count == 0)
                w.Problem("Remments", "a wild needs at least one remnant stage");
            // Uses the stage's enum value as an index, which relies on remnants being ordered by
            // kind: a first stage with value 2 takes remnants[2]. No stages, or a list too short
            // for that value, gives an empty icon name instead of an index error.
            string icon = stages.Count > 0 && (int)stages[0] < remnants.Count ? remnants[(int)stages[0]].Prefab.Sprite : "";
            return new DataWild
            {
                NameENG = w.Text("NameENG"),
                NameVNS = w.Text("NameVNS"),
                NameINS = w.Text("NameINS"),
                IconWild = w.SpriteOr("IconWild", icon),
                Remments = stages,
            };
        });
        return new DataWilds { Wilds = wilds, Remments = remnants };
    }

    /// <summary>
    /// The energy upgrades belong to the hut, so the upgrade reader gets the look that the scene
    /// gives TheHut.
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

    private static DataRooms ReadRooms(Obj o) => new()
    {
        Data = SharedReaders.ByKind<DataRoom, ID_ROOM>(o, "Data", "Kind", r =>
        {
            var (vns, eng, ins) = SharedReaders.Names(r);
            var first = r.Look("RoomFirst");
            // Required, so Child reports a missing or malformed entry and returns null.
            var broken = r.Child("DataBroken");
            // An empty record replaces a missing entry, so the rest of the room is still read and
            // DataBroken is not null.
            var fixes = broken is null ? new DataFixesBroken() : new DataFixesBroken
            {
                ReduceMaxEnergy = broken.Int("ReduceMaxEnergy"),
                IconBrokenFixes = broken.Sprite("IconBrokenFixes"),
                RequestFixes = SharedReaders.Requests(broken, "RequestFixes"),
            };
            // Child leaves this call to its caller. It has to come after the three reads above, or
            // their fields would be reported as unknown.
            broken?.Done();
            // QuantiyProperty is the one whole number here with a fallback, so a room may leave it
            // out and get 0; the others are reported when missing.
            return new DataRoom
            {
                NameVNS = vns,
                NameENG = eng,
                NameINS = ins,
                QuantiyProperty = r.Int("QuantiyProperty", 0),
                TimeBroken = r.Int("TimeBroken"),
                MaxNumberUseRoom = r.Int("MaxNumberUseRoom"),
                RoomFirst = first,
                RoomBroken = r.Look("RoomBroken"),
                DataBroken = fixes,
                rewardedUseRoom = SharedReaders.Rewarded(r, "rewardedUseRoom"),
                DataUpgrades = SharedReaders.Upgrades(r, "DataUpgrades", first),
            };
        }),
    };

    private static DataLightingHouse ReadLightingHouse(Obj o)
    {
        var (vns, eng, ins) = SharedReaders.Names(o);
        // Serves both as the building's first look and as the look given to its upgrades, so it is
        // read before the record is built.
        var first = o.Look("LightingHouseFirst");
        return new DataLightingHouse
        {
            NameVNS = vns,
            NameENG = eng,
            NameINS = ins,
            LightingHouseFirst = first,
            DataUpgrades = SharedReaders.Upgrades(o, "DataUpgrades", first),
        };
    }

    /// <summary>
    /// Not static, because the look names in Remment are plain list values and must be resolved
    /// through context here; Obj.Look works only on named fields.
    /// </summary>
    private DataHayStack ReadHayStack(Obj o)
    {
        var (vns, eng, ins) = SharedReaders.Names(o);
        return new DataHayStack
        {
            NameVNS = vns,
            NameENG = eng,
            NameINS = ins,
            TimeFill = o.Int("TimeFill"),
            Remment = o.Values("Remment", (e, path) =>
            {
                // A value that is not a text becomes an empty name, since GetString would throw on
                // a number; the lookup then fails and reports it.
                string name = e.ValueKind == System.Text.Json.JsonValueKind.String ? e.GetString() ?? "" : "";
                if (context.Looks.TryGetValue(name, out var look))
                    return look;
                context.Problem(o.File, path, $"unknown look \"{name}\"");
                // Keeps a place in the list for the bad entry, so later looks hold their
                // positions.
                return DataLook.Missing;
            }),
            MetarialFilles = SharedReaders.Requests(o, "MetarialFilles"),
        };
    }

    /// <summary>
    /// Seeds are addressed by their index in DataSeeds, so the order of the list in the content is
    /// part of its meaning.
    /// </summary>
    private static DataCrops ReadCrops(Obj o) => new()
    {
        Data = SharedReaders.ByKind<DataCrop, ID_CROP>(o, "Data", "Kind", c =>
        {
            var (vns, eng, ins) = SharedReaders.Names(c);
            return new DataCrop
            {
                NameVNS = vns,
                NameENG = eng,
                NameINS = ins,
                FieldPrefab = c.Look("FieldPrefab"),
                DataSeeds = c.List("DataSeeds", s =>
                {
                    var (sv, se, si) = SharedReaders.Names(s);
                    // Kept as text and not read through Item, because the name also serves as the
                    // default for CropSprites below.
                    string product = s.Text("Item");
                    (ID_STORAGE Storage, int Item) item = default;
                    // An empty name was reported by Text already; item then stays (CHEST, 0).
                    if (product.Length > 0)
                        s.TryItem(product, s.PathOf("Item"), out item);
                    // CropSprites may be left out, in which case the product's name picks the
                    // sprites. One value yields three names, ending in -1, -2 and -3.
                    string crop = $"buildings/crop-{Slug(s.Text("CropSprites", product))}";
                    string Crop(int n)
                    {
                        string sprite = $"{crop}-{n}";
                        // The numbered name is built here and not written in the content, so
                        // Obj.Sprite cannot test it. Each missing one gets its own problem under
                        // CropSprites, up to three for a seed.
                        s.CheckSprite(sprite, s.PathOf("CropSprites"));
                        return sprite;
                    }
                    return new DataOfSeeds
                    {
                        NameVNS = sv,
                        NameENG = se,
                        NameINS = si,
                        ID_Storage = item.Storage,
                        ID_Item = item.Item,
                        TimeGrow = s.Int("TimeGrow"),
                        Energy = s.Int("Energy"),
                        EnergyOnePerHit = s.Int("EnergyOnePerHit"),
                        ID_FigureWork = s.Enum<ID_FIGURE_WORK>("ID_FigureWork"),
                        Crop1 = Crop(1),
                        Crop2 = Crop(2),
                        Crop3 = Crop(3),
                        RewardedHavest = SharedReaders.Rewarded(s, "RewardedHavest"),
                    };
                }, required: true),
            };
        }),
    };

    /// <summary>
    /// Kinds and levels are separate lists: the second tells at which level an animal appears and
    /// names its kind, so one kind can be listed at several levels.
    /// </summary>
    private static DataAnimals ReadAnimals(Obj o) => new()
    {
        dataAnimals = SharedReaders.ByKind<DataAnimal, ID_ANIMAL>(o, "dataAnimals", "Kind", a =>
        {
            // One content name fills two fields, IDStorage and IDItem, so the item is resolved
            // before the record is built.
            var item = a.Item("Item");
            return new DataAnimal
            {
                NameVNG = a.Text("NameVNG"),
                NameENG = a.Text("NameENG"),
                NameINS = a.Text("NameINS"),
                TimeHarvest = a.Int("TimeHarvest"),
                IDStorage = item.Storage,
                IDItem = item.Item,
                rewardHarvest = SharedReaders.Rewarded(a, "rewardHarvest"),
                AnimalPrefab = a.Look("AnimalPrefab"),
            };
        }),
        dataAnimalLevels = o.List("dataAnimalLevels", l => new DataAnimalLevel
        {
            LevelAppear = l.Int("LevelAppear"),
            IDAnimal = l.Enum<ID_ANIMAL>("IDAnimal"),
        }, required: true),
    };

    private static DataDecorate ReadDecorate(Obj o) => new()
    {
        Data = SharedReaders.ByKind<InformationDCR, ID_DECORATE>(o, "Data", "Kind", d =>
        {
            var (vns, eng, ins) = SharedReaders.Names(d);
            // Prefab has no fallback, so a decoration without a known look is reported and gets
            // Missing.
            return new InformationDCR { NameVNS = vns, NameENG = eng, NameINS = ins, Prefab = d.Look("Prefab") };
        }),
    };

    /// <summary>
    /// No sprite here has a fallback, so a missing field gives a problem and an empty name, and the
    /// remaining ones are still read and tested.
    /// </summary>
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
