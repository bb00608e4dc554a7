using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>Culls the world's sprites to the view, sorts them by layer, order and age, and emits them.</summary>
internal sealed class WorldDrawer
{
    private Entry[] entries = new Entry[1024];

    public int LastDrawn { get; private set; }

    public void Draw(Registry registry, Camera camera, DrawList list)
    {
        var view = camera.ViewRect;
        // A margin so that sprites entering the view are not cut by bounds that ignore rotation.
        var margin = new Rect(view.X - 1f, view.Y - 1f, view.Width + 2f, view.Height + 2f);
        int n = 0;
        foreach (var r in registry.Renderers)
        {
            var info = r.Info;
            if (info is null || r.Color.A == 0)
                continue;
            if (!margin.Overlaps(r.WorldBounds))
                continue;
            if (n == entries.Length)
                Array.Resize(ref entries, n * 2);
            entries[n++] = new Entry(r.LayerIndex, r.Order, r.Sequence, r);
        }
        entries.AsSpan(0, n).Sort(EntryOrder.Compare);
        float ppu = camera.PixelsPerUnit;
        for (int i = 0; i < n; i++)
        {
            var r = entries[i].Renderer;
            var info = r.Info!;
            var scale = r.Actor.WorldScale * (ppu / info.PixelsPerUnit);
            var at = camera.WorldToScreen(r.Actor.Position2);
            float rotation = -r.Actor.WorldRotation * MathF.PI / 180f;
            list.Sprite(info, at, new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)), rotation, r.Color, r.FlipX ^ (scale.X < 0), -1);
            entries[i] = default;
        }
        LastDrawn = n;
    }

    private readonly record struct Entry(int Layer, int Order, long Sequence, SpriteRenderer Renderer);

    private static class EntryOrder
    {
        /// <summary>Made once: a sort through an interface comparer wraps it in a new delegate every call.</summary>
        public static readonly Comparison<Entry> Compare = Order;

        private static int Order(Entry a, Entry b)
        {
            int c = a.Layer.CompareTo(b.Layer);
            if (c != 0)
                return c;
            c = a.Order.CompareTo(b.Order);
            return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
        }
    }
}
