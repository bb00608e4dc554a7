using Tidehearth.Desktop;
using Tidehearth.Game;

namespace Tidehearth.Bench;

/// <summary>What the program ships, as the build copied it beside the bench: content, pictures, typeface.</summary>
internal static class Shipped
{
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    private static Atlas? atlas;
    private static Fonts? fonts;

    /// <summary>The sprite records; the page pictures are read only by a window.</summary>
    public static Atlas Atlas => atlas ??= Atlas.Read(ContentFolder);

    public static Fonts Fonts => fonts ??= new Fonts(Path.Combine(AppContext.BaseDirectory, "fonts"));

    /// <summary>The checked content, after an optional change to its files (by path, such as "content/scene.json").</summary>
    public static GameContent Content(Action<Dictionary<string, string>>? edit = null)
    {
        var files = ContentFiles.Read(ContentFolder);
        edit?.Invoke(files);
        return GameContent.Load(files, Atlas.Names);
    }

    /// <summary>The program a player starts, from its own build folder.</summary>
    public static string Program
    {
        get
        {
            // tools/Bench/bin/<configuration>/<framework>/
            var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            string configuration = here.Parent!.Name;
            string root = here.Parent!.Parent!.Parent!.Parent!.Parent!.FullName;
            return Path.Combine(root, "src", "Desktop", "bin", configuration, here.Name, "Tidehearth");
        }
    }
}
