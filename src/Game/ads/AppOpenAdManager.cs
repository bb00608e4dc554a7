using System.Globalization;
using Tidehearth.Engine;

namespace Tidehearth.Game.Ads;

/// <summary>
/// An advert for the moment the application opens: loaded when its actor starts, shown 5 s later if it is ready
/// by then, and again when the application comes back while the accessor holds a manager. Works on its own.
/// </summary>
public sealed class AppOpenAdManager : Behaviour
{
    public const float ShowAfter = 5f;

    /// <summary>An advert older than this is stale and not shown.</summary>
    public const double FreshHours = 4;

    public const string TestUnit = "tidehearth-test-app-open";

    public bool isTesst;

    public string idTest = TestUnit;

    public string AD_UNIT_ID_Android = TestUnit;

    /// <summary>Unit of the other mobile platform; not used.</summary>
    public string AD_UNIT_ID_Ios = TestUnit;

    /// <summary>Unit of the current load.</summary>
    public string AD_UNIT_ID = "unexpected_platform";

    private static AppOpenAdManager? instance;

    public IAppOpenAdvert? ad;
    public bool isShowingAd;
    public DateTimeOffset loadTime;

    /// <summary>The manager kept by the accessor, made when none is kept; nothing in the game asks for it.</summary>
    public static AppOpenAdManager Instance => instance ??= new AppOpenAdManager();

    public bool IsAdAvailable => ad is not null && (Host.WallClock.GetUtcNow() - loadTime).TotalHours < FreshHours;

    protected override void Start()
    {
        LoadAd();
        Invoke(ShowAdIfAvailable, ShowAfter);
    }

    public void LoadAd()
    {
        AD_UNIT_ID = isTesst ? idTest : AD_UNIT_ID_Android;
        PlatformAdverts.Service(Host).LoadAppOpen(AD_UNIT_ID, AdvertOrientation.Portrait, (loaded, error) =>
        {
            if (Actor.IsDestroyed)
                return;
            if (loaded is null || error is not null)
            {
                AdvertLog.Info(Host, string.Format(CultureInfo.InvariantCulture, "Failed to load the ad. (reason: {0})", error?.Message));
                return;
            }
            ad = loaded;
            loadTime = Host.WallClock.GetUtcNow();
        });
    }

    public void ShowAdIfAvailable()
    {
        if (!IsAdAvailable || isShowingAd)
            return;
        var shown = ad!;
        shown.Closed += () =>
        {
            AdvertLog.Info(Host, "Closed app open ad");
            ad = null;
            isShowingAd = false;
            LoadAd();
        };
        shown.FailedToOpen += error =>
        {
            AdvertLog.Info(Host, string.Format(CultureInfo.InvariantCulture, "Failed to present the ad (reason: {0})", error.Message));
            ad = null;
            LoadAd();
        };
        shown.Opened += () =>
        {
            AdvertLog.Info(Host, "Displayed app open ad");
            isShowingAd = true;
        };
        shown.ImpressionRecorded += () => AdvertLog.Info(Host, "Recorded ad impression");
        shown.Paid += p => AdvertLog.Info(Host, string.Format(CultureInfo.InvariantCulture,
            "Received paid event. (currency: {0}, value: {1}", p.CurrencyCode, p.Amount));
        shown.Show();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && instance is not null)
            ShowAdIfAvailable();
    }
}
