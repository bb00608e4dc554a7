using System.Numerics;
using System.Text.Json;
using Microsoft.Xna.Framework.Graphics;
using Tidehearth.Engine;

namespace Tidehearth.Desktop;

/// <summary>The baked atlas: sprite records from atlas.json and the page textures they point into.</summary>
internal sealed class Atlas : ISpriteLibrary
{
    private readonly Dictionary<string, SpriteInfo> sprites;

    private Atlas(Dictionary<string, SpriteInfo> sprites, string[] pageFiles)
    {
        this.sprites = sprites;
        PageFiles = pageFiles;
    }

    public string[] PageFiles { get; }

    public Texture2D[] Pages { get; private set; } = [];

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
            var files = pages.Select(p => Path.Combine(folder, p)).ToList();
            AddLand(folder, sprites, files);
            return new Atlas(sprites, files.ToArray());
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or IndexOutOfRangeException or IOException)
        {
            throw new StartupException($"The game's pictures are damaged: {path} could not be read ({e.Message}).");
        }
    }

    /// <summary>
    /// The land's tiles are pictures of their own, one page each; they become sprites named "land/" and the
    /// file's name, standing on their lower left corner.
    /// </summary>
    private static void AddLand(string folder, Dictionary<string, SpriteInfo> sprites, List<string> pages)
    {
        string path = Path.Combine(folder, "land.json");
        if (!File.Exists(path))
            return;
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        var root = doc.RootElement;
        float ppu = root.GetProperty("pixelsPerUnit").GetSingle();
        var names = new List<string>();
        foreach (var layer in root.GetProperty("layers").EnumerateArray())
            foreach (var tile in layer.GetProperty("tiles").EnumerateArray())
                names.Add(tile.GetProperty("file").GetString()!);
        foreach (var sea in new[] { "sea", "waves" })
            if (root.TryGetProperty(sea, out var s))
                names.Add(s.GetProperty("file").GetString()!);
        foreach (string file in names.Distinct())
        {
            string full = Path.Combine(folder, file);
            var (w, h) = PngSize(full);
            string name = Tidehearth.Game.Scenes.LandMap.SpriteOf(file);
            sprites[name] = new SpriteInfo(name, pages.Count, new Rect(0, 0, w, h), new Vector2(0, h), ppu, default);
            pages.Add(full);
        }
    }

    private static (int Width, int Height) PngSize(string file)
    {
        Span<byte> header = stackalloc byte[24];
        using var stream = File.OpenRead(file);
        stream.ReadExactly(header);
        return (System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header[16..]),
            System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }

    public void LoadPages(GraphicsDevice device) =>
        Pages = PageFiles.Select(file => Textures.LoadPremultiplied(device, file)).ToArray();
}
