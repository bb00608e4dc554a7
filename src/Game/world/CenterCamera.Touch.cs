/*
 * Turns touches, or the mouse when there are none, into taps, pans and zooms. Touches routes each
 * frame's input: one finger to Press, Move and Release, two to Pinch. Press records where the
 * pointer went down and on what, Move turns a long enough shift into a drag, and Release ends it
 * as a glide or a tap. Pans only set m_endPos as the camera's target, while zooming changes
 * Cam.ViewSize directly, kept between minZoom and maxZoom.
 */
using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.World;

public sealed partial class CenterCamera
{
    private Vector2 PointerScreen()
    {
        var input = Host.Input;
        return input.Touches.Count > 0 ? input.Touches[0].Position : input.MousePosition;
    }

    /// <summary>The pointer as an offset from the camera: depends only on the screen position and the zoom.</summary>
    private Vector2 PointerPoint(Vector2 screen) =>
        Cam.ScreenToWorld(screen) - new Vector2(Cam.Position.X, Cam.Position.Y);

    private void Touches()
    {
        var input = Host.Input;
        int fingers = 0;
        foreach (var t in input.Touches)
            if (t.Phase != TouchPhase.Ended)
                fingers++;
        // A second touch that has just ended does not count as a finger, so that frame is handled
        // as a single touch.
        if (input.Touches.Count == 1 || (input.Touches.Count > 0 && fingers <= 1))
        {
            var t = input.Touches[0];
            switch (t.Phase)
            {
                case TouchPhase.Began: Press(t.Position); break;
                case TouchPhase.Moved: Move(t.Position); break;
                case TouchPhase.Ended: Release(t.Position); break;
            }
            return;
        }
        if (fingers >= 2)
        {
            Pinch(input.Touches[0].Position, input.Touches[1].Position);
            return;
        }
        // Reached only with no touches, so the next pinch starts from fresh positions.
        oldTouchPositions[0] = oldTouchPositions[1] = null;
        if (input.MouseWentDown)
            Press(input.MousePosition);
        else if (input.MouseHeld)
            Move(input.MousePosition);
        // Tested apart from the press, so a click that goes down and up within one frame still
        // gets both.
        if (input.MouseWentUp)
            Release(input.MousePosition);
    }

    private void Press(Vector2 screen)
    {
        // Set even over a widget, because Move does not look at b_down and measures its distance
        // from here.
        m_prevPos = PointerPoint(screen);
        if (Host.IsOverWidget(screen))
            return;
        if (Host.HitCollider(Cam.ScreenToWorld(screen)) is not null)
            b_collider = true;
        b_down = true;
    }

    private void Move(Vector2 screen)
    {
        if (b_lock)
            return;
        var point = PointerPoint(screen);
        if (b_drag)
        {
            // The target moves against the pointer: a step of 1 to the right sends the camera 1 to
            // the left.
            m_endPos = new Vector2(Cam.Position.X, Cam.Position.Y) - (point - m_prevPos);
            m_prevPos = point;
            return;
        }
        if (Vector2.Distance(m_prevPos, point) > DragThreshold)
        {
            b_drag = true;
            // Restarting from here keeps the threshold distance out of the pan, which would
            // otherwise begin with a jump.
            m_prevPos = point;
            if (b_actionTouch)
                ActionTouchHandle();
        }
    }

    /// <summary>Every release ends the drag, so a pan that began over an object or a widget cannot swallow the next tap.</summary>
    private void Release(Vector2 screen)
    {
        bool down = b_down, collider = b_collider, drag = b_drag;
        b_down = b_collider = b_drag = false;
        if (!down || collider)
            return;
        var point = PointerPoint(screen);
        if (drag)
        {
            // The last step counts five times, so the camera glides on: 0.2 to the right sets a
            // target 1 to the left.
            m_endPos = new Vector2(Cam.Position.X, Cam.Position.Y) - (point - m_prevPos) * 5f;
            return;
        }
        var world = Cam.ScreenToWorld(screen);
        TapEffect?.Invoke(Host, new Vector3(world, 0));
        GroundTap?.Invoke(world);
        if (b_actionTouch)
            ActionTouchHandle();
    }

    private void Pinch(Vector2 p0, Vector2 p1)
    {
        // The first frame of a pinch only records the fingers, as there is no earlier distance to
        // compare with.
        if (oldTouchPositions[0] is null || oldTouchPositions[1] is null)
        {
            oldTouchPositions[0] = p0;
            oldTouchPositions[1] = p1;
            oldTouchVector = p0 - p1;
            oldTouchDistance = oldTouchVector.Length();
            return;
        }
        var vector = p0 - p1;
        float distance = vector.Length();
        // Fingers spreading from 100 to 200 apart halve the view size, which zooms in. Tiny
        // distances are skipped to keep the ratio from exploding.
        if (distance > 0.5f && oldTouchDistance > 0.5f)
            Cam.ViewSize = Math.Clamp(Cam.ViewSize * (oldTouchDistance / distance), minZoom, maxZoom);
        oldTouchPositions[0] = p0;
        oldTouchPositions[1] = p1;
        oldTouchVector = vector;
        oldTouchDistance = distance;
    }

    /// <summary>The wheel pinches: each notch away from the user zooms in a step.</summary>
    private void Zoom(float notches)
    {
        if (notches == 0f)
            return;
        // The power makes notches compound: two at once equal two single ones, and a negative
        // count undoes a positive one within the limits.
        Cam.ViewSize = Math.Clamp(Cam.ViewSize * MathF.Pow(WheelStep, notches), minZoom, maxZoom);
    }
}
