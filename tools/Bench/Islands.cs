using Tidehearth.Game.Core.Catalogue;
using Tidehearth.Game.World;
using KESTRAVOLIN;

namespace Tidehearth.Bench;

/// <summary>The shipped island layout, copied beside the program.</summary>
internal static class Islands
{
    public static CellMap AllUnlocked() => new(Layout(), _ => true);

    private static PathGridMaps Layout()
    {
        string text = File.ReadAllText(System.IO.Path.Combine(Shipped.ContentFolder, "islands.json"));
        return CatalogueLoader.Load(new Dictionary<string, string> { ["content/islands.json"] = text }, null).Catalogue.Islands;
    }

    /// <summary>The node of the grid that lies the longest walk from the given node of the same grid.</summary>
    public static Node FarthestFrom(CellMap map, Node from)
    {
        var grid = map[from.m_IdGrid];
        var farthest = from;
        var longest = 0;
        for (var x = 0; x < grid.spanX; x++)
        {
            for (var z = 0; z < grid.spanZ; z++)
            {
                var node = new Node(grid.m_idGrid, true, x, z);
                var length = map.FindPath(from, node).m_path.Count;
                if (length > longest)
                    (farthest, longest) = (node, length);
            }
        }
        return farthest;
    }
}
