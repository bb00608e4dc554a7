namespace Tidehearth.Engine;

/// <summary>The game's own time: advanced once per frame by the host, never read from the system.</summary>
public sealed class Clock
{
    /// <summary>Longest step a single frame may take, so a stall does not fling things across the map.</summary>
    public const float MaxFrameTime = 0.5f;

    /// <summary>Seconds since the host started, summed from frame times.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds covered by the current frame.</summary>
    public float DeltaTime { get; private set; }

    public long FrameCount { get; private set; }

    internal void Advance(float seconds)
    {
        DeltaTime = Math.Clamp(seconds, 0f, MaxFrameTime);
        Time += DeltaTime;
        FrameCount++;
    }
}
