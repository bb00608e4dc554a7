/*
 * Builds a world canvas through WorldBubble and returns the TimeHandle that came with it, its two
 * labels assigned but still empty. CenterCrops receives Create as its TimeBubble factory, so a
 * change of signature must be matched in FieldsScene.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The countdown over a growing field: the time left on a bar, and a gem button that ripens it at once.</summary>
public static class FieldTimeBubble
{
    public static readonly Vector2 Size = new(164, 104);

    public static TimeHandle Create(Host host, Vector3 at)
    {
        var (canvas, handle, _) = WorldBubble<TimeHandle>.Open(host, "Time bubble", at, Size, "ui/bubble");
        // The pill spans 8 to 42 from the top and the button starts at 42, so a taller pill would
        // run under the button.
        var pill = UiKit.Frame(canvas, "Time", "ui/hud-timer-pill", UiKit.Top, new Vector2(124, 34), new Vector2(0, 8));
        UiKit.Picture(pill.Actor, "Clock", "icons/ui/clock", UiKit.Left, new Vector2(28, 28), new Vector2(4, 0));
        handle.Time_Text = UiKit.Text(pill.Actor, "Left", "", TextStyle.Timer.WithSize(20), UiKit.Right, new Vector2(88, 30), new Vector2(-6, 0));
        var gem = UiKit.Button(canvas, "Flash", "ui/button-blue", UiKit.Top, new Vector2(104, 42), handle.ButtonFlash,
            new Vector2(0, 42), realTime: true, stretch: true);
        // Picture and price are both raised 3 units, which keeps them level with each other on the
        // button.
        UiKit.Picture(gem.Actor, "Gem", "icons/gem", UiKit.Left, new Vector2(30, 30), new Vector2(16, -3));
        handle.Gem_Text = UiKit.Text(gem.Actor, "Price", "", TextStyle.OnButton(22, Palette.BlueOutline), UiKit.Right,
            new Vector2(56, 30), new Vector2(-12, -3));
        return handle;
    }
}
