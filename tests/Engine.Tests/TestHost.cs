/*
 * Gives the engine tests a 1280 by 720 host, helpers to step and click it, and a behaviour that
 * logs its callbacks.
 */
using System.Numerics;

namespace Tidehearth.Engine.Tests;

/// <summary>A host without a window, stepped by hand.</summary>
internal static class TestHost
{
    public static Host Create()
    {
        var host = new Host(new HostServices());
        host.Resize(1280, 720);
        return host;
    }

    public static void Run(this Host host, float seconds, float frame = 1f / 60f)
    {
        // Whole frames are run, so the time may overshoot: 1 s in frames of 0.4 s takes three. The
        // small slack avoids an extra frame when the sum lands a hair short.
        for (float t = 0; t < seconds - 1e-6f; t += frame)
            host.Frame(frame);
    }

    /// <summary>
    /// Only queues the events; the caller must run a frame for them to be heard.
    /// </summary>
    public static void Click(this Host host, Vector2 at)
    {
        host.Input.Enqueue(InputEvent.Down(at));
        host.Input.Enqueue(InputEvent.Up(at));
    }
}

/// <summary>Writes what happens to it into a shared log.</summary>
internal sealed class Probe : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>
    /// Each probe has its own list unless given one, which must happen before it is attached, as
    /// waking already writes to it.
    /// </summary>
    public List<string> Log { get; set; } = [];

    public string Tag { get; set; } = "p";

    protected override void Awake() => Log.Add($"{Tag}:awake");

    protected internal override void Start() => Log.Add($"{Tag}:start");

    protected internal override void Update() => Log.Add($"{Tag}:update");

    protected internal override void OnDestroy() => Log.Add($"{Tag}:destroy");

    public void OnPress(PointerInfo pointer) => Log.Add($"{Tag}:press");

    public void OnDrag(PointerInfo pointer) => Log.Add($"{Tag}:drag");

    public void OnRelease(PointerInfo pointer) => Log.Add(pointer.Cancelled ? $"{Tag}:cancel" : $"{Tag}:release");
}
