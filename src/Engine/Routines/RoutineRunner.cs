namespace Tidehearth.Engine;

/// <summary>Resumes routines and fires delayed calls against the game clock.</summary>
public sealed class RoutineRunner
{
    /// <summary>Bound on how often one routine may resume within a frame when it catches up.</summary>
    private const int MaxCatchUpSteps = 64;

    private readonly Clock clock;
    private readonly List<Routine> running = [];
    private readonly List<Routine> snapshot = [];
    private readonly List<Delayed> delays = [];
    private readonly List<Delayed> dueDelays = [];

    internal RoutineRunner(Clock clock) => this.clock = clock;

    public int Count => running.Count;

    internal void Start(Routine routine)
    {
        running.Add(routine);
        Advance(routine, clock.Time);
    }

    /// <summary>Resumes every routine whose wait has ended, but those of a frozen part of the game.</summary>
    internal void Tick(Host host)
    {
        snapshot.Clear();
        snapshot.AddRange(running);
        foreach (var routine in snapshot)
        {
            if (!routine.IsRunning || !host.Runs(routine.Owner))
                continue;
            for (int step = 0; step < MaxCatchUpSteps && routine.IsRunning; step++)
            {
                if (routine.WaitsForFrame)
                {
                    if (clock.FrameCount < routine.ResumeFrame)
                        break;
                    Advance(routine, clock.Time);
                    break;
                }
                if (routine.ResumeAt > clock.Time + 1e-9)
                    break;
                Advance(routine, routine.ResumeAt);
            }
        }
        running.RemoveAll(r => !r.IsRunning);
        TickDelays(host);
    }

    /// <summary>Moves the waits of the chosen routines and delayed calls later, as if their time had stood still.</summary>
    internal void Shift(double seconds, Func<Behaviour, bool> chosen)
    {
        foreach (var r in running)
            if (!r.WaitsForFrame && chosen(r.Owner))
                r.ResumeAt += seconds;
        for (int i = 0; i < delays.Count; i++)
            if (chosen(delays[i].Owner))
                delays[i] = delays[i] with { At = delays[i].At + seconds };
    }

    private void Advance(Routine routine, double from)
    {
        if (!routine.Step(out var wait))
        {
            routine.Owner.Forget(routine);
            return;
        }
        if (wait.IsFrame || wait.SecondsToWait <= 0f)
        {
            routine.WaitsForFrame = true;
            routine.ResumeFrame = clock.FrameCount + 1;
        }
        else
        {
            routine.WaitsForFrame = false;
            routine.ResumeAt = from + wait.SecondsToWait;
        }
    }

    internal void Delay(Behaviour owner, Action action, float seconds) =>
        delays.Add(new Delayed(owner, action, clock.Time + seconds));

    internal void CancelDelays(Behaviour owner) => delays.RemoveAll(d => d.Owner == owner);

    private void TickDelays(Host host)
    {
        if (delays.Count == 0)
            return;
        dueDelays.Clear();
        foreach (var d in delays)
            if (d.At <= clock.Time + 1e-9 && host.Runs(d.Owner))
                dueDelays.Add(d);
        if (dueDelays.Count == 0)
            return;
        delays.RemoveAll(d => d.At <= clock.Time + 1e-9 && host.Runs(d.Owner));
        foreach (var d in dueDelays)
            if (!d.Owner.Actor.IsDestroyed)
                d.Action();
    }

    /// <summary>An action to run for a behaviour once the clock reaches a time.</summary>
    private readonly record struct Delayed(Behaviour Owner, Action Action, double At);
}
