namespace Tidehearth.Game.Ads;

/// <summary>
/// The mobile advertising service as the game uses it: it loads adverts of three formats, shows them and reports
/// on them. It answers on the game's own thread, in a later frame or at once.
/// </summary>
public interface IAdvertising
{
    /// <summary>Starts the service; the game goes on without waiting for <paramref name="done"/>.</summary>
    void Start(Action? done);

    /// <summary>Whether the game is paused while an advert covers it on the other mobile platform.</summary>
    void PauseGameUnderAdverts(bool pause);

    /// <summary>Loads a rewarded video; <paramref name="done"/> gets the video, or none and what went wrong.</summary>
    void LoadRewarded(string unitId, Action<IRewardedAdvert?, AdvertError?> done);

    /// <summary>An interstitial for a unit, not yet loaded.</summary>
    IInterstitialAdvert CreateInterstitial(string unitId);

    /// <summary>Loads an advert shown when the application opens; <paramref name="done"/> gets it, or none and what went wrong.</summary>
    void LoadAppOpen(string unitId, AdvertOrientation orientation, Action<IAppOpenAdvert?, AdvertError?> done);

    /// <summary>
    /// Lends the service the game's own screen. A service with a window of its own (a phone's) has no use for it;
    /// one without draws its adverts there.
    /// </summary>
    void UseScreen(IAdvertScreen screen) { }
}
