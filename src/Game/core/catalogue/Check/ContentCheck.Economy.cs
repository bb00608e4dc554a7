/*
 * Works out from which level each item can be had and whether its supply renews, then compares
 * that with what the game asks for. BuildSources collects the sources of wilds, crops, animals,
 * rooms and recipes, and from them fills sources, available and renewable, which the checks share.
 * CheckEconomy builds these tables if they are missing, sets them against Uses, and ends with
 * CheckYield, which needs them filled. Renewed can be called on its own, as it also builds them
 * when needed. Levels are indices counted from 0.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>
/// Where each item comes from and where it goes: every item has a source and a use, nothing is
/// asked for before it can be had, the islands hold enough, and the endless tasks ask for renewable goods.
/// </summary>
internal sealed partial class ContentCheck
{
    /// <summary>
    /// Stands for a level that is not reached. Levels are joined with Math.Max, so one unreachable
    /// part makes the whole unreachable; real level indices must stay below this number.
    /// </summary>
    private const int Never = 1000;

    /// <summary>A way to get an item: the level from which it works and, for a recipe, what it needs.</summary>
    private sealed record Source(string What, int Level, bool Renewable, IReadOnlyList<MetarialRequest> Needs, double Yield);

    /// <summary>
    /// BuildSources sets this table and the two below it in one go, so a null in one means that
    /// none is ready.
    /// </summary>
    private Dictionary<(ID_STORAGE, int), List<Source>>? sources;
    private Dictionary<(ID_STORAGE, int), int>? available;
    private HashSet<(ID_STORAGE, int)>? renewable;

    /// <summary>
    /// A storage's position in Storage.Data is taken as its ID_STORAGE value, so the order of that
    /// list matters. The pairs become dictionary keys in BuildSources and must not repeat.
    /// </summary>
    private IEnumerable<(ID_STORAGE Storage, int Item)> AllItems()
    {
        for (int s = 0; s < c.Storage.Data.Count; s++)
        {
            for (int i = 0; i < c.Storage.Data[s].Item.Count; i++)
                yield return ((ID_STORAGE)s, i);
        }
        for (int i = 0; i < c.DinnerTable.DataProducts.Count; i++)
            yield return (ID_STORAGE.FOOD_PROCESS, i);
    }

    /// <summary>The level index from which a building taken from the shop works: sold and, for a factory, built.</summary>
    private int Usable(ID_TYPE_BUILDING type, int id, IReadOnlyList<DataUpgrade> upgrades)
    {
        // A building that is not sold stays at Never whatever its stages say.
        int level = SaleLevel(type, id) ?? Never;
        // The highest level among the stages of the Building upgrade counts, since the building
        // works only once they are all done: sold at 3 with stages at 2 and 5, it is usable from
        // 5.
        if (upgrades.Count > 0 && upgrades[0].TypeUse == ID_TYPE_UPGRADE.Building)
            level = Math.Max(level, upgrades[0].Stage.Select(s => s.LevelUnlock).DefaultIfEmpty(0).Max());
        return level;
    }

    /// <summary>The level index from which a grid can be walked on.</summary>
    private int GridLevel(ID_GRID grid)
    {
        if (c.Islands.Grids.FirstOrDefault(g => g.id == grid) is { unlocked: true })
            return 0;
        // The position in MapsLockWalkable is also the index of the map mission that opens the
        // grid, so the two lists must keep the same order.
        int index = c.MapsLockWalkable.ToList().IndexOf(grid);
        if (index < 0 || index >= c.dataMissionMaps.Count)
            return Never;
        int level = c.dataMissionMaps[index].LevelUnlock;
        foreach (var near in Neighbours(grid))
        {
            int at = c.MapsLockWalkable.ToList().IndexOf(near);
            // A grid is reached through a neighbour that is open from the start or stands earlier
            // in the list, and the first one found decides. With a level of 5 here and 7 for that
            // neighbour, the result is 7. Going only to smaller indices is what makes the
            // recursion end.
            if (c.Islands.Grids.FirstOrDefault(g => g.id == near) is { unlocked: true } || (at >= 0 && at < index))
                return Math.Max(level, at >= 0 && at < index ? GridLevel(near) : 0);
        }
        return level;
    }

    private void BuildSources()
    {
        // Every known item gets a list, even an empty one: CheckEconomy reads an empty list as an
        // item without a source, and Add drops rewards for items that have no list.
        sources = AllItems().ToDictionary(i => i, _ => new List<Source>());
        // Books a reward under each item it gives, with the yield multiplied by times. A bonus of
        // 2 with a RateAppear of 25, given 5 times, adds a yield of 2.5; dividing by 100.0 keeps
        // the fraction.
        void Add(Rewarded reward, string what, int level, bool renewed, IReadOnlyList<MetarialRequest> needs, int times = 1)
        {
            foreach (var p in reward.rewardsPile.Where(p => p.idReward == ID_REWARD.ITEM))
                sources.GetValueOrDefault((p.idStorage, p.idItem))?.Add(new Source(what, level, renewed, needs, p.Quantity * times));
            // A bonus counts for what it yields on average.
            foreach (var p in reward.rewardsBonus.Where(p => p.idReward == ID_REWARD.ITEM))
                sources.GetValueOrDefault((p.idStorage, p.idItem))?.Add(new Source(what, level, renewed, needs, p.Quantity * times * p.RateAppear / 100.0));
        }
        // Each wild placed in the scene adds sources of its own, so their yields can be summed
        // later. One that stands on no grid gets the level Never.
        for (int w = 0; w < c.Scene.Wilds.Count; w++)
        {
            var wild = c.Scene.Wilds[w];
            var grid = c.Islands.GridAt(wild.Cell.X, wild.Cell.Z);
            int level = grid is null ? Never : GridLevel(grid.id);
            if ((int)wild.idWild >= c.Wilds.Wilds.Count)
                continue;
            foreach (var stage in c.Wilds.Wilds[(int)wild.idWild].Remments)
            {
                if ((int)stage >= c.Wilds.Remments.Count)
                    continue;
                var r = c.Wilds.Remments[(int)stage];
                // Whole division: 10 energy at 3 a hit makes 3 hits. A cost of 0 gives 0 hits
                // instead of a division by zero, and the source is still listed, with no yield.
                int hits = r.EnergyOnePerHit > 0 ? r.Energy / r.EnergyOnePerHit : 0;
                // CheckYield recognises these sources by the word "wild" at the start of the text,
                // so it must stay there.
                Add(r.RewardedOnePerHit, $"wild {wild.idWild}", level, false, [], hits);
            }
        }
        for (int k = 0; k < c.Crops.Data.Count; k++)
        {
            int field = Usable(ID_TYPE_BUILDING.FIELD, k, []);
            foreach (var seed in c.Crops.Data[k].DataSeeds)
                Add(seed.RewardedHavest, $"seed {seed.NameENG}", Math.Max(field, c.ItemLevel(seed.ID_Storage, seed.ID_Item)), true, []);
        }
        for (int a = 0; a < c.Animal.dataAnimals.Count; a++)
        {
            // The earliest level at which the animal appears counts; an animal in no level entry
            // gets Never.
            int level = c.Animal.dataAnimalLevels.Where(l => (int)l.IDAnimal == a).Select(l => l.LevelAppear).DefaultIfEmpty(Never).Min();
            Add(c.Animal.dataAnimals[a].rewardHarvest, $"animal {(ID_ANIMAL)a}", level, true, []);
        }
        for (int r = 0; r < c.Rooms.Data.Count; r++)
            Add(c.Rooms.Data[r].rewardedUseRoom, $"room {(ID_ROOM)r}", Usable(ID_TYPE_BUILDING.ROOM, r, c.Rooms.Data[r].DataUpgrades), true, []);
        foreach (var recipe in Recipes())
        {
            var upgrades = recipe.Food ? c.FactoryFoods.Data[recipe.Factory].DataUpgrades : c.FactoryItems.Data[recipe.Factory].DataUpgrades;
            // A recipe needs both its factory usable and its product unlocked, so the later of the
            // two levels holds.
            int level = Math.Max(Usable(recipe.Food ? ID_TYPE_BUILDING.FACTORY_FOOD : ID_TYPE_BUILDING.FACTORY_ITEM, recipe.Factory, upgrades), c.ItemLevel(recipe.Storage, recipe.Item));
            Add(recipe.Reward, recipe.Path, level, true, recipe.Metarial);
        }
        renewable = [];
        // Each item starts as unreachable and not renewable, and the rounds below only lower
        // levels and add renewables, which is why they come to an end.
        available = sources.Keys.ToDictionary(k => k, _ => Never);
        bool changed = true;
        // Rounds are repeated because a recipe may be visited before its materials are settled. A
        // recipe of level 2 whose material is still at Never stays at Never; once the material is
        // found at 4, the next round gives 4. Items made only from each other stay at Never.
        while (changed)
        {
            changed = false;
            foreach (var (item, list) in sources)
            {
                foreach (var source in list)
                {
                    int level = Math.Max(source.Level, source.Needs.Select(n => available.GetValueOrDefault((n.ID_STORAGE, n.ID_ITEM), Never)).DefaultIfEmpty(0).Max());
                    if (level < available[item])
                    {
                        available[item] = level;
                        changed = true;
                    }
                    // A renewable source is not enough by itself: a recipe can be repeated, but
                    // its product renews only if every material does.
                    if (source.Renewable && !renewable.Contains(item) && source.Needs.All(n => renewable.Contains((n.ID_STORAGE, n.ID_ITEM))))
                    {
                        renewable.Add(item);
                        changed = true;
                    }
                }
            }
        }
    }

    /// <summary>Every use of an item: recipe materials, upgrade and repair requests, mission tasks, eating.</summary>
    private IEnumerable<(string Section, string Path, int Level, MetarialRequest Request)> Uses()
    {
        foreach (var (section, path, _, stage) in Stages())
        {
            foreach (var r in stage.Request)
                yield return (section, path + ".Request", stage.LevelUnlock, r);
        }
        foreach (var recipe in Recipes())
        {
            int level = c.ItemLevel(recipe.Storage, recipe.Item);
            var upgrades = recipe.Food ? c.FactoryFoods.Data[recipe.Factory].DataUpgrades : c.FactoryItems.Data[recipe.Factory].DataUpgrades;
            level = Math.Max(level, Usable(recipe.Food ? ID_TYPE_BUILDING.FACTORY_FOOD : ID_TYPE_BUILDING.FACTORY_ITEM, recipe.Factory, upgrades));
            foreach (var r in recipe.Metarial)
                yield return (recipe.Section, recipe.Path + ".Metarial", level, r);
        }
        for (int i = 0; i < c.Rooms.Data.Count; i++)
        {
            int level = Usable(ID_TYPE_BUILDING.ROOM, i, c.Rooms.Data[i].DataUpgrades);
            foreach (var r in c.Rooms.Data[i].DataBroken.RequestFixes)
                yield return ("Rooms", $"Rooms.Data[{i}].DataBroken.RequestFixes", level, r);
        }
        for (int m = 0; m < c.dataMissionMaps.Count; m++)
        {
            var map = c.dataMissionMaps[m];
            foreach (var t in map.dataMissionNeedItem)
                yield return ("Maps", $"Maps.Steps[{m}].dataMissionNeedItem", map.LevelUnlock, new MetarialRequest { ID_STORAGE = t.id_Storage, ID_ITEM = t.idItem, QUANTITY = t.QuantityHarvest });
            foreach (var t in map.dataMissionHarvests)
                yield return ("Maps", $"Maps.Steps[{m}].dataMissionHarvests", map.LevelUnlock, new MetarialRequest { ID_STORAGE = t.idStorage, ID_ITEM = t.idItem, QUANTITY = t.RequestHarvest });
        }
        // These missions carry no level here, so they are given Never: CheckEconomy then counts
        // their items as used but makes no comparison of levels.
        for (int m = 0; m < c.Mission.Data.Count; m++)
        {
            foreach (var t in c.Mission.Data[m].dataMissionNeedItem)
                yield return ("Mission", $"Mission.Data[{m}]", Never, new MetarialRequest { ID_STORAGE = t.id_Storage, ID_ITEM = t.idItem, QUANTITY = t.QuantityHarvest });
            foreach (var t in c.Mission.Data[m].dataMissionHarvests)
                yield return ("Mission", $"Mission.Data[{m}]", Never, new MetarialRequest { ID_STORAGE = t.idStorage, ID_ITEM = t.idItem, QUANTITY = t.RequestHarvest });
        }
    }

    private void Renewed(string section, string path, ID_STORAGE storage, int item)
    {
        if (renewable is null)
            BuildSources();
        if (!renewable!.Contains((storage, item)))
            Problem(section, path, $"{Item(storage, item)} cannot be renewed: a task that comes back, a map mission or a repair must not ask for goods the islands run out of");
    }

    private void CheckEconomy()
    {
        if (sources is null)
            BuildSources();
        var used = new HashSet<(ID_STORAGE, int)>();
        foreach (var (section, path, level, r) in Uses())
        {
            used.Add((r.ID_STORAGE, r.ID_ITEM));
            int can = available!.GetValueOrDefault((r.ID_STORAGE, r.ID_ITEM), Never);
            // The same level is early enough: an upgrade at 3 that asks for an item available from
            // 5 is reported, one at 5 is not.
            if (level < Never && can > level)
                Problem(section, path, can >= Never
                    ? $"asks for {Item(r.ID_STORAGE, r.ID_ITEM)}, which cannot be had at all"
                    : $"asks for {Item(r.ID_STORAGE, r.ID_ITEM)} at level index {level}, but it can be had only from level index {can}");
        }
        for (int i = 0; i < c.DinnerTable.DataProducts.Count; i++)
        {
            // Eating is a use as well, so a food that gives energy needs no recipe or mission that
            // asks for it.
            if (c.DinnerTable.DataProducts[i].OneItemToEnergy > 0)
                used.Add((ID_STORAGE.FOOD_PROCESS, i));
        }
        foreach (var item in AllItems())
        {
            string path = item.Storage == ID_STORAGE.FOOD_PROCESS ? $"DinnerTable.DataProducts[{item.Item}]" : $"Storage.Data[{(int)item.Storage}].Item[{item.Item}]";
            string section = item.Storage == ID_STORAGE.FOOD_PROCESS ? "DinnerTable" : "Storage";
            if (sources![item].Count == 0)
                Problem(section, path, $"{Item(item.Storage, item.Item)} has no source: no wild, field, animal, room or recipe yields it");
            if (item.Storage != ID_STORAGE.CURIOSITIES && !used.Contains(item))
                Problem(section, path, $"{Item(item.Storage, item.Item)} has no use: no recipe, upgrade, repair or mission asks for it");
            // Curiosities are left out of the test above because selling them is their use; one
            // with item level 0 is exempt from this test too. The index 4 has to match the value
            // of ID_STORAGE.CURIOSITIES.
            if (item.Storage == ID_STORAGE.CURIOSITIES && c.ItemLevel(item.Storage, item.Item) > 0 && c.Storage.Data[4].Item[item.Item].NumberEXPChangeOneItem < 1)
                Problem(section, path, "a curiosity is sold for experience");
        }
        for (int i = 0; i < c.Rooms.Data.Count; i++)
        {
            foreach (var r in c.Rooms.Data[i].DataBroken.RequestFixes)
                Renewed("Rooms", $"Rooms.Data[{i}].DataBroken.RequestFixes", r.ID_STORAGE, r.ID_ITEM);
        }
        foreach (var storage in new[] { ID_STORAGE.WOOD, ID_STORAGE.STONE })
        {
            // One renewable item in each of the two storages is enough.
            if (!renewable!.Any(r => r.Item1 == storage))
                Problem("Storage", $"Storage.Data[{(int)storage}]", $"no {storage} item can be renewed: give wood and stone a small renewable source");
        }
        CheckYield();
    }

    /// <summary>The islands hold at least half again what all upgrades need, counting recipes back to their raw goods.</summary>
    private void CheckYield()
    {
        var need = new Dictionary<(ID_STORAGE, int), double>();
        // Breaks an amount down through recipes until it reaches goods that are renewable, come
        // from a wild or have no usable recipe, and adds it up there. The first recipe with a
        // yield above 0 is followed.
        void Need((ID_STORAGE, int) item, double amount, int depth)
        {
            // The depth limit stops recipes that lead back to themselves: after 8 steps the item
            // is counted as it stands.
            var recipe = depth < 8 && !renewable!.Contains(item) ? sources![item].FirstOrDefault(s => s.Needs.Count > 0 && s.Yield > 0) : null;
            if (recipe is null || sources![item].Any(s => s.What.StartsWith("wild", StringComparison.Ordinal)))
            {
                need[item] = need.GetValueOrDefault(item) + amount;
                return;
            }
            // For 10 pieces of a product whose recipe turns 3 wood into 2 pieces, this asks for 10
            // * 3 / 2 = 15 wood.
            foreach (var m in recipe.Needs)
                Need((m.ID_STORAGE, m.ID_ITEM), amount * m.QUANTITY / recipe.Yield, depth + 1);
        }
        foreach (var (_, _, _, stage) in Stages())
        {
            foreach (var r in stage.Request)
                Need((r.ID_STORAGE, r.ID_ITEM), r.QUANTITY, 0);
        }
        // Sorting by storage and item gives the reports a fixed order.
        foreach (var (item, amount) in need.OrderBy(n => n.Key))
        {
            if (renewable!.Contains(item))
                continue;
            double held = sources![item].Where(s => s.What.StartsWith("wild", StringComparison.Ordinal)).Sum(s => s.Yield);
            // With 40 needed, a yield of 60 passes and 59 is reported. Only wilds count towards
            // the yield, whatever level their grid opens at.
            if (held < 1.5 * amount)
            {
                string path = item.Item1 == ID_STORAGE.FOOD_PROCESS ? $"DinnerTable.DataProducts[{item.Item2}]" : $"Storage.Data[{(int)item.Item1}].Item[{item.Item2}]";
                Problem("Scene", "Scene.Wilds", $"the islands yield {held:0} {Item(item.Item1, item.Item2)} ({path}), less than 1.5 times the {amount:0} that all upgrades need");
            }
        }
    }
}
