using System.Globalization;
using System.Text.Json;
using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes;

/// <summary>A figure or an animal made of parts: its views (the parts and how they hang) and its clips.</summary>
public sealed record RigData(string Faces, float Height, IReadOnlyDictionary<string, RigView> Views, IReadOnlyDictionary<string, RigClip> Clips)
{
    /// <summary>Reads a rig file. Faulty data throws: it is an artist's mistake to show at once.</summary>
    public static RigData Parse(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        var views = new Dictionary<string, RigView>(StringComparer.Ordinal);
        foreach (var view in root.GetProperty("views").EnumerateObject())
        {
            var parts = view.Value.GetProperty("parts").EnumerateArray().Select(Part).ToList();
            var clips = view.Value.TryGetProperty("clips", out var c) ? ReadClips(c) : new Dictionary<string, RigClip>();
            views[view.Name] = new RigView(parts, clips);
        }
        return new RigData(
            root.TryGetProperty("faces", out var faces) ? faces.GetString() ?? "right" : "right",
            root.TryGetProperty("height", out var height) ? height.GetSingle() : 100f,
            views,
            root.TryGetProperty("clips", out var shared) ? ReadClips(shared) : new Dictionary<string, RigClip>());
    }

    /// <summary>A clip of a view: the view's own first, then the rig's.</summary>
    public RigClip? Clip(string view, string name) =>
        Views.TryGetValue(view, out var v) && v.Clips.TryGetValue(name, out var own) ? own
        : Clips.TryGetValue(name, out var shared) ? shared : null;

    private static RigPart Part(JsonElement p) => new(
        p.GetProperty("name").GetString()!,
        Text(p, "sprite"),
        Text(p, "slot"),
        Text(p, "parent"),
        Number(p, "x", 0f),
        Number(p, "y", 0f),
        Number(p, "rotation", 0f),
        Number(p, "scaleX", 1f),
        Number(p, "scaleY", 1f),
        Number(p, "depth", 0f),
        Text(p, "tint") is { } tint ? Color.Hex(tint) : Color.White);

    private static Dictionary<string, RigClip> ReadClips(JsonElement clips)
    {
        var result = new Dictionary<string, RigClip>(StringComparer.Ordinal);
        foreach (var clip in clips.EnumerateObject())
        {
            var c = clip.Value;
            var tracks = new Dictionary<string, RigTrack>(StringComparer.Ordinal);
            if (c.TryGetProperty("tracks", out var t))
            {
                foreach (var track in t.EnumerateObject())
                {
                    var channels = new Dictionary<string, RigKey[]>(StringComparer.Ordinal);
                    foreach (var channel in track.Value.EnumerateObject())
                    {
                        if (channel.Value.ValueKind != JsonValueKind.Array)
                            continue;
                        channels[channel.Name] = channel.Value.EnumerateArray()
                            .Select(k => new RigKey(k[0].GetSingle(), k[1].GetSingle())).ToArray();
                    }
                    tracks[track.Name] = new RigTrack(Text(track.Value, "ease") == "smooth", channels);
                }
            }
            result[clip.Name] = new RigClip(
                Number(c, "length", 1f),
                c.TryGetProperty("loop", out var loop) && loop.GetBoolean(),
                Number(c, "distance", 0f),
                c.TryGetProperty("tool", out var tool) && tool.GetBoolean(),
                tracks);
        }
        return result;
    }

    private static string? Text(JsonElement e, string name) => e.TryGetProperty(name, out var v) ? v.GetString() : null;

    private static float Number(JsonElement e, string name, float fallback) => e.TryGetProperty(name, out var v) ? v.GetSingle() : fallback;

    /// <summary>The rigs among content files, by who they belong to ("mother", "goat").</summary>
    public static Dictionary<string, RigData> FromFiles(IReadOnlyDictionary<string, string> files)
    {
        var rigs = new Dictionary<string, RigData>(StringComparer.Ordinal);
        foreach (var (path, json) in files)
        {
            if (!path.EndsWith("/rig.json", StringComparison.Ordinal))
                continue;
            var folder = path[..path.LastIndexOf('/')];
            rigs[folder[(folder.LastIndexOf('/') + 1)..]] = Parse(json);
        }
        return rigs;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"rig of {Views.Count} views, {Clips.Count} clips");
}

/// <summary>The parts of one view, parents first, and the clips that replace the rig's in this view.</summary>
public sealed record RigView(IReadOnlyList<RigPart> Parts, IReadOnlyDictionary<string, RigClip> Clips);

/// <summary>One part: its sprite (or the tool slot), what it hangs from, its resting pose, depth and tint; lengths in pixels.</summary>
public sealed record RigPart(
    string Name, string? Sprite, string? Slot, string? Parent, float X, float Y, float Rotation, float ScaleX, float ScaleY, float Depth, Color Tint);

/// <summary>An animation: its length, whether it loops, the ground one loop covers, whether the tool shows, and its tracks.</summary>
public sealed record RigClip(float Length, bool Loop, float Distance, bool Tool, IReadOnlyDictionary<string, RigTrack> Tracks);

/// <summary>One part's keys, by channel (rotation, x, y, scaleX, scaleY).</summary>
public sealed record RigTrack(bool Smooth, IReadOnlyDictionary<string, RigKey[]> Channels)
{
    public float? Sample(string channel, float time)
    {
        if (!Channels.TryGetValue(channel, out var keys) || keys.Length == 0)
            return null;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time)
                continue;
            var a = keys[i - 1];
            var b = keys[i];
            float u = b.Time > a.Time ? (time - a.Time) / (b.Time - a.Time) : 1f;
            if (Smooth)
                u = u * u * (3f - 2f * u);
            return a.Value + (b.Value - a.Value) * u;
        }
        return keys[^1].Value;
    }
}

/// <summary>One key of a track: the channel's value at a time into the clip.</summary>
public readonly record struct RigKey(float Time, float Value);
