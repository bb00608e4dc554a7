using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>Draws one named sprite at its actor's place in the world, sorted by layer, then order.</summary>
public sealed class SpriteRenderer : Behaviour
{
    private SpriteSlot sprite;
    private string layer = SortingLayers.Default;

    private bool flipX;

    public string? Sprite
    {
        get => sprite.Name;
        set
        {
            if (sprite.Set(value))
                MarkStale();
        }
    }

    public string Layer
    {
        get => layer;
        set
        {
            layer = value;
            LayerIndex = SortingLayers.IndexOf(value);
        }
    }

    internal int LayerIndex { get; private set; } = SortingLayers.IndexOf(SortingLayers.Default);

    public int Order { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX
    {
        get => flipX;
        set
        {
            if (Backing.Set(ref flipX, value))
                MarkStale();
        }
    }

    /// <summary>Where the drawing last placed this sprite in the world.</summary>
    internal Placement Place { get; set; }

    /// <summary>Its place in the registry's set of renderers while enabled; -1 otherwise.</summary>
    internal int SetIndex { get; set; } = -1;

    /// <summary>The place the drawing keeps for this sprite is out of date (an enabled one is placed afresh anyway).</summary>
    internal void MarkStale()
    {
        if (SetIndex >= 0)
            Host.Registry.MarkStale(this);
    }

    /// <summary>Sequence number that keeps equal orders in creation order.</summary>
    internal long Sequence { get; } = Interlocked.Increment(ref nextSequence);

    private static long nextSequence;

    public SpriteInfo? Info => sprite.Resolve(Host.Sprites);

    /// <summary>World-space bounds of the drawn sprite, ignoring rotation.</summary>
    public Rect WorldBounds
    {
        get
        {
            var s = Info;
            if (s is null)
                return default;
            var scale = Actor.WorldScale / s.PixelsPerUnit;
            var p = Actor.Position2;
            float left = FlipX ? s.Source.Width - s.Origin.X : s.Origin.X;
            var min = new Vector2(p.X - left * MathF.Abs(scale.X), p.Y - (s.Source.Height - s.Origin.Y) * MathF.Abs(scale.Y));
            return new Rect(min.X, min.Y, s.Source.Width * MathF.Abs(scale.X), s.Source.Height * MathF.Abs(scale.Y));
        }
    }

    protected override void OnEnable() => Host.Registry.AddRenderer(this);

    protected override void OnDisable() => Host.Registry.RemoveRenderer(this);
}

/// <summary>A sprite's world position, scale and rotation, from its actor and the actor's parents.</summary>
internal readonly record struct Placement(Vector2 Position, Vector2 Scale, float Rotation);
