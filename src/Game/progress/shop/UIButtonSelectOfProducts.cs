using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.Progress;

/// <summary>A building tile's picture: a tap selects the product, a drag scrolls the row.</summary>
public sealed class UIButtonSelectOfProducts : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    public int ID_PRODUCT;
    public bool b_drag;
    public Vector2 PosFirstTouch;

    public void OnPress(PointerInfo pointer)
    {
        b_drag = false;
        PosFirstTouch = pointer.World;
        Mall.In(Host)?.OnBeginDragHander(pointer);
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (!b_drag && Vector2.Distance(pointer.World, PosFirstTouch) >= IPointerUI.DragDistance)
            b_drag = true;
        if (b_drag)
            Mall.In(Host)?.OnDragHander(pointer);
    }

    public void OnRelease(PointerInfo pointer)
    {
        bool dragged = b_drag;
        b_drag = false;
        Mall.In(Host)?.OnEndDragHander(pointer);
        if (!dragged && !pointer.Cancelled)
            Mall.In(Host)?.ButtonProduct(ID_PRODUCT);
    }
}
