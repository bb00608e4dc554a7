namespace Tidehearth.Game.Core;

/// <summary>What the hut asks of the tutorial guide, which implements it and hands itself to <see cref="CenterGame.Guide"/>.</summary>
public interface ITutorialGuide
{
    /// <summary>A tutorial step is running.</summary>
    bool Running { get; }

    /// <summary>Moves the tutorial on to its next step.</summary>
    void NextMission();

    /// <summary>The target action of the running step was done.</summary>
    void GuideDone();
}
