/*
 * Describes decorations as init-only records, with names in three languages and a look.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Decoration kinds, index ID_DECORATE.</summary>
public sealed record DataDecorate
{
    /// <summary>
    /// Position is the id, so inserting or reordering entries changes which kind an ID_DECORATE
    /// value selects.
    /// </summary>
    public IReadOnlyList<InformationDCR> Data { get; init; } = [];
}

/// <summary>A decoration kind.</summary>
public sealed record InformationDCR : INamed
{
    public string NameVNS { get; init; } = "";
    public string NameENG { get; init; } = "";
    public string NameINS { get; init; } = "";
    public DataLook Prefab { get; init; } = DataLook.Missing;
}
