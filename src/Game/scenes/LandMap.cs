using System.Text.Json;

namespace Tidehearth.Game.Scenes;

/// <summary>The baked land: its tiles in drawing order, each a sprite named after its file, and the sea's tiles.</summary>
public sealed record LandMap(IReadOnlyList<LandLayer> Layers, LandSea? Sea, LandSea? Waves, LandRect Bounds)
{
    public const string FileName = "content/land.json";

    public static readonly LandMap Empty = new([], null, null, new LandRect(-20, -12, 20, 12));

    /// <summary>The sprite of a baked land file: "land/" and the file's path without its extension.</summary>
    public static string SpriteOf(string file)
    {
        string name = file.Replace('\\', '/');
        int dot = name.LastIndexOf('.');
        if (dot > name.LastIndexOf('/'))
            name = name[..dot];
        if (name.StartsWith("land/", StringComparison.Ordinal))
            name = name[5..];
        return "land/" + name;
    }

    public static LandMap Parse(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        var layers = new List<LandLayer>();
        foreach (var layer in Get(root, "layers").EnumerateArray())
        {
            var tiles = new List<LandTileRef>();
            foreach (var t in Get(layer, "tiles").EnumerateArray())
                tiles.Add(new LandTileRef(SpriteOf(Get(t, "file").GetString()!), Get(t, "left").GetSingle(), Get(t, "bottom").GetSingle(),
                    Get(t, "width").GetSingle(), Get(t, "height").GetSingle()));
            string? grid = TryGet(layer, "grid") is { ValueKind: JsonValueKind.String } g ? g.GetString() : null;
            layers.Add(new LandLayer(Get(layer, "id").GetString()!, grid, Get(layer, "look").GetString()!, tiles));
        }
        var b = Get(root, "bounds");
        return new LandMap(layers, ReadSea(TryGet(root, "sea")), ReadSea(TryGet(root, "waves")),
            new LandRect(Get(b, "left").GetSingle(), Get(b, "bottom").GetSingle(), Get(b, "right").GetSingle(), Get(b, "top").GetSingle()));
    }

    private static LandSea? ReadSea(JsonElement? e) =>
        e is { ValueKind: JsonValueKind.Object } s ? new LandSea(SpriteOf(Get(s, "file").GetString()!), Get(s, "units").GetSingle()) : null;

    private static JsonElement? TryGet(JsonElement e, string name)
    {
        foreach (var p in e.EnumerateObject())
            if (string.Equals(p.Name, name, StringComparison.OrdinalIgnoreCase))
                return p.Value;
        return null;
    }

    private static JsonElement Get(JsonElement e, string name) =>
        TryGet(e, name) ?? throw new JsonException($"the entry has no \"{name}\"");
}

/// <summary>A layer of land tiles: always drawn, or only while its grid is locked or once it is opened.</summary>
public sealed record LandLayer(string Id, string? Grid, string Look, IReadOnlyList<LandTileRef> Tiles);

/// <summary>One tile: its sprite and the world rectangle it covers (y up).</summary>
public sealed record LandTileRef(string Sprite, float Left, float Bottom, float Width, float Height);

/// <summary>A seamless tile repeated over the view, each copy covering Units world units square.</summary>
public sealed record LandSea(string Sprite, float Units);

/// <summary>A world rectangle, y up.</summary>
public sealed record LandRect(float Left, float Bottom, float Right, float Top);
