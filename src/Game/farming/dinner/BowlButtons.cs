using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Farming;

/// <summary>A button of a filled bowl: a tap puts the bowl's food back in the list; a drag of the finger is no tap.</summary>
public abstract class BowlButton : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    public const float PressedScale = 0.6f;
    public const float DragDistance = 0.2f;

    public bool m_drag;
    public Vector2 LastPosTouch;

    /// <summary>The bowl's index among the bowls.</summary>
    public int ID_BOWL;

    public void OnPress(PointerInfo pointer)
    {
        m_drag = false;
        LastPosTouch = pointer.World;
        Actor.LocalScale = new Vector2(PressedScale);
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (m_drag || Vector2.Distance(pointer.World, LastPosTouch) < DragDistance)
            return;
        m_drag = true;
        Actor.LocalScale = Vector2.One;
    }

    public void OnRelease(PointerInfo pointer)
    {
        bool dragged = m_drag;
        m_drag = false;
        Actor.LocalScale = Vector2.One;
        if (!dragged && !pointer.Cancelled)
            CenterDinnerTable.ins?.ButtonDoNotEat(ID_BOWL);
    }
}

/// <summary>The bowl itself, showing its food.</summary>
public sealed class UIButtonBowl : BowlButton;

/// <summary>The small cross beside a filled bowl.</summary>
public sealed class UIButtonDoNotEat : BowlButton;
