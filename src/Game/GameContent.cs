using Tidehearth.Game.Scenes;

namespace Tidehearth.Game;

/// <summary>Everything the game reads at start: the checked catalogue, where its island grids lie, and the baked land.</summary>
public sealed class GameContent
{
    private GameContent(GameCatalogue catalogue, PathGridMaps layout, LandMap land)
    {
        Catalogue = catalogue;
        Layout = layout;
        Land = land;
    }

    public GameCatalogue Catalogue { get; }

    /// <summary>Where the island grids lie on the world map.</summary>
    public PathGridMaps Layout { get; }

    public LandMap Land { get; }

    /// <summary>Reads and checks the content; every problem found is reported at once.</summary>
    /// <param name="files">The content's JSON texts by their path, such as "content/islands.json".</param>
    /// <param name="sprites">The names of the sprites that were baked.</param>
    public static GameContent Load(IReadOnlyDictionary<string, string> files, IEnumerable<string> sprites)
    {
        var catalogueFiles = files.Where(f => CatalogueLoader.ContentFiles.Contains(f.Key)).ToDictionary(f => f.Key, f => f.Value);
        var result = CatalogueLoader.Load(catalogueFiles, sprites.ToHashSet(StringComparer.Ordinal));
        var problems = result.Problems.Select(p => p.ToString()).ToList();
        LandMap land = LandMap.Empty;
        if (files.TryGetValue(LandMap.FileName, out var landJson))
        {
            try
            {
                land = LandMap.Parse(landJson);
            }
            catch (System.Text.Json.JsonException e)
            {
                problems.Add($"{LandMap.FileName}: {e.Message}");
            }
        }
        else
        {
            problems.Add($"{LandMap.FileName}: the baked land is missing");
        }
        var layout = result.Catalogue.Islands;
        Scenes.RigLibrary.Load(files);
        if (problems.Count > 0)
            throw new ContentException(problems);
        return new GameContent(result.Catalogue, layout, land);
    }
}

/// <summary>The content is missing or broken; the message names the first problem, the list holds them all.</summary>
public sealed class ContentException(IReadOnlyList<string> problems)
    : Exception(problems.Count == 1
        ? $"The game's content is broken: {problems[0]}."
        : $"The game's content is broken: {problems[0]} (and {problems.Count - 1} more problems, listed in the log).")
{
    public IReadOnlyList<string> Problems { get; } = problems;

    public override string ToString() => Message + Environment.NewLine + string.Join(Environment.NewLine, Problems);
}
