/*
 * Plays the dinner table's stories on a DinnerIsland: foods arrive, wait in bowls, are eaten or
 * used elsewhere, and the table itself is cleaned and enlarged. Each story drives the managers or
 * the input, runs frames where something needs time, then compares the popup, the dishes on the
 * table and the save. Restart leaves the host and builds a new island on the same save, so what
 * follows must be asked of the island it returns. The managers sit in static fields that Start
 * replaces, which is why these stories share the collection that runs one at a time.
 */
using Tidehearth.Game.Farming;
using Tidehearth.Game.Progress;
using Tidehearth.Game.Tests.Economy;

namespace Tidehearth.Game.Tests.Dinner;

[Collection(IslandCollection.Name)]
public class DinnerTableTests
{
    /// <summary>
    /// A food put in a bowl leaves the popup's list but still counts as held until it is eaten. The
    /// save must therefore hold the full count, or leaving with filled bowls would lose food.
    /// </summary>
    [Fact]
    public void Foods_waiting_in_the_bowls_survive_a_restart_also_when_more_food_arrives_meanwhile()
    {
        var island = DinnerIsland.Start().Holding(0, 2).Holding(2, 1);
        island.Open();
        island.Table.RegisterEatFoods(0);
        island.Table.RegisterEatFoods(2);
        // Two of food 0 less the one in a bowl leaves "1"; a food with none left shows an empty
        // text, not "0".
        Assert.Equal(("1", ""), (island.EntryCount(0), island.EntryCount(2)));
        Assert.False(island.Popup.ButtonUpgrade.ActiveSelf);

        island.Holding(0, 1);
        Assert.Equal("2", island.EntryCount(0));
        // The saved counts include the bowls: food 0 has 2 + 1 = 3 although the list shows 2, and
        // with the one of food 2 the capacity in use is 4.
        Assert.Equal((3, 1), (island.SavedCount(0), island.SavedCount(2)));
        Assert.Equal(4, island.Save.GetInt(CenterDinnerTable.CapacityKey));

        var back = island.Restart();
        Assert.Equal((3, 1), (back.Table.NumberOfItem(0), back.Table.NumberOfItem(2)));
        Assert.Equal(4, back.Table.dataDinnerTable.Capacity);
        // Dishes keep the order in which foods arrived: two of food 0, one of food 2, then the
        // late food 0.
        Assert.Equal([0, 0, 2, 0], back.Dishes());
        Assert.Equal(4, back.DishesShown);
    }

    /// <summary>
    /// The counts decide and the dishes follow them. Dishes are limited by the table's slots, so
    /// the two may differ in number, but no dish may show a food that is not held.
    /// </summary>
    [Fact]
    public void The_dishes_show_the_foods_held_after_several_arrive_at_once_some_are_used_or_the_save_disagrees()
    {
        var island = DinnerIsland.Start().Holding(1, 3);
        Assert.Equal([1, 1, 1], island.Dishes());
        Assert.Equal(3, island.DishesShown);

        island.Game.RegisterMinusItem(ID_STORAGE.FOOD_PROCESS, 1, 2);
        Assert.Equal([1], island.Dishes());
        Assert.Equal(1, island.DishesShown);

        // More arrive than the table has room for: the dishes stop at its slots, the count does not.
        island.Holding(0, 7);
        // One of food 1 and seven of food 0 make eight foods for six slots.
        Assert.Equal(DinnerIsland.Slots, island.Dishes().Length);
        Assert.Equal(7, island.Table.NumberOfItem(0));

        // A save whose dishes disagree with its counts is put right when the game comes back.
        island.Save.SetInt(DinnerTable.NumberKey, 1);
        // The save now claims a single dish of food 2, which is not held at all, while the counts
        // still say eight foods. The restart must fill all six slots and drop the false dish.
        island.Save.SetInt(DinnerTable.SlotKey(0), 2);
        var back = island.Restart();
        Assert.Equal(DinnerIsland.Slots, back.Dishes().Length);
        Assert.DoesNotContain(2, back.Dishes());
        Assert.Equal(DinnerIsland.Slots, back.DishesShown);
    }

