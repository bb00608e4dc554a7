using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.Progress;

/// <summary>
/// A tile's take or watch button: a tap buys the selected product (a gift's buttons select it first, so one tap
/// starts its video); a drag scrolls the row.
/// </summary>
public sealed class UIButtonBuyProduct : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    public int ID_PRODUCT;

    /// <summary>Selects the product before buying it (the gift tiles).</summary>
    public bool reward;

    public bool b_drag;
    public Vector2 PosFirstTouch;

    public void Set(int idProduct, bool selectFirst)
    {
        ID_PRODUCT = idProduct;
        reward = selectFirst;
    }

    public void OnPress(PointerInfo pointer)
    {
        b_drag = false;
        PosFirstTouch = pointer.World;
        Actor.LocalScale = new Vector2(IPointerUI.PressedScale);
        Mall.In(Host)?.OnBeginDragHander(pointer);
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (!b_drag && Vector2.Distance(pointer.World, PosFirstTouch) >= IPointerUI.DragDistance)
        {
            b_drag = true;
            Actor.LocalScale = Vector2.One;
        }
        if (b_drag)
            Mall.In(Host)?.OnDragHander(pointer);
    }

    public void OnRelease(PointerInfo pointer)
    {
        bool dragged = b_drag;
        b_drag = false;
        Actor.LocalScale = Vector2.One;
        Mall.In(Host)?.OnEndDragHander(pointer);
        if (dragged || pointer.Cancelled || Mall.In(Host) is not { } mall)
            return;
        if (reward)
            mall.ButtonProduct(ID_PRODUCT);
        mall.ButtonBuyProduct(ID_PRODUCT);
    }
}
