using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes.Ui;

/// <summary>Keeps a screen widget over a point of the world as the camera moves.</summary>
public sealed class FollowWorldPoint : Behaviour
{
    public Vector2 WorldPoint { get; set; }

    /// <summary>Offset on screen, in canvas units (y down).</summary>
    public Vector2 ScreenOffset { get; set; }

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
        widget.Offset = screen / scale + ScreenOffset;
    }
}
