namespace Tidehearth.Engine;

/// <summary>A running routine: a body that yields waits, resumed by the host's clock.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> body;

    internal Routine(Behaviour owner, IEnumerator<Wait> body)
    {
        Owner = owner;
        this.body = body;
    }

    public Behaviour Owner { get; }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Game time at which a seconds wait ends; a chained wait counts from here, so loops do not drift.</summary>
    internal double ResumeAt { get; set; }

    internal long ResumeFrame { get; set; }

    internal bool WaitsForFrame { get; set; }

    internal void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        body.Dispose();
    }

    /// <summary>Runs the body to its next wait; false when it ended.</summary>
    internal bool Step(out Wait wait)
    {
        if (!IsRunning)
        {
            wait = default;
            return false;
        }
        if (body.MoveNext())
        {
            wait = body.Current;
            return true;
        }
        IsRunning = false;
        wait = default;
        return false;
    }
}
