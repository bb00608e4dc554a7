namespace Tidehearth.Game.Core;

/// <summary>The live state of a building that grows by staged upgrades, read through its upgrade's own numbers.</summary>
public abstract class UpgradedLive
{
    public StagedUpgrade Upgrade = null!;

    public int StatusUpgrade => Upgrade.StatusUpgrade;
    public int LevelUnlockStatus => Upgrade.LevelUnlockStatus;
    public int StageUpgradeNow => Upgrade.StageUpgradeNow;
    public int TotalStageUpgrade => Upgrade.TotalStageUpgrade;
    public int StageIngredientNow => Upgrade.StageIngredientNow;
    public ID_TYPE_UPGRADE TypeUpgrade => Upgrade.TypeUpgrade;
    public DataMetarialRequest[] MetarialRequests => Upgrade.MetarialRequests;
}
