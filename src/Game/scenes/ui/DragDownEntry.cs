using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes.Ui;

/// <summary>What a drag on a list entry turned out to be.</summary>
public enum EntryGesture
{
    Undecided,
    Scroll,
    Carry,
}

/// <summary>
/// An entry of a list that a drag either scrolls with its list or carries downward out of it (a recipe into the
/// queue, a seed onto the fields, food onto the table). The gesture is decided by its first movement beyond
/// <see cref="DecideDistance"/>: with the pointer below the press it carries, however far it also went sideways (a
/// factory or a field is seldom straight below); level or above, it scrolls. An entry that cannot be carried
/// (locked) only scrolls. A press and release without movement is a tap.
/// </summary>
public abstract class DragDownEntry : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>World units the pointer moves before the gesture is decided.</summary>
    public const float DecideDistance = 0.02f;

    public EntryGesture status;
    public bool m_down;

    /// <summary>The gesture has been decided.</summary>
    public bool m_drag;

    public Vector2 LastPosTouch;

    /// <summary>The press went to the list alone: the entry could not be carried.</summary>
    private bool forwardingOnly;

    /// <summary>The list the entry belongs to.</summary>
    public IDragScroll? List { get; set; }

    /// <summary>Whether the entry can be carried now (it is unlocked).</summary>
    protected abstract bool CanCarry { get; }

    /// <summary>A press on an entry that can be carried.</summary>
    protected virtual void OnHeld() { }

    protected virtual void OnTap() { }

    protected virtual void OnScrollStart() { }

    protected virtual void OnCarryStart(PointerInfo pointer) { }

    protected virtual void OnCarryMove(PointerInfo pointer) { }

    /// <summary>The carry ends; <paramref name="below"/> tells whether the pointer let go below where it pressed.</summary>
    protected virtual void OnCarryEnd(PointerInfo pointer, bool below) { }

    public void OnPress(PointerInfo pointer)
    {
        status = EntryGesture.Undecided;
        m_drag = false;
        forwardingOnly = !CanCarry;
        if (forwardingOnly)
        {
            List?.BeginDrag(pointer);
            return;
        }
        m_down = true;
        LastPosTouch = pointer.World;
        OnHeld();
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (forwardingOnly)
        {
            List?.Drag(pointer);
            return;
        }
        if (!m_down)
            return;
        if (!m_drag)
        {
            var d = pointer.World - LastPosTouch;
            if (d.Length() <= DecideDistance)
                return;
            m_drag = true;
            if (d.Y < 0)
            {
                status = EntryGesture.Carry;
                OnCarryStart(pointer);
            }
            else
            {
                status = EntryGesture.Scroll;
                OnScrollStart();
                List?.BeginDrag(pointer);
            }
            return;
        }
        if (status == EntryGesture.Carry)
            OnCarryMove(pointer);
        else
            List?.Drag(pointer);
    }

    public void OnRelease(PointerInfo pointer)
    {
        if (forwardingOnly)
        {
            forwardingOnly = false;
            List?.EndDrag(pointer);
            return;
        }
        if (!m_down)
            return;
        m_down = false;
        var gesture = status;
        m_drag = false;
        status = EntryGesture.Undecided;
        switch (gesture)
        {
            case EntryGesture.Undecided:
                if (!pointer.Cancelled)
                    OnTap();
                break;
            case EntryGesture.Carry:
                OnCarryEnd(pointer, !pointer.Cancelled && pointer.World.Y < LastPosTouch.Y);
                break;
            case EntryGesture.Scroll:
                List?.EndDrag(pointer);
                break;
        }
        OnEnded();
    }

    /// <summary>Every gesture of an entry that could be carried ends here, whatever it was.</summary>
    protected virtual void OnEnded() { }
}
