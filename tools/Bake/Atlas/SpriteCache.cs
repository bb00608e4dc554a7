using SkiaSharp;

namespace Tidehearth.Bake.Atlas;

/// <summary>Rendered sprites kept between bakes, each under the hash of the drawing it came from.</summary>
public sealed class SpriteCache
{
    /// <summary>Bumped when the way a drawing is rendered changes, so that every sprite is redone.</summary>
    private const string RenderVersion = "render-1";

    private readonly string dir;
    private readonly string indexFile;
    private readonly SortedDictionary<string, CachedSprite> index;

    public SpriteCache(string cacheDir)
    {
        dir = Path.Combine(cacheDir, "sprites");
        indexFile = Path.Combine(cacheDir, "sprites.json");
        index = Json.Read<SortedDictionary<string, CachedSprite>>(indexFile) ?? new(StringComparer.Ordinal);
    }

    public static string KeyOf(SpriteSource source) => FormattableString.Invariant($"{source.Hash}:{RenderVersion}:{source.Scale}");

    public SpriteImage? TryLoad(SpriteSource source)
    {
        if (!index.TryGetValue(source.Name, out var entry) || entry.Key != KeyOf(source))
            return null;
        string png = PngOf(source.Name);
        if (!File.Exists(png))
            return null;
        try
        {
            return new SpriteImage(source.Name, Png.Load(png), entry.OriginX, entry.OriginY, entry.Scale, entry.Slice);
        }
        catch (BakeException)
        {
            return null;
        }
    }

    public void Store(SpriteSource source, SpriteImage image)
    {
        Png.Save(image.Bitmap, PngOf(source.Name));
        lock (index)
            index[source.Name] = new CachedSprite(KeyOf(source), image.OriginX, image.OriginY, image.Scale, image.Slice);
    }

    /// <summary>Drops the sprites whose drawing is gone and writes the index.</summary>
    public void Save(IReadOnlySet<string> names)
    {
        foreach (var stale in index.Keys.Where(n => !names.Contains(n)).ToList())
        {
            index.Remove(stale);
            File.Delete(PngOf(stale));
        }
        Json.Write(indexFile, index);
    }

    private string PngOf(string name) => Path.Combine(dir, name + ".png");

    /// <summary>What the index remembers of one rendered sprite.</summary>
    public sealed record CachedSprite(string Key, float OriginX, float OriginY, float Scale, float[]? Slice);
}
