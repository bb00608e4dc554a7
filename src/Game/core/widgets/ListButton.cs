using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Core.Widgets;

/// <summary>
/// A button on an entry of a scrolled list: the list is handed every press, so that a drag of 0.2 or more that
/// begins on the button scrolls it as one on the gaps between entries does; a press let go before that is the
/// button's tap.
/// </summary>
public abstract class ListButton : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    public bool dragging;

    private Vector2 pressedAt;

    /// <summary>The pointer's world point at the press; a button whose field for it has a name of its own keeps it there.</summary>
    protected virtual ref Vector2 PressedAt => ref pressedAt;

    /// <summary>The button shrinks while it is pressed.</summary>
    protected virtual bool Shrinks => false;

    /// <summary>The list the button's entry stands in, as it is shown now.</summary>
    protected abstract IDragScroll? List { get; }

    protected abstract void Tapped(PointerInfo pointer);

    public void OnPress(PointerInfo pointer)
    {
        dragging = false;
        PressedAt = pointer.World;
        if (Shrinks)
            Actor.LocalScale = new Vector2(IPointerUI.PressedScale);
        List?.BeginDrag(pointer);
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (!dragging && Vector2.Distance(pointer.World, PressedAt) >= IPointerUI.DragDistance)
        {
            dragging = true;
            Actor.LocalScale = Vector2.One;
        }
        if (dragging)
            List?.Drag(pointer);
    }

    public void OnRelease(PointerInfo pointer)
    {
        bool dragged = dragging;
        dragging = false;
        Actor.LocalScale = Vector2.One;
        List?.EndDrag(pointer);
        if (!dragged && !pointer.Cancelled)
            Tapped(pointer);
    }
}
