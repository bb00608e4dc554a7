using System.Globalization;
using Tidehearth.Game.Tests.Catalogue;

namespace Tidehearth.Game.Tests.Fuzz;

/// <summary>
/// A save kept as text beside the tests, with the wall clock's time when it was made: one key a line, tab apart
/// from its kind (int or float) and its value.
/// </summary>
internal sealed class SavedGame(string name, DateTimeOffset at, IReadOnlyList<KeyValuePair<string, PreferenceValue>> keys)
{
    public string Name { get; } = name;

    private static string Folder => Path.Combine(ContentFiles.Root, "tests", "Game.Tests", "Fuzz", "Saves");

    public DateTimeOffset At { get; } = at;

    /// <summary>A fresh copy to play on.</summary>
    public Preferences Open() => new(keys);

    public static SavedGame Read(string name)
    {
        var lines = File.ReadAllLines(Path.Combine(Folder, name + ".txt"));
        var at = DateTimeOffset.Parse(lines[0], CultureInfo.InvariantCulture);
        var keys = lines.Skip(1).Select(line => line.Split('\t')).Select(p => KeyValuePair.Create(p[0], p[1] switch
        {
            "int" => PreferenceValue.Of(int.Parse(p[2], CultureInfo.InvariantCulture)),
            "float" => PreferenceValue.Of(float.Parse(p[2], CultureInfo.InvariantCulture)),
            _ => throw new InvalidDataException($"{name}: {p[0]} is of kind {p[1]}"),
        })).ToList();
        return new SavedGame(name, at, keys);
    }

    public static void Write(string name, DateTimeOffset at, Preferences save)
    {
        var lines = save.All.OrderBy(k => k.Key, StringComparer.Ordinal).Select(k => k.Value.Kind switch
        {
            PreferenceKind.Int => $"{k.Key}\tint\t{k.Value.Int.ToString(CultureInfo.InvariantCulture)}",
            PreferenceKind.Float => $"{k.Key}\tfloat\t{((float)k.Value.Float).ToString("R", CultureInfo.InvariantCulture)}",
            _ => throw new InvalidDataException($"{k.Key} is neither an integer nor a float"),
        });
        File.WriteAllLines(Path.Combine(Folder, name + ".txt"), lines.Prepend(at.ToString("O", CultureInfo.InvariantCulture)));
    }
}
