namespace Tidehearth.Game.Core.Catalogue;

/// <summary>The vocabulary: one row per ID_VOCABULARY value.</summary>
public sealed record DataLanguage
{
    public IReadOnlyList<Translate> Data { get; init; } = [];
}

/// <summary>One vocabulary row.</summary>
public sealed record Translate
{
    public string ENG { get; init; } = "";
    public string VNS { get; init; } = "";
    public string INS { get; init; } = "";
}
