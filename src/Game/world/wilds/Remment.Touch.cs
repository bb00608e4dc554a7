using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.World;

public sealed partial class Remment
{
    private const float PressedScale = 1.1f;

    public void OnPress(PointerInfo pointer)
    {
        b_obligatory = MapTouch.Obligatory;
        b_down = MapTouch.Refused();
        b_drag = false;
        if (b_down)
            return;
        b_guide = b_obligatory && MapTouch.GuideRunning;
        PosLastTouch = pointer.World;
        Hold(true);
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (b_down || b_drag || !MapTouch.Beyond(pointer.World, PosLastTouch))
            return;
        b_drag = true;
        Hold(false);
    }

    public void OnRelease(PointerInfo pointer)
    {
        bool down = b_down, drag = b_drag;
        b_down = b_drag = false;
        if (pointer.Cancelled || down || drag)
        {
            Hold(false);
            return;
        }
        Hold(false);
        if (!b_obligatory)
        {
            OnTouchUp();
            return;
        }
        if (!b_guide)
            return;
        if (!wilds.b_actionGuide)
        {
            Toast.Show(ID_VOCABULARY.PleaseCompleteTutorial, pointer.World);
            return;
        }
        OnTouchUp();
        GuideTap();
    }

    /// <summary>The tutorial's wild: its step is done once the queued hits cover the energy left.</summary>
    private void GuideTap()
    {
        WorldLinks.Guide?.GuideProcessing();
        if (Hits.m_energyUseLive < Hits.m_energyLive)
        {
            StopRoutine(IEProcessingGuide);
            b_procesingGuide = true;
            IEProcessingGuide = StartRoutine(GuideTimer());
        }
        else if (b_procesingGuide)
        {
            b_procesingGuide = false;
            StopRoutine(IEProcessingGuide);
            IEProcessingGuide = null;
            WorldLinks.Guide?.GuideDone();
        }
    }

    private IEnumerator<Wait> GuideTimer()
    {
        yield return Wait.Seconds(5f);
        IEProcessingGuide = null;
        if (b_activeBorder)
        {
            TouchCallBack();
            MapTouch.RemoveOwnActionTouch(deselect);
        }
    }

    /// <summary>Takes the press (camera locked, drawing enlarged) or gives it back; never one without the other.</summary>
    private void Hold(bool held)
    {
        if (held == pressHeld)
            return;
        pressHeld = held;
        if (held)
            MapTouch.Lock();
        else
            MapTouch.Unlock();
        Visual.LocalScale = held ? new Vector2(PressedScale) : Vector2.One;
    }
}
