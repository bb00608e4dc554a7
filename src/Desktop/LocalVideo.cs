using Tidehearth.Game.Ads;

namespace Tidehearth.Desktop;

/// <summary>A gift video of the desktop: a postcard with a countdown, shown once; it pays only at the countdown's end.</summary>
internal sealed class LocalVideo(IAdvertScreen screen) : IRewardedAdvert
{
    private static readonly AdvertError Busy = new("another postcard is on the screen");

    private bool used;

    public event Action<AdvertPayment>? Paid { add { } remove { } }

    public event Action? ImpressionRecorded;

    public event Action? Clicked { add { } remove { } }

    public event Action? Opened;

    public event Action? Closed;

    public event Action<AdvertError>? FailedToOpen;

    public string ResponseInfo => "a postcard of the island, made here";

    public bool CanShow() => !used && !screen.Showing;

    public void Show(Action<AdvertReward> earned)
    {
        if (!CanShow() || !screen.ShowVideo(LocalAdvertising.VideoSeconds, () => earned(new AdvertReward("gift", 1)), () => Closed?.Invoke()))
        {
            FailedToOpen?.Invoke(Busy);
            return;
        }
        used = true;
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
    }

    public void Destroy() => used = true;
}
