/*
 * Sorts touches on a building into taps, long presses and placement drags. On a standing building
 * OnPress takes the press and starts TimeMove, which calls InitMove if it runs to its end; OnDrag
 * and OnRelease stop it once the touch becomes a drag or ends. While b_move or b_bought is set,
 * drags go to SortMove or BoughtMove instead. The handlers share lastPointer, the anchor held by
 * press and the IE_TimeMove handle.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.World;

public abstract partial class NormalTouchHadle
{
    private Vector2 lastPointer;

    /// <summary>The press on the standing building; the building's drawing keeps its size.</summary>
    private readonly MapPress press = new();

    private bool Placing => b_move || b_bought;

    public void OnPress(PointerInfo pointer)
    {
        lastPointer = pointer.World;
        if (!press.Begin())
            return;
        if (Placing)
        {
            // New anchors: the building keeps its offset to the finger.
            PosFirst = Actor.Position2;
            press.Take(pointer.World);
            return;
        }
        // Tested after Placing, so a building already being carried can still be dragged. No long
        // press starts on this branch, so a standing building cannot be lifted while b_obligatory
        // is set.
        if (b_obligatory)
        {
            if (b_guide)
                press.Take(pointer.World);
            return;
        }
        press.Take(pointer.World);
        StopLongPress();
        IE_TimeMove = StartRoutine(TimeMove());
    }

    public void OnDrag(PointerInfo pointer)
    {
        lastPointer = pointer.World;
        if (b_down)
            return;
        if (b_move)
        {
            SortMove(pointer.World);
            return;
        }
        if (b_bought)
        {
            BoughtMove(pointer.World);
            return;
        }
        if (b_obligatory && b_guide && !GuideDragCounts)
            return;
        // A drag pans the camera instead.
        if (press.Drag(pointer.World))
            StopLongPress();
    }

    public void OnRelease(PointerInfo pointer)
    {
        lastPointer = pointer.World;
        StopLongPress();
        // Letting go of a carried building is no tap: it stays lifted until confirmed or
        // cancelled.
        bool placing = Placing;
        switch (press.Release(pointer.Cancelled))
        {
            case MapTap.Act when !placing:
                OnTap(pointer.World);
                break;
            case MapTap.Guide when !placing:
                OnGuideTap(pointer.World);
                break;
        }
    }

    /// <summary>The long press: a marker after 0.1 s, then move mode if the finger stayed put for another second.</summary>
    private IEnumerator<Wait> TimeMove()
    {
        yield return Wait.Seconds(LongPressMarkerDelay);
        if (MapTemplates.TimeMove is { } marker)
            MoveTimeCreate = marker(Host, new Vector3(PosFirstTouch.X, PosFirstTouch.Y + 0.5f, 0), LongPressHold);
        yield return Wait.Seconds(LongPressHold);
        IE_TimeMove = null;
        DestroyMarker();
        if (MapTouch.Beyond(lastPointer, PosFirstTouch) || MapTouch.Obligatory)
            yield break;
        // Both anchors are renewed together because Follow looks up pointer - PosFirstTouch +
        // PosFirst. Lifted at (2, 0.5) with the finger at (2, 1), the building seeks the cell at
        // (3, 0.5) when the finger reaches (3, 1).
        PosFirstTouch = lastPointer;
        PosFirst = Actor.Position2;
        InitMove();
    }

    private void StopLongPress()
    {
        StopRoutine(IE_TimeMove);
        IE_TimeMove = null;
        DestroyMarker();
    }

    private void DestroyMarker()
    {
        MoveTimeCreate?.Destroy();
        MoveTimeCreate = null;
    }

    protected override void OnDestroy()
    {
        StopLongPress();
        press.Abandon();
        // Confirm and cancel clear these flags themselves, so only a placement cut short is
        // reported here.
        if (b_move)
            CenterGame.ins?.ActionMoveDone();
        if (b_move || b_bought)
            CenterFigure.ins?.NoteMoveBuildingsDone();
    }
}
