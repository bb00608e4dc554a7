/*
 * Writes and reads JSON files with one shared set of options; a missing or malformed file reads as
 * null, which lets the bake cache start empty.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidehearth.Bake;

/// <summary>The one JSON style of everything the bake writes: camel case, indented, no nulls.</summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        WriteIndented = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static void Write<T>(string path, T value)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // The text goes to a file beside the target and is then moved over it, so a write that
        // fails midway leaves the earlier file whole.
        string temporary = path + ".part";
        File.WriteAllText(temporary, JsonSerializer.Serialize(value, Options) + "\n");
        File.Move(temporary, path, overwrite: true);
    }

    public static T? Read<T>(string path) where T : class
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
