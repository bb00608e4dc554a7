namespace Tidehearth.Engine;

/// <summary>What a stored preference holds.</summary>
public enum PreferenceKind : byte
{
    Int,
    Float,

    /// <summary>Something else, written by another program: neither an integer nor a float.</summary>
    Other,
}

/// <summary>One stored value.</summary>
public readonly record struct PreferenceValue(PreferenceKind Kind, long Int, double Float)
{
    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0);

    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value);
}

/// <summary>
/// The saved state: integers and floats under text keys. The game reads and writes it in memory; the keys changed
/// since the last <see cref="TakeChanges"/> are handed to whatever keeps them on disk, together, once a frame.
/// </summary>
public sealed class Preferences
{
    private readonly Dictionary<string, PreferenceValue> values = [];
    private readonly Dictionary<string, PreferenceValue?> changed = [];

    public Preferences() { }

    public Preferences(IEnumerable<KeyValuePair<string, PreferenceValue>> stored)
    {
        foreach (var (key, value) in stored)
            values[key] = value;
    }

    public int Count => values.Count;

    public IEnumerable<KeyValuePair<string, PreferenceValue>> All => values;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The integer under a key; 0 when absent or not an integer.</summary>
    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int ? (int)v.Int : fallback;

    /// <summary>The float under a key; 0 when absent or not a float.</summary>
    public float GetFloat(string key, float fallback = 0f) =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Float ? (float)v.Float : fallback;

    public PreferenceKind? KindOf(string key) => values.TryGetValue(key, out var v) ? v.Kind : null;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            changed[key] = null;
    }

    private void Set(string key, PreferenceValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        changed[key] = value;
    }

    /// <summary>The keys changed since the last call, with their values (null: deleted).</summary>
    public KeyValuePair<string, PreferenceValue?>[] TakeChanges()
    {
        if (changed.Count == 0)
            return [];
        var result = changed.ToArray();
        changed.Clear();
        return result;
    }
}
