namespace Tidehearth.Bake.Atlas;

/// <summary>One drawing under content/art: its sprite name, file and content hash.</summary>
public sealed record SpriteSource(string Name, string Path, string ShownName, string Hash)
{
    /// <summary>Every SVG under the art folder, in name order, hashed in parallel.</summary>
    public static List<SpriteSource> Find(string artDir, string contentDir)
    {
        if (!Directory.Exists(artDir))
            return [];
        string shownRoot = System.IO.Path.GetDirectoryName(contentDir.TrimEnd('/', '\\')) ?? contentDir;
        var files = Directory.EnumerateFiles(artDir, "*.svg", SearchOption.AllDirectories).ToArray();
        var sources = new SpriteSource[files.Length];
        Parallel.For(0, files.Length, i =>
        {
            string relative = System.IO.Path.GetRelativePath(artDir, files[i]).Replace('\\', '/');
            string name = relative[..^".svg".Length];
            string shown = System.IO.Path.GetRelativePath(shownRoot, files[i]).Replace('\\', '/');
            sources[i] = new SpriteSource(name, files[i], shown, Hashing.OfFile(files[i]));
        });
        return sources.OrderBy(s => s.Name, StringComparer.Ordinal).ToList();
    }

    /// <summary>The family a sprite belongs to: the first folder of its name.</summary>
    public string Family => FamilyOf(Name);

    public static string FamilyOf(string name) => name.Contains('/') ? name[..name.IndexOf('/')] : "misc";

    /// <summary>The scale it is baked at, unless its drawing asks for its own.</summary>
    public float Scale => AtlasBake.WorldFamilies.Contains(Family) ? SpriteRenderer.IslandScale : SpriteRenderer.BakeScale;
}
