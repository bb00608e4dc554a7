namespace Tidehearth.Engine;

/// <summary>The enabled renderers, colliders and canvases of the running scenes.</summary>
public sealed class Registry
{
    internal List<SpriteRenderer> Renderers { get; } = [];

    internal List<Collider> Colliders { get; } = [];

    internal List<Canvas> Canvases { get; } = [];

    internal void AddRenderer(SpriteRenderer r) => Renderers.Add(r);

    internal void RemoveRenderer(SpriteRenderer r) => Renderers.Remove(r);

    internal void AddCollider(Collider c) => Colliders.Add(c);

    internal void RemoveCollider(Collider c) => Colliders.Remove(c);

    internal void AddCanvas(Canvas c) => Canvases.Add(c);

    internal void RemoveCanvas(Canvas c) => Canvases.Remove(c);

    public int RendererCount => Renderers.Count;
}
