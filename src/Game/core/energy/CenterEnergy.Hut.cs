using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Farming;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Core;

public sealed partial class CenterEnergy
{
    public const string HutXKey = "PossitionXTheHut", HutYKey = "PossitionYTheHut", HutZKey = "PossitionZTheHut";

    /// <summary>The hut on the island.</summary>
    public TheHut? theHut;

    public Actor? TheHutLive => theHut?.Actor;

    /// <summary>Makes the hut in a look at a world point; set by the scene.</summary>
    public Func<DataLook, Vector3, TheHut>? CreateHut;

    private static DataEnergy? Data => ManagerData.ins?.Energy;

    private StagedUpgrade HutUpgrade => dataTheHutLive.Upgrade;

    private void InitHut(bool haskey)
    {
        var data = Data ?? new DataEnergy();
        dataTheHutLive.Upgrade = new StagedUpgrade(Host, data.DataUpgrades, UpgradeKeys.TheHut, UpgradeStatusCodes.OfferedClosedOpen,
            ID_REGISTER_MISSION.ENERGY, 0, null);
        if (haskey)
            HutUpgrade.Load();
        else
            HutUpgrade.InitNew(offer: false);
        var prefs = Host.Preferences;
        var at = ScenePosition();
        if (haskey && prefs.HasKey(HutXKey))
            at = new Vector3(prefs.GetFloat(HutXKey), prefs.GetFloat(HutYKey), prefs.GetFloat(HutZKey));
        MakeHut(at);
        if (!haskey)
            SaveHutPosition(at);
        dataTheHutLive.MAX_Capacity = Max_CapacityEnergyNow();
    }

    private static Vector3 ScenePosition()
    {
        var cell = ManagerData.ins?.Catalogue.Scene.TheHut.Cell ?? default;
        return ManagerMaps.ins?.Map is null ? Vector3.Zero : new Vector3(ManagerMaps.ins.NodeMapToWorldPos(cell.X, cell.Z), 0);
    }

    private void MakeHut(Vector3 at)
    {
        theHut?.Actor.Destroy();
        theHut = null;
        var look = HutUpgrade.CurrentLook ?? ManagerData.ins?.Catalogue.Scene.TheHut.Look;
        if (CreateHut is null || look is null)
            return;
        theHut = CreateHut(look, at);
        theHut.InitData();
    }

    public void SaveHutPosition(Vector3 at)
    {
        Host.Preferences.SetFloat(HutXKey, at.X);
        Host.Preferences.SetFloat(HutYKey, at.Y);
        Host.Preferences.SetFloat(HutZKey, at.Z);
    }

    public int Max_CapacityEnergyNow() => HutUpgrade.CurrentCapacity(Data?.CapacityStart ?? 0);

    /// <summary>The tutorial's hut step offers the hut's upgrades for the first time.</summary>
    public void StartMission() => HutUpgrade.Offer();

    /// <summary>A new level may open the hut's waiting stage; a hut not yet offered takes no notice.</summary>
    public void LevelUpCheckUnlock(int level)
    {
        if (HutUpgrade.LevelUpCheckUnlock(level))
            NextMission();
    }

    /// <summary>A running tutorial moves on a step; then the hut's mission while its requests are open.</summary>
    public void NextMission()
    {
        if (CenterGame.ins?.Guide is { Running: true } guide)
            guide.NextMission();
        HutUpgrade.CreateNewMission();
    }

    /// <summary>Opens the hut's upgrade dialog; false when its requests are not open.</summary>
    public bool RegisterUpgradeTheHut(Action callBackCancel, Action callBackSuccess)
    {
        if (HutUpgrade.DialogForm is not (ID_TYPE_UPGRADE.Capacity or ID_TYPE_UPGRADE.Building))
            return false;
        return HutUpgrade.OpenDialog(NameTheHut(), dataTheHutLive.MAX_Capacity, callBackCancel, callBackSuccess);
    }

    /// <summary>The hut has nothing left to upgrade: a tap says nothing about levels.</summary>
    public bool HutFullyUpgraded => HutUpgrade.IsDone;

    public void UpdateStatusMR(int id_Request, int status) => HutUpgrade.UpdateStatusMetarial(id_Request, status);

    /// <summary>A hut stage is done: the hut takes its next look and the maximum its new value; energy stays.</summary>
    public void UpgradeTheHut()
    {
        HutUpgrade.CompleteStage();
        MakeHut(theHut?.Actor.Position ?? ScenePosition());
        dataTheHutLive.MAX_Capacity = Max_CapacityEnergyNow();
        SetUIEnergyInterface();
    }

    public Rewarded RewardedMissionUpgrade(int stageUpgrade, int stageIngredient) =>
        HutUpgrade.StageAt(stageUpgrade, stageIngredient)?.RewardedMission ?? Rewarded.None;

    public string NameTheHut() => Data is { } d ? CenterLanguage.NameOf(d) : "";

    public string IconTheHutUpgrade(int stageUpgrade, int stageIngredient) =>
        HutUpgrade.StageAt(stageUpgrade, stageIngredient)?.IconUpgrade ?? "";

    public int Max_CapacityEnergy(int stageUpgrade, int stageIngredient) => HutUpgrade.StageAt(stageUpgrade, stageIngredient)?.Capacity ?? 0;

    public DataLook? StorageTheHut(int stageUpgrade, int stageIngredient) => HutUpgrade.StageAt(stageUpgrade, stageIngredient)?.Prefab;

    public int LevelUnlockStatusUpgradeTheHut(int stageUpgrade, int stageIngredient) => HutUpgrade.StageAt(stageUpgrade, stageIngredient)?.LevelUnlock ?? 0;

    public int LevelUnlockStatusUpgradeTheHutNow() => HutUpgrade.LevelUnlockStatus;

    public ID_TYPE_UPGRADE TheHutTypeUseNow() => HutUpgrade.TypeUpgrade;
}
