using Tidehearth.Game.Ads;

namespace Tidehearth.Desktop;

/// <summary>An advert of the desktop for the moment the game opens: the same postcard as the interstitial.</summary>
internal sealed class LocalAppOpen(IAdvertScreen screen) : IAppOpenAdvert
{
    private static readonly AdvertError Busy = new("another postcard is on the screen");

    public event Action<AdvertPayment>? Paid { add { } remove { } }

    public event Action? ImpressionRecorded;

    public event Action? Clicked { add { } remove { } }

    public event Action? Opened;

    public event Action? Closed;

    public event Action<AdvertError>? FailedToOpen;

    public void Show()
    {
        if (!screen.ShowPicture(() => Closed?.Invoke()))
        {
            FailedToOpen?.Invoke(Busy);
            return;
        }
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
    }

    public void Destroy() { }
}
