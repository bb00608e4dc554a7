using Tidehearth.Engine;
using Tidehearth.Game.Production;

namespace Tidehearth.Game.Scenes;

/// <summary>The factories and their manufacture panels on the island: the managers, and the template their saved and bought factories are made from.</summary>
public static class ProductionScene
{
    public static void Install(Actor managers)
    {
        managers.Add<CenterToolFactoryFoods>();
        managers.Add<CenterToolFactoryItems>();
        managers.CreateChild("Food factories").Add<CenterFactoryFoods>().CreateFactory = FactoryTemplate.CreateFood;
        managers.CreateChild("Item factories").Add<CenterFactoryItems>().CreateFactory = FactoryTemplate.CreateItem;
    }
}
