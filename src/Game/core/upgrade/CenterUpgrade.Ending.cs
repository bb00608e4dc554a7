using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

public sealed partial class CenterUpgrade
{
    /// <summary>
    /// What a dialog leaves to happen a tenth of a second after it closed: its own owner's callback, and the HUD
    /// buttons as the dialog found them, unless another dialog opened meanwhile and took the HUD over.
    /// </summary>
    private sealed class DialogEnding(DataCallBackUpgrade? owner, bool buttons)
    {
        public readonly DataCallBackUpgrade? Owner = owner;
        public readonly bool Buttons = buttons;
        public bool HandedOver;

        /// <summary>The wait of a completion, which leaving cuts short.</summary>
        public Routine? Routine;
    }

    /// <summary>The last ending still to come whose HUD no dialog has taken over.</summary>
    private DialogEnding? waiting;

    /// <summary>Completions still to come; leaving runs them at once, as their materials are already taken.</summary>
    private readonly List<DialogEnding> completions = [];

    private DialogEnding Ending() => waiting = new DialogEnding(dataAction, lastStatusInterfacButtonUI);

    /// <summary>A dialog opens before the last one's ending: it takes over the HUD that one would give back.</summary>
    private bool? TakeOverWaitingEnding()
    {
        if (waiting is not { } end)
            return null;
        end.HandedOver = true;
        waiting = null;
        return end.Buttons;
    }

    /// <param name="showButtons">The HUD buttons show first, as an Upgrade that lacked nothing does, unless another dialog is open by then.</param>
    private void CompleteLater(bool showButtons)
    {
        var end = Ending();
        completions.Add(end);
        end.Routine = StartRoutine(CompleteAfterStep(end, showButtons));
    }

    private IEnumerator<Wait> CompleteAfterStep(DialogEnding end, bool showButtons)
    {
        yield return Wait.Seconds(Step);
        if (showButtons && !end.HandedOver)
            CenterGame.ins!.RegisterEventInterfaceUIButton(true);
        Complete(end);
    }

    private IEnumerator<Wait> CancelLater(DialogEnding end)
    {
        yield return Wait.Seconds(Step);
        GiveBackHud(end);
        end.Owner?.actionCancel();
    }

    /// <summary>The ending's stage is complete: its owner moves on; its rows go unless another dialog shows its own.</summary>
    private void Complete(DialogEnding end)
    {
        completions.Remove(end);
        bool stillShown = !end.HandedOver;
        GiveBackHud(end);
        end.Owner?.actionSuccess();
        if (stillShown)
            ResetRequest();
    }

    private void GiveBackHud(DialogEnding end)
    {
        if (waiting == end)
            waiting = null;
        if (!end.HandedOver)
            CenterGame.ins!.RegisterEventInterfaceUIButton(end.Buttons);
    }
}
