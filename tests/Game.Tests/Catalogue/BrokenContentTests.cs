/*
 * Proves that CatalogueLoader reports mistakes in the content with the file and the path where
 * they sit. Each test takes a fresh copy of the shipped texts from ContentFiles, breaks it in
 * memory, loads it and looks through the problems of the result; the files on disk are only read.
 * The table of cases feeds a single theory, while the separate facts cover what a one-node edit
 * can't express, such as several mistakes together, a key written twice, a missing sprite or text
 * that does not parse. The helpers at the end make the edits on the parsed JSON.
 */
using System.Text.Json.Nodes;

namespace Tidehearth.Game.Tests.Catalogue;

/// <summary>Each case breaks the shipped content in one small way and expects the check to say so plainly.</summary>
public class BrokenContentTests
{
    /// <summary>
    /// These paths serve both as keys into the loaded texts and as the start of the expected
    /// messages, so they must match the names in CatalogueLoader.ContentFiles exactly.
    /// </summary>
    private const string Items = "content/catalogue/items.json";
    private const string Factories = "content/catalogue/factories.json";
    private const string Wilds = "content/catalogue/wilds.json";
    private const string Buildings = "content/catalogue/buildings.json";
    private const string Farming = "content/catalogue/farming.json";
    private const string Shop = "content/catalogue/shop.json";
    private const string Missions = "content/catalogue/missions.json";
    private const string Progress = "content/catalogue/progress.json";
    private const string Language = "content/catalogue/language.json";
    private const string Looks = "content/catalogue/looks.json";
    private const string Dinner = "content/catalogue/dinner.json";
    private const string Scene = "content/scene.json";