    /// <summary>
    /// Taking a food away through the hub has to reach the bowls too, since otherwise the eat
    /// button would promise energy for a food that is gone.
    /// </summary>
    [Fact]
    public void Foods_used_elsewhere_while_they_wait_in_a_bowl_leave_the_bowl_and_the_eat_button_says_so()
    {
        var island = DinnerIsland.Start().Holding(2, 1).Holding(0, 1);
        island.Open();
        island.Table.RegisterEatFoods(2);
        island.Table.RegisterEatFoods(0);
        // Food 2 gives 10 and food 0 gives 5.
        Assert.Equal("15", island.Popup.ButtonEatText.Text);

        island.Game.RegisterMinusItem(ID_STORAGE.FOOD_PROCESS, 2, 1);
        // Food 0 was in the second bowl and now stands in the first: the bowls close up, leaving
        // no gap at the front.
        Assert.Equal((1, 0), (island.Table.NumberBowlUse, island.Table.Dinner[0].ID_FOOD));
        Assert.Equal("5", island.Popup.ButtonEatText.Text);
        Assert.Equal(0, island.SavedCount(2));
    }

    public static TheoryData<bool> Leaving => [false, true];

    /// <summary>
    /// Both cases start the same meal; they part after the foods are taken, one leaving half a
    /// second later and the other watching the family finish. The energy gained must be equal
    /// either way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Leaving))]
    public void A_meal_gives_what_the_eat_button_showed_also_for_a_food_without_a_dish_and_when_the_player_leaves_mid_meal(bool leave)
    {
        // Six of the first food take every slot: the second food eaten has no dish on the table.
        var island = DinnerIsland.Start().Holding(0, DinnerIsland.Slots).Holding(2, 1);
        island.Run(1f);
        island.Open();
        foreach (var food in new[] { 0, 2, 0 })
            island.Table.RegisterEatFoods(food);
        // 5 + 10 + 5, where the 10 comes from the food that found no free slot.
        Assert.Equal("20", island.Popup.ButtonEatText.Text);
        int before = island.Energy.Energy;

        island.Table.ButtonEat();
        Assert.True(island.Table.blEating);
        // Passes when the popup is hidden or when another popup's key is the current one; only
        // both together would mean the dinner popup is still open.
        Assert.False(island.PopupShown && island.Game.KeyNamePopup() == CenterDinnerTable.keyOpenDinnerTable);
        Assert.True(island.Game.StatusInterfaceButtonUI());
        // The foods leave the save as soon as the meal starts, not when it ends. Four of the six
        // dishes remain, because the eaten food 2 had none to remove.
        Assert.Equal((DinnerIsland.Slots - 2, 0), (island.SavedCount(0), island.SavedCount(2)));
        Assert.Equal(DinnerIsland.Slots - 2, island.Save.GetInt(DinnerTable.NumberKey));

        if (leave)
        {
            island.Run(0.5f);
            var back = island.Restart();
            // The meal was cut short, yet its full 20 must be there after the restart, as the
            // foods are already gone from the save.
            Assert.Equal(before + 20, back.Energy.Energy);
            Assert.Equal(DinnerIsland.Slots - 2, back.DishesShown);
            return;
        }
        Assert.True(island.RunUntil(() => !island.Table.blEating, 40f), "the family sat down and ate");
        // The energy may arrive some time after the eating flag drops, so it gets a wait of its
        // own.
        Assert.True(island.RunUntil(() => island.Energy.Energy == before + 20, 10f));
        // Running on would show a gain given twice or a dish removed late.
        island.Run(3f);
        Assert.Equal(before + 20, island.Energy.Energy);
        Assert.Equal(DinnerIsland.Slots - 2, island.DishesShown);
    }

    public static TheoryData<bool> Confirmed => [true, false];

