using Tidehearth.Engine;
using Tidehearth.Game.Ads;

namespace Tidehearth.Game.Scenes;

/// <summary>The advertising of the whole run, on the loading scene's lasting managers: postcards, gift videos, the level-up interstitial and the host bridge.</summary>
public static class AdvertisingSetup
{
    public static PostcardScreen Build(Actor managers, GameContent? content)
    {
        var host = managers.Host;
        var screen = Postcards.Build(host, content);
        // The service must have its screen before the first load below.
        host.Services.Find<IAdvertising>()?.UseScreen(screen);
        managers.Add<MobileRewardVideoAd>();
        managers.Add<MobileFullVideo>();
        managers.Add<MyAdvertisement>();
        return screen;
    }
}
