/*
 * Adds up sampled allocation sizes by type while the island runs, then prints the 25 largest as KB
 * a frame. The runtime's events fill the dictionary through OnEventWritten; Report drives the run
 * and reads it.
 */
using System.Diagnostics.Tracing;

namespace Tidehearth.Bench;

/// <summary>
/// Which types the idle island allocates, from the runtime's allocation samples (one about every 100 KB):
/// `dotnet run -c Release --project tools/Bench -- allocations`.
/// </summary>
internal sealed class AllocationTypes : EventListener
{
    /// <summary>
    /// The base constructor may already call the overrides below, so this must be set by an
    /// initialiser, which runs before it.
    /// </summary>
    private readonly Dictionary<string, long> bytes = [];

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName != "GCAllocationTick_V4" || e.Payload is null)
            return;
        int name = e.PayloadNames!.IndexOf("TypeName"), amount = e.PayloadNames.IndexOf("AllocationAmount64");
        string type = e.Payload[name] as string ?? "?";
        long size = amount >= 0 ? Convert.ToInt64(e.Payload[amount], System.Globalization.CultureInfo.InvariantCulture) : 0;
        // Events can arrive on whichever thread allocates, so writer and reader share this lock.
        lock (bytes)
            bytes[type] = bytes.GetValueOrDefault(type) + size;
    }

    public static void Report()
    {
        var island = Island.Open(Saves.Late(), Saves.Content);
        island.Run(5f);
        // Listening starts after the warm-up, and the 60 seconds that follow make the 3600 frames
        // divided by below; change both together.
        using var listener = new AllocationTypes();
        long before = GC.GetAllocatedBytesForCurrentThread();
        island.Run(60f);
        Console.WriteLine($"{(GC.GetAllocatedBytesForCurrentThread() - before) / 3600.0 / 1024:0.00} KB a frame");
        lock (listener.bytes)
            foreach (var (type, size) in listener.bytes.OrderByDescending(p => p.Value).Take(25))
                Console.WriteLine($"{size / 3600.0 / 1024,8:0.00} KB a frame  {type}");
    }
}
