using Tidehearth.Game.Core;

namespace Tidehearth.Game.Progress;

public sealed partial class CenterGuide
{
    private static CenterMission? Board => CenterMission.ins;

    private static CenterEnergy? Energy => CenterEnergy.ins;

    /// <summary>Whether the current step is the hut's.</summary>
    private bool HutStep => Step?.idTypeMission == ID_TYPE_MISSION.UPGRADE;

    /// <summary>Registers the current step's mission by its kind: the hut's upgrade, or a mission of the tutorial's own.</summary>
    private void CreateNewMission()
    {
        var board = Board;
        switch (Step?.idTypeMission)
        {
            case ID_TYPE_MISSION.UPGRADE: Energy?.StartMission(); break;
            case ID_TYPE_MISSION.NEED_ITEM: board?.RegisterMission(new DataRegisterMissionNeedItem(ID_REGISTER_MISSION.GUIDE)); break;
            case ID_TYPE_MISSION.HARVEST_ITEM: board?.RegisterMission(new DataRegisterMissionHarvestItem(ID_REGISTER_MISSION.GUIDE)); break;
            case ID_TYPE_MISSION.DESTROY_WILD: board?.RegisterMission(new DataRegisterMissionDestroyWildComplete(ID_REGISTER_MISSION.GUIDE, ProcessGuide)); break;
            case ID_TYPE_MISSION.DESTROY_REMMENTWILD: board?.RegisterMission(new DataRegisterMissionDestroyWildRemment(ID_REGISTER_MISSION.GUIDE, ProcessGuide)); break;
        }
    }

    /// <summary>Whether a step of this kind registers a mission that can end it.</summary>
    private static bool Registers(ID_TYPE_MISSION kind) => kind is ID_TYPE_MISSION.UPGRADE or ID_TYPE_MISSION.NEED_ITEM
        or ID_TYPE_MISSION.HARVEST_ITEM or ID_TYPE_MISSION.DESTROY_WILD or ID_TYPE_MISSION.DESTROY_REMMENTWILD;

    /// <summary>
    /// A saved game's current step: its mission normally came back with the others. A missing one is registered
    /// again; a hut step whose stage was finished and collected moves on. False when the step was left behind.
    /// </summary>
    private bool ResumeMission()
    {
        if (HutStep)
        {
            if (HutStepCollected())
            {
                Advance();
                return false;
            }
            if (Energy?.dataTheHutLive.Upgrade is { State: UpgradeState.NotOffered })
                CreateNewMission();
            return true;
        }
        if (Step is { } step && Registers(step.idTypeMission) && MissionState() == GuideMissionState.Missing)
            CreateNewMission();
        return true;
    }

    /// <summary>The mission of the current step: the hut's upgrade for the hut step, else the tutorial's own.</summary>
    private MissionLive? CurrentMission()
    {
        if (Board is not { } board || Step is not { } step)
            return null;
        if (step.idTypeMission == ID_TYPE_MISSION.UPGRADE)
            return board.Missions(ID_TYPE_MISSION.UPGRADE).FirstOrDefault(m => m.idRegisterMission == ID_REGISTER_MISSION.ENERGY && m.registerIdBuilding == 0);
        return Registers(step.idTypeMission)
            ? board.Missions(step.idTypeMission).FirstOrDefault(m => m.idRegisterMission == ID_REGISTER_MISSION.GUIDE)
            : null;
    }

    public GuideMissionState MissionState() => CurrentMission() switch
    {
        null => GuideMissionState.Missing,
        { IsOpen: true } => GuideMissionState.Open,
        _ => GuideMissionState.Complete,
    };

    /// <summary>
    /// The hut's stage was finished and its mission collected: the hut has a finished stage (it is offered by
    /// the tutorial alone) and no upgrade mission of it is listed any more.
    /// </summary>
    private bool HutStepCollected() =>
        Energy?.dataTheHutLive.Upgrade is { } hut && (hut.StageUpgradeNow > 0 || hut.StageIngredientNow > 0) && CurrentMission() is null;

    /// <summary>
    /// From the energy's collection callback, which also runs when a level-up opens the hut's next stage: only
    /// a collected hut mission, during the hut's step, moves the tutorial on.
    /// </summary>
    public void NextMission()
    {
        if (Running && HutStep && HutStepCollected())
            Advance();
    }

    /// <summary>A mission of the tutorial's own was collected.</summary>
    internal void MissionCollected(MissionLive mission)
    {
        if (Running && Step is { } step && !HutStep && step.idTypeMission == mission.Kind)
            Advance();
    }

    /// <summary>The next step, or the end after the last. A step that registers nothing is passed over.</summary>
    private void Advance()
    {
        LeaveStep();
        while (true)
        {
            ProcessGuide++;
            SaveProgress();
            if (Step is not { } step)
            {
                Finish();
                return;
            }
            if (!Registers(step.idTypeMission))
                continue;
            CreateNewMission();
            ApearGuide();
            return;
        }
    }

    /// <summary>The tutorial is over: the flag is let go, the HUD comes back and the main chain starts.</summary>
    private void Finish()
    {
        LeaveStep();
        ClosePopup(hudNow: true);
        Phase = GuidePhase.Ended;
        status = 1;
        SaveProgress();
        CenterGame.ins?.RegisterGuideObligatoryDone();
        Board?.CreateNewMission();
    }

    /// <summary>Everything of the step on screen goes: its timers, its hand and its target's flag.</summary>
    private void LeaveStep()
    {
        if (Phase == GuidePhase.Closing)
            ShowHud();
        StopRoutine(callPopup);
        StopRoutine(IETurnOffPopupGuide);
        StopRoutine(callCreate);
        StopRoutine(IECallAgainHandStraight);
        callPopup = IETurnOffPopupGuide = callCreate = IECallAgainHandStraight = null;
        b_ProcessingHand = false;
        b_ProcessMission = true;
        Disarm();
    }
}
