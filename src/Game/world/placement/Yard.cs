using Tidehearth.Engine;

namespace Tidehearth.Game.World;

/// <summary>
/// The worn ground a building stands on: trodden earth and stepping stones from its door, drawn on the land under
/// everything that stands, and a child of the building, so it goes wherever the building is moved.
/// </summary>
public static class Yard
{
    /// <summary>Over every land tile, whose orders count its layers.</summary>
    public const int Order = 1000;

    /// <summary>The worn ground for a footprint, for the square ones it is drawn for.</summary>
    public static string? SpriteFor(int sizeX, int sizeZ) =>
        sizeX == sizeZ && sizeX is 2 or 3 ? $"buildings/yard-{sizeX}x{sizeZ}" : null;

    public static void Lay(Actor building, int sizeX, int sizeZ)
    {
        if (SpriteFor(sizeX, sizeZ) is not { } sprite)
            return;
        var ground = building.CreateChild("Yard").Add<SpriteRenderer>();
        ground.Sprite = sprite;
        ground.Layer = SortingLayers.Land;
        ground.Order = Order;
    }
}
