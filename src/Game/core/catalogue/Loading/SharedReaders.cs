/*
 * Turns the JSON shapes that several sections have in common into records, keeping no state
 * between calls. Piles and Bonus both resolve names through Entry, Upgrades builds its stages from
 * Requests and Rewarded, and MissionNormal extends what MainMission reads. Item names are resolved
 * through the Obj, so they must be registered before these readers run. A name that does not
 * resolve is left out of the result, and reading goes on with the next one.
 */
using System.Text.Json;

namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Readers of the records that many sections share: rewards, material lists, upgrades and names.</summary>
internal static class SharedReaders
{
    /// <summary>
    /// The order is VNS, ENG, INS. All three are strings, so a caller that unpacks them in another
    /// order still compiles, with the languages swapped.
    /// </summary>
    public static (string VNS, string ENG, string INS) Names(Obj o) => (o.Text("NameVNS"), o.Text("NameENG"), o.Text("NameINS"));

    /// <summary>
    /// A reward, written either in full, <c>{"rewardsPile": {...}, "rewardsBonus": [...]}</c>, or as its
    /// piles alone, <c>{"Log": 2, "EXPERIENCE": 5}</c>. A bonus is <c>{"RateAppear": 30, "Amber": 1}</c>.
    /// </summary>
    public static Rewarded Rewarded(Obj parent, string field)
    {
        // An absent reward is not an error; it reads as Rewarded.None.
        var o = parent.Child(field, required: false);
        if (o is null)
            return Catalogue.Rewarded.None;
        // The short form is recognised by the absence of both keys, so an empty object gives an
        // empty pile list. Once either key is present, an item name written beside it is not read
        // as a pile.
        if (!o.Has("rewardsPile") && !o.Has("rewardsBonus"))
            return new Rewarded { rewardsPile = Piles(o, o.Element, o.Path) };
        var piles = new List<RewardPile>();
        if (o.Child("rewardsPile", required: false) is { } p)
            piles.AddRange(Piles(p, p.Element, p.Path));
        var bonuses = o.List("rewardsBonus", Bonus);
        o.Done();
        return new Rewarded { rewardsPile = piles, rewardsBonus = bonuses };
    }

    /// <summary>
    /// Gives one pile per property, in written order. Names starting with an underscore are
    /// skipped, so {"Log": 2, "_note": 1, "EXPERIENCE": 5} gives two piles. Zero and negative
    /// amounts are kept as written.
    /// </summary>
    private static List<RewardPile> Piles(Obj o, JsonElement element, string path)
    {
        var list = new List<RewardPile>();
        foreach (var property in element.EnumerateObject())
        {
            string at = $"{path}.{property.Name}";
            if (property.Name.StartsWith('_'))
                continue;
            if (!property.Value.TryGetInt32(out int amount))
            {
                o.Context.Problem(o.File, at, $"expected a whole number, found {Obj.Shown(property.Value)}");
                continue;
            }
            if (Entry(o, property.Name, at) is { } e)
                list.Add(new RewardPile { idReward = e.Reward, idProperty = e.Property, idStorage = e.Storage, idItem = e.Item, Quantity = amount });
        }
        return list;
    }

    /// <summary>
    /// Does not return null: without a usable name the problem is reported and a bonus holding only
    /// the rate comes back, so the entry keeps its place in the list.
    /// </summary>
    private static RewardBonus Bonus(Obj o)
    {
        int rate = o.Int("RateAppear");
        RewardBonus? bonus = null;
        foreach (var property in o.Element.EnumerateObject())
        {
            if (property.Name == "RateAppear" || property.Name.StartsWith('_'))
                continue;
            string at = o.PathOf(property.Name);
            o.Int(property.Name);
            // Only a name that has produced a bonus blocks the next one. If the first name does
            // not resolve, the second is still tried.
            if (bonus is not null)
            {
                o.Context.Problem(o.File, at, "a bonus names one item or property; write a second bonus for another");
                continue;
            }
            // A number such as 2.5 is passed over without a message of its own here, unlike in
            // Piles; bonus stays null and a later name may still fill it.
            if (!property.Value.TryGetInt32(out int amount))
                continue;
            if (Entry(o, property.Name, at) is { } e)
                bonus = new RewardBonus { RateAppear = rate, idReward = e.Reward, idProperty = e.Property, idStorage = e.Storage, idItem = e.Item, Quantity = amount };
        }
        if (bonus is null)
            o.Problem("a bonus needs an item or property and its amount beside RateAppear");
        return bonus ?? new RewardBonus { RateAppear = rate };
    }