    /// <summary>
    /// Each entry gives the file to edit, the edit and the start of the expected problem. The
    /// problem may be reported in another file than the edited one: removing entry 19 of the
    /// experience table leaves indexes 0 to 18, and the complaint falls on the lighthouse stage in
    /// buildings.json that needs 19. Indexes in the edits and messages refer to the shipped
    /// content, so reordering that content means changing them here. In "energy not in whole hits"
    /// the wild has Energy 3, which hits of 2 can't divide.
    /// </summary>
    private static readonly Dictionary<string, (string File, Action<JsonNode> Edit, string Expected)> Cases = new()
    {
        ["unknown item"] = (Factories, j => Rename(j["FactoryItems"]!["Data"]![2]!["DataProducts"]![1]!["Metarial"]!, "Log", "Stoen"),
            "content/catalogue/factories.json: FactoryItems.Data[2].DataProducts[1].Metarial.Stoen: unknown item \"Stoen\""),
        ["unknown field"] = (Items, j => Rename(j["Storage"]!["Data"]![1]!, "CapacityStart", "Capactiy"), Items + ": Storage.Data[1].Capactiy: unknown field"),
        ["empty translation"] = (Language, j => j["Language"]!["Data"]![5]!["VNS"] = "", Language + ": Language.Data[5].VNS: is empty"),
        ["energy not in whole hits"] = (Wilds, j => j["Wilds"]!["Remments"]![2]!["EnergyOnePerHit"] = 2, Wilds + ": Wilds.Remments[2].Energy: must be a positive multiple of EnergyOnePerHit (2), found 3"),
        ["free item"] = (Items, j => j["Storage"]!["Data"]![0]!["Item"]![4]!["Purchase"] = 0, Items + ": Storage.Data[0].Item[4].Purchase: must be 1 or more"),
        ["seed harvest without its product"] = (Farming, j => j["Crops"]!["Data"]![0]!["DataSeeds"]![0]!["RewardedHavest"]!.AsObject().Remove("Roots"),
            Farming + ": Crops.Data[0].DataSeeds[0].RewardedHavest: the harvest must hold its product \"Roots\""),
        ["energy regained by two"] = (Progress, j => j["Progress"]!["NumberEnergyRecieve"] = 2, Progress + ": NumberEnergyRecieve: must be 1"),
        ["animals at one level"] = (Farming, j => j["Animal"]!["dataAnimalLevels"]![1]!["LevelAppear"] = 3, Farming + ": Animal.dataAnimalLevels[1].LevelAppear: must be above 3"),
        ["storage opening at the start"] = (Items, j => Stage(j["Storage"]!["Data"]![1]!["Upgrade"]!, 0, 0)["LevelUnlock"] = 0, Items + ": Storage.Data[1].Upgrade[0].Stage[0].LevelUnlock: must be 1 or more"),
        ["hut waiting for a level"] = (Buildings, j => Stage(j["Energy"]!["DataUpgrades"]!, 0, 0)["LevelUnlock"] = 1, Buildings + ": Energy.DataUpgrades[0].Stage[0].LevelUnlock: the hut's first stage must open at level index 0"),
        ["short experience table"] = (Progress, j => j["Progress"]!["MaxEXP_20Level"]!.AsArray().RemoveAt(19), Buildings + ": LightingHouse.DataUpgrades[1].Stage[2].LevelUnlock: level index 19 is not in the experience table (0 to 18)"),
        ["lighthouse with a capacity form"] = (Buildings, j => j["LightingHouse"]!["DataUpgrades"]![1]!["TypeUse"] = "Capacity", Buildings + ": LightingHouse.DataUpgrades[1].TypeUse: a lighthouse opens no dialog for Capacity"),
        ["storage shrinking"] = (Items, j => Stage(j["Storage"]!["Data"]![2]!["Upgrade"]!, 0, 1)["Capacity"] = 50, Items + ": Storage.Data[2].Upgrade[0].Stage[1].Capacity: is 50, lower than 60 before it"),
        ["factory improved before it is built"] = (Factories, j => Swap(j["FactoryItems"]!["Data"]![1]!["DataUpgrades"]!.AsArray()), Factories + ": FactoryItems.Data[1].DataUpgrades: a factory has exactly one Building upgrade, its first"),
        ["room with an acceleration"] = (Buildings, j => j["Rooms"]!["Data"]![0]!["DataUpgrades"]![0]!["TypeUse"] = "Acceleration", Buildings + ": Rooms.Data[0].DataUpgrades[0].TypeUse: a room opens no dialog for Acceleration"),
        ["table without slots"] = (Looks, j => Look(j, "buildings/dinner-table-2")["FoodSlots"] = 10, Dinner + ": DinnerTable.DataUpgrades[1].Stage[0].Prefab: look \"buildings/dinner-table-2\" has 10 food slots, fewer than the table's largest capacity 20"),
        ["hearth sold twice"] = (Shop, j => Products(j, 0).Add(Products(j, 0)[1]!.DeepClone()), Shop + ": Malls.Data: HEARTH is sold by 2 products; it needs exactly one"),
        ["haystack in the shop"] = (Shop, j => Products(j, 0)[0]!["TypeBuilding"] = "HAYSTACK", Shop + ": Malls.Data[0].products[0].TypeBuilding: the shop can only place"),
        ["hut look of another size"] = (Looks, j => Look(j, "buildings/hut-3")["Footprint"] = "building-2x2", Scene + ": Scene.TheHut: look \"buildings/hut-3\" has another footprint than \"buildings/hut-0\""),
        ["work spot under the weed"] = (Looks, j => j["Footprints"]!["wild-1x1"]!["nodeMoves"]![0]!["nodeX"] = 0, Wilds + ": Wilds.Remments[0].Prefab: look \"wilds/weed-1\" has a work spot at (0, 0) inside its own blocked cells"),
        ["walk rectangle too wide"] = (Looks, j => j["Footprints"]!["building-2x2"]!["spamSizeX"] = 3, Looks + ": Looks[\"buildings/storage-chest-0\"]: its walk-blocking rectangle must stay inside its footprint"),
        ["storage on the hut"] = (Scene, j => j["Scene"]!["StorageHouses"]![0]!["Cell"] = new JsonArray(48, 50), Scene + ": Scene.StorageHouses[0]: \"buildings/storage-chest-0\" at (48, 50) overlaps Scene.TheHut at cell (48, 50)"),
        ["camera off centre"] = (Scene, j => j["Scene"]!["Camera"]!["mocLeft"] = -20, Scene + ": Scene.Camera: the bounds must be symmetric about the origin"),
        ["rock on the road to the bridge"] = (Scene, j => Wild(j, "ROCK_1", 64, 46), "content/islands.json: grids[2]: junction (65, 47) of Lands cannot be reached"),
        ["weed walled in"] = (Scene, WalledWeed, Scene + ": Scene.Wilds[0]: no figure can reach this WEED_1 at (50, 43) once the wilds before it are cleared"),
        ["tutorial clearing the wrong stage"] = (Missions, j => Rename(j["Guide"]!["Steps"]![1]!["dataMissionDestroyRemmentWilds"]!, "TREE_BIG_1", "ROOT_TREE_BIG_1"),
            Missions + ": Guide.Steps[1]: must ask to clear exactly its target, one TREE_BIG_1"),
        ["hut asking more than the tutorial yields"] = (Buildings, j => Stage(j["Energy"]!["DataUpgrades"]!, 0, 0)["Request"]!["Log"] = 9,
            Missions + ": Guide.Steps[4]: the hut's first stage asks for 9 \"Log\", but the steps before it yield only 6"),
        ["level-up inside the tutorial"] = (Missions, j => j["Guide"]!["Steps"]![0]!["rewarded"]!["EXPERIENCE"] = 30, Missions + ": Guide.Steps[0]: the level would rise during the tutorial"),
        ["bricks before the furnace"] = (Factories, j => Stage(j["FactoryFoods"]!["Data"]![0]!["DataUpgrades"]!, 0, 0)["Request"]!["Brick"] = 2,
            Factories + ": FactoryFoods.Data[0].DataUpgrades[0].Stage[0].Request: asks for \"Brick\" at level index 1, but it can be had only from level index 7"),
        ["lighthouse eating the forest"] = (Buildings, j => Stage(j["LightingHouse"]!["DataUpgrades"]!, 1, 2)["Request"]!["Log"] = 500,
            Scene + ": Scene.Wilds: the islands yield"),
        ["main mission asking for logs"] = (Missions, j => j["Mission"]!["Data"]![5]!["dataMissionNeedItem"] = new JsonObject { ["Log"] = 5 },
            Missions + ": Mission.Data[5].dataMissionNeedItem: \"Log\" cannot be renewed"),
        ["main mission needing two items"] = (Missions, j => j["Mission"]!["Data"]![5]!["dataMissionNeedItem"]!["Stick"] = 5, Missions + ": Mission.Data[5].dataMissionNeedItem: a main NEED_ITEM mission holds one item"),
        ["repair with logs"] = (Buildings, j => Rename(j["Rooms"]!["Data"]![0]!["DataBroken"]!["RequestFixes"]!, "Stick", "Log"), Buildings + ": Rooms.Data[0].DataBroken.RequestFixes: \"Log\" cannot be renewed"),
        ["map mission at the start"] = (Missions, j => j["Maps"]!["Steps"]![0]!["LevelUnlock"] = 0, Missions + ": Maps.Steps[0].LevelUnlock: must be 1 or more"),
        ["items moved"] = (Items, j => Swap(j["Storage"]!["Data"]![0]!["Item"]!.AsArray()), Items + ": Storage.Data[0].Item[0]: is \"Wattle\" but ID_ITEM_CHEST puts String at this place"),
        ["factories out of order"] = (Factories, j => j["FactoryItems"]!["Data"]![0]!["Kind"] = "MILL", Factories + ": FactoryItems.Data[0]: entry 0 must be LOOM, found MILL"),
        ["repair count shown wrong"] = (Buildings, j => j["Rooms"]!["Data"]![1]!["DataBroken"]!["ReduceMaxEnergy"] = 5, Buildings + ": Rooms.Data[1].DataBroken.ReduceMaxEnergy: the repair dialog shows it as the number of parts to mend, so it must be 2"),
        ["reward too large"] = (Dinner, j => Stage(j["DinnerTable"]!["DataUpgrades"]!, 1, 0)["RewardedMission"]!["EXPERIENCE"] = 31, Dinner + ": DinnerTable.DataUpgrades[1].Stage[0].RewardedMission: EXPERIENCE: a reward amount is from 1 to 30, found 31"),
        ["dirty table skipped"] = (Dinner, j => j["DinnerTable"]!["DataUpgrades"]![0]!["TypeUse"] = "Capacity", Dinner + ": DinnerTable.DataUpgrades[0]: the table is cleaned first"),
        ["tutorial target unnamed"] = (Missions, j => j["Guide"]!["Steps"]![3]!["Target"] = "guide-boulder", Missions + ": Guide.Steps[3].Target: no wild of the scene is named \"guide-boulder\""),
    };

