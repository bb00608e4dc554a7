/*
 * Supplies the overlap and containment tests by which RectPacker splits and prunes its free space.
 */
namespace Tidehearth.Bake.Atlas;

/// <summary>An integer rectangle in pixels, y down.</summary>
public readonly record struct PixelRect(int X, int Y, int W, int H)
{
    public int Right => X + W;

    public int Bottom => Y + H;

    /// <summary>
    /// Edges that only touch do not count: spans 0 to 4 and 4 to 8 are apart.
    /// </summary>
    public bool Overlaps(PixelRect other) =>
        X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public bool Contains(PixelRect other) =>
        other.X >= X && other.Y >= Y && other.Right <= Right && other.Bottom <= Bottom;
}
