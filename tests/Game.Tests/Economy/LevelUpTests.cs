/*
 * Follows experience from the moment it is given to the closing of the level-up popup. Experience
 * arrives while frames run, so the helpers either wait for a time that grows with the amount or
 * run until a level is reached. Levels are indices from zero, and the HUD shows one more. A popup
 * with unlocked items stays until its icons are opened, and meanwhile it holds the camera, the
 * buttons and other actions, which must all be released afterwards.
 */
namespace Tidehearth.Game.Tests.Economy;

[Collection(IslandCollection.Name)]
public class LevelUpTests
{
    /// <summary>Runs until the level index is reached, a bounded time.</summary>
    private static void RunUntilLevel(EconomyIsland game, int level)
    {
        // At most 1200 frames, or 20 seconds. The check after the loop fails both when the level
        // was not reached and when it was overshot.
        for (int i = 0; i < 20 * 60 && game.Exp.LEVEL_NOW < level; i++)
            game.Run(EconomyIsland.Frame);
        Assert.Equal(level, game.Exp.LEVEL_NOW);
    }

    private static void OpenIcons(EconomyIsland game)
    {
        // Opens the icons the popup has at this moment; those of a later popup need another call.
        for (int i = 0; i < game.Exp.NumberItemUnlock; i++)
            game.Exp.UIButtonItemLock(i);
    }

    private static void GiveExperience(EconomyIsland game, int value)
    {
        game.Game.HarvestExperience(value, EconomyIsland.Field);
        // The wait grows with the amount: 9 runs for 2.9 seconds, 30 would run for 5.
        game.Run(0.1f * value + 2f);
    }

    [Fact]
    public void The_token_that_crosses_the_need_raises_the_level_and_the_rest_count_on()
    {
        var game = EconomyIsland.Start();
        GiveExperience(game, 9);
        Assert.Equal((9, 0), (game.Exp.EXP_NOW, game.Exp.LEVEL_NOW));

        GiveExperience(game, 3);

        // The first level needs 10: 9 + 3 = 12 raises it and carries 2 over towards the next need
        // of 20.
        Assert.Equal((2, 1, 20), (game.Exp.EXP_NOW, game.Exp.LEVEL_NOW, game.Exp.EXP_MAX));
        Assert.Equal("2", game.Hud.LevelText.Text);
        Assert.Equal(1, game.Save.GetInt(CenterEXP.LevelKey));
        Assert.True(game.Exp.PopupUp);
        Assert.True(game.Game.b_actionObligatory);
    }

    /// <summary>
    /// Two level-ups come from one harvest while the storage popup is open. The closing must give
    /// the game back only once, after the last popup, or the player could act beneath the one still
    /// waiting.
    /// </summary>
    [Fact]
    public void A_second_level_up_waits_for_the_first_popup_and_the_game_comes_back_after_the_last()
    {
        var game = EconomyIsland.Start();
        game.Storage.ButtonStorage();
        game.Run(0.5f);
        Assert.Equal(ManagerStorage.keyOpenStorage, game.Game.KeyNamePopup());

        // 30 is exactly the first two needs, 10 + 20.
        game.Game.HarvestExperience(30, EconomyIsland.Field);
        RunUntilLevel(game, 1);
        game.Storage.UIButtonCloseStorage();
        RunUntilLevel(game, 2);
        OpenIcons(game);
        game.Run(0.5f);

        Assert.True(game.Exp.PopupUp);
        Assert.Equal(CenterEXP.keyOpenLevelUp, game.Game.KeyNamePopup());
        Assert.False(game.Game.b_statusInterfaceButtonUI);
        Assert.True(game.Camera.b_lock);

        game.Run(6f);

        Assert.False(game.Exp.PopupUp);
        // The current key is again the one left by closing the storage, not one of the level-up's
        // own.
        Assert.Equal(ManagerStorage.keyCloseStorage, game.Game.KeyNamePopup());
        Assert.True(game.Game.b_statusInterfaceButtonUI);
        Assert.True(game.Game.b_statusInterfaceProperty);
        Assert.False(game.Camera.b_lock);
        Assert.False(game.Game.b_actionObligatory);
    }

    /// <summary>
    /// The move and the popup both hold the game through the same flag, so the popup's end must not
    /// clear a hold that belongs to the move.
    /// </summary>
    [Fact]
    public void A_level_up_during_a_move_leaves_the_game_held_until_the_move_ends()
    {
        var game = EconomyIsland.Start();
        game.Game.RegisterActionMove(() => { }, () => { });
        GiveExperience(game, 10);
        OpenIcons(game);
        game.Run(3f);

        Assert.False(game.Exp.PopupUp);
        Assert.True(game.Game.b_actionObligatory);
        game.Game.ActionMoveDone();
        Assert.False(game.Game.b_actionObligatory);
    }

