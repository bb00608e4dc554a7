/*
 * Turns the notes of a sound source into mono samples. Render sizes the mix with Length, then
 * takes the notes instrument by instrument: Note adds each one into that instrument's own buffer,
 * the effects run over the whole buffer, and the result joins the mix. For each sample, Note asks
 * Envelope for the level, Pitch for the frequency and Oscillator for the wave. One seeded Random
 * serves the notes in turn, so adding a draw or reordering notes changes what later notes receive.
 */
namespace Tidehearth.Bake.Sound;

/// <summary>Plays a sound source into samples: each part rendered on its own, with its effects, then mixed.</summary>
public static class Synth
{
    public const int SampleRate = 44100;

    /// <summary>The sound as samples near ±0.3; a loop wraps its tails round to its start, so its seam is smooth.</summary>
    public static double[] Render(SoundSource source, int seed)
    {
        int length = Length(source);
        var mix = new double[length];
        var random = new Random(seed);
        foreach (var part in source.Notes.GroupBy(n => n.Instrument))
        {
            var instrument = part.Key;
            var buffer = new double[length];
            foreach (var note in part)
                Note(buffer, note, source, random, source.Loop);
            if (instrument.Lowpass > 0)
                Effects.Lowpass(buffer, instrument.Lowpass, source.Loop);
            // The echo follows the lowpass, so its repeats are of the filtered sound.
            if (instrument.Echo.Delay > 0 && instrument.Echo.Feedback > 0)
                Effects.Echo(buffer, instrument.Echo.Delay, instrument.Echo.Feedback, source.Loop);
            for (int i = 0; i < length; i++)
                mix[i] += buffer[i];
        }
        // A loop is left alone, since a fade would leave a dip at the seam.
        if (!source.Loop)
            Effects.FadeOut(mix, 0.006);
        return mix;
    }

    /// <summary>
    /// Needs at least one note, as Max throws on an empty list even when a length is given. A loop
    /// at tempo 120 whose last note ends on beat 13 closes at beat 16: 8 seconds, or 352800
    /// samples.
    /// </summary>
    private static int Length(SoundSource source)
    {
        double spb = source.SecondsPerBeat;
        double lastBeat = source.Notes.Max(n => n.Start + n.Beats);
        if (source.Loop)
        {
            // Without a length a loop closes at the end of its last bar of four.
            double beats = source.Length ?? Math.Ceiling(lastBeat / 4) * 4;
            return (int)Math.Round(beats * spb * SampleRate);
        }
        // A given length replaces only the notes' own end; the longest echo tail is still added
        // after it.
        double end = source.Length is { } l ? l * spb : source.Notes.Max(n => n.Start * spb + Math.Max(n.Beats * spb, n.Instrument.Attack + n.Instrument.Decay) + n.Instrument.Release);
        double tail = source.Instruments.Values.Select(EchoTail).DefaultIfEmpty(0).Max();
        return (int)Math.Ceiling((end + tail) * SampleRate) + 1;
    }

    /// <summary>Seconds until an echo has died down by 60 dB, at most four.</summary>
    private static double EchoTail(Instrument instrument)
    {
        var (delay, feedback) = instrument.Echo;
        if (delay <= 0 || feedback <= 0)
            return 0;
        // Solves feedback^n = 0.001 for the number of repeats: delay 0.25 and feedback 0.5 need 10
        // repeats, so 2.5 seconds.
        return Math.Min(4, delay * Math.Ceiling(Math.Log(0.001) / Math.Log(feedback)));
    }

