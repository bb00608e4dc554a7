using System.Diagnostics;
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game;

namespace Tidehearth.Bench;

/// <summary>The game on a host with no window, started as the program starts it: the loading picture, then the island.</summary>
internal sealed class Island
{
    public const float Frame = 1 / 60f;

    private Island(Host host, GameContent content)
    {
        Host = host;
        Content = content;
    }

    public Host Host { get; }

    public GameContent Content { get; }

    public DrawList List { get; } = new();

    public static Island Open(Preferences save, GameContent content)
    {
        var host = new Host(new HostServices
        {
            Sprites = Shipped.Atlas,
            Text = Shipped.Fonts,
            Preferences = save,
            RandomSeed = 7,
        });
        host.Resize(1280, 720);
        TidehearthGame.Install(host, content);
        host.OpenScene(TidehearthGame.LoadingScene);
        var island = new Island(host, content);
        for (int i = 0; i < 60 * 10 && host.SceneIndex != TidehearthGame.IslandScene; i++)
            island.Step();
        if (host.SceneIndex != TidehearthGame.IslandScene)
            throw new InvalidOperationException("The island did not open.");
        island.Run(1f);
        return island;
    }

    /// <summary>One frame as the window runs it: the game's update, then its draw list.</summary>
    public void Step()
    {
        Host.Frame(Frame);
        Host.BuildDrawList(List);
    }

    public void Run(float seconds)
    {
        for (float t = 0; t < seconds - 1e-6f; t += Frame)
            Step();
    }

    /// <summary>The view at the hut, as far out as the player may zoom.</summary>
    public void FarthestView()
    {
        var scene = Content.Catalogue.Scene;
        var hut = scene.TheHut.Cell;
        var at = Content.Layout.Origin + Game.World.Importal.NodeToCenterLocalPos(hut.X, hut.Z);
        Host.Camera.Position = new Vector3(at, -10f);
        Host.Camera.ViewSize = scene.Camera.maxZoom;
        Run(0.5f);
    }

    /// <summary>Milliseconds of each of the given number of frames.</summary>
    public List<double> Time(int frames)
    {
        var times = new List<double>(frames);
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Step();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }
}
