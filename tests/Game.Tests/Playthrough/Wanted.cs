using Tidehearth.Game.Progress;

namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>What the open missions on the list still ask for, read off the list as a player reads it.</summary>
internal static class Wanted
{
    /// <summary>Once a whole round of the main chain is collected its steps ask for nothing more: the buildings come first.</summary>
    public static bool MainRoundDone { get; set; }

    public static IEnumerable<MissionLive> Open() =>
        CenterMission.ins is { } missions
            ? MissionKinds.All.SelectMany(k => missions.Missions(k)).Where(m => m.IsOpen && !(MainRoundDone && m.idRegisterMission == ID_REGISTER_MISSION.MAIN))
            : [];

    /// <summary>Tasks of the open missions of a kind that are not done yet.</summary>
    public static IEnumerable<MissionTask> Tasks(ID_TYPE_MISSION kind) =>
        Open().Where(m => m.Kind == kind).SelectMany(m => m.processMission).Where(t => t.Process < t.Request);

    /// <summary>Items the missions want more of: to collect, or to hold.</summary>
    public static IEnumerable<(ID_STORAGE Storage, int Item)> Items()
    {
        foreach (var t in Tasks(ID_TYPE_MISSION.HARVEST_ITEM))
            yield return (t.idStorage, t.idItem);
        foreach (var t in Open().Where(m => m.Kind == ID_TYPE_MISSION.NEED_ITEM).SelectMany(m => m.processMission))
            if (Held(t) < t.Request)
                yield return (t.idStorage, t.idItem);
    }

    /// <summary>Held as the missions count it: cooked foods on the table, the rest in the storages.</summary>
    private static int Held(MissionTask t) => CenterGame.ins!.NumberOfItemLive(t.idStorage, t.idItem);

    /// <summary>Items that missions want held at once, every item of a mission until all of them are held in full.</summary>
    public static IEnumerable<(ID_STORAGE Storage, int Item)> ToHold() =>
        Open().Where(m => m.Kind == ID_TYPE_MISSION.NEED_ITEM)
            .Where(m => m.processMission.Any(t => Held(t) < t.Request))
            .SelectMany(m => m.processMission).Select(t => (t.idStorage, t.idItem));

    /// <summary>Every recipe: its product, its materials and how many of the product one making gives.</summary>
    public static IEnumerable<((ID_STORAGE, int) Product, IReadOnlyList<MetarialRequest> Materials, int Yield)> Recipes()
    {
        var catalogue = ManagerData.ins!.Catalogue;
        int Yield(Rewarded reward, (ID_STORAGE, int) product) =>
            Math.Max(1, reward.rewardsPile.Where(p => p.idReward == ID_REWARD.ITEM && (p.idStorage, p.idItem) == product).Sum(p => p.Quantity));
        foreach (var r in catalogue.FactoryItems.Data.SelectMany(f => f.DataProducts))
            yield return ((r.ID_STORAGE, r.ID_ITEM), r.Metarial, Yield(r.RewardedHarvest, (r.ID_STORAGE, r.ID_ITEM)));
        foreach (var r in catalogue.FactoryFoods.Data.SelectMany(f => f.DataFoods))
            yield return ((ID_STORAGE.FOOD_PROCESS, r.ID_FOOD), r.Metarial, 1);
    }

    /// <summary>The items wanted, with what the recipes that make them need, and what those need in turn.</summary>
    public static HashSet<(ID_STORAGE, int)> WithMaterials(IEnumerable<(ID_STORAGE, int)> items)
    {
        var recipes = Recipes().ToList();
        var all = items.ToHashSet();
        for (int depth = 0; depth < 4; depth++)
        {
            foreach (var (product, materials, _) in recipes)
                if (all.Contains(product))
                    foreach (var m in materials)
                        all.Add((m.ID_STORAGE, m.ID_ITEM));
        }
        return all;
    }

    /// <summary>Whether a clearing mission asks for the wild: its kind, or one of the stages it has left.</summary>
    public static bool Asked(Wilds wild) => StagesTo(wild) < int.MaxValue;

    /// <summary>
    /// How many stages of the wild are to be cleared before one that a clearing mission asks for: 0 for its kind or
    /// its stage now, none (the largest number) when no mission asks for it.
    /// </summary>
    public static int StagesTo(Wilds wild)
    {
        if (Tasks(ID_TYPE_MISSION.DESTROY_WILD).Any(t => t.IdWild == wild.idWild))
            return 0;
        var ahead = ManagerData.ins!.Wilds.Wilds[(int)wild.idWild].Remments.Skip(wild.destructionLevel).ToList();
        var asked = Tasks(ID_TYPE_MISSION.DESTROY_REMMENTWILD).Select(t => ahead.IndexOf(t.IdRemment)).Where(i => i >= 0);
        return asked.DefaultIfEmpty(int.MaxValue).Min();
    }

    /// <summary>Whether a stage of a wild answers a mission, or gives an item one wants.</summary>
    public static bool Answers(Wilds wild, Remment stage, ISet<(ID_STORAGE, int)> items) =>
        Asked(wild) || Gives(Clearing.Data(stage).RewardedOnePerHit, items);

    public static bool Gives(Rewarded reward, ISet<(ID_STORAGE, int)> items) =>
        reward.rewardsPile.Any(p => p.idReward == ID_REWARD.ITEM && items.Contains((p.idStorage, p.idItem)))
        || reward.rewardsBonus.Any(p => p.idReward == ID_REWARD.ITEM && items.Contains((p.idStorage, p.idItem)));
}
