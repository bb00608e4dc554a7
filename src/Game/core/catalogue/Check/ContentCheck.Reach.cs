namespace Tidehearth.Game.Core.Catalogue;

/// <summary>
/// Reachability over the cells of the island grids, as the family walks: four neighbours inside a
/// grid, and from one grid to the next only through their junction nodes.
/// </summary>
internal sealed partial class ContentCheck
{
    /// <summary>The cells the family can reach from its start while the given wilds stand.</summary>
    private HashSet<SceneCell> Reach(Func<int, DataLook?> wildLook)
    {
        var blocked = new HashSet<SceneCell>();
        foreach (var (_, look, cell, building) in Standing())
        {
            if (building)
                blocked.UnionWith(Walk(look, cell));
        }
        for (int i = 0; i < c.Scene.Wilds.Count; i++)
        {
            if (wildLook(i) is { } look)
                blocked.UnionWith(Walk(look, c.Scene.Wilds[i].Cell));
        }
        var links = new Dictionary<SceneCell, List<SceneCell>>();
        var grids = c.Islands.Grids;
        for (int g = 0; g + 1 < grids.Count; g++)
        {
            if (grids[g].isConnect is { } from && grids[g + 1].yourSelf is { } to)
            {
                var a = new SceneCell(grids[g].cellX + from.X, grids[g].cellZ + from.Z);
                var b = new SceneCell(grids[g + 1].cellX + to.X, grids[g + 1].cellZ + to.Z);
                Link(links, a, b);
                Link(links, b, a);
            }
        }
        var reached = new HashSet<SceneCell>();
        var queue = new Queue<SceneCell>();
        foreach (var start in c.Scene.Figures)
        {
            if (c.Islands.GridAt(start.X, start.Z) is not null && !blocked.Contains(start) && reached.Add(start))
                queue.Enqueue(start);
        }
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            var grid = c.Islands.GridAt(cell.X, cell.Z);
            var next = new List<SceneCell> { new(cell.X + 1, cell.Z), new(cell.X - 1, cell.Z), new(cell.X, cell.Z + 1), new(cell.X, cell.Z - 1) }
                .Where(n => grid is not null && grid.Contains(n.X, n.Z) && c.Islands.GridAt(n.X, n.Z) == grid).ToList();
            if (links.TryGetValue(cell, out var jumps))
                next.AddRange(jumps);
            foreach (var n in next)
            {
                if (!blocked.Contains(n) && reached.Add(n))
                    queue.Enqueue(n);
            }
        }
        return reached;
    }

    private static void Link(Dictionary<SceneCell, List<SceneCell>> links, SceneCell from, SceneCell to)
    {
        if (!links.TryGetValue(from, out var list))
            links[from] = list = [];
        list.Add(to);
    }

    private void CheckReach()
    {
        var wilds = c.Scene.Wilds;
        var looks = wilds.Select(w => FirstLook(w.idWild)).ToArray();
        int cleared = 0;
        for (int i = 0; i < wilds.Count; i++)
        {
            var reach = Reach(j => j >= cleared ? looks[j] : null);
            if (!Spots(looks[i], wilds[i].Cell).Any(reach.Contains))
                Problem("Scene", $"Scene.Wilds[{i}]", $"no figure can reach this {wilds[i].idWild} at ({wilds[i].Cell.X}, {wilds[i].Cell.Z}) once the wilds before it are cleared");
            cleared = i + 1;
        }
        var standing = Reach(j => looks[j]);
        foreach (var grid in c.Islands.Grids)
        {
            foreach (var node in new[] { grid.yourSelf, grid.isConnect })
            {
                if (node is { } n && !standing.Contains(new SceneCell(grid.cellX + n.X, grid.cellZ + n.Z)))
                    Problem("grids", $"grids[{(int)grid.id}]", $"junction ({grid.cellX + n.X}, {grid.cellZ + n.Z}) of {grid.id} cannot be reached from the family's start while every wild stands: keep a way to the bridges clear");
            }
        }
        var table = c.Scene.DinnerTable;
        foreach (var spot in Spots(table.Look, table.Cell))
        {
            if (!standing.Contains(spot))
                Problem("Scene", "Scene.DinnerTable", $"the place to eat at ({spot.X}, {spot.Z}) cannot be reached at the start");
        }
    }
}
