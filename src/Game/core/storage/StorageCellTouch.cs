using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.Core;

/// <summary>
/// A touch on a storage cell's button: the list is handed every press, so that a drag of 0.2 or more that begins
/// on a card scrolls it as one on the gaps between cards does; a press let go before that is the button's tap.
/// </summary>
public abstract class StorageCellTouch : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    public bool dragging;

    /// <summary>The item of the cell; set by the storage.</summary>
    public int ID_ITEM;

    private Vector2 pressedAt;

    /// <summary>The button shrinks while it is pressed.</summary>
    protected virtual bool Shrinks => false;

    protected abstract void Tapped(ManagerStorage storage, PointerInfo pointer);

    private static ManagerStorage? Storage => ManagerStorage.ins;

    public void OnPress(PointerInfo pointer)
    {
        dragging = false;
        pressedAt = pointer.World;
        if (Shrinks)
            Actor.LocalScale = new Vector2(IPointerUI.PressedScale);
        Storage?.OnBeginDragHander(pointer);
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (!dragging && Vector2.Distance(pointer.World, pressedAt) >= IPointerUI.DragDistance)
        {
            dragging = true;
            Actor.LocalScale = Vector2.One;
        }
        if (dragging)
            Storage?.OnDragHander(pointer);
    }

    public void OnRelease(PointerInfo pointer)
    {
        bool dragged = dragging;
        dragging = false;
        Actor.LocalScale = Vector2.One;
        Storage?.OnEndDragHander(pointer);
        if (!dragged && !pointer.Cancelled && Storage is { } storage)
            Tapped(storage, pointer);
    }
}

/// <summary>A cell's item button: a tap selects the cell, or lets it go when it is the selected one.</summary>
public sealed class UIItemStorage : StorageCellTouch
{
    protected override void Tapped(ManagerStorage storage, PointerInfo pointer) => storage.UIButtonItem(ID_ITEM);
}

/// <summary>A cell's sell button: a tap sells one unit of the selected cell, its experience flying from the pointer.</summary>
public sealed class UIButtonItemChangeEXP : StorageCellTouch
{
    protected override bool Shrinks => true;

    protected override void Tapped(ManagerStorage storage, PointerInfo pointer) =>
        storage.UIButtonItemChangeEXP(ID_ITEM, pointer.World.X, pointer.World.Y, 0);
}
