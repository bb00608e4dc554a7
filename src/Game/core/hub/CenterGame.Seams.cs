namespace Tidehearth.Game.Core;

public sealed partial class CenterGame
{
    /// <summary>The mission manager, once it exists.</summary>
    public IMissionBoard? Missions { get; set; }

    /// <summary>The dinner table, which holds cooked food, once it exists.</summary>
    public IFoodStore? FoodStore { get; set; }

    /// <summary>The gift piles, once they exist.</summary>
    public IGiftPiles? Gifts { get; set; }

    /// <summary>The tutorial guide, once it exists.</summary>
    public ITutorialGuide? Guide { get; set; }

    /// <summary>True while a tutorial step runs.</summary>
    public bool GuideRunning => Guide?.Running ?? false;
}
