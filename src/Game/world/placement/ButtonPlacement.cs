using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.World;

/// <summary>A confirm or cancel button in the world beside a building being placed; a tap runs the hub's stored action.</summary>
public sealed class ButtonPlacement : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    public const float Size = 0.64f;
    private const float PressedScale = 0.6f;

    public PlacementButtonKind kind;
    public bool b_down;
    public bool b_drag;
    public Vector2 PosFirstTouch;

    /// <summary>A button of the kind as a child of a parent at a local point (its centre).</summary>
    public static ButtonPlacement Create(Actor parent, PlacementButtonKind kind, Vector2 centre)
    {
        var actor = parent.CreateChild(kind.ToString());
        actor.LocalPosition = new Vector3(centre, 0);
        var picture = actor.CreateChild("Picture");
        // Interface drawings hang from their top left corner; this keeps the button's centre on the actor.
        picture.LocalPosition = new Vector3(-Size / 2f, Size / 2f, 0);
        var r = picture.Add<SpriteRenderer>();
        r.Sprite = kind is PlacementButtonKind.ApplyMove or PlacementButtonKind.ApplyBought ? "ui/button-confirm" : "ui/button-cancel";
        r.Layer = SortingLayers.Interface;
        r.Order = 1000;
        var collider = actor.Add<Collider>();
        collider.SetBox(Vector2.Zero, new Vector2(Size));
        collider.Priority = 100;
        var button = actor.Add<ButtonPlacement>();
        button.kind = kind;
        return button;
    }

    public void OnPress(PointerInfo pointer)
    {
        if (MapTouch.Refused())
            return;
        b_down = true;
        b_drag = false;
        PosFirstTouch = pointer.World;
        Actor.LocalScale = new Vector2(PressedScale);
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (!b_down || b_drag || !MapTouch.Beyond(pointer.World, PosFirstTouch))
            return;
        b_drag = true;
        Actor.LocalScale = Vector2.One;
    }

    public void OnRelease(PointerInfo pointer)
    {
        if (!b_down)
            return;
        b_down = false;
        bool drag = b_drag;
        b_drag = false;
        Actor.LocalScale = Vector2.One;
        if (drag || pointer.Cancelled || CenterGame.ins is not { } hub)
            return;
        switch (kind)
        {
            case PlacementButtonKind.ApplyMove: hub.ButtonApplyMove(); break;
            case PlacementButtonKind.CancelMove: hub.ButtonCancelMove(); break;
            case PlacementButtonKind.ApplyBought: hub.ButtonApplyBought(); break;
            case PlacementButtonKind.CancelBought: hub.ButtonCancelBought(); break;
        }
    }
}
