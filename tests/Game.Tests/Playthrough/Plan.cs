using Tidehearth.Game.Farming;
using Tidehearth.Game.Production;

namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>
/// What the upgrades not yet finished still ask for, traced through the recipes to the goods behind them: what
/// to keep from selling, and what is still to be made or found. The stages open now come first to what is held.
/// </summary>
internal sealed class Plan
{
    private readonly Dictionary<(ID_STORAGE, int), int> keep = [];
    private readonly Dictionary<(ID_STORAGE, int), int> shortOf = [];
    private readonly Dictionary<(ID_STORAGE, int), int> left = [];
    private readonly HashSet<(ID_STORAGE, int)> shortNow;
    private readonly Dictionary<(ID_STORAGE, int), (IReadOnlyList<MetarialRequest> Materials, int Yield)> recipes;

    /// <summary>What the wilds still standing will give, on average, by item.</summary>
    private readonly Dictionary<(ID_STORAGE, int), double> standing = [];

    private Plan(Host host)
    {
        var wilds = ManagerData.ins!.Wilds;
        foreach (var wild in Clearing.Standing(host))
        {
            foreach (var id in wilds.Wilds[(int)wild.idWild].Remments.Skip(wild.destructionLevel))
            {
                var stage = wilds.Remments[(int)id];
                int hits = stage.EnergyOnePerHit > 0 ? stage.Energy / stage.EnergyOnePerHit : 0;
                foreach (var p in stage.RewardedOnePerHit.rewardsPile.Where(p => p.idReward == ID_REWARD.ITEM))
                    standing[(p.idStorage, p.idItem)] = standing.GetValueOrDefault((p.idStorage, p.idItem)) + hits * p.Quantity;
                foreach (var p in stage.RewardedOnePerHit.rewardsBonus.Where(p => p.idReward == ID_REWARD.ITEM))
                    standing[(p.idStorage, p.idItem)] = standing.GetValueOrDefault((p.idStorage, p.idItem)) + hits * p.Quantity * p.RateAppear / 100.0;
            }
        }
        recipes = Wanted.Recipes().GroupBy(r => r.Product).ToDictionary(g => g.Key, g => (g.First().Materials, g.First().Yield));
        var upgrades = Upgrades().ToList();
        // An open stage asks only for the rows not handed in yet.
        foreach (var request in upgrades.Where(u => u.IsOpen).SelectMany(u => u.MetarialRequests).Where(r => r.IsOpen))
            Take((request.Storage, request.id_Item), request.Quantity, 0);
        shortNow = [.. shortOf.Keys];
        // What is held goes to the stages that open soonest.
        foreach (var request in upgrades.SelectMany(u => Ahead(u).Skip(u.IsOpen ? 1 : 0)).OrderBy(s => s.LevelUnlock).SelectMany(s => s.Request))
            Take((request.ID_STORAGE, request.ID_ITEM), request.QUANTITY, 0);
    }

    /// <summary>The plan as things stand now.</summary>
    public static Plan Now(Host host) => new(host);

    /// <summary>Every building's staged upgrade that the whole game asks to finish: the lighthouse last.</summary>
    public static IEnumerable<StagedUpgrade> Upgrades()
    {
        yield return CenterEnergy.ins!.dataTheHutLive.Upgrade;
        yield return CenterDinnerTable.ins!.dataDinnerTable.Upgrade;
        foreach (var s in ManagerStorage.ins!.storageLives)
            yield return s.Upgrade;
        foreach (var r in CenterRooms.ins!.roomLives)
            yield return r.Upgrade;
        foreach (var f in CenterFactoryFoods.ins!.Factories.Concat(CenterFactoryItems.ins!.Factories))
            yield return f.Upgrade;
        yield return CenterLightingHouse.ins!.Upgrade;
    }

    /// <summary>The stages of an upgrade still to be completed, the current one first.</summary>
    private static IEnumerable<MetarialUpgrade> Ahead(StagedUpgrade upgrade)
    {
        for (int u = upgrade.StageUpgradeNow; u < upgrade.TotalStageUpgrade; u++)
        {
            for (int s = u == upgrade.StageUpgradeNow ? upgrade.StageIngredientNow : 0; upgrade.StageAt(u, s) is { } stage; s++)
                yield return stage;
        }
    }

    /// <summary>Gives an amount of an item to the plan from what is held, and what is missing from its recipe's materials.</summary>
    private void Take((ID_STORAGE, int) item, int amount, int depth)
    {
        if (!left.TryGetValue(item, out int held))
            held = ManagerStorage.ins!.NumberOfItem(item.Item1, item.Item2);
        int from = Math.Min(held, amount);
        left[item] = held - from;
        keep[item] = keep.GetValueOrDefault(item) + amount;
        int missing = amount - from;
        if (missing <= 0)
            return;
        shortOf[item] = shortOf.GetValueOrDefault(item) + missing;
        if (depth < 6 && recipes.TryGetValue(item, out var recipe))
        {
            int batches = (missing + recipe.Yield - 1) / recipe.Yield;
            foreach (var m in recipe.Materials)
                Take((m.ID_STORAGE, m.ID_ITEM), batches * m.QUANTITY, depth + 1);
        }
    }

    /// <summary>Units of an item the upgrades ahead will use, itself or made into something.</summary>
    public int Keep(ID_STORAGE storage, int item) => keep.GetValueOrDefault((storage, item));

    /// <summary>
    /// Whether the upgrades ahead will use more of the item than is held and still stands on the islands, with a
    /// margin: such goods are kept even in a crowded store, while the rest can be found again.
    /// </summary>
    public bool Scarce(ID_STORAGE storage, int item) =>
        Keep(storage, item) * 2.0 > ManagerStorage.ins!.NumberOfItem(storage, item) + standing.GetValueOrDefault((storage, item));

    /// <summary>Items the upgrades ahead need more of than is held, made ones and the goods they are made from.</summary>
    public IEnumerable<(ID_STORAGE Storage, int Item)> Short => shortOf.Keys;

    /// <summary>Items the stages open now are short of, made ones and the goods they are made from.</summary>
    public IEnumerable<(ID_STORAGE Storage, int Item)> ShortNow => shortNow;

    /// <summary>Whether the stages open now want more of the item than is held.</summary>
    public bool LacksNow(ID_STORAGE storage, int item) => shortNow.Contains((storage, item));

    /// <summary>Whether more of the item is wanted than is held.</summary>
    public bool Lacks(ID_STORAGE storage, int item) => shortOf.ContainsKey((storage, item));
}
