namespace Tidehearth.Game.Progress;

public sealed partial class CenterMission
{
    private int StepCount => Core.ManagerData.ins?.Mission.Data.Count ?? 0;

    /// <summary>Registers the current step of the main chain; a step of another kind registers nothing.</summary>
    public void CreateNewMission()
    {
        if (StepCount == 0)
            return;
        var step = Core.ManagerData.ins!.Mission.Data[Math.Clamp(processMainMission, 0, StepCount - 1)];
        switch (step.idTypeMission)
        {
            case ID_TYPE_MISSION.NEED_ITEM: RegisterMission(new DataRegisterMissionNeedItem(ID_REGISTER_MISSION.MAIN)); break;
            case ID_TYPE_MISSION.HARVEST_ITEM: RegisterMission(new DataRegisterMissionHarvestItem(ID_REGISTER_MISSION.MAIN)); break;
            case ID_TYPE_MISSION.DESTROY_WILD: RegisterMission(new DataRegisterMissionDestroyWildComplete(ID_REGISTER_MISSION.MAIN, 0)); break;
            case ID_TYPE_MISSION.DESTROY_REMMENTWILD: RegisterMission(new DataRegisterMissionDestroyWildRemment(ID_REGISTER_MISSION.MAIN, 0)); break;
        }
    }

    public void StartMission() => CreateNewMission();

    /// <summary>After a main mission is collected: the next step, and after the last the first again.</summary>
    public void NextMission()
    {
        if (StepCount == 0)
            return;
        processMainMission++;
        if (processMainMission >= StepCount)
            processMainMission = 0;
        Prefs.SetInt(ProcessMainMissionKey, processMainMission);
        CreateNewMission();
    }
}
