using System.Collections.Concurrent;
using SkiaSharp;
using Tidehearth.Bake.Atlas;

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
        var sizes = new ConcurrentDictionary<string, (int W, int H)>();
        var cells = new ConcurrentBag<(int Column, int Row)>();
        float units = LandLayer.TileSize / IslandMap.PixelsPerUnit;
        foreach (var layer in layers)
        {
            var tiles = new ConcurrentBag<LandTile>();
            Parallel.For(0, layer.Columns * layer.Rows, index =>
            {
                int c = index % layer.Columns, r = index / layer.Columns;
                int side = layer.TilePixels;
                if (IsEmpty(layer.Bitmap, c * side, r * side, side))
                    return;
                int column = layer.FirstColumn + c, row = layer.FirstRow + r;
                string file = $"{TileDir}/{layer.Id}_{column}_{row}.png";
                using var whole = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
                Blit.Copy(layer.Bitmap, c * side, r * side, side, side, whole, 0, 0);
                var keep = Kept(whole);
                using var tile = Trim.Crop(whole, keep);
                Png.Save(tile, Path.Combine(options.OutDir, file));
                written.Add(file);
                sizes[file] = (keep.W, keep.H);
                cells.Add((column, row));
                // Row r of tiles spans layer pixels y = row * size downward, that is world y from -row * units down.
                int x = column * side + keep.X, y = row * side + keep.Y;
                int[]? opaque = OpaqueRect(whole) is { } o ? [o[0] - keep.X, o[1] - keep.Y, o[2], o[3]] : null;
                float ppu = IslandMap.PixelsPerUnit * layer.Scale;
                tiles.Add(new LandTile(file, Units(x, ppu), Units(-(y + keep.H), ppu), Units(keep.W, ppu), Units(keep.H, ppu), opaque));
            });
            entries.Add(new LandLayerEntry(layer.Id, layer.Grid, layer.Look.ToString().ToLowerInvariant(),
                tiles.OrderByDescending(t => t.Bottom).ThenBy(t => t.Left).ToList()));
        }
        using (var image = SeaTiles.Deep())
            Png.Save(image, Path.Combine(dir, "sea.png"));
        using (var image = SeaTiles.Waves())
            Png.Save(image, Path.Combine(dir, "waves.png"));
        written.Add($"{TileDir}/sea.png");
        written.Add($"{TileDir}/waves.png");
        var keepFiles = written.ToHashSet();
        foreach (var stale in Directory.EnumerateFiles(dir, "*.png").Where(f => !keepFiles.Contains($"{TileDir}/{Path.GetFileName(f)}")))
            File.Delete(stale);

        // The sea and its waves share the first page with the land that is always drawn, as they are drawn just before it.
        var groups = entries.Select(e => e.Tiles.Select(t => sizes[t.File]).ToList()).DefaultIfEmpty([]).ToList();
        groups[0].InsertRange(0, [(SeaTiles.Size, SeaTiles.Size), (SeaTiles.Size, SeaTiles.Size)]);
        var (pages, places) = LandPages.Lay(groups);
        SeaTile Sea(string file, LandPlace at) => new($"{TileDir}/{file}", SeaTiles.Size, units, at.Page, at.X, at.Y);
        for (int e = 0; e < entries.Count; e++)
        {
            var at = places[e][(e == 0 ? 2 : 0)..];
            entries[e] = entries[e] with { Tiles = entries[e].Tiles.Select((t, i) => t with { Page = at[i].Page, X = at[i].X, Y = at[i].Y }).ToList() };
        }

        // The bounds are those of the tiles' whole cells, whatever their pictures were trimmed to.
        int size = LandLayer.TileSize;
        var bounds = cells.IsEmpty ? new WorldRect(0, 0, 0, 0)
            : new WorldRect(Units(cells.Min(c => c.Column) * size), Units(-(cells.Max(c => c.Row) + 1) * size),
                Units((cells.Max(c => c.Column) + 1) * size), Units(-cells.Min(c => c.Row) * size));
        return new LandManifest(1, IslandMap.PixelsPerUnit, LandLayer.TileSize, units, bounds, entries,
            Sea("sea.png", places[0][0]), Sea("waves.png", places[0][1]), pages);
    }

    /// <summary>World units of a whole number of pixels, without float dust.</summary>
    private static float Units(int pixels, float ppu = IslandMap.PixelsPerUnit) => (float)Math.Round(pixels / (double)ppu, 4);

    /// <summary>
    /// The part of a tile that is not wholly clear, with one clear pixel kept round it wherever it stops short of the
    /// tile's edge: filtering along its border then reads what it read in the whole tile.
    /// </summary>
    private static PixelRect Kept(SKBitmap tile)
    {
        var used = Trim.Bounds(tile);
        int left = Math.Max(0, used.X - 1), top = Math.Max(0, used.Y - 1);
        return new PixelRect(left, top, Math.Min(tile.Width, used.Right + 1) - left, Math.Min(tile.Height, used.Bottom + 1) - top);
    }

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

    private static bool IsEmpty(SKBitmap bitmap, int x0, int y0, int side)
    {
        var pixels = bitmap.GetPixelSpan();
        for (int y = y0; y < y0 + side; y++)
        {
            int row = y * bitmap.RowBytes;
            for (int x = x0; x < x0 + side; x++)
            {
                if (pixels[row + x * 4 + 3] > 1)
                    return false;
            }
        }
        return true;
    }
}
