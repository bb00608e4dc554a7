using Tidehearth.Game.Ads;

namespace Tidehearth.Desktop;

/// <summary>
/// The desktop's advertising, with no network: its adverts are the game's own postcards of the island. It
/// decides only when they are ready and whether a video pays: only when watched to its end.
/// </summary>
internal sealed class LocalAdvertising(Log log) : IAdvertising
{
    public const float VideoSeconds = 5f;

    private static readonly AdvertError NoScreen = new("the game has not lent a screen for postcards yet");

    private IAdvertScreen? screen;

    public void Start(Action? done)
    {
        log.Write("Adverts are local postcards of the island; nothing goes over the network.");
        done?.Invoke();
    }

    public void PauseGameUnderAdverts(bool pause) { }

    public void UseScreen(IAdvertScreen screen) => this.screen = screen;

    public void LoadRewarded(string unitId, Action<IRewardedAdvert?, AdvertError?> done)
    {
        if (screen is null)
            done(null, NoScreen);
        else
            done(new LocalVideo(screen), null);
    }

    public IInterstitialAdvert CreateInterstitial(string unitId) => new LocalInterstitial(() => screen);

    public void LoadAppOpen(string unitId, AdvertOrientation orientation, Action<IAppOpenAdvert?, AdvertError?> done)
    {
        if (screen is null)
            done(null, NoScreen);
        else
            done(new LocalAppOpen(screen), null);
    }
}
