/*
 * Runs the content checks over a loaded catalogue and gathers what they find in the caller's list.
 * Run makes one instance and calls the checks in a fixed order, each guarded so that broken
 * content in one does not keep the next from running. The checks share the catalogue and the
 * problem list through the instance and report through Problem, which turns a section name into a
 * file. The iterators here list upgrades, rewards, seeds and recipes with their paths, so the
 * rules can be written once for all the places such entries occur. The static helpers at the end
 * add up what a reward holds.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>
/// The content check: every rule that keeps the catalogue, the scene and the islands playable,
/// reported all at once with the file, the path to the wrong entry and what is wrong.
/// </summary>
internal sealed partial class ContentCheck
{
    private readonly GameCatalogue c;
    /// <summary>
    /// The caller's own list, which is only added to; entries already in it stay.
    /// </summary>
    private readonly List<ContentProblem> problems;

    private ContentCheck(GameCatalogue catalogue, List<ContentProblem> problems)
    {
        c = catalogue;
        this.problems = problems;
    }

    /// <summary>
    /// Returns nothing: the result is whatever has been added to the list. A catalogue without
    /// findings leaves the list as it was.
    /// </summary>
    public static void Run(GameCatalogue catalogue, List<ContentProblem> problems)
    {
        var check = new ContentCheck(catalogue, problems);
        // The order is also the order of the findings, which matters to the reader because the
        // message about a stopped check points to the problems above it. A new check runs only
        // once it is entered here.
        var steps = new Action[]
        {
            check.CheckItems, check.CheckNumbers, check.CheckRewards, check.CheckBuildings, check.CheckShop,
            check.CheckLooks, check.CheckLayout, check.CheckReach, check.CheckMissions, check.CheckTutorial,
            check.CheckEconomy, check.CheckLevels, check.CheckLanguage,
        };
        foreach (var step in steps)
        {
            try
            {
                // When a check throws, its findings so far stay in the list and the rest of that
                // check is skipped, so entries after the broken one may have more faults that show
                // up on the next run. Exception types not named in the filter pass through and end
                // the whole run.
                step();
            }
            catch (Exception e) when (e is IndexOutOfRangeException or ArgumentOutOfRangeException or KeyNotFoundException or InvalidOperationException or NullReferenceException)
            {
                // Broken content can leave a record half read; report the stop and go on with the next step.
                problems.Add(new ContentProblem("content", step.Method.Name, $"check stopped early on broken content ({e.GetType().Name}); fix the problems above first"));
            }
        }
    }

    /// <summary>
    /// An unknown section falls back to "content", so a mistyped section name does not throw but
    /// loses the file name in the report.
    /// </summary>
    private string FileOf(string section) => c.SectionFiles.GetValueOrDefault(section, "content");

    /// <summary>
    /// The way the checks report a finding. The section is used only to look up the file, so the
    /// path has to name the entry by itself.
    /// </summary>
    private void Problem(string section, string path, string message) => problems.Add(new ContentProblem(FileOf(section), path, message));

    private string Item(ID_STORAGE storage, int item) => $"\"{c.ItemName(storage, item)}\"";

    /// <summary>Every upgradable building: its section, its path, its start capacity and its upgrades.</summary>
    private IEnumerable<(string Section, string Path, string Owner, IReadOnlyList<DataUpgrade> Upgrades)> Upgradables()
    {
        // Produces its entries one at a time while the caller loops. A broken record therefore
        // throws inside the check that is reading, where Run catches it. The third value is a word
        // for the kind of building, the same for both sorts of factory.
        for (int i = 0; i < c.Storage.Data.Count; i++)
            yield return ("Storage", $"Storage.Data[{i}].Upgrade", "storage", c.Storage.Data[i].Upgrade);
        yield return ("Energy", "Energy.DataUpgrades", "hut", c.Energy.DataUpgrades);
        yield return ("DinnerTable", "DinnerTable.DataUpgrades", "table", c.DinnerTable.DataUpgrades);
        yield return ("LightingHouse", "LightingHouse.DataUpgrades", "lighthouse", c.LightingHouse.DataUpgrades);
        for (int i = 0; i < c.FactoryFoods.Data.Count; i++)
            yield return ("FactoryFoods", $"FactoryFoods.Data[{i}].DataUpgrades", "factory", c.FactoryFoods.Data[i].DataUpgrades);
        for (int i = 0; i < c.FactoryItems.Data.Count; i++)
            yield return ("FactoryItems", $"FactoryItems.Data[{i}].DataUpgrades", "factory", c.FactoryItems.Data[i].DataUpgrades);
        for (int i = 0; i < c.Rooms.Data.Count; i++)
            yield return ("Rooms", $"Rooms.Data[{i}].DataUpgrades", "room", c.Rooms.Data[i].DataUpgrades);
    }

    /// <summary>Every stage of every upgrade, with its path.</summary>
    private IEnumerable<(string Section, string Path, string Owner, MetarialUpgrade Stage)> Stages()
    {
        // The path grows with each level, for example "Rooms.Data[2].DataUpgrades[0].Stage[1]". An
        // upgrade without stages adds nothing.
        foreach (var (section, path, owner, upgrades) in Upgradables())
        {
            for (int u = 0; u < upgrades.Count; u++)
            {
                for (int s = 0; s < upgrades[u].Stage.Count; s++)
                    yield return (section, $"{path}[{u}].Stage[{s}]", owner, upgrades[u].Stage[s]);
            }
        }
    }

    /// <summary>Every reward of the content, with its path.</summary>
    private IEnumerable<(string Section, string Path, Rewarded Reward)> Rewards()
    {
        // A stage carries two rewards, one for the building and one for the mission, and both are
        // listed. A new place for rewards in the content must be added to this method, or
        // CheckRewards will not test its amounts.
        foreach (var (section, path, _, stage) in Stages())
        {
            yield return (section, path + ".RewardedBuilding", stage.RewardedBuilding);
            yield return (section, path + ".RewardedMission", stage.RewardedMission);
        }
        for (int i = 0; i < c.Wilds.Remments.Count; i++)
            yield return ("Wilds", $"Wilds.Remments[{i}].RewardedOnePerHit", c.Wilds.Remments[i].RewardedOnePerHit);
        foreach (var (path, seed) in Seeds())
            yield return ("Crops", path + ".RewardedHavest", seed.RewardedHavest);
        for (int i = 0; i < c.Animal.dataAnimals.Count; i++)
            yield return ("Animal", $"Animal.dataAnimals[{i}].rewardHarvest", c.Animal.dataAnimals[i].rewardHarvest);
        for (int i = 0; i < c.Rooms.Data.Count; i++)
            yield return ("Rooms", $"Rooms.Data[{i}].rewardedUseRoom", c.Rooms.Data[i].rewardedUseRoom);
        foreach (var r in Recipes())
            yield return (r.Section, r.Path + ".RewardedHarvest", r.Reward);
        // One reward for each sale stage, so a product with no stages adds none.
        for (int t = 0; t < c.Malls.Data.Count; t++)
        {
            var products = c.Malls.Data[t].products;
            for (int p = 0; p < products.Count; p++)
            {
                for (int s = 0; s < products[p].DataUnlockBuildings.Count; s++)
                    yield return ("Malls", $"Malls.Data[{t}].products[{p}].DataUnlockBuildings[{s}].DataRewardedMission", products[p].DataUnlockBuildings[s].DataRewardedMission);
            }
        }
        for (int m = 0; m < c.Mission.Data.Count; m++)
            yield return ("Mission", $"Mission.Data[{m}].rewarded", c.Mission.Data[m].rewarded);
        for (int m = 0; m < c.dataGuideMissions.Count; m++)
            yield return ("Guide", $"Guide.Steps[{m}].rewarded", c.dataGuideMissions[m].rewarded);
        for (int m = 0; m < c.dataMissionMaps.Count; m++)
            yield return ("Maps", $"Maps.Steps[{m}].rewarded", c.dataMissionMaps[m].rewarded);
    }

    /// <summary>
    /// Flattens crops and their seeds into one run, so k is the crop and s the seed within it.
    /// </summary>
    private IEnumerable<(string Path, DataOfSeeds Seed)> Seeds()
    {
        for (int k = 0; k < c.Crops.Data.Count; k++)
        {
            for (int s = 0; s < c.Crops.Data[k].DataSeeds.Count; s++)
                yield return ($"Crops.Data[{k}].DataSeeds[{s}]", c.Crops.Data[k].DataSeeds[s]);
        }
    }

    /// <summary>A recipe of either kind of factory, as the checks see it.</summary>
    private sealed record Recipe(string Section, string Path, bool Food, int Factory, ID_STORAGE Storage, int Item, int Time, IReadOnlyList<MetarialRequest> Metarial, Rewarded Reward);

    /// <summary>
    /// Gives both kinds of factory the same shape. Foods carry no storage of their own here, so
    /// they get FOOD_PROCESS, while items bring theirs. Factory is the index within its own list,
    /// so factory 0 occurs in both lists, and only Food tells them apart.
    /// </summary>
    private IEnumerable<Recipe> Recipes()
    {
        for (int f = 0; f < c.FactoryFoods.Data.Count; f++)
        {
            var foods = c.FactoryFoods.Data[f].DataFoods;
            for (int r = 0; r < foods.Count; r++)
                yield return new Recipe("FactoryFoods", $"FactoryFoods.Data[{f}].DataFoods[{r}]", true, f, ID_STORAGE.FOOD_PROCESS, foods[r].ID_FOOD, foods[r].TimeManufacture, foods[r].Metarial, foods[r].RewardedHarvest);
        }
        for (int f = 0; f < c.FactoryItems.Data.Count; f++)
        {
            var items = c.FactoryItems.Data[f].DataProducts;
            for (int r = 0; r < items.Count; r++)
                yield return new Recipe("FactoryItems", $"FactoryItems.Data[{f}].DataProducts[{r}]", false, f, items[r].ID_STORAGE, items[r].ID_ITEM, items[r].TimeManufacture, items[r].Metarial, items[r].RewardedHarvest);
        }
    }

    /// <summary>How many units of an item a reward's piles hold.</summary>
    private static int PileOf(Rewarded reward, ID_STORAGE storage, int item) =>
        reward.rewardsPile.Where(p => p.idReward == ID_REWARD.ITEM && p.idStorage == storage && p.idItem == item).Sum(p => p.Quantity);

    /// <summary>The most of a property a reward can grant: piles and every bonus.</summary>
    private static int MostOf(Rewarded reward, ID_PROPERTY property) =>
        reward.rewardsPile.Where(p => p.idReward == ID_REWARD.PROPERTY && p.idProperty == property).Sum(p => p.Quantity)
        + reward.rewardsBonus.Where(p => p.idReward == ID_REWARD.PROPERTY && p.idProperty == property).Sum(p => p.Quantity);

    /// <summary>
    /// The part of a property that is certain: piles only, without bonuses. With a pile of 2 gems
    /// and a bonus of 3, this gives 2 where MostOf gives 5. A reward without the property gives 0.
    /// </summary>
    private static int SureOf(Rewarded reward, ID_PROPERTY property) =>
        reward.rewardsPile.Where(p => p.idReward == ID_REWARD.PROPERTY && p.idProperty == property).Sum(p => p.Quantity);
}
