/*
 * Plays pointer drags on the hearth's recipe C and checks whether they scroll the panel or carry
 * the recipe to the queue. Each test opens the hearth with materials for a single order, sends a
 * path of points through the host's input, and then reads the queue and the storage. An order
 * shows in both: one entry more and the three logs gone.
 */
using Tidehearth.Game.Production;
using static Tidehearth.Game.Tests.Production.TestWorkshop;

namespace Tidehearth.Game.Tests.Production;

/// <summary>How a drag on a recipe of the island's panel is read: a first movement that leaves below the press carries it.</summary>
public class RecipeDragTests
{
    private static (FactoryIsland Island, FactoryBuilding Hearth, CenterToolFactoryFoods Panel) OpenHearth()
    {
        var island = FactoryIsland.Start();
        var hearth = island.Buy(Hearth, 4, 3);
        // Exactly the price of one C, so an order empties the stock and a refused one leaves 3.
        island.Hub.Stock[Log] = 3;
        island.Tap(FactoryIsland.Middle(hearth));
        // Gives the panel time to come up before its widgets' places are read.
        island.Run(3f);
        return (island, hearth, CenterToolFactoryFoods.ins!);
    }

    /// <summary>Presses at the first point, moves through the others one frame each, and lets go at the last.</summary>
    private static void Along(FactoryIsland island, params Vector2[] points)
    {
        island.Host.Input.Enqueue(InputEvent.Down(points[0]));
        island.Host.Frame(FactoryIsland.Frame);
        // A frame after each point lets the first movement be read by itself, before the later
        // ones are known.
        foreach (var p in points.Skip(1))
        {
            island.Host.Input.Enqueue(InputEvent.Move(p));
            island.Host.Frame(FactoryIsland.Frame);
        }
        island.Host.Input.Enqueue(InputEvent.Up(points[^1]));
        island.Host.Frame(FactoryIsland.Frame);
        // Leaves a moment for what follows the release to settle before the checks.
        island.Run(0.2f);
    }

    /// <summary>Screen units: y grows downward, so a positive dy leaves the press point below it.</summary>
    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(30, 8, true)]
    [InlineData(-60, 3, true)]
    [InlineData(30, 0, false)]
    [InlineData(0, -20, false)]
    [InlineData(40, -2, false)]
    public void A_drag_carries_the_recipe_to_the_queue_when_it_first_leaves_below_the_press_however_far_across_else_it_scrolls(float dx, float dy, bool carried)
    {
        var (island, hearth, panel) = OpenHearth();
        var from = panel.ToolFactories[Hearth].products[C].Button!.Product.Widget!.ScreenRect.Center;
        var queue = panel.ProductMFTs[0].ProductMFT.Widget!.ScreenRect.Center;

        // The third point lies far below the press in every case, and the path ends on the queue.
        // A drag that began level or upward must still order nothing, so the first movement alone
        // decides.
        Along(island, from, from + new Vector2(dx, dy), from + new Vector2(dx, 120), queue);

        Assert.Equal(carried ? 1 : 0, hearth.DataMFT.TotalPM);
        Assert.Equal(carried ? 0 : 3, island.Hub.Held(Log.Item1, Log.Item2));
        // Carried or not, the recipe's own picture must be back at full size.
        Assert.Equal(Vector2.One, panel.ToolFactories[Hearth].products[C].Button!.Product.LocalScale);
    }

    [Fact]
    public void A_carried_recipe_let_go_back_above_where_it_was_pressed_orders_nothing()
    {
        var (island, hearth, panel) = OpenHearth();
        var from = panel.ToolFactories[Hearth].products[C].Button!.Product.Widget!.ScreenRect.Center;

        // The first step, 10 below, picks the recipe up; the release 10 above the press point then
        // drops it without an order.
        Along(island, from, from + new Vector2(0, 10), from + new Vector2(0, 200), from + new Vector2(0, -10));

        Assert.Equal(0, hearth.DataMFT.TotalPM);
        Assert.Equal(3, island.Hub.Held(Log.Item1, Log.Item2));
        // The carried picture must be gone too; one already marked for destruction counts as gone.
        Assert.DoesNotContain(island.Host.Roots.SelectMany(Descendants), a => a.Name == "ProductLive" && !a.DestroyPending);
    }

    /// <summary>
    /// Walks the tree depth first and includes the actor itself, so the roots are searched as well.
    /// </summary>
    private static IEnumerable<Actor> Descendants(Actor a) => a.Children.SelectMany(Descendants).Prepend(a);
}
