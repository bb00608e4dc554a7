using Tidehearth.Game.Ads;

namespace Tidehearth.Desktop;

/// <summary>An advert of the desktop for the moment the game opens: the same postcard as the interstitial.</summary>
internal sealed class LocalAppOpen(IAdvertScreen screen) : LocalPostcardAdvert, IAppOpenAdvert
{
    public void Show() => Open(screen.ShowPicture(OnClosed));

    public void Destroy() { }
}
