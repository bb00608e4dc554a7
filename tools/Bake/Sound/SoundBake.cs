/*
 * Bakes the sound sources in parallel, skipping those whose cache entry and output still hold.
 * Make is the path of one sound: parse, synthesise, level, and trim if it is not a loop. The
 * workers share the cache, the error bag and the counter. Broken sources are gathered and reported
 * together at the end, and WAV files without a source are deleted once a run has no such errors.
 */
namespace Tidehearth.Bake.Sound;

/// <summary>Turns each text source in content/sound into a WAV file of the same name, when it changed.</summary>
public sealed class SoundBake(BakeOptions options, BakeCache cache, TextWriter log)
{
    public const string Dir = "sound";

    public void Run()
    {
        if (!Directory.Exists(options.SoundDir))
        {
            log.WriteLine("sound: no sound folder, skipped");
            return;
        }
        var files = Directory.GetFiles(options.SoundDir, "*.txt").OrderBy(f => f, StringComparer.Ordinal).ToList();
        var errors = new System.Collections.Concurrent.ConcurrentBag<string>();
        int made = 0;
        Parallel.ForEach(files, file =>
        {
            string name = Path.GetFileNameWithoutExtension(file);
            string step = "sound:" + name;
            string output = Path.Combine(options.OutDir, Dir, name + ".wav");
            string key = Hashing.OfText(Hashing.OfFile(file) + Hashing.ToolVersion);
            // Workers share one cache, so its calls are locked, while the slow synthesis stays
            // outside the lock.
            lock (cache)
            {
                // Ends the work on this file; the other files go on.
                if (cache.IsCurrent(step, key, [output]))
                    return;
            }
            try
            {
                var samples = Make(File.ReadAllText(file), $"content/sound/{Path.GetFileName(file)}", name);
                WavWriter.Write(output, samples);
                lock (cache)
                    cache.Record(step, key);
                Interlocked.Increment(ref made);
            }
            catch (BakeException e)
            {
                errors.Add(e.Message);
            }
        });
        // Sorted, because parallel workers add their errors in no fixed order. Sounds that
        // succeeded are already recorded by now.
        if (!errors.IsEmpty)
            throw new BakeException(string.Join("\n", errors.Order(StringComparer.Ordinal)));
        var names = files.Select(Path.GetFileNameWithoutExtension).ToHashSet();
        string dir = Path.Combine(options.OutDir, Dir);
        if (Directory.Exists(dir))
        {
            foreach (var stale in Directory.GetFiles(dir, "*.wav").Where(f => !names.Contains(Path.GetFileNameWithoutExtension(f))))
                File.Delete(stale);
        }
        log.WriteLine($"sound: {files.Count} sounds, {made} made");
    }

    /// <summary>Parses, plays and levels one source: the samples that go into its WAV file.</summary>
    public static double[] Make(string text, string shownName, string name)
    {
        var source = SoundParser.Parse(text, shownName);
        // Noise is seeded from the name, so the same source always sounds the same.
        int seed = name.Aggregate(17, (h, c) => unchecked(h * 31 + c));
        // The seed is computed by hand because .NET string hash codes differ from run to run; the
        // name "a" gives 17 * 31 + 97 = 624.
        var samples = Synth.Render(source, seed);
        Loudness.Normalise(samples, source.Loudness ?? (source.Loop ? Loudness.MusicTarget : Loudness.EffectTarget), wholeLength: source.Loop);
        // A loop keeps its full length, since cutting its end would shift the point where it
        // starts over.
        return source.Loop ? samples : TrimSilence(samples);
    }

    /// <summary>Cuts what is left once an effect has died below hearing, 70 dB down.</summary>
    private static double[] TrimSilence(double[] samples)
    {
        double floor = Loudness.Decibels(-70);
        // Gives -1 when no sample is above the floor, and then at most the 10 ms tail is kept.
        int last = Array.FindLastIndex(samples, s => Math.Abs(s) > floor);
        // The 10 ms tail leaves room for the 6 ms fade after the last audible sample, unless the
        // buffer ends sooner.
        int keep = Math.Min(samples.Length, last + 1 + Synth.SampleRate / 100);
        var trimmed = samples[..keep];
        Effects.FadeOut(trimmed, 0.006);
        return trimmed;
    }
}
