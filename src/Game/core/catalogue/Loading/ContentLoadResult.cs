namespace Tidehearth.Game.Core.Catalogue;

/// <summary>The catalogue read from the content, and every problem found on the way.</summary>
public sealed record ContentLoadResult(GameCatalogue Catalogue, IReadOnlyList<ContentProblem> Problems)
{
    public bool Ok => Problems.Count == 0;

    /// <summary>All problems, one to a line.</summary>
    public string Report() => string.Join("\n", Problems);
}
