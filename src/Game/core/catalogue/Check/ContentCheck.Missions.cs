/*
 * Checks the main mission chain and the map missions that open grids. Both kinds of mission go
 * through Tasks, which counts tasks by kind, and TaskCount, which judges the counts; their item
 * tasks also go through Renewed. For the maps, CheckMissions replays the steps in order with a
 * growing set of open grids, starting from those unlocked at the start. Each step must add a
 * closed grid beside an open one, and whatever is still closed at the end is reported.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Main missions and map missions: their kinds, their tasks and the grids they open.</summary>
internal sealed partial class ContentCheck
{
    /// <summary>
    /// Serves twice: the main chain must hold each of these kinds, and TaskCount accepts no other.
    /// A kind added here also needs a case in the switch of Tasks, or its missions would count as
    /// having no tasks.
    /// </summary>
    private static readonly ID_TYPE_MISSION[] TaskKinds =
        [ID_TYPE_MISSION.NEED_ITEM, ID_TYPE_MISSION.HARVEST_ITEM, ID_TYPE_MISSION.DESTROY_WILD, ID_TYPE_MISSION.DESTROY_REMMENTWILD];

    /// <summary>The number of tasks of the mission's own kind, and whether another kind's list holds any.</summary>
    private static (int Own, bool Stray) Tasks(ID_TYPE_MISSION kind, DataMainMission m) => Tasks(kind, m.dataMissionNeedItem.Count, m.dataMissionHarvests.Count, m.dataMissionDestroyWilds.Count, m.dataMissionDestroyRemmentWilds.Count);

    /// <summary>
    /// Map missions have another type with the same four lists, so both overloads reduce to counts
    /// and share one rule.
    /// </summary>
    private static (int Own, bool Stray) Tasks(ID_TYPE_MISSION kind, DataMissionNormal m) => Tasks(kind, m.dataMissionNeedItem.Count, m.dataMissionHarvests.Count, m.dataMissionDestroyWilds.Count, m.dataMissionDestroyRemmentWilds.Count);

    /// <summary>
    /// For NEED_ITEM with counts 2, 0, 1, 0 the own count is 2 and the total 3, so the mission has
    /// strays. A kind without a case gets 0, which makes any task at all a stray.
    /// </summary>
    private static (int Own, bool Stray) Tasks(ID_TYPE_MISSION kind, int need, int harvest, int wilds, int remnants)
    {
        int own = kind switch
        {
            ID_TYPE_MISSION.NEED_ITEM => need,
            ID_TYPE_MISSION.HARVEST_ITEM => harvest,
            ID_TYPE_MISSION.DESTROY_WILD => wilds,
            ID_TYPE_MISSION.DESTROY_REMMENTWILD => remnants,
            _ => 0,
        };
        return (own, need + harvest + wilds + remnants != own);
    }

    private void CheckMissions()
    {
        var main = c.Mission.Data;
        if (main.Count < 40)
            Problem("Mission", "Mission.Data", $"the main chain needs 40 missions or more, found {main.Count}");
        foreach (var kind in TaskKinds)
        {
            if (!main.Any(m => m.idTypeMission == kind))
                Problem("Mission", "Mission.Data", $"the main chain has no {kind} mission");
        }
        for (int i = 0; i < main.Count; i++)
        {
            var m = main[i];
            string path = $"Mission.Data[{i}]";
            TaskCount("Mission", path, m.idTypeMission, Tasks(m.idTypeMission, m));
            if (m.idTypeMission == ID_TYPE_MISSION.NEED_ITEM && m.dataMissionNeedItem.Count > 1)
                Problem("Mission", path + ".dataMissionNeedItem", "a main NEED_ITEM mission holds one item: its title joins several without a blank before the AND word");
            foreach (var need in m.dataMissionNeedItem)
                Renewed("Mission", path + ".dataMissionNeedItem", need.id_Storage, need.idItem);
            foreach (var harvest in m.dataMissionHarvests)
                Renewed("Mission", path + ".dataMissionHarvests", harvest.idStorage, harvest.idItem);
            // Gathers the amounts from all four lists, whatever the mission's kind, so a bad
            // amount in a stray list is found too.
            Quantities("Mission", path, m.dataMissionNeedItem.Select(t => t.QuantityHarvest).Concat(m.dataMissionHarvests.Select(t => t.RequestHarvest))
                .Concat(m.dataMissionDestroyWilds.Select(t => t.QuantityDestroy)).Concat(m.dataMissionDestroyRemmentWilds.Select(t => t.QuantityDestroy)));
        }
        var maps = c.dataMissionMaps;
        if (maps.Count > 0 && maps[0].LevelUnlock < 1)
            Problem("Maps", "Maps.Steps[0].LevelUnlock", "must be 1 or more: a map mission at level index 0 is never registered");
        // Holds the grids open before the current step. It is carried from step to step, so the
        // order of the map missions decides the outcome.
        var opened = new HashSet<ID_GRID>(c.Islands.Grids.Where(g => g.unlocked).Select(g => g.id));
        for (int i = 0; i < maps.Count; i++)
        {
            var m = maps[i];
            string path = $"Maps.Steps[{i}]";
            TaskCount("Maps", path, m.idTypeMission, Tasks(m.idTypeMission, m));
            // Equal levels in a row are allowed: 3, 5, 5 passes, while 3, 5, 4 is reported at the
            // third step.
            if (i > 0 && m.LevelUnlock < maps[i - 1].LevelUnlock)
                Problem("Maps", path + ".LevelUnlock", "map missions come one after another; a level below the one before is never waited for");
            foreach (var need in m.dataMissionNeedItem)
                Renewed("Maps", path + ".dataMissionNeedItem", need.id_Storage, need.idItem);
            foreach (var harvest in m.dataMissionHarvests)
                Renewed("Maps", path + ".dataMissionHarvests", harvest.idStorage, harvest.idItem);
            // The grid of a step comes from a separate list, matched by index; a step beyond its
            // end falls back to Lands.
            var grid = i < c.MapsLockWalkable.Count ? c.MapsLockWalkable[i] : ID_GRID.Lands;
            // Add returns false when the grid is already in the set. Otherwise the grid now counts
            // as open, even if the next test reports it, so one misplaced step does not upset
            // those that build on it. A grid is not its own neighbour, so adding it first cannot
            // satisfy that test.
            if (!opened.Add(grid))
                Problem("Maps", path + ".Grid", $"{grid} is open already");
            else if (!Neighbours(grid).Any(opened.Contains))
                Problem("Maps", path + ".Grid", $"{grid} touches no open grid, so nobody could walk onto it");
        }
        foreach (var grid in c.Islands.Grids.Where(g => !opened.Contains(g.id)))
            Problem("Maps", "Maps.Steps", $"no map mission opens {grid.id}");
    }

    /// <summary>
    /// Treats the grids as a chain in the numeric order of ID_GRID, from Round_IsLands to
    /// Square_IsLands, where each end has one neighbour. The enum's values must therefore follow
    /// the order in which the grids touch; reordering them changes which steps pass.
    /// </summary>
    private static IEnumerable<ID_GRID> Neighbours(ID_GRID grid)
    {
        if (grid > ID_GRID.Round_IsLands)
            yield return grid - 1;
        if (grid < ID_GRID.Square_IsLands)
            yield return grid + 1;
    }

    private void TaskCount(string section, string path, ID_TYPE_MISSION kind, (int Own, bool Stray) tasks)
    {
        // An unsupported kind is reported as such and not also as lacking tasks, since its own
        // count is 0 in any case. Stray tasks are tested separately and may add a second message.
        if (!TaskKinds.Contains(kind))
            Problem(section, path + ".idTypeMission", $"must be one of {string.Join(", ", TaskKinds)}; {kind} registers nothing here");
        else if (tasks.Own < 1)
            Problem(section, path, $"a {kind} mission needs 1 task or more of its own kind");
        if (tasks.Stray)
            Problem(section, path, $"holds tasks of another kind than {kind}, which the mission never reads");
    }

    private void Quantities(string section, string path, IEnumerable<int> quantities)
    {
        // Gives one message per mission however many amounts are wrong. An empty sequence passes,
        // as TaskCount already reports missing tasks.
        if (quantities.Any(q => q < 1))
            Problem(section, path, "every task asks for 1 or more");
    }
}
