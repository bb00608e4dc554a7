using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>Culls the world's sprites to the view, sorts them by layer, order and age, and emits them.</summary>
internal sealed class WorldDrawer
{
    private SpriteRenderer[] entries = new SpriteRenderer[1024];
    private Int128[] keys = new Int128[1024];
    private Actor[] chain = new Actor[16];

    /// <summary>Bounds that overlap no view, for a sprite without a picture.</summary>
    private static readonly Rect Nowhere = new(float.NaN, float.NaN, 0, 0);

    public int LastDrawn { get; private set; }

    /// <summary>
    /// Emits the world's sprites; <paramref name="underInterface"/> draws what lies between the world below the
    /// interface layer and that layer's own sprites (the world's canvases).
    /// </summary>
    public void Draw(Registry registry, Camera camera, DrawList list, Action underInterface)
    {
        var view = camera.ViewRect;
        // A margin so that sprites entering the view are not cut by bounds that ignore rotation.
        var margin = new Rect(view.X - 1f, view.Y - 1f, view.Width + 2f, view.Height + 2f);
        var set = registry.Renderers;
        var bounds = set.Bounds;
        var stale = set.Stale;
        int n = 0;
        for (int i = 0; i < bounds.Length; i++)
        {
            // Only sprites that moved, or whose look changed, are placed again; the rest keep their last place.
            if (stale[i])
            {
                stale[i] = false;
                var moved = set[i];
                if (moved.Info is { } looks)
                {
                    moved.Place = Place(moved.Actor);
                    bounds[i] = Bounds(looks, moved.Place, moved.FlipX);
                }
                else
                {
                    bounds[i] = Nowhere;
                }
            }
            if (!margin.Overlaps(bounds[i]))
                continue;
            var r = set[i];
            if (r.Color.A == 0)
                continue;
            if (n == entries.Length)
            {
                Array.Resize(ref entries, n * 2);
                Array.Resize(ref keys, n * 2);
            }
            keys[n] = Key(r, n);
            entries[n++] = r;
        }
        // Plain numbers sort several times faster than records through a comparison.
        keys.AsSpan(0, n).Sort();
        float ppu = camera.PixelsPerUnit;
        int top = SortingLayers.IndexOf(SortingLayers.Interface);
        bool between = false;
        for (int k = 0; k < n; k++)
        {
            int i = (int)((ulong)keys[k] & 0xFFFFFF);
            var r = entries[i];
            if (!between && r.LayerIndex >= top)
            {
                underInterface();
                between = true;
            }
            var place = r.Place;
            var info = r.Info!;
            var scale = place.Scale * (ppu / info.PixelsPerUnit);
            var at = camera.WorldToScreen(place.Position);
            float rotation = -place.Rotation * MathF.PI / 180f;
            list.Sprite(info, at, new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)), rotation, r.Color, r.FlipX ^ (scale.X < 0), -1);
        }
        if (!between)
            underInterface();
        Array.Clear(entries, 0, n);
        LastDrawn = n;
    }

    /// <summary>
    /// The drawing order as one number: layer, then order, then age (the renderer's sequence number, 40 bits),
    /// with the entry's index in the lowest 24 bits; no two renderers share a sequence number, so no two keys are equal.
    /// </summary>
    private static Int128 Key(SpriteRenderer r, int index)
    {
        ulong high = ((ulong)(uint)r.LayerIndex << 32) | (uint)(r.Order ^ int.MinValue);
        ulong low = ((ulong)r.Sequence << 24) | ((uint)index & 0xFFFFFF);
        return new Int128(high, low);
    }

    /// <summary>
    /// The actor's world position, scale and rotation from one walk up its parents, computed as
    /// <see cref="Actor.Position"/>, <see cref="Actor.WorldScale"/> and <see cref="Actor.WorldRotation"/> do;
    /// the walk lets every actor on the way know that a sprite below it has its place again.
    /// </summary>
    private Placement Place(Actor actor)
    {
        int depth = 0;
        for (var a = actor; a is not null; a = a.Parent)
        {
            if (depth == chain.Length)
                Array.Resize(ref chain, depth * 2);
            chain[depth++] = a;
            a.SpritesToPlace = false;
        }
        // Down from the root, as the scale and rotation are accumulated.
        var scale = chain[depth - 1].LocalScale;
        float rotation = chain[depth - 1].LocalRotation;
        for (int i = depth - 2; i >= 0; i--)
        {
            scale *= chain[i].LocalScale;
            rotation += chain[i].LocalRotation;
        }
        // Up from the actor, as each parent transforms the point below it.
        var point = actor.LocalPosition;
        for (int i = 1; i < depth; i++)
        {
            var a = chain[i];
            var p = new Vector2(point.X, point.Y) * a.LocalScale;
            if (a.LocalRotation != 0f)
                p = Vector2.Transform(p, Matrix3x2.CreateRotation(a.LocalRotation * MathF.PI / 180f));
            point = new Vector3(p.X, p.Y, point.Z) + a.LocalPosition;
        }
        Array.Clear(chain, 0, depth);
        return new Placement(new Vector2(point.X, point.Y), scale, rotation);
    }

    /// <summary>World bounds of the drawn sprite, ignoring rotation, as <see cref="SpriteRenderer.WorldBounds"/> gives them.</summary>
    private static Rect Bounds(SpriteInfo s, Placement place, bool flipX)
    {
        var scale = place.Scale / s.PixelsPerUnit;
        var p = place.Position;
        float left = flipX ? s.Source.Width - s.Origin.X : s.Origin.X;
        var min = new Vector2(p.X - left * MathF.Abs(scale.X), p.Y - (s.Source.Height - s.Origin.Y) * MathF.Abs(scale.Y));
        return new Rect(min.X, min.Y, s.Source.Width * MathF.Abs(scale.X), s.Source.Height * MathF.Abs(scale.Y));
    }
}
