/*
 * Checks the path from a sound's source text to its WAV bytes: parsing errors, levelling, loops
 * and the final conversion to 16-bit samples. SoundBake.Make turns text into samples and
 * WavWriter.Encode turns those into a file, which the tests read back as numbers.
 */
using Tidehearth.Bake.Sound;

namespace Tidehearth.Bake.Tests;

public class SoundTests
{
    /// <summary>
    /// Skips the 44 bytes of header; after it each sample takes two bytes.
    /// </summary>
    private static short[] Pcm(byte[] wav) =>
        Enumerable.Range(0, (wav.Length - 44) / 2).Select(i => BitConverter.ToInt16(wav, 44 + i * 2)).ToArray();

    [Fact]
    public void The_writer_holds_samples_past_full_scale_instead_of_wrapping_them()
    {
        var pcm = Pcm(WavWriter.Encode([0, 0.5, 1.7, -3, 1, -1]));

        // 0.5 × 32767 = 16383.5 is rounded to 16384. Values past 1 or -1 stop at ±32767, so -32768
        // is not used.
        Assert.Equal([0, 16384, 32767, -32767, 32767, -32767], pcm.Select(s => (int)s));
    }

    [Theory]
    [InlineData("tempo 120\ninstrument a wave=square volume=1 sustain=1\na: [C3 E3 G3 C4 E4 G4 C5]/4", false)]
    [InlineData("tempo 120\nlength 8\nloop\ninstrument a wave=saw volume=1 echo=0.3:0.9\na: (C2 C6)x8/0.5", true)]
    public void A_loud_source_is_levelled_below_the_ceiling(string text, bool loop)
    {
        var samples = SoundBake.Make(text, "loud.txt", "loud");
        var pcm = Pcm(WavWriter.Encode(samples));

        // Turns the ceiling from decibels into a sample value; the extra 1 leaves room for
        // rounding.
        int ceiling = (int)(32767 * Loudness.Decibels(Loudness.PeakCeiling)) + 1;
        // Widened to int first, because Math.Abs throws on the short -32768.
        Assert.True(pcm.Max(s => Math.Abs((int)s)) <= ceiling);
        // A sound that plays once has to end in silence or it would click; a loop runs on into its
        // own start.
        if (!loop)
            Assert.Equal(0, pcm[^1]);
    }

    [Fact]
    public void A_loop_runs_on_across_its_seam_without_a_step()
    {
        const string text = """
            tempo 90
            length 8
            loop
            instrument pad wave=triangle attack=0.3 sustain=0.8 release=1.5 echo=0.4:0.5 lowpass=2000
            pad: [C4 E4 G4]/4 [A3 C4 E4]/4
            """;
        var samples = SoundBake.Make(text, "loop.txt", "loop");

        // 8 beats at 90 a minute last 5.33 seconds. The release and echo must not lengthen the
        // loop.
        Assert.Equal((int)Math.Round(8 * 60 / 90.0 * Synth.SampleRate), samples.Length);
        double largestStep = Enumerable.Range(1, samples.Length - 1).Max(i => Math.Abs(samples[i] - samples[i - 1]));
        // The last chord's release and echo carry on into the first bar, so the seam is just one more step.
        Assert.True(Math.Abs(samples[0] - samples[^1]) <= largestStep);
        // With an attack of 0.3 the first chord has barely begun here, so a value this large comes
        // from the wrapped tail.
        Assert.True(Math.Abs(samples[0]) > 1e-3, "the tail of the last chord should sound at the start");
    }

    [Theory]
    [InlineData("tempo 120\nflute: C4/1", "line 2: no instrument is called \"flute\"")]
    [InlineData("instrument a\na: H4/1", "line 2: \"H4\" is not a note")]
    [InlineData("instrument a wave=organ\na: C4", "line 1: \"organ\" is not a wave")]
    [InlineData("instrument a\na: [C4 E4/1", "line 2: a \"]\" is missing")]
    [InlineData("tempo fast", "line 1: \"fast\" should be a number")]
    public void A_faulty_source_names_its_file_and_line(string text, string expected)
    {
        // The path is just a label for the message; the text is passed in and lines count from 1.
        var error = Assert.Throws<BakeException>(() => SoundParser.Parse(text, "content/sound/bad.txt"));

        Assert.StartsWith("content/sound/bad.txt " + expected, error.Message, StringComparison.Ordinal);
    }
}
