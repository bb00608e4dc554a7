/*
 * Builds one GameCatalogue from the named sections of the content. Read drives the work: looks and
 * item names are prepared first, then Section looks up each section, a reader method turns it into
 * a record, and Done closes it. Malls, which needs the catalogue itself, and the sections that
 * fill the catalogue's own fields are added last through with-copies. Problems go to the shared
 * ReadContext and a fallback value takes the place of the bad one, so one run can report several;
 * a missing or wrongly shaped section also sets Broken.
 */
using System.Text.Json;

namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Reads the sections of the content into the catalogue's records, resolving names to ids.</summary>
internal sealed partial class SectionReader
{
    private readonly Dictionary<string, Obj> sections;
    private readonly ReadContext context;

    public SectionReader(Dictionary<string, Obj> sections, ReadContext context)
    {
        this.sections = sections;
        this.context = context;
    }

    /// <summary>The sections this reader knows.</summary>
    public HashSet<string> Known { get; } = new(StringComparer.Ordinal);

    /// <summary>A section the checks rely on is missing.</summary>
    public bool Broken { get; private set; }

    /// <summary>
    /// Null means the problem is already reported and Broken is set, so callers only have to skip
    /// the section. The name enters Known before the lookup, so a section of the wrong kind still
    /// counts as known.
    /// </summary>
    private Obj? Section(string name, JsonValueKind kind = JsonValueKind.Object)
    {
        Known.Add(name);
        if (sections.TryGetValue(name, out var obj))
        {
            if (obj.Element.ValueKind == kind)
                return obj;
            context.Problem(obj.File, name, $"expected {(kind == JsonValueKind.Object ? "an object" : "a list")}, found {Obj.Shown(obj.Element)}");
        }
        else
        {
            context.Problem("content", name, "section is missing");
        }
        Broken = true;
        return null;
    }

    /// <summary>
    /// A null section yields an empty record instead of stopping, so the sections after it are
    /// still read and checked. Done has to follow the read, once the fields have been asked for.
    /// </summary>
    private static T Read<T>(Obj? section, Func<Obj, T> read) where T : new()
    {
        if (section is null)
            return new T();
        var value = read(section);
        section.Done();
        return value;
    }

    /// <summary>
    /// Scene comes before Storage, DinnerTable and Energy because their readers take it as an
    /// argument; keep that order when adding a section.
    /// </summary>
    public GameCatalogue Read()
    {
        var islands = ReadIslands();
        ReadLooks();
        RegisterItems();
        var scene = Read(Section("Scene"), ReadScene);
        var storage = Read(Section("Storage"), o => ReadStorages(o, scene));
        var dinner = Read(Section("DinnerTable"), o => ReadDinnerTable(o, scene));
        var foods = Read(Section("FactoryFoods"), ReadFactoryFoods);
        var items = Read(Section("FactoryItems"), ReadFactoryItems);
        var wilds = Read(Section("Wilds"), ReadWilds);
        var energy = Read(Section("Energy"), o => ReadEnergy(o, scene));
        var rooms = Read(Section("Rooms"), ReadRooms);
        var lighthouse = Read(Section("LightingHouse"), ReadLightingHouse);
        var haystack = Read(Section("HayStack"), ReadHayStack);
        var crops = Read(Section("Crops"), ReadCrops);
        var animals = Read(Section("Animal"), ReadAnimals);
        var decorate = Read(Section("Decorate"), ReadDecorate);
        var mission = Read(Section("Mission"), o => new DataMissions { Data = o.List("Data", SharedReaders.MainMission, required: true) });
        // These three have no record of their own: their values go into fields of the catalogue,
        // so they are only looked up here and read once it exists. Null leaves those fields at
        // their defaults.
        var progress = Section("Progress");
        var guide = Section("Guide");
        var maps = Section("Maps");
        var language = Read(Section("Language"), o => new DataLanguage
        {
            Data = SharedReaders.ByKind<Translate, ID_VOCABULARY>(o, "Data", "Row", t => new Translate { ENG = t.Text("ENG"), VNS = t.Text("VNS"), INS = t.Text("INS") }),
        });
        var inGames = Read(Section("InGames"), ReadInGames);
        // Looks and ItemsByName are copies of the context's tables as they stand here; a name
        // registered later does not reach them.
        var catalogue = new GameCatalogue
        {
            InGames = inGames,
            Storage = storage,
            Crops = crops,
            DinnerTable = dinner,
            Rooms = rooms,
            FactoryItems = items,
            FactoryFoods = foods,
            Wilds = wilds,
            Energy = energy,
            Mission = mission,
            Animal = animals,
            Decorate = decorate,
            LightingHouse = lighthouse,
            HayStack = haystack,
            Language = language,
            Looks = new Dictionary<string, DataLook>(context.Looks, StringComparer.Ordinal),
            Scene = scene,
            Islands = islands,
            ItemsByName = new Dictionary<string, (ID_STORAGE, int)>(context.Items, StringComparer.Ordinal),
        };
        // ReadMalls needs the other sections, so it receives the catalogue built above, in which
        // Malls is not yet set; the with-copy then replaces it.
        catalogue = catalogue with { Malls = Read(Section("Malls"), o => ReadMalls(o, catalogue)) };
        if (progress is not null)
        {
            catalogue = catalogue with
            {
                MaxEXP_20Level = progress.Values("MaxEXP_20Level", (e, path) =>
                {
                    // A number that does not fit an int, such as 2.5, is reported and gives 0.
                    if (e.TryGetInt32(out int n))
                        return n;
                    context.Problem(progress.File, path, $"expected a whole number, found {Obj.Shown(e)}");
                    return 0;
                }),
                TimeDefault = progress.Int("TimeDefault"),
                NumberEnergyRecieve = progress.Int("NumberEnergyRecieve"),
            };
            progress.Done();
        }
        if (guide is not null)
        {
            // Each step is read once as a tuple and then split into three parallel lists, so index
            // i means the same step in all of them. Filtering one list alone would pair missions
            // with the wrong icons or targets.
            var steps = guide.List("Steps", s => (mission: SharedReaders.MissionNormal(s, hasLevel: false), icon: s.Sprite("Icon"), target: GuideTargetOf(s)), required: true);
            catalogue = catalogue with
            {
                dataGuideMissions = steps.Select(s => s.mission).ToList(),
                sprIconGuide = steps.Select(s => s.icon).ToList(),
                TargetGuide = steps.Select(s => s.target).ToList(),
            };
            guide.Done();
        }
        if (maps is not null)
        {
            // Parallel lists again: MapsLockWalkable[i] is the grid of dataMissionMaps[i]. Unlike
            // the guide's steps, these are read with hasLevel set.
            var steps = maps.List("Steps", s => (mission: SharedReaders.MissionNormal(s, hasLevel: true), grid: s.Enum<ID_GRID>("Grid")), required: true);
            catalogue = catalogue with
            {
                dataMissionMaps = steps.Select(s => s.mission).ToList(),
                MapsLockWalkable = steps.Select(s => s.grid).ToList(),
            };
            maps.Done();
        }
        return catalogue;
    }

