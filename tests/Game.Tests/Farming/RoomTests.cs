/*
 * Plays the life of the toilet and the shower on a running farm: visits and their reward,
 * building, wear, repair, moving and reopening the save. Each test starts a FarmIsland, buys a
 * room with its corner on cell 5,5, lets frames pass until something happens, then checks the
 * room, its live record, the dialog and the save keys against each other. A breakdown puts a new
 * Room object in place and a restart makes a new farm, so rooms have to be fetched again after
 * either, while the live record stays valid until a restart.
 */
using Tidehearth.Game.Farming;

namespace Tidehearth.Game.Tests.Farm;

/// <summary>
/// xUnit runs the tests of one collection one after another, which these need because the managers
/// are reached through static ins fields that a second farm would replace.
/// </summary>
[Collection(Economy.IslandCollection.Name)]
public class RoomTests
{
    /// <summary>
    /// A single cell makes a family of the father alone, figure 0, so every visit counted in a test
    /// is his.
    /// </summary>
    static readonly SceneCell[] Father = [new(2, 2)];

    /// <summary>
    /// Already a screen point, so it goes to TapScreen and not to farm.Tap, which takes a point in
    /// the world. It belongs to one Room object and has to be computed again for a new one.
    /// </summary>
    static Vector2 BubblePoint(Room room) => room.ItemLive!.GetInChildren<UIButtonItemRoom>()!.Actor.Widget!.ScreenRect.Center;

    /// <summary>
    /// Gives every input event a frame of its own, so the game sees the press, the optional move
    /// and the release as separate steps.
    /// </summary>
    static void TapScreen(FarmIsland farm, Vector2 screen, Vector2? dragTo = null)
    {
        farm.Host.Input.Enqueue(InputEvent.Down(screen));
        farm.Host.Frame(FarmIsland.Frame);
        if (dragTo is { } to)
        {
            // The finger travels before it lifts, which turns the press into a drag.
            farm.Host.Input.Enqueue(InputEvent.Move(to));
            farm.Host.Frame(FarmIsland.Frame);
        }
        // Lifts where the finger last was: at the drag's end if there was one, otherwise at the
        // pressed point.
        farm.Host.Input.Enqueue(InputEvent.Up(dragTo ?? screen));
        farm.Host.Frame(FarmIsland.Frame);
    }

    /// <summary>
    /// The father needs the toilet every 30 seconds, while 5000 keeps the shower out of play. The
    /// waits before the breakdown add up to at most 483 seconds, under the toilet's wear of 500, so
    /// it cannot break by itself first.
    /// </summary>
    [Fact]
    public void The_family_uses_the_toilet_until_its_reward_is_picked_up_and_waiting_uses_survive_a_restart_and_a_new_object()
    {
        var farm = FarmIsland.Start(FarmCatalogue.Build(appearances: []), figures: Father, roomTimes: (30, 5000));
        var toilet = farm.BuyRoom(ID_ROOM.TOILET, 5, 5);
        // The reward object stays hidden until the uses reach the room's maximum of three.
        Assert.False(toilet.ItemLive!.ActiveSelf);

        Assert.True(farm.RunUntil(() => toilet.numberUseRoomNow == 3, 300f, 0.1f), "three visits");
        Assert.Equal("3/3", toilet.QuantityUseRoomText!.Text);
        Assert.True(toilet.ItemLive.ActiveSelf);
        Assert.False(farm.Rooms.RegisterUseRoom(ID_ROOM.TOILET), "the uses are spent until the reward is picked up");
        // Twice the father's interval of 30 seconds, so he has needed the toilet again and the
        // count still may not pass three.
        farm.Run(60f, 0.1f);
        Assert.Equal(3, toilet.numberUseRoomNow);

        farm = farm.Restart(figures: Father, roomTimes: (30, 5000));
        toilet = farm.Room(ID_ROOM.TOILET);
        Assert.Equal(3, toilet.numberUseRoomNow);
        Assert.True(toilet.ItemLive!.ActiveSelf);

        var bubble = BubblePoint(toilet);
        // A press that slides 40 pixels away must not pick up the reward; the plain tap after it
        // must.
        TapScreen(farm, bubble, bubble + new Vector2(40, 0));
        Assert.Equal(3, toilet.numberUseRoomNow);
        TapScreen(farm, bubble);
        farm.Run(3f);
        // Three uses at two wood each.
        Assert.Equal(6, farm.Held(ID_STORAGE.WOOD, 0));
        Assert.Equal("0/3", toilet.QuantityUseRoomText!.Text);
        Assert.False(toilet.ItemLive.ActiveSelf);

        Assert.True(farm.RunUntil(() => toilet.numberUseRoomNow == 1, 120f, 0.1f), "the family comes back");
        // Broken by hand after one new use: the count has to move to the object that replaces the
        // toilet. Picking up there pays for that one use, 6 + 2 = 8, although the maximum was not
        // reached.
        farm.Rooms.RegisterRoomBroken(ID_ROOM.TOILET);
        var broken = farm.Room(ID_ROOM.TOILET);
        Assert.NotSame(toilet, broken);
        Assert.Equal(1, broken.numberUseRoomNow);
        broken.HarvestItem();
        farm.Run(3f);
        Assert.Equal(8, farm.Held(ID_STORAGE.WOOD, 0));
    }

