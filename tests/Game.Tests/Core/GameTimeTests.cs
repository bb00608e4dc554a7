/*
 * Checks the time texts, gem prices and saved time stamps of GameTime. The stamp tests move a
 * ManualClock by hand between saving and reading, so no real time passes.
 */
namespace Tidehearth.Game.Tests.Core;

public class GameTimeTests
{
    /// <summary>
    /// The +7 hours match the default zone of ManualClock, so these are also its local times.
    /// </summary>
    private static DateTimeOffset Local(int month, int day, int h, int m, int s) => new(2026, month, day, h, m, s, TimeSpan.FromHours(7));

    [Theory]
    [InlineData(0, "0")]
    [InlineData(59, "59")]
    [InlineData(60, "1 : 0")]
    [InlineData(307, "5 : 7")]
    [InlineData(3600, "1 : 0 : 0")]
    [InlineData(86400, "1 : 0 : 0 : 0")]
    [InlineData(90061, "1 : 1 : 1 : 1")]
    [InlineData(-1, "")]
    public void Remaining_time_reads_from_the_largest_unit(int seconds, string text) =>
        Assert.Equal(text, GameTime.TimeText(seconds));

    /// <summary>
    /// The price is one more than the whole three-minute spans: 179 s gives 0 + 1, and exactly 180
    /// s already gives 1 + 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(179, 1)]
    [InlineData(180, 2)]
    [InlineData(359, 2)]
    public void A_gem_buys_each_started_three_minutes(int seconds, int gems) =>
        Assert.Equal(gems, GameTime.CalcalutorGem(seconds));

    [Fact]
    public void The_local_stamp_counts_months_of_thirty_days()
    {
        var clock = new ManualClock(Local(1, 31, 23, 59, 59));
        int last = GameTime.RealTime(clock);
        clock.Now = Local(2, 1, 0, 0, 0);
        // The stamp runs backwards after a 31-day month: 31 January 23:59:59 gives 5356799 and the
        // next second gives 5270400. Time away can't be taken from it across such a month end.
        Assert.Equal(last - 86399, GameTime.RealTime(clock));
        Assert.Equal(1 * 2592000 + 31 * 86400 + 86399, last);
    }

    [Theory]
    [InlineData(12, 31, 23, 59, 0, 1, 1, 0, 1, 0, 120)]
    [InlineData(1, 31, 22, 0, 0, 2, 1, 1, 0, 0, 10800)]
    [InlineData(2, 28, 12, 0, 0, 3, 1, 12, 0, 0, 86400)]
    public void Time_away_is_true_across_month_ends_and_the_new_year(int m0, int d0, int h0, int i0, int s0, int m1, int d1, int h1, int i1, int s1, int seconds)
    {
        var clock = new ManualClock(Local(m0, d0, h0, i0, s0));
        var host = new Host(new HostServices { WallClock = clock });
        GameTime.SaveStamp(host, "TimeStamp");
        // An end month before the start month means the new year has passed, so the year moves on
        // by one.
        clock.Now = Local(m1, d1, h1, i1, s1).AddYears(m1 < m0 ? 1 : 0);
        Assert.Equal(seconds, GameTime.Elapsed(host, "TimeStamp"));
    }

    [Fact]
    public void Time_away_is_never_below_zero_and_old_saves_fall_back_on_the_local_stamp()
    {
        var clock = new ManualClock(Local(6, 10, 12, 0, 0));
        var host = new Host(new HostServices { WallClock = clock });
        GameTime.SaveStamp(host, "Stamp");
        clock.Now = clock.Now.AddHours(-3);
        Assert.Equal(0, GameTime.Elapsed(host, "Stamp"));

        // Without the UTC entry the local stamp has to serve. The clock went from 12:00 back to
        // 9:00 and now on to 14:00, two hours after the save.
        host.Preferences.DeleteKey("StampUtc");
        clock.Now = clock.Now.AddHours(5);
        Assert.Equal(7200, GameTime.Elapsed(host, "Stamp"));
    }
}