    /// <summary>
    /// Only the names are handed to the theory, and the test looks up the rest. A new entry in
    /// Cases thus becomes a test without further wiring.
    /// </summary>
    public static TheoryData<string> Names => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_broken_entry_is_reported_with_its_file_and_path(string name)
    {
        var (file, edit, expected) = Cases[name];
        // Texts reads the files again and builds a new dictionary on each call, so one case's
        // damage can't reach another.
        var files = ContentFiles.Texts();
        var json = JsonNode.Parse(files[file])!;
        // The edit changes the parsed tree in place; nothing reaches the loader until the tree is
        // written back as text below.
        edit(json);
        files[file] = json.ToJsonString();

        var result = CatalogueLoader.Load(files, null);

        // One edit can cause several problems, so any match will do. Comparing only the start lets
        // an entry leave out a tail that depends on totals, as "the islands yield" does. A failure
        // prints the full report, which shows the wording actually produced.
        Assert.True(result.Problems.Any(p => p.ToString().StartsWith(expected, StringComparison.Ordinal)), $"expected {expected}\nfound:\n{result.Report()}");
    }

    [Fact]
    public void Every_problem_is_reported_at_once()
    {
        var files = ContentFiles.Texts();
        // Both mistakes in the factories go into one tree that is written back once; parsing the
        // text again for the second would lose the first.
        var json = JsonNode.Parse(files[Factories])!;
        Rename(json["FactoryItems"]!["Data"]![2]!["DataProducts"]![1]!["Metarial"]!, "Log", "Stoen");
        json["FactoryItems"]!["Data"]![3]!["NumberMFT"] = 0;
        files[Factories] = json.ToJsonString();
        // This works on the raw text, so the quoted word must stand in the file exactly like this.
        // If it were absent, Replace would change nothing and the last assertion would fail.
        files[Language] = files[Language].Replace("\"Nộp\"", "\"\"", StringComparison.Ordinal);

        // Two mistakes in one file and one in another must all show up after a single load, so
        // neither a bad entry nor a bad file may end the checking early.
        var report = CatalogueLoader.Load(files, null).Report();

        Assert.Contains("unknown item \"Stoen\"", report, StringComparison.Ordinal);
        Assert.Contains("FactoryItems.Data[3].NumberMFT: must be 1 or more", report, StringComparison.Ordinal);
        Assert.Contains("Language.Data[0].VNS: is empty", report, StringComparison.Ordinal);
    }

