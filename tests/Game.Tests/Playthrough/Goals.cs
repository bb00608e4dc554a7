using Tidehearth.Game.Farming;

namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>What the whole game asks of a player besides the levels, each with how far it has come.</summary>
internal static class Goals
{

    public static IEnumerable<(string Goal, int Done, int Of)> Progress(AutoPlayer player)
    {
        var catalogue = ManagerData.ins!.Catalogue;
        var grids = ManagerMaps.ins!.Map.pathfindingMaps;
        yield return ("grids open", grids.Count(g => g.b_walkable), grids.Count);

        // Every building's upgrades but the lighthouse's, which is a goal of its own.
        var upgrades = Plan.Upgrades().SkipLast(1).ToList();
        yield return ("upgrades finished", upgrades.Count(u => u.IsDone), upgrades.Count);

        var lighthouse = CenterLightingHouse.ins!;
        yield return ("lighthouse stages", lighthouse.Bought ? Stages(lighthouse.Upgrade, lighthouse.Upgrade.StageUpgradeNow, lighthouse.Upgrade.StageIngredientNow) : 0,
            Stages(lighthouse.Upgrade, lighthouse.Upgrade.TotalStageUpgrade, 0));

        int recipes = catalogue.FactoryFoods.Data.Sum(f => f.DataFoods.Count) + catalogue.FactoryItems.Data.Sum(f => f.DataProducts.Count);
        yield return ("recipes made", player.Factories.Made.Count, recipes);
        yield return ("seeds sown", player.Farming.Sown.Count, catalogue.Crops.Data.Sum(c => c.DataSeeds.Count));
        yield return ("main missions collected", player.MainCollected.Count, catalogue.Mission.Data.Count);
    }

    /// <summary>The stages of an upgrade before the given one, counted one by one across its upgrades.</summary>
    private static int Stages(StagedUpgrade upgrade, int before, int ingredient)
    {
        int count = ingredient;
        for (int u = 0; u < before; u++)
        {
            for (int s = 0; upgrade.StageAt(u, s) is not null; s++)
                count++;
        }
        return count;
    }

    public static bool AllDone(AutoPlayer player) => Progress(player).All(g => g.Done >= g.Of);
}
