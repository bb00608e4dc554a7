/*
 * Translates pointer events into calls on CenterMission. Mission buttons and the list's background
 * lock the camera on press, unlock it on release and feed the same three drag methods, so a scroll
 * can start on either. The popup leaves camera and list alone and only tells a tap from a drag.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Progress;

/// <summary>A mission button: a tap shows its information, a drag scrolls the list.</summary>
public sealed class UIButtonMission : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    public bool m_drag;
    public Vector2 PosFirstTouch;
    public int idButtonMisson;

    public void OnPress(PointerInfo pointer)
    {
        CenterCamera.ins?.Lock();
        PosFirstTouch = pointer.World;
        Actor.LocalScale = new Vector2(0.6f);
        // The list's drag begins at the press, before a tap can be told from a drag, so both paths
        // of OnRelease must end it.
        CenterMission.ins?.OnBeginDragHander(pointer);
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (m_drag)
        {
            CenterMission.ins?.OnDragHander(pointer);
            return;
        }
        // A move of 0.15 world units still counts as a tap; 0.2 makes it a drag. The event that
        // crosses the limit only sets the flag, and scrolling follows from the next one.
        if (Vector2.Distance(pointer.World, PosFirstTouch) >= 0.2f)
        {
            m_drag = true;
            Actor.LocalScale = Vector2.One;
        }
    }

    public void OnRelease(PointerInfo pointer)
    {
        CenterCamera.ins?.Unlock();
        Actor.LocalScale = Vector2.One;
        // A drag or a cancelled press ends here without opening the mission.
        if (m_drag || pointer.Cancelled)
        {
            m_drag = false;
            CenterMission.ins?.OnEndDragHander(pointer);
            return;
        }
        CenterMission.ins?.OnEndDragHander(pointer);
        CenterMission.ins?.ButtonMission(idButtonMisson);
    }
}

/// <summary>The information popup: a tap sends the player to where the mission is done.</summary>
public sealed class UIButtonInforMission : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>
    /// Stays set until release, so moving back to the starting point does not turn a drag into a
    /// tap.
    /// </summary>
    public bool dragging;
    public Vector2 PosFirstTouch;
    public Action? callBack;

    public void OnPress(PointerInfo pointer) => PosFirstTouch = pointer.World;

    public void OnDrag(PointerInfo pointer)
    {
        if (Vector2.Distance(pointer.World, PosFirstTouch) >= 0.2f)
            dragging = true;
    }

    public void OnRelease(PointerInfo pointer)
    {
        if (!dragging && !pointer.Cancelled)
            CenterMission.ins?.GuideTasks();
        dragging = false;
    }

    public void RegisterDestroy()
    {
        // The callback is cleared before it runs, so a nested call to this method cannot invoke it
        // twice.
        var call = callBack;
        callBack = null;
        call?.Invoke();
        Actor.Destroy();
    }
}

/// <summary>The list's background: drags on it scroll the list.</summary>
public sealed class ScrollMission : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    public void OnPress(PointerInfo pointer)
    {
        CenterCamera.ins?.Lock();
        CenterMission.ins?.OnBeginDragHander(pointer);
    }

    public void OnDrag(PointerInfo pointer) => CenterMission.ins?.OnDragHander(pointer);

    public void OnRelease(PointerInfo pointer)
    {
        CenterCamera.ins?.Unlock();
        CenterMission.ins?.OnEndDragHander(pointer);
    }
}
