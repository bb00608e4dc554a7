namespace Tidehearth.Game.Core.Catalogue;

/// <summary>What every reader shares: the problems found so far and the names that references resolve to.</summary>
internal sealed class ReadContext
{
    private readonly List<ContentProblem> problems;

    public ReadContext(List<ContentProblem> problems, IReadOnlySet<string>? sprites)
    {
        this.problems = problems;
        Sprites = sprites;
    }

    /// <summary>The sprites that exist; null skips the sprite test.</summary>
    public IReadOnlySet<string>? Sprites { get; }

    public Dictionary<string, (ID_STORAGE Storage, int Item)> Items { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, DataLook> Looks { get; } = new(StringComparer.Ordinal);

    /// <summary>Scene wilds that a tutorial step may point at, by their name.</summary>
    public Dictionary<string, int> WildNames { get; } = new(StringComparer.Ordinal);

    public void Problem(string file, string path, string message) => problems.Add(new ContentProblem(file, path, message));
}
