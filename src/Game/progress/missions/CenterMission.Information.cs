/*
 * Shows one mission information popup at a time, opened by a tap, by a newly added mission or by
 * the collecting routine. All of these go through ButtonMission, which toggles or replaces the
 * popup and starts a two-second timer to close it. b_information and idButtonNow record whether a
 * popup counts as open and for which button.
 */
using Tidehearth.Engine;

namespace Tidehearth.Game.Progress;

public sealed partial class CenterMission
{
    private MissionInfoView? Information;
    private Routine? IETimeInforMission;
    private Routine? IEApearIMR;

    /// <summary>Shows a mission's information popup, or closes it on a second tap.</summary>
    public void ButtonMission(int id_Button)
    {
        if (!b_UIButton)
            return;
        if (b_information)
        {
            // The old popup's timer must stop here, or it would close the replacement early.
            StopRoutine(IETimeInforMission);
            Information?.Hide();
            Information = null;
            if (id_Button == idButtonNow)
            {
                b_information = false;
                return;
            }
        }
        b_information = true;
        idButtonNow = id_Button;
        CreateInforMission(id_Button);
        IETimeInforMission = StartRoutine(TimeInforMission());
    }

    private void CreateInforMission(int id_Button)
    {
        // With nothing to show, b_information stays set and the timer clears it two seconds later.
        if (Parts is null || id_Button < 0 || id_Button >= ButtonMissions.Count || ButtonMissions[id_Button].View is not { } view)
            return;
        var button = ButtonMissions[id_Button];
        var m = List(button.idTypeMission)[button.idMission];
        Information = Parts.InforMissionPrefab(view);
        Host.Services.Log(button.idTypeMission.ToString());
        Host.Services.Log(id_Button.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Information.Title.Text = MissionTexts.Title(this, m);
        foreach (var (icon, done, need) in MissionTexts.Rows(this, m))
            Information.AddRow(icon, done, need);
    }

    private IEnumerator<Wait> TimeInforMission()
    {
        yield return Wait.Seconds(2f);
        if (b_information)
            CloseInformation();
    }

    private void CloseInformation()
    {
        StopRoutine(IETimeInforMission);
        b_information = false;
        Information?.Hide();
        Information = null;
    }

    /// <summary>
    /// Destroys the popup at once instead of hiding it, for when the HUD buttons go away.
    /// </summary>
    private void DestroyInformationNow()
    {
        StopRoutine(IETimeInforMission);
        b_information = false;
        Information?.Popup.Destroy();
        Information = null;
    }

    /// <summary>A new mission's popup opens by itself half a second later, unless a collection is wanted.</summary>
    private void StartApearPopup(int id_Button)
    {
        // A second new mission within the half second cancels the first one's popup, so only the
        // latest opens.
        StopRoutine(IEApearIMR);
        b_apearIMR = true;
        IEApearIMR = StartRoutine(TimeApearIMR(id_Button));
    }

    private IEnumerator<Wait> TimeApearIMR(int id_Button)
    {
        yield return Wait.Seconds(0.5f);
        b_apearIMR = false;
        // Checked after the wait, because collecting may have begun or buttons may have been
        // removed meanwhile.
        if (!b_harvestMission && id_Button < ButtonMissions.Count)
            ButtonMission(id_Button);
    }

    /// <summary>A tap on the information popup: it closes and the registrar shows where to act.</summary>
    public void GuideTasks()
    {
        if (!b_information)
            return;
        // Closing leaves idButtonNow untouched, so the mission can still be found below.
        CloseInformation();
        if (idButtonNow < 0 || idButtonNow >= ButtonMissions.Count)
            return;
        var button = ButtonMissions[idButtonNow];
        var m = List(button.idTypeMission)[button.idMission];
        // Kinds for which HasStepTasks holds get no pointer from the registrar; the tap just
        // closes their popup.
        if (!MissionKinds.HasStepTasks(m.Kind))
            Registrar(m)?.GuideTasks(m);
    }
}
