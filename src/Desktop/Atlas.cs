using System.Numerics;
using System.Text.Json;
using Microsoft.Xna.Framework.Graphics;
using Tidehearth.Engine;

namespace Tidehearth.Desktop;

/// <summary>
/// The baked atlas: sprite records from atlas.json and the page textures they point into. The land's tiles are
/// gathered onto pages of their own, a layer's tiles together, each page made when it is first drawn: the looks
/// of the land that are not on show (a grid's locked look once it is opened) take no memory.
/// </summary>
internal sealed class Atlas : ISpriteLibrary, IDisposable
{
    /// <summary>Pixels round each land tile that repeat its edge, so that filtering never reads a neighbour.</summary>
    public const int Gutter = 2;

    /// <summary>Land tiles to a row of a land page.</summary>
    public const int TilesAcross = 7;

    private readonly Dictionary<string, SpriteInfo> sprites;
    private readonly LandPage[] land;
    private Texture2D?[] pages = [];
    private GraphicsDevice? device;

    private Atlas(Dictionary<string, SpriteInfo> sprites, string[] pageFiles, LandPage[] land)
    {
        this.sprites = sprites;
        PageFiles = pageFiles;
        this.land = land;
    }

    /// <summary>The atlas's own pages, by page number; the land's pages follow them.</summary>
    public string[] PageFiles { get; }

    /// <summary>Land pages made so far.</summary>
    public int LandPagesLoaded => pages.Skip(PageFiles.Length).Count(p => p is not null);

    public int LandPageCount => land.Length;

    public IEnumerable<string> Names => sprites.Keys;

    public SpriteInfo? Find(string name) => sprites.GetValueOrDefault(name);

