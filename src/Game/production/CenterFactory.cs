using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Production;

/// <summary>
/// The manager of one family's factories: which kinds are owned, their upgrade stages and requests, and the
/// factory objects on the island. The food and item managers are this class with their family.
/// </summary>
public abstract partial class CenterFactory<TSelf> : Manager<TSelf>, IFactoryManager, ILevelUpListener where TSelf : CenterFactory<TSelf>
{
    public const string StatusUnlockKey = "StatusUnlock";
    public const string NumberFactoryNowKey = "NumberFactoryNow";
    public const string StageUpgradeNowKey = "StageUpgradeNow";
    public const string StageIngredientNowKey = "StageIngredientNow";
    public const string StatusMetarialRequestKey = "StatusMetarialRequest";
    public const string PossitionXKey = "PossitionX", PossitionYKey = "PossitionY", PossitionZKey = "PossitionZ";

    /// <summary>The factory whose upgrade dialog was opened last; the dialog's status callback writes to it.</summary>
    public int IdFactoryNow;

    public DataFactoryLive[] Factories = [];

    public abstract FactoryFamily Family { get; }

    public abstract LevelUpOrder Order { get; }

    /// <summary>The family's manufacture panel.</summary>
    protected abstract IToolFactory? Panel { get; }

    /// <summary>Builds a factory object of a look at a world position under a parent; set by the scene.</summary>
    public Func<Actor, int, DataLook, Vector3, FactoryBuilding>? CreateFactory { get; set; }

    public IReadOnlyList<FactoryKind> Kinds => Family.KindsOf(ManagerData.ins!.Catalogue);

    private static IProductionHub Hub => ProductionHub.Current;

    private Preferences Prefs => Host.Preferences;

    public void InitData(bool haskey)
    {
        var kinds = Kinds;
        Factories = new DataFactoryLive[kinds.Count];
        for (int i = 0; i < kinds.Count; i++)
        {
            var live = Factories[i] = new DataFactoryLive { TotalStageUpgrade = kinds[i].DataUpgrades.Count };
            if (!haskey)
            {
                SaveStatus(i);
                Prefs.SetInt(Family.Key(NumberFactoryNowKey, i), 0);
                SaveStages(i);
                continue;
            }
            live.StatusUpgrade = (FactoryRequestStatus)Prefs.GetInt(Family.Key(StatusUnlockKey, i));
            live.NumberFactoryNow = Prefs.GetInt(Family.Key(NumberFactoryNowKey, i));
            live.StageUpgradeNow = Math.Clamp(Prefs.GetInt(Family.Key(StageUpgradeNowKey, i)), 0, live.TotalStageUpgrade);
            live.StageIngredientNow = Math.Max(0, Prefs.GetInt(Family.Key(StageIngredientNowKey, i)));
            if (!live.Owned)
                continue;
            if (live.UpgradeLeft)
            {
                live.TotalIngredientStage = Stages(i, live.StageUpgradeNow).Count;
                live.StageIngredientNow = Math.Min(live.StageIngredientNow, Math.Max(0, live.TotalIngredientStage - 1));
                live.LevelUnlockStatusUpgrade = Stage(i, live.StageUpgradeNow, live.StageIngredientNow)?.LevelUnlock ?? 0;
            }
            else
            {
                live.StatusUpgrade = FactoryRequestStatus.Closed;
            }
            if (live.StatusUpgrade == FactoryRequestStatus.Open)
                live.MetarialRequest = ReadRequests(i);
            var at = new Vector3(Prefs.GetFloat(Family.Key(PossitionXKey, i)), Prefs.GetFloat(Family.Key(PossitionYKey, i)), Prefs.GetFloat(Family.Key(PossitionZKey, i)));
            live.Factory = Create(i, at);
        }
    }

    private FactoryBuilding? Create(int id, Vector3 at)
    {
        var factory = CreateFactory?.Invoke(Actor, id, FactoryPrefabNow(id), at);
        factory?.InitData();
        return factory;
    }

