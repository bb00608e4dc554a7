namespace Tidehearth.Bake.Sound;

/// <summary>The shape of a wave an instrument plays.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>How one instrument sounds: its wave, its envelope in seconds and the effects on its part.</summary>
public sealed record Instrument(string Name)
{
    public Wave Wave { get; init; } = Wave.Sine;

    public double Attack { get; init; } = 0.005;

    public double Decay { get; init; } = 0.1;

    /// <summary>Level held after the decay while the note lasts, 0 to 1.</summary>
    public double Sustain { get; init; } = 0.7;

    public double Release { get; init; } = 0.15;

    public double Volume { get; init; } = 1;

    /// <summary>Pitch wobble: rate in Hz and depth in cents.</summary>
    public (double Rate, double Cents) Vibrato { get; init; }

    /// <summary>Loudness wobble: rate in Hz and depth 0 to 1.</summary>
    public (double Rate, double Depth) Tremolo { get; init; }

    /// <summary>Semitones the pitch slides over the attack and decay: negative for a drop.</summary>
    public double Bend { get; init; }

    /// <summary>Phase modulation by a sine at a ratio of the pitch, with an index that fades with the envelope.</summary>
    public (double Ratio, double Index) Fm { get; init; }

    /// <summary>A second voice this many cents off, for a gentle chorus.</summary>
    public double Detune { get; init; }

    /// <summary>Cut-off of a gentle low-pass over the part, in Hz; 0 for none.</summary>
    public double Lowpass { get; init; }

    /// <summary>A repeating echo over the part: delay in seconds and feedback 0 to 1.</summary>
    public (double Delay, double Feedback) Echo { get; init; }
}
