using Tidehearth.Engine;

namespace Tidehearth.Game.Ads;

/// <summary>The watch-video button's picture, set again each time the button appears.</summary>
public sealed class UIButtonWatchVideo : Behaviour
{
    public string? spr;

    protected override void OnEnable()
    {
        if (Actor.Get<Image>() is { } image)
            image.Sprite = spr;
    }
}
