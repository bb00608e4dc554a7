namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Readers of the factories and their recipes.</summary>
internal sealed partial class SectionReader
{
    private DataFactoryFoods ReadFactoryFoods(Obj o) => new()
    {
        Data = SharedReaders.ByKind<DataFactoryFood, ID_FACTORY_FOOD>(o, "Data", "Kind", f => FactoryKind<DataFactoryFood>(f) with
        {
            DataFoods = Recipes<DataFoodFactory>(f, "DataFoods",
                storage => storage == ID_STORAGE.FOOD_PROCESS, "a food recipe makes a cooked food (one of DinnerTable.DataProducts)",
                (recipe, item) => recipe with { ID_FOOD = item.Item }),
        }),
    };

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
            var item = r.Item("Item");
            if (r.Has("Item") && !makes(item.Storage))
                r.Problem("Item", makesWhat);
            return product(new TRecipe
            {
                Name = r.Text("Name", context.Items.FirstOrDefault(p => p.Value == item).Key ?? ""),
                TimeManufacture = r.Int("TimeManufacture"),
                Metarial = SharedReaders.Requests(r, "Metarial"),
                RewardedHarvest = SharedReaders.Rewarded(r, "RewardedHarvest"),
            }, item);
        }, required: true);
}
