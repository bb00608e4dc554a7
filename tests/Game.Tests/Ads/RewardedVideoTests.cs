/*
 * Checks the daily allowance of rewarded videos: what uses it up, when it refills and what the
 * waiting gift hears. A test asks for a video through WatchFor, lets the scripted service play it,
 * closes it and runs on past CountDelay, because the allowance drops only after that delay. The
 * clock and the save are passed from launch to launch where a test is about later days; game is
 * then replaced by the new launch.
 */
using Tidehearth.Game.Ads;
using Tidehearth.Game.Tests.Core;

namespace Tidehearth.Game.Tests.Ads;

public class RewardedVideoTests
{
    private static readonly DateTimeOffset March3 = new(2026, 3, 3, 10, 0, 0, TimeSpan.FromHours(7));

    [Fact]
    public void Ten_videos_pay_and_the_eleventh_is_refused_until_the_game_starts_on_another_day()
    {
        var clock = new ManualClock(March3);
        var save = new Preferences();
        var game = TestAds.Launch(clock, save);
        Assert.Equal(10, game.Videos.totalWatchDay);
        // The save keeps the day of the month, here 3, and a launch compares it with the clock to
        // decide whether the allowance refills.
        Assert.Equal(3, save.GetInt(MobileRewardVideoAd.RewardDayNowKey));

        var heard = new List<(string, bool)>();
        int loadsBeforeLast = 0;
        for (int i = 0; i < 10; i++)
        {
            // Overwritten in each round, so after the loop it holds the count from just before the
            // tenth video.
            loadsBeforeLast = game.Service.RewardedLoads;
            Assert.True(game.WatchFor("gems", heard));
            game.WatchToTheEndAndClose();
        }
        Assert.Equal(Enumerable.Repeat(("gems", true), 10), heard);
        Assert.Equal(0, game.Videos.totalWatchDay);
        // The close reloads as always, but the count of the last video asks for no further one.
        Assert.Equal(loadsBeforeLast + 1, game.Service.RewardedLoads);
        game.Run(2f);
        Assert.False(game.WatchFor("gems", heard));
        Assert.False(game.Postcards.Showing);

        // The same day, and the same day of the next month, keep what is left; only the day of the month counts.
        foreach (var sameDay in new[] { March3.AddHours(5), March3.AddMonths(1) })
        {
            clock.Now = sameDay;
            game = TestAds.Launch(clock, save);
            Assert.Equal(0, game.Videos.totalWatchDay);
            // Each launch gets a new service whose counter starts at 0, so 0 means that a launch
            // with nothing left asks for no video.
            Assert.Equal(0, game.Service.RewardedLoads);
            Assert.False(game.WatchFor("gems", heard));
        }

        // Day 4 differs from the saved 3, so the allowance is back at 10.
        clock.Now = March3.AddDays(1);
        game = TestAds.Launch(clock, save);
        Assert.Equal(10, game.Videos.totalWatchDay);
        Assert.True(game.WatchFor("energy", heard));
    }

    [Fact]
    public void A_video_closed_before_its_end_pays_nothing_though_the_service_was_paid_and_it_still_counts()
    {
        var game = TestAds.Launch(new ManualClock(March3));
        var heard = new List<(string, bool)>();
        Assert.True(game.WatchFor("gems", heard));
        game.Run(1f);
        // This tap misses the close button, so the video stays open.
        game.TapScreen(new(640, 360));
        Assert.True(game.Postcards.Showing);
        game.Run(1f);
        game.TapScreen(game.CloseButton);
        game.Run(MobileRewardVideoAd.CountDelay + 0.1f);

        // The reward callback runs only at the video's end, after 5 seconds; closing after about 2
        // tells the gift false, yet the allowance still goes from 10 to 9.
        Assert.Equal([("gems", false)], heard);
        Assert.Equal(9, game.Videos.totalWatchDay);
        Assert.Contains("Rewarded ad paid 12000 USD.", game.Log);
    }

    [Fact]
    public void A_second_tap_starts_nothing_until_the_first_video_is_counted_and_the_gift_goes_to_the_first()
    {
        var save = new Preferences();
        // The saved day equals the clock's day, so the launch keeps the 1 video left instead of
        // refilling to 10.
        save.SetInt(MobileRewardVideoAd.RewardDayNowKey, 3);
        save.SetInt(MobileRewardVideoAd.TotalWatchDayKey, 1);
        var game = TestAds.Launch(new ManualClock(March3), save);
        var heard = new List<(string, bool)>();

        Assert.True(game.WatchFor("gems", heard));
        Assert.False(game.WatchFor("energy", heard));
        game.Run(ScriptedAdvertising.VideoSeconds + 0.1f);
        game.TapScreen(game.CloseButton);
        game.Run(MobileRewardVideoAd.CountDelay / 2);
        // A new video is already loaded at half the delay, so the refusal below comes from the
        // uncounted first video and not from a missing one.
        Assert.True(game.Videos.rewardBasedVideoAd!.CanShow());
        Assert.False(game.WatchFor("energy", heard));
        game.Run(MobileRewardVideoAd.CountDelay);

        Assert.Equal([("gems", true)], heard);
        Assert.Equal(0, game.Videos.totalWatchDay);
        // The count is done by now; this refusal comes from the allowance, which is 0.
        Assert.False(game.WatchFor("energy", heard));
        Assert.Equal(1, game.Service.Shows);
        Assert.Equal(0, save.GetInt(MobileRewardVideoAd.TotalWatchDayKey));
    }

    public enum Trouble
    {
        NoFill,
        FailsToOpen,
    }

    [Theory]
    [InlineData(Trouble.NoFill, "Error: Rewarded ad failed to load an ad with error : no fill")]
    [InlineData(Trouble.FailsToOpen, "Error: Rewarded ad failed to open full screen content with error : could not open")]
    public void A_failing_service_costs_nothing_of_the_allowance_and_tells_the_gift_nothing(Trouble trouble, string logged)
    {
        var service = new ScriptedAdvertising { FailLoads = trouble == Trouble.NoFill, FailToOpen = trouble == Trouble.FailsToOpen };
        var game = TestAds.Launch(new ManualClock(March3), service: service);
        var heard = new List<(string, bool)>();

        // The answer is not checked, since this test is about the allowance, the log and the
        // gift's silence.
        game.WatchFor("gems", heard);
        game.Run(ScriptedAdvertising.VideoSeconds + 1f);

        Assert.False(game.Postcards.Showing);
        Assert.Empty(heard);
        Assert.Equal(10, game.Videos.totalWatchDay);
        Assert.Contains(logged, game.Log);
        if (trouble == Trouble.FailsToOpen)
        {
            // A video that failed to open leaves no video waiting: the next one plays and pays.
            service.FailToOpen = false;
            Assert.True(game.WatchFor("gems", heard));
            game.WatchToTheEndAndClose();
            Assert.Equal([("gems", true)], heard);
        }
    }
}

