/*
 * Turns the text of a sound into a SoundSource of settings, instruments and timed notes. Parse
 * goes line by line and ParseLine tells a notes line from a setting. For notes, a Scanner first
 * builds a tree of notes and groups, which Play then unrolls into events while moving that
 * instrument's cursor. Problems in a line are raised as FormatException deep down and rethrown by
 * Parse with the name and line number, so new checks in here should throw that type too.
 */
using System.Globalization;

namespace Tidehearth.Bake.Sound;

/// <summary>
/// Reads the text form of a sound. Lines are settings (<c>tempo</c>, <c>length</c>, <c>loop</c>,
/// <c>loudness</c>), instruments (<c>instrument NAME key=value ...</c>) or notes for an instrument
/// (<c>NAME: C4/1 [C4 E4 G4]/2 r/0.5 (C4 G4)x4/0.5 C4&gt;G4/1</c>); <c>#</c> starts a comment.
/// </summary>
public static class SoundParser
{
    public static SoundSource Parse(string text, string shownName)
    {
        var source = new SoundSource();
        // Where each instrument has got to and its last duration, by name, so a second line for
        // the same name carries on where the first stopped.
        var cursors = new Dictionary<string, (double Beat, double Duration)>();
        int number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            string line = raw.Split('#')[0].Trim();
            if (line.Length == 0)
                continue;
            try
            {
                ParseLine(source, cursors, line);
            }
            catch (FormatException e)
            {
                throw new BakeException($"{shownName} line {number}: {e.Message}");
            }
        }
        if (source.Notes.Count == 0)
            throw new BakeException($"{shownName} has no notes.");
        return source;
    }

    private static void ParseLine(SoundSource source, Dictionary<string, (double Beat, double Duration)> cursors, string line)
    {
        int colon = line.IndexOf(':', StringComparison.Ordinal);
        var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        // A space before the first colon means it belongs to a value: "instrument lead
        // echo=0.2:0.4" is no notes line, "lead: C4" is.
        if (colon > 0 && !line[..colon].Contains(' ', StringComparison.Ordinal))
        {
            string name = line[..colon];
            if (!source.Instruments.TryGetValue(name, out var instrument))
                throw new FormatException($"no instrument is called \"{name}\"; define it first with \"instrument {name} ...\".");
            // An instrument's first line starts at beat 0 with notes one beat long.
            var (beat, duration) = cursors.GetValueOrDefault(name, (0, 1));
            var items = new Scanner(line[(colon + 1)..]).Items();
            Play(source, instrument, items, ref beat, ref duration);
            cursors[name] = (beat, duration);
            return;
        }
        switch (words[0])
        {
            case "tempo":
                source.Tempo = Number(words, 1, 20, 400);
                break;
            case "length":
                source.Length = Number(words, 1, 0.01, 10000);
                break;
            case "loop":
                source.Loop = true;
                break;
            case "loudness":
                source.Loudness = Number(words, 1, -60, -3);
                break;
            case "instrument" when words.Length >= 2:
                // Defining a name again replaces the instrument for later notes; those already
                // added were given the earlier one, and the cursor carries on.
                source.Instruments[words[1]] = InstrumentOf(words[1], words.Skip(2));
                break;
            default:
                throw new FormatException($"\"{words[0]}\" is not a setting, an instrument or \"NAME:\" followed by notes.");
        }
    }

    /// <summary>
    /// Moves the cursor through the items, calling itself for groups. A duration stays in force
    /// until another is given, so in "C4/2 D4" both notes last 2 beats. "(C4 G4)x4/0.5" adds eight
    /// notes and moves on by 4 beats.
    /// </summary>
    private static void Play(SoundSource source, Instrument instrument, List<Item> items, ref double beat, ref double duration)
    {
        foreach (var item in items)
        {
            switch (item)
            {
                case Item.Group group:
                    // Set once, ahead of the first pass; a duration inside the group overrides it
                    // from there on.
                    if (group.Duration is { } inner)
                        duration = inner;
                    for (int i = 0; i < group.Count; i++)
                        Play(source, instrument, group.Items, ref beat, ref duration);
                    break;
                case Item.Notes notes:
                    if (notes.Duration is { } d)
                        duration = d;
                    // The notes of a chord start on the same beat, which moves on once for them
                    // all. A rest has no pitches, so it adds nothing and just takes its time.
                    foreach (var (from, to) in notes.Pitches)
                        source.Notes.Add(new NoteEvent(instrument, beat, duration, from, to));
                    beat += duration;
                    break;
            }
        }
    }

    private static Instrument InstrumentOf(string name, IEnumerable<string> settings)
    {
        var instrument = new Instrument(name);
        foreach (var setting in settings)
        {
            var parts = setting.Split('=', 2);
            if (parts.Length != 2)
                throw new FormatException($"\"{setting}\" should be KEY=VALUE.");
            string value = parts[1];
            // Each setting copies the record with one value changed, so a repeated key keeps its
            // last value. Effects are left off by omitting them: lowpass=0 is refused, being under
            // its minimum of 20.
            instrument = parts[0] switch
            {
                "wave" => instrument with { Wave = Enum.TryParse<Wave>(value, true, out var wave) ? wave : throw new FormatException($"\"{value}\" is not a wave: sine, triangle, square, saw or noise.") },
                "attack" => instrument with { Attack = Value(value, 0, 10) },
                "decay" => instrument with { Decay = Value(value, 0, 10) },
                "sustain" => instrument with { Sustain = Value(value, 0, 1) },
                "release" => instrument with { Release = Value(value, 0, 10) },
                "volume" => instrument with { Volume = Value(value, 0, 1) },
                "bend" => instrument with { Bend = Value(value, -48, 48) },
                "detune" => instrument with { Detune = Value(value, 0, 100) },
                "lowpass" => instrument with { Lowpass = Value(value, 20, 20000) },
                "vibrato" => instrument with { Vibrato = Pair(value, 20, 200) },
                "tremolo" => instrument with { Tremolo = Pair(value, 20, 1) },
                "fm" => instrument with { Fm = Pair(value, 16, 20) },
                "echo" => instrument with { Echo = Pair(value, 2, 0.95) },
                _ => throw new FormatException($"\"{parts[0]}\" is not an instrument setting."),
            };
        }
        return instrument;
    }

    private static double Number(string[] words, int index, double min, double max) =>
        words.Length > index ? Value(words[index], min, max) : throw new FormatException($"\"{words[0]}\" needs a number.");

    /// <summary>
    /// Both limits are themselves allowed. The message quotes the text and the range, and reaches
    /// the user through Parse.
    /// </summary>
    internal static double Value(string text, double min, double max)
    {
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) || value < min || value > max)
            throw new FormatException($"\"{text}\" should be a number from {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}.");
        return value;
    }

    /// <summary>
    /// Both halves start from 0 and have their own maximum: vibrato "5:20" gives 5 Hz and 20 cents.
    /// </summary>
    private static (double, double) Pair(string text, double maxFirst, double maxSecond)
    {
        var parts = text.Split(':');
        if (parts.Length != 2)
            throw new FormatException($"\"{text}\" should be two numbers as A:B.");
        return (Value(parts[0], 0, maxFirst), Value(parts[1], 0, maxSecond));
    }

    /// <summary>What a line of notes is made of.</summary>
    private abstract record Item
    {
        /// <summary>
        /// An empty pitch list is a rest, equal From and To a steady note, and a null duration
        /// keeps the one in force.
        /// </summary>
        public sealed record Notes(List<(double From, double To)> Pitches, double? Duration) : Item;

        public sealed record Group(List<Item> Items, int Count, double? Duration) : Item;
    }

    /// <summary>Reads notes, chords, rests and repeated groups from the text after "NAME:".</summary>
    private sealed class Scanner(string text)
    {
        /// <summary>
        /// Position of the next unread character, shared by the nested Items calls, so an outer
        /// call resumes right after the inner one's bracket.
        /// </summary>
        private int at;

        /// <summary>
        /// Reads up to the closing character, or to the end of the text when none is given. The
        /// outermost call has none, so a stray ")" there matches nothing, falls through to Word and
        /// is refused.
        /// </summary>
        public List<Item> Items(char? until = null)
        {
            var items = new List<Item>();
            while (true)
            {
                Skip();
                if (at >= text.Length)
                {
                    if (until is not null)
                        throw new FormatException($"a \"{until}\" is missing.");
                    return items;
                }
                char c = text[at];
                if (c == until)
                {
                    at++;
                    return items;
                }
                if (c == '(')
                {
                    at++;
                    var inner = Items(')');
                    int count = 1;
                    // The count must touch the bracket, and a fraction in it is cut off. The
                    // duration is read after it, as in "(C4 G4)x4/0.5".
                    if (at < text.Length && text[at] == 'x')
                    {
                        at++;
                        count = (int)Value(Word(), 1, 1000);
                    }
                    items.Add(new Item.Group(inner, count, Duration()));
                }
                else if (c == '[')
                {
                    at++;
                    var pitches = new List<(double, double)>();
                    while (true)
                    {
                        Skip();
                        // These characters cannot stand inside a chord, so "[C4 E4/2" is reported
                        // as unclosed at the slash.
                        if (at >= text.Length || "/()[".Contains(text[at], StringComparison.Ordinal))
                            throw new FormatException("a \"]\" is missing.");
                        if (text[at] == ']')
                        {
                            at++;
                            break;
                        }
                        pitches.Add(Pitch(Word()));
                    }
                    items.Add(new Item.Notes(pitches, Duration()));
                }
                else
                {
                    string word = Word();
                    items.Add(word is "r" or "R"
                        ? new Item.Notes([], Duration())
                        : new Item.Notes([Pitch(word)], Duration()));
                }
            }
        }

        /// <summary>
        /// Does not skip spaces first, so the slash must touch what it belongs to: in "C4 /2" the
        /// slash is read as a new item and refused.
        /// </summary>
        private double? Duration()
        {
            if (at >= text.Length || text[at] != '/')
                return null;
            at++;
            return Value(Word(), 1.0 / 64, 64);
        }

        /// <summary>
        /// Never returns an empty word, so a caller's loop either moves forward or ends in an
        /// error.
        /// </summary>
        private string Word()
        {
            int start = at;
            while (at < text.Length && !char.IsWhiteSpace(text[at]) && "/()[]".IndexOf(text[at], StringComparison.Ordinal) < 0)
                at++;
            if (at == start)
                throw new FormatException($"something is missing at \"{text[start..].Trim()}\".");
            return text[start..at];
        }

        /// <summary>
        /// Bars count as space between items, so "C4 | D4" reads as two notes. Word does not stop
        /// at a bar, so one needs a space before it.
        /// </summary>
        private void Skip()
        {
            while (at < text.Length && (char.IsWhiteSpace(text[at]) || text[at] == '|'))
                at++;
        }

        /// <summary>
        /// Gives start and end in Hz: "C4&gt;G4" slides from about 261.6 to 392.
        /// </summary>
        private static (double, double) Pitch(string word)
        {
            var parts = word.Split('>');
            double from = Frequency(parts[0]);
            return parts.Length switch
            {
                1 => (from, from),
                2 => (from, Frequency(parts[1])),
                _ => throw new FormatException($"\"{word}\" slides more than once."),
            };
        }

        /// <summary>A note name such as C4, F#3 or Bb5 in Hz, A4 being 440.</summary>
        public static double Frequency(string name)
        {
            // Semitones above C for the letters A to G, since octave numbers change at C and not
            // at A.
            int[] steps = [9, 11, 0, 2, 4, 5, 7];
            if (name.Length < 2 || name[0] < 'A' || name[0] > 'G')
                throw new FormatException($"\"{name}\" is not a note such as C4, F#3 or Bb5.");
            int pitch = steps[name[0] - 'A'], index = 1;
            if (name[index] is '#' or 'b')
                pitch += name[index++] == '#' ? 1 : -1;
            // Also catches a name that ends after its accidental: "Bb" leaves no text for the
            // octave.
            if (!int.TryParse(name[index..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave) || octave < 0 || octave > 9)
                throw new FormatException($"\"{name}\" is not a note such as C4, F#3 or Bb5.");
            // MIDI numbering, where C4 is 60. A4 gives 12 * 5 + 9 = 69, hence exactly 440 below;
            // Bb5 gives 72 + 10 = 82, about 932 Hz.
            int midi = 12 * (octave + 1) + pitch;
            return 440 * Math.Pow(2, (midi - 69) / 12.0);
        }
    }
}
