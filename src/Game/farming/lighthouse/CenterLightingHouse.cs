using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Progress;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

/// <summary>
/// The lighthouse, the long last goal: bought once, then raised stage by stage with materials, each stage
/// opening at its level and showing a new look. Its level-up hook runs after every other manager's.
/// </summary>
public sealed class CenterLightingHouse : Manager<CenterLightingHouse>, ILevelUpListener, IMissionRegistrar, IShopBuyer
{
    public const string NumberKey = "NumberOfLightingHouse";

    public static readonly UpgradeKeys Keys = new(
        "StatusUpgradeLightingHouse",
        "StageUpgradeNowLightingHouse",
        "StageIngredientNowLightingHouse",
        r => SaveKey.Of("StatusMetarialRequestLightingHouse", r));

    public DataLightingHouseLive dataLightingHouse = new();

    /// <summary>The lighthouse's live state.</summary>
    public sealed class DataLightingHouseLive
    {
        /// <summary>How many were bought; the lighthouse stands once it is above 0.</summary>
        public int NumberLightingHouse;
        public StagedUpgrade Upgrade = null!;
        public LightingHouse? LightingHouseLive;
    }

    public LevelUpOrder Order => LevelUpOrder.CenterLightingHouse;

    private static DataLightingHouse Data => ManagerData.ins?.LightingHouse ?? new DataLightingHouse();

    public StagedUpgrade Upgrade => dataLightingHouse.Upgrade;

    public bool Bought => dataLightingHouse.NumberLightingHouse > 0;

    protected override void OnCreated()
    {
        MissionRegistrars.Add(Host, ID_REGISTER_MISSION.LIGHTINGHOUSE, this);
        ShopBuyers.Add(Host, ID_TYPE_BUILDING.LIGHTINGHOUSE, this);
    }

    public void InitData(bool haskey)
    {
        var prefs = Host.Preferences;
        var live = dataLightingHouse = new DataLightingHouseLive
        {
            Upgrade = new StagedUpgrade(Host, Data.DataUpgrades, Keys, UpgradeStatusCodes.ClosedOpen, ID_REGISTER_MISSION.LIGHTINGHOUSE, 0, null),
        };
        if (!haskey)
        {
            // Not bought yet: its first stage is looked at when it is.
            live.Upgrade.InitNew(offer: false);
            prefs.SetInt(NumberKey, 0);
            return;
        }
        live.NumberLightingHouse = prefs.GetInt(NumberKey);
        live.Upgrade.Load();
        if (!Bought)
            return;
        var at = new Vector3(prefs.GetFloat(LightingHouse.XKey), prefs.GetFloat(LightingHouse.YKey), prefs.GetFloat(LightingHouse.ZKey));
        live.LightingHouseLive = Make(LightingHousePrefabNow(), at);
        live.LightingHouseLive.InitData();
    }

    private LightingHouse Make(DataLook look, Vector3 at)
    {
        var actor = Actor.CreateChild("LightingHouse");
        actor.Position = at;
        var house = actor.Add<LightingHouse>();
        house.BuildFrom(look);
        return house;
    }

    /// <summary>A new lighthouse for the shop to place, in the look it has now.</summary>
    public LightingHouse CreateLightingHouse(Vector3 at) => Make(LightingHousePrefabNow(), at);

    /// <summary>The look of the last stage completed, else the first.</summary>
    public DataLook LightingHousePrefabNow() => Upgrade.CurrentLook ?? Data.LightingHouseFirst;

    /// <summary>The shop placed the lighthouse: its current stage opens if its level is reached. No mission yet.</summary>
    public void RegisterBuyLightingHouse(LightingHouse house)
    {
        var live = dataLightingHouse;
        live.NumberLightingHouse++;
        Host.Preferences.SetInt(NumberKey, live.NumberLightingHouse);
        live.LightingHouseLive = house;
        if (!Upgrade.IsDone)
            Host.Services.Log("Lighthouse bought; its next stage opens at level index " + Upgrade.LevelUnlockStatus.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Upgrade.CheckUnlockUpgrade();
    }

    NormalTouchHadle? IShopBuyer.CreateBought(int idTrust, int idSerial, DataLook prefab, Vector3 at) => CreateLightingHouse(at);

    void IShopBuyer.RegisterBuy(int idTrust, NormalTouchHadle building)
    {
        if (building is LightingHouse house)
            RegisterBuyLightingHouse(house);
    }

    void IShopBuyer.NextMission(int idTrust) => NextMission();

    public void LevelUpCheckUnlock(int level) => LevelUnlockCheckUnlock(level);

    /// <summary>The last of the level-up's managers: a waiting stage whose level this is opens, with its mission.</summary>
    public void LevelUnlockCheckUnlock(int level)
    {
        if (Bought)
            Upgrade.LevelUpCheckUnlock(level);
    }

    /// <summary>Opens the building form of the dialog; false while the requests are closed.</summary>
    public bool RegisterUpgradeLightingHouse(Action callBackCancel, Action callBackSuccess)
    {
        if (!Upgrade.IsOpen)
            return false;
        if (Upgrade.TypeUpgrade == ID_TYPE_UPGRADE.Building)
            Upgrade.OpenDialog(NameLightingHouse(), 0, callBackCancel, callBackSuccess);
        return true;
    }

    public void UpdateStatusMR(int id_Request, int status) => Upgrade.UpdateStatusMetarial(id_Request, status);

    /// <summary>A stage is done: the lighthouse stands in its new look, and the next stage waits for its level.</summary>
    public void UpgradeLightingHouse()
    {
        var live = dataLightingHouse;
        Upgrade.CompleteStage();
        var at = live.LightingHouseLive?.Actor.Position ?? Vector3.Zero;
        live.LightingHouseLive?.Actor.Destroy();
        live.LightingHouseLive = Make(LightingHousePrefabNow(), new Vector3(at.X, at.Y, 0f));
        live.LightingHouseLive.InitData();
    }

    /// <summary>A collected lighthouse mission, or the shop's: the next upgrade mission while the requests are open.</summary>
    public void NextMission()
    {
        if (Bought)
            Upgrade.CreateNewMission();
    }

    public void GuideTasks()
    {
        if (dataLightingHouse.LightingHouseLive is not { } house)
            return;
        var p = house.Actor.Position;
        CenterCamera.ins?.RegisterMoveCamera(new Vector3(p.X, p.Y + 1f, Host.Camera.Position.Z), 20f);
    }

    public string NameLightingHouse() => CenterLanguage.NameOf(Data);

    public string IconLightingHouseUpgrade(int stageUpgrade, int stageIngredient) => Upgrade.StageAt(stageUpgrade, stageIngredient)?.IconUpgrade ?? "";

    public Rewarded RewardedMissionUpgrade(int stageUpgrade, int stageIngredient) =>
        Upgrade.StageAt(stageUpgrade, stageIngredient)?.RewardedMission ?? Rewarded.None;

    public Rewarded RewardedMission(MissionLive mission, bool success) => RewardedMissionUpgrade(mission.stageUpgrade, mission.stageIngredient);

    public IReadOnlyList<MissionTask> Tasks(MissionLive mission) => [];

    public string Name(MissionLive mission) => NameLightingHouse();

    public string? Icon(MissionLive mission) => IconLightingHouseUpgrade(mission.stageUpgrade, mission.stageIngredient);

    public void NextMission(MissionLive mission) => NextMission();

    public void GuideTasks(MissionLive mission) => GuideTasks();
}
