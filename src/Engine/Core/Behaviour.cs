namespace Tidehearth.Engine;

/// <summary>A component that gives an actor its behaviour: lifecycle callbacks, routines and delayed calls.</summary>
public abstract class Behaviour
{
    private readonly List<Routine> routines = [];
    private bool awoken;
    private bool enabledSelf = true;

    public Actor Actor { get; private set; } = null!;

    public Host Host => Actor.Host;

    public Clock Clock => Actor.Host.Clock;

    internal bool Started { get; set; }

    internal bool IsRegistered { get; set; }

    /// <summary>Registered while inactive and not started: the host starts it once it becomes active.</summary>
    internal bool WaitsForActive { get; set; }

    /// <summary>Enabled by its own flag and active in the hierarchy.</summary>
    public bool IsActive => enabledSelf && Actor.ActiveInHierarchy && !Actor.DestroyPending;

    public bool Enabled
    {
        get => enabledSelf;
        set
        {
            if (value == enabledSelf)
                return;
            bool was = IsActive;
            enabledSelf = value;
            if (was != IsActive)
            {
                if (IsActive)
                {
                    OnEnable();
                    Host.Wake(this);
                }
                else
                {
                    OnDisable();
                }
            }
        }
    }

    internal void Bind(Actor actor) => Actor = actor;

    /// <summary>Runs the creation callback (once) and the enable callback when the actor is active.</summary>
    internal void Activate()
    {
        if (!Actor.ActiveInHierarchy)
            return;
        if (!awoken)
        {
            awoken = true;
            Awake();
        }
        if (IsActive)
        {
            OnEnable();
            Host.Wake(this);
        }
    }

    internal void SetHierarchyActive(bool active)
    {
        if (active)
        {
            Activate();
        }
        else if (awoken && enabledSelf)
        {
            StopAllRoutines();
            OnDisable();
        }
    }

    /// <summary>Creation: runs at once when the behaviour is added to an active actor.</summary>
    protected virtual void Awake() { }

    /// <summary>First frame: runs before the behaviour's first update, in a later frame than its creation.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    /// <summary>Runs after every update and routine of the frame.</summary>
    protected internal virtual void LateUpdate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The application was paused (true) or resumed (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>Starts a routine; it runs to its first wait at once.</summary>
    public Routine StartRoutine(IEnumerator<Wait> body)
    {
        var routine = new Routine(this, body);
        routines.Add(routine);
        Host.Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is null)
            return;
        routine.Stop();
        routines.Remove(routine);
    }

    public void StopAllRoutines()
    {
        foreach (var r in routines)
            r.Stop();
        routines.Clear();
    }

    internal void Forget(Routine routine) => routines.Remove(routine);

    /// <summary>Calls an action after a delay; unlike a routine it goes on while the actor is inactive.</summary>
    public void Invoke(Action action, float seconds) => Host.Routines.Delay(this, action, seconds);

    public void CancelInvokes() => Host.Routines.CancelDelays(this);

    internal void EndOfLife()
    {
        StopAllRoutines();
        CancelInvokes();
        if (awoken && enabledSelf)
            OnDisable();
        OnDestroy();
    }
}