    /// <summary>
    /// Tries properties before items. idReward tells which half of the result counts: for a
    /// property, CHEST and 0 are mere fillers, and for an item GEM is. Null makes the caller leave
    /// the entry out.
    /// </summary>
    private static (ID_REWARD Reward, ID_PROPERTY Property, ID_STORAGE Storage, int Item)? Entry(Obj o, string name, string path)
    {
        if (Catalogue.Names.TryParse(name, out ID_PROPERTY property))
            return (ID_REWARD.PROPERTY, property, ID_STORAGE.CHEST, 0);
        if (o.TryItem(name, path, out var item))
            return (ID_REWARD.ITEM, ID_PROPERTY.GEM, item.Storage, item.Item);
        return null;
    }

    /// <summary>A list of materials, <c>{"Log": 4, "Stone": 2}</c>.</summary>
    public static IReadOnlyList<MetarialRequest> Requests(Obj o, string field)
    {
        // Materials whose name does not resolve are dropped, so the result can be shorter than the
        // written list.
        var list = new List<MetarialRequest>();
        foreach (var (name, amount, path) in o.Amounts(field))
        {
            if (o.TryItem(name, path, out var item))
                list.Add(new MetarialRequest { ID_STORAGE = item.Storage, ID_ITEM = item.Item, QUANTITY = amount });
        }
        return list;
    }

    /// <summary>
    /// A building's upgrades. A stage without a Prefab keeps the look of the stage before it (or
    /// <paramref name="startLook"/>), so only the stages that change the look name one; a stage
    /// without an IconUpgrade shows its look.
    /// </summary>
    public static IReadOnlyList<DataUpgrade> Upgrades(Obj o, string field, DataLook startLook)
    {
        // One variable serves the whole list and is not reset between upgrades, so it relies on
        // stages being read in written order. With start look A, stages (none, B) in the first
        // upgrade and (none) in the second get A, B, B.
        var look = startLook;
        return o.List(field, u => new DataUpgrade
        {
            TypeUse = u.Enum<ID_TYPE_UPGRADE>("TypeUse"),
            Stage = u.List("Stage", s =>
            {
                // Has to come before the record is built, because both Prefab and the fallback for
                // IconUpgrade use the updated look.
                look = s.Look("Prefab", look);
                var stage = new MetarialUpgrade
                {
                    LevelUnlock = s.Int("LevelUnlock"),
                    Capacity = s.Int("Capacity", 0),
                    Acceleration = s.Float("Acceleration", 0),
                    IconUpgrade = s.SpriteOr("IconUpgrade", look.Sprite),
                    Prefab = look,
                    Request = Requests(s, "Request"),
                    RewardedBuilding = Rewarded(s, "RewardedBuilding"),
                    RewardedMission = Rewarded(s, "RewardedMission"),
                };
                return stage;
            }, required: true),
        });
    }

    /// <summary>Mission targets by kind, written as name and amount pairs.</summary>
    public static DataMissionNormal MissionNormal(Obj o, bool hasLevel)
    {
        // MainMission reads the type, reward and targets, which are copied over; only the names
        // and level are read here. With hasLevel false, as for guide steps, a missing LevelUnlock
        // counts as 0.
        var main = MainMission(o);
        return new DataMissionNormal
        {
            NameENG = o.Text("NameENG"),
            NameVNS = o.Text("NameVNS"),
            NameINS = o.Text("NameINS"),
            LevelUnlock = hasLevel ? o.Int("LevelUnlock") : o.Int("LevelUnlock", 0),
            idTypeMission = main.idTypeMission,
            rewarded = main.rewarded,
            dataMissionNeedItem = main.dataMissionNeedItem,
            dataMissionDestroyWilds = main.dataMissionDestroyWilds,
            dataMissionDestroyRemmentWilds = main.dataMissionDestroyRemmentWilds,
            dataMissionHarvests = main.dataMissionHarvests,
        };
    }

