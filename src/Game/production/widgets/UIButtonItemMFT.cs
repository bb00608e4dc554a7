using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Production;

/// <summary>A bubble's button: a tap harvests the bubble's entry; a drag of the camera over it does not. Works during an obligatory action.</summary>
public sealed class UIButtonItemMFT : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    public const float DragDistance = 0.2f;

    public bool dragging;
    public Vector2 PosFirstTouch;
    public int ID_ITEM;
    public Action<int>? ActionHarvest;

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
        bool wasDrag = dragging;
        dragging = false;
        if (!wasDrag && !pointer.Cancelled)
            ActionHarvest?.Invoke(ID_ITEM);
    }
}
