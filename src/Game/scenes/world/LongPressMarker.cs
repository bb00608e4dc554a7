using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes;

/// <summary>The ring under the finger during a long press: the brass ring grows into the empty one as the press goes on.</summary>
public static class LongPressMarker
{
    private const float Half = 0.4f;

    public static Actor Create(Host host, Vector3 at, float seconds)
    {
        var marker = host.CreateActor("Long press");
        marker.LocalPosition = at;
        Ring(marker, "ui/marker-press", 0);
        var fill = marker.CreateChild("Fill");
        Ring(fill, "ui/marker-press-fill", 1);
        fill.LocalScale = Vector2.Zero;
        marker.Add<LongPressFill>().Setup(fill, seconds);
        return marker;
    }

    /// <summary>An interface drawing hangs from its top left corner; this centres it on its parent.</summary>
    private static void Ring(Actor parent, string sprite, int order)
    {
        var picture = parent.CreateChild(sprite);
        picture.LocalPosition = new Vector3(-Half, Half, 0);
        var r = picture.Add<SpriteRenderer>();
        r.Sprite = sprite;
        r.Layer = SortingLayers.Interface;
        r.Order = 2000 + order;
    }
}

/// <summary>Grows the marker's fill over the press.</summary>
public sealed class LongPressFill : Behaviour
{
    private Actor fill = null!;
    private float seconds = 1f, age;

    public void Setup(Actor target, float duration)
    {
        fill = target;
        seconds = Math.Max(0.01f, duration);
    }

    protected override void Update()
    {
        if (age >= seconds)
            return;
        age += Clock.DeltaTime;
        float t = Math.Clamp(age / seconds, 0f, 1f);
        fill.LocalScale = new Vector2(Ease.OutCubic(t));
    }
}
