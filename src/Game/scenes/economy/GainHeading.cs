using System.Numerics;
using Tidehearth.Engine;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The gain card's heading: at the top over a gain row, in the middle of the card when the stage has none to show.</summary>
public sealed class GainHeading : Behaviour
{
    private static readonly Vector2 TopOffset = new(0, 18);

    public Actor[] Rows { get; set; } = [];

    protected override void LateUpdate()
    {
        var widget = Actor.Widget!;
        bool alone = !Rows.Any(r => r.ActiveSelf);
        var anchor = alone ? UiKit.Center : UiKit.Top;
        widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor;
        widget.Offset = alone ? Vector2.Zero : TopOffset;
    }
}
