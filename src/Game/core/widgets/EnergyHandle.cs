/*
 * Shows a job's energy as text, a fill bar and a background, and passes a cancel tap to the stored
 * callback. RegisterEnergyHandle sets that callback and empties the bar, then UpdateEnergy redraws
 * the progress. Widgets left unset are skipped.
 */
using Tidehearth.Engine;

namespace Tidehearth.Game.Core.Widgets;

/// <summary>The energy bubble of a job: how much work is done, and a button that cancels it.</summary>
public sealed class EnergyHandle : Behaviour
{
    public Action? actionCancel;
    public Label? EnergyText;
    public Image? ContentImage;
    public Image? Background;
    public Actor? ButtonCancel;

    public void RegisterEnergyHandle(int energy, bool condition, Action callBackCancel)
    {
        actionCancel = callBackCancel;
        if (EnergyText is not null)
            EnergyText.Text = energy.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (ContentImage is not null)
            ContentImage.FillAmount = 0f;
        if (Background is not null)
        {
            var inGames = ManagerData.ins!.InGames;
            Background.Sprite = condition ? inGames.BG_Energy_Green : inGames.BG_Energy_Red;
        }
    }

    public void UpdateEnergy(int maxEnergy, int useEnergy)
    {
        if (EnergyText is not null)
            EnergyText.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{useEnergy}/{maxEnergy}");
        // The cast keeps the fraction, so 3 of 4 fills 0.75; a maximum of zero or less shows an
        // empty bar instead of dividing by it.
        if (ContentImage is not null)
            ContentImage.FillAmount = maxEnergy <= 0 ? 0f : (float)useEnergy / maxEnergy;
        if (Background is not null)
            Background.Sprite = ManagerData.ins!.InGames.BG_Energy_Green;
    }

    /// <summary>
    /// The actor stays active: the background and bar turn about half transparent and the cancel
    /// button is switched off.
    /// </summary>
    public void HideEnergyHandle() => SetLook(new Color(255, 255, 255, 127), false);

    public void AppearEnergyHandle() => SetLook(Color.White, true);

    private void SetLook(Color color, bool cancelShown)
    {
        if (Background is not null)
            Background.Color = color;
        if (ContentImage is not null)
            ContentImage.Color = color;
        ButtonCancel?.SetActive(cancelShown);
    }

    public void UIButtonCancelUseEnergy() => actionCancel?.Invoke();
}
