namespace Tidehearth.Engine;

/// <summary>
/// Drives its actor's looks by named triggers and booleans. What a trigger does is registered by the scene
/// that builds the actor; a trigger with no handler does nothing.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, Action> triggers = [];
    private readonly Dictionary<string, bool> bools = [];
    private readonly Dictionary<string, Action<bool>> boolHandlers = [];

    /// <summary>The last trigger set, for tests and for looking back.</summary>
    public string? LastTrigger { get; private set; }

    public void OnTrigger(string name, Action handler) => triggers[name] = handler;

    public void OnBool(string name, Action<bool> handler) => boolHandlers[name] = handler;

    public void SetTrigger(string name)
    {
        LastTrigger = name;
        if (triggers.TryGetValue(name, out var handler))
            handler();
    }

    public void SetBool(string name, bool value)
    {
        if (bools.TryGetValue(name, out bool old) && old == value)
            return;
        bools[name] = value;
        if (boolHandlers.TryGetValue(name, out var handler))
            handler(value);
    }
}
