/*
 * Drives the panel through its own methods, without drags on its buttons, and checks what orders,
 * cancels and flashes do to gems, stock and the queue. Each test buys a hearth in a TestWorkshop
 * and, in most cases, opens the panel with Open. A price is asked through FakeHub, where the short
 * run after a call lets the question appear before Confirm answers it.
 */
using static Tidehearth.Game.Tests.Production.TestWorkshop;

namespace Tidehearth.Game.Tests.Production;

public class PanelTests
{
    [Fact]
    public void Missing_materials_are_bought_with_gems_and_a_cancel_gives_them_back_in_full()
    {
        // B needs a stone (held) and a log (none, 5 gems); C needs 3 logs (15 gems).
        var w = Start(hub: new FakeHub { Gems = 30 }.Holding(Stone.Item1, Stone.Item2, 1));
        w.Buy(Hearth, new(0, 0));
        w.Open(Hearth);
        w.Panel.RegisterManufactureProduct(B);
        w.Run(0.2f);
        // Only the missing log is priced; the stone in stock is not. Nothing joins the queue until
        // the player confirms.
        Assert.Equal(5, w.Hub.Asking?.Price);
        Assert.Equal(0, w.Queue(Hearth).TotalPM);
        w.Hub.Confirm();
        w.Panel.RegisterManufactureProduct(C);
        w.Run(0.2f);
        w.Hub.Confirm();

        // 30 gems less 5 for B's log and 15 for C's three logs.
        Assert.Equal(10, w.Hub.Gems);
        Assert.Equal(0, w.Hub.Held(Stone.Item1, Stone.Item2));
        Assert.Equal(0, w.Hub.Held(Log.Item1, Log.Item2));
        Assert.Equal(2, w.Panel.DataMFT.NumberPMP);

        w.Panel.UIButtonCancelMFT(1);

        // Entry 1 is C. Its materials come back as three logs, though they were paid for in gems,
        // and the gems stay spent.
        Assert.Equal(3, w.Hub.Held(Log.Item1, Log.Item2));
        Assert.Equal(10, w.Hub.Gems);
        Assert.Equal(1, w.Panel.DataMFT.TotalPM);
    }

    [Fact]
    public void Too_few_gems_order_nothing_and_a_full_queue_is_refused()
    {
        var w = Start(hub: new FakeHub { Gems = 4 });
        w.Buy(Hearth, new(0, 0));
        w.Open(Hearth);
        w.Panel.RegisterManufactureProduct(B);
        w.Run(0.2f);
        // 4 gems are fewer than the 5 asked, so Confirm takes the cancel path and the panel
        // returns.
        w.Hub.Confirm();
        Assert.Equal(0, w.Queue(Hearth).TotalPM);
        Assert.Equal(4, w.Hub.Gems);
        Assert.Equal(w.Panel.Family.OpenTrigger, w.Game.KeyNamePopup());

        for (int i = 0; i < 5; i++)
            w.Panel.RegisterManufactureProduct(Z);
        // The hearth has four places, so the fifth order is turned away.
        Assert.Equal(4, w.Queue(Hearth).TotalPM);
    }

    [Fact]
    public void The_flash_finishes_the_entry_for_the_price_on_its_button()
    {
        var w = Start(hub: new FakeHub { Gems = 10 });
        w.Buy(Hearth, new(0, 0));
        w.Open(Hearth);
        // An order given to the factory itself asks for no materials, so the only gems spent here
        // are the flash's.
        w.Factory(Hearth).RegisterManufacture(B);
        w.Factory(Hearth).RegisterManufacture(A);
        w.Panel.UIButtonFlash();
        w.Run(0.2f);
        Assert.Equal(1, w.Hub.Asking?.Price);
        w.Hub.Confirm();

        Assert.Equal(9, w.Hub.Gems);
        Assert.Equal("icon-FOOD_PROCESS-0", w.Panel.IconProduct(Hearth, w.Queue(Hearth).ID_PM[0]));
        // With B finished, A is next and still has its whole 60 seconds to run.
        Assert.Equal(60, w.Queue(Hearth).TimeLive);
        Assert.Equal(1, w.Queue(Hearth).NumberPMP);
    }

    [Fact]
    public void An_entry_that_finishes_while_its_flash_is_being_confirmed_costs_nothing_and_finishes_nothing_else()
    {
        var w = Start(hub: new FakeHub { Gems = 10 });
        w.Buy(Hearth, new(0, 0));
        w.Open(Hearth);
        w.Factory(Hearth).RegisterManufacture(C);
        w.Factory(Hearth).RegisterManufacture(A);
        w.Panel.UIButtonFlash();
        // C takes about 30 seconds, so it finishes while the question is still open and A has just
        // begun.
        w.Run(31);

        w.Hub.Confirm();

        Assert.Equal(10, w.Hub.Gems);
        var q = w.Queue(Hearth);
        // TotalPM counts C, finished but not taken, and A; NumberPMP counts only A. Had the flash
        // struck A, its 58 to 59 seconds would be gone.
        Assert.Equal((2, 1), (q.TotalPM, q.NumberPMP));
        Assert.InRange(q.TimeLive, 58, 59);
        Assert.Equal(w.Panel.Family.OpenTrigger, w.Game.KeyNamePopup());
    }

    [Fact]
    public void Two_factories_never_share_the_panel()
    {
        var w = Start();
        w.Buy(Hearth, new(-1, 0));
        var table = w.Buy(Table, new(1, 0));
        // Two upgrades finish the building site, so a tap on the table would otherwise open the
        // panel too.
        w.Foods.UpgradeFactory(Table);
        w.Foods.UpgradeFactory(Table);
        w.Factory(Hearth).RegisterManufacture(A);

        // A tap on the second factory while the camera still glides to the first, then once the panel is up.
        w.Tap(w.Factory(Hearth).Actor.Position2 + new System.Numerics.Vector2(0, 0.5f));
        w.Tap(w.Factory(Table).Actor.Position2 + new System.Numerics.Vector2(0, 0.5f));
        w.Run(3);
        w.Tap(w.Factory(Table).Actor.Position2 + new System.Numerics.Vector2(0, 0.5f));
        w.Run(3);

        Assert.Equal(Hearth, w.Panel.OpenFor);
        // The same array, not an equal one: the panel works on the hearth's own queue.
        Assert.Same(w.Queue(Hearth).ID_PM, w.Panel.DataMFT.ID_PM);
        Assert.False(w.Factory(Table).b_showUI);

        w.Panel.UIButtonCloseTool();
        w.Run(0.5f);
        w.Open(Table);
        Assert.Equal(Table, w.Panel.OpenFor);
        Assert.False(w.Factory(Hearth).b_showUI);
        Assert.NotSame(table, w.Factory(Table));
    }
}
