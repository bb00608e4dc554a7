using Tidehearth.Game.Core.Catalogue;

namespace Tidehearth.Bench;

/// <summary>A walk across all five grids, between the two nodes farthest from where the outer islands join the chain.</summary>
internal sealed class LongestRoute : Figure
{
    public override IEnumerable<Row> Measure()
    {
        var map = Islands.AllUnlocked();
        var start = Islands.FarthestFrom(map, map[ID_GRID.Round_IsLands].nodeMiddle.IsConnect);
        var target = Islands.FarthestFrom(map, map[ID_GRID.Square_IsLands].nodeMiddle.YourSelf);
        var path = map.FindPath(start, target);
        if (!path.is_reach)
            throw new InvalidOperationException("The islands are not joined.");
        double ms = MedianMilliseconds(() => map.FindPath(start, target));
        yield return new Row($"longest walk, round to square island ({path.m_path.Count} nodes)", ms, "ms", 1);
    }
}
