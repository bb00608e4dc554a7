using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Core.Widgets;

/// <summary>A goods bubble's button over the map: a tap takes what it shows, a drag of 0.2 or more (the camera's) does not.</summary>
public abstract class BubbleTap : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    public const float DragDistance = 0.2f;

    public bool dragging;
    public Vector2 PosFirstTouch;

    /// <summary>What the tap does.</summary>
    protected abstract void Tapped();

    public void OnPress(PointerInfo pointer)
    {
        dragging = false;
        PosFirstTouch = pointer.World;
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (Vector2.Distance(pointer.World, PosFirstTouch) >= DragDistance)
            dragging = true;
    }

    public void OnRelease(PointerInfo pointer)
    {
        bool dragged = dragging;
        dragging = false;
        if (!dragged && !pointer.Cancelled)
            Tapped();
    }
}
