namespace Tidehearth.Bake;

/// <summary>
/// What the last bake made, by the hash of what it was made from; kept in the out dir so that an
/// unchanged bake can skip every step.
/// </summary>
public sealed class BakeCache
{
    private readonly string file;
    private readonly Dictionary<string, string> stamps;

    private BakeCache(string dir, Dictionary<string, string> stamps)
    {
        Dir = dir;
        file = Path.Combine(dir, "stamps.json");
        this.stamps = stamps;
    }

    /// <summary>The cache folder, for steps that keep files of their own there.</summary>
    public string Dir { get; }

    public static BakeCache Open(string outDir)
    {
        string dir = Path.Combine(outDir, "cache");
        var stamps = Json.Read<Dictionary<string, string>>(Path.Combine(dir, "stamps.json")) ?? [];
        return new BakeCache(dir, stamps);
    }

    /// <summary>True when a step last ran on the same inputs and its outputs are still there.</summary>
    public bool IsCurrent(string step, string hash, IEnumerable<string> outputs) =>
        stamps.TryGetValue(step, out var last) && last == hash && outputs.All(File.Exists);

    public void Record(string step, string hash)
    {
        stamps[step] = hash;
        Json.Write(file, new SortedDictionary<string, string>(stamps));
    }

    public void Forget(string step)
    {
        if (stamps.Remove(step))
            Json.Write(file, new SortedDictionary<string, string>(stamps));
    }

    public IEnumerable<string> Steps => stamps.Keys;
}
