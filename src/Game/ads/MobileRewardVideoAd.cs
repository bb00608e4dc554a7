using System.Globalization;
using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Ads;

/// <summary>
/// Rewarded videos for the shop's gifts: keeps one video loaded, shows it, and counts every closed one against an
/// allowance of ten that is renewed when the game starts on another day of the month.
/// </summary>
public sealed class MobileRewardVideoAd : Manager<MobileRewardVideoAd>
{
    public const string TotalWatchDayKey = "totalWatchDay";
    public const string RewardDayNowKey = "rerwardDayNow";
    public const int VideosPerAllowance = 10;

    /// <summary>Seconds between a video's close and its count, so the closing advert is gone when the shop hears of it.</summary>
    public const float CountDelay = 0.5f;

    /// <summary>Unit of the other mobile platform; every load uses <see cref="IdRewardedVideoAndroid"/>.</summary>
    public string IdRewardedVideoIOs = "tidehearth-gift-video-other";

    public string IdRewardedVideoAndroid = "tidehearth-gift-video";

    /// <summary>The video on the screen has earned its reward.</summary>
    public bool blRewarded;

    /// <summary>The loaded video, if any.</summary>
    public IRewardedAdvert? rewardBasedVideoAd;

    private IAdvertising service = NoAdvertising.Instance;
    private VideoWatch watch;
    private Action<bool>? watchingDone;

    /// <summary>Counts the loads asked for, so that only the latest one's video is kept.</summary>
    private int loads;

    protected override bool Persistent => true;

    /// <summary>Videos left in the allowance; a missing key reads 0 and is written so.</summary>
    public int totalWatchDay
    {
        get => ReadOrZero(TotalWatchDayKey);
        set => Host.Preferences.SetInt(TotalWatchDayKey, value);
    }

    /// <summary>Day of the month (1-31) of the last renewal; 0 before the first.</summary>
    public int rewardDayNow
    {
        get => ReadOrZero(RewardDayNowKey);
        set => Host.Preferences.SetInt(RewardDayNowKey, value);
    }

    /// <summary>A video is loaded and the last one has been counted, so the shop may start one.</summary>
    public bool IsVideoReady => watch == VideoWatch.Idle && rewardBasedVideoAd is { } ad && ad.CanShow();

    protected override void OnCreated() => service = PlatformAdverts.Service(Host);

    /// <summary>Once per launch: a new day of the month renews the allowance, and a video is loaded while any is left.</summary>
    protected override void Start()
    {
        if (!IsTheInstance)
            return;
        int today = Host.WallClock.GetLocalNow().Day;
        if (rewardDayNow != today)
        {
            totalWatchDay = VideosPerAllowance;
            rewardDayNow = today;
            RequestRewardedVideo();
        }
        else if (totalWatchDay > 0)
        {
            RequestRewardedVideo();
        }
    }

    /// <summary>
    /// Shows the loaded video. <paramref name="done"/> is told once, when the video has been counted, whether it
    /// paid, so the gift goes to whoever started it. Refused (false) while a video is open or not yet counted,
    /// when none is loaded and when the allowance is spent, so it never goes below 0.
    /// </summary>
    public bool ShowVideo(Action<bool> done)
    {
        if (!IsVideoReady || totalWatchDay <= 0)
            return false;
        watch = VideoWatch.Showing;
        watchingDone = done;
        blRewarded = false;
        rewardBasedVideoAd!.Show(_ => blRewarded = true);
        return true;
    }

    public void RequestRewardedVideo()
    {
        if (rewardBasedVideoAd is { } held)
        {
            held.Destroy();
            rewardBasedVideoAd = null;
        }
        AdvertLog.Info(Host, "Loading the rewarded ad.");
        int load = ++loads;
        service.LoadRewarded(IdRewardedVideoAndroid, (ad, error) =>
        {
            if (load != loads || Actor.IsDestroyed)
            {
                ad?.Destroy();
                return;
            }
            if (ad is null || error is not null)
            {
                AdvertLog.Error(Host, "Rewarded ad failed to load an ad with error : " + (error?.Message ?? ""));
                return;
            }
            AdvertLog.Info(Host, "Rewarded ad loaded with response : " + ad.ResponseInfo);
            rewardBasedVideoAd = ad;
            RegisterEventHandlers(ad);
        });
    }

    private void RegisterEventHandlers(IRewardedAdvert ad)
    {
        // Money paid for showing the advert is not the player's reward: that comes only with a video watched to its end.
        ad.Paid += p => AdvertLog.Info(Host, string.Create(CultureInfo.InvariantCulture, $"Rewarded ad paid {p.Amount} {p.CurrencyCode}."));
        ad.ImpressionRecorded += () => AdvertLog.Info(Host, "Rewarded ad recorded an impression.");
        ad.Clicked += () => AdvertLog.Info(Host, "Rewarded ad was clicked.");
        ad.Opened += () => AdvertLog.Info(Host, "Rewarded ad full screen content opened.");
        ad.Closed += () =>
        {
            if (watch != VideoWatch.Showing)
                return;
            AdvertLog.Info(Host, "Rewarded ad full screen content closed.");
            watch = VideoWatch.Counting;
            RequestRewardedVideo();
            Invoke(Delay, CountDelay);
        };
        ad.FailedToOpen += error =>
        {
            AdvertLog.Error(Host, "Rewarded ad failed to open full screen content with error : " + error.Message);
            if (watch == VideoWatch.Showing)
            {
                watch = VideoWatch.Idle;
                watchingDone = null;
            }
            RequestRewardedVideo();
        };
    }

    /// <summary>Counts the closed video, paid or not, and tells whoever started it.</summary>
    private void Delay()
    {
        totalWatchDay = Math.Max(0, totalWatchDay - 1);
        if (totalWatchDay > 0)
            RequestRewardedVideo();
        var done = watchingDone;
        bool rewarded = blRewarded;
        watchingDone = null;
        watch = VideoWatch.Idle;
        blRewarded = false;
        done?.Invoke(rewarded);
    }

    private int ReadOrZero(string key)
    {
        var prefs = Host.Preferences;
        if (!prefs.HasKey(key))
            prefs.SetInt(key, 0);
        return prefs.GetInt(key);
    }
}
