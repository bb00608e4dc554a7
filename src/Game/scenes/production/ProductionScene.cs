using Tidehearth.Engine;
using Tidehearth.Game.Production;
using Tidehearth.Game.Scenes.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The factories and their manufacture panels on the island: the managers, the panels, and the template their saved and bought factories are made from.</summary>
public static class ProductionScene
{
    public static void Install(Actor managers, Actor popupCanvas, PopupStage stage)
    {
        var foods = managers.Add<CenterToolFactoryFoods>();
        var items = managers.Add<CenterToolFactoryItems>();
        stage.Add(foods.Family.OpenTrigger, foods.Family.HideTrigger, FactoryPanel.Build(popupCanvas, foods));
        stage.Add(items.Family.OpenTrigger, items.Family.HideTrigger, FactoryPanel.Build(popupCanvas, items));
        managers.CreateChild("Food factories").Add<CenterFactoryFoods>().CreateFactory = FactoryTemplate.CreateFood;
        managers.CreateChild("Item factories").Add<CenterFactoryItems>().CreateFactory = FactoryTemplate.CreateItem;
    }
}
