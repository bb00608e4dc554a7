/*
 * Turns taps on a clearing stage into selection and queued hits. OnRelease passes accepted taps to
 * OnTouchUp: the first selects the stage and runs FindPath, and later ones call UseEnergy once
 * b_path is true or search again if it is not. Selecting also registers deselect with the camera,
 * which leads to TouchCallBack. The energy bubble made in FindPath is shared with the hit
 * callbacks through energyHandle.
 */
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
                // The tap acts first, so GuideTap already counts a hit it queued.
                OnTouchUp();
                GuideTap();
                break;
        }
    }

    /// <summary>The tutorial's wild: its step is done once the queued hits cover the energy left.</summary>
    private void GuideTap()
    {
        WorldLinks.Guide?.GuideProcessing();
        // With 6 energy left and 4 covered by queued hits, the timer restarts; at 6 the step is
        // reported done, but only if an earlier tap had set b_procesingGuide.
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
        // Each tap that still falls short restarts this wait, so the stage is deselected only
        // after five seconds without one. TouchCallBack is called directly here, hence the
        // separate removal of the camera's registration.
        yield return Wait.Seconds(5f);
        IEProcessingGuide = null;
        if (b_activeBorder)
        {
            TouchCallBack();
            MapTouch.RemoveOwnActionTouch(deselect);
        }
    }

    /// <summary>Deselects, at the next touch elsewhere: the bubble of queued hits dims, an idle one goes.</summary>
    public void TouchCallBack()
    {
        ShowBorder(false);
        if (Hits.b_useEnergy)
            energyHandle?.HideEnergyHandle();
        else
            DestroyBubble();
    }

    private void OnTouchUp()
    {
        if (!b_activeBorder)
        {
            CenterCamera.ins?.RegisterActionTouch(deselect);
            ShowBorder(true);
            // With hits already queued, this tap only brings the bubble back and queues nothing
            // more.
            if (Hits.b_useEnergy)
            {
                energyHandle?.AppearEnergyHandle();
                return;
            }
            FindPath();
            return;
        }
        if (b_path)
            UseEnergy();
        else
            FindPath();
    }

    private void FindPath()
    {
        // Without a CenterFigure the stage counts as out of reach. b_path then stays false, and
        // the next tap on the selected stage searches again.
        b_path = CenterFigure.ins?.CheckPath(id_FigureWork, PFO.WorkSpots) ?? false;
        if (!b_path)
        {
            Toast.Show(ID_VOCABULARY.CantReach, PosLastTouch);
            return;
        }
        // An existing bubble is reused. Without a template energyHandle stays null and the bubble
        // calls do nothing, yet hits can still be queued.
        if (EnergyCreate is null && MapTemplates.EnergyBubble is { } bubble)
        {
            var p = Actor.Position;
            energyHandle = bubble(Host, new Vector3(p.X, p.Y + y_Energy, p.Z));
            EnergyCreate = energyHandle.Actor;
        }
        energyHandle?.RegisterEnergyHandle(Hits.m_energyLive, Hits.HasEnergyForAHit, CancelUseEnergy);
    }

    private void UseEnergy()
    {
        switch (Hits.UseEnergy())
        {
            case HitRequest.Queued:
                UpdateBubble();
                break;
            case HitRequest.NoEnergy:
                Toast.Show(ID_VOCABULARY.NotEnoughEnergy, PosLastTouch);
                break;
        }
    }

    private void UpdateBubble() => energyHandle?.UpdateEnergy(Hits.m_energyLive, Hits.m_energyUseLive);

    /// <summary>
    /// Both references are cleared together: FindPath makes a new bubble only when EnergyCreate is
    /// null, and a leftover energyHandle would point at a destroyed one.
    /// </summary>
    private void DestroyBubble()
    {
        EnergyCreate?.Destroy();
        EnergyCreate = null;
        energyHandle = null;
    }

    private void ShowBorder(bool shown)
    {
        b_activeBorder = shown;
        Border?.SetActive(shown);
    }
}
