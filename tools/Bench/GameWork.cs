namespace Tidehearth.Bench;

/// <summary>The game's own work for a frame (update and draw list) on the late save, at the farthest zoom.</summary>
internal sealed class GameWork : Figure
{
    public const int Frames = 3000;

    /// <summary>The median of the late save's frames, for the figure with more wilds.</summary>
    public static double Median { get; private set; }

    public override IEnumerable<Row> Measure()
    {
        var island = Island.Open(Saves.Late(), Saves.Content);
        island.FarthestView();
        island.Run(5f);
        var times = island.Time(Frames);
        Median = Samples.Median(times);
        string note = $"{island.Host.SpritesDrawn} of {island.Host.Registry.RendererCount} sprites, {island.List.Count} commands";
        yield return new Row("game's work a frame, farthest zoom, median", Median, "ms", 0.5, note);
        yield return new Row("game's work a frame, farthest zoom, 99th percentile", Samples.Percentile(times, 0.99), "ms", 2);
    }
}

/// <summary>The same view and work with every wild standing ten times, the copies out of view.</summary>
internal sealed class TenTimesWilds : Figure
{
    public override IEnumerable<Row> Measure()
    {
        var island = Island.Open(Saves.Late(), Saves.TenTimesTheWilds());
        island.FarthestView();
        island.Run(5f);
        var times = island.Time(GameWork.Frames);
        double median = Samples.Median(times);
        string note = $"{median:0.000} ms against {GameWork.Median:0.000} ms; {island.Host.SpritesDrawn} of {island.Host.Registry.RendererCount} sprites";
        yield return new Row("game's work with ten times the wilds, same view", median / GameWork.Median, "x", 2, note);
    }
}

/// <summary>What the idle island allocates, over ten minutes of frames, and whether a full collection runs.</summary>
internal sealed class IdleAllocation : Figure
{
    public override IEnumerable<Row> Measure()
    {
        var island = Island.Open(Saves.Late(), Saves.Content);
        island.Run(10f);
        int frames = 60 * 60 * 10;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        int full = GC.CollectionCount(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        island.Run(frames * Island.Frame);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        int collections = GC.CollectionCount(2) - full;
        yield return new Row("allocation while the island idles, a frame", bytes / (double)frames / 1024, "KB", 1,
            $"{bytes / 1024.0 / 1024:0.0} MB in {frames} frames");
        yield return new Row("full collections in ten minutes idle", collections, "", 0);
    }
}
