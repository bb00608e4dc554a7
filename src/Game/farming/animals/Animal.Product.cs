/*
 * Runs the animal's production cycle. A routine takes one second at a time off m_timeLive, Ready
 * then shows the product's bubble, and the bubble's tap calls HarvestItem, which pays out and
 * starts the countdown again. Status and time left are saved as they change, so InitData can
 * resume the cycle.
 */
using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Farming;

public sealed partial class Animal
{
    private void PrepareBubble()
    {
        if (ItemIcon is not null && Data(idAnimal) is { } data)
            ItemIcon.Sprite = CenterGame.ins?.IconItemUnlock(data.IDStorage, data.IDItem);
        if (ItemLive?.GetInChildren<UIButtonItemAnimal>() is { } button)
            button.ActionHarvest = HarvestItem;
        ShowProduct(statusHarvest == AnimalHarvest.Ready);
    }

    private void ShowProduct(bool shown) => ItemLive?.SetActive(shown);

    private void StartCountdown()
    {
        // The old routine is stopped first, since two running at once would take two seconds off
        // m_timeLive each second.
        StopRoutine(IETimeLive);
        IETimeLive = StartRoutine(TimeLiveHarvest());
    }

    private IEnumerator<Wait> TimeLiveHarvest()
    {
        while (m_timeLive > 0)
        {
            yield return Wait.Seconds(1f);
            m_timeLive--;
            timeAnimalHandle?.UpdateTimeLive(m_timeLive);
            SaveTimeHarvestLive();
        }
        IETimeLive = null;
        Ready();
    }

    private void Ready()
    {
        statusHarvest = AnimalHarvest.Ready;
        SaveStatusHarvest();
        DestroyTimeAnimal();
        ShowProduct(true);
    }

    /// <summary>The bubble's tap: the product's reward, and the next product starts.</summary>
    public void HarvestItem()
    {
        // The status leaves Ready before the reward is paid, so a repeated call pays nothing.
        if (statusHarvest != AnimalHarvest.Ready || Data(idAnimal) is not { } data)
            return;
        statusHarvest = AnimalHarvest.Producing;
        SaveStatusHarvest();
        m_timeLive = data.TimeHarvest;
        SaveTimeHarvestLive();
        StartCountdown();
        CenterGame.ins?.HarvestRewarded(data.rewardHarvest, ItemLive?.Position ?? Actor.Position);
        ShowProduct(false);
    }

    private void SaveStatusHarvest() => Host.Preferences.SetInt(Key("StatusHarvestItemAnimal"), (int)statusHarvest);

    public void SaveTimeHarvestLive()
    {
        Host.Preferences.SetInt(Key("TimeLiveHarvestAnimal"), m_timeLive);
        // The stamp dates the saved seconds: with 300 saved and 120 spent away, InitData resumes
        // at 180.
        GameTime.SaveStamp(Host, Key("TimeRealHarvestAnimal"));
    }
}
