using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes.Ui;

/// <summary>Keeps a screen widget over a point of the world as the camera moves.</summary>
public sealed class FollowWorldPoint : Behaviour
{
    public Vector2 WorldPoint { get; set; }

    /// <summary>Offset on screen, in canvas units (y down).</summary>
    public Vector2 ScreenOffset { get; set; }

    /// <summary>Keeps the whole widget on screen, however near the edge its point lies.</summary>
    public bool StayOnScreen { get; set; }

    protected override void Start() => Place();

    protected override void LateUpdate() => Place();

    private void Place()
    {
        var widget = Actor.Widget;
        var canvas = widget?.Canvas;
        if (widget is null)
            return;
        float scale = canvas?.Scale ?? Engine.Canvas.ScreenScale(Host.Camera.ScreenSize);
        var screen = Host.Camera.WorldToScreen(WorldPoint);
        widget.AnchorMin = widget.AnchorMax = Vector2.Zero;
        var at = screen / scale + ScreenOffset;
        if (StayOnScreen)
        {
            var extent = Host.Camera.ScreenSize / scale;
            var low = widget.Size * widget.Pivot;
            var high = extent - widget.Size * (Vector2.One - widget.Pivot);
            at = Vector2.Clamp(at, low, Vector2.Max(low, high));
        }
        widget.Offset = at;
    }
}
