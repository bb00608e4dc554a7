/*
 * Plays one map mission through on a hand-built host, from level-up to opened grid. A level-up
 * call lists the step as a DESTROY_WILD mission, and UpdateMission then reports the wild as
 * destroyed. The frames run after that let the bridge grid become walkable, its status reach the
 * preferences and the progress move to the next step.
 */
using Tidehearth.Game.Progress;
using Tidehearth.Game.Tests.Economy;

namespace Tidehearth.Game.Tests.World;

[Collection(IslandCollection.Name)]
public class MapMissionTests
{
    private static DataMissionNormal Step(int level, ID_WILD wild) => new()
    {
        NameENG = "Clear the way",
        LevelUnlock = level,
        idTypeMission = ID_TYPE_MISSION.DESTROY_WILD,
        dataMissionDestroyWilds = [new DataMissionDestroyWildComplete { IdWild = wild, QuantityDestroy = 1 }],
    };

    [Fact]
    public void A_map_mission_waits_for_its_exact_level_and_its_collection_opens_the_grid()
    {
        var host = new Host(new HostServices());
        host.Resize(1280, 720);
        var actor = host.CreateActor("Island");
        actor.Add<ManagerData>().Catalogue = new GameCatalogue
        {
            dataMissionMaps = [Step(2, ID_WILD.WEED_1), Step(3, ID_WILD.WEED_2)],
            MapsLockWalkable = [ID_GRID.Bridge_LandsVsRoundIsLands, ID_GRID.Round_IsLands],
        };
        actor.Add<CenterLanguage>();
        var game = actor.Add<CenterGame>();
        game.AniPopup = actor.Add<Animator>();
        actor.Add<CenterCamera>().Configure(new DataCamera { minZoom = 2, maxZoom = 20, mocUp = 40, mocDown = -40, mocLeft = -60, mocRight = 60 });
        var maps = actor.Add<ManagerMaps>();
        maps.gridMaps = TestIslands.Layout;
        maps.pathfindingMaps = Enum.GetValues<ID_GRID>().Select(id =>
        {
            var g = actor.CreateChild(id.ToString()).Add<PathfindingMaps>();
            g.m_idGrid = id;
            return g;
        }).ToArray();
        var missions = actor.Add<CenterMission>();
        missions.WildsLeft = _ => 5;
        game.Missions = missions;
        host.Frame(1 / 60f);

        // Level 3 fits the second catalogue step, but the first one, which wants level 2, is still
        // to be done, so nothing may be listed.
        maps.LevelUpCheckUnlock(3);
        Assert.Empty(missions.Missions(ID_TYPE_MISSION.DESTROY_WILD));
        maps.LevelUpCheckUnlock(2);
        var listed = Assert.Single(missions.Missions(ID_TYPE_MISSION.DESTROY_WILD));
        Assert.Equal(ID_REGISTER_MISSION.MANAGER_MAP, listed.idRegisterMission);

        missions.UpdateMission(ID_WILD.WEED_1);
        // 480 frames of 1/60 s give the opening eight simulated seconds, so the results are read
        // only after them.
        for (int i = 0; i < 60 * 8; i++)
            host.Frame(1 / 60f);

        Assert.True(maps.Map[ID_GRID.Bridge_LandsVsRoundIsLands].b_walkable);
        Assert.Equal(1, host.Preferences.GetInt(Tidehearth.Game.World.IslandGrid.StatusMapsKey(ID_GRID.Bridge_LandsVsRoundIsLands)));
        // Progress 1 points at the second step. It wants level 3 and the last level reported was
        // 2, so the mission list is empty again.
        Assert.Equal((1, 0), (maps.ProcessMission, maps.StatusMission));
        Assert.Empty(missions.Missions(ID_TYPE_MISSION.DESTROY_WILD));
        Assert.False(game.b_actionObligatory);
    }
}
