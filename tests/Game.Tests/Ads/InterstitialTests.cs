/*
 * Shows the interstitial through MobileFullVideo against a scripted service and checks what the
 * player can and can't do meanwhile. Each test launches a game of its own with TestAds, drives it
 * by frames and screen input, and reads the postcard, the camera and the static instances. Those
 * statics hold the advertising of the latest launch, so a test reads them after Launch.
 */
using Tidehearth.Game.Ads;
using Tidehearth.Game.Tests.Core;

namespace Tidehearth.Game.Tests.Ads;

public class InterstitialTests
{
    private static readonly DateTimeOffset March3 = new(2026, 3, 3, 10, 0, 0, TimeSpan.FromHours(7));

    /// <summary>Notes every pause and resume the game is told of.</summary>
    private sealed class PauseProbe : Behaviour
    {
        public List<bool> Told { get; } = [];

        protected override void OnApplicationPause(bool paused) => Told.Add(paused);
    }

    [Fact]
    public void The_interstitial_pauses_the_game_beneath_and_takes_no_input_until_one_click_closes_it()
    {
        var game = TestAds.Launch(new ManualClock(March3));
        var probe = game.Host.CreateActor("Island").Add<PauseProbe>();
        int tapped = 0;
        // The button lies under the point tapped below, so a tap that got past the postcard would
        // be counted.
        Ui.Button(Ui.ScreenCanvas(game.Host, "HUD", 10), "Button", null, Ui.Center, new Vector2(300, 300), () => tapped++);
        game.Run(0.1f);
        var camera = game.Host.Camera.Position;

        MobileFullVideo.instance!.ShowFullNormal();
        game.Run(0.3f);
        Assert.True(game.Postcards.Showing);
        Assert.Equal([true], probe.Told);
        game.DragScreen(new Vector2(300, 600), new Vector2(900, 200));
        game.Run(1f);
        Assert.Equal(camera, game.Host.Camera.Position);
        Assert.True(game.Postcards.Showing);

        game.TapScreen(new Vector2(640, 360));
        Assert.False(game.Postcards.Showing);
        Assert.Equal(0, tapped);
        Assert.Equal([true, false], probe.Told);
        // Showing a scripted picture clears its loaded flag, so true here means that another load
        // has finished since.
        Assert.True(MobileFullVideo.interstitial!.IsLoaded());

        // The same tap and drag now reach the game, which proves that the postcard was what held
        // them back before.
        game.TapScreen(new Vector2(640, 360));
        game.DragScreen(new Vector2(300, 600), new Vector2(900, 200));
        game.Run(1f);
        Assert.Equal(1, tapped);
        Assert.NotEqual(camera, game.Host.Camera.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_up_goes_on_at_once_when_the_interstitial_is_not_ready_or_the_service_fails(bool throws)
    {
        var service = new ScriptedAdvertising { HoldLoads = !throws, ThrowOnCreate = throws };
        var game = TestAds.Launch(new ManualClock(March3), service: service);

        MobileFullVideo.instance!.ShowFullNormal();
        game.Run(0.1f);
        Assert.False(game.Postcards.Showing);

        service.ThrowOnCreate = false;
        // A launch whose creation threw has no interstitial to deliver, so one is requested anew;
        // the other case only has its held load released.
        if (throws)
            MobileFullVideo.instance.RequestInterstitial();
        service.Deliver();
        MobileFullVideo.instance.ShowFullNormal();
        Assert.True(game.Postcards.Showing);
    }

    [Fact]
    public void The_advertising_outlives_the_loading_scene_and_a_second_interstitial_keeps_the_first()
    {
        var game = TestAds.Launch(new ManualClock(March3));
        var first = MobileFullVideo.instance!;
        var videos = game.Videos;
        MobileRewardVideoAd? secondVideos = null;
        game.Host.AddScene(1, host =>
        {
            var island = host.CreateActor("Island");
            island.Add<MobileFullVideo>();
            secondVideos = island.Add<MobileRewardVideoAd>();
        });

        game.Host.LoadScene(1);
        game.Run(0.1f);

        Assert.False(first.Actor.IsDestroyed);
        // The two kinds differ: a newer interstitial takes over the static instance, while a newer
        // rewarded component gives way and its actor is destroyed.
        Assert.NotSame(first, MobileFullVideo.instance);
        Assert.Same(videos, MobileRewardVideoAd.ins);
        Assert.True(secondVideos!.Actor.IsDestroyed);
        Assert.False(game.Postcards.Actor.IsDestroyed);
    }
}
