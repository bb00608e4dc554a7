/*
 * Turns a look into cells and checks that the looks of one thing agree with each other. Footprint
 * gives the ground it covers, Walk the part that blocks walking and Spots the cells to work from;
 * the layout check uses the first and last of these with real scene cells. CheckLooks first tests
 * each look alone, then goes through the sections, calling WorkSpots for looks that need a place
 * to work and SharedLooks for buildings whose look changes with upgrades.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Footprints, walk rectangles and work spots of the looks.</summary>
internal sealed partial class ContentCheck
{
    /// <summary>
    /// The given cell is the corner with the lowest x and z. A 2 by 3 look at (4, 7) covers x 4 to
    /// 5 and z 7 to 9. A size of 0 yields no cells, so the layout tests find nothing to report for
    /// it; CheckLooks reports such a size itself.
    /// </summary>
    private static IEnumerable<SceneCell> Footprint(DataLook look, SceneCell at)
    {
        for (int i = 0; i < look.sizeX; i++)
        {
            for (int j = 0; j < look.sizeZ; j++)
                yield return new SceneCell(at.X + i, at.Z + j);
        }
    }

    /// <summary>
    /// The rectangle is offset from the look's corner by spamNodeX and spamNodeZ; a size of 0
    /// either way means that nothing is blocked.
    /// </summary>
    private static IEnumerable<SceneCell> Walk(DataLook look, SceneCell at)
    {
        for (int i = 0; i < look.spamSizeX; i++)
        {
            for (int j = 0; j < look.spamSizeZ; j++)
                yield return new SceneCell(at.X + look.spamNodeX + i, at.Z + look.spamNodeZ + j);
        }
    }

    private static IEnumerable<SceneCell> Spots(DataLook look, SceneCell at) =>
        look.nodeMoves.Select(m => new SceneCell(at.X + m.nodeX, at.Z + m.nodeZ));

    /// <summary>
    /// Compares the blocked rectangle as well as the size, but not the work spots, which may differ
    /// between looks.
    /// </summary>
    private static bool SameFootprint(DataLook a, DataLook b) =>
        a.sizeX == b.sizeX && a.sizeZ == b.sizeZ && a.spamNodeX == b.spamNodeX && a.spamNodeZ == b.spamNodeZ
        && a.spamSizeX == b.spamSizeX && a.spamSizeZ == b.spamSizeZ;

    private void CheckLooks()
    {
        foreach (var look in c.Looks.Values)
        {
            string path = $"Looks[\"{look.Name}\"]";
            if (look.sizeX < 1 || look.sizeZ < 1)
                Problem("Looks", path, "a footprint is 1 cell or more each way");
            // With a footprint 3 wide and an offset of 1, a blocked width of 2 ends at 3 and
            // passes, while 3 ends at 4 and is reported. Zero sizes are allowed.
            if (look.spamSizeX < 0 || look.spamSizeZ < 0 || look.spamNodeX < 0 || look.spamNodeZ < 0
                || look.spamNodeX + look.spamSizeX > look.sizeX || look.spamNodeZ + look.spamSizeZ > look.sizeZ)
                Problem("Looks", path, "its walk-blocking rectangle must stay inside its footprint");
        }
        for (int i = 0; i < c.Wilds.Remments.Count; i++)
            WorkSpots("Wilds", $"Wilds.Remments[{i}].Prefab", c.Wilds.Remments[i].Prefab);
        for (int k = 0; k < c.Crops.Data.Count; k++)
            WorkSpots("Crops", $"Crops.Data[{k}].FieldPrefab", c.Crops.Data[k].FieldPrefab);
        for (int i = 0; i < c.Rooms.Data.Count; i++)
        {
            var room = c.Rooms.Data[i];
            WorkSpots("Rooms", $"Rooms.Data[{i}].RoomFirst", room.RoomFirst);
            WorkSpots("Rooms", $"Rooms.Data[{i}].RoomBroken", room.RoomBroken);
            // The first look is the yardstick; the broken look and each upgrade stage are measured
            // against it.
            SharedLooks("Rooms", $"Rooms.Data[{i}]", room.RoomFirst, [room.RoomBroken, .. Looks(room.DataUpgrades)]);
        }
        WorkSpots("Scene", "Scene.DinnerTable.Look", c.Scene.DinnerTable.Look);
        SharedLooks("Scene", "Scene.TheHut", c.Scene.TheHut.Look, Looks(c.Energy.DataUpgrades));
        SharedLooks("Scene", "Scene.DinnerTable", c.Scene.DinnerTable.Look, Looks(c.DinnerTable.DataUpgrades));
        // Storage data and storage houses are paired by index. The smaller count bounds the loop,
        // so an entry without a partner is skipped here.
        for (int i = 0; i < Math.Min(c.Storage.Data.Count, c.Scene.StorageHouses.Count); i++)
            SharedLooks("Scene", $"Scene.StorageHouses[{i}]", c.Scene.StorageHouses[i].Look, Looks(c.Storage.Data[i].Upgrade));
        SharedLooks("LightingHouse", "LightingHouse", c.LightingHouse.LightingHouseFirst, Looks(c.LightingHouse.DataUpgrades));
        for (int i = 0; i < c.FactoryFoods.Data.Count; i++)
            SharedLooks("FactoryFoods", $"FactoryFoods.Data[{i}]", c.FactoryFoods.Data[i].FactoryFirst, Looks(c.FactoryFoods.Data[i].DataUpgrades));
        for (int i = 0; i < c.FactoryItems.Data.Count; i++)
            SharedLooks("FactoryItems", $"FactoryItems.Data[{i}]", c.FactoryItems.Data[i].FactoryFirst, Looks(c.FactoryItems.Data[i].DataUpgrades));
        for (int w = 0; w < c.Wilds.Wilds.Count; w++)
        {
            var stages = c.Wilds.Wilds[w].Remments;
            // Without a usable first stage there is nothing to measure the later ones against.
            if (stages.Count == 0 || (int)stages[0] >= c.Wilds.Remments.Count)
                continue;
            var first = c.Wilds.Remments[(int)stages[0]].Prefab;
            for (int s = 1; s < stages.Count; s++)
            {
                var look = c.Wilds.Remments[(int)stages[s]].Prefab;
                // The layout check reserves ground for stage 0 only, so a later stage that grew
                // could cover cells nobody tested. Shrinking is fine: from 2 by 2 to 1 by 2
                // passes, to 3 by 1 does not.
                if (look.sizeX > first.sizeX || look.sizeZ > first.sizeZ)
                    Problem("Wilds", $"Wilds.Wilds[{w}].Remments[{s}]", $"stage {stages[s]} is larger than the first stage {stages[0]}: a later stage must fit within the first");
            }
        }
    }

    private static List<DataLook> Looks(IReadOnlyList<DataUpgrade> upgrades) => upgrades.SelectMany(u => u.Stage).Select(s => s.Prefab).ToList();

    private void SharedLooks(string section, string path, DataLook first, IReadOnlyList<DataLook> others)
    {
        // Stages often reuse a look, so looks are compared once by name to avoid repeating the
        // same message.
        foreach (var look in others.DistinctBy(l => l.Name))
        {
            if (!SameFootprint(first, look))
                Problem(section, path, $"look \"{look.Name}\" has another footprint than \"{first.Name}\": all looks of a building share one");
        }
    }

    private void WorkSpots(string section, string path, DataLook look)
    {
        if (look.nodeMoves.Count == 0)
        {
            Problem(section, path, $"look \"{look.Name}\" has no work spot");
            return;
        }
        // The default cell is (0, 0), so blocked cells and spots are compared in the look's own
        // coordinates, wherever it stands. With cells (0, 0) to (1, 1) blocked, a spot at (1, 1)
        // is reported and one at (2, 1) passes.
        var walk = Walk(look, default).ToHashSet();
        foreach (var spot in Spots(look, default))
        {
            if (walk.Contains(spot))
                Problem(section, path, $"look \"{look.Name}\" has a work spot at ({spot.X}, {spot.Z}) inside its own blocked cells");
        }
    }
}
