using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.World;

public abstract partial class NormalTouchHadle
{
    private Vector2 lastPointer;

    /// <summary>This press locked the camera, and must give it back.</summary>
    private bool pressHeld;

    private bool Placing => b_move || b_bought;

    public void OnPress(PointerInfo pointer)
    {
        lastPointer = pointer.World;
        b_obligatory = MapTouch.Obligatory;
        b_down = MapTouch.Refused();
        b_drag = false;
        if (b_down)
            return;
        if (Placing)
        {
            // New anchors: the building keeps its offset to the finger.
            PosFirst = Actor.Position2;
            PosFirstTouch = pointer.World;
            Hold(true);
            return;
        }
        if (b_obligatory)
        {
            b_guide = MapTouch.GuideRunning;
            if (b_guide)
            {
                PosFirstTouch = pointer.World;
                Hold(true);
            }
            return;
        }
        PosFirstTouch = pointer.World;
        Hold(true);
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
        if (b_drag || !MapTouch.Beyond(pointer.World, PosFirstTouch) || (b_obligatory && b_guide && !GuideDragCounts))
            return;
        // A drag pans the camera instead.
        b_drag = true;
        Hold(false);
        StopLongPress();
    }

    public void OnRelease(PointerInfo pointer)
    {
        lastPointer = pointer.World;
        bool down = b_down, drag = b_drag;
        b_down = b_drag = false;
        StopLongPress();
        Hold(false);
        if (pointer.Cancelled || down || drag || Placing)
            return;
        if (!b_obligatory)
            OnTap(pointer.World);
        else if (b_guide)
            OnGuideTap(pointer.World);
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

    private void Hold(bool held)
    {
        if (held == pressHeld)
            return;
        pressHeld = held;
        if (held)
            MapTouch.Lock();
        else
            MapTouch.Unlock();
    }

    protected override void OnDestroy()
    {
        StopLongPress();
        Hold(false);
        if (b_move)
            CenterGame.ins?.ActionMoveDone();
        if (b_move || b_bought)
            CenterFigure.ins?.NoteMoveBuildingsDone();
    }
}
