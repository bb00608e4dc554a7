using Tidehearth.Engine;

namespace Tidehearth.Game.Ads;

/// <summary>
/// The interstitial of a level-up: starts the advertising service and keeps one interstitial loaded. Unlike the
/// managers, every instance takes <see cref="instance"/> and none destroys another.
/// </summary>
public sealed class MobileFullVideo : Behaviour
{
    public static IInterstitialAdvert? interstitial;

    /// <summary>The instance created last.</summary>
    public static MobileFullVideo? instance;

    public string adUnitIdAndroid = "tidehearth-level-up";

    /// <summary>Unit of the other mobile platform; not used.</summary>
    public string adUnitIdIos = "";

    private IAdvertising service = NoAdvertising.Instance;

    protected override void Awake()
    {
        instance = this;
        Actor.KeepAcrossScenes = true;
        service = PlatformAdverts.Service(Host);
        service.PauseGameUnderAdverts(true);
        service.Start(null);
        RequestInterstitial();
    }

    /// <summary>Replaces the interstitial with a new one and loads it; a failure leaves the game without one.</summary>
    public void RequestInterstitial()
    {
        try
        {
            interstitial?.Destroy();
            interstitial = null;
            var ad = service.CreateInterstitial(adUnitIdAndroid);
            interstitial = ad;
            ad.Loaded += HandleOnAdLoaded;
            ad.Opening += HandleOnAdOpened;
            ad.Closed += HandleOnAdClosed;
            ad.Load();
        }
        catch (Exception)
        {
            // The level-up goes on without an advert.
        }
    }

    /// <summary>Shows the interstitial if one is loaded; the level-up never waits for it.</summary>
    public void ShowFullNormal()
    {
        try
        {
            if (interstitial is { } ad && ad.IsLoaded())
                ad.Show();
        }
        catch (Exception)
        {
            // As above: no advert, and the game goes on.
        }
    }

    private void HandleOnAdLoaded() => AdvertLog.Info(Host, "HandleAdLoaded event received");

    private void HandleOnAdOpened() => AdvertLog.Info(Host, "HandleAdOpened event received");

    private void HandleOnAdClosed()
    {
        AdvertLog.Info(Host, "HandleAdClosed event received");
        RequestInterstitial();
    }

    /// <summary>Kept for a service that reports the player leaving through an advert; nothing reports it now.</summary>
    public void HandleOnAdLeavingApplication() => AdvertLog.Info(Host, "HandleAdLeavingApplication event received");

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
