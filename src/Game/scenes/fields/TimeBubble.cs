/*
 * Assembles the canvas piece by piece and returns the TimeHandle added to it, through which the
 * time and the gem price can be written later. Both labels start empty.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The countdown over a growing field: the time left on a bar, and a gem button that ripens it at once.</summary>
public static class TimeBubble
{
    public static readonly Vector2 Size = new(180, 112);

    public static TimeHandle Create(Host host, Vector3 at)
    {
        var canvas = UiKit.WorldCanvas(host, "Time bubble", Size, order: 5);
        canvas.LocalPosition = at;
        // Added before the button, which needs the handle's ButtonFlash as its action.
        var handle = canvas.Add<TimeHandle>();
        UiKit.Frame(canvas, "Background", "ui/bubble", UiKit.TopLeft, Size);
        // The track is a fixed backdrop; the time label repeats its size and offset to lie exactly
        // over it, so move both together. They end at 38, two units above the button.
        UiKit.Frame(canvas, "Track", "ui/progress-track", UiKit.Top, new Vector2(140, 26), new Vector2(0, 12));
        handle.Time_Text = UiKit.Text(canvas, "Time", "", TextStyle.OnButton(18, Palette.WoodOutline), UiKit.Top,
            new Vector2(140, 26), new Vector2(0, 12));
        var gem = UiKit.Button(canvas, "Flash", "ui/button-blue", UiKit.Top, new Vector2(112, 44), handle.ButtonFlash,
            new Vector2(0, 40), realTime: true, stretch: true);
        UiKit.Picture(gem.Actor, "Gem", "icons/gem", UiKit.Left, new Vector2(30, 30), new Vector2(16, -3));
        handle.Gem_Text = UiKit.Text(gem.Actor, "Price", "", TextStyle.OnButton(22, Palette.BlueOutline), UiKit.Right,
            new Vector2(56, 30), new Vector2(-12, -3));
        return handle;
    }
}
