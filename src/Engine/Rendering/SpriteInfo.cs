using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>Edges of a sprite that stay unstretched when it is drawn larger (nine-slice), in sprite pixels.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;
}

/// <summary>Where a named sprite lies in the atlas and how it stands.</summary>
/// <param name="Page">Atlas page.</param>
/// <param name="Source">Rectangle on the page, in pixels.</param>
/// <param name="Origin">Pixel of the rectangle that is the drawing's 0,0.</param>
/// <param name="PixelsPerUnit">Baked pixels per world unit (and per interface unit times 100).</param>
/// <param name="Opaque">
/// A rectangle of the sprite, in its pixels from the top left of <paramref name="Source"/>, inside which the drawn
/// sprite hides whatever lies under it, filtering included; empty when it has none.
/// </param>
public sealed record SpriteInfo(string Name, int Page, Rect Source, Vector2 Origin, float PixelsPerUnit, Insets Slice, Rect Opaque = default)
{
    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => Source.Size / PixelsPerUnit;

    /// <summary>Size in interface units (1x pixels of the drawing).</summary>
    public Vector2 DrawingSize => Source.Size * (100f / PixelsPerUnit);
}

/// <summary>Looks sprites up by name.</summary>
public interface ISpriteLibrary
{
    SpriteInfo? Find(string name);

    IEnumerable<string> Names { get; }
}
