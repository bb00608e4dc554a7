using Tidehearth.Game.Tests.Core;
using Tidehearth.Game.Tests.Guide;

namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>
/// The game as a player has it: opened on a save, played frame by frame with the wall clock keeping pace, touched
/// only by taps and drags on the screen, and closed to wait with the clock moved on. It keeps the books of the time
/// played and the time waited.
/// </summary>
internal sealed class Hands
{
    public const float Frame = 1f / 30f;

    private readonly ManualClock clock = new(new DateTimeOffset(2024, 6, 14, 8, 0, 0, TimeSpan.Zero));
    private readonly GameContent content = GuideIsland.Content(_ => { });

    public Host Host { get; private set; } = null!;

    /// <summary>The save the game keeps, and the wall clock's time now.</summary>
    public Preferences Save { get; } = new();
    public DateTimeOffset Now => clock.Now;

    /// <summary>Seconds with the game open, and seconds away from it.</summary>
    public double Played { get; private set; }
    public double Waited { get; private set; }

    /// <summary>Called after every frame, to keep watch.</summary>
    public Action? AfterFrame { get; set; }

    public Hands() => Open();

    private void Open()
    {
        Host = new Host(new HostServices { Preferences = Save, WallClock = clock, RandomSeed = 11 });
        Host.Resize(1280, 720);
        TidehearthGame.Install(Host, content);
        Host.OpenScene(TidehearthGame.LoadingScene);
        for (int i = 0; i < 1000 && Host.SceneIndex != TidehearthGame.IslandScene; i++)
            Step(Frame);
        if (Host.SceneIndex != TidehearthGame.IslandScene)
            throw new InvalidOperationException("the island did not open");
        Step(Frame);
    }

    private void Step(float length)
    {
        Host.Frame(length);
        Played += length;
        clock.Now = clock.Now.AddSeconds(length);
        AfterFrame?.Invoke();
    }

    /// <summary>Plays on for a while, in frames of the length given.</summary>
    public void Run(float seconds, float length = Frame)
    {
        for (float t = 0; t < seconds - 1e-4f; t += length)
            Step(length);
    }

    /// <summary>Plays until the condition holds; false if the time ran out first.</summary>
    public bool RunUntil(Func<bool> done, float seconds, float length = Frame)
    {
        for (float t = 0; t < seconds; t += length)
        {
            if (done())
                return true;
            Step(length);
        }
        return done();
    }

    /// <summary>Closes the game, waits away from it, and opens it again.</summary>
    public void Away(double seconds)
    {
        Host.Leave();
        clock.Now = clock.Now.AddSeconds(seconds);
        Waited += seconds;
        Open();
    }

    public Vector2 Screen(Vector2 world) => Host.Camera.WorldToScreen(world);

    public void TapScreen(Vector2 at)
    {
        Host.Input.Enqueue(InputEvent.Down(at));
        Step(Frame);
        Host.Input.Enqueue(InputEvent.Up(at));
        Step(Frame);
    }

    public void Tap(Actor widget) => TapScreen(widget.Widget!.ScreenRect.Center);

    public void TapWorld(Vector2 world) => TapScreen(Screen(world));

    /// <summary>With the finger down, moves it in small steps.</summary>
    public void DragOn(Vector2 from, Vector2 to, int steps)
    {
        for (int i = 1; i <= steps; i++)
        {
            Host.Input.Enqueue(InputEvent.Move(Vector2.Lerp(from, to, i / (float)steps)));
            Step(Frame);
        }
    }

    /// <summary>Presses, moves in small steps and lets go, all on the screen.</summary>
    public void DragScreen(Vector2 from, Vector2 to, int steps = 12)
    {
        Host.Input.Enqueue(InputEvent.Down(from));
        Step(Frame);
        DragOn(from, to, steps);
        Host.Input.Enqueue(InputEvent.Up(to));
        Step(Frame);
    }

    /// <summary>Carries a card out of its row: first straight down, as a card must leave downward, then to where it drops, then waits for the answer.</summary>
    public void CarryDown(Vector2 from, Vector2 to, float settle)
    {
        var below = from + new Vector2(0, 40);
        Host.Input.Enqueue(InputEvent.Down(from));
        Run(Frame);
        DragOn(from, below, 4);
        DragOn(below, to, 10);
        Host.Input.Enqueue(InputEvent.Up(to));
        Run(settle);
    }
}
