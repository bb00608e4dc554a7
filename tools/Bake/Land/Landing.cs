namespace Tidehearth.Bake.Land;

/// <summary>Where a bridge meets an island: a cell position on the island grid's edge.</summary>
/// <param name="AlongX">True when the bridge runs along x (its walk line has a fixed z).</param>
public sealed record Landing(IslandGrid Bridge, IslandGrid Island, float X, float Z, bool AlongX)
{
    /// <summary>Every place where a bridge grid touches an island grid.</summary>
    public static List<Landing> Find(IslandMap map)
    {
        var landings = new List<Landing>();
        foreach (var bridge in map.Grids.Where(g => g.IsBridge))
        {
            // The walk line runs through the middle of the bridge's own connection cell.
            var cell = bridge.YourSelf ?? bridge.IsConnect ?? [bridge.SpanX / 2, bridge.SpanZ / 2];
            float walkX = bridge.CellX + cell[0] + 0.5f, walkZ = bridge.CellZ + cell[1] + 0.5f;
            foreach (var island in map.Grids.Where(g => !g.IsBridge))
            {
                bool overlapsZ = bridge.CellZ < island.EndZ && island.CellZ < bridge.EndZ;
                bool overlapsX = bridge.CellX < island.EndX && island.CellX < bridge.EndX;
                if (overlapsZ && bridge.EndX == island.CellX)
                    landings.Add(new Landing(bridge, island, island.CellX, walkZ, true));
                else if (overlapsZ && bridge.CellX == island.EndX)
                    landings.Add(new Landing(bridge, island, island.EndX, walkZ, true));
                else if (overlapsX && bridge.EndZ == island.CellZ)
                    landings.Add(new Landing(bridge, island, walkX, island.CellZ, false));
                else if (overlapsX && bridge.CellZ == island.EndZ)
                    landings.Add(new Landing(bridge, island, walkX, island.EndZ, false));
            }
        }
        return landings;
    }
}
