namespace Tidehearth.Game.Core;

/// <summary>The saved keys of one building's staged upgrade.</summary>
/// <param name="Status">Whether the current stage's requests are open.</param>
/// <param name="StageUpgrade">The upgrade under way.</param>
/// <param name="StageIngredient">The stage of it next to complete.</param>
/// <param name="Request">The key of request r's status.</param>
public sealed record UpgradeKeys(string Status, string StageUpgrade, string StageIngredient, Func<int, string> Request)
{
    /// <summary>A storage's keys: each family followed by the storage id (and the request index).</summary>
    public static UpgradeKeys Storage(int storage) => new(
        SaveKey.Of("StatusUpgradeStorage", storage),
        SaveKey.Of("StageUpgradeNowStorage", storage),
        SaveKey.Of("StageIngredientNowStorage", storage),
        r => SaveKey.Of("StatusMetarialRequestStorage", storage, r));

    public static readonly UpgradeKeys TheHut = new(
        "StatusUpgradeTheHut",
        "StageUpgradeNowTheHut",
        "StageIngredientNowTheHut",
        r => SaveKey.Of("StatusMetarialRequestTheHut", r));
}

/// <summary>Where an upgrade's current stage stands.</summary>
public enum UpgradeState
{
    /// <summary>Never offered yet (the hut before the tutorial's step).</summary>
    NotOffered,

    /// <summary>Waiting for its level, or every upgrade done.</summary>
    Closed,

    /// <summary>The stage's requests are open.</summary>
    Open,
}

/// <summary>How one owner writes the states in its save: the hut counts from "not offered", the others have none.</summary>
public sealed record UpgradeStatusCodes(int Closed, int Open, int? NotOffered = null)
{
    public static readonly UpgradeStatusCodes ClosedOpen = new(0, 1);
    public static readonly UpgradeStatusCodes OfferedClosedOpen = new(1, 2, 0);

    public int Code(UpgradeState state) => state switch
    {
        UpgradeState.Open => Open,
        UpgradeState.NotOffered => NotOffered ?? Closed,
        _ => Closed,
    };

    public UpgradeState State(int code) =>
        code == Open ? UpgradeState.Open : NotOffered == code ? UpgradeState.NotOffered : UpgradeState.Closed;
}
