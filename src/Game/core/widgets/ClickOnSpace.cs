using Tidehearth.Engine;

namespace Tidehearth.Game.Core.Widgets;

/// <summary>The marker of a tap on open ground: sorted by its height on the map, removed by its animation.</summary>
public sealed class ClickOnSpace : Behaviour
{
    protected override void Start()
    {
        if (Actor.GetInChildren<SpriteRenderer>() is { } r)
            r.Order = (int)(-100f * Actor.Position.Y);
    }

    public void RegisterDestroy() => Actor.Destroy();
}
