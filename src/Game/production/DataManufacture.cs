namespace Tidehearth.Game.Production;

/// <summary>
/// A factory's production queue. Entries 0 .. NumberPMP - 1 are unfinished (entry 0 in production, the others
/// waiting in order); entries NumberPMP .. TotalPM - 1 are finished, the oldest first; the rest is stale.
/// </summary>
public sealed class DataManufacture
{
    /// <summary>Seconds left for entry 0 while NumberPMP > 0.</summary>
    public int TimeLive;

    /// <summary>Capacity: the kind's queue length.</summary>
    public int NumberMFT;

    /// <summary>Entries held.</summary>
    public int TotalPM;

    /// <summary>Entries not yet finished.</summary>
    public int NumberPMP;

    /// <summary>The entries' recipes.</summary>
    public int[] ID_PM = [];

    /// <summary>
    /// Counts the entries that have entered production in this run, so that something that waited (a gem
    /// confirmation) can tell whether the entry it was asked about is still the one in production. Not saved.
    /// </summary>
    public int Started;

    public int Finished => TotalPM - NumberPMP;

    /// <summary>A copy of the counters that shares the entries' array, as the panel keeps it.</summary>
    public DataManufacture Copy() => (DataManufacture)MemberwiseClone();
}
