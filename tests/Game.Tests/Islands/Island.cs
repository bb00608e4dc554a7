namespace Tidehearth.Game.Tests.Islands;

/// <summary>
/// What every test island shares: a host of its own, the frames it plays and a finger on the screen and on the
/// world. Each area's island adds the managers it wires and the ways its stories look into them.
/// </summary>
internal abstract class Island
{
    private readonly float frame;
    private readonly float slack;

    /// <param name="frame">How long one frame lasts.</param>
    /// <param name="slack">How far short of the time asked for a run may stop.</param>
    protected Island(Host host, float frame, float slack = 1e-6f)
    {
        Host = host;
        this.frame = frame;
        this.slack = slack;
    }

    public Host Host { get; }
    public Preferences Save => Host.Preferences;

    public CenterGame Game => CenterGame.ins!;
    public CenterCamera Camera => CenterCamera.ins!;
    public CenterEXP Exp => CenterEXP.ins!;
    public CenterEnergy Energy => CenterEnergy.ins!;
    public ManagerStorage Storage => ManagerStorage.ins!;
    public CenterUpgrade Upgrade => CenterUpgrade.ins!;
    public virtual CellMap Map => ManagerMaps.ins!.Map;
    public string? LastToast => ManagerNTFCT.ins?.LastText;

    public int Held(ID_STORAGE storage, int item) => Storage.NumberOfItem(storage, item);

    /// <summary>One frame of the given length.</summary>
    protected virtual void PlayFrame(float length) => Host.Frame(length);

    public void Run(float seconds) => Run(seconds, frame);

    /// <summary>Plays on in frames of another length.</summary>
    public void Run(float seconds, float length)
    {
        for (float t = 0; t < seconds - slack; t += length)
            PlayFrame(length);
    }

    /// <summary>Plays until the condition holds; false if it never did within the time.</summary>
    public bool RunUntil(Func<bool> done, float seconds = 30f) => RunUntil(done, seconds, frame);

    public bool RunUntil(Func<bool> done, float seconds, float length)
    {
        for (float t = 0; t < seconds; t += length)
        {
            if (done())
                return true;
            PlayFrame(length);
        }
        return done();
    }

    public Vector2 Screen(Vector2 world) => Host.Camera.WorldToScreen(world);

    public Vector2 CellCentre(int x, int z) => Map.NodeMapToCenterWorldPos(x, z);

    /// <summary>A quick tap, with a frame for the press and one for the release.</summary>
    public void TapScreen(Vector2 screen)
    {
        Host.Input.Enqueue(InputEvent.Down(screen));
        PlayFrame(frame);
        Host.Input.Enqueue(InputEvent.Up(screen));
        PlayFrame(frame);
    }

    /// <summary>A quick tap at a world point.</summary>
    public void Tap(Vector2 world) => TapScreen(Screen(world));

    /// <summary>A quick tap on the middle of a widget.</summary>
    public void Tap(Actor widget) => TapScreen(widget.Widget!.ScreenRect.Center);

    public void Press(Vector2 world)
    {
        Host.Input.Enqueue(InputEvent.Down(Screen(world)));
        PlayFrame(frame);
    }

    public void MoveTo(Vector2 world)
    {
        Host.Input.Enqueue(InputEvent.Move(Screen(world)));
        PlayFrame(frame);
    }

    public void Release(Vector2 world)
    {
        Host.Input.Enqueue(InputEvent.Up(Screen(world)));
        PlayFrame(frame);
    }

    /// <summary>With the finger down, moves it to a world point in small steps.</summary>
    public void DragTo(Vector2 from, Vector2 to)
    {
        for (int i = 1; i <= 10; i++)
            MoveTo(Vector2.Lerp(from, to, i / 10f));
    }

    /// <summary>Presses at a world point, drags to another in small steps and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        DragTo(from, to);
        Release(to);
    }
}
