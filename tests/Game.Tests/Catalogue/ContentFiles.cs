namespace Tidehearth.Game.Tests.Catalogue;

/// <summary>The shipped content files and the names of the drawings under content/art, read from the repository.</summary>
internal static class ContentFiles
{
    public static string Root { get; } = FindRoot();

    private static string FindRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Tidehearth.slnx")))
            dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("the repository root was not found");
    }

    public static Dictionary<string, string> Texts() =>
        CatalogueLoader.ContentFiles.ToDictionary(f => f, f => File.ReadAllText(Path.Combine(Root, f)));

    /// <summary>The sprite names of content/art.</summary>
    public static HashSet<string> Sprites()
    {
        string art = Path.Combine(Root, "content", "art");
        return Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(art, f).Replace('\\', '/')[..^4])
            .ToHashSet(StringComparer.Ordinal);
    }
}
