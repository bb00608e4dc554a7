/*
 * Builds a host with the managers, the popup canvas and the camera, and hands them out as one
 * object whose time moves only when a test calls Run. Create plays one frame before it returns, so
 * a test starts from a hub that has already run once.
 */
namespace Tidehearth.Game.Tests.Core;

/// <summary>The hub, the camera and the persistent managers on a host of their own, with no island.</summary>
internal sealed class TestHub
{
    public required Host Host { get; init; }
    public required CenterGame Game { get; init; }
    public required CenterCamera Camera { get; init; }
    public required PopupStage Stage { get; init; }

    public static TestHub Create(float width = 1280, float height = 720)
    {
        var host = new Host(new HostServices());
        host.Resize((int)width, (int)height);
        var managers = host.CreateActor("Managers");
        managers.Add<ManagerData>();
        managers.Add<CenterLanguage>();
        managers.Add<ManagerAudio>();
        managers.Add<ManagerNTFCT>();
        var stage = Tidehearth.Game.Scenes.Ui.Ui.ScreenCanvas(host, "Popups", 100).Add<PopupStage>();
        var game = managers.Add<CenterGame>();
        game.AniPopup = stage.Animator;
        var camera = managers.Add<CenterCamera>();
        camera.Configure(new DataCamera { minZoom = 2f, maxZoom = 8f, mocUp = 10f, mocDown = -10f, mocLeft = -16f, mocRight = 16f });
        // The view starts at the origin with a size of 3.6, between the zoom limits of 2 and 8, so
        // there is room both ways.
        host.Camera.Position = new Vector3(0, 0, -10);
        host.Camera.ViewSize = 3.6f;
        host.Frame(1 / 60f);
        return new TestHub { Host = host, Game = game, Camera = camera, Stage = stage };
    }

    public void Run(float seconds)
    {
        // Whole frames are played, rounded up: 0.04 seconds gives three, and zero gives none.
        for (float t = 0; t < seconds; t += 1 / 60f)
            Host.Frame(1 / 60f);
    }

    public Vector2 CameraAt => new(Host.Camera.Position.X, Host.Camera.Position.Y);
}
