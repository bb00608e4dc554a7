/*
 * Checks how missions are registered, finished, collected, paid and saved, each test on a
 * MissionIsland of its own. The tests load first, then register, report progress straight to the
 * manager and run frames. Finishing and collecting are separate: a finished mission sits in
 * MissionSuccesses until enough frames have run with the interface shown. Tests of saving open a
 * second island on the same preferences with Restart and give its registrars their steps again.
 */
using Tidehearth.Game.Progress;

namespace Tidehearth.Game.Tests.Missions;

public class MissionTests
{
    private static MissionTask Wild(ID_WILD w, int n) => new() { IdWild = w, Request = n };

    private static MissionTask Harvest(ID_STORAGE s, int item, int n) => new() { idStorage = s, idItem = item, Request = n };

    [Fact]
    public void Two_missions_finished_by_one_report_are_collected_in_order_and_their_registrars_go_on()
    {
        var island = MissionIsland.Start();
        island.Load(saved: false);
        // The guide's second step asks for another wild, so it stays open once both WEED_1
        // missions are gone.
        island.Guide.Steps.AddRange([(ID_TYPE_MISSION.DESTROY_WILD, [Wild(ID_WILD.WEED_1, 1)]), (ID_TYPE_MISSION.DESTROY_WILD, [Wild(ID_WILD.ROCK_1, 5)])]);
        island.Maps.Steps.Add((ID_TYPE_MISSION.DESTROY_WILD, [Wild(ID_WILD.WEED_1, 1)]));
        island.Guide.RegisterCurrent();
        island.Maps.RegisterCurrent();

        island.Missions.UpdateMission(ID_WILD.WEED_1);
        Assert.Equal(2, island.Missions.MissionSuccesses.Count);
        // Each run has time for one collection but not two: the counts are 1 and 0 after the first
        // 3.6 seconds, 1 and 1 after the second.
        island.Run(3.6f);
        Assert.Equal((1, 0), (island.Guide.Collected, island.Maps.Collected));
        island.Run(3.6f);
        Assert.Equal((1, 1), (island.Guide.Collected, island.Maps.Collected));

        Assert.Equal(6, island.GemsPaid);
        var left = Assert.Single(island.Missions.Missions(ID_TYPE_MISSION.DESTROY_WILD));
        Assert.Equal(ID_WILD.ROCK_1, left.processMission[0].IdWild);
        // With both finished missions removed, the one left must point at the only remaining
        // button, index 0.
        Assert.Equal(0, left.idButton);
        Assert.Single(island.Missions.ButtonMissions);
    }

    [Fact]
    public void After_removals_a_restart_lists_the_same_missions_with_their_progress()
    {
        var island = MissionIsland.Start();
        island.Load(saved: false);
        island.Guide.Steps.AddRange([(ID_TYPE_MISSION.HARVEST_ITEM, [Harvest(ID_STORAGE.WOOD, 1, 1)]), (ID_TYPE_MISSION.HARVEST_ITEM, [Harvest(ID_STORAGE.STONE, 0, 4), Harvest(ID_STORAGE.WOOD, 2, 12)])]);
        island.Maps.Steps.Add((ID_TYPE_MISSION.DESTROY_WILD, [Wild(ID_WILD.ROCK_2, 3)]));
        island.Maps.RegisterCurrent();
        island.Guide.RegisterCurrent();
        island.Missions.UpdateMission(ID_STORAGE.WOOD, 1, 1);
        island.Run(4f);
        // The guide is at its second step by now, so this makes 3 of 4 stone there, while its wood
        // task stays at 0 of 12.
        island.Missions.UpdateMission(ID_STORAGE.STONE, 0, 3);
        island.Missions.UpdateMission(ID_WILD.ROCK_2);

        var again = island.Restart(i =>
        {
            i.Guide.Steps.AddRange(island.Guide.Steps);
            // A new registrar starts at step 0, but the saved guide mission belongs to step 1.
            i.Guide.Step = 1;
            i.Maps.Steps.AddRange(island.Maps.Steps);
        });

        var harvest = Assert.Single(again.Missions.Missions(ID_TYPE_MISSION.HARVEST_ITEM));
        Assert.Equal([3, 0], harvest.processMission.Select(t => t.Process));
        Assert.Equal(1, Assert.Single(again.Missions.Missions(ID_TYPE_MISSION.DESTROY_WILD)).processMission[0].Process);
        Assert.Equal(2, again.Missions.ButtonMissions.Count);
        // Buttons and missions refer to each other by index, so the mission that button b names
        // must carry idButton b.
        foreach (var (button, b) in again.Missions.ButtonMissions.Select((x, b) => (x, b)))
            Assert.Equal(b, again.Missions.Missions(button.idTypeMission)[button.idMission].idButton);
    }

