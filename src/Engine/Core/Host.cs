using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>
/// Runs the game one frame at a time: input, first frames, presses, updates, routines, late updates, contacts,
/// then destruction and scene changes. Everything it knows of the outside comes through <see cref="HostServices"/>
/// and the events queued on <see cref="Input"/>, so the same inputs give the same game.
/// </summary>
public sealed class Host
{
    private readonly List<Actor> roots = [];
    private readonly List<Behaviour> behaviours = [];
    // Only the behaviours that have an update of their own are called each frame.
    private readonly List<Behaviour> updaters = [];
    private readonly List<Behaviour> lateUpdaters = [];
    private List<Behaviour> pendingStart = [];
    private List<Behaviour> startBatch = [];
    private Behaviour[] frameSnapshot = new Behaviour[256];
    private readonly List<Actor> toDestroy = [];
    private readonly Dictionary<int, Action<Host>> scenes = [];
    private readonly InterfaceLayout layout;
    private readonly WorldDrawer worldDrawer = new();
    private readonly HiddenQuads hidden = new();
    private readonly PageBatcher batcher = new();
    private readonly PointerRouter router;
    private readonly ContactTracker contacts = new();
    private int? sceneRequest;
    private Action<InputEvent>? onWheel;

    public Host(HostServices services)
    {
        Services = services;
        Clock = new Clock();
        Routines = new RoutineRunner(Clock);
        Random = new RandomSource(services.RandomSeed);
        layout = new InterfaceLayout(this);
        router = new PointerRouter(this);
    }

    public HostServices Services { get; }

    public Clock Clock { get; }

    public RoutineRunner Routines { get; }

    public InputState Input { get; } = new();

    public Camera Camera { get; } = new();

    public Registry Registry { get; } = new();

    public RandomSource Random { get; }

    public Preferences Preferences => Services.Preferences;

    public ISpriteLibrary Sprites => Services.Sprites;

    public ITextMeasurer Text => Services.Text;

    public IAudioDevice Audio => Services.Audio;

    public TimeProvider WallClock => Services.WallClock;

    public string SystemLanguage => Services.SystemLanguage;

    public int SceneIndex { get; private set; } = -1;

    public bool QuitRequested { get; private set; }

    public IReadOnlyList<Actor> Roots => roots;

    public int SpritesDrawn => worldDrawer.LastDrawn;

    /// <summary>Raised once when the game asks to quit.</summary>
    public event Action? Quitting;

    public void Quit()
    {
        if (QuitRequested)
            return;
        QuitRequested = true;
        Quitting?.Invoke();
    }

    /// <summary>Raised when the player leaves, by the game's own exit or by closing the window, before the last save.</summary>
    public event Action? Leaving;

    private bool leavingRaised;

    /// <summary>Lets the game finish what is already earned or paid for; runs its handlers once.</summary>
    public void Leave()
    {
        if (leavingRaised)
            return;
        leavingRaised = true;
        Leaving?.Invoke();
    }

    public void AddScene(int index, Action<Host> build) => scenes[index] = build;

    /// <summary>Builds a scene at once; used to open the first one.</summary>
    public void OpenScene(int index)
    {
        SceneIndex = index;
        scenes[index](this);
    }

    /// <summary>Switches scene at the end of the frame; actors kept across scenes come along.</summary>
    public void LoadScene(int index) => sceneRequest = index;

    public void Resize(int width, int height) => Camera.ScreenSize = new Vector2(Math.Max(1, width), Math.Max(1, height));

    public Actor CreateActor(string name)
    {
        var actor = new Actor(this, name);
        roots.Add(actor);
        return actor;
    }

    public void Destroy(Actor actor)
    {
        if (actor.DestroyPending || actor.IsDestroyed)
            return;
        actor.DestroyPending = true;
        toDestroy.Add(actor);
    }

    internal void AddRoot(Actor a) => roots.Add(a);

    internal void RemoveRoot(Actor a) => roots.Remove(a);

