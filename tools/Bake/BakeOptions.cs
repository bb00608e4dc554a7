namespace Tidehearth.Bake;

/// <summary>Where the bake reads content and writes what the game loads.</summary>
public sealed record BakeOptions(string ContentDir, string OutDir)
{
    public string ArtDir => Path.Combine(ContentDir, "art");

    public string SoundDir => Path.Combine(ContentDir, "sound");

    public string IslandsFile => Path.Combine(ContentDir, "islands.json");

    /// <summary>Reads <c>--content DIR --out DIR</c>; null when either is missing.</summary>
    public static BakeOptions? Parse(ReadOnlySpan<string> args)
    {
        string? content = null, output = null;
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--content": content = args[i + 1]; break;
                case "--out": output = args[i + 1]; break;
                default: return null;
            }
        }
        return content is null || output is null ? null : new BakeOptions(Path.GetFullPath(content), Path.GetFullPath(output));
    }
}
