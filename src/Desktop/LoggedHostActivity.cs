using Tidehearth.Game.Ads;

namespace Tidehearth.Desktop;

/// <summary>The host application as the desktop stands in for it: each call is written to the log and answered with no.</summary>
internal sealed class LoggedHostActivity(Log log) : IHostActivity
{
    public void Call(string method) => log.Write($"The host was asked for \"{method}\"; the desktop has no such thing.");

    public string CallForText(string method)
    {
        Call(method);
        return "";
    }

    public bool CallForTruth(string method)
    {
        Call(method);
        return false;
    }
}
