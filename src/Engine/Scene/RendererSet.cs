namespace Tidehearth.Engine;

/// <summary>
/// The enabled sprite renderers, side by side with the world bounds each last had and whether those are out of
/// date, so that culling reads two plain arrays and touches a renderer only when it moved or may be in view.
/// </summary>
internal sealed class RendererSet
{
    private SpriteRenderer[] items = new SpriteRenderer[256];
    private Rect[] bounds = new Rect[256];
    private bool[] stale = new bool[256];

    public int Count { get; private set; }

    public SpriteRenderer this[int index] => items[index];

    public Span<Rect> Bounds => bounds.AsSpan(0, Count);

    public Span<bool> Stale => stale.AsSpan(0, Count);

    public void Add(SpriteRenderer r)
    {
        if (Count == items.Length)
        {
            Array.Resize(ref items, Count * 2);
            Array.Resize(ref bounds, Count * 2);
            Array.Resize(ref stale, Count * 2);
        }
        r.SetIndex = Count;
        items[Count] = r;
        stale[Count] = true;
        Count++;
    }

    /// <summary>Takes a renderer out, moving the last one into its place.</summary>
    public void Remove(SpriteRenderer r)
    {
        int i = r.SetIndex;
        if (i < 0 || i >= Count || items[i] != r)
            return;
        int last = --Count;
        items[i] = items[last];
        bounds[i] = bounds[last];
        stale[i] = stale[last];
        items[i].SetIndex = i;
        items[last] = null!;
        r.SetIndex = -1;
    }

    public void MarkStale(SpriteRenderer r)
    {
        if (r.SetIndex >= 0)
            stale[r.SetIndex] = true;
    }
}
