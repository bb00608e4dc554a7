using System.Collections.Concurrent;
using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>Paints the islands from content/islands.json and cuts them into tiles with land.json.</summary>
public sealed class LandBake(BakeOptions options, BakeCache cache, TextWriter log)
{
    public const string ManifestFile = "land.json";
    public const string TileDir = "land";

    public void Run()
    {
        if (!File.Exists(options.IslandsFile))
        {
            log.WriteLine("land: no islands.json, skipped");
            return;
        }
        string key = Hashing.OfText(Hashing.OfFile(options.IslandsFile) + Hashing.ToolVersion);
        string manifestPath = Path.Combine(options.OutDir, ManifestFile);
        var old = Json.Read<LandManifest>(manifestPath);
        if (old is not null && cache.IsCurrent("land", key, old.Layers.SelectMany(l => l.Tiles).Select(t => Path.Combine(options.OutDir, t.File)).Append(manifestPath)))
        {
            log.WriteLine("land: up to date");
            return;
        }
        var map = IslandMap.Load(options.IslandsFile, "content/islands.json");
        var layers = LandScene.Paint(map);
        try
        {
            var manifest = Write(layers);
            Json.Write(manifestPath, manifest);
            WriteSheet();
            cache.Record("land", key);
            log.WriteLine($"land: {manifest.Layers.Count} layers, {manifest.Layers.Sum(l => l.Tiles.Count)} tiles");
        }
        finally
        {
            foreach (var layer in layers)
                layer.Dispose();
        }
    }

    /// <summary>The whole map small, locked above and opened below, for people to look over.</summary>
    private void WriteSheet()
    {
        using var locked = LandPreview.Compose(options.OutDir, 0.12f, opened: false);
        using var opened = LandPreview.Compose(options.OutDir, 0.12f, opened: true);
        using var sheet = new SKBitmap(locked.Width, locked.Height * 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        Blit.Copy(locked, 0, 0, locked.Width, locked.Height, sheet, 0, 0);
        Blit.Copy(opened, 0, 0, opened.Width, opened.Height, sheet, 0, locked.Height);
        Png.Save(sheet, Path.Combine(options.OutDir, "sheets", "land-map.png"));
    }

    private LandManifest Write(List<LandLayer> layers)
    {
        string dir = Path.Combine(options.OutDir, TileDir);
        Directory.CreateDirectory(dir);
        var written = new ConcurrentBag<string>();
        var entries = new List<LandLayerEntry>();
        float units = LandLayer.TileSize / IslandMap.PixelsPerUnit;
        foreach (var layer in layers)
        {
            var tiles = new ConcurrentBag<LandTile>();
            Parallel.For(0, layer.Columns * layer.Rows, index =>
            {
                int c = index % layer.Columns, r = index / layer.Columns;
                if (IsEmpty(layer.Bitmap, c * LandLayer.TileSize, r * LandLayer.TileSize))
                    return;
                int column = layer.FirstColumn + c, row = layer.FirstRow + r;
                string file = $"{TileDir}/{layer.Id}_{column}_{row}.png";
                using var tile = new SKBitmap(LandLayer.TileSize, LandLayer.TileSize, SKColorType.Rgba8888, SKAlphaType.Premul);
                Blit.Copy(layer.Bitmap, c * LandLayer.TileSize, r * LandLayer.TileSize, LandLayer.TileSize, LandLayer.TileSize, tile, 0, 0);
                Png.Save(tile, Path.Combine(options.OutDir, file));
                written.Add(file);
                // Row r of tiles spans layer pixels y = row * size downward, that is world y from -row * units down.
                tiles.Add(new LandTile(file, Units(column), Units(-(row + 1)), units, units, OpaqueRect(tile)));
            });
            entries.Add(new LandLayerEntry(layer.Id, layer.Grid, layer.Look.ToString().ToLowerInvariant(),
                tiles.OrderByDescending(t => t.Bottom).ThenBy(t => t.Left).ToList()));
        }
        using (var deep = SeaTiles.Deep())
            Png.Save(deep, Path.Combine(dir, "sea.png"));
        using (var waves = SeaTiles.Waves())
            Png.Save(waves, Path.Combine(dir, "waves.png"));
        written.Add($"{TileDir}/sea.png");
        written.Add($"{TileDir}/waves.png");
        var keep = written.ToHashSet();
        foreach (var stale in Directory.EnumerateFiles(dir, "*.png").Where(f => !keep.Contains($"{TileDir}/{Path.GetFileName(f)}")))
            File.Delete(stale);

        var all = entries.SelectMany(e => e.Tiles).ToList();
        var bounds = all.Count == 0 ? new WorldRect(0, 0, 0, 0)
            : new WorldRect(all.Min(t => t.Left), all.Min(t => t.Bottom), all.Max(t => t.Left + t.Width), all.Max(t => t.Bottom + t.Height));
        return new LandManifest(1, IslandMap.PixelsPerUnit, LandLayer.TileSize, units, bounds, entries,
            new SeaTile($"{TileDir}/sea.png", SeaTiles.Size, units), new SeaTile($"{TileDir}/waves.png", SeaTiles.Size, units));
    }

    /// <summary>World units of a whole number of tiles, without float dust.</summary>
    private static float Units(int tiles) => (float)Math.Round(tiles * (double)LandLayer.TileSize / IslandMap.PixelsPerUnit, 4);

    /// <summary>The largest rectangle of whole opaque blocks of the tile, as x, y, width, height in pixels; null when none.</summary>
    private static int[]? OpaqueRect(SKBitmap tile)
    {
        const int block = 16;
        int across = tile.Width / block, down = tile.Height / block;
        var pixels = tile.GetPixelSpan();
        // For each block, how many opaque blocks stand in its column down to it.
        var heights = new int[across];
        int[]? best = null;
        int bestArea = 0;
        for (int by = 0; by < down; by++)
        {
            for (int bx = 0; bx < across; bx++)
                heights[bx] = IsOpaque(pixels, tile.RowBytes, bx * block, by * block, block) ? heights[bx] + 1 : 0;
            for (int left = 0; left < across; left++)
            {
                int h = int.MaxValue;
                for (int right = left; right < across && heights[right] > 0; right++)
                {
                    h = Math.Min(h, heights[right]);
                    int area = h * (right - left + 1);
                    if (area > bestArea)
                        (bestArea, best) = (area, [left * block, (by - h + 1) * block, (right - left + 1) * block, h * block]);
                }
            }
        }
        return best;
    }

    private static bool IsOpaque(ReadOnlySpan<byte> pixels, int rowBytes, int x0, int y0, int size)
    {
        for (int y = y0; y < y0 + size; y++)
            for (int x = x0; x < x0 + size; x++)
                if (pixels[y * rowBytes + x * 4 + 3] != 255)
                    return false;
        return true;
    }

    private static bool IsEmpty(SKBitmap bitmap, int x0, int y0)
    {
        var pixels = bitmap.GetPixelSpan();
        for (int y = y0; y < y0 + LandLayer.TileSize; y++)
        {
            int row = y * bitmap.RowBytes;
            for (int x = x0; x < x0 + LandLayer.TileSize; x++)
            {
                if (pixels[row + x * 4 + 3] > 1)
                    return false;
            }
        }
        return true;
    }
}