    /// <summary>
    /// "hut" is tested before the wild names, so a wild of that name could not be targeted. An
    /// empty target gives Wild(-1) silently; an unknown name gives the same value but is reported.
    /// </summary>
    private GuideTarget GuideTargetOf(Obj s)
    {
        string target = s.Text("Target");
        if (target == "hut")
            return GuideTarget.Hut;
        if (context.WildNames.TryGetValue(target, out int serial))
            return GuideTarget.Wild(serial);
        if (target.Length > 0)
            s.Problem("Target", $"no wild of the scene is named \"{target}\" (write \"hut\" or the Name of a wild in content/scene.json)");
        return GuideTarget.Wild(-1);
    }

    /// <summary>Item names first, so that every other section can refer to them.</summary>
    private void RegisterItems()
    {
        // Looks at the raw JSON and passes over a missing or misshapen section in silence, because
        // Read asks for the same sections through Section, which reports them.
        if (sections.TryGetValue("Storage", out var storage) && storage.Element.ValueKind == JsonValueKind.Object
            && storage.Element.TryGetProperty("Data", out var data) && data.ValueKind == JsonValueKind.Array)
        {
            int s = 0;
            foreach (var entry in data.EnumerateArray())
            {
                // The position in Data is the storage id, so s also advances past entries that are
                // skipped. Positions from FOOD_PROCESS on are not registered here; the names for
                // that storage come from DinnerTable.DataProducts below.
                if (s < (int)ID_STORAGE.FOOD_PROCESS && entry.ValueKind == JsonValueKind.Object
                    && entry.TryGetProperty("Item", out var list) && list.ValueKind == JsonValueKind.Array)
                    RegisterNames(storage.File, $"Storage.Data[{s}].Item", list, (ID_STORAGE)s);
                s++;
            }
        }
        if (sections.TryGetValue("DinnerTable", out var table) && table.Element.ValueKind == JsonValueKind.Object
            && table.Element.TryGetProperty("DataProducts", out var foods) && foods.ValueKind == JsonValueKind.Array)
            RegisterNames(table.File, "DinnerTable.DataProducts", foods, ID_STORAGE.FOOD_PROCESS);
    }

    /// <summary>
    /// An item's id is its position in the list, so entries without a usable name still use up a
    /// number: the third entry of Storage.Data[1].Item is stored as ((ID_STORAGE)1, 2). When a name
    /// occurs twice, the first entry keeps it.
    /// </summary>
    private void RegisterNames(string file, string path, JsonElement list, ID_STORAGE storage)
    {
        int i = 0;
        foreach (var entry in list.EnumerateArray())
        {
            if (entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty("NameENG", out var name) && name.ValueKind == JsonValueKind.String)
            {
                string text = name.GetString() ?? "";
                // Rewards try a name as a property before they try it as an item, so an item
                // sharing a property's name could never be given as a reward.
                if (Catalogue.Names.TryParse(text, out ID_PROPERTY _))
                    context.Problem(file, $"{path}[{i}].NameENG", $"\"{text}\" names a property; an item needs another name");
                else if (!context.Items.TryAdd(text, (storage, i)))
                    context.Problem(file, $"{path}[{i}].NameENG", $"item name \"{text}\" is used twice");
            }
            i++;
        }
    }

    /// <summary>The folder of a storage's item icons.</summary>
    public static string IconFolder(ID_STORAGE storage) => storage switch
    {
        ID_STORAGE.CHEST => "chest",
        ID_STORAGE.STONE => "stone",
        ID_STORAGE.WOOD => "wood",
        ID_STORAGE.FOOD => "food",
        ID_STORAGE.CURIOSITIES => "curiosities",
        _ => "cooked",
    };

    /// <summary>A name in lower case with hyphens, as sprite names are written.</summary>
    public static string Slug(string name)
    {
        // Each run of other characters becomes one hyphen, with none at either end: "Goat's
        // Milk!" becomes "goat-s-milk". The Count test prevents a leading hyphen, and a name
        // without letters or digits gives an empty string.
        var chars = new List<char>();
        foreach (char c in name.Trim().ToLowerInvariant())
        {
            if (char.IsLetterOrDigit(c))
                chars.Add(c);
            else if (chars.Count > 0 && chars[^1] != '-')
                chars.Add('-');
        }
        return new string(chars.ToArray()).TrimEnd('-');
    }
}
