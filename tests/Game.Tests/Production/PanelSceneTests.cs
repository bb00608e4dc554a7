/*
 * Opens the manufacture panel by tapping a hearth on the island and checks what is really on
 * screen: which parts show, where they lie and how they answer presses. Part and Find look up
 * shown parts by name, Rect and Centre give their place in screen coordinates, and Press sends a
 * tap or a drag there frame by frame. The panel itself is reached through
 * CenterToolFactoryFoods.ins, which is read only once the island has started, and the run of three
 * seconds after the tap gives it time to open.
 */
using Tidehearth.Game.Production;
using static Tidehearth.Game.Tests.Production.TestWorkshop;

namespace Tidehearth.Game.Tests.Production;

/// <summary>The manufacture panel as the island builds it, opened by a tap on a hearth and played with real presses.</summary>
public class PanelSceneTests
{
    private static Vector2 Centre(Actor a) => a.Widget!.ScreenRect.Center;

    /// <summary>The first shown part of that name, at any depth.</summary>
    private static Actor Part(Actor under, string name) => Find(under, name) ?? throw new InvalidOperationException(name + " is not shown");

    /// <summary>
    /// Searches depth first and returns null when nothing matches. The starting actor itself is not
    /// tested.
    /// </summary>
    private static Actor? Find(Actor under, string name)
    {
        // A hidden child is skipped with all that lies under it, even parts that are themselves
        // switched on.
        foreach (var c in under.Children.Where(c => c.ActiveSelf))
        {
            if (c.Name == name)
                return c;
            if (Find(c, name) is { } deeper)
                return deeper;
        }
        return null;
    }

    private static bool Glows(RecipeButton b) => b.ProductImage.Actor.FindChild("Chosen")!.ActiveSelf;

    private static Rect Rect(Actor under, string name) => Part(under, name).Widget!.ScreenRect;

    /// <summary>
    /// Sends down, ten moves and up, each in a frame of its own, so the panel sees the finger
    /// travel. With both points equal it is a tap; the last move, at 10 / 10, lands exactly on the
    /// target.
    /// </summary>
    private static void Press(FactoryIsland island, Vector2 from, Vector2 to)
    {
        island.Host.Input.Enqueue(InputEvent.Down(from));
        island.Host.Frame(FactoryIsland.Frame);
        for (int i = 1; i <= 10; i++)
        {
            island.Host.Input.Enqueue(InputEvent.Move(Vector2.Lerp(from, to, i / 10f)));
            island.Host.Frame(FactoryIsland.Frame);
        }
        island.Host.Input.Enqueue(InputEvent.Up(to));
        island.Host.Frame(FactoryIsland.Frame);
    }