    /// <summary>
    /// The four target lists come from separate fields. Needed and harvested items resolve to a
    /// storage and an item id, while wilds and remnants are names of enumeration members.
    /// </summary>
    public static DataMainMission MainMission(Obj o)
    {
        var need = new List<DataMissionNeedItem>();
        foreach (var (name, amount, path) in o.Amounts("dataMissionNeedItem"))
        {
            if (o.TryItem(name, path, out var item))
                need.Add(new DataMissionNeedItem { id_Storage = item.Storage, idItem = item.Item, QuantityHarvest = amount });
        }
        var harvest = new List<DataMissionHarvestItem>();
        foreach (var (name, amount, path) in o.Amounts("dataMissionHarvests"))
        {
            if (o.TryItem(name, path, out var item))
                harvest.Add(new DataMissionHarvestItem { idStorage = item.Storage, idItem = item.Item, RequestHarvest = amount });
        }
        var wilds = new List<DataMissionDestroyWildComplete>();
        foreach (var (name, amount, path) in o.Amounts("dataMissionDestroyWilds"))
        {
            // These names do not go through TryItem, so an unknown one is reported here and its
            // target left out.
            if (Catalogue.Names.TryParse(name, out ID_WILD wild))
                wilds.Add(new DataMissionDestroyWildComplete { IdWild = wild, QuantityDestroy = amount });
            else
                o.Context.Problem(o.File, path, $"unknown wild \"{name}\"");
        }
        var remnants = new List<DataMissionDestroyWildRemment>();
        foreach (var (name, amount, path) in o.Amounts("dataMissionDestroyRemmentWilds"))
        {
            if (Catalogue.Names.TryParse(name, out ID_REMMENT remnant))
                remnants.Add(new DataMissionDestroyWildRemment { IdRemment = remnant, QuantityDestroy = amount });
            else
                o.Context.Problem(o.File, path, $"unknown remnant \"{name}\"");
        }
        return new DataMainMission
        {
            idTypeMission = o.Enum<ID_TYPE_MISSION>("idTypeMission"),
            rewarded = Rewarded(o, "rewarded"),
            dataMissionNeedItem = need,
            dataMissionDestroyWilds = wilds,
            dataMissionDestroyRemmentWilds = remnants,
            dataMissionHarvests = harvest,
        };
    }

    /// <summary>
    /// A list whose entries stand for the members of an enumeration in order, each entry naming its
    /// member in <paramref name="kindField"/>; saves go by position, so the order is checked.
    /// </summary>
    public static IReadOnlyList<T> ByKind<T, TKind>(Obj o, string field, string kindField, Func<Obj, T> read, int count = -1) where TKind : struct, Enum
    {
        // GetValues orders members by numeric value, not by where they are declared, and that is
        // the order the list must follow.
        var members = System.Enum.GetValues<TKind>();
        // A count of 0 or more limits the check to the first members, and -1 means all. A count
        // above the number of members makes the slice throw.
        if (count >= 0)
            members = members[..count];
        // Kind and path travel with each value so that the order can be checked after the whole
        // list is read and a problem can still point at its entry.
        var list = o.List(field, e =>
        {
            var kind = e.Enum<TKind>(kindField);
            return (kind, e.Path, value: read(e));
        }, required: true);
        // Compares position by position, so one gap can cause several messages: for members A, B,
        // C and a list A, C, entry 1 is reported as needing B, and the loop below then reports C
        // as missing.
        for (int i = 0; i < list.Count; i++)
        {
            if (i >= members.Length)
                o.Context.Problem(o.File, list[i].Path, $"{typeof(TKind).Name} has only {members.Length} entries here");
            else if (!list[i].kind.Equals(members[i]))
                o.Context.Problem(o.File, list[i].Path, $"entry {i} must be {members[i]}, found {list[i].kind}: the list follows the order of {typeof(TKind).Name}");
        }
        for (int i = list.Count; i < members.Length; i++)
            o.Problem(field, $"{members[i]} is missing");
        // Values come back even when the order is wrong, surplus entries included, so the length
        // can differ from the number of members.
        return list.Select(e => e.value).ToList();
    }
}
