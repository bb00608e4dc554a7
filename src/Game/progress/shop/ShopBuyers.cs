using System.Runtime.CompilerServices;
using Tidehearth.Engine;

namespace Tidehearth.Game.Progress;

/// <summary>The building managers of one running game that take purchases from the shop, by the kind they build.</summary>
public static class ShopBuyers
{
    private static readonly ConditionalWeakTable<Host, Dictionary<ID_TYPE_BUILDING, IShopBuyer>> byHost = [];

    public static void Add(Host host, ID_TYPE_BUILDING kind, IShopBuyer buyer) => byHost.GetOrCreateValue(host)[kind] = buyer;

    public static IShopBuyer? Find(Host host, ID_TYPE_BUILDING kind) =>
        byHost.TryGetValue(host, out var buyers) && buyers.TryGetValue(kind, out var b) ? b : null;
}
