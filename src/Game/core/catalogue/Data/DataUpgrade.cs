namespace Tidehearth.Game.Core.Catalogue;

/// <summary>One upgrade of a building: the dialog form of its stages and the stages in order.</summary>
public sealed record DataUpgrade
{
    public ID_TYPE_UPGRADE TypeUse { get; init; }
    public IReadOnlyList<MetarialUpgrade> Stage { get; init; } = [];
}

/// <summary>One stage of an upgrade.</summary>
public sealed record MetarialUpgrade
{
    /// <summary>Level index that opens its requests.</summary>
    public int LevelUnlock { get; init; }
    /// <summary>Capacity once done: storages, the hut, the dinner table.</summary>
    public int Capacity { get; init; }
    /// <summary>Shown in the dialog only; the game speeds nothing up.</summary>
    public float Acceleration { get; init; }
    /// <summary>Sprite of the dialog and of the mission.</summary>
    public string IconUpgrade { get; init; } = "";
    /// <summary>The building's look once the stage is done.</summary>
    public DataLook Prefab { get; init; } = DataLook.Missing;
    public IReadOnlyList<MetarialRequest> Request { get; init; } = [];
    /// <summary>Granted when the stage is done, by item factories only.</summary>
    public Rewarded RewardedBuilding { get; init; } = Rewarded.None;
    /// <summary>Reward of the stage's upgrade mission.</summary>
    public Rewarded RewardedMission { get; init; } = Rewarded.None;
}

/// <summary>One material requirement.</summary>
public sealed record MetarialRequest
{
    public ID_STORAGE ID_STORAGE { get; init; }
    /// <summary>Item id within that storage.</summary>
    public int ID_ITEM { get; init; }
    public int QUANTITY { get; init; }
}
