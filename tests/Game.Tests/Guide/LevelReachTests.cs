/*
 * Plays the tutorial through the scripted player until level 1 is reached and its popup has
 * closed, then checks the hearth's first product and the registered level-up listeners.
 */
using Tidehearth.Game.Production;
using Tidehearth.Game.Tests.Economy;

namespace Tidehearth.Game.Tests.Guide;

[Collection(IslandCollection.Name)]
public class LevelReachTests
{
    [Fact]
    public void The_level_the_tutorial_ends_with_opens_the_hearths_first_recipe_and_every_factory_hears_of_later_levels()
    {
        var island = GuideIsland.Start();
        Player.Lead(island);
        Assert.True(Player.PlayUntil(island, () => island.Exp.LEVEL_NOW == 1 && !island.Exp.PopupUp, 30f));

        var hearth = CenterToolFactoryFoods.ins!.ToolFactories[0].products[0];
        Assert.Equal(1, hearth.LevelUnlock);
        Assert.Equal(RecipeStatus.Unlocked, hearth.Status);

        var heard = island.Host.FindAll<ILevelUpListener>().Select(l => l.Order).ToHashSet();
        // The first set is the superset, so these four orders must be among those heard, while
        // other listeners may exist too.
        Assert.Subset(heard, new HashSet<LevelUpOrder>
        {
            LevelUpOrder.CenterFactoryFoods, LevelUpOrder.CenterFactoryItems,
            LevelUpOrder.CenterToolFactoryFoods, LevelUpOrder.CenterToolFactoryItems,
        });
    }
}