    [Fact]
    public void A_tapped_hearth_shows_its_page_and_queue_a_recipe_dragged_down_goes_into_production_and_close_gives_the_HUD_back()
    {
        var island = FactoryIsland.Start();
        var hearth = island.Buy(Hearth, 4, 3);
        var panel = CenterToolFactoryFoods.ins!;
        var stage = island.Stage;
        // Three logs are just what C needs, so the order below goes through without asking for
        // gems.
        island.Hub.Stock[Log] = 3;

        island.Tap(FactoryIsland.Middle(hearth));
        island.Run(3f);

        var shown = Assert.IsType<Actor>(stage.Shown);
        Assert.True(shown.ActiveInHierarchy);
        // The HUD's buttons are off while the panel is open and must be back once it closes.
        Assert.False(island.Game.StatusInterfaceButtonUI());
        var page = panel.ToolFactories[Hearth];
        Assert.True(page.Tool.ActiveInHierarchy);
        // There is a page for each factory, and only the tapped one's may show.
        Assert.All(panel.ToolFactories.Where(p => p != page), p => Assert.False(p.Tool.ActiveInHierarchy));
        var buttons = page.products.Select(p => p.Button!).ToArray();
        Assert.Equal(4, buttons.Length);
        Assert.All(buttons, b => Assert.True(b.Product.ActiveInHierarchy && b.IconProduct.ActiveInHierarchy && b.Product.Widget!.ScreenRect.Width > 0));
        var slots = panel.ProductMFTs;
        Assert.Equal(hearth.DataMFT.NumberMFT, slots.Count);
        Assert.All(slots, s => Assert.True(s.ProductMFT.ActiveInHierarchy));
        Assert.False(panel.ProductMP!.ActiveInHierarchy);
        // The places stand side by side, none over another, and all inside the queue's strip.
        var rects = slots.Select(s => s.ProductMFT.Widget!.ScreenRect).OrderBy(r => r.X).ToArray();
        for (int k = 1; k < rects.Length; k++)
            Assert.True(rects[k].X >= rects[k - 1].X + rects[k - 1].Width);
        var strip = Rect(shown, "Strip");
        Assert.All(rects, r => Assert.True(strip.Contains(r.Min) && strip.Contains(r.Max)));

        // A tap shows the recipe's details; a drag downward orders it.
        Press(island, Centre(buttons[C].Product), Centre(buttons[C].Product));
        island.Run(0.1f);
        Assert.True(panel.Resource!.ActiveInHierarchy);
        Assert.Equal(panel.MetarialsProduct(Hearth, C).Count, panel.Resources.Count);
        // The recipe whose details show glows, and it alone.
        Assert.Equal([C], Enumerable.Range(0, buttons.Length).Where(p => Glows(buttons[p])));
        // Three logs held for the three needed: the held count is green, as the upgrade dialog's are.
        Assert.Equal(CenterUpgrade.EnoughColor, panel.Resources[0].Row.QuantilyItem_Text.Color);
        // Taken while the button is at rest, since the same point is pressed again after the drag.
        var from = Centre(buttons[C].Product);
        Press(island, from, Centre(slots[0].ProductMFT));
        island.Run(0.2f);
        Assert.Equal(C, hearth.DataMFT.ID_PM[0]);
        Assert.DoesNotContain(buttons, Glows);
        Press(island, from, from);
        // The order has used up the three logs, so the same row now shows 0 held and turns to the
        // short colour.
        Assert.Equal(CenterUpgrade.ShortColor, panel.Resources[0].Row.QuantilyItem_Text.Color);
        panel.CloseDetail();
        Assert.Equal(0, island.Hub.Held(Log.Item1, Log.Item2));
        Assert.True(panel.ProductMP.ActiveInHierarchy);
        // The entry in production moves to the big place, ProductMP, and the first small place is
        // hidden in return.
        Assert.False(slots[0].ProductMFT.ActiveInHierarchy);
        Assert.False(string.IsNullOrEmpty(panel.TimeLivePMPText!.Text));
        // The dragged button must be back at its normal size.
        Assert.Equal(Vector2.One, buttons[C].Product.LocalScale);

        var close = Part(shown, "Close");
        Press(island, Centre(close), Centre(close));
        island.Run(0.5f);
        Assert.Null(stage.Shown);
        Assert.True(island.Game.StatusInterfaceButtonUI());
        Assert.False(hearth.b_showUI);
        Assert.Null(panel.OpenFor);
    }