    internal void Register(Behaviour b)
    {
        b.IsRegistered = true;
        behaviours.Add(b);
        var (update, late) = Callbacks.Of(b.GetType());
        if (update)
            updaters.Add(b);
        if (late)
            lateUpdaters.Add(b);
        pendingStart.Add(b);
        b.Activate();
    }

    /// <summary>Runs one frame of the given length in seconds.</summary>
    public void Frame(float seconds)
    {
        Clock.Advance(seconds);
        Input.BeginFrame(onWheel ??= OnWheel);
        RunStarts();
        layout.Layout();
        router.Dispatch(Input);
        ForEachActive(updaters, static b => b.Update());
        Routines.Tick(this);
        ForEachActive(lateUpdaters, static b => b.LateUpdate());
        contacts.Update(Registry);
        FlushDestroyed();
        if (sceneRequest is int next)
        {
            sceneRequest = null;
            SwitchScene(next);
        }
    }

    /// <summary>While set, only this actor and its children run and take input; the rest of the game stands still.</summary>
    public Actor? FrozenExcept { get; private set; }

    private double frozenAt;

    /// <summary>
    /// Stops the whole game but one part of it (an advertisement over the island), or lets it go on again. Frozen
    /// routines and delayed calls resume where they stood, without catching up the time they were frozen.
    /// </summary>
    public void Freeze(Actor? onlyUnder)
    {
        if (onlyUnder is null && FrozenExcept is { } kept)
            Routines.Shift(Clock.Time - frozenAt, b => !IsUnder(b.Actor, kept));
        else if (onlyUnder is not null && FrozenExcept is null)
            frozenAt = Clock.Time;
        FrozenExcept = onlyUnder;
        router.Reset();
    }

    /// <summary>Whether a behaviour runs this frame: not destroyed, and not frozen.</summary>
    internal bool Runs(Behaviour b) => FrozenExcept is not { } kept || IsUnder(b.Actor, kept);

    private static bool IsUnder(Actor actor, Actor ancestor)
    {
        for (var a = actor; a is not null; a = a.Parent)
            if (a == ancestor)
                return true;
        return false;
    }

    /// <summary>Tells every behaviour that the application was paused or resumed.</summary>
    public void Pause(bool paused) => ForEachActive(behaviours, b => b.OnApplicationPause(paused));

    private void OnWheel(InputEvent e)
    {
        layout.Layout();
        for (var w = HitWidget(e.Position); w is not null; w = w.Actor.Parent?.Widget)
        {
            if (w.Actor.Get<ScrollView>() is { IsActive: true } scroll)
            {
                scroll.Scroll(e.Amount);
                return;
            }
        }
        if (FrozenExcept is null)
            Input.WheelNotches += e.Amount;
    }

    private void RunStarts()
    {
        if (pendingStart.Count == 0)
            return;
        (pendingStart, startBatch) = (startBatch, pendingStart);
        foreach (var b in startBatch)
        {
            if (b.Actor.IsDestroyed)
                continue;
            if (!b.IsActive)
            {
                // Parked until it becomes active, rather than looked at again every frame.
                b.WaitsForActive = true;
                continue;
            }
            if (!Runs(b))
            {
                pendingStart.Add(b);
                continue;
            }
            b.Started = true;
            b.Start();
        }
        startBatch.Clear();
    }

    /// <summary>A parked behaviour became active: it starts at the next frame's start.</summary>
    internal void Wake(Behaviour b)
    {
        if (!b.WaitsForActive)
            return;
        b.WaitsForActive = false;
        if (!b.Started && !b.Actor.IsDestroyed)
            pendingStart.Add(b);
    }

    /// <summary>
    /// Calls every started, active, running behaviour of a list, as it stood when the call began. A call made from
    /// within another (a pause asked for during an update) takes a snapshot of its own.
    /// </summary>
    private void ForEachActive(List<Behaviour> list, Action<Behaviour> call)
    {
        int n = list.Count;
        var snapshot = snapshotDepth++ == 0 ? EnsureSnapshot(n) : new Behaviour[n];
        try
        {
            list.CopyTo(snapshot);
            for (int i = 0; i < n; i++)
            {
                var b = snapshot[i];
                if (b.Started && b.IsActive && Runs(b))
                    call(b);
            }
        }
        finally
        {
            Array.Clear(snapshot, 0, n);
            snapshotDepth--;
        }
    }

