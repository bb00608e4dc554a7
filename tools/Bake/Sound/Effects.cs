namespace Tidehearth.Bake.Sound;

/// <summary>Filters over a whole part. For a loop each runs round the buffer until its state at the seam has settled.</summary>
public static class Effects
{
    public static void Lowpass(double[] buffer, double cutoff, bool loop)
    {
        double a = 1 - Math.Exp(-2 * Math.PI * cutoff / Synth.SampleRate);
        double y = 0;
        // One lap round a loop first, so the filter enters the seam as it will leave it.
        if (loop)
        {
            foreach (double x in buffer)
                y += a * (x - y);
        }
        for (int i = 0; i < buffer.Length; i++)
        {
            y += a * (buffer[i] - y);
            buffer[i] = y;
        }
    }

    public static void Echo(double[] buffer, double delay, double feedback, bool loop)
    {
        int d = Math.Max(1, (int)(delay * Synth.SampleRate));
        var dry = (double[])buffer.Clone();
        if (!loop)
        {
            for (int i = d; i < buffer.Length; i++)
                buffer[i] = dry[i] + feedback * buffer[i - d];
            return;
        }
        // Each lap adds the next repeat of what crossed the seam; stop once they are below hearing.
        int laps = Math.Clamp((int)Math.Ceiling(Math.Log(1e-4) / Math.Log(feedback) * d / buffer.Length) + 1, 2, 40);
        int n = buffer.Length;
        for (int lap = 0; lap < laps; lap++)
        {
            for (int i = 0; i < n; i++)
                buffer[i] = dry[i] + feedback * buffer[((i - d) % n + n) % n];
        }
    }

    /// <summary>Brings the last few milliseconds down to silence, so a sound never ends on a step.</summary>
    public static void FadeOut(double[] buffer, double seconds)
    {
        int count = Math.Min(buffer.Length, (int)(seconds * Synth.SampleRate));
        for (int i = 0; i < count; i++)
            buffer[buffer.Length - 1 - i] *= (double)i / count;
    }
}
