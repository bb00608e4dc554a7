using Tidehearth.Game.Core.Catalogue;
using KESTRAVOLIN;

namespace Tidehearth.Bench;

/// <summary>
/// A walk from the round island to a walled-in cell at the far corner of the main island: the search crosses
/// the bridge, then tries every cell of the main island before it gives up.
/// </summary>
internal sealed class FailedSearch : Figure
{
    public override IEnumerable<Row> Measure()
    {
        var map = Islands.AllUnlocked();
        var wall = new object();
        var lands = map[ID_GRID.Lands];
        var target = new Node(ID_GRID.Lands, true, 0, lands.spanZ - 1);
        map.SetWalkable(new Node(ID_GRID.Lands, true, 1, lands.spanZ - 1), false, wall);
        map.SetWalkable(new Node(ID_GRID.Lands, true, 0, lands.spanZ - 2), false, wall);
        var start = new Node(ID_GRID.Round_IsLands, true, map[ID_GRID.Round_IsLands].spanX - 1, 0);
        if (map.FindPath(start, target).is_reach)
            throw new InvalidOperationException("The cell is not walled in.");
        yield return new Row("walk to a walled-in cell, no route", MedianMilliseconds(() => map.FindPath(start, target)), "ms", 1);
    }
}
