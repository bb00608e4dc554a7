namespace Tidehearth.Engine;

/// <summary>What a routine waits for before it goes on: a number of seconds or the next frame.</summary>
public readonly struct Wait
{
    private Wait(float seconds, bool frame)
    {
        SecondsToWait = seconds;
        IsFrame = frame;
    }

    public float SecondsToWait { get; }

    public bool IsFrame { get; }

    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait NextFrame => new(0f, true);
}
