namespace Tidehearth.Game.Ads;

/// <summary>The host of a game that runs in no phone application: every call does nothing and answers no.</summary>
public sealed class NoHostActivity : IHostActivity
{
    public static readonly NoHostActivity Instance = new();

    public void Call(string method) { }

    public string CallForText(string method) => "";

    public bool CallForTruth(string method) => false;
}
