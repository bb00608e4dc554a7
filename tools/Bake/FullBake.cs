/*
 * Runs the atlas, sheet, land and sound bakes in that order over one shared cache; the atlas
 * result is passed to the sheet bake, so the atlas must come first.
 */
using System.Diagnostics;
using Tidehearth.Bake.Atlas;
using Tidehearth.Bake.Land;
using Tidehearth.Bake.Sheets;
using Tidehearth.Bake.Sound;

namespace Tidehearth.Bake;

/// <summary>Every step of the bake in turn, each skipped when its inputs have not changed.</summary>
public sealed class FullBake(BakeOptions options, TextWriter log)
{
    public int Run()
    {
        var clock = Stopwatch.StartNew();
        Directory.CreateDirectory(options.OutDir);
        var cache = BakeCache.Open(options.OutDir);
        // No exception is caught here, so a step that throws stops those after it.
        var sprites = new AtlasBake(options, cache, log).Run();
        new SheetBake(options, cache, log).Run(sprites);
        new LandBake(options, cache, log).Run();
        new SoundBake(options, cache, log).Run();
        log.WriteLine($"bake: done in {clock.Elapsed.TotalSeconds:0.00} s");
        return 0;
    }
}