    /// <summary>
    /// No toilet is bought, so nothing resets the countdown, and 100 seconds outlast the ten played
    /// and the thirty away.
    /// </summary>
    [Fact]
    public void A_figures_toilet_countdown_counts_only_the_time_really_away_across_the_new_year()
    {
        // Fifteen seconds before midnight, so the thirty seconds away end in the next year. Time
        // away worked out from the day of the year or the time of day alone would come out wrong
        // here.
        var clock = new Economy.HandClock { Now = new DateTimeOffset(2024, 12, 31, 23, 59, 45, TimeSpan.Zero) };
        var farm = FarmIsland.Start(FarmCatalogue.Build(appearances: []), figures: Father, clock: clock, roomTimes: (100, 5000));
        farm.Run(10f, 0.1f);
        int left = farm.Save.GetInt("TimeLiveGoToilet0");

        // Start runs a single frame, too short to take another second off, so the difference is
        // exactly 30.
        farm = farm.Restart(secondsAway: 30, figures: Father, roomTimes: (100, 5000));
        Assert.Equal(left - 30, farm.Save.GetInt("TimeLiveGoToilet0"));
    }

    /// <summary>
    /// Here the shower's interval is the short one, 20 seconds, and the toilet's never runs out.
    /// The live record is taken once, before the level-up, and must show the stage opening without
    /// being fetched again.
    /// </summary>
    [Fact]
    public void A_level_up_opens_the_showers_waiting_stage_with_its_mission_and_the_built_shower_runs_for_the_family()
    {
        var farm = FarmIsland.Start(FarmCatalogue.Build(appearances: []), figures: Father, roomTimes: (5000, 20));
        var shower = farm.BuyRoom(ID_ROOM.SHOWER, 5, 5);
        var live = farm.Rooms.Live(ID_ROOM.SHOWER);
        Assert.True(live.Upgrade.WaitsForLevel);
        Assert.False(farm.Rooms.RegisterUseRoom(ID_ROOM.SHOWER), "a shower still to be built serves nobody");
        // Cell 6,6 is the far cell of the 2 by 2 building whose corner is on 5,5, so the tap lands
        // on the shower.
        farm.Tap(farm.CellCentre(6, 6));
        Assert.Equal("REQUIRESHIGHERLEVEL", farm.LastToast);
        Assert.Empty(farm.Missions.Registered);

        farm.LevelUp();
        Assert.True(live.Upgrade.IsOpen);
        Assert.Equal(1, farm.Save.GetInt("StatusUnlockRoom1"));
        Assert.Contains(farm.Missions.Registered, m => m.idRegisterMision == ID_REGISTER_MISSION.ROOM && m.idBuilding == 1);

        // Exactly the two stones the stage asks for.
        farm.Storage.RegisterAddItem(ID_STORAGE.STONE, 0, 2);
        farm.Tap(farm.CellCentre(6, 6));
        Assert.True(farm.Upgrade.b_RegisterUpgrade);
        farm.HandInAll();
        Assert.Contains(farm.Missions.Completed, m => m.idRegisterMission == ID_REGISTER_MISSION.ROOM && m.idBuilding == 1);
        shower = farm.Room(ID_ROOM.SHOWER);
        Assert.Equal("buildings/shower-2", shower.RoomLive.Get<SpriteRenderer>()!.Sprite);
        Assert.Equal(ID_TYPE_UPGRADE.Normal, shower.typeUpgrade);

        var father = farm.Figure(ID_FIGURE.FATHER);
        // Collected before the father enters, so the same renderers are checked during his visit
        // and after it.
        var water = new List<SpriteRenderer>();
        shower.RoomLive.CollectInChildren(water);
        // A figure's Human is switched off while he is inside, which is how these tests tell that
        // a visit is going on.
        Assert.True(farm.RunUntil(() => !father.Human.ActiveSelf, 60f, 0.1f), "the father goes in");
        Assert.Contains(water, r => r.Sprite!.StartsWith("buildings/shower-running", StringComparison.Ordinal) && r.Actor.ActiveInHierarchy);
        Assert.True(farm.RunUntil(() => shower.numberUseRoomNow == 1, 20f, 0.1f));
        Assert.DoesNotContain(water, r => r.Sprite!.StartsWith("buildings/shower-running", StringComparison.Ordinal) && r.Actor.ActiveInHierarchy);
    }

