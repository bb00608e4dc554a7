namespace Tidehearth.Game.Core;

/// <summary>What the upgrade dialog tells its owner: closed, stage completed, a row handed in (row, status).</summary>
public sealed record DataCallBackUpgrade(Action callBackCancel, Action callBackSuccess, Action<int, int> callStatusMetarialUprage)
{
    public Action actionCancel => callBackCancel;
    public Action actionSuccess => callBackSuccess;
    public Action<int, int> actionMetarialUprage => callStatusMetarialUprage;
}
