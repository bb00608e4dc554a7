using KESTRAVOLIN;

namespace Tidehearth.Game.Tests.World;

/// <summary>The island layout the game ships with, and small helpers to stand things on it.</summary>
internal static class TestIslands
{
    static readonly Lazy<PathGridMaps> Shipped = new(() => CatalogueLoader.Load(
        new Dictionary<string, string> { ["content/islands.json"] = File.ReadAllText(FindFile("content/islands.json")) }, null).Catalogue.Islands);

    public static PathGridMaps Layout => Shipped.Value;

    /// <summary>The shipped map with its first-run locks, or with every grid unlocked.</summary>
    public static CellMap Map(bool allUnlocked = false) => allUnlocked ? new CellMap(Layout, _ => true) : new CellMap(Layout);

    public static Node NodeOf(this CellMap map, int cellX, int cellZ) => map.NodeMapsInMaps(cellX, cellZ)!.m_Node_InGrid;

    public static Node At(ID_GRID grid, int x, int z) => new(grid, true, x, z);

    public static void Block(this CellMap map, ID_GRID grid, int x, int z) => map.SetWalkable(At(grid, x, z), false, new object());

    static string FindFile(string relative)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = System.IO.Path.Combine(dir.FullName, relative);
            if (File.Exists(path))
                return path;
        }
        throw new FileNotFoundException(relative);
    }
}