    private int snapshotDepth;

    private Behaviour[] EnsureSnapshot(int n)
    {
        if (frameSnapshot.Length < n)
            frameSnapshot = new Behaviour[n * 2];
        return frameSnapshot;
    }

    private void FlushDestroyed()
    {
        if (toDestroy.Count == 0)
            return;
        router.CancelLost();
        while (toDestroy.Count > 0)
        {
            var batch = toDestroy.ToArray();
            toDestroy.Clear();
            foreach (var actor in batch)
                DestroyNow(actor);
        }
        // One sweep for all the frame's destroyed actors, rather than one per actor.
        behaviours.RemoveAll(Gone);
        updaters.RemoveAll(Gone);
        lateUpdaters.RemoveAll(Gone);
        pendingStart.RemoveAll(Gone);
    }

    private static readonly Predicate<Behaviour> Gone = static b => b.Actor.IsDestroyed;

    private void DestroyNow(Actor actor)
    {
        if (actor.IsDestroyed)
            return;
        foreach (var child in actor.Children.ToArray())
        {
            child.DestroyPending = true;
            DestroyNow(child);
        }
        foreach (var b in actor.Behaviours)
            b.EndOfLife();
        actor.IsDestroyed = true;
        actor.DetachFromParentForDestroy();
        actor.ClearChildren();
    }

    private void SwitchScene(int index)
    {
        foreach (var root in roots.ToArray())
            if (!root.KeepAcrossScenes)
                Destroy(root);
        FlushDestroyed();
        router.Reset();
        SceneIndex = index;
        scenes[index](this);
    }

    /// <summary>The top-most widget that takes the pointer at a screen point, if any.</summary>
    public Widget? HitWidget(Vector2 screen) => Hit(screen) is { } w && Runs(w) ? w : null;

    /// <summary>True when the point lies over a widget that takes the pointer.</summary>
    public bool IsOverWidget(Vector2 screen) => Hit(screen) is not null;

    /// <summary>As drawn: a world canvas's widget lies under the objects of the interface layer.</summary>
    private Widget? Hit(Vector2 screen)
    {
        var w = layout.Hit(screen);
        if (w?.Canvas is { Space: CanvasSpace.World } && HitCollider(Camera.ScreenToWorld(screen)) is { } c
            && c.DrawKey.Layer >= SortingLayers.IndexOf(SortingLayers.Interface))
            return null;
        return w;
    }

    /// <summary>The top-most collider at a world point.</summary>
    public Collider? HitCollider(Vector2 world)
    {
        Collider? best = null;
        (int, int, int) bestKey = default;
        foreach (var c in Registry.Colliders)
        {
            if (!Runs(c))
                continue;
            if (!c.WorldBounds.Contains(world) || !c.Contains(world))
                continue;
            var key = c.DrawKey;
            if (best is null || key.CompareTo(bestKey) > 0)
            {
                best = c;
                bestKey = key;
            }
        }
        return best;
    }

    public bool IsPressing(Actor actor) => router.IsPressing(actor);

    /// <summary>Fills a draw list with the frame's picture: world sprites, world widgets, interface-layer sprites, then the screen's.</summary>
    public void BuildDrawList(DrawList list)
    {
        list.Clear();
        layout.Layout();
        worldDrawer.Draw(Registry, Camera, list, () => layout.Draw(list, worldCanvases: true));
        layout.Draw(list, worldCanvases: false);
        hidden.Drop(list, Camera.ScreenSize);
        batcher.Batch(list, Camera.ScreenSize);
    }

    public IEnumerable<T> FindAll<T>() where T : class
    {
        foreach (var b in behaviours)
            if (b is T t && !b.Actor.IsDestroyed)
                yield return t;
    }
}
