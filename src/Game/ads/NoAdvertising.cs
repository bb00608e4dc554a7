/*
 * Answers every load before the call returns, handing the callback no advert and one shared error,
 * so callers take their ordinary failure path and must have their own state set before they ask.
 */
namespace Tidehearth.Game.Ads;

/// <summary>The service of a platform that lends none: it starts, and every load fails.</summary>
public sealed class NoAdvertising : IAdvertising
{
    public static readonly NoAdvertising Instance = new();

    private static readonly AdvertError None = new("there is no advertising service here");

    public void Start(Action? done) => done?.Invoke();

    public void PauseGameUnderAdverts(bool pause) { }

    public void LoadRewarded(string unitId, Action<IRewardedAdvert?, AdvertError?> done) => done(null, None);

    public IInterstitialAdvert CreateInterstitial(string unitId) => new Interstitial();

    public void LoadAppOpen(string unitId, AdvertOrientation orientation, Action<IAppOpenAdvert?, AdvertError?> done) => done(null, None);

    /// <summary>An interstitial that never loads.</summary>
    private sealed class Interstitial : IInterstitialAdvert
    {
        /// <summary>
        /// Handlers are dropped on subscription, because this event is never raised here; only
        /// FailedToLoad keeps its subscribers.
        /// </summary>
        public event Action? Loaded { add { } remove { } }

        public event Action<AdvertError>? FailedToLoad;

        public event Action? Opening { add { } remove { } }

        public event Action? Closed { add { } remove { } }

        /// <summary>
        /// Reaches only handlers added before this call; with none, as in MobileFullVideo, the
        /// failure passes silently.
        /// </summary>
        public void Load() => FailedToLoad?.Invoke(None);

        /// <summary>
        /// Always false, so MobileFullVideo.ShowFullNormal skips Show.
        /// </summary>
        public bool IsLoaded() => false;

        public void Show() { }

        public void Destroy() { }
    }
}
