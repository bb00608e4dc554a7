using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

/// <summary>
/// The wall clock as the countdowns see it: it never shows a time earlier than one it has shown, nor earlier than
/// the latest stamp in the save, and while the system clock is behind it moves on by the steady clock. A clock
/// put back and then forward therefore credits no stretch of time twice.
/// </summary>
public sealed class SteadyWallClock : TimeProvider
{
    private readonly TimeProvider system;
    private readonly object gate = new();
    private DateTimeOffset latest;
    private long latestTicks;

    public SteadyWallClock(TimeProvider system, DateTimeOffset latestSeen)
    {
        this.system = system;
        latest = latestSeen;
        latestTicks = system.GetTimestamp();
    }

    /// <summary>A stamp further ahead of the system clock than this was written by hand, not seen by the game.</summary>
    private static readonly TimeSpan FurthestAhead = TimeSpan.FromDays(366);

    /// <summary>A clock that starts no earlier than the latest time stamped in a save.</summary>
    public static SteadyWallClock For(Preferences saved, TimeProvider system)
    {
        var stamped = GameTime.LatestStamp(saved);
        return new(system, stamped - system.GetUtcNow() > FurthestAhead ? DateTimeOffset.MinValue : stamped);
    }

    public override TimeZoneInfo LocalTimeZone => system.LocalTimeZone;

    public override long TimestampFrequency => system.TimestampFrequency;

    public override long GetTimestamp() => system.GetTimestamp();

    public override DateTimeOffset GetUtcNow()
    {
        lock (gate)
        {
            long ticks = system.GetTimestamp();
            var steady = latest + system.GetElapsedTime(latestTicks, ticks);
            var now = system.GetUtcNow();
            latest = now > steady ? now : steady;
            latestTicks = ticks;
            return latest;
        }
    }
}
