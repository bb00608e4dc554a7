namespace Tidehearth.Bake.Atlas;

/// <summary>The contents of atlas.json: the pages and where each sprite lies on them.</summary>
public sealed record AtlasManifest(int Version, List<AtlasPage> Pages, SortedDictionary<string, AtlasSprite> Sprites);

/// <summary>One page image of the atlas.</summary>
public sealed record AtlasPage(string File, int Width, int Height);

/// <summary>
/// A sprite's place on its page, in pixels from the page's top left; the drawing's 0,0 lies at
/// origin from the rectangle's top left; slice gives nine-slice insets in the same pixels.
/// </summary>
public sealed record AtlasSprite(int Page, int X, int Y, int W, int H, float OriginX, float OriginY, float Scale, float[]? Slice = null);
