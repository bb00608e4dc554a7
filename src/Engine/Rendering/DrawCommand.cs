using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>What one draw command paints.</summary>
public enum DrawKind : byte
{
    Sprite,
    Text,
}

/// <summary>Weights of the game's typeface.</summary>
public enum FontWeight : byte
{
    Bold,
    ExtraBold,
}

/// <summary>
/// One quad or one line of text, in screen pixels. A sprite maps its source rectangle so that its origin pixel
/// lands on <see cref="Position"/>, scaled, then rotated about that point. Page -1 is a plain white pixel.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public int Page;
    public Rect Source;
    public Vector2 Position;
    public Vector2 Origin;
    public Vector2 Scale;
    public float Rotation;
    public Color Color;
    public bool FlipX;
    /// <summary>For an upright sprite drawn whole, the part of its source rectangle that hides what lies under it.</summary>
    public Rect Opaque;
    public int Clip;
    public string? Text;
    /// <summary>A line's measured width and height.</summary>
    public Vector2 Extent;
    public float FontSize;
    public FontWeight Weight;
    public Color Outline;
    public float OutlineWidth;
}
