namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>Where things are on the screen: widgets by their names, and the things of the world.</summary>
internal sealed class Eyes(Hands hands)
{
    private Host Host => hands.Host;

    /// <summary>A root's descendant by the names along its path, if it is shown.</summary>
    public Actor? Shown(string root, params string[] path)
    {
        var at = Host.Roots.FirstOrDefault(r => r.Name == root && !r.DestroyPending);
        foreach (var name in path)
            at = at?.FindChild(name);
        return at is { ActiveInHierarchy: true } ? at : null;
    }

    public Actor? Popup(string name, params string[] path) => Shown("Popups", [name, .. path]);

    /// <summary>The first shown descendant of that name, at any depth.</summary>
    public static Actor? Find(Actor? under, string name) => Find(under, c => c.Name == name);

    /// <summary>The first shown descendant that matches, at any depth.</summary>
    public static Actor? Find(Actor? under, Func<Actor, bool> matches)
    {
        if (under is null || !under.ActiveInHierarchy)
            return null;
        foreach (var c in under.Children)
        {
            if (c.ActiveInHierarchy && !c.DestroyPending && matches(c))
                return c;
            if (Find(c, matches) is { } deeper)
                return deeper;
        }
        return null;
    }

    /// <summary>Every live behaviour of that kind on an active branch of the scene, in tree order, that passes the test.</summary>
    public static List<T> All<T>(Host host, Func<T, bool> where) where T : class
    {
        var found = new List<T>();
        void Walk(Actor a)
        {
            if (a.IsDestroyed || a.DestroyPending || !a.ActiveSelf)
                return;
            if (a.Get<T>() is { } t && where(t))
                found.Add(t);
            foreach (var c in a.Children)
                Walk(c);
        }
        foreach (var root in host.Roots)
            Walk(root);
        return found;
    }

    /// <summary>The names of the panels shown on the popups' canvas that have a close button.</summary>
    public IEnumerable<string> OpenPanels() =>
        Host.Roots.FirstOrDefault(r => r.Name == "Popups")?.Children
            .Where(p => p.ActiveSelf && Find(p, "Close") is not null)
            .Select(p => p.Name).ToList() ?? [];

    /// <summary>The middle of a wild's or a building's footprint, where a finger lands on it.</summary>
    public static Vector2 Middle(Actor thing) => Tidehearth.Game.Tests.Guide.GuideIsland.Middle(thing);
}
