namespace Tidehearth.Engine;

/// <summary>A seeded source of uniform random numbers, so that a replay draws the same values.</summary>
public sealed class RandomSource
{
    private ulong state;

    public RandomSource(ulong seed) => state = seed;

    /// <summary>A value in [0, 1).</summary>
    public float Value() => (NextUInt64() >> 40) * (1f / (1 << 24));

    /// <summary>An integer in [min, max).</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(NextUInt64() % (ulong)(max - min));

    /// <summary>A float in [min, max).</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    private ulong NextUInt64()
    {
        // SplitMix64: tiny, fast and good enough for gameplay chances.
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
