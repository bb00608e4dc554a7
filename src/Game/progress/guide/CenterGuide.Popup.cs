using System.Globalization;
using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Progress;

public sealed partial class CenterGuide
{
    /// <summary>Seconds from a step's start to its popup, the popup's time on screen, and from its close to the target.</summary>
    public const float PopupDelay = 3f, PopupSeconds = 5f, ArmDelay = 0.1f;

    private Routine? callPopup, callCreate;

    /// <summary>The guide hid the HUD buttons for its popup and has not yet shown them again.</summary>
    private bool hudHidden;

    /// <summary>
    /// Presents the current step: the popup's title and icon, then the popup after a short wait. A popup still on
    /// screen takes the new step and stays its full time. The popup comes also when the step's mission is
    /// complete already (a restart while it waits for its collection); the target is then not armed.
    /// </summary>
    private void ApearGuide()
    {
        b_ProcessMission = true;
        noneLeftTold = false;
        StopRoutine(callPopup);
        StopRoutine(callCreate);
        callPopup = callCreate = null;
        FillPopup();
        if (Phase == GuidePhase.Showing)
        {
            RestartAutoClose();
            return;
        }
        Phase = GuidePhase.Waiting;
        callPopup = StartRoutine(callPopupGuide());
    }

    private void FillPopup()
    {
        if (TitleGuide is not null)
            TitleGuide.Text = NameMission();
        if (IconGuideImage is not null)
            IconGuideImage.Sprite = IconMission();
        if (ProgressGuideImage is not null)
            ProgressGuideImage.FillAmount = StepCount == 0 ? 1f : (float)(ProcessGuide + 1) / StepCount;
        if (ProgressGuideText is not null)
            ProgressGuideText.Text = string.Create(CultureInfo.InvariantCulture, $"{ProcessGuide + 1}/{StepCount}");
    }

    private IEnumerator<Wait> callPopupGuide()
    {
        yield return Wait.Seconds(PopupDelay);
        callPopup = null;
        Phase = GuidePhase.Showing;
        World.CenterCamera.ins?.Lock();
        if (CenterGame.ins is { } game)
        {
            game.RegisterEventPopup(keyOpenGuide);
            hudHidden = true;
            game.RegisterEventInterfaceUIButton(false);
        }
        RestartAutoClose();
    }

    private void RestartAutoClose()
    {
        StopRoutine(IETurnOffPopupGuide);
        IETurnOffPopupGuide = StartRoutine(TimeAutoTurnOffPopupGude());
    }

    private IEnumerator<Wait> TimeAutoTurnOffPopupGude()
    {
        yield return Wait.Seconds(PopupSeconds);
        IETurnOffPopupGuide = null;
        CloseGuide();
    }

    /// <summary>The popup's close button, and a tap anywhere on it.</summary>
    public void UIButtonCloseGuide()
    {
        if (Phase == GuidePhase.Showing)
            CloseGuide();
    }

    private void CloseGuide()
    {
        StopRoutine(IETurnOffPopupGuide);
        IETurnOffPopupGuide = null;
        ClosePopup(hudNow: false);
        Phase = GuidePhase.Closing;
        callCreate = StartRoutine(callCreateNewGuide());
    }

    /// <summary>Takes the popup off the screen if it is there and lets the camera go; the HUD comes back now or a moment later.</summary>
    private void ClosePopup(bool hudNow)
    {
        if (Phase == GuidePhase.Showing)
        {
            World.CenterCamera.ins?.Unlock();
            CenterGame.ins?.RegisterEventPopup(keyCloseGuide);
        }
        if (hudNow)
            ShowHud();
    }

    private void ShowHud()
    {
        if (!hudHidden)
            return;
        hudHidden = false;
        CenterGame.ins?.RegisterEventInterfaceUIButton(true);
    }

    private IEnumerator<Wait> callCreateNewGuide()
    {
        yield return Wait.Seconds(ArmDelay);
        callCreate = null;
        ShowHud();
        Arm();
    }
}
