/*
 * Reads the shop's tabs and their products. A product that sells a building takes its id, default
 * names and default look from the catalogue entry of that building, so the factories, crops,
 * rooms, decorations and lighthouse must be in the catalogue before the shop is read. ReadProduct
 * asks Building for these defaults, and Building uses Catalogued to turn a kind's name into a
 * checked list index. Names and look written on the product itself take precedence.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Reader of the shop, whose products name the buildings of the other sections.</summary>
internal sealed partial class SectionReader
{
    private static DataMalls ReadMalls(Obj o, GameCatalogue catalogue) => new()
    {
        Data = SharedReaders.ByKind<CategoryMall, ID_SHOP>(o, "Data", "Kind", tab => new CategoryMall
        {
            Name = tab.Text("Name", ""),
            IconButtonDefualt = tab.Sprite("IconButtonDefualt"),
            IconButtonSelect = tab.Sprite("IconButtonSelect"),
            products = tab.List("products", p => ReadProduct(p, catalogue), required: true),
        }),
    };

    private static DataProductShop ReadProduct(Obj p, GameCatalogue catalogue)
    {
        // Both enums are read first because they decide which defaults apply and whether unlock
        // steps are required.
        var type = p.Enum<ID_TYPE_PRODUCT>("TypeOfProducts");
        var building = p.Enum<ID_TYPE_BUILDING>("TypeBuilding");
        // These values stand for a product that isn't a building: id 0, no default names and the
        // Missing look.
        int trust = 0;
        (string VNS, string ENG, string INS) names = ("", "", "");
        DataLook look = DataLook.Missing;
        if (type == ID_TYPE_PRODUCT.BUILDING)
            (trust, names, look) = Building(p, building, catalogue);
        string icon = p.Sprite("IconUnlock");
        // An empty catalogue name is passed on as null, so empty text never serves as the default
        // of a product's name. Unlock steps are required only for buildings.
        return new DataProductShop
        {
            NameVNS = p.Text("NameVNS", names.VNS.Length > 0 ? names.VNS : null),
            NameENG = p.Text("NameENG", names.ENG.Length > 0 ? names.ENG : null),
            NameINS = p.Text("NameINS", names.INS.Length > 0 ? names.INS : null),
            IconLock = p.SpriteOr("IconLock", icon),
            IconUnlock = icon,
            TypeOfProducts = type,
            TypeBuilding = building,
            IDTrust = trust,
            Prefab = p.Look("Prefab", look),
            DataUnlockBuildings = p.List("DataUnlockBuildings", s => new DataUnlockBuilding
            {
                LevelUnlock = s.Int("LevelUnlock"),
                QuantityUnlock = s.Int("QuantityUnlock"),
                DataRewardedBuildUp = SharedReaders.Rewarded(s, "DataRewardedBuildUp"),
                DataRewardedMission = SharedReaders.Rewarded(s, "DataRewardedMission"),
            }, required: type == ID_TYPE_PRODUCT.BUILDING),
            IdProperty = p.Enum<ID_PROPERTY>("IdProperty", ID_PROPERTY.GEM),
            NumberOfRewarded = p.Int("NumberOfRewarded", 0),
        };
    }

    /// <summary>The building a product sells, named in IDTrust by its kind; its names and look are the defaults.</summary>
    private static (int Trust, (string, string, string) Names, DataLook Look) Building(Obj p, ID_TYPE_BUILDING building, GameCatalogue c)
    {
        // The lighthouse has no kinds to choose from, so it alone may leave IDTrust out.
        string kind = p.Text("IDTrust", building == ID_TYPE_BUILDING.LIGHTINGHOUSE ? "LIGHTINGHOUSE" : null);
        // Each guarded case matches only if the kind is in the catalogue. When the guard fails,
        // control falls to the default branch, which therefore handles both unknown kinds and
        // building types without a case.
        switch (building)
        {
            case ID_TYPE_BUILDING.FACTORY_FOOD when Catalogued<ID_FACTORY_FOOD, DataFactoryFood>(kind, c.FactoryFoods.Data, out int id, out var food):
                return (id, (food.NameVNS, food.NameENG, food.NameINS), food.FactoryFirst);
            case ID_TYPE_BUILDING.FACTORY_ITEM when Catalogued<ID_FACTORY_ITEM, DataFactoryItem>(kind, c.FactoryItems.Data, out int id, out var item):
                return (id, (item.NameVNS, item.NameENG, item.NameINS), item.FactoryFirst);
            case ID_TYPE_BUILDING.FIELD when Catalogued<ID_CROP, DataCrop>(kind, c.Crops.Data, out int id, out var crop):
                return (id, (crop.NameVNS, crop.NameENG, crop.NameINS), crop.FieldPrefab);
            case ID_TYPE_BUILDING.ROOM when Catalogued<ID_ROOM, DataRoom>(kind, c.Rooms.Data, out int id, out var room):
                return (id, (room.NameVNS, room.NameENG, room.NameINS), room.RoomFirst);
            case ID_TYPE_BUILDING.DECORATE when Catalogued<ID_DECORATE, InformationDCR>(kind, c.Decorate.Data, out int id, out var decoration):
                return (id, (decoration.NameVNS, decoration.NameENG, decoration.NameINS), decoration.Prefab);
            // There is a single lighthouse, so its id is 0 and the kind's text isn't looked at.
            case ID_TYPE_BUILDING.LIGHTINGHOUSE:
                var house = c.LightingHouse;
                return (0, (house.NameVNS, house.NameENG, house.NameINS), house.LightingHouseFirst);
            default:
                // An empty kind adds no problem here; only a name that was given but not found is
                // reported. Either way the product is still built, with id 0 and no defaults.
                if (kind.Length > 0)
                    p.Problem("IDTrust", $"unknown {building} kind \"{kind}\"");
                return (0, ("", "", ""), DataLook.Missing);
        }
    }

    /// <summary>A kind named in the content that the catalogue has an entry for.</summary>
    private static bool Catalogued<TId, T>(string kind, IReadOnlyList<T> data, out int id, out T entry) where TId : struct, Enum
    {
        // The enum value doubles as the list index, so each list must follow the order of its
        // enum. A name that doesn't parse becomes -1 and fails the range test.
        id = Names.TryParse(kind, out TId parsed) ? Convert.ToInt32(parsed) : -1;
        // A valid enum name may still lack an entry: value 3 in a list of three gives 3 < 3, which
        // is false.
        bool known = id >= 0 && id < data.Count;
        // The entry is null when the result is false, so callers may use it only after a true
        // result.
        entry = known ? data[id] : default!;
        return known;
    }
}
