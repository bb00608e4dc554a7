namespace Tidehearth.Game.Ads;

/// <summary>An interstitial: created for a unit, then loaded, shown once and closed.</summary>
public interface IInterstitialAdvert
{
    event Action? Loaded;

    event Action<AdvertError>? FailedToLoad;

    event Action? Opening;

    event Action? Closed;

    void Load();

    bool IsLoaded();

    void Show();

    void Destroy();
}
