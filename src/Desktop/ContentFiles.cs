namespace Tidehearth.Desktop;

/// <summary>Reads the content folder's JSON files, by their path under it, for the game to load and check.</summary>
internal static class ContentFiles
{
    public static Dictionary<string, string> Read(string folder)
    {
        if (!Directory.Exists(folder))
            throw new StartupException($"The game's content is missing: the folder {folder} was not found.");
        var files = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string path in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(folder, path).Replace('\\', '/');
            files["content/" + relative] = File.ReadAllText(path);
        }
        return files;
    }
}
