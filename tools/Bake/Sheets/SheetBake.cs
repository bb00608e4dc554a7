/*
 * Walks the sprite sources family by family and draws a contact sheet where the cache says the old
 * one no longer holds. The sprites are read back from the sprite cache, so they must have been
 * rendered before Run is called. Afterwards it removes the sheets and cache steps of families that
 * have no sources left.
 */
using Tidehearth.Bake.Atlas;

namespace Tidehearth.Bake.Sheets;

/// <summary>Redraws the contact sheet of each family whose sprites changed.</summary>
public sealed class SheetBake(BakeOptions options, BakeCache cache, TextWriter log)
{
    private static readonly string Version = "sheet:" + Hashing.ToolVersion;

    public void Run(IReadOnlyList<SpriteSource> sources)
    {
        string dir = Path.Combine(options.OutDir, "sheets");
        var sprites = new SpriteCache(cache.Dir);
        var families = sources.GroupBy(s => s.Family).OrderBy(g => g.Key, StringComparer.Ordinal).ToList();
        int drawn = 0;
        foreach (var family in families)
        {
            string step = "sheet:" + family.Key;
            // Covers the tool version and the names and keys of the sprites in source order, so
            // adding, renaming, reordering or changing one gives a new key.
            string key = Hashing.OfText(Version + "\n" + string.Join("\n", family.Select(s => s.Name + " " + SpriteCache.KeyOf(s))));
            string file = Path.Combine(dir, family.Key + ".png");
            if (cache.IsCurrent(step, key, [file]))
                continue;
            var images = family.Select(s => sprites.TryLoad(s) ?? throw new BakeException($"The rendered sprite {s.Name} went missing from the cache: bake again.")).ToList();
            try
            {
                using var sheet = ContactSheet.Draw(family.Key, images);
                Png.Save(sheet, file);
            }
            finally
            {
                // The loaded bitmaps belong to this loop and are released even when drawing or
                // saving throws.
                foreach (var image in images)
                    image.Bitmap.Dispose();
            }
            // Recorded after the save, so a sheet that failed is not taken for done.
            cache.Record(step, key);
            drawn++;
        }
        // ToList finishes the search before Forget touches the steps.
        foreach (var stale in cache.Steps.Where(s => s.StartsWith("sheet:", StringComparison.Ordinal) && families.All(f => "sheet:" + f.Key != s)).ToList())
        {
            File.Delete(Path.Combine(dir, stale["sheet:".Length..] + ".png"));
            cache.Forget(stale);
        }
        log.WriteLine($"sheets: {families.Count} families, {drawn} drawn");
    }
}
