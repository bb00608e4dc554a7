namespace Tidehearth.Game.Tests.Core;

/// <summary>A wall clock that a test sets by hand, in a fixed time zone.</summary>
internal sealed class ManualClock(DateTimeOffset now, TimeSpan? offset = null) : TimeProvider
{
    private readonly TimeZoneInfo zone = TimeZoneInfo.CreateCustomTimeZone("test", offset ?? TimeSpan.FromHours(7), "test", "test");

    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone => zone;
}
