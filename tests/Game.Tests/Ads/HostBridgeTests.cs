/*
 * Checks that the static advertisement methods reach the host activity under the exact method
 * names it expects. A recording activity notes each name in order and gives fixed answers, which
 * the test compares with what comes back.
 */
using Tidehearth.Game.Ads;

namespace Tidehearth.Game.Tests.Ads;

public class HostBridgeTests
{
    private sealed class RecordingActivity : IHostActivity
    {
        public List<string> Calls { get; } = [];

        public void Call(string method) => Calls.Add(method);

        public string CallForText(string method)
        {
            Calls.Add(method);
            return "ana@example.org";
        }

        public bool CallForTruth(string method)
        {
            Calls.Add(method);
            return true;
        }
    }

    [Fact]
    public void The_bridge_calls_the_hosts_methods_by_their_names_and_hands_back_its_answers()
    {
        var activity = new RecordingActivity();
        // The static calls below are handed no activity, so the component must first be added on a
        // host whose platform services hold one.
        new Host(new HostServices { Platform = [activity] }).CreateActor("Bridge").Add<MyAdvertisement>();

        MyAdvertisement.ShareFace();
        MyAdvertisement.RateGoogle();
        MyAdvertisement.ShowFullWhenExit();
        MyAdvertisement.ShowFullNormal();
        MyAdvertisement.ShowQuangCao();
        MyAdvertisement.HideBanner();
        MyAdvertisement.ShowBanner();
        MyAdvertisement.ShowRewardedVideo();
        MyAdvertisement.ExitGame();
        Assert.Equal("ana@example.org", MyAdvertisement.GetNameEmail());
        Assert.True(MyAdvertisement.CheckConnection());
        Assert.True(MyAdvertisement.isAd());

        // The exit dialog belongs to a phone's host only.
        Assert.Equal(["shareFaceBook", "rateInGooglePlay", "showFullAdsWhenExit", "showFullAdsNormal", "showQuangCao", "Hidde", "Show",
            "showRewardedVideo", "getNameEmail", "IsConnection", "isAd"], activity.Calls);
    }
}
