using System.Numerics;

namespace Tidehearth.Game.World;

/// <summary>
/// The isometric projection between cell indices and points in the local space of a map or a grid.
/// The arithmetic is single precision in a fixed order, so that a point always falls in the same cell.
/// </summary>
public static class Importal
{
    public const int cellSize = 45;

    /// <summary>Height of a cell's diamond over its width.</summary>
    public const float W_H_RATE = 0.58f;

    // A multiplication, not a division by 100: the last bit of the result depends on it.
    const float Hundredth = 0.01f;

    /// <summary>The corner of cell (x, z): the lowest vertex of its diamond.</summary>
    public static Vector2 NodeToLocalPos(int x, int z)
    {
        float a = cellSize * x;
        float b = cellSize * z;
        return new Vector2((a - b) * Hundredth, W_H_RATE * (a + b) * Hundredth);
    }

    public static Vector2 NodeToCenterLocalPos(int x, int z)
    {
        var a = (x + 0.5f) * cellSize;
        var b = (z + 0.5f) * cellSize;
        return new Vector2((a - b) * Hundredth, W_H_RATE * (a + b) * Hundredth);
    }

    /// <summary>
    /// The cell under a local point. Both coordinates are rounded half to even before the division, which
    /// truncates toward zero, so a point up to one cell below or left of index 0 still gives 0.
    /// </summary>
    public static (int x, int z) LocalPosToNode(Vector2 point)
    {
        var a = MathF.Round((point.Y * 100f - point.X * 100f * W_H_RATE) / (W_H_RATE + W_H_RATE), MidpointRounding.ToEven);
        var b = MathF.Round(point.X * 100f + a, MidpointRounding.ToEven);
        return ((int)b / cellSize, (int)a / cellSize);
    }
}
