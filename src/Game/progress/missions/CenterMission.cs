using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Progress;

/// <summary>
/// The missions the player sees: one list per kind, a list of buttons and a queue of finished missions, kept
/// in step with their saved keys. Registrars add missions, reports complete them, and completed missions are
/// collected one at a time while the HUD is shown.
/// </summary>
public sealed partial class CenterMission : Manager<CenterMission>, IMissionBoard, World.IWorldMissions
{
    public const string TotalMissionKey = "TotalMission";
    public const string TotalButtonMissionKey = "TotalButtonMission";
    public const string TotalMissionSuccessKey = "TotalMissionSuccess";
    public const string ProcessMainMissionKey = "ProcessMainMission";

    public int totalMission;
    public int idButtonNow;
    public int idButtonSuccessNow;
    public int totalButtonMissionLast;
    public int totalMissionSuccess;
    public int totalButtonMissionLive;
    public int processMainMission;
    public int distanceButton = 82;
    public int maxButtonMissionShow = 4;
    public bool b_scroll;
    public bool b_UIButton = true;
    public bool b_information;
    public bool b_harvestMission;
    public bool b_IEHarvestMission;
    public bool b_apearIMR;

    private readonly List<MissionLive>[] lists = MissionKinds.All.Select(_ => new List<MissionLive>()).ToArray();

    public List<DataMissionSuccess> MissionSuccesses { get; } = [];

    public List<DataButtonMission> ButtonMissions { get; } = [];

    /// <summary>The records of one kind, in index order.</summary>
    public IReadOnlyList<MissionLive> Missions(ID_TYPE_MISSION kind) => lists[(int)kind];

    private List<MissionLive> List(ID_TYPE_MISSION kind) => lists[(int)kind];

    private Preferences Prefs => Host.Preferences;

    protected override void OnCreated() => MissionRegistrars.Add(Host, ID_REGISTER_MISSION.MAIN, new MainChain(this));

    /// <summary>Whether a building already has an upgrade mission listed, complete or not.</summary>
    public bool HasUpgradeMission(ID_REGISTER_MISSION registrar, int building) =>
        List(ID_TYPE_MISSION.UPGRADE).Exists(m => m.idRegisterMission == registrar && m.registerIdBuilding == building);

    private IMissionRegistrar? Registrar(MissionLive m) => MissionRegistrars.Find(Host, m.idRegisterMission);

    /// <summary>Reads the saved missions, or starts a new game with none.</summary>
    public void InitData(bool haskey)
    {
        foreach (var list in lists)
            list.Clear();
        ButtonMissions.Clear();
        MissionSuccesses.Clear();
        if (!haskey)
        {
            totalMissionSuccess = processMainMission = totalMission = totalButtonMissionLive = 0;
            Prefs.SetInt(TotalMissionSuccessKey, 0);
            Prefs.SetInt(ProcessMainMissionKey, 0);
            Prefs.SetInt(TotalMissionKey, 0);
            Prefs.SetInt(TotalButtonMissionKey, 0);
            foreach (var kind in MissionKinds.All)
                Prefs.SetInt(MissionKinds.CountKey(kind), 0);
            return;
        }
        totalMissionSuccess = Prefs.GetInt(TotalMissionSuccessKey);
        processMainMission = Prefs.GetInt(ProcessMainMissionKey);
        totalMission = Prefs.GetInt(TotalMissionKey);
        totalButtonMissionLive = Prefs.GetInt(TotalButtonMissionKey);
        foreach (var kind in MissionKinds.LoadOrder)
        {
            int count = Math.Max(0, Prefs.GetInt(MissionKinds.CountKey(kind)));
            for (int i = 0; i < count; i++)
            {
                var m = LoadRecord(kind, i);
                List(kind).Add(m);
                Fill(m, atLoad: true);
            }
        }
        LoadButtons();
        for (int s = 0; s < totalMissionSuccess; s++)
            MissionSuccesses.Add(new DataMissionSuccess((ID_TYPE_MISSION)Prefs.GetInt(SaveKey.Of("TypeMissionSuccess", s)), Prefs.GetInt(SaveKey.Of("IdMissionSuccess", s))));
        HarvestMissionSuccess();
    }

    /// <summary>Fills a record's reward and tasks from its registrar, at registration or at load.</summary>
    private void Fill(MissionLive m, bool atLoad)
    {
        if (!MissionKinds.Accepts(m.Kind, m.idRegisterMission) || Registrar(m) is not { } registrar)
            return;
        m.rewarded = registrar.RewardedMission(m, success: atLoad && m.Kind == ID_TYPE_MISSION.BUILD && m.status != 0);
        if (m.Kind == ID_TYPE_MISSION.BUILD || m.Kind == ID_TYPE_MISSION.UPGRADE)
            return;
        var saved = atLoad ? m.processMission : null;
        m.processMission = registrar.Tasks(m).Select(t => new MissionTask
        {
            idStorage = t.idStorage,
            idItem = t.idItem,
            IdWild = t.IdWild,
            IdRemment = t.IdRemment,
            IdManufacture = t.IdManufacture,
            Request = t.Request,
        }).ToList();
        if (saved is not null && MissionKinds.SavesTaskProgress(m.Kind))
            for (int j = 0; j < m.processMission.Count && j < saved.Count; j++)
                m.processMission[j].Process = saved[j].Process;
    }
}
