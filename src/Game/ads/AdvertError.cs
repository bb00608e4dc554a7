namespace Tidehearth.Game.Ads;

/// <summary>Why the service could not load or show an advert.</summary>
public sealed record AdvertError(string Message)
{
    public override string ToString() => Message;
}
