namespace Tidehearth.Game.Core.Catalogue;

/// <summary>A template of a map object: its sprites, footprint, walk-blocking rectangle and work spots.</summary>
public sealed record DataLook
{
    public string Name { get; init; } = "";
    public string Sprite { get; init; } = "";
    /// <summary>For figures and animals drawn as rigs of parts: the rig's folder; the look then has no single sprite.</summary>
    public string Rig { get; init; } = "";
    /// <summary>Sprites drawn over the look while it works.</summary>
    public IReadOnlyList<string> Overlays { get; init; } = [];
    /// <summary>Footprint in cells from the anchor along +x.</summary>
    public int sizeX { get; init; }
    public int sizeZ { get; init; }
    /// <summary>Offset of the walk-blocking rectangle from the anchor.</summary>
    public int spamNodeX { get; init; }
    public int spamNodeZ { get; init; }
    public int spamSizeX { get; init; }
    public int spamSizeZ { get; init; }
    /// <summary>Work spots, eating places or standing places.</summary>
    public IReadOnlyList<DataNodeMove> nodeMoves { get; init; } = [];
    /// <summary>Food slots on a dinner table.</summary>
    public int FoodSlots { get; init; }

    /// <summary>Stands in for a look that the content did not name or that does not exist.</summary>
    public static DataLook Missing { get; } = new() { Name = "", Sprite = "" };
}

/// <summary>A work spot: an offset from the anchor cell and the way a figure faces there.</summary>
public sealed record DataNodeMove
{
    public Direction direction { get; init; }
    public int nodeX { get; init; }
    public int nodeZ { get; init; }
}
