using Tidehearth.Game.Tests.Catalogue;

namespace Tidehearth.Game.Tests.Dinner;

/// <summary>Cooking and eating must be the best way to energy: every food is worth well over the work its ingredients cost.</summary>
public class FoodEnergyTests
{
    /// <summary>The energy one unit of a good costs at its cheapest: field work, clearing hits, or a recipe's materials; animals' goods are free.</summary>
    private sealed class Costs(GameCatalogue c)
    {
        private readonly Dictionary<(ID_STORAGE, int), double> known = [];

        public double Of(ID_STORAGE storage, int item)
        {
            if (known.TryGetValue((storage, item), out var cost))
                return cost;
            known[(storage, item)] = double.PositiveInfinity;
            var options = new List<double>();
            foreach (var seed in c.Crops.Data.SelectMany(f => f.DataSeeds))
            {
                if (Yield(seed.RewardedHavest, storage, item) is > 0 and var n)
                    options.Add(seed.Energy / (double)n);
            }
            foreach (var stage in c.Wilds.Remments)
            {
                if (Yield(stage.RewardedOnePerHit, storage, item) is > 0 and var n && stage.EnergyOnePerHit > 0)
                    options.Add(stage.EnergyOnePerHit / (double)n);
            }
            foreach (var recipe in c.FactoryItems.Data.SelectMany(f => f.DataProducts))
            {
                if (recipe.ID_STORAGE == storage && recipe.ID_ITEM == item)
                    options.Add(recipe.Metarial.Sum(m => m.QUANTITY * Of(m.ID_STORAGE, m.ID_ITEM)));
            }
            if (c.Animal.dataAnimals.Any(a => a.IDStorage == storage && a.IDItem == item))
                options.Add(0);
            return known[(storage, item)] = options.Count > 0 ? options.Min() : double.PositiveInfinity;
        }

        private static int Yield(Rewarded reward, ID_STORAGE storage, int item) =>
            reward.rewardsPile.Where(p => p.idReward == ID_REWARD.ITEM && p.idStorage == storage && p.idItem == item).Sum(p => p.Quantity);
    }

    [Fact]
    public void Every_food_gives_over_twice_what_its_ingredients_cost_and_more_than_clearing_an_energy_plant_gains()
    {
        var c = CatalogueLoader.Load(ContentFiles.Texts(), null).Catalogue;
        var costs = new Costs(c);
        // The least an energy plant gains over the energy its clearing takes: what eating must beat, food after food.
        double plant = c.Wilds.Remments
            .Select(r => (Gain: r.RewardedOnePerHit.rewardsPile.Where(p => p.idReward == ID_REWARD.PROPERTY && p.idProperty == ID_PROPERTY.ENERGY).Sum(p => p.Quantity), r))
            .Where(e => e.Gain > 0)
            .Min(e => e.Gain * (e.r.Energy / (double)e.r.EnergyOnePerHit) - e.r.Energy);

        var weak = new List<string>();
        foreach (var recipe in c.FactoryFoods.Data.SelectMany(f => f.DataFoods))
        {
            var food = c.DinnerTable.DataProducts[recipe.ID_FOOD];
            double cost = recipe.Metarial.Sum(m => m.QUANTITY * costs.Of(m.ID_STORAGE, m.ID_ITEM));
            if (food.OneItemToEnergy < 2.5 * cost || food.OneItemToEnergy - cost < plant)
                weak.Add($"{food.NameENG}: {food.OneItemToEnergy} energy for ingredients worth {cost:0.#}");
        }
        Assert.Empty(weak);
    }
}