    /// <summary>
    /// With no figures on the island only time wears the toilet down.
    /// </summary>
    [Fact]
    public void A_worn_out_toilet_breaks_and_repaired_after_a_restart_serves_again_at_once()
    {
        var farm = FarmIsland.Start(FarmCatalogue.Build(appearances: []));
        farm.BuyRoom(ID_ROOM.TOILET, 5, 5);
        Assert.Equal(FarmCatalogue.ToiletWear, farm.Save.GetInt("TimeLiveBrokenRoom0"));

        // Half-second steps cover the 501 seconds in about a thousand frames instead of some
        // fifteen thousand.
        farm.Run(FarmCatalogue.ToiletWear + 1, 0.5f);
        var broken = farm.Room(ID_ROOM.TOILET);
        Assert.Equal(ID_TYPE_UPGRADE.FixesBroken, broken.typeUpgrade);
        Assert.Equal("buildings/toilet-broken", broken.RoomLive.Get<SpriteRenderer>()!.Sprite);
        Assert.Equal(1, farm.Save.GetInt("StatusRoom0"));
        // A broken room has no wear left to count, so its key goes away until the repair writes
        // the full 500 again.
        Assert.False(farm.Save.HasKey("TimeLiveBrokenRoom0"));
        Assert.False(farm.Rooms.RegisterUseRoom(ID_ROOM.TOILET));
        Assert.False(farm.Map.CheckBuildable(5, 5), "the broken toilet stands on its cells");

        // Longer than a whole wear period, and still the toilet must come back broken with its
        // repair waiting.
        farm = farm.Restart(secondsAway: 600);
        Assert.Equal(ID_TYPE_UPGRADE.FixesBroken, farm.Room(ID_ROOM.TOILET).typeUpgrade);
        farm.Storage.RegisterAddItem(ID_STORAGE.WOOD, 0, 2);
        farm.Tap(farm.CellCentre(6, 6));
        Assert.True(farm.Upgrade.b_RegisterUpgrade);
        Assert.Equal(ID_TYPE_UPGRADE.FixesBroken, farm.Upgrade.typeUpgrade);
        Assert.Equal(("Toilet(Broken)", "Fix"), (farm.Upgrade.TitleText!.Text, farm.Upgrade.ButtonUpgradeText!.Text));
        farm.HandInAll();

        Assert.Equal(0, farm.Held(ID_STORAGE.WOOD, 0));
        Assert.Equal(0, farm.Save.GetInt("StatusRoom0"));
        Assert.Equal(ID_TYPE_UPGRADE.Normal, farm.Room(ID_ROOM.TOILET).typeUpgrade);
        // HandInAll runs only 0.3 seconds after the last row, so the new countdown still reads its
        // full value.
        Assert.Equal(FarmCatalogue.ToiletWear, farm.Save.GetInt("TimeLiveBrokenRoom0"));
        Assert.True(farm.Rooms.RegisterUseRoom(ID_ROOM.TOILET), "repaired, it serves again");
    }

