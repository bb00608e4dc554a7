using Tidehearth.Game.Progress;
using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

/// <summary>
/// One building's way through its upgrades, stage by stage: when a stage's requests open, what completing it
/// does, the look and value it leaves, and the building's one upgrade mission. Every upgradable building's
/// owner keeps one and gives it its keys, its status codes, its mission registrar and its dialog form.
/// </summary>
public sealed class StagedUpgrade
{
    private readonly Host host;
    private readonly IReadOnlyList<DataUpgrade> upgrades;
    private readonly UpgradeKeys keys;
    private readonly UpgradeStatusCodes codes;
    private readonly ID_REGISTER_MISSION registrar;
    private readonly int building;
    private readonly ID_TYPE_UPGRADE? form;

    /// <param name="form">The dialog form of every stage; none: the form of each upgrade's own kind.</param>
    public StagedUpgrade(Host host, IReadOnlyList<DataUpgrade> upgrades, UpgradeKeys keys, UpgradeStatusCodes codes,
        ID_REGISTER_MISSION registrar, int building, ID_TYPE_UPGRADE? form)
    {
        this.host = host;
        this.upgrades = upgrades;
        this.keys = keys;
        this.codes = codes;
        this.registrar = registrar;
        this.building = building;
        this.form = form;
        TotalStageUpgrade = upgrades.Count;
    }

    public UpgradeState State { get; private set; } = UpgradeState.Closed;

    /// <summary>The state as the owner's save writes it.</summary>
    public int StatusUpgrade => codes.Code(State);

    public int LevelUnlockStatus { get; private set; }
    public int StageUpgradeNow { get; private set; }
    public int TotalStageUpgrade { get; }
    public int StageIngredientNow { get; private set; }
    public int TotalIngredientStage { get; private set; }
    public ID_TYPE_UPGRADE TypeUpgrade { get; private set; }
    public DataMetarialRequest[] MetarialRequests { get; private set; } = [];

    public bool IsOpen => State == UpgradeState.Open;

    /// <summary>Every upgrade is done: nothing more to offer.</summary>
    public bool IsDone => StageUpgradeNow >= TotalStageUpgrade;

    /// <summary>A stage is there but its level is not reached yet.</summary>
    public bool WaitsForLevel => !IsDone && State == UpgradeState.Closed;

    /// <summary>The dialog form of the current stage.</summary>
    public ID_TYPE_UPGRADE DialogForm => form ?? TypeUpgrade;

    public MetarialUpgrade? CurrentStage => StageAt(StageUpgradeNow, StageIngredientNow);

    /// <summary>The last stage completed, whose look and value the building has; none before the first.</summary>
    public MetarialUpgrade? LastCompletedStage
    {
        get
        {
            int u = StageUpgradeNow, s = StageIngredientNow;
            if (s > 0)
                return StageAt(u, s - 1);
            return u > 0 && u - 1 < upgrades.Count && upgrades[u - 1].Stage.Count > 0 ? upgrades[u - 1].Stage[^1] : null;
        }
    }

    public MetarialUpgrade? StageAt(int stageUpgrade, int stageIngredient) =>
        stageUpgrade >= 0 && stageUpgrade < upgrades.Count && stageIngredient >= 0 && stageIngredient < upgrades[stageUpgrade].Stage.Count
            ? upgrades[stageUpgrade].Stage[stageIngredient]
            : null;

    /// <summary>The capacity the building has now: its last completed stage's, else the start value.</summary>
    public int CurrentCapacity(int start) => LastCompletedStage?.Capacity ?? start;

    /// <summary>The look the building has now; none means the one it was placed with.</summary>
    public DataLook? CurrentLook => LastCompletedStage?.Prefab is { Sprite.Length: > 0 } look ? look : null;

    private Preferences Prefs => host.Preferences;

    private int Level => CenterEXP.In(host)?.LEVEL_NOW ?? 0;

    private IMissionBoard? Missions => CenterGame.In(host)?.Missions;

    /// <summary>A new game: the first stage, open at once when its level is reached, unless it waits to be offered.</summary>
    public void InitNew(bool offer)
    {
        StageUpgradeNow = 0;
        StageIngredientNow = 0;
        SaveStages();
        ReadCurrentStage();
        if (IsDone || offer)
        {
            CheckUnlockUpgrade();
        }
        else
        {
            State = UpgradeState.NotOffered;
            SaveStatus();
        }
    }

    /// <summary>A saved game: the stage and state as saved, the open requests with the rows already handed in.</summary>
    public void Load()
    {
        State = codes.State(Prefs.GetInt(keys.Status));
        StageUpgradeNow = Math.Clamp(Prefs.GetInt(keys.StageUpgrade), 0, TotalStageUpgrade);
        StageIngredientNow = IsDone ? 0 : Math.Clamp(Prefs.GetInt(keys.StageIngredient), 0, Math.Max(0, upgrades[StageUpgradeNow].Stage.Count - 1));
        ReadCurrentStage();
        if (IsDone && State == UpgradeState.Open)
            State = UpgradeState.Closed;
        if (State == UpgradeState.Open)
            MetarialRequests = BuildRequests(r => Prefs.GetInt(keys.Request(r)));
    }

    private void ReadCurrentStage()
    {
        if (IsDone)
        {
            TotalIngredientStage = 0;
            TypeUpgrade = ID_TYPE_UPGRADE.Normal;
            return;
        }
        var upgrade = upgrades[StageUpgradeNow];
        TotalIngredientStage = upgrade.Stage.Count;
        TypeUpgrade = upgrade.TypeUse;
        LevelUnlockStatus = CurrentStage?.LevelUnlock ?? int.MaxValue;
    }

