/*
 * Checks a factory's production queue by playing a small workshop in which game time and the wall
 * clock advance together. Most tests order straight on the factory, run for the length of a recipe
 * and compare the queue's text. Entries still to be made stand at the front, and finished ones
 * gather behind them until harvested, so a finish moves the front entry to the end. A restart
 * builds a new workshop on the same clock and save, so its factory and queue have to be fetched
 * again.
 */
using Tidehearth.Game.Production;
using static Tidehearth.Game.Tests.Production.TestWorkshop;

namespace Tidehearth.Game.Tests.Production;

public class QueueTests
{
    /// <summary>
    /// Shows the used part of ID_PM, then the entries held and how many of them are unfinished:
    /// "1,2,0 3/2" means 1 is in production, 2 waits and 0 is done.
    /// </summary>
    private static string Entries(DataManufacture q) => string.Join(",", q.ID_PM.Take(q.TotalPM)) + $" {q.TotalPM}/{q.NumberPMP}";

    [Fact]
    public void An_order_is_queued_and_its_materials_leave_storage()
    {
        var w = Start(hub: new FakeHub().Holding(Stone.Item1, Stone.Item2, 5));
        w.Buy(Hearth, new(0, 0));
        // The panel call below names a recipe but no factory, so the hearth has to be opened
        // first.
        w.Open(Hearth);

        w.Panel.RegisterManufactureProduct(A);

        Assert.Equal("0 1/1", Entries(w.Queue(Hearth)));
        // A costs 2 of the 5 stones.
        Assert.Equal(3, w.Hub.Held(Stone.Item1, Stone.Item2));
        Assert.Equal(60, w.Queue(Hearth).TimeLive);
        Assert.Contains($"ordered TOOL_FACTORYFOOD {Hearth} {A}", w.Hub.Missions);
    }

    [Fact]
    public void The_queue_runs_through_the_worked_example()
    {
        var w = Start(hub: new FakeHub().Holding(Stone.Item1, Stone.Item2, 9).Holding(Log.Item1, Log.Item2, 9));
        var hearth = w.Buy(Hearth, new(0, 0));
        // Ordering on the factory itself takes no materials from storage; the panel's order does
        // that.
        hearth.RegisterManufacture(A);
        hearth.RegisterManufacture(B);
        hearth.RegisterManufacture(C);
        Assert.Equal("0,1,2 3/3", Entries(hearth.DataMFT));

        w.Run(60);
        // A's 60 s are over, so it goes behind B and C, and B starts with its full 100 s.
        Assert.Equal("1,2,0 3/2", Entries(hearth.DataMFT));
        Assert.Equal(100, hearth.DataMFT.TimeLive);
        // Bubbles list finished entries before the one in production: A without a time, then B
        // with 100 s as "1 : 40". C, still waiting, has none.
        Assert.Equal(["", "1 : 40"], hearth.DataPMD.Select(b => b.TimeLiveText.Text));

        // Here the index counts queue entries, so 1 is C.
        hearth.CancelManufacture(1);
        Assert.Equal("1,0 2/1", Entries(hearth.DataMFT));
        // The cancel returns C's 3 logs. Nothing was taken when it was ordered, so 9 becomes 12.
        Assert.Equal(12, w.Hub.Held(Log.Item1, Log.Item2));

        w.Run(100);
        Assert.Equal("0,1 2/0", Entries(hearth.DataMFT));
        Assert.Equal(2, hearth.DataPMD.Count);

        // Here the index counts bubbles: 0 is A and 1 is B, so B goes to storage and A's bubble
        // stays.
        hearth.Work_HarvestItem(1);
        Assert.Equal("0 1/0", Entries(hearth.DataMFT));
        Assert.Equal(1, w.Hub.Held(ID_STORAGE.FOOD_PROCESS, 1));
        Assert.Equal([0], hearth.DataPMD.Select(b => b.uiButtonItemMFT.ID_ITEM));
    }

