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
        var type = p.Enum<ID_TYPE_PRODUCT>("TypeOfProducts");
        var building = p.Enum<ID_TYPE_BUILDING>("TypeBuilding");
        int trust = 0;
        (string VNS, string ENG, string INS) names = ("", "", "");
        DataLook look = DataLook.Missing;
        if (type == ID_TYPE_PRODUCT.BUILDING)
            (trust, names, look) = Building(p, building, catalogue);
        string icon = p.Sprite("IconUnlock");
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
        string kind = p.Text("IDTrust", building == ID_TYPE_BUILDING.LIGHTINGHOUSE ? "LIGHTINGHOUSE" : null);
        int id;
        switch (building)
        {
            case ID_TYPE_BUILDING.FACTORY_FOOD when Names.TryParse(kind, out ID_FACTORY_FOOD f) && (int)f < c.FactoryFoods.Data.Count:
                id = (int)f;
                var food = c.FactoryFoods.Data[id];
                return (id, (food.NameVNS, food.NameENG, food.NameINS), food.FactoryFirst);
            case ID_TYPE_BUILDING.FACTORY_ITEM when Names.TryParse(kind, out ID_FACTORY_ITEM f) && (int)f < c.FactoryItems.Data.Count:
                id = (int)f;
                var item = c.FactoryItems.Data[id];
                return (id, (item.NameVNS, item.NameENG, item.NameINS), item.FactoryFirst);
            case ID_TYPE_BUILDING.FIELD when Names.TryParse(kind, out ID_CROP f) && (int)f < c.Crops.Data.Count:
                id = (int)f;
                var crop = c.Crops.Data[id];
                return (id, (crop.NameVNS, crop.NameENG, crop.NameINS), crop.FieldPrefab);
            case ID_TYPE_BUILDING.ROOM when Names.TryParse(kind, out ID_ROOM f) && (int)f < c.Rooms.Data.Count:
                id = (int)f;
                var room = c.Rooms.Data[id];
                return (id, (room.NameVNS, room.NameENG, room.NameINS), room.RoomFirst);
            case ID_TYPE_BUILDING.DECORATE when Names.TryParse(kind, out ID_DECORATE f) && (int)f < c.Decorate.Data.Count:
                id = (int)f;
                var decoration = c.Decorate.Data[id];
                return (id, (decoration.NameVNS, decoration.NameENG, decoration.NameINS), decoration.Prefab);
            case ID_TYPE_BUILDING.LIGHTINGHOUSE:
                var house = c.LightingHouse;
                return (0, (house.NameVNS, house.NameENG, house.NameINS), house.LightingHouseFirst);
            default:
                if (kind.Length > 0)
                    p.Problem("IDTrust", $"unknown {building} kind \"{kind}\"");
                return (0, ("", "", ""), DataLook.Missing);
        }
    }
}
