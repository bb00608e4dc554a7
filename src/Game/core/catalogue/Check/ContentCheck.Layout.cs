/*
 * Checks the start map by geometry: grids inside the cell map, things standing on the right grids
 * without overlap, free cells for figures and animals, and camera bounds that hold the grids.
 * CheckLayout drives it and takes its list from Standing, whose entries carry a path for messages
 * and a look for size. Each look becomes cells through Footprint and Spots, and the cells go into
 * one local map from cell to owner. The figure and animal checks read that map, so they must run
 * after the loop that fills it. Findings go to Problem and checking goes on, so one run can report
 * many.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Where things stand: grids, the camera, overlaps and free ground.</summary>
internal sealed partial class ContentCheck
{
    /// <summary>The world point where new animals appear.</summary>
    private const float AnimalPointX = 5.95f;
    private const float AnimalPointY = -2.04f;

    /// <summary>Everything that stands on the island at the start, with its path and look.</summary>
    private List<(string Path, DataLook Look, SceneCell Cell, bool Building)> Standing()
    {
        // Order matters for messages: when two entries share a cell, the later one is reported and
        // the earlier one is named as the owner.
        var list = new List<(string, DataLook, SceneCell, bool)>
        {
            ("Scene.TheHut", c.Scene.TheHut.Look, c.Scene.TheHut.Cell, true),
            ("Scene.DinnerTable", c.Scene.DinnerTable.Look, c.Scene.DinnerTable.Cell, true),
        };
        for (int i = 0; i < c.Scene.StorageHouses.Count; i++)
            list.Add(($"Scene.StorageHouses[{i}]", c.Scene.StorageHouses[i].Look, c.Scene.StorageHouses[i].Cell, true));
        for (int i = 0; i < c.Scene.Blocks.Count; i++)
            list.Add(($"Scene.Blocks[{i}]", c.Scene.Blocks[i].Look, c.Scene.Blocks[i].Cell, true));
        // Wilds have no look of their own in the scene, so they stand with their first stage. The
        // false flag exempts them from the closed-grid test, so a wild may stand on land that
        // opens later.
        for (int i = 0; i < c.Scene.Wilds.Count; i++)
            list.Add(($"Scene.Wilds[{i}]", FirstLook(c.Scene.Wilds[i].idWild), c.Scene.Wilds[i].Cell, false));
        return list;
    }

    private DataLook FirstLook(ID_WILD wild) => StageLook(wild, 0);

    /// <summary>
    /// The enum value serves as the index into the wilds table, and the stage entry as the index
    /// into the remnants table. An index past the end of either table, or past the stage list,
    /// gives DataLook.Missing instead of an exception, so the check can go on.
    /// </summary>
    private DataLook StageLook(ID_WILD wild, int stage)
    {
        if ((int)wild >= c.Wilds.Wilds.Count)
            return DataLook.Missing;
        var stages = c.Wilds.Wilds[(int)wild].Remments;
        return stage < stages.Count && (int)stages[stage] < c.Wilds.Remments.Count ? c.Wilds.Remments[(int)stages[stage]].Prefab : DataLook.Missing;
    }

    private void CheckLayout()
    {
        var islands = c.Islands;
        foreach (var grid in islands.Grids)
        {
            // The far edge, cell plus span, is one past the last column. On a map 100 wide, a grid
            // 10 wide may start at 88: it ends at column 97, leaving 98 and 99 free.
            if (grid.cellX < 2 || grid.cellZ < 2 || grid.cellX + grid.spanX > islands.spanX - 2 || grid.cellZ + grid.spanZ > islands.spanZ - 2)
                Problem("grids", $"grids[{(int)grid.id}]", "every grid lies well inside the cell map, two cells or more from its edge");
            foreach (var node in new[] { grid.yourSelf, grid.isConnect })
            {
                // Junction nodes count from the grid's own corner, so they run from 0 to span - 1.
                // A node that is null is skipped.
                if (node is { } n && (n.X < 0 || n.Z < 0 || n.X >= grid.spanX || n.Z >= grid.spanZ))
                    Problem("grids", $"grids[{(int)grid.id}]", $"junction node ({n.X}, {n.Z}) lies outside the grid");
            }
        }
        CheckCamera();
        var taken = new Dictionary<SceneCell, string>();
        foreach (var (path, look, cell, building) in Standing())
        {
            string section = "Scene";
            var footprint = Footprint(look, cell).ToList();
            var grids = footprint.Select(f => islands.GridAt(f.X, f.Z)).ToList();
            // A null grid means a cell off every grid, and more than one distinct id means the
            // footprint straddles grids. This test must stay first, because the branches after it
            // read g! and rely on no entry being null.
            if (grids.Any(g => g is null) || grids.Select(g => g?.id).Distinct().Count() > 1)
                Problem(section, path, $"\"{look.Name}\" at ({cell.X}, {cell.Z}) must stand inside one grid");
            else if (grids.Any(g => g!.id is ID_GRID.Bridge_LandsVsRoundIsLands or ID_GRID.Bridge_LandsVsSquareIsLands))
                Problem(section, path, $"\"{look.Name}\" at ({cell.X}, {cell.Z}) stands on a bridge, where nothing can be built");
            else if (building && grids.Any(g => !g!.unlocked))
                Problem(section, path, $"\"{look.Name}\" at ({cell.X}, {cell.Z}) stands on a grid that is closed at the start");
            // A work spot only has to lie on some grid; it may be on another grid than the look
            // itself, and cells taken by others are not looked at here.
            foreach (var spot in Spots(look, cell))
            {
                if (islands.GridAt(spot.X, spot.Z) is null)
                    Problem(section, path, $"work spot ({spot.X}, {spot.Z}) of \"{look.Name}\" lies outside every grid");
            }
            foreach (var f in footprint)
            {
                if (taken.TryGetValue(f, out string? other))
                {
                    Problem(section, path, $"\"{look.Name}\" at ({cell.X}, {cell.Z}) overlaps {other} at cell ({f.X}, {f.Z})");
                    // One shared cell is enough to report the pair, so a large overlap gives one
                    // message instead of one for each cell.
                    break;
                }
            }
            // Claiming runs as a loop of its own, so an entry that overlapped still claims the
            // rest of its cells. TryAdd keeps the first owner of a shared cell.
            foreach (var f in footprint)
                taken.TryAdd(f, path);
        }
        var figures = new HashSet<SceneCell>();
        for (int i = 0; i < c.Scene.Figures.Count; i++)
        {
            var cell = c.Scene.Figures[i];
            string path = $"Scene.Figures[{i}]";
            // The pattern fails both for a null grid and for a locked one.
            if (islands.GridAt(cell.X, cell.Z) is not { unlocked: true })
                Problem("Scene", path, $"a figure must start on an open grid, not at ({cell.X}, {cell.Z})");
            if (taken.TryGetValue(cell, out string? other))
                Problem("Scene", path, $"starts on ({cell.X}, {cell.Z}), taken by {other}");
            // Figures are kept apart from the taken cells, so two figures on one cell get their
            // own message and a figure does not block the animals' point.
            if (!figures.Add(cell))
                Problem("Scene", path, $"starts on ({cell.X}, {cell.Z}) like another figure");
        }
        var animal = AnimalCell();
        if (islands.GridAt(animal.X, animal.Z) is not { id: ID_GRID.Lands })
            Problem("Scene", "Scene", $"the animals' point ({animal.X}, {animal.Z}) must lie on Lands");
        else if (taken.TryGetValue(animal, out string? on))
            Problem("Scene", "Scene", $"the animals' point ({animal.X}, {animal.Z}) must be free ground, but {on} stands there");
        int wilds = c.Scene.Wilds.Count;
        if (wilds < 350)
            Problem("Scene", "Scene.Wilds", $"the islands need 350 wilds or more, found {wilds}");
        // Each value of ID_WILD must be placed at least once, so adding a value to the enum also
        // demands a wild of that kind in the scene.
        var placed = c.Scene.Wilds.Select(w => w.idWild).ToHashSet();
        foreach (var kind in Enum.GetValues<ID_WILD>())
        {
            if (!placed.Contains(kind))
                Problem("Scene", "Scene.Wilds", $"no {kind} stands anywhere");
        }
    }

    /// <summary>The cell under the animals' world point, by the inverse of the projection.</summary>
    private SceneCell AnimalCell()
    {
        // Here a stands for x - z and b for x + z, so half their sum is x and half their
        // difference is z. With a = 3 and b = 8 that gives 5.5 and 2.5, floored to cell (5, 2).
        // Floor rather than a plain cast keeps negative values rounding down. The two divisors
        // must match the projection's steps.
        double a = (AnimalPointX - c.Islands.OriginX) / 0.45;
        double b = (AnimalPointY - c.Islands.OriginY) / 0.261;
        return new SceneCell((int)Math.Floor((a + b) / 2), (int)Math.Floor((b - a) / 2));
    }

    private void CheckCamera()
    {
        var camera = c.Scene.Camera;
        // Opposite bounds should add up to zero, and 0.01 leaves room for float rounding: -12.5
        // with 12.5 passes, -12.5 with 12.6 does not.
        if (Math.Abs(camera.mocLeft + camera.mocRight) > 0.01f || Math.Abs(camera.mocUp + camera.mocDown) > 0.01f)
            Problem("Scene", "Scene.Camera", "the bounds must be symmetric about the origin: mocLeft = -mocRight and mocDown = -mocUp");
        if (camera.minZoom <= 0 || camera.maxZoom < camera.minZoom)
            Problem("Scene", "Scene.Camera", "the zoom runs from a positive minZoom up to maxZoom");
        foreach (var grid in c.Islands.Grids)
        {
            // The four corners use cell plus span, the outer edge rather than the last cell. World
            // x follows x - z and world y follows x + z, so the extremes of a rectangular grid
            // fall on its corners and inner cells need no test.
            foreach (var (x, z) in new[] { (grid.cellX, grid.cellZ), (grid.cellX + grid.spanX, grid.cellZ), (grid.cellX, grid.cellZ + grid.spanZ), (grid.cellX + grid.spanX, grid.cellZ + grid.spanZ) })
            {
                var (wx, wy) = c.Islands.CellToWorld(x, z);
                if (wx < camera.mocLeft || wx > camera.mocRight || wy < camera.mocDown || wy > camera.mocUp)
                {
                    Problem("Scene", "Scene.Camera", $"grid {grid.id} reaches ({wx:0.##}, {wy:0.##}), outside the camera's bounds");
                    // The first corner outside is reported and the grid's other corners are
                    // skipped.
                    break;
                }
            }
        }
    }
}
