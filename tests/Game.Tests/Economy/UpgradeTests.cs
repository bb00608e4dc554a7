/*
 * Checks the upgrade dialog and the storage stages behind it, from opening the dialog to paying
 * with materials or gems and keeping the result over a restart. Most tests begin in AtStoneStage,
 * which raises the island one level so that the stone's first stage is open, then add stock and
 * open the dialog with RegisterStorage. The dialog builds its rows and completes a stage over game
 * time, so how long a test runs between calls, or whether it runs at all, is part of what it
 * checks.
 */
using Tidehearth.Game.Progress;

namespace Tidehearth.Game.Tests.Economy;

[Collection(IslandCollection.Name)]
public class UpgradeTests
{
    /// <summary>An island at level index 1, where the stone storage's first stage (4 wood, 5 of a chest item) is open.</summary>
    private static EconomyIsland AtStoneStage(CountingMissions? missions = null, GameCatalogue? catalogue = null)
    {
        var game = EconomyIsland.Start(catalogue);
        // The board must be in place before the level rises, because the stone's stage opens with
        // that level and registers its mission then.
        if (missions is not null)
            game.Game.Missions = missions;
        game.Exp.UplevelHand();
        // The level-up popup shows what the level unlocked. Each item is pressed and the popup
        // then gets 2.5 seconds to go away, so that it does not stand over the dialogs the tests
        // open.
        for (int i = 0; i < game.Exp.NumberItemUnlock; i++)
            game.Exp.UIButtonItemLock(i);
        game.Run(2.5f);
        Assert.False(game.Exp.PopupUp);
        Assert.True(game.Storage.storageLives[(int)ID_STORAGE.STONE].Upgrade.IsOpen);
        return game;
    }

    [Fact]
    public void The_stage_s_gain_stands_on_its_own_card_between_the_picture_and_the_materials()
    {
        var game = AtStoneStage();
        game.Storage.RegisterStorage(ID_STORAGE.STONE);
        game.Run(0.5f);

        var sheet = game.Upgrade.ContentRequest!.Parent!;
        Rect Of(Actor a) => a.Widget!.ScreenRect;
        var gain = Of(sheet.FindChild("Gain")!);
        var picture = Of(sheet.FindChild("IconBox")!);
        var materials = game.Upgrade.ContentRequest.Children.Select(Of).ToList();
        Assert.NotEmpty(materials);
        // A rectangle equals its intersection with the gain card only when it lies wholly inside
        // it, so a text that sticks out on any side fails.
        Assert.All(new[] { Of(game.Upgrade.CapacityUpgrade!), Of(game.Upgrade.TitleUpgradeText!.Actor) },
            r => Assert.True(r.Intersect(gain) == r, $"{r} lies outside the gain card {gain}"));
        Assert.False(picture.Overlaps(gain));
        // Screen Y grows downwards, so a material card is below the others when its top edge lies
        // past both of their bottom edges.
        Assert.All(materials, m => Assert.True(m.Y > gain.Max.Y && m.Y > picture.Max.Y, $"a material card at {m} under the gain"));
    }

    [Fact]
    public void Upgrade_pressed_before_the_rows_are_built_prices_every_request_and_takes_only_what_is_held()
    {
        var game = AtStoneStage().Holding(ID_STORAGE.WOOD, 0, 1).Holding(ID_STORAGE.CHEST, 0, 10);
        game.Storage.RegisterStorage(ID_STORAGE.STONE);
        Assert.Equal(CenterUpgrade.OpenUpgrade, game.Game.KeyNamePopup());

        // No frame has run since the dialog opened, so the price must come from the stage's
        // requests and not from rows on screen.
        game.Upgrade.ButtonUpgrade();
        game.Run(0.2f);
        Assert.Equal(CenterGem.OpenUseGem, game.Game.KeyNamePopup());
        // Of 4 wood only 1 is held, and the 3 missing cost 3 gems each. The 10 chest items cover
        // the 5 asked for and add nothing.
        Assert.Equal(9, game.Gems.NumberGemUse);
        game.Gems.ButtonApplyUseGem();
        game.Run(0.3f);

        Assert.Equal(21, game.Gems.NumberOfGem_Live);
        // The single wood held is used up and the gems pay for the rest; the chest gives exactly 5
        // of its 10.
        Assert.Equal((0, 5), (game.Held(ID_STORAGE.WOOD, 0), game.Held(ID_STORAGE.CHEST, 0)));
        var stone = game.Storage.storageLives[(int)ID_STORAGE.STONE];
        Assert.Equal((20, 1), (stone.MAX_Capacity, stone.StageIngredientNow));
        // The second stage needs level index 2 and the island is at 1, so the stone waits again
        // after its capacity rises from 10 to 20.
        Assert.False(stone.Upgrade.IsOpen);
    }

