/*
 * Shows a remaining time with its gem price, and runs the registered action on the second of two
 * presses of the button.
 */
using Tidehearth.Engine;

namespace Tidehearth.Game.Core.Widgets;

/// <summary>A countdown bubble over a map object, with a gem button that finishes it after a second press.</summary>
public sealed class TimeHandle : Behaviour
{
    public bool b_confirm;
    public Action? actionFlash;
    public Label? Time_Text;
    public Label? Gem_Text;

    public void RegisterTimeLive(int timelive, Action action)
    {
        actionFlash = action;
        // A first press made for the previous action must not confirm the new one.
        b_confirm = false;
        UpdateTimeLive(timelive);
    }

    /// <summary>
    /// Leaves b_confirm alone, so a time update between the two presses does not cancel the
    /// confirmation.
    /// </summary>
    public void UpdateTimeLive(int timelive)
    {
        if (Time_Text is not null)
            Time_Text.Text = GameTime.TimeText(timelive);
        if (Gem_Text is not null)
            Gem_Text.Text = GameTime.CalcalutorGem(timelive).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ButtonFlash()
    {
        if (!b_confirm)
        {
            b_confirm = true;
            Toast.Show(ID_VOCABULARY.TagAgainToConfirm, CenterGame.ins!.PointerWorld());
            return;
        }
        b_confirm = false;
        actionFlash?.Invoke();
    }
}
