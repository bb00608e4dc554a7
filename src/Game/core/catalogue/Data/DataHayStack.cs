namespace Tidehearth.Game.Core.Catalogue;

/// <summary>The haystack; nothing in the game creates one.</summary>
public sealed record DataHayStack : INamed
{
    public string NameVNS { get; init; } = "";
    public string NameENG { get; init; } = "";
    public string NameINS { get; init; } = "";
    /// <summary>Seconds.</summary>
    public int TimeFill { get; init; }
    /// <summary>One look per state.</summary>
    public IReadOnlyList<DataLook> Remment { get; init; } = [];
    public IReadOnlyList<MetarialRequest> MetarialFilles { get; init; } = [];
}
