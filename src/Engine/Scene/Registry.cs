namespace Tidehearth.Engine;

/// <summary>The enabled renderers, colliders and canvases of the running scenes.</summary>
public sealed class Registry
{
    internal RendererSet Renderers { get; } = new();

    internal List<Collider> Colliders { get; } = [];

    internal List<Canvas> Canvases { get; } = [];

    internal void AddRenderer(SpriteRenderer r) => Renderers.Add(r);

    internal void RemoveRenderer(SpriteRenderer r) => Renderers.Remove(r);

    /// <summary>A renderer moved or changed its look: its place is worked out again before it is next drawn.</summary>
    internal void MarkStale(SpriteRenderer r) => Renderers.MarkStale(r);

    /// <summary>The enabled colliders that watch for contacts: few, and looked at every frame.</summary>
    internal List<Collider> Reporters { get; } = [];

    internal void AddCollider(Collider c)
    {
        Colliders.Add(c);
        SetReporter(c, c.ReportsContacts);
    }

    internal void RemoveCollider(Collider c)
    {
        Colliders.Remove(c);
        SetReporter(c, false);
    }

    internal void SetReporter(Collider c, bool reports)
    {
        if (!reports)
            Reporters.Remove(c);
        else if (!Reporters.Contains(c))
            Reporters.Add(c);
    }

    internal void AddCanvas(Canvas c) => Canvases.Add(c);

    internal void RemoveCanvas(Canvas c) => Canvases.Remove(c);

    public int RendererCount => Renderers.Count;
}
