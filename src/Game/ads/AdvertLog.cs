using Tidehearth.Engine;

namespace Tidehearth.Game.Ads;

/// <summary>The advertising classes' log lines, written to the platform's log.</summary>
internal static class AdvertLog
{
    public static void Info(Host host, string line) => host.Services.Log(line);

    public static void Error(Host host, string line) => host.Services.Log("Error: " + line);
}
