using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.World;

public sealed partial class Remment
{
    public void OnPress(PointerInfo pointer) => press.Press(pointer.World);

    public void OnDrag(PointerInfo pointer) => press.Drag(pointer.World);

    public void OnRelease(PointerInfo pointer)
    {
        switch (press.Release(pointer.Cancelled))
        {
            case MapTap.Act:
                OnTouchUp();
                break;
            case MapTap.Guide when !wilds.b_actionGuide:
                Toast.Show(ID_VOCABULARY.PleaseCompleteTutorial, pointer.World);
                break;
            case MapTap.Guide:
                OnTouchUp();
                GuideTap();
                break;
        }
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
}