    /// <summary>A factory taken from the shop was placed.</summary>
    public void RegisterBuyFactory(int id, FactoryBuilding placed)
    {
        var live = Factories[id];
        live.NumberFactoryNow++;
        Prefs.SetInt(Family.Key(NumberFactoryNowKey, id), live.NumberFactoryNow);
        live.Factory = placed;
        if (live.UpgradeLeft)
        {
            live.TotalIngredientStage = Stages(id, live.StageUpgradeNow).Count;
            live.LevelUnlockStatusUpgrade = Stage(id, live.StageUpgradeNow, live.StageIngredientNow)?.LevelUnlock ?? 0;
            CheckUnlockUpgrade(id);
            // A building site makes nothing until it is built.
            if (TypeUseNowOfFactories(id) == ID_TYPE_UPGRADE.Building)
                return;
        }
        else
        {
            live.StatusUpgrade = FactoryRequestStatus.Closed;
            SaveStatus(id);
        }
        Panel?.StartMission(id);
    }

    public void CheckUnlockUpgrade(int id)
    {
        var live = Factories[id];
        if (Hub.CheckLevel(live.LevelUnlockStatusUpgrade))
        {
            UnlockStatusUpgrade(id);
            return;
        }
        live.StatusUpgrade = FactoryRequestStatus.Closed;
        SaveStatus(id);
    }

    public void UnlockStatusUpgrade(int id)
    {
        var live = Factories[id];
        live.StatusUpgrade = FactoryRequestStatus.Open;
        SaveStatus(id);
        var requests = Stage(id, live.StageUpgradeNow, live.StageIngredientNow)?.Request ?? [];
        live.MetarialRequest = new DataMetarialRequest[requests.Count];
        for (int r = 0; r < requests.Count; r++)
        {
            live.MetarialRequest[r] = new DataMetarialRequest
            {
                ID_STORAGE = requests[r].ID_STORAGE,
                ID_ITEM = requests[r].ID_ITEM,
                QUANTITY = requests[r].QUANTITY,
            };
            Prefs.SetInt(Family.Key(StatusMetarialRequestKey, id, r), 0);
        }
    }

    public void LevelUpCheckUnlock(int level)
    {
        for (int i = 0; i < Factories.Length; i++)
        {
            var live = Factories[i];
            if (!live.Owned || live.StatusUpgrade != FactoryRequestStatus.Closed || !live.UpgradeLeft)
                continue;
            if (Stage(i, live.StageUpgradeNow, live.StageIngredientNow)?.LevelUnlock != level)
                continue;
            UnlockStatusUpgrade(i);
            CreateNewMission(i);
        }
    }

    /// <summary>Opens the upgrade dialog of a factory's current stage, in the form its upgrade asks for.</summary>
    public void RegisterUpgrade(int id, Action success, Action cancel)
    {
        IdFactoryNow = id;
        var live = Factories[id];
        var type = TypeUseNowOfFactories(id);
        if (type is not (ID_TYPE_UPGRADE.Building or ID_TYPE_UPGRADE.Acceleration))
            return;
        var stage = Stage(id, live.StageUpgradeNow, live.StageIngredientNow);
        Hub.RegisterUpgrade(new UpgradeDialogRequest(type, NameFactory(id), live.StageIngredientNow + 1, live.TotalIngredientStage,
            stage?.Acceleration ?? 0f, stage?.IconUpgrade ?? "", live.MetarialRequest ?? [], cancel, success, UpdateStatusMR));
    }

    /// <summary>The dialog handed in or bought request r of the factory it was opened for.</summary>
    public void UpdateStatusMR(int r, int status)
    {
        var requests = Factories[IdFactoryNow].MetarialRequest;
        if (requests is null || r < 0 || r >= requests.Length)
            return;
        requests[r].Status = status;
        Prefs.SetInt(Family.Key(StatusMetarialRequestKey, IdFactoryNow, r), status);
    }

