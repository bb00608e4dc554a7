/*
 * Builds a pill on its own canvas that follows a world point's X and Y, with an empty label handed
 * to the Notification whose animation lifts it, fades it and finishes through DoneNotification.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The toast: a pill over a point of the world that rises, fades and removes itself.</summary>
public static class ToastTemplate
{
    public const float Seconds = 1.8f;

    public static Actor Create(Host host, Vector3 at)
    {
        var canvas = UiKit.ScreenCanvas(host, "Toast", 900);
        var pill = UiKit.Frame(canvas, "Pill", "ui/toast", UiKit.TopLeft, new Vector2(380, 58));
        pill.Actor.Widget!.Pivot = new Vector2(0.5f, 1f);
        var follow = pill.Actor.Add<FollowWorldPoint>();
        follow.WorldPoint = new Vector2(at.X, at.Y);
        follow.ScreenOffset = new Vector2(0, -24);
        follow.StayOnScreen = true;
        var text = UiKit.TextFill(pill.Actor, "Text", "", TextStyle.Name, 20);
        text.Actor.Widget!.Offset = new Vector2(0, -3);
        var note = canvas.Add<Notification>();
        note.NotificationText = text;
        // Time runs linearly here because the fade counts on it: alpha stays 1 for the first 1.35
        // seconds, is 0.5 at t = 0.875 and 0 at the end. The lift from -24 to -64 applies its own
        // easing.
        note.Animate(Seconds, Ease.Linear, t =>
        {
            follow.ScreenOffset = new Vector2(0, -24 - 40 * Ease.OutCubic(t));
            pill.Actor.Widget!.Alpha = t < 0.75f ? 1f : 1f - (t - 0.75f) / 0.25f;
        }, note.DoneNotification);
        return canvas;
    }
}
