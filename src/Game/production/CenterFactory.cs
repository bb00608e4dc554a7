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

    public LevelUpOrder Order => Family.ManagerLevelUp;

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
            var live = Factories[i] = new DataFactoryLive
            {
                Upgrade = new StagedUpgrade(Host, kinds[i].DataUpgrades, Keys(i), UpgradeStatusCodes.ClosedOpen, Family.Registrar, i, null),
            };
            if (!haskey)
            {
                // No factory stands yet: its first stage is looked at when it is bought.
                live.Upgrade.InitNew(offer: false);
                Prefs.SetInt(Family.Key(NumberFactoryNowKey, i), 0);
                continue;
            }
            live.NumberFactoryNow = Prefs.GetInt(Family.Key(NumberFactoryNowKey, i));
            live.Upgrade.Load();
            if (!live.Owned)
                continue;
            var at = new Vector3(Prefs.GetFloat(Family.Key(PossitionXKey, i)), Prefs.GetFloat(Family.Key(PossitionYKey, i)), Prefs.GetFloat(Family.Key(PossitionZKey, i)));
            live.Factory = Create(i, at);
        }
    }

    private UpgradeKeys Keys(int id) => new(
        Family.Key(StatusUnlockKey, id),
        Family.Key(StageUpgradeNowKey, id),
        Family.Key(StageIngredientNowKey, id),
        r => Family.Key(StatusMetarialRequestKey, id, r));

    private FactoryBuilding? Create(int id, Vector3 at)
    {
        var factory = CreateFactory?.Invoke(Actor, id, FactoryPrefabNow(id), at);
        factory?.InitData();
        return factory;
    }

    /// <summary>A factory taken from the shop was placed: its current stage is looked at, and a working factory starts its products.</summary>
    public void RegisterBuyFactory(int id, FactoryBuilding placed)
    {
        var live = Factories[id];
        live.NumberFactoryNow++;
        Prefs.SetInt(Family.Key(NumberFactoryNowKey, id), live.NumberFactoryNow);
        live.Factory = placed;
        live.Upgrade.CheckUnlockUpgrade();
        // A building site makes nothing until it is built.
        if (TypeUseNowOfFactories(id) == ID_TYPE_UPGRADE.Building)
            return;
        Panel?.StartMission(id);
    }

    /// <summary>A new level opens an owned factory's waiting stage, with its mission.</summary>
    public void LevelUpCheckUnlock(int level)
    {
        foreach (var live in Factories)
        {
            if (live.Owned)
                live.Upgrade.LevelUpCheckUnlock(level);
        }
    }

    /// <summary>Opens the upgrade dialog of a factory's current stage: a building site's or an acceleration's.</summary>
    public void RegisterUpgrade(int id, Action success, Action cancel)
    {
        IdFactoryNow = id;
        if (TypeUseNowOfFactories(id) is ID_TYPE_UPGRADE.Building or ID_TYPE_UPGRADE.Acceleration)
            Factories[id].Upgrade.OpenDialog(NameFactory(id), 0, cancel, success);
    }

    /// <summary>
    /// A stage was completed: the next stage becomes current, a factory just built starts its products, the
    /// object gives way to the next look, and an item factory pays the stage's building reward.
    /// </summary>
    public void UpgradeFactory(int id)
    {
        var upgrade = Factories[id].Upgrade;
        var reward = Family.GrantsBuildingReward ? upgrade.CurrentStage?.RewardedBuilding : null;
        int u = upgrade.StageUpgradeNow;
        bool building = upgrade.TypeUpgrade == ID_TYPE_UPGRADE.Building;
        upgrade.CompleteStage();
        if (building && upgrade.StageUpgradeNow > u)
            Panel?.StartMission(id);

        var live = Factories[id];
        var at = live.Factory?.Actor.Position ?? Vector3.Zero;
        live.Factory?.Actor.Destroy();
        live.Factory = Create(id, at);
        if (reward is not null)
            Hub.HarvestRewarded(reward, at);
    }

    /// <summary>A collected upgrade mission of this registrar: the next stage's mission, if its requests are open.</summary>
    public void NextMission(int id)
    {
        if (id >= 0 && id < Factories.Length)
            Factories[id].Upgrade.CreateNewMission();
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
        return lang.Name(Kinds[id]);
    }

    public UpgradeState StatusFactoryNow(int id) => Factories[id].Upgrade.State;

    public int NumberMFT(int id) => Kinds[id].NumberMFT;

    public int TimeMFTProduct(int id, int product) =>
        product >= 0 && product < Kinds[id].Recipes.Count ? Kinds[id].Recipes[product].TimeManufacture : 0;

    /// <summary>The type of the factory's current upgrade; Normal once none is left.</summary>
    public ID_TYPE_UPGRADE TypeUseNowOfFactories(int id) => Factories[id].Upgrade.TypeUpgrade;

    public int LevelUnlockStatusUpradeNow(int id) => Factories[id].Upgrade.CurrentStage?.LevelUnlock ?? 0;

    /// <summary>The look of the last completed stage, or the first look before any.</summary>
    public DataLook FactoryPrefabNow(int id) => Factories[id].Upgrade.CurrentLook ?? Kinds[id].FactoryFirst;

    private MetarialUpgrade? Stage(int id, int u, int s) => id >= 0 && id < Factories.Length ? Factories[id].Upgrade.StageAt(u, s) : null;

    /// <summary>Writes a factory's position, when a placement or a move ends.</summary>
    public void SavePossition(int id, Vector3 at)
    {
        Prefs.SetFloat(Family.Key(PossitionXKey, id), at.X);
        Prefs.SetFloat(Family.Key(PossitionYKey, id), at.Y);
        Prefs.SetFloat(Family.Key(PossitionZKey, id), at.Z);
    }
}
