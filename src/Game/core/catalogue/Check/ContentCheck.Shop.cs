/*
 * Checks the shop's products: what kinds of building they place, when their sale stages open, how
 * often each is sold, which gifts are offered and on which tab each product stands. CheckShop goes
 * through the building products first, then calls Sold for each kind to match the products against
 * the catalogue's entries, and ends with the gifts and the tabs. Buildings supplies the building
 * products with their paths, and SaleLevel uses the same list to find when a building is first
 * sold.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>What the shop sells, and when.</summary>
internal sealed partial class ContentCheck
{
    private static readonly ID_TYPE_BUILDING[] Placeable =
    [
        ID_TYPE_BUILDING.FACTORY_FOOD, ID_TYPE_BUILDING.FACTORY_ITEM, ID_TYPE_BUILDING.FIELD,
        ID_TYPE_BUILDING.ROOM, ID_TYPE_BUILDING.DECORATE, ID_TYPE_BUILDING.LIGHTINGHOUSE,
    ];

    /// <summary>The shop's building products, with their paths.</summary>
    private IEnumerable<(string Path, DataProductShop Product)> Buildings() =>
        c.Malls.Data.SelectMany((tab, t) => tab.products.Select((p, i) => ($"Malls.Data[{t}].products[{i}]", p)))
            .Where(p => p.p.TypeOfProducts == ID_TYPE_PRODUCT.BUILDING);

    /// <summary>The level index at which the shop first sells a building, or null when it never does.</summary>
    private int? SaleLevel(ID_TYPE_BUILDING type, int id)
    {
        // FirstOrDefault works on a pair here, so no match gives a default pair whose Product is
        // null. A product without sale stages ends up the same way, as null. The first stage is
        // taken as the earliest, which relies on the stages being in order, as CheckShop demands.
        var product = Buildings().FirstOrDefault(p => p.Product.TypeBuilding == type && p.Product.IDTrust == id).Product;
        return product is null || product.DataUnlockBuildings.Count == 0 ? null : product.DataUnlockBuildings[0].LevelUnlock;
    }

    /// <summary>
    /// Findings do not end the pass over a product, so one product can be reported for several
    /// reasons.
    /// </summary>
    private void CheckShop()
    {
        foreach (var (path, p) in Buildings())
        {
            if (!Placeable.Contains(p.TypeBuilding))
                Problem("Malls", path + ".TypeBuilding", $"the shop can only place {string.Join(", ", Placeable)}");
            for (int s = 0; s < p.DataUnlockBuildings.Count; s++)
            {
                AtLeastOne("Malls", $"{path}.DataUnlockBuildings[{s}].QuantityUnlock", p.DataUnlockBuildings[s].QuantityUnlock);
                // Stages may share a level: 2, 2, 4 passes, and 4, 2 is reported at the second
                // stage.
                if (s > 0 && p.DataUnlockBuildings[s].LevelUnlock < p.DataUnlockBuildings[s - 1].LevelUnlock)
                    Problem("Malls", $"{path}.DataUnlockBuildings[{s}].LevelUnlock", "sale stages open in order");
            }
            // For these kinds the quantities of all stages together must be 1. Two stages of 1
            // make 2 and fail, and so does a product without stages, whose sum is 0. The next test
            // looks at the count first because it reads stage 0.
            bool once = p.TypeBuilding is ID_TYPE_BUILDING.FACTORY_FOOD or ID_TYPE_BUILDING.FACTORY_ITEM or ID_TYPE_BUILDING.ROOM or ID_TYPE_BUILDING.LIGHTINGHOUSE;
            if (once && p.DataUnlockBuildings.Sum(s => s.QuantityUnlock) != 1)
                Problem("Malls", path + ".DataUnlockBuildings", "a factory, a room and the lighthouse are sold exactly once");
            if (once && p.DataUnlockBuildings.Count > 0 && p.DataUnlockBuildings[0].LevelUnlock < 1)
                Problem("Malls", path + ".DataUnlockBuildings[0].LevelUnlock", "must be 1 or more: a building on sale from the start gets no build mission");
        }
        Sold(ID_TYPE_BUILDING.FACTORY_FOOD, c.FactoryFoods.Data.Count, i => ((ID_FACTORY_FOOD)i).ToString());
        Sold(ID_TYPE_BUILDING.FACTORY_ITEM, c.FactoryItems.Data.Count, i => ((ID_FACTORY_ITEM)i).ToString());
        Sold(ID_TYPE_BUILDING.ROOM, c.Rooms.Data.Count, i => ((ID_ROOM)i).ToString());
        // The lighthouse has no list to count, so a count of 1 asks for one product with IDTrust
        // 0.
        Sold(ID_TYPE_BUILDING.LIGHTINGHOUSE, 1, _ => "the lighthouse");
        Sold(ID_TYPE_BUILDING.FIELD, c.Crops.Data.Count, i => ((ID_CROP)i).ToString());
        Sold(ID_TYPE_BUILDING.DECORATE, c.Decorate.Data.Count, i => ((ID_DECORATE)i).ToString());
        // Turned into a list because it is read again below, once for each property that must be
        // on offer.
        var videos = c.Malls.Data.SelectMany((tab, t) => tab.products.Select((p, i) => ($"Malls.Data[{t}].products[{i}]", p)))
            .Where(p => p.p.TypeOfProducts == ID_TYPE_PRODUCT.REWARDED).ToList();
        foreach (var (path, p) in videos)
        {
            if (p.IdProperty == ID_PROPERTY.EXPERIENCE)
                Problem("Malls", path + ".IdProperty", "a video grants gems or energy; experience grants nothing");
            if (p.NumberOfRewarded < 1 || p.NumberOfRewarded > 30)
                Problem("Malls", path + ".NumberOfRewarded", "a reward amount is from 1 to 30");
        }
        foreach (var property in new[] { ID_PROPERTY.GEM, ID_PROPERTY.ENERGY })
        {
            if (!videos.Any(v => v.p.IdProperty == property))
                Problem("Malls", "Malls.Data", $"the shop offers no {property} gift");
        }
        for (int t = 0; t < c.Malls.Data.Count; t++)
        {
            foreach (var (p, i) in c.Malls.Data[t].products.Select((p, i) => (p, i)))
            {
                // The tab follows from the product alone: a gift goes to GIFT, a decoration to
                // DECORATE and any other building to BUILDING. The enumeration's value is compared
                // with the tab's index, so the order of Malls.Data has to follow ID_SHOP.
                var expected = p.TypeOfProducts == ID_TYPE_PRODUCT.REWARDED ? ID_SHOP.GIFT : p.TypeBuilding == ID_TYPE_BUILDING.DECORATE ? ID_SHOP.DECORATE : ID_SHOP.BUILDING;
                if (t != (int)expected)
                    Problem("Malls", $"Malls.Data[{t}].products[{i}]", $"belongs on the {expected} tab");
            }
        }
    }

    /// <summary>
    /// Ids run from 0 to count - 1 and are matched with IDTrust. Zero products and two products are
    /// both reported. A product whose id lies beyond the count is not seen by this loop.
    /// </summary>
    private void Sold(ID_TYPE_BUILDING type, int count, Func<int, string> name)
    {
        for (int i = 0; i < count; i++)
        {
            int products = Buildings().Count(p => p.Product.TypeBuilding == type && p.Product.IDTrust == i);
            if (products != 1)
                Problem("Malls", "Malls.Data", $"{name(i)} is sold by {products} products; it needs exactly one");
        }
    }
}
