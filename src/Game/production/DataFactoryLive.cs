namespace Tidehearth.Game.Production;

/// <summary>Whether the requests of a factory's current stage are open.</summary>
public enum FactoryRequestStatus
{
    /// <summary>Waiting for the level, or no upgrade left.</summary>
    Closed = 0,
    Open = 1,
}

/// <summary>The live record of one factory kind: owned or not, the upgrade and stage reached, the requests, the object.</summary>
public sealed class DataFactoryLive
{
    public FactoryRequestStatus StatusUpgrade;

    /// <summary>Purchases of the kind; above 0 the factory is owned and placed.</summary>
    public int NumberFactoryNow;

    /// <summary>u: the current upgrade, 0 .. T.</summary>
    public int StageUpgradeNow;

    /// <summary>T: the kind's number of upgrades.</summary>
    public int TotalStageUpgrade;

    /// <summary>s: the next stage of upgrade u to complete.</summary>
    public int StageIngredientNow;

    /// <summary>Stages of upgrade u; 0 once every upgrade is done.</summary>
    public int TotalIngredientStage;

    public int LevelUnlockStatusUpgrade;

    public FactoryBuilding? Factory;

    public DataMetarialRequest[]? MetarialRequest;

    public bool Owned => NumberFactoryNow > 0;

    public bool UpgradeLeft => StageUpgradeNow < TotalStageUpgrade;
}