    /// <summary>A stage was completed: the next stage or upgrade, the next look, the next requests.</summary>
    public void UpgradeFactory(int id)
    {
        var live = Factories[id];
        var done = Stage(id, live.StageUpgradeNow, live.StageIngredientNow);
        var reward = Family.GrantsBuildingReward ? done?.RewardedBuilding : null;
        live.StatusUpgrade = FactoryRequestStatus.Closed;
        live.StageIngredientNow++;
        Hub.UpdateMissionUpgrade(Family.Registrar, id, live.StageUpgradeNow, live.StageIngredientNow);
        if (live.StageIngredientNow >= live.TotalIngredientStage)
        {
            bool wasBuilding = TypeUseOfFactories(id, live.StageUpgradeNow) == ID_TYPE_UPGRADE.Building;
            live.StageUpgradeNow++;
            live.StageIngredientNow = 0;
            if (wasBuilding)
                Panel?.StartMission(id);
            live.TotalIngredientStage = live.UpgradeLeft ? Stages(id, live.StageUpgradeNow).Count : 0;
        }
        SaveStages(id);

        var at = live.Factory?.Actor.Position ?? Vector3.Zero;
        live.Factory?.Actor.Destroy();
        live.Factory = Create(id, at);

        if (live.UpgradeLeft)
        {
            live.LevelUnlockStatusUpgrade = Stage(id, live.StageUpgradeNow, live.StageIngredientNow)?.LevelUnlock ?? 0;
            CheckUnlockUpgrade(id);
        }
        else
        {
            live.StatusUpgrade = FactoryRequestStatus.Closed;
            SaveStatus(id);
        }
        if (reward is not null)
            Hub.HarvestRewarded(reward, at);
    }

    public void CreateNewMission(int id)
    {
        var live = Factories[id];
        Hub.RegisterMissionUpgrade(Family.Registrar, TypeUseNowOfFactories(id), id, live.StageUpgradeNow, live.StageIngredientNow, live.TotalIngredientStage);
    }

    /// <summary>A collected upgrade mission of this registrar: the next stage's mission, if its requests are open.</summary>
    public void NextMission(int id)
    {
        if (id >= 0 && id < Factories.Length && Factories[id].StatusUpgrade == FactoryRequestStatus.Open)
            CreateNewMission(id);
    }

    /// <summary>Shows the player where an owned factory stands.</summary>
    public void GuideTasks(int id)
    {
        if (id < 0 || id >= Factories.Length || !Factories[id].Owned || Factories[id].Factory is not { } factory)
            return;
        var p = factory.Actor.Position;
        CenterCamera.ins?.RegisterMoveCamera(new Vector3(p.X, p.Y + 1, Host.Camera.Position.Z), 20);
    }

    public Rewarded RewardedMissionUpgrade(int id, int u, int s) => Stage(id, u, s)?.RewardedMission ?? Rewarded.None;

    public string IconFactoryUpgrade(int id, int u, int s) => Stage(id, u, s)?.IconUpgrade ?? "";

    public string NameFactory(int id)
    {
        if (id < 0 || id >= Kinds.Count || CenterLanguage.ins is not { } lang)
            return "";
        return lang.Pick(Kinds[id].NameENG, Kinds[id].NameVNS, Kinds[id].NameINS);
    }

    public int StageUpgradeNow(int id) => Factories[id].StageUpgradeNow;

    public int StageIngredientNow(int id) => Factories[id].StageIngredientNow;

    public FactoryRequestStatus StatusFactoryNow(int id) => Factories[id].StatusUpgrade;

    public int NumberMFT(int id) => Kinds[id].NumberMFT;

    public int TimeMFTProduct(int id, int product) =>
        product >= 0 && product < Kinds[id].Recipes.Count ? Kinds[id].Recipes[product].TimeManufacture : 0;

    public ID_TYPE_UPGRADE TypeUseOfFactories(int id, int u) =>
        u >= 0 && u < Kinds[id].DataUpgrades.Count ? Kinds[id].DataUpgrades[u].TypeUse : ID_TYPE_UPGRADE.Normal;

