using Tidehearth.Game.Ads;

namespace Tidehearth.Desktop;

/// <summary>A gift video of the desktop: a postcard with a countdown, shown once; it pays only at the countdown's end.</summary>
internal sealed class LocalVideo(IAdvertScreen screen) : LocalPostcardAdvert, IRewardedAdvert
{
    private bool used;

    public string ResponseInfo => "a postcard of the island, made here";

    public bool CanShow() => !used && !screen.Showing;

    public void Show(Action<AdvertReward> earned)
    {
        bool shown = CanShow() && screen.ShowVideo(LocalAdvertising.VideoSeconds, () => earned(new AdvertReward("gift", 1)), OnClosed);
        used |= shown;
        Open(shown);
    }

    public void Destroy() => used = true;
}