    [Fact]
    public void A_full_dinner_table_refuses_every_food_harvest_with_its_toast_and_keeps_the_entries()
    {
        var w = Start(hub: new FakeHub { TableFull = true });
        var hearth = w.Buy(Hearth, new(0, 0));
        hearth.RegisterManufacture(C);
        hearth.RegisterManufacture(A);
        w.Run(30);
        Assert.Equal("0,2 2/1", Entries(hearth.DataMFT));

        // Even the bubble of the entry in production answers with the toast; the finished one and the slot are refused too.
        Assert.Null(w.LastToast);
        hearth.Work_HarvestItem(1);
        Assert.Equal(nameof(ID_VOCABULARY.DinnerTableFull), w.LastToast);
        hearth.Work_HarvestItem(0);
        hearth.UI_HarvestItem(1);
        Assert.Equal("0,2 2/1", Entries(hearth.DataMFT));

        // With room on the table the same call succeeds, which shows that the refusals left the
        // finished C harvestable.
        w.Hub.TableFull = false;
        hearth.Work_HarvestItem(0);
        Assert.Equal("0 1/1", Entries(hearth.DataMFT));
    }

    [Fact]
    public void An_instant_recipe_finishes_as_it_is_ordered_and_hands_on_to_the_next()
    {
        var w = Start();
        var hearth = w.Buy(Hearth, new(0, 0));
        hearth.RegisterManufacture(A);
        hearth.RegisterManufacture(Z);
        hearth.RegisterManufacture(C);
        w.Run(60);
        // A done, Z done at once, C in production.
        Assert.Equal("2,0,3 3/1", Entries(hearth.DataMFT));
        // Z used up no time, so C still has its whole 30 s.
        Assert.Equal(30, hearth.DataMFT.TimeLive);

        hearth.RegisterManufacture(Z);
        // A new order goes in behind the unfinished entries and ahead of the finished ones. This Z
        // waits for C although it takes no time itself.
        Assert.Equal("2,3,0,3 4/2", Entries(hearth.DataMFT));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void The_queue_catches_up_across_a_restart_hours_later(int hoursAway)
    {
        var w = Start();
        var hearth = w.Buy(Hearth, new(0, 0));
        hearth.RegisterManufacture(A);
        hearth.RegisterManufacture(B);
        hearth.RegisterManufacture(C);
        w.Run(20);

        // 40 s of A were left; away 130 s more: A and B finish, 10 s into C... or everything after hours.
        var back = w.Restart(TimeSpan.FromHours(hoursAway) + TimeSpan.FromSeconds(150));
        var q = back.Queue(Hearth);
        if (hoursAway == 0)
        {
            // Of the 150 s away, 40 finish A and 100 make B, leaving 10 for C, which has 20 of its
            // 30 s to go.
            Assert.Equal("2,0,1 3/1", Entries(q));
            Assert.Equal(20, q.TimeLive);
            Assert.Equal(["", "", "20"], back.Factory(Hearth).DataPMD.Select(b => b.TimeLiveText.Text));
        }
        else
        {
            // Seven hours outlast the whole queue, and the finished entries keep the order in
            // which they were made.
            Assert.Equal("0,1,2 3/0", Entries(q));
            Assert.Equal(3, back.Factory(Hearth).DataPMD.Count);
        }

        // A second restart at once keeps the remaining time.
        var again = back.Restart(TimeSpan.Zero);
        Assert.Equal(Entries(q), Entries(again.Queue(Hearth)));
        Assert.Equal(q.TimeLive, again.Queue(Hearth).TimeLive);
    }

    [Fact]
    public void A_countdown_across_the_new_year_measures_the_true_time_away()
    {
        var eve = new Tests.Core.ManualClock(new DateTimeOffset(2026, 12, 31, 23, 59, 30, TimeSpan.FromHours(7)));
        var w = Start(eve);
        var hearth = w.Buy(Hearth, new(0, 0));
        hearth.RegisterManufacture(B);

        // The clock goes from 23:59:30 to 00:00:40 in the next year. A difference taken from the
        // time or day alone would go wrong here; the true 70 s leave 30 of B's 100.
        var back = w.Restart(TimeSpan.FromSeconds(70));

        Assert.Equal(30, back.Queue(Hearth).TimeLive);
        back.Run(30);
        Assert.Equal("1 1/0", Entries(back.Queue(Hearth)));
    }
}