    /// <summary>A toilet that serves while its next stage, of a kind that asks for a stone, stands open from the start.</summary>
    static GameCatalogue ServingWithAStageOpen()
    {
        // The stage names no unlock level and is not of the Building kind, so it neither waits for
        // a level nor takes the toilet out of service.
        var farm = FarmCatalogue.Build(appearances: []);
        var stage = new DataUpgrade
        {
            TypeUse = ID_TYPE_UPGRADE.Normal,
            Stage = [new MetarialUpgrade { IconUpgrade = "buildings/toilet-0", Prefab = FarmCatalogue.Look("buildings/toilet-0"),
                Request = [new MetarialRequest { ID_STORAGE = ID_STORAGE.STONE, ID_ITEM = 0, QUANTITY = 1 }] }],
        };
        // Only the entry at the toilet's index is replaced, by a copy; the order of the rooms is
        // kept because the index is the room's id.
        var rooms = farm.Rooms.Data.Select((r, i) => i == (int)ID_ROOM.TOILET ? r with { DataUpgrades = [stage] } : r).ToList();
        return farm with { Rooms = farm.Rooms with { Data = rooms } };
    }

    /// <summary>
    /// Plain numbers let a whole list of requests be compared in one assertion.
    /// </summary>
    static int[] Statuses(DataMetarialRequest[] requests) => requests.Select(r => r.Status).ToArray();

    /// <summary>
    /// Repair and stage both have a request row 0. If they shared storage, handing in the wood
    /// would mark the stage's stone as handed in too, so the stage must still read Open in all
    /// three places.
    /// </summary>
    [Fact]
    public void A_repair_keeps_the_open_stages_requests_as_they_were_in_memory_in_the_save_and_after_a_restart()
    {
        var farm = FarmIsland.Start(ServingWithAStageOpen());
        farm.BuyRoom(ID_ROOM.TOILET, 5, 5);
        var live = farm.Rooms.Live(ID_ROOM.TOILET);
        Assert.True(live.Upgrade.IsOpen);
        Assert.Equal(ID_TYPE_UPGRADE.Normal, farm.Room(ID_ROOM.TOILET).typeUpgrade);
        string stageKey = CenterRooms.StageRequestKey(ID_ROOM.TOILET, 0);

        farm.Run(FarmCatalogue.ToiletWear + 1, 0.5f);
        Assert.Equal(RoomStatus.Broken, live.StatusRoom);
        farm.Storage.RegisterAddItem(ID_STORAGE.WOOD, 0, 2);
        farm.Tap(farm.CellCentre(6, 6));
        Assert.Equal(ID_TYPE_UPGRADE.FixesBroken, farm.Upgrade.typeUpgrade);
        farm.HandInAll();
        Assert.Equal(RoomStatus.InService, live.StatusRoom);
        Assert.Equal([DataMetarialRequest.Open], Statuses(live.Upgrade.MetarialRequests));
        Assert.Equal(DataMetarialRequest.Open, farm.Save.GetInt(stageKey));

        farm = farm.Restart();
        live = farm.Rooms.Live(ID_ROOM.TOILET);
        Assert.True(live.Upgrade.IsOpen);
        Assert.Equal([DataMetarialRequest.Open], Statuses(live.Upgrade.MetarialRequests));
    }

    /// <summary>
    /// The toilet's repair has a single row, so moving row 0 to the stage's key moves all of it.
    /// Loading has to find it there, and the dialog then opens with nothing left to hand in.
    /// </summary>
    [Fact]
    public void A_room_saved_broken_with_its_repair_under_the_stages_keys_still_opens_with_what_was_handed_in()
    {
        var farm = FarmIsland.Start(FarmCatalogue.Build(appearances: []));
        farm.BuyRoom(ID_ROOM.TOILET, 5, 5);
        farm.Rooms.RegisterRoomBroken(ID_ROOM.TOILET);
        farm.Run(0.5f);
        // As a broken toilet was saved before its repair had keys of its own: the wood handed in under the stages' key.
        farm.Save.DeleteKey(CenterRooms.RepairRequestKey(ID_ROOM.TOILET, 0));
        farm.Save.SetInt(CenterRooms.StageRequestKey(ID_ROOM.TOILET, 0), DataMetarialRequest.HandedIn);

        farm = farm.Restart();
        Assert.Equal([DataMetarialRequest.HandedIn], Statuses(farm.Rooms.Live(ID_ROOM.TOILET).RepairRequests));
        farm.Tap(farm.CellCentre(6, 6));
        Assert.True(farm.Upgrade.b_RegisterUpgrade);
        Assert.Equal(ID_TYPE_UPGRADE.FixesBroken, farm.Upgrade.typeUpgrade);
        Assert.Equal(0, farm.Upgrade.OpenRequests);
    }