    [Fact]
    public void A_recipe_of_one_material_tapped_straight_after_one_of_two_shows_its_row_first_in_a_box_of_one_row()
    {
        var island = FactoryIsland.Start();
        var hearth = island.Buy(Hearth, 4, 3);
        var panel = CenterToolFactoryFoods.ins!;
        island.Tap(FactoryIsland.Middle(hearth));
        island.Run(3f);
        var buttons = panel.ToolFactories[Hearth].products.Select(p => p.Button!).ToArray();
        (Rect Box, Rect Row) Shown()
        {
            Press(island, Centre(buttons[A].Product), Centre(buttons[A].Product));
            island.Run(0.1f);
            // Single also proves that the second row of the recipe shown before is gone, not
            // merely moved.
            return (panel.Resource!.Widget!.ScreenRect, Assert.Single(panel.Resources).Row.Resource.Widget!.ScreenRect);
        }

        var first = Shown();
        Press(island, Centre(buttons[B].Product), Centre(buttons[B].Product));
        island.Run(0.1f);
        Assert.Equal(2, panel.Resources.Count);

        // Both rectangles must match exactly, so a box still sized for B's two rows, or a row left
        // lower down, fails here.
        Assert.Equal(first, Shown());
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_panel_lies_in_strips_with_the_island_between_the_recipes_above_and_the_queue_below_and_nothing_over_anything_else(int width, int height)
    {
        var island = FactoryIsland.Start();
        // The window gets its size before the panel opens, so the panel is laid out for it from
        // the start.
        island.Host.Resize(width, height);
        var hearth = island.Buy(Hearth, 4, 3);
        var panel = CenterToolFactoryFoods.ins!;
        island.Hub.Stock[Log] = 3;
        island.Tap(FactoryIsland.Middle(hearth));
        island.Run(3f);
        // Everything the panel can show at once: an entry in production, the details of the recipe with the most
        // materials, and the upgrade button.
        panel.RegisterManufactureProduct(C);
        // On a tie MaxBy takes the first recipe.
        int most = Enumerable.Range(0, panel.ToolFactories[Hearth].products.Length).MaxBy(p => panel.MetarialsProduct(Hearth, p).Count);
        panel.RegisterDetailProduct(most);
        // Switched on by hand, so that its box takes part in the layout whatever the hearth's
        // upgrade state is.
        panel.ButtonUpgrade!.SetActive(true);
        island.Run(0.5f);
        var shown = island.Stage.Shown!;

        var recipes = Rect(shown, "Recipes");
        var hint = Rect(shown, "Hint");
        var big = panel.ProductMP!.Widget!.ScreenRect;
        var strip = Rect(shown, "Strip");
        // Screen Y grows downward, so a smaller Y means higher up.
        Assert.True(recipes.Max.Y < hint.Y && hint.Max.Y < big.Y, "the island shows between the recipes and the queue, with the arrow pointing down to it");
        Assert.True(big.Max.Y <= strip.Max.Y + 1 && big.Y < strip.Y && strip.X > big.X - 0.5f, "the entry in production stands up out of the queue's strip, at its left end");
        // The order matters: the loop below lets only parts 0 and 1, the recipes and their ribbon,
        // overlap. The entry in production is left out because it rises out of the strip on
        // purpose, and is added only for the window check.
        var parts = new[] { recipes, Rect(shown, "Ribbon"), Rect(shown, "Detail"), hint, Rect(shown, "UpgradeBox"), strip };
        var window = new Rect(0, 0, width, height);
        Assert.All(parts.Append(big), r => Assert.True(window.Contains(r.Min) && window.Contains(r.Max), $"{r} inside the window"));
        for (int i = 0; i < parts.Length; i++)
        {
            for (int j = i + 1; j < parts.Length; j++)
            {
                // The ribbon straddles the strip it names.
                if (i != 0 || j != 1)
                    Assert.False(parts[i].Overlaps(parts[j]), $"part {i} {parts[i]} over part {j} {parts[j]}");
            }
        }
        Assert.All(panel.Resources, r => Assert.True(Rect(shown, "Detail").Contains(r.Row.Resource.Widget!.ScreenRect.Max)));
        // Only the centre has to lie on the page, so a button may reach past its edge.
        Assert.All(panel.ToolFactories[Hearth].products, p => Assert.True(Rect(shown, "Pages").Contains(p.Button!.Product.Widget!.ScreenRect.Center)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_recipe_not_yet_open_shows_its_padlock_alone_in_a_new_game_and_after_a_restart_until_its_level(bool restarted)
    {
        var island = FactoryIsland.Start();
        if (restarted)
            island = island.Restart();
        // Read after the restart, because that builds a new panel. The table has not been bought,
        // yet its page and recipes are already there.
        var late = CenterToolFactoryFoods.ins!.ToolFactories[Table].products[1];
        Assert.Equal(RecipeStatus.Locked, late.Status);
        Assert.False(late.Button!.IconProduct.ActiveSelf);
        Assert.True(late.Button.LockedLook!.ActiveSelf);

        // Reaching exactly the recipe's level is enough to open it.
        CenterToolFactoryFoods.ins.LevelUpCheckUnlock(late.LevelUnlock);

        Assert.True(late.Button.IconProduct.ActiveSelf);
        Assert.False(late.Button.LockedLook.ActiveSelf);
    }

    [Fact]
    public void A_row_of_recipes_longer_than_the_panel_pages_by_its_arrows_which_show_only_where_it_goes_on()
    {
        // Three copies of the hearth's four recipes make a row of twelve.
        var island = FactoryIsland.Start(copies: 3);
        var hearth = island.Buy(Hearth, 4, 3);
        island.Tap(FactoryIsland.Middle(hearth));
        island.Run(3f);
        var pages = CenterToolFactoryFoods.ins!.ContentTool!;
        var back = pages.FindChild("Tool Hearth Back")!;
        var on = pages.FindChild("Tool Hearth On")!;
        Assert.False(back.ActiveSelf);
        Assert.True(on.ActiveSelf);

        // Turns pages until the forward arrow goes away; the limit of six ends the loop if it
        // never does, and the checks below then fail.
        for (int i = 0; i < 6 && on.ActiveSelf; i++)
        {
            island.Tap(on);
            island.Run(1f);
        }

        Assert.True(back.ActiveSelf);
        Assert.False(on.ActiveSelf);
        // The cooking table's page is hidden, and so are its arrows.
        Assert.False(pages.FindChild("Tool Cooking Table On")!.ActiveSelf);
    }
}
