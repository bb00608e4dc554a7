namespace Tidehearth.Game.Ads;

/// <summary>A loaded rewarded video: the player earns its reward by watching it to its end.</summary>
public interface IRewardedAdvert : IFullScreenAdvert
{
    /// <summary>What the service said when it delivered the video, for the log.</summary>
    string ResponseInfo { get; }

    /// <summary>False once shown, or when it has gone stale.</summary>
    bool CanShow();

    /// <summary>Shows the video; <paramref name="earned"/> is told if the player watches it to its end.</summary>
    void Show(Action<AdvertReward> earned);
}
