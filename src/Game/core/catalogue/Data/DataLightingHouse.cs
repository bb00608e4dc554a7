/*
 * Describes the one lighthouse: its names, starting look and upgrades.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>The lighthouse.</summary>
public sealed record DataLightingHouse : INamed
{
    public string NameVNS { get; init; } = "";
    public string NameENG { get; init; } = "";
    public string NameINS { get; init; } = "";
    /// <summary>Look before any stage.</summary>
    public DataLook LightingHouseFirst { get; init; } = DataLook.Missing;
    /// <summary>
    /// A finished stage's Prefab takes over from LightingHouseFirst; the list is empty unless set.
    /// </summary>
    public IReadOnlyList<DataUpgrade> DataUpgrades { get; init; } = [];
}
