using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Farming;

/// <summary>A goods bubble over a room or an animal: a tap collects, a drag of 0.2 or more does not.</summary>
public abstract class ItemBubbleButton : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    public const float DragDistance = 0.2f;

    public bool dragging;
    public Vector2 PosFirstTouch;

    /// <summary>What a tap does: the owner's pick-up.</summary>
    public Action? ActionHarvest;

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
            ActionHarvest?.Invoke();
    }
}

/// <summary>The reward bubble of a toilet or a shower.</summary>
public sealed class UIButtonItemRoom : ItemBubbleButton;

/// <summary>The product bubble of an animal.</summary>
public sealed class UIButtonItemAnimal : ItemBubbleButton;
