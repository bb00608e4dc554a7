namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Room kinds, index ID_ROOM.</summary>
public sealed record DataRooms
{
    public IReadOnlyList<DataRoom> Data { get; init; } = [];
}

/// <summary>A toilet or a shower.</summary>
public sealed record DataRoom : INamed
{
    public string NameVNS { get; init; } = "";
    public string NameENG { get; init; } = "";
    public string NameINS { get; init; } = "";
    /// <summary>Not read by the game.</summary>
    public int QuantiyProperty { get; init; }
    /// <summary>Seconds of service until it breaks.</summary>
    public int TimeBroken { get; init; }
    public int MaxNumberUseRoom { get; init; }
    public DataLook RoomFirst { get; init; } = DataLook.Missing;
    public DataLook RoomBroken { get; init; } = DataLook.Missing;
    public DataFixesBroken DataBroken { get; init; } = new();
    /// <summary>Reward per use.</summary>
    public Rewarded rewardedUseRoom { get; init; } = Rewarded.None;
    public IReadOnlyList<DataUpgrade> DataUpgrades { get; init; } = [];
}

/// <summary>The repair of a broken room.</summary>
public sealed record DataFixesBroken
{
    /// <summary>Only shown in the repair dialog.</summary>
    public int ReduceMaxEnergy { get; init; }
    public string IconBrokenFixes { get; init; } = "";
    public IReadOnlyList<MetarialRequest> RequestFixes { get; init; } = [];
}
