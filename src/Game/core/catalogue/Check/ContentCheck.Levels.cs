/*
 * Compares the level indexes named across the catalogue with the experience table. NamedLevels
 * walks the sections and yields each level with the section and path to blame; CheckLevels tests
 * the range and notes which levels open something, then looks for gaps. A last pass compares each
 * room's stages with the level at which the room is sold.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>The levels: the experience table covers them, and each one opens something.</summary>
internal sealed partial class ContentCheck
{
    /// <summary>
    /// A new kind of data with an unlock level must be yielded here too, or its range goes
    /// unchecked and its level may be reported as opening nothing.
    /// </summary>
    private IEnumerable<(string Section, string Path, int Level)> NamedLevels()
    {
        foreach (var (section, path, _, stage) in Stages())
            yield return (section, path + ".LevelUnlock", stage.LevelUnlock);
        for (int s = 0; s < c.Storage.Data.Count; s++)
        {
            for (int i = 0; i < c.Storage.Data[s].Item.Count; i++)
                yield return ("Storage", $"Storage.Data[{s}].Item[{i}].LevelUnlock", c.Storage.Data[s].Item[i].LevelUnlock);
        }
        for (int i = 0; i < c.DinnerTable.DataProducts.Count; i++)
            yield return ("DinnerTable", $"DinnerTable.DataProducts[{i}].LevelUnlock", c.DinnerTable.DataProducts[i].LevelUnlock);
        foreach (var (path, p) in Buildings())
        {
            for (int s = 0; s < p.DataUnlockBuildings.Count; s++)
                yield return ("Malls", $"{path}.DataUnlockBuildings[{s}].LevelUnlock", p.DataUnlockBuildings[s].LevelUnlock);
        }
        for (int i = 0; i < c.Animal.dataAnimalLevels.Count; i++)
            yield return ("Animal", $"Animal.dataAnimalLevels[{i}].LevelAppear", c.Animal.dataAnimalLevels[i].LevelAppear);
        for (int i = 0; i < c.dataMissionMaps.Count; i++)
            yield return ("Maps", $"Maps.Steps[{i}].LevelUnlock", c.dataMissionMaps[i].LevelUnlock);
    }

    private void CheckLevels()
    {
        // Levels are zero-based indexes: a table of 20 entries allows 0 to 19, and index 19 is
        // shown to the reader as level 20.
        int levels = c.MaxEXP_20Level.Count;
        var opens = new HashSet<int>();
        foreach (var (section, path, level) in NamedLevels())
        {
            if (level < 0 || level >= levels)
                Problem(section, path, $"level index {level} is not in the experience table (0 to {levels - 1})");
            opens.Add(level);
        }
        // Starts at 1 because index 0 is the starting level, which needs no unlock.
        for (int level = 1; level < levels; level++)
        {
            if (!opens.Contains(level))
                Problem("Progress", "MaxEXP_20Level", $"level {level + 1} (index {level}) opens nothing");
        }
        for (int i = 0; i < c.Rooms.Data.Count; i++)
        {
            // A room without a sale level counts as sold at index 0, so any of its stages above 0
            // is reported.
            int sale = SaleLevel(ID_TYPE_BUILDING.ROOM, i) ?? 0;
            // Stages are numbered through all upgrades of the room: after an upgrade with 2
            // stages, the next upgrade's first stage is reported as stage 2.
            var stages = c.Rooms.Data[i].DataUpgrades.SelectMany(u => u.Stage).ToList();
            for (int s = 0; s < stages.Count; s++)
            {
                if (stages[s].LevelUnlock > sale)
                    Problem("Rooms", $"Rooms.Data[{i}].DataUpgrades", $"stage {s} opens at level index {stages[s].LevelUnlock}, after the room is sold at {sale}: a room's stages open only when it is bought or a stage is done, never at a level-up");
            }
        }
    }
}