    [Fact]
    public void A_material_written_twice_is_reported()
    {
        var files = ContentFiles.Texts();
        // Done on the text because a JsonObject holds a key only once and could not express the
        // duplicate. The pattern depends on the file's exact spacing.
        files[Factories] = files[Factories].Replace("\"Metarial\": {\"Cotton\": 2}", "\"Metarial\": {\"Cotton\": 2, \"Cotton\": 1}", StringComparison.Ordinal);

        var result = CatalogueLoader.Load(files, null);

        Assert.Contains(result.Problems, p => p.ToString() == "content/catalogue/factories.json: FactoryItems.Data[0].DataProducts[0].Metarial.Cotton: \"Cotton\" is listed twice");
    }

    [Fact]
    public void A_missing_sprite_is_named()
    {
        var files = ContentFiles.Texts();
        // Starts from the full set of sprites that the content names and takes one away, so
        // exactly one problem is expected. Any other problem in the shipped content would make
        // Assert.Single fail as well.
        var wanted = Wanted(files);
        wanted.Remove("wilds/rock-2");

        var result = CatalogueLoader.Load(files, wanted);

        var problem = Assert.Single(result.Problems);
        Assert.Equal(Looks, problem.File);
        Assert.Equal("missing sprite \"wilds/rock-2\"", problem.Message);
    }

    [Fact]
    public void Broken_json_names_its_file()
    {
        var files = ContentFiles.Texts();
        // Keeps the first 40 characters, which cuts the JSON off before its closing brackets.
        files[Shop] = files[Shop][..40];

        var result = CatalogueLoader.Load(files, null);

        // Only the start of the message is compared, leaving room for details after it.
        Assert.Contains(result.Problems, p => p.File == Shop && p.Message.StartsWith("not valid JSON", StringComparison.Ordinal));
    }

