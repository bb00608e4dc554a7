namespace Tidehearth.Game.Ads;

/// <summary>An advert that covers the whole screen while it shows, and what it reports meanwhile.</summary>
public interface IFullScreenAdvert
{
    /// <summary>The advert earned money for the publisher; this says nothing of whether it was watched.</summary>
    event Action<AdvertPayment>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    event Action? Opened;

    event Action? Closed;

    event Action<AdvertError>? FailedToOpen;

    /// <summary>Lets the advert go; it reports nothing more.</summary>
    void Destroy();
}