    /// <summary>
    /// Opening the capacity dialog from the dinner popup passes from one popup to another. Whether
    /// the player confirms or closes, the buttons, the camera and the foods must all be released at
    /// the end.
    /// </summary>
    [Theory]
    [MemberData(nameof(Confirmed))]
    public void After_the_capacity_dialog_the_HUD_is_back_and_the_bowls_foods_are_in_the_list_again(bool confirm)
    {
        var island = DinnerIsland.Start().Cleaned().Holding(0, 2);
        // One stone is what the enlarging step asks for, so the confirmed case can be paid.
        island.Storage.RegisterAddItem(ID_STORAGE.STONE, 0, 1);
        island.TapTable();
        Assert.Equal(CenterDinnerTable.keyOpenDinnerTable, island.Game.KeyNamePopup());
        Assert.False(island.Game.StatusInterfaceButtonUI());
        Assert.True(island.Popup.ButtonUpgrade.ActiveSelf);
        island.Table.RegisterEatFoods(0);
        island.Table.RegisterEatFoods(0);

        island.Table.UIButtonUpgrade();
        island.Run(0.5f);
        Assert.Equal(CenterUpgrade.OpenUpgrade, island.Game.KeyNamePopup());
        // Going to the dialog empties the bowls at once, before the player has chosen: both foods
        // are back in the list and no bowl is in use.
        Assert.Equal("2", island.EntryCount(0));
        Assert.Equal(0, island.Table.NumberBowlUse);

        if (confirm)
            island.Upgrade.ButtonUpgrade();
        else
            island.Upgrade.ButtonCloseUpgrade();
        island.Run(0.5f);

        Assert.True(island.Game.StatusInterfaceButtonUI());
        Assert.True(island.Hud.Buttons.ActiveSelf);
        Assert.False(island.Camera.b_lock);
        // The enlarging raises the maximum from 4 to 8; closing the dialog leaves the cleaned
        // table as it was.
        Assert.Equal(confirm ? 8 : 4, island.Table.dataDinnerTable.MAX_Capacity);
        Assert.Equal((2, 2), (island.Table.NumberOfItem(0), island.SavedCount(0)));
        Assert.Equal(confirm ? "table-2" : "table-1", island.TableObject.FieldLive.Get<Engine.SpriteRenderer>()!.Sprite);
    }

    /// <summary>
    /// The table has two steps, Building at level index 1 and Capacity at 2. Each registers a
    /// mission when its level is reached, and the second follows only after the first is done and
    /// its mission collected.
    /// </summary>
    [Fact]
    public void The_table_is_cleaned_first_and_then_enlarged_each_step_with_its_own_mission()
    {
        var missions = new CountingMissions();
        var island = DinnerIsland.Start();
        island.Game.Missions = missions;

        // At level index 0 neither step is open, so a tap gives only the message: no popup and no
        // mission.
        island.TapTable();
        Assert.Equal(CenterLanguage.ins!.Vocabulary(ID_VOCABULARY.REQUIRESHIGHERLEVEL), ManagerNTFCT.ins!.LastText);
        Assert.NotEqual(CenterDinnerTable.keyOpenDinnerTable, island.Game.KeyNamePopup());
        Assert.Empty(missions.Registered);

        island.Exp.LEVEL_NOW = 1;
        island.Table.LevelUpCheckUnlock(1);
        Assert.Equal(ID_TYPE_UPGRADE.Building, Assert.Single(missions.Registered).idTypeUpgrade);
        island.Storage.RegisterAddItem(ID_STORAGE.WOOD, 0, 1);
        island.TapTable();
        // A table not yet cleaned opens the upgrade dialog on a tap instead of the dinner popup.
        Assert.Equal(CenterUpgrade.OpenUpgrade, island.Game.KeyNamePopup());
        island.Upgrade.ButtonUpgrade();
        island.Run(0.5f);
        Assert.Equal(4, island.Table.dataDinnerTable.MAX_Capacity);
        Assert.Equal(new DataSuccessMissionUpgradeBuilding(ID_REGISTER_MISSION.DINNERTABLE, 0, 0, 1), Assert.Single(missions.Completed));

        // The first mission must be collected here, as the check below expects the Capacity
        // mission to be the only one registered.
        missions.Collect(ID_REGISTER_MISSION.DINNERTABLE, 0);
        island.Exp.LEVEL_NOW = 2;
        island.Table.LevelUpCheckUnlock(2);
        Assert.Equal(ID_TYPE_UPGRADE.Capacity, Assert.Single(missions.Registered).idTypeUpgrade);

        var back = island.Restart();
        Assert.Equal("table-1", back.TableObject.FieldLive.Get<Engine.SpriteRenderer>()!.Sprite);
        Assert.Equal(island.TableObject.Actor.Position, back.TableObject.Actor.Position);
        Assert.Equal(4, back.Table.dataDinnerTable.MAX_Capacity);
        // The cleaning is remembered across the restart, so the step in use is the enlarging and
        // not the cleaning again.
        Assert.Equal((int)ID_TYPE_UPGRADE.Capacity, back.Table.DinnerTableTypeUseNow());
    }