    [Fact]
    public void A_need_item_mission_already_met_completes_at_once_and_a_hidden_hud_makes_it_wait()
    {
        var island = MissionIsland.Start();
        island.Load(saved: false);
        island.Held[(ID_STORAGE.CHEST, 3)] = 5;
        island.Missions.RegisterInterfaceUI(false);
        island.Guide.Steps.Add((ID_TYPE_MISSION.NEED_ITEM, [new MissionTask { idStorage = ID_STORAGE.CHEST, idItem = 3, Request = 5 }]));
        island.Guide.RegisterCurrent();

        // Holding 5 of the 5 asked finishes the mission at registration, without a report.
        Assert.Single(island.Missions.MissionSuccesses);
        // These 5 seconds outlast the 4 that suffice below, so only the hidden interface holds the
        // collection back.
        island.Run(5f);
        Assert.Equal(0, island.Guide.Collected);
        island.Missions.RegisterInterfaceUI(true);
        island.Run(4f);
        Assert.Equal(1, island.Guide.Collected);
    }

    [Fact]
    public void A_clearing_task_is_met_once_none_of_its_kind_is_left()
    {
        var island = MissionIsland.Start();
        island.Load(saved: false);
        island.WildsLeft[ID_WILD.GOLD_1] = 1;
        island.Guide.Steps.Add((ID_TYPE_MISSION.DESTROY_WILD, [Wild(ID_WILD.GOLD_1, 3)]));
        island.Guide.RegisterCurrent();

        // One report makes only 1 of 3, so the task is met by none being left. The count drops
        // first because the manager reads it through its hook.
        island.WildsLeft[ID_WILD.GOLD_1] = 0;
        island.Missions.UpdateMission(ID_WILD.GOLD_1);

        Assert.Single(island.Missions.MissionSuccesses);
    }

    [Fact]
    public void A_mission_paid_just_before_leaving_is_not_paid_again()
    {
        var island = MissionIsland.Start();
        island.Load(saved: false);
        island.Guide.Steps.Add((ID_TYPE_MISSION.DESTROY_WILD, [Wild(ID_WILD.WEED_2, 1)]));
        island.Guide.RegisterCurrent();
        island.Missions.UpdateMission(ID_WILD.WEED_2);
        island.Run(3.1f);
        Assert.Equal(3, island.GemsPaid);

        island.Host.Leave();
        // The new guide stands at step 0 with the same steps, so it could still supply the paid
        // mission's tasks if the save listed it.
        var again = island.Restart(i => i.Guide.Steps.AddRange(island.Guide.Steps));
        again.Run(5f);

        Assert.Equal(0, again.GemsPaid);
        Assert.Empty(again.Missions.MissionSuccesses);
        Assert.Empty(again.Missions.Missions(ID_TYPE_MISSION.DESTROY_WILD));
    }

    [Fact]
    public void A_building_has_at_most_one_upgrade_mission()
    {
        var island = MissionIsland.Start();
        island.Load(saved: false);
        var twice = new DataRegisterMissionUpgradeBuilding(ID_REGISTER_MISSION.STORAGE, ID_TYPE_UPGRADE.Capacity, 2, 0, 1, 3);
        island.Missions.RegisterMission(twice);
        // Another stageIngredient for the same building adds no entry, while another idBuilding
        // does: three registrations leave two missions.
        island.Missions.RegisterMission(twice with { stageIngredient = 2 });
        island.Missions.RegisterMission(twice with { idBuilding = 3 });

        Assert.Equal(2, island.Missions.Missions(ID_TYPE_MISSION.UPGRADE).Count);
    }
}
