/*
 * Runs the confirmation of a gem purchase, from the question to the caller's callback.
 * RegisterUseGem keeps the price and both callbacks and opens the popup; either button closes it
 * and starts a short delayed routine, which then reports success or cancel. The gem count is only
 * read here, so the success callback must do the deduction.
 */
using System.Globalization;
using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.Core;

public sealed partial class CenterGem
{
    private const float OutcomeDelay = 0.1f;

    private Routine? outcome;
    private bool outcomeConfirmed;

    public Action? actionCancel;
    public Action<int>? actionSuccess;

    public Label? TitleUseGemText;
    public Label? ButtonApplyText;
    public Label? ButtonCancelText;

    /// <summary>Asks the player to confirm a price; the caller takes the gems in its success callback.</summary>
    public void RegisterUseGem(string information, int value, Action callBackCancel, Action<int> callBackSuccess)
    {
        actionCancel = callBackCancel;
        actionSuccess = callBackSuccess;
        NumberGemUse = value;
        if (TitleUseGemText is not null)
            TitleUseGemText.Text = information;
        if (ButtonApplyText is not null)
            ButtonApplyText.Text = value.ToString(CultureInfo.InvariantCulture);
        CenterGame.ins!.RegisterEventPopup(OpenUseGem);
    }

    public void ButtonApplyUseGem()
    {
        // A balance equal to the price passes: 30 gems cover a price of 30, not 31. A failed test
        // shows the toast and ends in the cancel callback.
        bool confirmed = RegisterCheckGem(NumberGemUse);
        if (!confirmed)
            Toast.Show(Catalogue.ID_VOCABULARY.YouDoNotHaveEnoughGems, CenterGame.ins!.PointerWorld());
        CenterGame.ins!.RegisterEventPopup(CloseUseGem);
        StartOutcome(confirmed);
    }

    public void ButtonCancelUseGem()
    {
        CenterGame.ins!.RegisterEventPopup(CloseUseGem);
        StartOutcome(false);
    }

    private void StartOutcome(bool confirmed)
    {
        // The first press decides; another press during the delay cannot change or repeat the
        // outcome.
        if (outcome is { IsRunning: true })
            return;
        outcomeConfirmed = confirmed;
        outcome = StartRoutine(AcctionUseGem(confirmed));
    }

    public IEnumerator<Wait> AcctionUseGem(bool handle)
    {
        yield return Wait.Seconds(OutcomeDelay);
        // Cleared before the callback runs, so that a callback can start another outcome without
        // being refused as still running.
        outcome = null;
        Report(handle);
    }

    private void Report(bool confirmed)
    {
        if (confirmed)
            actionSuccess?.Invoke(NumberGemUse);
        else
            actionCancel?.Invoke();
    }

    /// <summary>Leaving: a purchase already confirmed is carried out at once.</summary>
    protected override void OnLeaving()
    {
        if (outcome is not { IsRunning: true })
            return;
        // Stopped first, so the routine cannot report a second time; a pending cancel is dropped
        // unreported.
        StopRoutine(outcome);
        outcome = null;
        if (outcomeConfirmed)
            Report(true);
    }
}
