/*
 * Runs the map missions as saved progress through a list: ProcessMission picks the current step
 * and StatusMission says whether it is listed. InitMissions registers this manager and loads or
 * zeroes both numbers before the map is built. LevelUpCheckUnlock lists a waiting step when its
 * level comes, and NextMission lists the following one straight after a collection if its level is
 * already reached; both go through CreateMission. Name, tasks and reward are read from the current
 * step when asked for.
 */
using Tidehearth.Game.Core;
using Tidehearth.Game.Progress;

namespace Tidehearth.Game.World;

/// <summary>The map missions: one step after another, each opening an island grid once its mission is collected.</summary>
public sealed partial class ManagerMaps : ILevelUpListener, IMissionRegistrar
{
    public const string StatusMissionKey = "StatusMissionMaps";
    public const string ProcessMissionKey = "ProcessMissionMaps";

    /// <summary>1 while a map mission is listed (or all are done), 0 while the next waits for its level.</summary>
    public int StatusMission;
    /// <summary>
    /// Indexes Steps and, with the same value, the catalogue's MapsLockWalkable.
    /// </summary>
    public int ProcessMission;

    public LevelUpOrder Order => LevelUpOrder.ManagerMaps;

    private IReadOnlyList<DataMissionNormal> Steps => ManagerData.ins?.Catalogue.dataMissionMaps ?? [];

    /// <summary>
    /// Null once the index passes the last step, or while there is no catalogue; callers then list
    /// and describe nothing.
    /// </summary>
    private DataMissionNormal? Step => Steps.ElementAtOrDefault(ProcessMission);

    private void InitMissions(bool haskey)
    {
        MissionRegistrars.Add(Host, ID_REGISTER_MISSION.MANAGER_MAP, this);
        var prefs = Host.Preferences;
        if (haskey)
        {
            StatusMission = prefs.GetInt(StatusMissionKey);
            ProcessMission = prefs.GetInt(ProcessMissionKey);
            return;
        }
        StatusMission = ProcessMission = 0;
        prefs.SetInt(StatusMissionKey, 0);
        prefs.SetInt(ProcessMissionKey, 0);
    }

    /// <summary>A new level registers the waiting step whose level it is (exactly that level).</summary>
    public void LevelUpCheckUnlock(int level)
    {
        if (StatusMission != 0 || Step is not { } step || level != step.LevelUnlock)
            return;
        StatusMission = 1;
        Host.Preferences.SetInt(StatusMissionKey, 1);
        CreateMission();
    }

    public void CreateMission()
    {
        var missions = CenterMission.In(Host);
        if (missions is null || Step is not { } step)
            return;
        // A registration names this manager but not the step, so ProcessMission must already point
        // at the step being listed. Other mission types register nothing.
        switch (step.idTypeMission)
        {
            case ID_TYPE_MISSION.NEED_ITEM: missions.RegisterMission(new DataRegisterMissionNeedItem(ID_REGISTER_MISSION.MANAGER_MAP)); break;
            case ID_TYPE_MISSION.HARVEST_ITEM: missions.RegisterMission(new DataRegisterMissionHarvestItem(ID_REGISTER_MISSION.MANAGER_MAP)); break;
            case ID_TYPE_MISSION.DESTROY_WILD: missions.RegisterMission(new DataRegisterMissionDestroyWildComplete(ID_REGISTER_MISSION.MANAGER_MAP, 0)); break;
            case ID_TYPE_MISSION.DESTROY_REMMENTWILD: missions.RegisterMission(new DataRegisterMissionDestroyWildRemment(ID_REGISTER_MISSION.MANAGER_MAP, 0)); break;
        }
    }

    /// <summary>The step's mission was collected: its grid opens, and the next step is listed at once if its level is reached.</summary>
    public void NextMission()
    {
        var prefs = Host.Preferences;
        var grids = ManagerData.ins?.Catalogue.MapsLockWalkable ?? [];
        // Uses the index before it advances: collecting step 0 opens grids[0], then ProcessMission
        // becomes 1. Without a matching grid nothing opens, yet progress still moves on.
        if (ProcessMission < grids.Count && Array.Find(pathfindingMaps, g => g.m_idGrid == grids[ProcessMission]) is { } grid)
            grid.UnlockMap();
        ProcessMission++;
        prefs.SetInt(ProcessMissionKey, ProcessMission);
        // After the last step StatusMission stays 1, so later level-ups stop at their first test.
        if (Step is not { } next)
            return;
        // A missing CenterEXP counts as level not reached, which leaves the step waiting for
        // LevelUpCheckUnlock.
        if (CenterEXP.In(Host)?.CheckLevel(next.LevelUnlock) == true)
        {
            StatusMission = 1;
            prefs.SetInt(StatusMissionKey, 1);
            CreateMission();
        }
        else
        {
            StatusMission = 0;
            prefs.SetInt(StatusMissionKey, 0);
        }
    }

    public string NameMission() => Step is { } s ? CenterLanguage.ins?.Name(s) ?? "" : "";

    Rewarded IMissionRegistrar.RewardedMission(MissionLive mission, bool success) => Step?.rewarded ?? Rewarded.None;

    IReadOnlyList<MissionTask> IMissionRegistrar.Tasks(MissionLive mission) => StepTasks.Of(Step, mission.Kind);

    string IMissionRegistrar.Name(MissionLive mission) => NameMission();

    string? IMissionRegistrar.Icon(MissionLive mission) => null;

    void IMissionRegistrar.NextMission(MissionLive mission) => NextMission();

    void IMissionRegistrar.GuideTasks(MissionLive mission) { }
}
