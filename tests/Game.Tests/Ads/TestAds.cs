using Tidehearth.Game.Ads;
using Tidehearth.Game.Tests.Core;

namespace Tidehearth.Game.Tests.Ads;

/// <summary>
/// One launch of the game with its advertising: the lasting managers, the hub and the camera on a host of their
/// own, a scripted service, a wall clock set by hand and a save that outlives the launch.
/// </summary>
internal sealed class TestAds : Island
{
    public const float Frame = 1 / 60f;

    private TestAds(Host host) : base(host, Frame, slack: 0) { }

    public required ScriptedAdvertising Service { get; init; }
    public required PostcardScreen Postcards { get; init; }
    public required List<string> Log { get; init; }

    public MobileRewardVideoAd Videos => MobileRewardVideoAd.ins!;

    /// <summary>Starts a launch on the clock's day; hand in the save of an earlier launch to go on from it.</summary>
    public static TestAds Launch(ManualClock clock, Preferences? save = null, ScriptedAdvertising? service = null)
    {
        service ??= new ScriptedAdvertising();
        var log = new List<string>();
        var host = IslandKit.Open(save, clock, platform: [service], log: log.Add).Host;
        var managers = host.CreateActor("Managers");
        managers.Add<ManagerData>();
        managers.Add<CenterLanguage>();
        var postcards = AdvertisingSetup.Build(managers, content: null);
        var stage = Ui.ScreenCanvas(host, "Popups", 100).Add<PopupStage>();
        var island = host.CreateActor("Island");
        island.Add<CenterGame>().AniPopup = stage.Animator;
        island.Add<CenterCamera>().Configure(new DataCamera { minZoom = 2f, maxZoom = 8f, mocUp = 10f, mocDown = -10f, mocLeft = -16f, mocRight = 16f });
        host.Camera.Position = new Vector3(0, 0, -10);
        host.Camera.ViewSize = 3.6f;
        host.Frame(Frame);
        host.Frame(Frame);
        return new TestAds(host) { Service = service, Postcards = postcards, Log = log };
    }

    /// <summary>Presses at a point of the screen, drags to another in small steps and lets go.</summary>
    public void DragScreen(Vector2 from, Vector2 to)
    {
        Host.Input.Enqueue(InputEvent.Down(from));
        Host.Frame(Frame);
        for (int i = 1; i <= 10; i++)
        {
            Host.Input.Enqueue(InputEvent.Move(Vector2.Lerp(from, to, i / 10f)));
            Host.Frame(Frame);
        }
        Host.Input.Enqueue(InputEvent.Up(to));
        Host.Frame(Frame);
    }

    public Vector2 CloseButton => Postcards.Card.FindChild("Close")!.Widget!.ScreenRect.Center;

    /// <summary>Starts a video for a gift and records what the gift hears; false when the video was refused.</summary>
    public bool WatchFor(string gift, List<(string Gift, bool Rewarded)> heard) =>
        Videos.ShowVideo(rewarded => heard.Add((gift, rewarded)));

    /// <summary>Waits out a whole video, closes it and waits for it to be counted.</summary>
    public void WatchToTheEndAndClose()
    {
        Run(ScriptedAdvertising.VideoSeconds + 0.1f);
        TapScreen(CloseButton);
        Run(MobileRewardVideoAd.CountDelay + 0.1f);
    }
}