    /// <summary>A new current stage opens when its level is reached, else waits closed; no mission here.</summary>
    public void CheckUnlockUpgrade()
    {
        if (!IsDone && Level >= LevelUnlockStatus)
        {
            UnlockStatusUpgrade();
            return;
        }
        State = UpgradeState.Closed;
        SaveStatus();
    }

    /// <summary>The first offer (the hut's tutorial step): opens at once with its mission, or waits for the level.</summary>
    public void Offer()
    {
        if (State != UpgradeState.NotOffered)
            return;
        if (!IsDone && Level >= LevelUnlockStatus)
        {
            UnlockStatusUpgrade();
            CreateNewMission();
            return;
        }
        State = UpgradeState.Closed;
        SaveStatus();
    }

    /// <summary>A new level opens a waiting stage whose level it is exactly, with its mission.</summary>
    public bool LevelUpCheckUnlock(int level)
    {
        if (State != UpgradeState.Closed || IsDone || LevelUnlockStatus != level)
            return false;
        UnlockStatusUpgrade();
        CreateNewMission();
        return true;
    }

    /// <summary>Opens the current stage's requests, none handed in.</summary>
    public void UnlockStatusUpgrade()
    {
        State = UpgradeState.Open;
        SaveStatus();
        MetarialRequests = BuildRequests(_ => DataMetarialRequest.Open);
        for (int r = 0; r < MetarialRequests.Length; r++)
            Prefs.SetInt(keys.Request(r), DataMetarialRequest.Open);
    }

    private DataMetarialRequest[] BuildRequests(Func<int, int> status)
    {
        var stage = CurrentStage;
        if (stage is null)
            return [];
        var requests = new DataMetarialRequest[stage.Request.Count];
        for (int r = 0; r < requests.Length; r++)
        {
            var request = stage.Request[r];
            requests[r] = new DataMetarialRequest
            {
                Status = status(r) == DataMetarialRequest.HandedIn ? DataMetarialRequest.HandedIn : DataMetarialRequest.Open,
                id_Storage = (int)request.ID_STORAGE,
                id_Item = request.ID_ITEM,
                Quantity = request.QUANTITY,
            };
        }
        return requests;
    }

    /// <summary>The dialog's row callback: a row was handed in or bought.</summary>
    public void UpdateStatusMetarial(int id_Request, int status)
    {
        if (id_Request < 0 || id_Request >= MetarialRequests.Length)
            return;
        MetarialRequests[id_Request].Status = status;
        Prefs.SetInt(keys.Request(id_Request), status);
    }

    /// <summary>
    /// The stage is done: the missions hear of it, the next stage becomes current and opens when its level is
    /// reached. The owner then shows the new look and value.
    /// </summary>
    public void CompleteStage()
    {
        if (IsDone)
            return;
        State = UpgradeState.Closed;
        StageIngredientNow++;
        Missions?.UpdateMission(new DataSuccessMissionUpgradeBuilding(registrar, building, StageUpgradeNow, StageIngredientNow));
        if (StageIngredientNow >= TotalIngredientStage)
        {
            StageIngredientNow = 0;
            StageUpgradeNow++;
        }
        SaveStages();
        MetarialRequests = [];
        ReadCurrentStage();
        CheckUnlockUpgrade();
    }

    /// <summary>Registers the building's upgrade mission while its requests are open, unless one is already open.</summary>
    public void CreateNewMission()
    {
        if (State != UpgradeState.Open || Missions is not { } missions || missions.HasUpgradeMission(registrar, building))
            return;
        missions.RegisterMission(new DataRegisterMissionUpgradeBuilding(registrar, DialogForm, building,
            StageUpgradeNow, StageIngredientNow, TotalIngredientStage));
    }

    /// <summary>
    /// Opens the upgrade dialog on the current stage, in the owner's form; false when its requests are not open
    /// or the form is not one the dialog has.
    /// </summary>
    /// <param name="valueNow">The value shown as current: the capacity now, or the energy a repair gives back.</param>
    public bool OpenDialog(string name, int valueNow, Action cancel, Action success)
    {
        if (State != UpgradeState.Open || CurrentStage is not { } stage || CenterUpgrade.In(host) is not { } dialog)
            return false;
        var callBack = new DataCallBackUpgrade(cancel, success, UpdateStatusMetarial);
        int number = StageIngredientNow + 1;
        switch (DialogForm)
        {
            case ID_TYPE_UPGRADE.Building:
                dialog.RegisterUpgrade(name, number, TotalIngredientStage, stage.IconUpgrade, MetarialRequests, callBack);
                return true;
            case ID_TYPE_UPGRADE.Capacity:
                dialog.RegisterUpgrade(name, number, valueNow, stage.Capacity, stage.IconUpgrade, MetarialRequests, callBack);
                return true;
            case ID_TYPE_UPGRADE.Acceleration:
                dialog.RegisterUpgrade(name, number, stage.Acceleration, stage.IconUpgrade, MetarialRequests, callBack);
                return true;
            case ID_TYPE_UPGRADE.FixesBroken:
                dialog.RegisterUpgrade(name, valueNow, stage.IconUpgrade, MetarialRequests, callBack);
                return true;
            default:
                return false;
        }
    }

    private void SaveStatus() => Prefs.SetInt(keys.Status, StatusUpgrade);

    private void SaveStages()
    {
        Prefs.SetInt(keys.StageUpgrade, StageUpgradeNow);
        Prefs.SetInt(keys.StageIngredient, StageIngredientNow);
    }
}
