/*
 * Pays out and removes finished missions one at a time, from the head of the MissionSuccesses
 * queue. Showing the HUD buttons starts a routine that presents the mission, grants its reward and
 * removes it, looping until the queue is empty or the buttons are hidden. Queue entries, buttons
 * and records refer to each other by list index, so a removal renumbers and saves what follows.
 * The registrar is called back last, once the lists agree again.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Progress;

public sealed partial class CenterMission
{
    private Routine? IEHarvestMissionSuccess;

    /// <summary>The mission whose reward has been granted but which is not yet removed.</summary>
    private DataMissionSuccess? paidNotRemoved;

    /// <summary>Pays out the reward of a collected mission; set by the hub once the economy is there.</summary>
    public Action<Rewarded, Vector3>? GrantReward { get; set; }

    /// <summary>The HUD buttons were shown or hidden: missions are collected only while they are shown.</summary>
    public void RegisterInterfaceUI(bool bl_Interface)
    {
        b_UIButton = bl_Interface;
        if (bl_Interface)
        {
            HarvestMissionSuccess();
            return;
        }
        DestroyInformationNow();
        // Only the wish to collect is cleared: a routine already past its loop test finishes the
        // mission in hand, then stops.
        b_harvestMission = false;
    }

    /// <summary>Starts collecting if anything is queued; a routine still running goes on.</summary>
    public void HarvestMissionSuccess()
    {
        if (MissionSuccesses.Count == 0 || b_harvestMission)
            return;
        b_harvestMission = true;
        // b_harvestMission says collecting is wanted, b_IEHarvestMission that the routine is
        // alive. Hiding and quickly reshowing the HUD therefore lets the old routine carry on
        // instead of starting a second one on the same queue.
        if (!b_IEHarvestMission)
        {
            b_IEHarvestMission = true;
            IEHarvestMissionSuccess = StartRoutine(HarvestMisison());
        }
    }

    /// <summary>
    /// One mission takes 3.5 s: 0.5 before it is picked, 0.5 before its popup, 2 with the popup
    /// open, then the reward at 3 s and the removal 0.5 s later.
    /// </summary>
    private IEnumerator<Wait> HarvestMisison()
    {
        while (b_harvestMission && MissionSuccesses.Count > 0)
        {
            yield return Wait.Seconds(0.5f);
            if (MissionSuccesses.Count == 0)
                break;
            var entry = MissionSuccesses[0];
            var m = List(entry.idTypeMission)[entry.idMission];
            Host.Services.Log("Success:" + entry.idTypeMission);
            idButtonSuccessNow = m.idButton;
            Host.Services.Log("Success:" + idButtonSuccessNow.ToString(System.Globalization.CultureInfo.InvariantCulture));
            totalButtonMissionLast = ButtonMissions.Count;
            UpdatePossitionButtonMissionSuccess();
            yield return Wait.Seconds(0.5f);

            // ButtonMission toggles, so a popup already open on this button would be closed by the
            // call below unless it is cleared first.
            CloseInformation();
            b_scroll = false;
            if (b_UIButton && ButtonMissions.Count > maxButtonMissionShow)
                ScrollToTop();
            ButtonMission(idButtonSuccessNow);
            yield return Wait.Seconds(2f);

            var view = ButtonMissions[idButtonSuccessNow].View;
            view?.Animator?.SetTrigger("HarvestMission");
            // Marked before the reward is granted, so that leaving during the last half second
            // still removes the mission.
            paidNotRemoved = entry;
            GrantReward?.Invoke(m.rewarded, view?.WorldPoint() ?? Vector3.Zero);
            yield return Wait.Seconds(0.5f);

            Remove(entry);
        }
        b_harvestMission = false;
        b_IEHarvestMission = false;
        IEHarvestMissionSuccess = null;
    }

    /// <summary>Leaving the game removes a mission that has been paid, so that it is never paid again.</summary>
    protected override void OnLeaving()
    {
        if (paidNotRemoved is { } entry)
            Remove(entry);
    }

    /// <summary>Removes a collected mission: its queue entry, its button and its record, keeping every link true; then calls its registrar back.</summary>
    private void Remove(DataMissionSuccess entry)
    {
        paidNotRemoved = null;
        // Removes nothing unless the entry still heads the queue, so a repeated call cannot take
        // out the mission behind it.
        if (MissionSuccesses.Count == 0 || MissionSuccesses[0] != entry)
            return;
        var kind = entry.idTypeMission;
        var m = List(kind)[entry.idMission];
        UpdateContentButtonMission();
        DestroyButton(m.idButton);

        // The order matters: the first two removals look records up by their old indices, and
        // RemoveRecord relies on button and queue indices that are already renumbered.
        RemoveSuccessHead();
        if (MissionSuccesses.Count == 0)
            b_harvestMission = false;
        RemoveButton(m.idButton);
        RemoveRecord(kind, entry.idMission);
        SaveCounts(kind);

        Registrar(m)?.NextMission(m);
    }

    /// <summary>
    /// Everything behind the head moves up one: with three queued, idSuccess 1 and 2 become 0 and
    /// 1, in memory and in the preferences.
    /// </summary>
    private void RemoveSuccessHead()
    {
        MissionSuccesses.RemoveAt(0);
        for (int s = 0; s < MissionSuccesses.Count; s++)
        {
            SaveSuccess(s);
            var named = List(MissionSuccesses[s].idTypeMission)[MissionSuccesses[s].idMission];
            named.idSuccess--;
            Prefs.SetInt(SaveKey.Of(MissionKinds.Prefix(named.Kind) + "idSuccess", MissionSuccesses[s].idMission), named.idSuccess);
        }
        totalMissionSuccess = MissionSuccesses.Count;
        Prefs.SetInt(TotalMissionSuccessKey, totalMissionSuccess);
    }

    /// <summary>
    /// Buttons after b slide down one, and their tap handler and record must follow: removing
    /// button 1 of 4 turns 2 and 3 into 1 and 2.
    /// </summary>
    private void RemoveButton(int b)
    {
        ButtonMissions.RemoveAt(b);
        for (int j = b; j < ButtonMissions.Count; j++)
        {
            SaveButton(j);
            var button = ButtonMissions[j];
            if (button.View is { } view)
                view.Handler.idButtonMisson = j;
            var named = List(button.idTypeMission)[button.idMission];
            named.idButton = j;
            Prefs.SetInt(SaveKey.Of(MissionKinds.Prefix(named.Kind) + "idButton", button.idMission), j);
        }
        ForgetButton(b);
    }

    private void RemoveRecord(ID_TYPE_MISSION kind, int i)
    {
        var list = List(kind);
        list.RemoveAt(i);
        for (int j = i; j < list.Count; j++)
        {
            SaveRecord(kind, j);
            var m = list[j];
            ButtonMissions[m.idButton].idMission = j;
            SaveButton(m.idButton);
            // Only a record with a non-zero status is looked up in the queue; its entry is
            // replaced by a copy holding the new index.
            if (m.status != 0 && m.idSuccess < MissionSuccesses.Count)
            {
                MissionSuccesses[m.idSuccess] = MissionSuccesses[m.idSuccess] with { idMission = j };
                SaveSuccess(m.idSuccess);
            }
        }
    }
}
