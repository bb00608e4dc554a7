/*
 * Builds the catalogue records for rooms, the lighthouse, haystacks, crops with their seeds,
 * animals and decorations. Where a building has upgrades, its first look is read once and serves
 * both as its own field and as the start of the upgrade list. Looks are referred to by name, so
 * the looks table has to be filled before these readers run. Seeds and animals name the item they
 * yield, which is stored as a storage and an item index.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Readers of the farm: rooms, the lighthouse, haystacks, crops, animals and decorations.</summary>
internal sealed partial class SectionReader
{
    private static DataRooms ReadRooms(Obj o) => new()
    {
        Data = SharedReaders.ByKind<DataRoom, ID_ROOM>(o, "Data", "Kind", r =>
        {
            var (vns, eng, ins) = SharedReaders.Names(r);
            // Read ahead of the record because both RoomFirst and the upgrade list need it.
            var first = r.Look("RoomFirst");
            var broken = r.Child("DataBroken");
            // The repair block is optional: a room without DataBroken gets a default
            // DataFixesBroken, so the property is never null.
            var fixes = broken is null ? new DataFixesBroken() : new DataFixesBroken
            {
                ReduceMaxEnergy = broken.Int("ReduceMaxEnergy"),
                IconBrokenFixes = broken.Sprite("IconBrokenFixes"),
                RequestFixes = SharedReaders.Requests(broken, "RequestFixes"),
            };
            // The child is closed only after its last field has been read; a room without one has
            // nothing to close.
            broken?.Done();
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
    /// Not static, unlike its neighbours, because it resolves look names and reports problems
    /// through the reader's context.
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
                // GetString throws on numbers, objects and the like, so a value that isn't a
                // string is turned into empty text and goes through the same lookup.
                string name = e.ValueKind == System.Text.Json.JsonValueKind.String ? e.GetString() ?? "" : "";
                if (context.Looks.TryGetValue(name, out var look))
                    return look;
                // The problem is recorded and a placeholder returned, so reading goes on and later
                // looks keep their positions in the list.
                context.Problem(o.File, path, $"unknown look \"{name}\"");
                return DataLook.Missing;
            }),
            MetarialFilles = SharedReaders.Requests(o, "MetarialFilles"),
        };
    }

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
                    // The product name is kept as text because it serves twice: to find the item
                    // and as the default name of the crop pictures.
                    string product = s.Text("Item");
                    (ID_STORAGE Storage, int Item) item = default;
                    // Without a product name no lookup is made, and the item stays at its default,
                    // storage value 0 and item 0.
                    if (product.Length > 0)
                        s.TryItem(product, s.PathOf("Item"), out item);
                    // CropSprites can override the product name, for seeds whose pictures are
                    // named differently. If the slug is "x", the three growth pictures are
                    // "buildings/crop-x-1" to "buildings/crop-x-3".
                    string crop = $"buildings/crop-{Slug(s.Text("CropSprites", product))}";
                    string Crop(int n)
                    {
                        string sprite = $"{crop}-{n}";
                        // The stage names are derived rather than written in the content, so a
                        // problem with one is placed at CropSprites. The name is returned whatever
                        // the check finds.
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
    /// The two lists differ in how they refer to an animal: dataAnimals is read by kind, while each
    /// dataAnimalLevels entry carries its animal in IDAnimal, so its position there says nothing
    /// about the kind.
    /// </summary>
    private static DataAnimals ReadAnimals(Obj o) => new()
    {
        dataAnimals = SharedReaders.ByKind<DataAnimal, ID_ANIMAL>(o, "dataAnimals", "Kind", a =>
        {
            // One item reference supplies both IDStorage and IDItem, so the two can't disagree.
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
            return new InformationDCR { NameVNS = vns, NameENG = eng, NameINS = ins, Prefab = d.Look("Prefab") };
        }),
    };
}
