/*
 * Builds a short-lived ring at the given local position, with one AutoDestroy component that both
 * runs its animation and holds its lifetime.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.Scenes;

/// <summary>The ring that marks a tap on open ground, growing and fading.</summary>
public static class TapMarker
{
    public static Actor Create(Host host, Vector3 at)
    {
        var actor = host.CreateActor("Tap");
        actor.LocalPosition = at;
        var r = actor.Add<SpriteRenderer>();
        r.Sprite = "ui/marker-press";
        actor.Add<ClickOnSpace>();
        var life = actor.Add<AutoDestroy>();
        life.TimeDestroy = 0.45f;
        // The duration equals TimeDestroy, so the ring is fully transparent just as its life ends;
        // its scale goes from (0.35, 0.2) to (0.7, 0.4).
        life.Animate(0.45f, Ease.OutCubic, t =>
        {
            actor.LocalScale = new Vector2(0.35f + 0.35f * t, 0.2f + 0.2f * t);
            r.Color = Color.White.WithAlpha(1f - t);
        });
        return actor;
    }
}
