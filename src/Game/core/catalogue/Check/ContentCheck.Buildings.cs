/*
 * Checks the upgrade data of the buildings against what their dialogs, the tutorial and the
 * missions rely on, and reports each breach through Problem with a section and a path.
 * CheckBuildings is the entry: it first tests the upgrade types of every owner against Forms, then
 * goes through storages, hut, dinner table, factories, rooms and lighthouse. Capacities,
 * FirstAbove, CheckTable and CheckFactories are its helpers; they keep no state between calls, so
 * their order decides only the order of the reports.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Upgrade forms, capacities, first stages and the dinner table's slots and places.</summary>
internal sealed partial class ContentCheck
{
    /// <summary>The dialog forms each owner can open.</summary>
    private static readonly Dictionary<string, ID_TYPE_UPGRADE[]> Forms = new(StringComparer.Ordinal)
    {
        ["storage"] = [ID_TYPE_UPGRADE.Capacity],
        ["hut"] = [ID_TYPE_UPGRADE.Building, ID_TYPE_UPGRADE.Capacity],
        ["table"] = [ID_TYPE_UPGRADE.Building, ID_TYPE_UPGRADE.Capacity],
        ["lighthouse"] = [ID_TYPE_UPGRADE.Building],
        ["factory"] = [ID_TYPE_UPGRADE.Building, ID_TYPE_UPGRADE.Acceleration],
        ["room"] = [ID_TYPE_UPGRADE.Building],
    };

    private void CheckBuildings()
    {
        foreach (var (section, path, owner, upgrades) in Upgradables())
        {
            for (int u = 0; u < upgrades.Count; u++)
            {
                // Forms is indexed by the owner's name, so an owner that Upgradables yields
                // without a row there throws instead of being reported: a new kind of owner needs
                // its row first.
                if (!Forms[owner].Contains(upgrades[u].TypeUse))
                    Problem(section, $"{path}[{u}].TypeUse", $"a {owner} opens no dialog for {upgrades[u].TypeUse}; use {string.Join(" or ", Forms[owner])}");
            }
        }
        for (int i = 0; i < c.Storage.Data.Count; i++)
        {
            Capacities("Storage", $"Storage.Data[{i}].Upgrade", c.Storage.Data[i].CapacityStart, c.Storage.Data[i].Upgrade);
            FirstAbove("Storage", $"Storage.Data[{i}].Upgrade", c.Storage.Data[i].Upgrade, "its requests would open before the missions can listen");
        }
        Capacities("Energy", "Energy.DataUpgrades", c.Energy.CapacityStart, c.Energy.DataUpgrades);
        AtLeastOne("Energy", "Energy.CapacityStart", c.Energy.CapacityStart);
        // The count tests come first because the next branch reads the first stage directly. The
        // hut's rule is the reverse of FirstAbove: its first stage has to be open at level index
        // 0.
        if (c.Energy.DataUpgrades.Count == 0 || c.Energy.DataUpgrades[0].Stage.Count == 0)
            Problem("Energy", "Energy.DataUpgrades", "the hut needs an upgrade: the tutorial's hut step offers it");
        else if (c.Energy.DataUpgrades[0].Stage[0].LevelUnlock != 0)
            Problem("Energy", "Energy.DataUpgrades[0].Stage[0].LevelUnlock", "the hut's first stage must open at level index 0, or the tutorial's hut step waits for ever");
        Capacities("DinnerTable", "DinnerTable.DataUpgrades", c.DinnerTable.CapacityStart, c.DinnerTable.DataUpgrades);
        FirstAbove("DinnerTable", "DinnerTable.DataUpgrades", c.DinnerTable.DataUpgrades, "its requests would open before the missions can listen");
        CheckTable();
        // Both factory kinds are reduced to their upgrades and a recipe count, so that one method
        // can check foods and items alike.
        CheckFactories("FactoryFoods", c.FactoryFoods.Data.Select(f => (f.DataUpgrades, f.DataFoods.Count)).ToList());
        CheckFactories("FactoryItems", c.FactoryItems.Data.Select(f => (f.DataUpgrades, f.DataProducts.Count)).ToList());
        for (int i = 0; i < c.Rooms.Data.Count; i++)
        {
            var room = c.Rooms.Data[i];
            if (room.DataBroken.RequestFixes.Count == 0)
                Problem("Rooms", $"Rooms.Data[{i}].DataBroken.RequestFixes", "a repair asks for something");
            if (room.DataBroken.ReduceMaxEnergy != room.DataBroken.RequestFixes.Count)
                Problem("Rooms", $"Rooms.Data[{i}].DataBroken.ReduceMaxEnergy", $"the repair dialog shows it as the number of parts to mend, so it must be {room.DataBroken.RequestFixes.Count}, the number of repair materials");
            if (room.DataUpgrades.Count == 0)
                Problem("Rooms", $"Rooms.Data[{i}].DataUpgrades", "a room is built through one building upgrade");
            if (room.rewardedUseRoom.rewardsPile.Count == 0)
                Problem("Rooms", $"Rooms.Data[{i}].rewardedUseRoom", "a use should give something");
        }
        // Stages are summed over all upgrades, so one upgrade with 2 stages and another with 1 are
        // enough.
        if (c.LightingHouse.DataUpgrades.Sum(u => u.Stage.Count) < 3)
            Problem("LightingHouse", "LightingHouse.DataUpgrades", "the lighthouse is the long last goal: give it 3 stages or more");
    }

    /// <summary>
    /// Walks the stages of all upgrades as one sequence and reports a capacity below the largest
    /// one so far; an equal one passes. TypeUse is not looked at, so the stages of a Building
    /// upgrade must carry a fitting capacity too.
    /// </summary>
    private void Capacities(string section, string path, int start, IReadOnlyList<DataUpgrade> upgrades)
    {
        int before = start;
        for (int u = 0; u < upgrades.Count; u++)
        {
            for (int s = 0; s < upgrades[u].Stage.Count; s++)
            {
                int capacity = upgrades[u].Stage[s].Capacity;
                if (capacity < before)
                    Problem(section, $"{path}[{u}].Stage[{s}].Capacity", $"is {capacity}, lower than {before} before it");
                // Keeps the maximum, not the last value: from a start of 20, stages of 30, 25 and
                // 28 give two reports, as 25 and 28 are both below 30.
                before = Math.Max(before, capacity);
            }
        }
    }

    /// <summary>
    /// Looks at the first stage of the first upgrade alone; a list with no upgrade, or a first
    /// upgrade with no stage, passes.
    /// </summary>
    private void FirstAbove(string section, string path, IReadOnlyList<DataUpgrade> upgrades, string why)
    {
        if (upgrades.Count > 0 && upgrades[0].Stage.Count > 0 && upgrades[0].Stage[0].LevelUnlock < 1)
            Problem(section, $"{path}[0].Stage[0].LevelUnlock", $"must be 1 or more: {why}");
    }

    private void CheckTable()
    {
        // DefaultIfEmpty(0) keeps Max from throwing when the table has no stages; the starting
        // capacity then decides.
        int largest = Math.Max(c.DinnerTable.CapacityStart, c.DinnerTable.DataUpgrades.SelectMany(u => u.Stage).Select(s => s.Capacity).DefaultIfEmpty(0).Max());
        var looks = new List<(string Path, DataLook Look)> { ("Scene.DinnerTable.Look", c.Scene.DinnerTable.Look) };
        for (int u = 0; u < c.DinnerTable.DataUpgrades.Count; u++)
        {
            for (int s = 0; s < c.DinnerTable.DataUpgrades[u].Stage.Count; s++)
                looks.Add(($"DinnerTable.DataUpgrades[{u}].Stage[{s}].Prefab", c.DinnerTable.DataUpgrades[u].Stage[s].Prefab));
        }
        // A look used by several stages is checked once, under the first path that names it; the
        // scene's look was added first, so its path wins.
        foreach (var (path, look) in looks.DistinctBy(l => l.Look.Name))
        {
            string section = path.StartsWith("Scene", StringComparison.Ordinal) ? "Scene" : "DinnerTable";
            // Each look is measured against the largest capacity of all stages, not its own: with
            // a largest capacity of 8, a look with 6 slots is reported even if its stage holds
            // only 6 foods.
            if (look.FoodSlots < largest)
                Problem(section, path, $"look \"{look.Name}\" has {look.FoodSlots} food slots, fewer than the table's largest capacity {largest}: a food without a slot gives no energy");
            if (look.nodeMoves.Count < 4)
                Problem(section, path, $"look \"{look.Name}\" has {look.nodeMoves.Count} places to eat; the family of four needs 4");
        }
        var first = c.DinnerTable.DataUpgrades.Count > 0 ? c.DinnerTable.DataUpgrades[0] : null;
        if (first is null || first.TypeUse != ID_TYPE_UPGRADE.Building)
            Problem("DinnerTable", "DinnerTable.DataUpgrades[0]", "the table is cleaned first: its first upgrade is a Building upgrade");
        // Skip(1) leaves out the cleaning upgrade; with no upgrades at all, this problem is
        // reported as well as the one above.
        if (!c.DinnerTable.DataUpgrades.Skip(1).Any(u => u.TypeUse == ID_TYPE_UPGRADE.Capacity))
            Problem("DinnerTable", "DinnerTable.DataUpgrades", "after the cleaning the table is enlarged by a Capacity upgrade");
    }

    private void CheckFactories(string section, IReadOnlyList<(IReadOnlyList<DataUpgrade> Upgrades, int Recipes)> factories)
    {
        for (int i = 0; i < factories.Count; i++)
        {
            var (upgrades, recipes) = factories[i];
            string path = $"{section}.Data[{i}]";
            int building = upgrades.Count(u => u.TypeUse == ID_TYPE_UPGRADE.Building);
            // An empty list has a building count of 0, so the first test already holds and
            // upgrades[0] is not read.
            if (building != 1 || upgrades[0].TypeUse != ID_TYPE_UPGRADE.Building)
                Problem(section, path + ".DataUpgrades", "a factory has exactly one Building upgrade, its first: it is built before it works");
            // The Building upgrade is included in this count, so at least one more must follow it.
            if (upgrades.Count < 2)
                Problem(section, path + ".DataUpgrades", "a factory has later stages after it is built");
            if (recipes < 3)
                Problem(section, path, $"a factory needs 3 recipes or more, found {recipes}");
        }
    }
}
