namespace Tidehearth.Bake.Land;

/// <summary>The contents of land.json: the layers of land tiles in drawing order, the sea tiles, and the texture pages the game gathers them on.</summary>
public sealed record LandManifest(int Version, float PixelsPerUnit, int TileSize, float TileUnits, WorldRect Bounds, List<LandLayerEntry> Layers, SeaTile Sea, SeaTile Waves,
    List<LandPage> Pages);

/// <summary>A layer: drawn always, or only while its grid is locked, or only once it is opened.</summary>
public sealed record LandLayerEntry(string Id, string? Grid, string Look, List<LandTile> Tiles);

/// <summary>
/// One tile image and the world rectangle it covers; its top row of pixels is at world y = bottom + height.
/// <paramref name="Opaque"/> is the largest rectangle of the image, in pixels from its top left, that hides what
/// lies under it (x, y, width, height), when it has one. The image's top left lies at x, y on land page <c>page</c>.
/// </summary>
public sealed record LandTile(string File, float Left, float Bottom, float Width, float Height, int[]? Opaque, int Page = 0, int X = 0, int Y = 0);

/// <summary>A seamless tile repeated over the whole view, each copy covering <c>units</c> world units square; placed on a land page as a tile is.</summary>
public sealed record SeaTile(string File, int Size, float Units, int Page = 0, int X = 0, int Y = 0);

/// <summary>A texture page of land pictures, in pixels.</summary>
public sealed record LandPage(int Width, int Height);

/// <summary>Where a picture's top left lies on the land pages.</summary>
public readonly record struct LandPlace(int Page, int X, int Y);

/// <summary>A world rectangle, y up.</summary>
public sealed record WorldRect(float Left, float Bottom, float Right, float Top);
