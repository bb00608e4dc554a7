/*
 * Calls Event when a press is released without having strayed 0.2 or more from where it began.
 * OnPress keeps the starting point, OnDrag latches b_drag, and OnRelease reads and clears it.
 */
using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Core.Widgets;

/// <summary>A button without a pressed look that tests the obligatory-action flag when it is released.</summary>
public sealed class IPointerVI : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    public bool b_drag;
    public Vector2 PosTouchFirst;
    public bool b_RealTime;
    public Action? Event;

    public void OnPress(PointerInfo pointer) => PosTouchFirst = pointer.World;

    public void OnDrag(PointerInfo pointer)
    {
        if (!b_drag && Vector2.Distance(pointer.World, PosTouchFirst) >= IPointerUI.DragDistance)
            b_drag = true;
    }

    public void OnRelease(PointerInfo pointer)
    {
        bool dragged = b_drag;
        b_drag = false;
        if (pointer.Cancelled || dragged)
            return;
        // The flag is read here, not at the press, so an obligatory action that starts while the
        // finger is down also blocks the tap.
        if (!b_RealTime && (CenterGame.ins?.b_actionObligatory ?? false))
        {
            if (CenterGame.ins?.GuideRunning == true)
                Toast.Show(ID_VOCABULARY.PleaseCompleteTutorial, pointer.World);
            return;
        }
        Event?.Invoke();
    }
}
