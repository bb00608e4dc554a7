namespace Tidehearth.Engine;

/// <summary>Which way a partly filled image grows.</summary>
public enum FillDirection
{
    LeftToRight,
    BottomToTop,
}

/// <summary>Paints its widget's rectangle with a sprite (nine-sliced when the sprite says so) or a flat colour.</summary>
public sealed class Image : Behaviour
{
    private SpriteSlot sprite;

    /// <summary>Sprite name; none paints a flat colour.</summary>
    public string? Sprite
    {
        get => sprite.Name;
        set => sprite.Set(value);
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>Part shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1f;

    public FillDirection Fill { get; set; } = FillDirection.LeftToRight;

    /// <summary>Keeps the sprite's proportions inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public SpriteInfo? Info => sprite.Resolve(Host.Sprites);
}
