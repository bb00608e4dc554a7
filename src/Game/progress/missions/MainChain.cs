/*
 * Answers for the missions of the main chain and turns catalogue steps into task lists.
 * CenterMission registers a mission for the current step, and its Fill then asks here for the
 * reward and tasks. The answers follow processMainMission rather than the mission passed in, so
 * that index must be set before a record is filled, as both InitData and NextMission do.
 */
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Progress;

/// <summary>The main chain's answers as a registrar: the steps of the catalogue, one after another, round and round.</summary>
internal sealed class MainChain(CenterMission missions) : IMissionRegistrar
{
    private static DataMainMission? Step(int i)
    {
        var steps = ManagerData.ins?.Mission.Data;
        // A missing catalogue or an index outside it gives null, which callers turn into no reward
        // and no tasks.
        return steps is null || i < 0 || i >= steps.Count ? null : steps[i];
    }

    /// <summary>
    /// Looked up afresh at each use, so it follows the index as the chain advances.
    /// </summary>
    private DataMainMission? Current => Step(missions.processMainMission);

    public Rewarded RewardedMission(MissionLive mission, bool success) => Current?.rewarded ?? Rewarded.None;

    public IReadOnlyList<MissionTask> Tasks(MissionLive mission) => StepTasks.Of(Current, mission.Kind);

    public string Name(MissionLive mission) => "";

    public string? Icon(MissionLive mission) => null;

    /// <summary>
    /// Moves the index on, saves it and registers the next step's mission.
    /// </summary>
    public void NextMission(MissionLive mission) => missions.NextMission();

    public void GuideTasks(MissionLive mission) { }
}

/// <summary>The tasks of a step of the main chain, the tutorial or the map missions, for the kind asked.</summary>
public static class StepTasks
{
    public static IReadOnlyList<MissionTask> Of(DataMainMission? step, ID_TYPE_MISSION kind) => step is null ? []
        : Of(kind, step.dataMissionNeedItem, step.dataMissionHarvests, step.dataMissionDestroyWilds, step.dataMissionDestroyRemmentWilds);

    public static IReadOnlyList<MissionTask> Of(DataMissionNormal? step, ID_TYPE_MISSION kind) => step is null ? []
        : Of(kind, step.dataMissionNeedItem, step.dataMissionHarvests, step.dataMissionDestroyWilds, step.dataMissionDestroyRemmentWilds);

    /// <summary>
    /// The kind selects one of the four lists, and other kinds get no tasks. Each call builds new
    /// tasks with no progress, so counting on them leaves the catalogue unchanged. A wild step with
    /// entries asking for 3 and 1 gives two tasks, and both must be met.
    /// </summary>
    private static List<MissionTask> Of(ID_TYPE_MISSION kind, IEnumerable<DataMissionNeedItem> need, IEnumerable<DataMissionHarvestItem> harvest,
        IEnumerable<DataMissionDestroyWildComplete> wilds, IEnumerable<DataMissionDestroyWildRemment> remnants) => kind switch
        {
            ID_TYPE_MISSION.NEED_ITEM => need.Select(t => new MissionTask { idStorage = t.id_Storage, idItem = t.idItem, Request = t.QuantityHarvest }).ToList(),
            ID_TYPE_MISSION.HARVEST_ITEM => harvest.Select(t => new MissionTask { idStorage = t.idStorage, idItem = t.idItem, Request = t.RequestHarvest }).ToList(),
            ID_TYPE_MISSION.DESTROY_WILD => wilds.Select(t => new MissionTask { IdWild = t.IdWild, Request = t.QuantityDestroy }).ToList(),
            ID_TYPE_MISSION.DESTROY_REMMENTWILD => remnants.Select(t => new MissionTask { IdRemment = t.IdRemment, Request = t.QuantityDestroy }).ToList(),
            _ => [],
        };
}
