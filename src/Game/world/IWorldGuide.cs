namespace Tidehearth.Game.World;

/// <summary>The tutorial, as the wilds see it.</summary>
public interface IWorldGuide
{
    /// <summary>A tutorial step is running.</summary>
    bool Running { get; }

    /// <summary>The step's target was tapped.</summary>
    void GuideProcessing();

    /// <summary>The step's action was done.</summary>
    void GuideDone();
}
