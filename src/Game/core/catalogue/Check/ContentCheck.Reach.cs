/*
 * Tests whether the family can walk to the places the game needs: the wilds, the junctions between
 * grids and the seats at the dinner table. Walkway flattens the map into arrays once, with the
 * cells blocked by buildings, and its Reach method floods outward from the figures' cells. Wilds
 * are kept apart in a separate count per cell, so that they can be lifted one after another
 * without rebuilding the map. Way creates the Walkway on first use and caches it; CheckReach and
 * the Reach overload that returns a test for cells both go through it.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>
/// Reachability over the cells of the island grids, as the family walks: four neighbours inside a
/// grid, and from one grid to the next only through their junction nodes.
/// </summary>
internal sealed partial class ContentCheck
{
    /// <summary>
    /// Built once for each check instance. It holds only what does not change during a check, so
    /// anything that varies, such as the wilds, must be passed to its Reach method instead of being
    /// stored here.
    /// </summary>
    private Walkway? walkway;

    /// <summary>The cells of the world map with their grids, the buildings' blocked cells and the junctions.</summary>
    private sealed class Walkway
    {
        public Walkway(GameCatalogue c, IEnumerable<(DataLook Look, SceneCell Cell)> buildings)
        {
            // At least 1, so the arrays are never empty and the division by Depth that turns an
            // index back into a cell cannot divide by zero, even for a map without a size.
            Width = Math.Max(1, c.Islands.spanX);
            Depth = Math.Max(1, c.Islands.spanZ);
            Grid = new int[Width * Depth];
            Fixed = new bool[Width * Depth];
            for (int x = 0; x < Width; x++)
            {
                for (int z = 0; z < Depth; z++)
                    Grid[x * Depth + z] = c.Islands.GridAt(x, z) is { } g ? (int)g.id : -1;
            }
            // Footprint cells that fall off the map give no index and are skipped here; this loop
            // does not report them.
            foreach (var (look, cell) in buildings)
            {
                foreach (var w in Walk(look, cell))
                {
                    if (Index(w) is int i)
                        Fixed[i] = true;
                }
            }
            var grids = c.Islands.Grids;
            // Only neighbours in the list of grids are joined, so the order of the grids decides
            // which ones connect. Node positions are relative to their grid and are shifted by
            // cellX and cellZ first. A missing node or one off the map makes no link. The pair is
            // stored both ways because the flood follows a link only from its first cell.
            for (int g = 0; g + 1 < grids.Count; g++)
            {
                if (grids[g].isConnect is { } from && grids[g + 1].yourSelf is { } to
                    && Index(new SceneCell(grids[g].cellX + from.X, grids[g].cellZ + from.Z)) is int a
                    && Index(new SceneCell(grids[g + 1].cellX + to.X, grids[g + 1].cellZ + to.Z)) is int b)
                {
                    Links.Add((a, b));
                    Links.Add((b, a));
                }
            }
            foreach (var f in c.Scene.Figures)
            {
                if (Index(f) is int i)
                    Starts.Add(i);
            }
        }

        public int Width { get; }
        public int Depth { get; }
        public int[] Grid { get; }
        public bool[] Fixed { get; }
        public List<(int From, int To)> Links { get; } = [];
        public List<int> Starts { get; } = [];

        /// <summary>
        /// Cells are numbered column by column. With a Depth of 10, cell (2, 3) becomes 23, and
        /// Reach turns it back with 23 / 10 = 2 and 23 % 10 = 3. A cell off the map gives null,
        /// which callers must test before they index an array.
        /// </summary>
        public int? Index(SceneCell cell) => cell.X >= 0 && cell.Z >= 0 && cell.X < Width && cell.Z < Depth ? cell.X * Depth + cell.Z : null;

        /// <summary>Which cells the family reaches when the cells counted in <paramref name="blocked"/> are taken.</summary>
        public bool[] Reach(int[] blocked)
        {
            var reached = new bool[Grid.Length];
            var queue = new Queue<int>();
            foreach (int s in Starts)
            {
                // A figure standing off the grids or on a taken cell does not start the flood. If
                // that is true of all of them, nothing is reached.
                if (Grid[s] >= 0 && !Fixed[s] && blocked[s] == 0 && !reached[s])
                {
                    reached[s] = true;
                    queue.Enqueue(s);
                }
            }
            while (queue.Count > 0)
            {
                int i = queue.Dequeue();
                int x = i / Depth, z = i % Depth;
                // A side beyond the map is passed as -1. The tests on z matter because cells of
                // neighbouring columns are adjacent in the array: with a Depth of 10, index 19
                // plus 1 is 20, which is cell (2, 0) and not a neighbour of (1, 9).
                Visit(i, x + 1 < Width ? i + Depth : -1);
                Visit(i, x > 0 ? i - Depth : -1);
                Visit(i, z + 1 < Depth ? i + 1 : -1);
                Visit(i, z > 0 ? i - 1 : -1);
                foreach (var (from, to) in Links)
                {
                    if (from == i)
                        Open(to);
                }
            }
            return reached;

            // Refuses a step into another grid even when the cells touch; only Links cross over,
            // by calling Open directly.
            void Visit(int from, int to)
            {
                if (to >= 0 && Grid[to] == Grid[from])
                    Open(to);
            }

            // Marks a cell when it is queued and not when it is taken out, so each cell enters the
            // queue at most once and the flood ends.
            void Open(int to)
            {
                if (!reached[to] && Grid[to] >= 0 && !Fixed[to] && blocked[to] == 0)
                {
                    reached[to] = true;
                    queue.Enqueue(to);
                }
            }
        }
    }

    private Walkway Way() => walkway ??= new Walkway(c, Standing().Where(s => s.Building).Select(s => (s.Look, s.Cell)));

    /// <summary>The cells the family can reach from its start while the given wilds stand, with the given looks.</summary>
    private Func<SceneCell, bool> Reach(Func<int, DataLook?> wildLook)
    {
        // A null look leaves that wild out, so its cells count as free. The returned function
        // keeps the finished result of one flood and answers each question by a lookup.
        var way = Way();
        var blocked = new int[way.Grid.Length];
        for (int i = 0; i < c.Scene.Wilds.Count; i++)
        {
            if (wildLook(i) is { } look)
                Block(way, blocked, look, c.Scene.Wilds[i].Cell, 1);
        }
        var reached = way.Reach(blocked);
        return cell => way.Index(cell) is int i && reached[i];
    }

    /// <summary>
    /// Counts instead of setting a flag because footprints can overlap. A cell under two wilds
    /// holds 2, and lifting one leaves 1, so it stays blocked until both are gone.
    /// </summary>
    private static void Block(Walkway way, int[] blocked, DataLook look, SceneCell at, int by)
    {
        foreach (var w in Walk(look, at))
        {
            if (way.Index(w) is int i)
                blocked[i] += by;
        }
    }

    /// <summary>
    /// Plays the clearing of the wilds in list order. Each wild must have a reachable spot while it
    /// and the later ones still stand, so moving an entry in the list can make a layout fail.
    /// </summary>
    private void CheckReach()
    {
        var way = Way();
        var wilds = c.Scene.Wilds;
        var looks = wilds.Select(w => FirstLook(w.idWild)).ToArray();
        var blocked = new int[way.Grid.Length];
        for (int i = 0; i < wilds.Count; i++)
            Block(way, blocked, looks[i], wilds[i].Cell, 1);
        // Taken before any wild is lifted. The junction and table tests below need this first
        // state, not the emptier one left after the loop.
        var standing = way.Reach(blocked);
        for (int i = 0; i < wilds.Count; i++)
        {
            var reach = i == 0 ? standing : way.Reach(blocked);
            // One reachable spot is enough. The wild still blocks its own cells at this point.
            if (!Spots(looks[i], wilds[i].Cell).Any(s => way.Index(s) is int at && reach[at]))
                Problem("Scene", $"Scene.Wilds[{i}]", $"no figure can reach this {wilds[i].idWild} at ({wilds[i].Cell.X}, {wilds[i].Cell.Z}) once the wilds before it are cleared");
            // Must use the same look and cell as the call that added the wild, or the counts would
            // not return to zero. It is lifted even after a finding, so the later wilds are still
            // tested.
            Block(way, blocked, looks[i], wilds[i].Cell, -1);
        }
        foreach (var grid in c.Islands.Grids)
        {
            foreach (var node in new[] { grid.yourSelf, grid.isConnect })
            {
                if (node is { } n && !(way.Index(new SceneCell(grid.cellX + n.X, grid.cellZ + n.Z)) is int at && standing[at]))
                    Problem("grids", $"grids[{(int)grid.id}]", $"junction ({grid.cellX + n.X}, {grid.cellZ + n.Z}) of {grid.id} cannot be reached from the family's start while every wild stands: keep a way to the bridges clear");
            }
        }
        var table = c.Scene.DinnerTable;
        // Each spot at the table has to be reachable, unlike a wild, where one will do.
        foreach (var spot in Spots(table.Look, table.Cell))
        {
            if (!(way.Index(spot) is int at && standing[at]))
                Problem("Scene", "Scene.DinnerTable", $"the place to eat at ({spot.X}, {spot.Z}) cannot be reached at the start");
        }
    }
}
