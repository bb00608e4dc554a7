using System.Runtime.CompilerServices;
using Tidehearth.Engine;

namespace Tidehearth.Game.Progress;

/// <summary>The registrars of one running game, found by their id; each adds itself when it is created.</summary>
public static class MissionRegistrars
{
    private static readonly ConditionalWeakTable<Host, Dictionary<ID_REGISTER_MISSION, IMissionRegistrar>> byHost = [];

    public static void Add(Host host, ID_REGISTER_MISSION id, IMissionRegistrar registrar) =>
        byHost.GetOrCreateValue(host)[id] = registrar;

    public static IMissionRegistrar? Find(Host host, ID_REGISTER_MISSION id) =>
        byHost.TryGetValue(host, out var registrars) && registrars.TryGetValue(id, out var r) ? r : null;
}
