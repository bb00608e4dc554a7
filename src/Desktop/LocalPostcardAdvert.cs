using Tidehearth.Game.Ads;

namespace Tidehearth.Desktop;

/// <summary>
/// What the desktop's full-screen postcards have in common: they never pay or take clicks, and they either open on a
/// free screen or fail because another postcard is up.
/// </summary>
internal abstract class LocalPostcardAdvert
{
    private static readonly AdvertError Busy = new("another postcard is on the screen");

    public event Action<AdvertPayment>? Paid { add { } remove { } }

    public event Action? ImpressionRecorded;

    public event Action? Clicked { add { } remove { } }

    public event Action? Opened;

    public event Action? Closed;

    public event Action<AdvertError>? FailedToOpen;

    /// <summary>Says the postcard opened, or that it could not.</summary>
    protected void Open(bool shown)
    {
        if (!shown)
        {
            FailedToOpen?.Invoke(Busy);
            return;
        }
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
    }

    /// <summary>For the screen to call when the player closes the postcard.</summary>
    protected void OnClosed() => Closed?.Invoke();
}