    private static void Note(double[] buffer, NoteEvent note, SoundSource source, Random random, bool loop)
    {
        var instrument = note.Instrument;
        double gate = note.Beats * source.SecondsPerBeat;
        // The floors keep the decay and release from dividing by zero, and make a note with no
        // attack rise over a millisecond instead of jumping.
        double attack = Math.Max(0.001, instrument.Attack), decay = Math.Max(0.001, instrument.Decay);
        double release = Math.Max(0.002, instrument.Release);
        // A struck sound plays out its decay even when its note is shorter.
        if (instrument.Sustain == 0)
            gate = Math.Max(gate, attack + decay);
        // The release falls from the level reached at the gate, so a note let go early doesn't
        // jump: attack 0.1 and gate 0.05 give 0.5, and halfway through the release 0.125.
        double heldLevel = Envelope(gate, attack, decay, instrument.Sustain);
        int start = (int)Math.Round(note.Start * source.SecondsPerBeat * SampleRate);
        int count = (int)((gate + release) * SampleRate);
        double phase = random.NextDouble(), detunePhase = random.NextDouble(), fmPhase = 0;
        double detune = Math.Pow(2, instrument.Detune / 1200);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / SampleRate;
            double level = t < gate
                ? Envelope(t, attack, decay, instrument.Sustain)
                : heldLevel * Square(1 - (t - gate) / release);
            if (instrument.Tremolo.Depth > 0)
                level *= 1 - instrument.Tremolo.Depth * (0.5 + 0.5 * Math.Sin(2 * Math.PI * instrument.Tremolo.Rate * t));
            double frequency = Pitch(note, instrument, t, gate, attack + decay);
            double value = Oscillator(instrument, phase, fmPhase, level, random);
            if (instrument.Detune > 0)
                value = 0.5 * (value + Oscillator(instrument, detunePhase, fmPhase, level, random));
            // Phases count cycles and are summed step by step, because the frequency may change at
            // each sample; working them out from t alone would make the wave jump.
            phase += frequency / SampleRate;
            phase -= Math.Floor(phase);
            detunePhase += frequency * detune / SampleRate;
            detunePhase -= Math.Floor(detunePhase);
            fmPhase += frequency * instrument.Fm.Ratio / SampleRate;
            fmPhase -= Math.Floor(fmPhase);
            int at = start + i;
            // In a loop, whatever runs past the end is added at the start; otherwise it is cut
            // off.
            if (loop)
                at %= buffer.Length;
            else if (at >= buffer.Length)
                break;
            buffer[at] += 0.3 * instrument.Volume * level * value;
        }
    }

    private static double Square(double x) => x * x;

    /// <summary>Rises over the attack, eases down to the sustain over the decay.</summary>
    private static double Envelope(double t, double attack, double decay, double sustain)
    {
        if (t < attack)
            return t / attack;
        double x = Math.Min(1, (t - attack) / decay);
        // Dividing by the curve's value at x = 1 makes the decay land exactly on the sustain.
        // Halfway down to a sustain of 0.4 the level is already about 0.45.
        double eased = (1 - Math.Exp(-5 * x)) / (1 - Math.Exp(-5));
        return 1 - (1 - sustain) * eased;
    }

    /// <summary>
    /// Each effect multiplies the frequency, so they combine in any order. A glide moves by equal
    /// ratios, 220 to 440 Hz passing 311 at half the gate, and stays at its goal through the
    /// release.
    /// </summary>
    private static double Pitch(NoteEvent note, Instrument instrument, double t, double gate, double bendTime)
    {
        double f = note.Frequency;
        if (note.GlideTo != note.Frequency)
            f *= Math.Pow(note.GlideTo / note.Frequency, Math.Min(1, t / gate));
        // The bend is in semitones and is complete once attack and decay are over.
        if (instrument.Bend != 0)
            f *= Math.Pow(2, instrument.Bend / 12 * Math.Min(1, t / bendTime));
        if (instrument.Vibrato.Cents > 0)
        {
            // The wobble comes in gently, as a player's does.
            double depth = instrument.Vibrato.Cents * Math.Min(1, t / 0.35);
            f *= Math.Pow(2, depth / 1200 * Math.Sin(2 * Math.PI * instrument.Vibrato.Rate * t));
        }
        return f;
    }

    private static double Oscillator(Instrument instrument, double phase, double fmPhase, double level, Random random)
    {
        double angle = 2 * Math.PI * phase;
        switch (instrument.Wave)
        {
            case Wave.Sine:
                // The modulation shrinks with the level, so the tone grows plainer as the note
                // fades.
                if (instrument.Fm.Index > 0)
                    angle += instrument.Fm.Index * level * Math.Sin(2 * Math.PI * fmPhase);
                return Math.Sin(angle);
            case Wave.Triangle:
                // Runs from -1 at phase 0 up to 1 at phase 0.5 and back.
                return 2 * Math.Abs(2 * (phase - Math.Floor(phase + 0.5))) - 1;
            case Wave.Square:
                return Additive(angle, odd: true);
            case Wave.Saw:
                return Additive(angle, odd: false);
            default:
                return random.NextDouble() * 2 - 1;
        }
    }

    /// <summary>A soft square or saw from its first few harmonics, so it never turns harsh.</summary>
    private static double Additive(double angle, bool odd)
    {
        // Squares take harmonics 1, 3, 5, 7 and 9, saws 1 to 9. The ninth stays under half the
        // sample rate for notes below 2450 Hz.
        double sum = 0;
        for (int k = 1; k <= 9; k += odd ? 2 : 1)
            sum += Math.Sin(k * angle) / k;
        return sum * (odd ? 0.9 : 0.6);
    }
}
