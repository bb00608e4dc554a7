using Tidehearth.Game.Farming;
using Tidehearth.Game.Tests.Economy;
using Tidehearth.Game.Tests.Guide;
using Tidehearth.Game.Tests.Playthrough;

namespace Tidehearth.Game.Tests.Core;

[Collection(IslandCollection.Name)]
public class GlideTests
{
    /// <summary>
    /// While the family eats, a tap on the dinner table glides the view to it and opens nothing. The camera
    /// follows no touch during a glide, so it never saw the release of that tap; the next tap on open ground
    /// must still send a figure there.
    /// </summary>
    [Fact]
    public void A_tap_on_open_ground_after_a_glide_started_by_a_tapped_object_sends_a_figure()
    {
        var island = GuideIsland.Saved("middle");
        var tables = CenterDinnerTable.ins!;
        var table = tables.dinnerTable!;
        var at = Buildings.Centre(table);
        // A meal to serve, whatever the save left on the table.
        if (tables.dataDinnerTable.Capacity == 0)
            island.Game.RegisterAddItem(ID_STORAGE.FOOD_PROCESS, 0, 2);
        island.Look(at);
        island.Tap(at);
        Assert.True(island.RunUntil(() => island.Game.KeyNamePopup() == CenterDinnerTable.keyOpenDinnerTable, 3f), "the table's popup opens");
        island.Run(0.5f);
        int food = Enumerable.Range(0, ManagerData.ins!.Catalogue.DinnerTable.DataProducts.Count).First(f => tables.NumberOfItem(f) > 0);
        var card = Eyes.Find(island.PopupPanel("DinnerTable"), "Food" + food)!.FindChild("Card")!;
        var bowls = Eyes.Find(island.PopupPanel("DinnerTable"), "Bowls")!;
        CarryDown(island, card.Widget!.ScreenRect.Center, bowls.Widget!.ScreenRect.Center);
        island.Tap(Eyes.Find(island.PopupPanel("DinnerTable"), "Eat")!);
        island.Run(1f);
        Assert.True(tables.blEating, $"the family sits down to eat; {tables.NumberEnergyRecive} energy in the bowls");

        island.Look(at + new Vector2(2f, 0));
        island.Tap(at);
        Assert.True(island.Camera.b_autoMove, "the view glides to the table");
        Assert.True(island.RunUntil(() => !island.Camera.b_autoMove, 5f));
        island.Run(0.5f);

        var ground = OpenGround(island);
        var sent = new List<Vector2>();
        var walk = island.Camera.GroundTap;
        island.Camera.GroundTap = p => { sent.Add(p); walk?.Invoke(p); };
        island.TapScreen(ground);
        Assert.Single(sent);
    }

    private static void CarryDown(GuideIsland island, Vector2 from, Vector2 to)
    {
        // Straight down out of the row first, as a card must leave it, then over the bowls.
        var below = from + new Vector2(0, 40);
        island.Host.Input.Enqueue(InputEvent.Down(from));
        island.Run(GuideIsland.Frame);
        for (int i = 1; i <= 14; i++)
        {
            island.Host.Input.Enqueue(InputEvent.Move(i <= 4 ? Vector2.Lerp(from, below, i / 4f) : Vector2.Lerp(below, to, (i - 4) / 10f)));
            island.Run(GuideIsland.Frame);
        }
        island.Host.Input.Enqueue(InputEvent.Up(to));
        island.Run(0.5f);
    }

    /// <summary>A point of the screen over no widget and no object.</summary>
    private static Vector2 OpenGround(GuideIsland island)
    {
        var size = island.Host.Camera.ScreenSize;
        for (float y = size.Y * 0.2f; y < size.Y * 0.8f; y += 20)
        {
            for (float x = size.X * 0.2f; x < size.X * 0.8f; x += 20)
            {
                var screen = new Vector2(x, y);
                var world = island.Host.Camera.ScreenToWorld(screen);
                if (!island.Host.IsOverWidget(screen) && island.Host.HitCollider(world) is null)
                    return screen;
            }
        }
        throw new InvalidOperationException("no open ground in view");
    }
}
