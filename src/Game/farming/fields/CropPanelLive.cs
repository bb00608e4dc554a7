using Tidehearth.Engine;
using Tidehearth.Game.Production;

namespace Tidehearth.Game.Farming;

/// <summary>Whether a seed can be sown yet, as it is saved.</summary>
public enum SeedStatus
{
    Locked = 0,
    Unlocked = 1,
}

/// <summary>A crop kind's part of the panel: its row, its seed missions and its seeds.</summary>
public sealed class DataToolCropLive
{
    public required MissionChain Chain { get; init; }

    public ChainStatus StatusMission => Chain.StatusMission;
    public int ProcessMission => Chain.ProcessMission;
    public int TotalProcessMission => Chain.TotalProcessMission;

    public Actor? Tool;
    public Widget? Content;
    public DataSeedLive[] seedLives = [];
}

/// <summary>One seed in the panel: its lock, its product and its button.</summary>
public sealed class DataSeedLive
{
    /// <summary>2: planting, then harvesting, is the seed's chain.</summary>
    public const int TotalProcessMission = 2;

    public SeedStatus Status;
    public ID_STORAGE Id_Storage;
    public int Id_Item;

    /// <summary>The count the button shows; nothing changes it, so the text stays empty.</summary>
    public int Quantity;

    /// <summary>The level index at which the seed opens: its product's.</summary>
    public int LevelUnlock;

    public SeedButtonParts? Button;
}
