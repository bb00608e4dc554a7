/*
 * Supplies the content the farm tests play with. Build takes the tiny economy's catalogue and
 * replaces its rooms, animals, decorations, lighthouse and haystack, leaving the rest as
 * TinyCatalogue made it. The small helpers make the looks, rewards and stages that repeat. The
 * room tests assert several of the quantities, names and sprite paths chosen here, so a change to
 * one has to be matched there.
 */
using Tidehearth.Game.Tests.Economy;

namespace Tidehearth.Game.Tests.Farm;

/// <summary>
/// The tiny economy with a farm on it: a toilet that serves at once, a shower with one stage to build at level
/// 1, a hen at the start and a goat at level 1, decorations, a lighthouse of three stages and a haystack.
/// </summary>
internal static class FarmCatalogue
{
    /// <summary>
    /// The room tests expect ToiletWear in the save right after a purchase and run one second past
    /// it, 501 in all, to see the toilet break.
    /// </summary>
    public const int ToiletWear = 500, ShowerWear = 200, HenTime = 30, GoatTime = 60, HayFill = 8;

    /// <summary>
    /// One row outside a 2 by 2 footprint, one spot per column: counted from a corner at 5,5 they
    /// are 5,4 and 6,4. The intact, broken and built looks share them, so swapping a room's look
    /// does not move its access.
    /// </summary>
    private static readonly DataNodeMove[] DoorSpots =
    [
        new() { direction = Direction.UP, nodeX = 0, nodeZ = -1 },
        new() { direction = Direction.UP, nodeX = 1, nodeZ = -1 },
    ];

    /// <summary>
    /// Name and sprite get the same path, which lets a test recognise a building's state by its
    /// sprite. The footprint is square, and without spots the list is empty rather than null.
    /// </summary>
    public static DataLook Look(string name, int size = 2, IReadOnlyList<DataNodeMove>? spots = null) =>
        new() { Name = name, Sprite = name, sizeX = size, sizeZ = size, nodeMoves = spots ?? [] };

    /// <summary>
    /// For a room this is the pay of a single use: two wood a visit make six after the toilet's
    /// three visits.
    /// </summary>
    public static Rewarded Items(ID_STORAGE storage, int item, int quantity) => new()
    {
        rewardsPile = [new RewardPile { idReward = ID_REWARD.ITEM, idStorage = storage, idItem = item, Quantity = quantity }],
    };

    /// <summary>
    /// Each tuple becomes one request row, in the order given. The size is fixed at 3 to match the
    /// lighthouse's first look, and no door spots are passed, so the shower's stage is written out
    /// in full instead.
    /// </summary>
    private static MetarialUpgrade Stage(int level, string look, params (ID_STORAGE Storage, int Item, int Quantity)[] requests) => new()
    {
        LevelUnlock = level,
        IconUpgrade = "icons/ui/upgrade",
        Prefab = Look(look, 3),
        Request = requests.Select(r => new MetarialRequest { ID_STORAGE = r.Storage, ID_ITEM = r.Item, QUANTITY = r.Quantity }).ToList(),
        RewardedMission = Items(ID_STORAGE.WOOD, 0, 1),
    };

