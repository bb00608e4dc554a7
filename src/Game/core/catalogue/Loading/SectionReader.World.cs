/*
 * Reads the island grids, the table of looks and the scene that places buildings, figures and
 * wilds. ReadLooks joins each look to a named footprint and stores it in the shared context, so it
 * has to run before anything that refers to a look, the scene included. ReadScene likewise records
 * the wilds' names in the context, each with its list position. Bad content is mostly reported as
 * a problem and replaced by a default, so one pass can report several mistakes.
 */
using System.Text.Json;

namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Readers of the island layout, the looks and the scene.</summary>
internal sealed partial class SectionReader
{
    private PathGridMaps ReadIslands()
    {
        // Both sections are requested before either is tested; if one is missing, the result is an
        // empty layout.
        var map = Section("map");
        var grids = Section("grids", JsonValueKind.Array);
        if (map is null || grids is null)
            return new PathGridMaps();
        // A value that isn't a number counts as 0 and keeps its place, so the test below concerns
        // only the length.
        var origin = map.Values("origin", (e, _) => e.ValueKind == JsonValueKind.Number ? e.GetSingle() : 0f);
        if (origin.Count != 2)
            map.Problem("origin", "expected two numbers");
        // The grid list starts empty and is filled in by the copy made at the end, once all grids
        // have been read.
        var layout = new PathGridMaps(map.Int("spanX"), map.Int("spanZ"),
            origin.Count == 2 ? new System.Numerics.Vector2(origin[0], origin[1]) : System.Numerics.Vector2.Zero, []);
        map.Done();
        var list = new List<GridLayout>();
        int i = 0;
        foreach (var entry in grids.Element.EnumerateArray())
        {
            var g = new Obj(entry, grids.File, $"grids[{i}]", context);
            var grid = new GridLayout(g.Enum<ID_GRID>("id"), g.Int("cellX"), g.Int("cellZ"), g.Int("spanX"), g.Int("spanZ"),
                g.Bool("unlocked", false), OptionalCell(g, "yourSelf"), OptionalCell(g, "isConnect"));
            g.Done();
            // The position in the list must equal the enum value: the third grid, i = 2, needs the
            // id whose value is 2. A misplaced grid is still added, so the positions of later ones
            // don't shift.
            if ((int)grid.id != i)
                g.Problem("id", $"grid {i} must be {(ID_GRID)i}: grids follow the order of ID_GRID");
            list.Add(grid);
            i++;
        }
        if (list.Count != Enum.GetValues<ID_GRID>().Length)
            grids.Problem($"expected {Enum.GetValues<ID_GRID>().Length} grids, found {list.Count}");
        return layout with { Grids = list };
    }

    /// <summary>
    /// Null means the field is absent; a field that is present but malformed gives a default cell
    /// instead.
    /// </summary>
    private static SceneCell? OptionalCell(Obj o, string field) => o.Has(field) ? Cell(o, field) : (SceneCell?)null;

    private static SceneCell Cell(Obj o, string field)
    {
        // int.MinValue marks a number that isn't a 32-bit integer, so [3, 4.5] becomes 3 and the
        // marker and is rejected below. The marker itself can't be used as a coordinate.
        var numbers = o.Values(field, (e, _) => e.TryGetInt32(out int n) ? n : int.MinValue);
        if (numbers.Count != 2 || numbers.Contains(int.MinValue))
        {
            o.Problem(field, "expected a cell, two whole numbers [x, z]");
            return default;
        }
        return new SceneCell(numbers[0], numbers[1]);
    }