    /// <summary>Every sprite the shipped content names, found by loading it against no sprites at all.</summary>
    internal static HashSet<string> Wanted(Dictionary<string, string> files)
    {
        // With an empty set every lookup of a sprite fails, so the problems themselves list what
        // is wanted. Problems of other kinds are filtered out by their opening words.
        var problems = CatalogueLoader.Load(files, new HashSet<string>()).Problems;
        // Cuts the name out from between the quotes: missing sprite "wilds/rock-2" gives
        // wilds/rock-2. The slice drops just the last character, so the message must end with the
        // closing quote.
        var sprites = problems.Where(p => p.Message.StartsWith("missing sprite", StringComparison.Ordinal))
            .Select(p => p.Message["missing sprite \"".Length..^1]);
        // A rig is reported by its own name, not by a sprite, so one sprite name under it is made
        // up by adding /front/body. The cut runs to the last quote, which allows for words after
        // the name.
        var rigs = problems.Where(p => p.Message.StartsWith("no sprite of the rig", StringComparison.Ordinal))
            .Select(p => p.Message["no sprite of the rig \"".Length..p.Message.LastIndexOf('"')] + "/front/body");
        return sprites.Concat(rigs).ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>
    /// Gives a key another name and keeps its value and its place among the others: Log with 2
    /// becomes Stoen with 2. If the old key is absent the content stays the same, and the case then
    /// fails for want of its problem.
    /// </summary>
    private static void Rename(JsonNode node, string from, string to)
    {
        var obj = node.AsObject();
        // The pairs must be copied out before Clear, which empties the object they come from.
        var pairs = obj.ToList();
        obj.Clear();
        foreach (var (key, value) in pairs)
            obj[key == from ? to : key] = value?.DeepClone();
    }

    /// <summary>
    /// Exchanges the first two elements, so the array needs at least two. Clones are used because a
    /// JsonNode can have only one parent, and assigning a node that is still attached throws.
    /// </summary>
    private static void Swap(JsonArray array)
    {
        var first = array[0]!.DeepClone();
        array[0] = array[1]!.DeepClone();
        array[1] = first;
    }

    /// <summary>
    /// Stage(upgrades, 1, 2) is the third stage of the second upgrade. It returns the node inside
    /// the tree, not a copy, so assigning to its fields edits the content.
    /// </summary>
    private static JsonNode Stage(JsonNode upgrades, int upgrade, int stage) => upgrades[upgrade]!["Stage"]![stage]!;

    private static JsonArray Products(JsonNode shop, int tab) => shop["Malls"]!["Data"]![tab]!["products"]!.AsArray();

    /// <summary>
    /// Looks are found by name, so their order doesn't matter; a name that is not there makes First
    /// throw and the case fail.
    /// </summary>
    private static JsonNode Look(JsonNode looks, string name) => looks["Looks"]!.AsArray().First(l => (string?)l!["Name"] == name)!;

    /// <summary>
    /// Added at the end, so the wilds already in the scene keep the indexes that messages refer to.
    /// </summary>
    private static void Wild(JsonNode scene, string kind, int x, int z) =>
        scene["Scene"]!["Wilds"]!.AsArray().Add(new JsonObject { ["Kind"] = kind, ["Cell"] = new JsonArray(x, z) });

    /// <summary>
    /// Encloses a weed at (50, 43) with four others on its west, east, south and north cells by x
    /// and z, leaving no neighbouring cell along either axis to work from.
    /// </summary>
    private static void WalledWeed(JsonNode scene)
    {
        var wilds = scene["Scene"]!["Wilds"]!.AsArray();
        // Goes to the front so that it is Scene.Wilds[0], as the expected message says, and has no
        // wilds before it to clear. The four around it come last and are therefore still standing
        // when its turn comes.
        wilds.Insert(0, new JsonObject { ["Kind"] = "WEED_1", ["Cell"] = new JsonArray(50, 43) });
        foreach (var (x, z) in new[] { (49, 43), (51, 43), (50, 42), (50, 44) })
            Wild(scene, "WEED_1", x, z);
    }
}
