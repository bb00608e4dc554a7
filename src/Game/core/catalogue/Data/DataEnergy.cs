namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Energy and the hut's upgrades.</summary>
public sealed record DataEnergy : INamed
{
    public string NameVNS { get; init; } = "";
    public string NameENG { get; init; } = "";
    public string NameINS { get; init; } = "";
    /// <summary>Maximum energy before any hut stage.</summary>
    public int CapacityStart { get; init; }
    public IReadOnlyList<DataUpgrade> DataUpgrades { get; init; } = [];
}
