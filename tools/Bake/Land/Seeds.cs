namespace Tidehearth.Bake.Land;

/// <summary>Random sources that depend only on a name, so every bake of the land comes out the same.</summary>
public static class Seeds
{
    /// <summary>Changing this redraws every island differently.</summary>
    public const uint World = 20261229;

    public static Random For(string name)
    {
        // FNV-1a: string.GetHashCode differs from one run to the next.
        uint hash = 2166136261 ^ World;
        foreach (char c in name)
            hash = (hash ^ c) * 16777619;
        return new Random((int)(hash & 0x7fffffff));
    }
}
