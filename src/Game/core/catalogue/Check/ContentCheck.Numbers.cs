/*
 * Checks the catalogue's plain values: the item lists against their enumerations, amounts that
 * must be positive, request lists without repeats, reward amounts and the number of language rows.
 * Each check walks the catalogue held by the instance and hands every finding to Problem, so one
 * pass reports many faults instead of stopping at the first. Seeds, Recipes, Stages, Upgradables
 * and Rewards supply the entries together with their paths, and the small helpers EnergyInHits,
 * AtLeastOne, Unique and RewardAmount turn one value or list into a finding. Nothing in the
 * catalogue is changed, and a finding never alters a later test.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Items, numbers that must be positive, rewards and texts.</summary>
internal sealed partial class ContentCheck
{
    /// <summary>The item enumeration's names, written as the English names they stand for.</summary>
    private static readonly Dictionary<string, string> EnumSpellings = new(StringComparer.Ordinal)
    {
        ["Emeralo"] = "emerald",
        ["Parchmant"] = "parchment",
        ["BrickGold"] = "goldbrick",
        ["Chesse"] = "cheese",
        ["Floue"] = "flour",
    };

    /// <summary>
    /// Compares by position and not by name alone, because an item's index in its storage list has
    /// to agree with the enumeration that code and saves use. Items beyond the enumeration's last
    /// name are accepted here, so a list can grow at its end, but their prices and experience are
    /// still tested below.
    /// </summary>
    private void CheckItems()
    {
        // The order of this array is the order of Storage.Data: entry 0 is checked against the
        // chest items, entry 1 against the stones, and so on. A storage past the last entry skips
        // the name comparison and gets only the number tests.
        var enums = new[] { typeof(ID_ITEM_CHEST), typeof(ID_ITEM_STONE), typeof(ID_ITEM_WOOD), typeof(ID_ITEM_FOOD) };
        for (int s = 0; s < c.Storage.Data.Count; s++)
        {
            var items = c.Storage.Data[s].Item;
            if (s < enums.Length)
            {
                // Enum.GetNames returns names sorted by their constants' values, not by where they
                // stand in the source. The index i therefore equals the item's id as long as the
                // constants run 0, 1, 2 without gaps.
                var names = Enum.GetNames(enums[s]);
                for (int i = 0; i < names.Length; i++)
                {
                    // Both sides are reduced to lower case without spaces. For BrickGold the table
                    // gives "goldbrick", which an item named "Gold Brick" matches; a name that is
                    // not in the table is only lowered. A new enumeration name whose spelling
                    // differs from the English item name needs an entry in EnumSpellings.
                    string expected = EnumSpellings.GetValueOrDefault(names[i], names[i].ToLowerInvariant());
                    if (i >= items.Count)
                        Problem("Storage", $"Storage.Data[{s}].Item", $"item {i} ({names[i]}) is missing: the list follows {enums[s].Name}");
                    else if (items[i].NameENG.Replace(" ", "", StringComparison.Ordinal).ToLowerInvariant() != expected)
                        Problem("Storage", $"Storage.Data[{s}].Item[{i}]", $"is \"{items[i].NameENG}\" but {enums[s].Name} puts {names[i]} at this place; saves go by position, so items are never moved");
                }
            }
            for (int i = 0; i < items.Count; i++)
            {
                if (items[i].Purchase < 1)
                    Problem("Storage", $"Storage.Data[{s}].Item[{i}].Purchase", "must be 1 or more");
                if (items[i].NumberEXPChangeOneItem < 0)
                    Problem("Storage", $"Storage.Data[{s}].Item[{i}].NumberEXPChangeOneItem", "must not be negative");
            }
        }
        // The count is tested first so that a catalogue with too few storages does not throw here.
        if (c.Storage.Data.Count > (int)ID_STORAGE.CURIOSITIES && c.Storage.Data[(int)ID_STORAGE.CURIOSITIES].Item.Count < 6)
            Problem("Storage", "Storage.Data[4].Item", "needs at least 6 curiosities");
        var foods = c.DinnerTable.DataProducts;
        if (foods.Count < 12)
            Problem("DinnerTable", "DinnerTable.DataProducts", "needs at least 12 cooked foods");
        for (int i = 0; i < foods.Count; i++)
        {
            if (foods[i].Purchase < 1)
                Problem("DinnerTable", $"DinnerTable.DataProducts[{i}].Purchase", "must be 1 or more");
            if (foods[i].OneItemToEnergy < 1)
                Problem("DinnerTable", $"DinnerTable.DataProducts[{i}].OneItemToEnergy", "must be 1 or more");
        }
    }

    /// <summary>
    /// Each block covers one section of the catalogue. The blocks do not depend on each other, so
    /// their order only decides the order of the findings.
    /// </summary>
    private void CheckNumbers()
    {
        for (int i = 0; i < c.Wilds.Remments.Count; i++)
            EnergyInHits("Wilds", $"Wilds.Remments[{i}]", c.Wilds.Remments[i].Energy, c.Wilds.Remments[i].EnergyOnePerHit);
        // A seed must be harvestable in whole hits, must take time to grow, and must give back its
        // own product. PileOf counts guaranteed piles only, so a product that appears just as a
        // bonus still fails.
        foreach (var (path, seed) in Seeds())
        {
            EnergyInHits("Crops", path, seed.Energy, seed.EnergyOnePerHit);
            AtLeastOne("Crops", path + ".TimeGrow", seed.TimeGrow);
            if (PileOf(seed.RewardedHavest, seed.ID_Storage, seed.ID_Item) < 1)
                Problem("Crops", path + ".RewardedHavest", $"the harvest must hold its product {Item(seed.ID_Storage, seed.ID_Item)}");
        }
        // Recipes joins food and item factories into one shape, so one set of rules serves both.
        // As with seeds, the product has to be in a guaranteed pile.
        foreach (var r in Recipes())
        {
            AtLeastOne(r.Section, r.Path + ".TimeManufacture", r.Time);
            if (PileOf(r.Reward, r.Storage, r.Item) < 1)
                Problem(r.Section, r.Path + ".RewardedHarvest", $"the harvest must hold its product {Item(r.Storage, r.Item)}");
            Unique(r.Section, r.Path + ".Metarial", r.Metarial);
        }
        for (int i = 0; i < c.Animal.dataAnimals.Count; i++)
        {
            var a = c.Animal.dataAnimals[i];
            AtLeastOne("Animal", $"Animal.dataAnimals[{i}].TimeHarvest", a.TimeHarvest);
            if (PileOf(a.rewardHarvest, a.IDStorage, a.IDItem) < 1)
                Problem("Animal", $"Animal.dataAnimals[{i}].rewardHarvest", $"the harvest must hold its product {Item(a.IDStorage, a.IDItem)}");
        }
        var levels = c.Animal.dataAnimalLevels;
        // Starts at 1 because each entry is compared with the one before it. The levels must rise
        // strictly: 2, 5, 9 passes, while 2, 5, 5 is reported at index 2. An empty or single-entry
        // list has nothing to compare.
        for (int i = 1; i < levels.Count; i++)
        {
            if (levels[i].LevelAppear <= levels[i - 1].LevelAppear)
                Problem("Animal", $"Animal.dataAnimalLevels[{i}].LevelAppear", $"must be above {levels[i - 1].LevelAppear}, the level of the entry before: an animal comes only at a level-up of exactly its level, one per level-up");
        }
        for (int i = 0; i < c.Rooms.Data.Count; i++)
        {
            AtLeastOne("Rooms", $"Rooms.Data[{i}].TimeBroken", c.Rooms.Data[i].TimeBroken);
            AtLeastOne("Rooms", $"Rooms.Data[{i}].MaxNumberUseRoom", c.Rooms.Data[i].MaxNumberUseRoom);
            Unique("Rooms", $"Rooms.Data[{i}].DataBroken.RequestFixes", c.Rooms.Data[i].DataBroken.RequestFixes);
        }
        for (int i = 0; i < c.FactoryFoods.Data.Count; i++)
            AtLeastOne("FactoryFoods", $"FactoryFoods.Data[{i}].NumberMFT", c.FactoryFoods.Data[i].NumberMFT);
        for (int i = 0; i < c.FactoryItems.Data.Count; i++)
            AtLeastOne("FactoryItems", $"FactoryItems.Data[{i}].NumberMFT", c.FactoryItems.Data[i].NumberMFT);
        // An upgrade without stages yields nothing from Stages, so the stage loops elsewhere would
        // pass over it silently. It has to be caught here, at the level of the upgrade.
        foreach (var (section, path, _, upgrades) in Upgradables())
        {
            for (int u = 0; u < upgrades.Count; u++)
            {
                if (upgrades[u].Stage.Count < 1)
                    Problem(section, $"{path}[{u}].Stage", "an upgrade needs 1 stage or more");
            }
        }
        foreach (var (section, path, _, stage) in Stages())
            Unique(section, path + ".Request", stage.Request);
        AtLeastOne("Progress", "TimeDefault", c.TimeDefault);
        // This is a fixed value and not a lower limit: 2 is reported just as 0 is.
        if (c.NumberEnergyRecieve != 1)
            Problem("Progress", "NumberEnergyRecieve", "must be 1: the catch-up after a restart counts one energy per period whatever it says");
        for (int i = 0; i < c.MaxEXP_20Level.Count; i++)
            AtLeastOne("Progress", $"MaxEXP_20Level[{i}]", c.MaxEXP_20Level[i]);
        if (c.MaxEXP_20Level.Count != 20)
            Problem("Progress", "MaxEXP_20Level", $"expected 20 levels, found {c.MaxEXP_20Level.Count}");
    }

    /// <summary>
    /// Makes sure the energy is used up by a whole number of hits. Energy 10 at 5 per hit is two
    /// hits and passes; 12 at 5 leaves a remainder of 2 and is reported. The per-hit value is
    /// tested first because the remainder would divide by zero otherwise, so at most one of the two
    /// findings appears.
    /// </summary>
    private void EnergyInHits(string section, string path, int energy, int perHit)
    {
        if (perHit < 1)
            Problem(section, path + ".EnergyOnePerHit", "must be 1 or more");
        else if (energy < 1 || energy % perHit != 0)
            Problem(section, path + ".Energy", $"must be a positive multiple of EnergyOnePerHit ({perHit}), found {energy}");
    }

    private void AtLeastOne(string section, string path, int value)
    {
        if (value < 1)
            Problem(section, path, $"must be 1 or more, found {value}");
    }

    /// <summary>
    /// An item is identified by storage and id together, so id 3 in two storages is not a repeat.
    /// Each further copy after the first is reported, and the quantity is tested on repeated
    /// entries too. An empty list passes.
    /// </summary>
    private void Unique(string section, string path, IReadOnlyList<MetarialRequest> list)
    {
        var seen = new HashSet<(ID_STORAGE, int)>();
        for (int i = 0; i < list.Count; i++)
        {
            if (!seen.Add((list[i].ID_STORAGE, list[i].ID_ITEM)))
                Problem(section, path, $"{Item(list[i].ID_STORAGE, list[i].ID_ITEM)} is asked for twice");
            if (list[i].QUANTITY < 1)
                Problem(section, path, $"{Item(list[i].ID_STORAGE, list[i].ID_ITEM)} needs a quantity of 1 or more");
        }
    }

    /// <summary>
    /// Bonuses follow the same amount limits as piles and also need a chance. RateAppear 0 is
    /// rejected as well as 101, so a bonus that could not appear has to be removed from the
    /// content.
    /// </summary>
    private void CheckRewards()
    {
        foreach (var (section, path, reward) in Rewards())
        {
            foreach (var pile in reward.rewardsPile)
                RewardAmount(section, path, pile.idReward, pile.idProperty, pile.idStorage, pile.idItem, pile.Quantity);
            foreach (var bonus in reward.rewardsBonus)
            {
                RewardAmount(section, path, bonus.idReward, bonus.idProperty, bonus.idStorage, bonus.idItem, bonus.Quantity);
                if (bonus.RateAppear < 1 || bonus.RateAppear > 100)
                    Problem(section, path, $"a bonus's RateAppear is a chance from 1 to 100, found {bonus.RateAppear}");
            }
        }
    }

    private void RewardAmount(string section, string path, ID_REWARD kind, ID_PROPERTY property, ID_STORAGE storage, int item, int quantity)
    {
        // The kind decides which fields name the reward: a property uses idProperty, and any other
        // kind is looked up as an item. The name serves only the message; the limits, 1 and 30
        // included, are the same for both.
        string what = kind == ID_REWARD.PROPERTY ? property.ToString() : Item(storage, item);
        if (quantity < 1 || quantity > 30)
            Problem(section, path, $"{what}: a reward amount is from 1 to 30, found {quantity}");
    }

    /// <summary>
    /// Only the number of rows is compared with the vocabulary enumeration. Adding a word to the
    /// enumeration without a row, or the reverse, is reported, but the order and the texts of the
    /// rows are not looked at.
    /// </summary>
    private void CheckLanguage()
    {
        int rows = Enum.GetValues<ID_VOCABULARY>().Length;
        if (c.Language.Data.Count != rows)
            Problem("Language", "Language.Data", $"expected {rows} rows, found {c.Language.Data.Count}");
    }
}
