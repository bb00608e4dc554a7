/*
 * Raises the island through levels 1 and 2 and checks that the food and item factories' recipes
 * unlock in step.
 */
using Tidehearth.Game.Production;
using Tidehearth.Game.Tests.Economy;
using Tidehearth.Game.Tests.Guide;

namespace Tidehearth.Game.Tests.Production;

[Collection(IslandCollection.Name)]
public class RecipeLevelTests
{
    /// <summary>The level-ups reach the factories' panels: each recipe opens at the level its product names.</summary>
    [Fact]
    public void Recipes_of_both_factory_families_open_with_the_level_up_that_they_wait_for()
    {
        var island = GuideIsland.Start();
        var recipes = CenterToolFactoryFoods.ins!.ToolFactories.Concat(CenterToolFactoryItems.ins!.ToolFactories).SelectMany(p => p.products).ToList();
        int Opened() => recipes.Count(r => r.Status == RecipeStatus.Unlocked);
        int WaitingFor(int level) => recipes.Count(r => r.LevelUnlock == level);
        // Without recipes waiting at both levels, the checks below would pass while proving
        // nothing.
        Assert.True(WaitingFor(1) > 0 && WaitingFor(2) > 0);
        int before = Opened();

        for (int level = 1; level <= 2; level++)
        {
            // Gives just the stars still missing, then waits for the level to change, because the
            // next round reads EXP_MAX and EXP_NOW afresh.
            island.Exp.ReceiveStar(island.Exp.EXP_MAX - island.Exp.EXP_NOW);
            Assert.True(island.RunUntil(() => island.Exp.LEVEL_NOW == level, 5f));
        }

        // The exact count also shows that no recipe of a higher level opened early.
        Assert.Equal(WaitingFor(1) + WaitingFor(2), Opened() - before);
        Assert.All(recipes.Where(r => r.LevelUnlock <= 2), r => Assert.Equal(RecipeStatus.Unlocked, r.Status));
    }
}
