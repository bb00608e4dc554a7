using System.Collections.Concurrent;
using System.Reflection;

namespace Tidehearth.Engine;

/// <summary>Which of the per-frame callbacks a kind of behaviour has of its own, found once per type.</summary>
internal static class Callbacks
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> known = new();

    public static (bool Update, bool LateUpdate) Of(Type type) =>
        known.GetOrAdd(type, static t => (Overrides(t, nameof(Behaviour.Update)), Overrides(t, nameof(Behaviour.LateUpdate))));

    private static bool Overrides(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
            Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
}
