/*
 * Assembles the energy bubble's widgets on a world canvas and hands back the EnergyHandle that
 * drives them. WorldBubble.Open supplies the canvas, handle and background; Create adds the rest
 * on top and then stores in the handle the parts it changes later.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The energy bubble over a wild or a field: what the job costs, how much is queued, and a cancel button.</summary>
public static class EnergyBubble
{
    public static readonly Vector2 Size = new(68, 80);

    public static EnergyHandle Create(Host host, Vector3 at)
    {
        // The handle exists before the widgets do, because the cancel button needs its method as
        // the tap callback.
        var (canvas, handle, background) = WorldBubble<EnergyHandle>.Open(host, "Energy bubble", at, Size, "ui/bubble-energy-green");
        UiKit.Picture(canvas, "Icon", "icons/energy", UiKit.TopLeft, new Vector2(28, 28), new Vector2(20, 5));
        var text = UiKit.Text(canvas, "Energy", "", TextStyle.OnButton(18, new Color(0x23, 0x59, 0x0F)), UiKit.TopLeft,
            new Vector2(68, 20), new Vector2(0, 34));
        UiKit.Frame(canvas, "Track", "ui/progress-track", UiKit.TopLeft, new Vector2(44, 7), new Vector2(12, 57));
        var fill = UiKit.Frame(canvas, "Fill", "ui/progress-fill-green", UiKit.TopLeft, new Vector2(44, 7), new Vector2(12, 57));
        // The fill covers the track exactly, so it starts at zero to let the empty track show.
        fill.FillAmount = 0f;
        var cancel = UiKit.Button(canvas, "Cancel", "ui/button-cancel", UiKit.TopLeft, new Vector2(26, 26),
            handle.UIButtonCancelUseEnergy, new Vector2(50, -8), realTime: true);
        handle.Background = background;
        handle.EnergyText = text;
        handle.ContentImage = fill;
        handle.ButtonCancel = cancel.Actor;
        return handle;
    }
}
