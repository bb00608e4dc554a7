namespace Tidehearth.Bake.Sound;

/// <summary>Brings every sound to one loudness, and never past the peak ceiling.</summary>
public static class Loudness
{
    /// <summary>Effects are measured at their loudest moment and sit at this level, in dBFS RMS.</summary>
    public const double EffectTarget = -18;

    /// <summary>Music is measured over its whole length and sits under the effects.</summary>
    public const double MusicTarget = -21;

    /// <summary>No sample goes above this, in dBFS.</summary>
    public const double PeakCeiling = -1;

    public static void Normalise(double[] samples, double target, bool wholeLength)
    {
        double level = wholeLength ? Rms(samples, 0, samples.Length) : LoudestMoment(samples);
        double peak = samples.Length == 0 ? 0 : samples.Max(Math.Abs);
        if (level <= 0 || peak <= 0)
            return;
        double gain = Math.Min(Decibels(target) / level, Decibels(PeakCeiling) / peak);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    public static double Decibels(double db) => Math.Pow(10, db / 20);

    public static double Rms(double[] samples, int start, int count)
    {
        double sum = 0;
        for (int i = start; i < start + count; i++)
            sum += samples[i] * samples[i];
        return count == 0 ? 0 : Math.Sqrt(sum / count);
    }

    /// <summary>The RMS of the loudest 50 ms, as the ear judges a short sound.</summary>
    public static double LoudestMoment(double[] samples)
    {
        int window = Math.Min(samples.Length, Synth.SampleRate / 20), hop = Math.Max(1, window / 5);
        double loudest = 0;
        for (int start = 0; start + window <= samples.Length; start += hop)
            loudest = Math.Max(loudest, Rms(samples, start, window));
        return loudest;
    }
}