    [Fact]
    public void Declining_the_gems_shows_the_dialog_again_and_takes_nothing()
    {
        var game = AtStoneStage().Holding(ID_STORAGE.WOOD, 0, 1).Holding(ID_STORAGE.CHEST, 0, 10);
        game.Storage.RegisterStorage(ID_STORAGE.STONE);
        game.Run(0.5f);
        game.Upgrade.ButtonUpgrade();
        game.Run(0.2f);
        game.Gems.ButtonCancelUseGem();
        game.Run(0.2f);

        Assert.Equal(CenterUpgrade.OpenUpgrade, game.Game.KeyNamePopup());
        Assert.True(game.Upgrade.b_RegisterUpgrade);
        // Stock and gems are untouched, so nothing may be taken before the player agrees to the
        // gem price.
        Assert.Equal((1, 10, 30), (game.Held(ID_STORAGE.WOOD, 0), game.Held(ID_STORAGE.CHEST, 0), game.Gems.NumberOfGem_Live));
    }

    [Fact]
    public void Handing_in_every_row_completes_the_stage_and_a_restart_keeps_it()
    {
        var clock = new HandClock();
        var game = AtStoneStage().Holding(ID_STORAGE.WOOD, 0, 4).Holding(ID_STORAGE.CHEST, 0, 5);
        game.Storage.RegisterStorage(ID_STORAGE.STONE);
        game.Run(0.5f);
        game.Upgrade.ButtonApply(1);
        game = game.Restart(clock);

        var stone = game.Storage.storageLives[(int)ID_STORAGE.STONE];
        Assert.True(stone.Upgrade.IsOpen);
        // Rows follow the order of the stage's requests, wood first. Only row 1, the chest item,
        // was handed in before the restart, so row 0 is still open.
        Assert.Equal([DataMetarialRequest.Open, DataMetarialRequest.HandedIn], stone.MetarialRequests.Select(r => r.Status));
        game.Storage.RegisterStorage(ID_STORAGE.STONE);
        game.Run(0.5f);
        game.Upgrade.ButtonApply(0);
        game.Run(0.2f);

        Assert.Equal((20, 0, 0), (stone.MAX_Capacity, game.Held(ID_STORAGE.WOOD, 0), game.Held(ID_STORAGE.CHEST, 0)));
        Assert.Equal(1, stone.StageIngredientNow);
    }

    [Fact]
    public void The_last_material_handed_in_completes_its_own_house_when_another_houses_dialog_opens_at_once()
    {
        // The wood's house also grows at level index 1, for 2 stone.
        var tiny = TinyCatalogue.Build();
        // A single stage, so this house is done after one upgrade, whereas the stone still has a
        // second stage to wait for.
        var woodStage = new DataUpgrade { TypeUse = ID_TYPE_UPGRADE.Capacity, Stage = [TinyCatalogue.Stage(1, 20, (ID_STORAGE.STONE, 0, 2))] };
        var catalogue = tiny with
        {
            Storage = tiny.Storage with { Data = tiny.Storage.Data.Select((s, i) => i == (int)ID_STORAGE.WOOD ? s with { Upgrade = [woodStage] } : s).ToList() },
        };
        var game = AtStoneStage(catalogue: catalogue).Holding(ID_STORAGE.WOOD, 0, 4).Holding(ID_STORAGE.CHEST, 0, 5).Holding(ID_STORAGE.STONE, 0, 2);
        var stone = game.Storage.storageLives[(int)ID_STORAGE.STONE];
        var wood = game.Storage.storageLives[(int)ID_STORAGE.WOOD];
        game.Storage.RegisterStorage(ID_STORAGE.STONE);
        game.Run(0.5f);
        game.Upgrade.ButtonApply(0);
        game.Upgrade.ButtonApply(1);
        // The wood's house is tapped before the stone's stage has had its tenth of a second.
        game.Storage.RegisterStorage(ID_STORAGE.WOOD);
        game.Run(0.5f);

        // The stone's completion falls due while the dialog already belongs to the wood. It must
        // still land on the stone, 10 to 20 and stage 0 to 1, and leave the wood's capacity,
        // stage, stock and saved row status alone.
        Assert.Equal((20, 1), (stone.MAX_Capacity, stone.StageIngredientNow));
        Assert.Equal((10, 0), (wood.MAX_Capacity, wood.StageIngredientNow));
        Assert.True(game.Upgrade.b_RegisterUpgrade, "the wood's dialog stays open");
        Assert.Equal("WOOD LEVEL.1", game.Upgrade.TitleText!.Text);
        Assert.Equal(2, game.Held(ID_STORAGE.STONE, 0));
        Assert.Equal(DataMetarialRequest.Open, game.Save.GetInt(SaveKey.Of("StatusMetarialRequestStorage", (int)ID_STORAGE.WOOD, 0)));

        game.Upgrade.ButtonApply(0);
        // Long enough for the completion, which follows the last material after a short delay.
        game.Run(0.3f);
        Assert.Equal(20, wood.MAX_Capacity);
        Assert.True(wood.Upgrade.IsDone);
        Assert.Equal(0, game.Held(ID_STORAGE.STONE, 0));
        Assert.True(game.Game.StatusInterfaceButtonUI(), "the HUD buttons are back once both dialogs are done");
    }

