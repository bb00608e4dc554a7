namespace Tidehearth.Game.Core.Catalogue;

/// <summary>One thing wrong with the content: the file, the path to the entry and what is wrong.</summary>
public sealed record ContentProblem(string File, string Path, string Message)
{
    public override string ToString() => Path.Length == 0 ? $"{File}: {Message}" : $"{File}: {Path}: {Message}";
}
