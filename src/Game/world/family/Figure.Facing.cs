using System.Numerics;

namespace Tidehearth.Game.World;

public sealed partial class Figure
{
    /// <summary>
    /// The way of a step, from the world points it joins rather than from node indices, which belong to
    /// different grids where two grids meet. A step of no length keeps the facing.
    /// </summary>
    public static Direction? StepDirection(Vector2 from, Vector2 to)
    {
        var v = to - from;
        float alongX = v.X / 0.45f + v.Y / 0.261f;
        float alongZ = v.Y / 0.261f - v.X / 0.45f;
        if (MathF.Abs(alongX) < 1e-3f && MathF.Abs(alongZ) < 1e-3f)
            return null;
        return MathF.Abs(alongX) >= MathF.Abs(alongZ)
            ? alongX > 0 ? Direction.RIGHT : Direction.LEFT
            : alongZ > 0 ? Direction.UP : Direction.DOWN;
    }

    private void FaceToward(Vector2 point, string key) => Face(StepDirection(Actor.Position2, point) ?? directionLive, key);

    private void Face(Direction direction, string key)
    {
        directionLive = direction;
        keyStatus = key;
        Look?.Play(direction, key, key == keyIdle_1 || key == keyHarvest_1 ? 0f : speedLive);
    }

    private void SortNow() => Look?.SetBaseOrder((int)(Human.Position.Y * -100f) + 1);
}