    public static Atlas Read(string folder)
    {
        string path = Path.Combine(folder, "atlas.json");
        if (!File.Exists(path))
            throw new StartupException($"The game's pictures are missing: {path} was not found.");
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var root = doc.RootElement;
            var pages = root.GetProperty("pages").EnumerateArray().Select(p => p.GetProperty("file").GetString()!).ToArray();
            var sprites = new Dictionary<string, SpriteInfo>();
            foreach (var entry in root.GetProperty("sprites").EnumerateObject())
            {
                var s = entry.Value;
                float scale = s.GetProperty("scale").GetSingle();
                var slice = s.TryGetProperty("slice", out var sl)
                    ? new Insets(sl[0].GetSingle(), sl[1].GetSingle(), sl[2].GetSingle(), sl[3].GetSingle())
                    : default;
                sprites[entry.Name] = new SpriteInfo(entry.Name, s.GetProperty("page").GetInt32(),
                    new Rect(s.GetProperty("x").GetSingle(), s.GetProperty("y").GetSingle(), s.GetProperty("w").GetSingle(), s.GetProperty("h").GetSingle()),
                    new Vector2(s.GetProperty("originX").GetSingle(), s.GetProperty("originY").GetSingle()),
                    scale * 100f, slice);
            }
            var files = pages.Select(p => Path.Combine(folder, p)).ToArray();
            var land = AddLand(folder, sprites, files.Length);
            return new Atlas(sprites, files, land);
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or IndexOutOfRangeException or IOException)
        {
            throw new StartupException($"The game's pictures are damaged: {path} could not be read ({e.Message}).");
        }
    }

    /// <summary>
    /// The land's tiles are pictures of their own; they become sprites named "land/" and the file's name, standing
    /// on their lower left corner, on land pages numbered from <paramref name="firstPage"/>. The sea and its waves
    /// share the first page with the land that is always drawn, as they are drawn just before it.
    /// </summary>
    private static LandPage[] AddLand(string folder, Dictionary<string, SpriteInfo> sprites, int firstPage)
    {
        string path = Path.Combine(folder, "land.json");
        if (!File.Exists(path))
            return [];
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        var root = doc.RootElement;
        float ppu = root.GetProperty("pixelsPerUnit").GetSingle();
        var groups = new List<List<string>>();
        var seas = new List<string>();
        foreach (var sea in new[] { "sea", "waves" })
            if (root.TryGetProperty(sea, out var s))
                seas.Add(s.GetProperty("file").GetString()!);
        foreach (var layer in root.GetProperty("layers").EnumerateArray())
        {
            var files = layer.GetProperty("tiles").EnumerateArray().Select(t => t.GetProperty("file").GetString()!).ToList();
            groups.Add(groups.Count == 0 ? [.. seas, .. files] : files);
        }
        if (groups.Count == 0)
            groups.Add(seas);

        var result = new List<LandPage>();
        var placed = new HashSet<string>();
        foreach (var group in groups)
        {
            var tiles = group.Where(placed.Add).Select(file => (File: file, Size: PngSize(Path.Combine(folder, file)))).ToList();
            if (tiles.Count == 0)
                continue;
            int slot = tiles.Max(t => Math.Max(t.Size.Width, t.Size.Height)) + 2 * Gutter;
            for (int start = 0; start < tiles.Count; start += TilesAcross * TilesAcross)
            {
                var onPage = tiles.Skip(start).Take(TilesAcross * TilesAcross).ToList();
                int across = Math.Min(TilesAcross, onPage.Count), down = (onPage.Count + TilesAcross - 1) / TilesAcross;
                var page = new LandPage(across * slot, down * slot, []);
                for (int i = 0; i < onPage.Count; i++)
                {
                    var (file, (w, h)) = onPage[i];
                    int x = i % TilesAcross * slot + Gutter, y = i / TilesAcross * slot + Gutter;
                    string name = Tidehearth.Game.Scenes.LandMap.SpriteOf(file);
                    sprites[name] = new SpriteInfo(name, firstPage + result.Count, new Rect(x, y, w, h), new Vector2(0, h), ppu, default);
                    page.Tiles.Add(new LandPlace(Path.Combine(folder, file), x, y));
                }
                result.Add(page);
            }
        }
        return result.ToArray();
    }

    /// <summary>A page of land tiles: its size, and where each tile's picture goes on it (inside its gutter).</summary>
    private sealed record LandPage(int Width, int Height, List<LandPlace> Tiles);

    private readonly record struct LandPlace(string File, int X, int Y);

    private static (int Width, int Height) PngSize(string file)
    {
        Span<byte> header = stackalloc byte[24];
        using var stream = File.OpenRead(file);
        stream.ReadExactly(header);
        return (System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header[16..]),
            System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }

    /// <summary>Loads the atlas's own pages; the land's are made as they are first drawn.</summary>
    public void LoadPages(GraphicsDevice device)
    {
        this.device = device;
        pages = new Texture2D?[PageFiles.Length + land.Length];
        // Decoded a few side by side, each uploaded as soon as it is ready (the device takes textures on its own
        // thread only); few decoded pages wait at a time, so the garbage they leave stays small.
        using var ready = new System.Collections.Concurrent.BlockingCollection<(int Index, int Width, int Height, byte[] Pixels)>(2);
        var decoding = Task.Run(() =>
        {
            try
            {
                Parallel.For(0, PageFiles.Length, new ParallelOptions { MaxDegreeOfParallelism = 3 }, i =>
                {
                    var (w, h, pixels) = Textures.ReadPremultiplied(PageFiles[i]);
                    ready.Add((i, w, h, pixels));
                });
            }
            finally
            {
                ready.CompleteAdding();
            }
        });
        foreach (var (i, w, h, pixels) in ready.GetConsumingEnumerable())
        {
            var texture = new Texture2D(device, w, h, false, SurfaceFormat.Color);
            texture.SetData(pixels);
            pages[i] = texture;
        }
        decoding.GetAwaiter().GetResult();
        ReleaseDecoded();
    }

    /// <summary>The texture of a page, made now if it is a land page not drawn before; null for no such page.</summary>
    public Texture2D? Texture(int page)
    {
        if (page < 0 || page >= pages.Length)
            return null;
        return pages[page] ??= MakeLandPage(land[page - PageFiles.Length]);
    }

    private Texture2D MakeLandPage(LandPage page)
    {
        var texture = new Texture2D(device!, page.Width, page.Height, false, SurfaceFormat.Color);
        var tiles = new (int Width, int Height, byte[] Pixels)[page.Tiles.Count];
        Parallel.For(0, tiles.Length, i =>
        {
            var (w, h, pixels) = Textures.ReadPremultiplied(page.Tiles[i].File);
            tiles[i] = (w, h, WithGutter(pixels, w, h));
        });
        for (int i = 0; i < tiles.Length; i++)
        {
            var (w, h, grown) = tiles[i];
            var at = page.Tiles[i];
            int gw = w + 2 * Gutter, gh = h + 2 * Gutter;
            texture.SetData(0, new Microsoft.Xna.Framework.Rectangle(at.X - Gutter, at.Y - Gutter, gw, gh), grown, 0, gw * gh * 4);
        }
        ReleaseDecoded();
        return texture;
    }

    /// <summary>
    /// The decoded pictures are large and now held by the device alone; the idle game allocates too little for a
    /// collection to come by itself, so one is asked for, in the background, to hand their memory back.
    /// </summary>
    private static void ReleaseDecoded() => GC.Collect(2, GCCollectionMode.Forced, blocking: false, compacting: false);

    /// <summary>The picture with its edge pixels repeated outward, as clamped sampling of a picture of its own sees it.</summary>
    private static byte[] WithGutter(byte[] pixels, int w, int h)
    {
        int gw = w + 2 * Gutter, gh = h + 2 * Gutter;
        var grown = new byte[gw * gh * 4];
        for (int y = 0; y < gh; y++)
        {
            int sy = Math.Clamp(y - Gutter, 0, h - 1);
            int row = y * gw * 4;
            Buffer.BlockCopy(pixels, sy * w * 4, grown, row + Gutter * 4, w * 4);
            for (int g = 0; g < Gutter; g++)
            {
                Buffer.BlockCopy(pixels, sy * w * 4, grown, row + g * 4, 4);
                Buffer.BlockCopy(pixels, (sy * w + w - 1) * 4, grown, row + (Gutter + w + g) * 4, 4);
            }
        }
        return grown;
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page?.Dispose();
    }
}