    /// <summary>
    /// Null appearances give the default animals, a hen at level 0 and a goat and a broiler at
    /// level 1. An empty list is kept as it is and gives none, which the room tests use to keep
    /// animals out.
    /// </summary>
    public static GameCatalogue Build(IReadOnlyList<DataAnimalLevel>? appearances = null) => TinyCatalogue.Build(levels: [10, 20, 30, 40]) with
    {
        Rooms = new DataRooms
        {
            Data =
            [
                new DataRoom
                {
                    // Has to stay first, with the shower second: tests pick a room by its ID_ROOM
                    // value as index, and the save keys end in the same 0 or 1. Having no
                    // upgrades, the toilet serves as soon as it is bought.
                    NameENG = "Toilet",
                    TimeBroken = ToiletWear,
                    MaxNumberUseRoom = 3,
                    RoomFirst = Look("buildings/toilet-0", spots: DoorSpots),
                    RoomBroken = Look("buildings/toilet-broken", spots: DoorSpots),
                    DataBroken = new DataFixesBroken
                    {
                        ReduceMaxEnergy = 2,
                        IconBrokenFixes = "buildings/toilet-broken",
                        RequestFixes = [new MetarialRequest { ID_STORAGE = ID_STORAGE.WOOD, ID_ITEM = 0, QUANTITY = 2 }],
                    },
                    rewardedUseRoom = Items(ID_STORAGE.WOOD, 0, 2),
                },
                new DataRoom
                {
                    NameENG = "Shower",
                    TimeBroken = ShowerWear,
                    MaxNumberUseRoom = 2,
                    RoomFirst = Look("buildings/shower-0", spots: DoorSpots),
                    RoomBroken = Look("buildings/shower-broken", spots: DoorSpots),
                    DataBroken = new DataFixesBroken
                    {
                        RequestFixes = [new MetarialRequest { ID_STORAGE = ID_STORAGE.STONE, ID_ITEM = 0, QUANTITY = 1 }],
                    },
                    rewardedUseRoom = Items(ID_STORAGE.STONE, 0, 1),
                    DataUpgrades =
                    [
                        new DataUpgrade
                        {
                            // A stage of this kind keeps the shower out of service until it is
                            // built; only then does its type read Normal.
                            TypeUse = ID_TYPE_UPGRADE.Building,
                            Stage = [new MetarialUpgrade
                            {
                                // A new game is below this level, so the stage waits until one
                                // level-up opens it. The overlays show while somebody is inside,
                                // and the shower test finds them by the start of their path.
                                LevelUnlock = 1,
                                IconUpgrade = "buildings/shower-1",
                                Prefab = Look("buildings/shower-2", spots: DoorSpots) with { Overlays = ["buildings/shower-running-1", "buildings/shower-running-2"] },
                                Request = [new MetarialRequest { ID_STORAGE = ID_STORAGE.STONE, ID_ITEM = 0, QUANTITY = 2 }],
                            }],
                        },
                    ],
                },
            ],
        },
        Animal = new DataAnimals
        {
            dataAnimals =
            [
                new DataAnimal { NameENG = "Goat", TimeHarvest = GoatTime, IDStorage = ID_STORAGE.FOOD, IDItem = 1, rewardHarvest = Items(ID_STORAGE.FOOD, 1, 2),
                    AnimalPrefab = new DataLook { Name = "animals/goat", Rig = "animals/goat", sizeX = 1, sizeZ = 1 } },
                new DataAnimal { NameENG = "Hen", TimeHarvest = HenTime, IDStorage = ID_STORAGE.FOOD, IDItem = 0, rewardHarvest = Items(ID_STORAGE.FOOD, 0, 2),
                    AnimalPrefab = new DataLook { Name = "animals/chicken-hen", Rig = "animals/chicken-hen", sizeX = 1, sizeZ = 1 } },
                new DataAnimal { NameENG = "Broiler", TimeHarvest = 90, IDStorage = ID_STORAGE.FOOD, IDItem = 0, rewardHarvest = Items(ID_STORAGE.FOOD, 0, 1),
                    AnimalPrefab = new DataLook { Name = "animals/broiler", Rig = "animals/broiler", sizeX = 1, sizeZ = 1 } },
            ],
            dataAnimalLevels = appearances ??
            [
                new DataAnimalLevel { LevelAppear = 0, IDAnimal = ID_ANIMAL.CHICKENHEN },
                new DataAnimalLevel { LevelAppear = 1, IDAnimal = ID_ANIMAL.GOAT },
                new DataAnimalLevel { LevelAppear = 1, IDAnimal = ID_ANIMAL.BROILER },
            ],
        },
        Decorate = new DataDecorate
        {
            Data = Enum.GetValues<ID_DECORATE>().Select(id => new InformationDCR { NameENG = id.ToString(), Prefab = Look("buildings/cone-topiary", 1) }).ToList(),
        },
        LightingHouse = new DataLightingHouse
        {
            NameENG = "Lighthouse",
            LightingHouseFirst = Look("buildings/lighthouse-0", 3),
            DataUpgrades =
            [
                new DataUpgrade
                {
                    // Three stages spread over two upgrades, so finishing the second stage also
                    // crosses from one upgrade to the next. The last two share level 2, and the
                    // middle one has two request rows.
                    TypeUse = ID_TYPE_UPGRADE.Building,
                    Stage = [Stage(1, "buildings/lighthouse-1", (ID_STORAGE.STONE, 0, 3)), Stage(2, "buildings/lighthouse-2", (ID_STORAGE.WOOD, 0, 2), (ID_STORAGE.STONE, 0, 1))],
                },
                new DataUpgrade { TypeUse = ID_TYPE_UPGRADE.Building, Stage = [Stage(2, "buildings/lighthouse-3", (ID_STORAGE.WOOD, 0, 1))] },
            ],
        },
        HayStack = new DataHayStack
        {
            NameENG = "Haystack",
            TimeFill = HayFill,
            Remment = [Look("wilds/haystack-0"), Look("wilds/haystack-1"), Look("wilds/haystack-2")],
            MetarialFilles = [new MetarialRequest { ID_STORAGE = ID_STORAGE.FOOD, ID_ITEM = 0, QUANTITY = 4 }],
        },
    };
}
