namespace Tidehearth.Game.Tests.Islands;

/// <summary>A tutorial that is always running a step and counts the target actions done.</summary>
internal sealed class CountingGuide : ITutorialGuide
{
    public int Done;

    public bool Running => true;

    public void NextMission() { }

    public void GuideDone() => Done++;
}
