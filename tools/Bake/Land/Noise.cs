namespace Tidehearth.Bake.Land;

/// <summary>Smooth seeded noise: periodic along a loop, and tileable over a square.</summary>
public sealed class Noise
{
    private readonly double[] phases;
    private readonly double[] amplitudes;
    private readonly int[] frequencies;

    /// <summary>A loop noise of the given harmonics, each weaker than the last.</summary>
    public Noise(Random random, int lowest, int highest, double falloff = 0.65)
    {
        int count = highest - lowest + 1;
        phases = new double[count];
        amplitudes = new double[count];
        frequencies = new int[count];
        double amplitude = 1, total = 0;
        for (int i = 0; i < count; i++)
        {
            frequencies[i] = lowest + i;
            phases[i] = random.NextDouble() * Math.PI * 2;
            amplitudes[i] = amplitude * (0.6 + 0.4 * random.NextDouble());
            total += amplitudes[i];
            amplitude *= falloff;
        }
        for (int i = 0; i < count; i++)
            amplitudes[i] /= total;
    }

    /// <summary>Between 0 and 1 for t in [0, 1), and the same at t and t + 1.</summary>
    public double At(double t)
    {
        double sum = 0;
        for (int i = 0; i < frequencies.Length; i++)
            sum += amplitudes[i] * Math.Sin(Math.PI * 2 * frequencies[i] * t + phases[i]);
        return 0.5 + 0.5 * sum;
    }
}
