/*
 * Compares the pairs that touch this frame with those remembered in current, and tells both actors
 * of each difference. Update gathers touching pairs into seen and sends an enter for those new to
 * current, then drops the pairs no longer seen and sends their exits. The host runs it once per
 * frame, after late updates and before destroyed actors are flushed.
 */
using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>Tells colliders that report contacts when they start and stop overlapping others.</summary>
internal sealed class ContactTracker
{
    private readonly HashSet<(Collider, Collider)> current = [];
    private readonly HashSet<(Collider, Collider)> seen = [];
    private readonly List<(Collider, Collider)> gone = [];

    public void Update(Registry registry)
    {
        seen.Clear();
        foreach (var a in registry.Reporters)
        {
            var ab = a.WorldBounds;
            foreach (var b in registry.Colliders)
            {
                if (b == a || b.Actor == a.Actor || !ab.Overlaps(b.WorldBounds) || !Touch(a, b))
                    continue;
                var pair = (a, b);
                seen.Add(pair);
                // Add is true only for a pair not yet remembered, so a lasting overlap sends a
                // single enter.
                if (current.Add(pair))
                    Tell(a, b, enter: true);
            }
        }
        gone.Clear();
        foreach (var pair in current)
            if (!seen.Contains(pair))
                gone.Add(pair);
        foreach (var pair in gone)
        {
            current.Remove(pair);
            Tell(pair.Item1, pair.Item2, enter: false);
        }
    }

    private static bool Touch(Collider a, Collider b)
    {
        if (b.Contains(a.Actor.Position2) || a.Contains(b.Actor.Position2))
            return true;
        foreach (var v in a.Shape)
        {
            var w = a.Actor.TransformPoint(new Vector3(v, 0));
            if (b.Contains(new Vector2(w.X, w.Y)))
                return true;
        }
        return false;
    }

    private static void Tell(Collider a, Collider b, bool enter)
    {
        // Walks a copy of the behaviours, since a handler may change the list.
        foreach (var (self, other) in new[] { (a, b), (b, a) })
            foreach (var behaviour in self.Actor.Behaviours.ToArray())
                if (behaviour is IContactHandler h)
                {
                    if (enter) h.OnContactEnter(other);
                    else h.OnContactExit(other);
                }
    }
}