    [Fact]
    public void Buying_a_row_never_takes_more_than_is_held()
    {
        var game = AtStoneStage().Holding(ID_STORAGE.WOOD, 0, 2).Holding(ID_STORAGE.CHEST, 0, 5);
        game.Storage.RegisterStorage(ID_STORAGE.STONE);
        game.Run(0.5f);
        // The row was built while 2 of the 4 wood were held. Spending those 2 afterwards makes the
        // row's figures older than the stock.
        game.Storage.RegisterMinusItem(ID_STORAGE.WOOD, 0, 2);

        game.Upgrade.ButtonBuyItem(0);

        Assert.Equal(0, game.Held(ID_STORAGE.WOOD, 0));
        // The price is that of the 2 wood missing when the row was built, at 3 gems each. The
        // stock ends at 0 and not at -2.
        Assert.Equal(30 - 6, game.Gems.NumberOfGem_Live);
        // The chest row has not been handed in yet, so the stage is incomplete and the dialog
        // stays.
        Assert.True(game.Upgrade.b_RegisterUpgrade);
    }

    [Fact]
    public void Closing_while_rows_are_being_built_is_safe()
    {
        var game = AtStoneStage();
        game.Storage.RegisterStorage(ID_STORAGE.STONE);
        // Stops while the rows are still being added; other tests allow 0.5 seconds for the full
        // set.
        game.Run(0.15f);
        game.Upgrade.ButtonCloseUpgrade();
        game.Run(1f);

        Assert.Null(game.Upgrade.Request);
        Assert.Equal(ManagerStorage.keyOpenStorage, game.Game.KeyNamePopup());
        // Destroyed actors may still be listed as children, so only live ones count. A live one
        // here would be a row that the builder added after the close.
        Assert.DoesNotContain(game.Upgrade.ContentRequest!.Children, c => !c.IsDestroyed);
    }

    [Fact]
    public void Leaving_right_after_upgrade_completes_the_stage_whose_materials_were_taken()
    {
        var clock = new HandClock();
        var game = AtStoneStage().Holding(ID_STORAGE.WOOD, 0, 4).Holding(ID_STORAGE.CHEST, 0, 5);
        game.Storage.RegisterStorage(ID_STORAGE.STONE);
        // The restart follows with no game time in between, so the materials are gone but the
        // stage is not yet complete. The save must carry enough to finish it, or the player would
        // lose 4 wood and 5 chest items.
        game.Upgrade.ButtonUpgrade();

        game = game.Restart(clock);

        var stone = game.Storage.storageLives[(int)ID_STORAGE.STONE];
        Assert.Equal((20, 1, 0), (stone.MAX_Capacity, stone.StageIngredientNow, game.Held(ID_STORAGE.WOOD, 0)));
    }

    [Fact]
    public void A_building_has_one_upgrade_mission_open_at_a_time()
    {
        var missions = new CountingMissions();
        var game = AtStoneStage(missions);
        Assert.Single(missions.Registered);

        game.Storage.NextMission(ID_STORAGE.STONE);
        // While the stone's mission is still registered, asking for the next one adds nothing.
        // Only after Collect does NextMission register again, and for the same stage, since
        // nothing was built.
        Assert.Single(missions.Registered);

        missions.Collect(ID_REGISTER_MISSION.STORAGE, (int)ID_STORAGE.STONE);
        game.Storage.NextMission(ID_STORAGE.STONE);
        Assert.Single(missions.Registered);
        Assert.Equal(new DataRegisterMissionUpgradeBuilding(ID_REGISTER_MISSION.STORAGE, ID_TYPE_UPGRADE.Capacity, 1, 0, 0, 2), missions.Registered[0]);
    }

    [Fact]
    public void With_no_upgrade_left_there_is_no_upgrade_button_and_no_word_of_levels()
    {
        // The hut gets no upgrades at all, and in this catalogue the stone is the only storage
        // with any. The panel's upgrade button must therefore be hidden when the panel opens and
        // appear on switching to the stone.
        var game = EconomyIsland.Start(TinyCatalogue.Build(hutUpgrades: []));
        game.Storage.ButtonStorage();
        game.Run(0.5f);
        Assert.False(game.Storage.ButtonUpgrade!.ActiveSelf);
        game.Storage.UIButtonChangeStorage(ID_STORAGE.STONE);
        Assert.True(game.Storage.ButtonUpgrade.ActiveSelf);
        game.Storage.UIButtonCloseStorage();
        game.Run(0.5f);

        // Press and release with the same pointer data make a tap on the hut. With nothing to
        // upgrade it must neither show a message nor leave the camera locked.
        game.Energy.theHut!.OnPress(new Engine.PointerInfo(0, new(5, 5), new(0, 0.5f)));
        game.Energy.theHut.OnRelease(new Engine.PointerInfo(0, new(5, 5), new(0, 0.5f)));

        Assert.Null(game.LastToast);
        Assert.False(game.Camera.b_lock);
    }
}