    private void ReadLooks()
    {
        // Footprints are only needed while looks are read, so they stay local and aren't put in
        // the context.
        var footprints = new Dictionary<string, DataLook>(StringComparer.Ordinal);
        if (Section("Footprints") is { } f)
        {
            foreach (var property in f.Element.EnumerateObject())
            {
                // Names with a leading underscore are skipped, so they can't be used as
                // footprints.
                if (property.Name.StartsWith('_'))
                    continue;
                var o = new Obj(property.Value, f.File, $"Footprints.{property.Name}", context);
                if (property.Value.ValueKind != JsonValueKind.Object)
                {
                    o.Problem("expected an object");
                    continue;
                }
                int sizeX = o.Int("sizeX");
                int sizeZ = o.Int("sizeZ");
                // The spam area defaults to the whole footprint: with sizeX 3 and sizeZ 2 and no
                // spam fields, it starts at node 0, 0 and measures 3 by 2. That is why the sizes
                // are read first.
                footprints[property.Name] = new DataLook
                {
                    sizeX = sizeX,
                    sizeZ = sizeZ,
                    spamNodeX = o.Int("spamNodeX", 0),
                    spamNodeZ = o.Int("spamNodeZ", 0),
                    spamSizeX = o.Int("spamSizeX", sizeX),
                    spamSizeZ = o.Int("spamSizeZ", sizeZ),
                    nodeMoves = o.List("nodeMoves", m => new DataNodeMove
                    {
                        direction = m.Enum<Direction>("direction"),
                        nodeX = m.Int("nodeX"),
                        nodeZ = m.Int("nodeZ"),
                    }),
                };
                o.Done();
            }
        }
        if (Section("Looks", JsonValueKind.Array) is not { } looks)
            return;
        var list = looks.Element.EnumerateArray().ToList();
        for (int i = 0; i < list.Count; i++)
        {
            var o = new Obj(list[i], looks.File, $"Looks[{i}]", context);
            string name = o.Text("Name");
            string footprint = o.Text("Footprint");
            var look = footprints.GetValueOrDefault(footprint);
            // An unknown footprint is reported, but the look is still built on an empty DataLook,
            // so its other fields are checked too.
            if (look is null && footprint.Length > 0)
                o.Problem("Footprint", $"unknown footprint \"{footprint}\"");
            string rig = o.Text("Rig", "");
            // The check is skipped when no sprite list is available. The added slash makes the
            // match cover a whole folder name: rig "hen" accepts "hen/walk" but not
            // "henhouse/walk".
            if (rig.Length > 0 && context.Sprites is { } sprites && !sprites.Any(n => n.StartsWith(rig + "/", StringComparison.Ordinal)))
                o.Problem("Rig", $"no sprite of the rig \"{rig}\" exists");
            // Several looks may share a footprint, so the with expression makes a copy and leaves
            // the shared one unchanged. A look with a rig may omit its sprite; one without a rig
            // uses its own name as the default.
            look = (look ?? new DataLook()) with
            {
                Name = name,
                Rig = rig,
                Sprite = rig.Length > 0 ? o.Text("Sprite", "") : o.Sprite("Sprite", name),
                Overlays = o.Values("Overlays", (e, path) =>
                {
                    string sprite = e.ValueKind == JsonValueKind.String ? e.GetString() ?? "" : "";
                    o.CheckSprite(sprite, path);
                    return sprite;
                }),
                FoodSlots = o.Int("FoodSlots", 0),
            };
            o.Done();
            // TryAdd keeps the first look of a given name, and a later duplicate is reported and
            // dropped.
            if (name.Length > 0 && !context.Looks.TryAdd(name, look))
                o.Problem("Name", $"look \"{name}\" is listed twice");
        }
    }

    private DataScene ReadScene(Obj o)
    {
        var wilds = o.List("Wilds", w => new SceneWild
        {
            idWild = w.Enum<ID_WILD>("Kind"),
            Name = w.Text("Name", ""),
            Cell = Cell(w, "Cell"),
        }, required: true);
        // Maps each name to the wild's position in the list. Unnamed wilds are skipped, and with a
        // duplicate the first position stays.
        for (int i = 0; i < wilds.Count; i++)
        {
            if (wilds[i].Name.Length > 0 && !context.WildNames.TryAdd(wilds[i].Name, i))
                context.Problem(o.File, $"Scene.Wilds[{i}].Name", $"another wild is already named \"{wilds[i].Name}\"");
        }
        var camera = o.Child("Camera");
        // StorageHouses is read with the same FOOD_PROCESS argument as the storages in
        // ReadStorages, which looks up each storage's house by enum value; the two must stay in
        // step.
        var scene = new DataScene
        {
            Camera = camera is null ? new DataCamera() : new DataCamera
            {
                minZoom = camera.Float("minZoom"),
                maxZoom = camera.Float("maxZoom"),
                mocUp = camera.Float("mocUp"),
                mocDown = camera.Float("mocDown"),
                mocLeft = camera.Float("mocLeft"),
                mocRight = camera.Float("mocRight"),
            },
            TheHut = PlacementChild(o, "TheHut"),
            StorageHouses = SharedReaders.ByKind<ScenePlacement, ID_STORAGE>(o, "StorageHouses", "Kind", Placement, (int)ID_STORAGE.FOOD_PROCESS),
            DinnerTable = PlacementChild(o, "DinnerTable"),
            Blocks = o.List("Blocks", Placement),
            Figures = SharedReaders.ByKind<SceneCell, ID_FIGURE>(o, "Figures", "Kind", f => Cell(f, "Cell")),
            Wilds = wilds,
        };
        camera?.Done();
        return scene;
    }

    /// <summary>
    /// Leaves closing the object to its caller, since it also serves as the reader for list
    /// entries.
    /// </summary>
    private static ScenePlacement Placement(Obj o) => new() { Look = o.Look("Look"), Cell = Cell(o, "Cell") };

    /// <summary>
    /// A missing child gives an empty placement rather than null. A child that is present is closed
    /// here, after its look and cell have been read.
    /// </summary>
    private static ScenePlacement PlacementChild(Obj parent, string field)
    {
        if (parent.Child(field) is not { } o)
            return new ScenePlacement();
        var placement = Placement(o);
        o.Done();
        return placement;
    }
}