    /// <summary>
    /// Covers two moments of a breakdown: with the father inside, and with him called away while he
    /// holds a reservation.
    /// </summary>
    [Fact]
    public void A_breakdown_ends_no_visit_early_but_is_not_undone_by_it_and_takes_the_reservation_of_a_figure_called_away()
    {
        var farm = FarmIsland.Start(FarmCatalogue.Build(appearances: []), figures: Father, roomTimes: (20, 5000));
        farm.BuyRoom(ID_ROOM.TOILET, 5, 5);
        var father = farm.Figure(ID_FIGURE.FATHER);

        Assert.True(farm.RunUntil(() => !father.Human.ActiveSelf, 60f, 0.1f), "the father goes in");
        farm.Rooms.RegisterRoomBroken(ID_ROOM.TOILET);
        Assert.True(farm.RunUntil(() => father.Human.ActiveSelf, 12f, 0.1f), "the father comes out");
        Assert.Equal(RoomStatus.Broken, farm.Rooms.Live(ID_ROOM.TOILET).StatusRoom);
        Assert.Equal(FigureStatus.Free, farm.Family.statusFigure[0]);
        Assert.False(father.b_useToilet);
        // The visit that the breakdown overtook is not counted as a use.
        Assert.Equal(0, farm.Room(ID_ROOM.TOILET).numberUseRoomNow);

        // Repairs directly, without the dialog or any wood, since only the father's behaviour
        // matters here.
        farm.Rooms.FixesRoom(ID_ROOM.TOILET);
        Assert.True(farm.RunUntil(() => father.b_useToilet && father.status == FigureState.Toilet, 60f, 0.1f), "on his way again");
        // A tap on open ground sends him elsewhere before he reaches the toilet, so he is outside
        // but still holds it.
        farm.Tap(farm.CellCentre(1, 10));
        Assert.True(father.b_useToilet, "called away, he keeps the reservation");
        farm.Rooms.RegisterRoomBroken(ID_ROOM.TOILET);
        Assert.True(farm.RunUntil(() => !father.b_useToilet, 30f, 0.1f), "the breakdown took it");
        Assert.True(father.Human.ActiveSelf);

        farm.Rooms.FixesRoom(ID_ROOM.TOILET);
        Assert.True(farm.RunUntil(() => farm.Room(ID_ROOM.TOILET).numberUseRoomNow == 1, 60f, 0.1f), "repaired, he reserves it anew and goes");
    }

    /// <summary>
    /// The breakdown swaps the object in the player's hand, so the carry has to end with it: the
    /// new object is not moving and the game's obligatory action is over.
    /// </summary>
    [Fact]
    public void A_toilet_that_breaks_while_it_is_carried_is_put_back_on_its_old_cells()
    {
        var farm = FarmIsland.Start(FarmCatalogue.Build(appearances: []));
        var toilet = farm.BuyRoom(ID_ROOM.TOILET, 5, 5);
        // Four seconds or less remain: time to lift the toilet, and little enough for it to break
        // within the six seconds waited below.
        Assert.True(farm.RunUntil(() => toilet.TimeLiveBroken <= 4, FarmCatalogue.ToiletWear, 0.5f));

        farm.LongPressAndCarry(farm.CellCentre(6, 6), farm.CellCentre(9, 6));
        Assert.True(toilet.b_move);
        Assert.True(farm.Game.b_actionObligatory);
        Assert.True(farm.RunUntil(() => farm.Room(ID_ROOM.TOILET) != toilet, 6f));

        var broken = farm.Room(ID_ROOM.TOILET);
        Assert.False(farm.Game.b_actionObligatory);
        Assert.False(broken.b_move);
        Assert.Equal(farm.Corner(5, 5), broken.Actor.Position);
        Assert.False(farm.Map.CheckBuildable(5, 5));
        Assert.False(farm.Map.CheckBuildable(6, 6));
        // The carry went three cells to the right, from 6,6 to 9,6, which would put the corner on
        // 8,5. That cell must stay free, as the toilet was never set down there.
        Assert.True(farm.Map.CheckBuildable(8, 5));
        Assert.Equal(farm.Corner(5, 5).X, farm.Save.GetFloat("PossitionXRoom0"));
    }
}
