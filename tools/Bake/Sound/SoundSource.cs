namespace Tidehearth.Bake.Sound;

/// <summary>A sound as written in content/sound: tempo, instruments, and each instrument's notes.</summary>
public sealed class SoundSource
{
    public double Tempo { get; set; } = 120;

    /// <summary>Length in beats; for a loop the piece wraps round at this point.</summary>
    public double? Length { get; set; }

    public bool Loop { get; set; }

    /// <summary>The loudness to normalise to in dBFS RMS; null for the default of effects or of loops.</summary>
    public double? Loudness { get; set; }

    public Dictionary<string, Instrument> Instruments { get; } = [];

    public List<NoteEvent> Notes { get; } = [];

    public double SecondsPerBeat => 60 / Tempo;
}

/// <summary>One note: when it starts and how long it lasts in beats, and its pitch in Hz (sliding to another, or not).</summary>
public sealed record NoteEvent(Instrument Instrument, double Start, double Beats, double Frequency, double GlideTo);
