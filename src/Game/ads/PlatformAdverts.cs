using Tidehearth.Engine;

namespace Tidehearth.Game.Ads;

/// <summary>What the platform lends the advertising classes, or stand-ins that do nothing.</summary>
internal static class PlatformAdverts
{
    public static IAdvertising Service(Host host) => host.Services.Find<IAdvertising>() ?? NoAdvertising.Instance;

    public static IHostActivity Activity(Host host) => host.Services.Find<IHostActivity>() ?? NoHostActivity.Instance;
}
