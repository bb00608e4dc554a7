using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

/// <summary>The dialog that asks whether to leave, opened from the HUD or by the back key.</summary>
public sealed class CenterExitGame : Manager<CenterExitGame>
{
    public const string keyOpenExit = "ExitGame";
    public const string keyCloseExit = "HideExitGame";
    public const string keyThankYou = "ThankYou";

    public bool bl_Exit;
    public bool bl_PopupExit;
    public Label? ConfirmText, IntroductionText, ButtonYesText, ButtonNoText, ThankYouText;

    /// <summary>The panel that was open when the dialog opened over it, to give back when it closes.</summary>
    private string? panelUnder;

    public void InitData()
    {
        var lang = CenterLanguage.ins!;
        if (ConfirmText is not null) ConfirmText.Text = lang.Vocabulary(ID_VOCABULARY.CONFIRM);
        if (IntroductionText is not null) IntroductionText.Text = lang.Vocabulary(ID_VOCABULARY.DOYOUWANTTOEXITTHEGAME);
        if (ButtonYesText is not null) ButtonYesText.Text = lang.Vocabulary(ID_VOCABULARY.YES);
        if (ButtonNoText is not null) ButtonNoText.Text = lang.Vocabulary(ID_VOCABULARY.BACK);
        if (ThankYouText is not null) ThankYouText.Text = lang.Vocabulary(ID_VOCABULARY.THANKYOU);
    }

    protected override void Update()
    {
        var game = CenterGame.ins;
        if (!Host.Input.BackReleased || bl_Exit || game is null || game.b_actionObligatory)
            return;
        // A panel asked for a moment before the dialog opened (its opening waits a little) may have replaced it:
        // the back key then opens the dialog again, over that panel.
        if (bl_PopupExit && game.KeyNamePopup() == keyOpenExit)
            ExitClosePopupExitGame();
        else
            OpenPopupExitGame();
    }

    public void UIButtonExitGame()
    {
        ManagerAudio.ins?.PlaySound(Sound.Click);
        OpenPopupExitGame();
    }

    public void OpenPopupExitGame()
    {
        var game = CenterGame.ins!;
        string under = game.KeyNamePopup();
        panelUnder = Popups.IsOpenTrigger(under) && under != keyOpenExit ? under : null;
        bl_PopupExit = true;
        game.RegisterEventInterfaceUIButton(false);
        game.RegisterEventPopup(keyOpenExit);
    }

    public void UIButtonYesExit()
    {
        if (bl_Exit)
            return;
        bl_Exit = true;
        CenterGame.ins!.RegisterEventPopup(keyOpenExit);
        StartRoutine(TimeExit());
    }

    public void UIButtonNoExit()
    {
        ManagerAudio.ins?.PlaySound(Sound.Click);
        ExitClosePopupExitGame();
    }

    /// <summary>Closes the dialog; a panel it covered comes back as it was, otherwise the HUD buttons do.</summary>
    public void ExitClosePopupExitGame()
    {
        if (!bl_PopupExit)
            return;
        bl_PopupExit = false;
        var game = CenterGame.ins!;
        game.RegisterEventPopup(keyCloseExit);
        if (panelUnder is { } panel)
        {
            panelUnder = null;
            game.RegisterEventPopup(panel);
            return;
        }
        StartRoutine(CallUIButton());
    }

    private IEnumerator<Wait> TimeExit()
    {
        yield return Wait.Seconds(0.2f);
        CenterGame.ins!.RegisterEventPopup(keyThankYou);
        CenterGame.ins.RegisterEventInterfaceUIProperty(false);
        yield return Wait.Seconds(3f);
        Host.Leave();
        Host.Quit();
    }

    private IEnumerator<Wait> CallUIButton()
    {
        yield return Wait.Seconds(0.1f);
        if (!bl_PopupExit)
            CenterGame.ins!.RegisterEventInterfaceUIButton(true);
    }
}
