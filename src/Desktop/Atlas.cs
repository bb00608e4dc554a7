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
            return new Atlas(sprites, pages.Select(p => Path.Combine(folder, p)).ToArray());
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or IndexOutOfRangeException)
        {
            throw new StartupException($"The game's pictures are damaged: {path} could not be read ({e.Message}).");
        }
    }

    public void LoadPages(GraphicsDevice device) =>
        Pages = PageFiles.Select(file => Textures.LoadPremultiplied(device, file)).ToArray();
}