    public ID_TYPE_UPGRADE TypeUseNowOfFactories(int id)
    {
        var live = Factories[id];
        return live.TotalStageUpgrade <= 0 || !live.UpgradeLeft ? ID_TYPE_UPGRADE.Normal : TypeUseOfFactories(id, live.StageUpgradeNow);
    }

    public int LevelUnlockStatusUprade(int id, int u, int s) => Stage(id, u, s)?.LevelUnlock ?? 0;

    public int LevelUnlockStatusUpradeNow(int id) =>
        Factories[id].TotalStageUpgrade <= 0 ? 0 : LevelUnlockStatusUprade(id, Factories[id].StageUpgradeNow, Factories[id].StageIngredientNow);

    public DataLook FactoryPrefab(int id, int u, int s) => Stage(id, u, s)?.Prefab ?? DataLook.Missing;

    /// <summary>The look of the last completed stage, or the first look before any.</summary>
    public DataLook FactoryPrefabNow(int id)
    {
        var kind = Kinds[id];
        var live = Factories[id];
        int u = live.StageUpgradeNow, s = live.StageIngredientNow;
        if (kind.DataUpgrades.Count == 0 || (u == 0 && s == 0))
            return kind.FactoryFirst;
        if (s > 0)
            return FactoryPrefab(id, u, s - 1);
        var last = Stages(id, u - 1);
        return last.Count > 0 ? last[^1].Prefab : kind.FactoryFirst;
    }

    public float AccelerationFactory(int id, int u, int s) => Stage(id, u, s)?.Acceleration ?? 0f;

    public ID_STORAGE ID_STORAGE_MRU(int id, int u, int s, int r) => Request(id, u, s, r)?.ID_STORAGE ?? ID_STORAGE.CHEST;

    public int ID_ITEM_MRU(int id, int u, int s, int r) => Request(id, u, s, r)?.ID_ITEM ?? 0;

    public int QUANTITY_MRU(int id, int u, int s, int r) => Request(id, u, s, r)?.QUANTITY ?? 0;

    private MetarialRequest? Request(int id, int u, int s, int r) =>
        Stage(id, u, s) is { } stage && r >= 0 && r < stage.Request.Count ? stage.Request[r] : null;

    private IReadOnlyList<MetarialUpgrade> Stages(int id, int u) =>
        u >= 0 && u < Kinds[id].DataUpgrades.Count ? Kinds[id].DataUpgrades[u].Stage : [];

    private MetarialUpgrade? Stage(int id, int u, int s)
    {
        var stages = Stages(id, u);
        return s >= 0 && s < stages.Count ? stages[s] : null;
    }

    private DataMetarialRequest[] ReadRequests(int id)
    {
        var live = Factories[id];
        var requests = Stage(id, live.StageUpgradeNow, live.StageIngredientNow)?.Request ?? [];
        return requests.Select((r, index) => new DataMetarialRequest
        {
            Status = Prefs.GetInt(Family.Key(StatusMetarialRequestKey, id, index)),
            ID_STORAGE = r.ID_STORAGE,
            ID_ITEM = r.ID_ITEM,
            QUANTITY = r.QUANTITY,
        }).ToArray();
    }

    private void SaveStatus(int id) => Prefs.SetInt(Family.Key(StatusUnlockKey, id), (int)Factories[id].StatusUpgrade);

    private void SaveStages(int id)
    {
        Prefs.SetInt(Family.Key(StageUpgradeNowKey, id), Factories[id].StageUpgradeNow);
        Prefs.SetInt(Family.Key(StageIngredientNowKey, id), Factories[id].StageIngredientNow);
    }

    /// <summary>Writes a factory's position, when a placement or a move ends.</summary>
    public void SavePossition(int id, Vector3 at)
    {
        Prefs.SetFloat(Family.Key(PossitionXKey, id), at.X);
        Prefs.SetFloat(Family.Key(PossitionYKey, id), at.Y);
        Prefs.SetFloat(Family.Key(PossitionZKey, id), at.Z);
    }
}