    /// <summary>
    /// The first movement decides between scrolling the list and carrying a food; the place of
    /// release then decides whether a carried food goes into a bowl. These gestures go through the
    /// host's input queue, so they also cover how the popup receives a press.
    /// </summary>
    [Fact]
    public void A_food_dragged_down_or_down_and_across_goes_into_a_bowl_one_dragged_up_or_let_go_above_stays_and_a_tap_tells_its_energy()
    {
        var island = DinnerIsland.Start().Holding(2, 3);
        island.Open();
        var card = island.Table.dataDinnerTable.Items[2].Item!.Image_ButtonOfItems.Actor.Widget!.ScreenRect.Center;
        // Each move is an offset from the press point, not from the move before, and a positive Y
        // points down the screen. A frame follows every event so that each is handled separately.
        // With no moves, the release falls on the press point and makes a tap.
        void Gesture(params System.Numerics.Vector2[] moves)
        {
            island.Host.Input.Enqueue(Engine.InputEvent.Down(card));
            island.Host.Frame(DinnerIsland.Frame);
            foreach (var move in moves)
            {
                island.Host.Input.Enqueue(Engine.InputEvent.Move(card + move));
                island.Host.Frame(DinnerIsland.Frame);
            }
            island.Host.Input.Enqueue(Engine.InputEvent.Up(card + (moves.Length > 0 ? moves[^1] : default)));
            island.Host.Frame(DinnerIsland.Frame);
        }

        // Upward first, it scrolls, wherever it ends; down first and let go above the press, it puts nothing in a bowl.
        Gesture(new(0, -40), new(0, 300));
        Gesture(new(0, 60), new(0, -30));
        Assert.Equal(0, island.Table.NumberBowlUse);

        Gesture(new(0, 60), new(0, 300));
        Assert.Equal((1, "10"), (island.Table.NumberBowlUse, island.Popup.ButtonEatText.Text));
        Assert.Equal("2", island.EntryCount(2));
        // The picture that follows the finger must be gone after the drop; one already marked for
        // destruction counts as gone.
        Assert.DoesNotContain(island.Host.Roots.SelectMany(Descendants), a => a.Name == "Carried" && !a.DestroyPending && !a.IsDestroyed);
        // Far across and only a little down, it still carries: the bowls seldom lie straight below.
        Gesture(new(-50, 4), new(0, 300));
        Assert.Equal((2, "1"), (island.Table.NumberBowlUse, island.EntryCount(2)));

        Gesture();
        Assert.True(island.Popup.DetailFood.ActiveSelf);
        Assert.Equal(("Food2", "+10"), (island.Popup.NameFoodText.Text, island.Popup.OneFoodToEnergyText.Text));

        island.Table.UIButtonCloseDinnerTable();
        island.Run(0.3f);
        // Closing without eating puts both foods back: 1 + 2 = 3.
        Assert.Equal(("3", 0), (island.EntryCount(2), island.Table.NumberBowlUse));
        Assert.True(island.Game.StatusInterfaceButtonUI());
        Assert.False(island.Camera.b_lock);
    }

    /// <summary>
    /// Yields the actor itself before everything below it, so a root is searched too.
    /// </summary>
    private static IEnumerable<Engine.Actor> Descendants(Engine.Actor a) => a.Children.SelectMany(Descendants).Prepend(a);
}
