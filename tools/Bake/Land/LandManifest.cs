namespace Tidehearth.Bake.Land;

/// <summary>The contents of land.json: the layers of land tiles in drawing order, and the sea tiles.</summary>
public sealed record LandManifest(int Version, float PixelsPerUnit, int TileSize, float TileUnits, WorldRect Bounds, List<LandLayerEntry> Layers, SeaTile Sea, SeaTile Waves);

/// <summary>A layer: drawn always, or only while its grid is locked, or only once it is opened.</summary>
public sealed record LandLayerEntry(string Id, string? Grid, string Look, List<LandTile> Tiles);

/// <summary>
/// One tile image and the world rectangle it covers; its top row of pixels is at world y = bottom + height.
/// <paramref name="Opaque"/> is the largest rectangle of the image, in pixels from its top left, that hides what
/// lies under it (x, y, width, height), when it has one.
/// </summary>
public sealed record LandTile(string File, float Left, float Bottom, float Width, float Height, int[]? Opaque);

/// <summary>A seamless tile repeated over the whole view, each copy covering <c>units</c> world units square.</summary>
public sealed record SeaTile(string File, int Size, float Units);

/// <summary>A world rectangle, y up.</summary>
public sealed record WorldRect(float Left, float Bottom, float Right, float Top);