    [Fact]
    public void At_the_last_level_the_bar_stays_full()
    {
        // With a single level needing 5 there is nothing to rise to: of the 8 given, 3 are
        // dropped, and neither the level nor the popup changes.
        var game = EconomyIsland.Start(TinyCatalogue.Build(levels: [5]));
        GiveExperience(game, 8);

        Assert.Equal((0, 5, 5), (game.Exp.LEVEL_NOW, game.Exp.EXP_NOW, game.Exp.EXP_MAX));
        Assert.Equal(1f, game.Hud.ExpFill.FillAmount);
        Assert.False(game.Exp.PopupUp);
    }

    [Fact]
    public void Unlocked_items_wait_to_be_opened_and_the_icon_area_returns_to_its_height()
    {
        // Level index 1 unlocks the second item of each of the five storages: five icons, two rows.
        var game = EconomyIsland.Start();
        // Both heights are measured before anything is unlocked, as the base for the growth
        // checked below and for the return at the end.
        float height = game.Exp.ContentItemLock!.Size.Y;
        var frameWidget = game.Exp.ContentItemLock.Actor.Parent!.Widget!;
        float oneRow = frameWidget.Size.Y;
        GiveExperience(game, 10);

        Assert.Equal(5, game.Exp.NumberItemUnlock);
        Assert.Equal(height + CenterEXP.IconRowHeight, game.Exp.ContentItemLock.Size.Y);
        // Each row stands in the middle of the area: the full first row and the fifth card alone under it.
        float Middle(int i) => game.Exp.ItemUnlock[i].ItemUnlock.Widget!.Offset.X + game.Exp.ItemUnlock[i].ItemUnlock.Widget!.Size.X / 2;
        float centre = game.Exp.ContentItemLock.Size.X / 2;
        // Four cards fill a row, so the middle between cards 0 and 3 is the middle of the row.
        Assert.Equal(centre, (Middle(0) + Middle(3)) / 2, 0.01f);
        Assert.Equal(centre, Middle(4), 0.01f);
        Assert.True(game.Exp.ItemUnlock[4].ItemUnlock.Widget!.Offset.Y > game.Exp.ItemUnlock[0].ItemUnlock.Widget!.Offset.Y);
        game.Run(0.1f);
        // The frame has grown to hold the second row.
        var frame = game.Exp.ContentItemLock.Actor.Parent!.Widget!.ScreenRect;
        var lowest = game.Exp.ItemUnlock[4].ItemUnlock.Widget!.ScreenRect;
        Assert.True(lowest.Y + lowest.Height < frame.Y + frame.Height, $"the second row ends at {lowest.Max.Y}, the frame at {frame.Max.Y}");
        // Eight cards still make two rows: the frame grows by rows of cards, not by the icon area's early step at the eighth.
        for (int i = 0; i < 3; i++)
            game.Exp.RegisterItemUnlock("icons/exp");
        game.Run(0.1f);
        Assert.Equal(8, game.Exp.NumberItemUnlock);
        // Measured from the one-row height taken at the start, so a frame that grew once for each
        // card, or a second time at the eighth, would fail here.
        Assert.Equal(oneRow + Tidehearth.Game.Scenes.LevelUpPopup.RowStep, frameWidget.Size.Y);
        // With its cards unopened, the popup must not close by itself.
        game.Run(5f);
        Assert.True(game.Exp.PopupUp);
        // Every card stands inside the frame.
        var framed = game.Exp.ContentItemLock.Actor.Parent!.Widget!.ScreenRect;
        Assert.All(game.Exp.ItemUnlock, icon =>
        {
            var r = icon.ItemUnlock.Widget!.ScreenRect;
            Assert.True(framed.Contains(new Vector2(r.X, r.Y)) && framed.Contains(new Vector2(r.X + r.Width, r.Y + r.Height)), $"{r} outside {framed}");
        });

        for (int i = 0; i < 8; i++)
            game.Exp.UIButtonItemLock(i);
        // Opening a card a second time must not close the popup early: it is still up after 1.9
        // seconds and gone by 2.3.
        game.Exp.UIButtonItemLock(0);
        game.Run(1.9f);
        Assert.True(game.Exp.PopupUp);
        game.Run(0.4f);

        Assert.False(game.Exp.PopupUp);
        Assert.Equal(height, game.Exp.ContentItemLock.Size.Y);
    }
}
