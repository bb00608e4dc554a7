using System.Collections.Concurrent;
using SkiaSharp;

namespace Tidehearth.Bake.Atlas;

/// <summary>
/// Renders every drawing that changed and packs all sprites into atlas pages with atlas.json. The sprites drawn
/// together on the island share pages of their own, and the interface's theirs, so that a frame needs few pages.
/// </summary>
public sealed class AtlasBake(BakeOptions options, BakeCache cache, TextWriter log)
{
    public const int PageSize = 4096;
    public const int Gap = 2;

    /// <summary>Page sides tried, below the largest, are this many pixels apart.</summary>
    public const int PageStep = 128;

    /// <summary>The longest side a drawing is rendered at.</summary>
    public const int LargestSide = 2048 - 2 * Gap;

    /// <summary>
    /// The families that stand on the island, packed before the rest and apart from it, family by family: the
    /// many small ones first, so that they share one page, and the buildings, of which few show at once, last.
    /// </summary>
    public static readonly string[] WorldFamilies = ["animals", "family", "wilds", "buildings"];
    public const long MaxTextureBytes = 250L * 1024 * 1024;
    public const string ManifestFile = "atlas.json";

    /// <summary>How many drawings the last run had to render; the rest came from the cache.</summary>
    public int Rendered { get; private set; }

    /// <summary>Brings atlas.json and its pages up to date with the drawings; returns the sprites' sources.</summary>
    public List<SpriteSource> Run()
    {
        var sources = SpriteSource.Find(options.ArtDir, options.ContentDir);
        string key = Hashing.OfText(string.Join("\n", sources.Select(s => s.Name + " " + SpriteCache.KeyOf(s))) +
            $"\n{PageSize} {Gap} {PageStep} {LargestSide} {string.Join(' ', WorldFamilies)}");
        string manifestPath = Path.Combine(options.OutDir, ManifestFile);
        var old = Json.Read<AtlasManifest>(manifestPath);
        if (old is not null && cache.IsCurrent("atlas", key, old.Pages.Select(p => Path.Combine(options.OutDir, p.File)).Append(manifestPath)))
        {
            log.WriteLine($"atlas: {sources.Count} sprites, up to date");
            return sources;
        }

        var sprites = new SpriteCache(cache.Dir);
        var images = new SpriteImage[sources.Count];
        var errors = new ConcurrentBag<(string Name, string Message)>();
        int rendered = 0;
        Parallel.For(0, sources.Count, i =>
        {
            var source = sources[i];
            var image = sprites.TryLoad(source);
            if (image is null)
            {
                try
                {
                    image = SpriteRenderer.Render(source.Name, source.Path, source.ShownName, LargestSide, source.Scale);
                    sprites.Store(source, image);
                    Interlocked.Increment(ref rendered);
                }
                catch (BakeException e)
                {
                    errors.Add((source.Name, e.Message));
                    return;
                }
            }
            images[i] = image;
        });
        try
        {
            if (!errors.IsEmpty)
                throw new BakeException(string.Join("\n", errors.OrderBy(e => e.Name, StringComparer.Ordinal).Select(e => e.Message)));
            sprites.Save(sources.Select(s => s.Name).ToHashSet());

            var manifest = Pack(images);
            WritePages(manifest, images);
            Json.Write(manifestPath, manifest);
            RemoveOldPages(manifest.Pages.Count);
            cache.Record("atlas", key);
            Rendered = rendered;
            long bytes = manifest.Pages.Sum(p => (long)p.Width * p.Height * 4);
            log.WriteLine($"atlas: {sources.Count} sprites ({rendered} rendered) on {manifest.Pages.Count} pages, {bytes / (1024 * 1024.0):0.0} MB of texture");
            return sources;
        }
        finally
        {
            foreach (var image in images)
                image?.Bitmap.Dispose();
        }
    }

    /// <summary>Places the island's sprites, then the others, largest first within a family, on as few and as small pages as hold them.</summary>
    public static AtlasManifest Pack(IReadOnlyList<SpriteImage> images)
    {
        var sprites = new SortedDictionary<string, AtlasSprite>(StringComparer.Ordinal);
        int pageCount = 0;
        var rank = Enumerable.Range(0, images.Count).Select(i => Array.IndexOf(WorldFamilies, SpriteSource.FamilyOf(images[i].Name))).ToArray();
        foreach (var group in Enumerable.Range(0, images.Count).GroupBy(i => rank[i] >= 0).OrderByDescending(g => g.Key))
        {
            var order = group
                .OrderBy(i => rank[i])
                .ThenByDescending(i => images[i].Bitmap.Height)
                .ThenByDescending(i => images[i].Bitmap.Width)
                .ThenBy(i => images[i].Name, StringComparer.Ordinal)
                .ToList();
            var (used, places) = RectPacker.Tightest(order.Select(i => (images[i].Bitmap.Width, images[i].Bitmap.Height)).ToList(), Gap, PageSize, PageStep);
            for (int k = 0; k < order.Count; k++)
            {
                var image = images[order[k]];
                var (page, rect) = places[k];
                sprites[image.Name] = new AtlasSprite(pageCount + page, rect.X, rect.Y, rect.W, rect.H,
                    Round(image.OriginX), Round(image.OriginY), image.Scale, image.Slice?.Select(Round).ToArray());
            }
            pageCount += used.Count;
        }
        var pages = new List<AtlasPage>();
        for (int p = 0; p < pageCount; p++)
        {
            var on = sprites.Values.Where(s => s.Page == p).ToList();
            int width = RoundUp(on.Max(s => s.X + s.W) + Gap), height = RoundUp(on.Max(s => s.Y + s.H) + Gap);
            pages.Add(new AtlasPage($"atlas-{p}.png", Math.Min(width, PageSize), Math.Min(height, PageSize)));
        }
        long bytes = pages.Sum(p => (long)p.Width * p.Height * 4);
        if (bytes > MaxTextureBytes)
            throw new BakeException($"The atlas needs {bytes / (1024 * 1024)} MB of texture, more than the {MaxTextureBytes / (1024 * 1024)} MB allowed: make the largest drawings smaller.");
        return new AtlasManifest(1, pages, sprites);
    }

    private void WritePages(AtlasManifest manifest, SpriteImage[] images)
    {
        var byName = images.ToDictionary(i => i.Name, StringComparer.Ordinal);
        Parallel.For(0, manifest.Pages.Count, p =>
        {
            var page = manifest.Pages[p];
            var placed = manifest.Sprites.Where(s => s.Value.Page == p).ToList();
            string path = Path.Combine(options.OutDir, page.File);
            using var bitmap = new SKBitmap(page.Width, page.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            bitmap.Erase(SKColors.Transparent);
            foreach (var (name, s) in placed)
                Blit.Copy(byName[name].Bitmap, 0, 0, s.W, s.H, bitmap, s.X, s.Y);
            Png.Save(bitmap, path);
        });
    }

    private void RemoveOldPages(int count)
    {
        for (int p = count; File.Exists(Path.Combine(options.OutDir, $"atlas-{p}.png")); p++)
            File.Delete(Path.Combine(options.OutDir, $"atlas-{p}.png"));
    }

    private static float Round(float value) => MathF.Round(value, 3) is var r && r == 0 ? 0 : r;

    private static int RoundUp(int value) => (value + 3) / 4 * 4;
}
