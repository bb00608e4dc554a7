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
internal sealed partial class Atlas : ISpriteLibrary, IDisposable
{
    /// <summary>Pixels round each land tile, left clear on its land page by the bake, that repeat its edge, so that filtering never reads a neighbour.</summary>
    public const int Gutter = 2;

    private readonly Dictionary<string, SpriteInfo> sprites;
    private readonly LandPage[] land;

    private Atlas(Dictionary<string, SpriteInfo> sprites, string[] pageFiles, LandPage[] land)
    {
        this.sprites = sprites;
        PageFiles = pageFiles;
        this.land = land;
        reading = new Task<Piece[]>?[pageFiles.Length + land.Length];
    }

    /// <summary>The atlas's own pages, by page number; the land's pages follow them.</summary>
    public string[] PageFiles { get; }

    public IEnumerable<string> Names => sprites.Keys;

    public SpriteInfo? Find(string name) => sprites.GetValueOrDefault(name);

    /// <summary>The atlas of the content folder, its pictures checked; without <paramref name="withLand"/>, its own pages alone.</summary>
    public static Atlas Read(string folder, bool withLand = true)
    {
        string path = Path.Combine(folder, "atlas.json");
        if (!File.Exists(path))
            throw new StartupException($"The game's pictures are missing: {path} was not found.");
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var root = doc.RootElement;
            var pages = root.GetProperty("pages").EnumerateArray()
                .Select(p => (File: Path.Combine(folder, p.GetProperty("file").GetString()!), Width: p.GetProperty("width").GetInt32(), Height: p.GetProperty("height").GetInt32()))
                .ToArray();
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
            var files = pages.Select(p => p.File).ToArray();
            var sizes = PictureCheck.CheckAll(files);
            for (int i = 0; i < pages.Length; i++)
                if (sizes[i] != (pages[i].Width, pages[i].Height))
                    throw new StartupException($"The game's pictures are damaged: {files[i]} is {sizes[i].Width} by {sizes[i].Height} pixels, not the {pages[i].Width} by {pages[i].Height} that {path} gives it.");
            var land = withLand ? AddLand(folder, sprites, files.Length) : [];
            return new Atlas(sprites, files, land);
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or IndexOutOfRangeException or IOException)
        {
            throw new StartupException($"The game's pictures are damaged: {path} could not be read ({e.Message}).");
        }
    }

    /// <summary>
    /// The land's tiles are pictures of their own; they become sprites named "land/" and the file's name, standing
    /// on their lower left corner, on land pages numbered from <paramref name="firstPage"/>, each where the bake laid
    /// it out: a layer's tiles share pages of their own, and the sea and its waves those of the land always drawn.
    /// </summary>
    private static LandPage[] AddLand(string folder, Dictionary<string, SpriteInfo> sprites, int firstPage)
    {
        string path = Path.Combine(folder, "land.json");
        if (!File.Exists(path))
            return [];
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        var root = doc.RootElement;
        float ppu = root.GetProperty("pixelsPerUnit").GetSingle();
        var pages = root.GetProperty("pages").EnumerateArray()
            .Select(p => new LandPage(p.GetProperty("width").GetInt32(), p.GetProperty("height").GetInt32(), [])).ToArray();
        var tiles = new List<JsonElement>();
        foreach (var sea in new[] { "sea", "waves" })
            if (root.TryGetProperty(sea, out var s))
                tiles.Add(s);
        foreach (var layer in root.GetProperty("layers").EnumerateArray())
            tiles.AddRange(layer.GetProperty("tiles").EnumerateArray());
        var files = tiles.Select(t => Path.Combine(folder, t.GetProperty("file").GetString()!)).ToArray();
        var sizes = PictureCheck.CheckAll(files);
        for (int i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            var (w, h) = sizes[i];
            string name = Tidehearth.Game.Scenes.LandMap.SpriteOf(tile.GetProperty("file").GetString()!);
            int page = tile.GetProperty("page").GetInt32(), x = tile.GetProperty("x").GetInt32(), y = tile.GetProperty("y").GetInt32();
            // The tile and its gutter must lie on its page, or the device would be handed pixels outside the texture.
            if (x < Gutter || y < Gutter || x + w + Gutter > pages[page].Width || y + h + Gutter > pages[page].Height)
                throw new StartupException($"The game's pictures are damaged: {files[i]} is {w} by {h} pixels, too large for its place on the land's page {page}.");
            var solid = tile.TryGetProperty("opaque", out var o) && o.ValueKind == JsonValueKind.Array ? Inside(o, w, h) : default;
            // A tile kept at a fraction of the land's resolution says so by its picture being smaller than its world rectangle.
            float own = tile.TryGetProperty("width", out var units) ? w / units.GetSingle() : ppu;
            sprites[name] = new SpriteInfo(name, firstPage + page, new Rect(x, y, w, h), new Vector2(0, h), own, default, solid);
            pages[page].Tiles.Add(new LandPlace(files[i], x, y));
        }
        return pages;
    }

    /// <summary>
    /// A tile's opaque rectangle as filtering sees it: a pixel in from each side that lies inside the tile, as there
    /// a sample also reads pixels outside the rectangle; the tile's own edges are repeated round it, so stay.
    /// </summary>
    private static Rect Inside(JsonElement r, int w, int h)
    {
        float x0 = r[0].GetInt32(), y0 = r[1].GetInt32(), x1 = x0 + r[2].GetInt32(), y1 = y0 + r[3].GetInt32();
        x0 += x0 > 0 ? 1 : 0;
        y0 += y0 > 0 ? 1 : 0;
        x1 -= x1 < w ? 1 : 0;
        y1 -= y1 < h ? 1 : 0;
        return x1 > x0 && y1 > y0 ? new Rect(x0, y0, x1 - x0, y1 - y0) : default;
    }

    /// <summary>A page of land tiles: its size, and where each tile's picture goes on it (inside its gutter).</summary>
    private sealed record LandPage(int Width, int Height, List<LandPlace> Tiles);

    private readonly record struct LandPlace(string File, int X, int Y);
}
