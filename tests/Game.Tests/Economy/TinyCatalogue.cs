/*
 * Supplies the economy tests with small game data and with in-memory doubles for the gift piles
 * and the mission board. Build makes a whole catalogue whose numbers are easy to trace by hand,
 * and its optional arguments replace the stone's upgrades, the hut's upgrades or the level
 * thresholds. The doubles do no game work: they record what the game sends them, and tests read
 * their public members afterwards.
 */
using Tidehearth.Game.Progress;

namespace Tidehearth.Game.Tests.Economy;

/// <summary>A catalogue small enough to reason about: five storages of two items, a hut and three levels.</summary>
internal static class TinyCatalogue
{
    /// <summary>
    /// Each storage starts with this capacity, and the stone's stages raise it to 20 and then 30.
    /// Tests fill a storage to exactly this amount to make it full.
    /// </summary>
    public const int StartCapacity = 10;

    /// <summary>
    /// The capacity also names the look, so a stage of capacity 20 gets house-20. Two stages of
    /// equal capacity would share a name and sprite. Requests keep the order given, which is the
    /// order of the dialog's rows.
    /// </summary>
    public static MetarialUpgrade Stage(int level, int capacity, params (ID_STORAGE Storage, int Item, int Quantity)[] requests) => new()
    {
        LevelUnlock = level,
        Capacity = capacity,
        IconUpgrade = "icons/ui/upgrade",
        Prefab = new DataLook { Name = "house-" + capacity, Sprite = "buildings/house-" + capacity, sizeX = 2, sizeZ = 2 },
        Request = requests.Select(r => new MetarialRequest { ID_STORAGE = r.Storage, ID_ITEM = r.Item, QUANTITY = r.Quantity }).ToList(),
    };

    /// <summary>Stone's house grows in two stages (levels 1 and 2) for wood and a chest item; the hut in one, open from the start.</summary>
    public static GameCatalogue Build(
        IReadOnlyList<DataUpgrade>? stoneUpgrades = null,
        IReadOnlyList<DataUpgrade>? hutUpgrades = null,
        IReadOnlyList<int>? levels = null) => new()
        {
            Storage = new DataStorages
            {
                Data = Enumerable.Range(0, 5).Select(i => new DataStorage
                {
                    NameENG = ((ID_STORAGE)i).ToString(),
                    CapacityStart = StartCapacity,
                    Upgrade = (ID_STORAGE)i == ID_STORAGE.STONE
                        ? stoneUpgrades ?? [new DataUpgrade
                    {
                        // Only the stone gets upgrades by default; the other storages get an empty
                        // list. At a Purchase of 3 per item, lacking 3 of the 4 wood costs 9 gems,
                        // a sum the upgrade tests rely on.
                        TypeUse = ID_TYPE_UPGRADE.Capacity,
                        Stage = [Stage(1, 20, (ID_STORAGE.WOOD, 0, 4), (ID_STORAGE.CHEST, 0, 5)), Stage(2, 30, (ID_STORAGE.WOOD, 0, 8))],
                    }]
                        : [],
                    Item = Enumerable.Range(0, 2).Select(j => new DataItemStorage
                    {
                        NameENG = $"{(ID_STORAGE)i}-{j}",
                        Purchase = 3,
                        LevelUnlock = j,
                        NumberEXPChangeOneItem = 2,
                        IconUnlock = $"icons/item-{i}-{j}",
                        IconLock = "icons/ui/lock",
                    }).ToList(),
                }).ToList(),
            },
            Energy = new DataEnergy
            {
                NameENG = "Hut",
                CapacityStart = 20,
                DataUpgrades = hutUpgrades ?? [new DataUpgrade { TypeUse = ID_TYPE_UPGRADE.Capacity, Stage = [Stage(0, 30, (ID_STORAGE.STONE, 0, 2))] }],
            },
            MaxEXP_20Level = levels ?? [10, 20, 30],
            TimeDefault = 60,
            NumberEnergyRecieve = 2,
            Language = new DataLanguage
            {
                Data = Enum.GetValues<ID_VOCABULARY>().OrderBy(v => (int)v).Select(v => new Translate { ENG = v.ToString() }).ToList(),
            },
        };
}

/// <summary>Gift piles that only count what they are sent.</summary>
internal sealed class CountingGifts : IGiftPiles, IGiftPile
{
    /// <summary>
    /// These add up amounts, not calls: three launches of 1 and one launch of 3 both give 3.
    /// </summary>
    public int Launched, Received;
    public ID_GIFT? Kind;

    /// <summary>
    /// Returns itself for any kind and place, so whatever is launched or received ends in the same
    /// counters. Kind keeps only the latest kind asked for.
    /// </summary>
    public IGiftPile FindGiftNearest(ID_GIFT kind, System.Numerics.Vector3 at)
    {
        Kind = kind;
        return this;
    }

    public void Launch(System.Numerics.Vector3 from, ID_STORAGE storage, int item, int amount) => Launched += amount;

    public void Receive(ID_STORAGE storage, int item, int amount) => Received += amount;
}

/// <summary>A mission board that keeps the upgrade missions registered until told they were collected.</summary>
internal sealed class CountingMissions : IMissionBoard
{
    /// <summary>
    /// Holds the missions still open. Completing one adds to Completed but leaves it here until
    /// Collect is called.
    /// </summary>
    public List<DataRegisterMissionUpgradeBuilding> Registered { get; } = [];
    public List<DataSuccessMissionUpgradeBuilding> Completed { get; } = [];

    public void RegisterMission(DataRegisterMissionUpgradeBuilding data) => Registered.Add(data);

    /// <summary>
    /// Matches on registrar and building alone, so an open mission for one stage also answers for
    /// the building's other stages.
    /// </summary>
    public bool HasUpgradeMission(ID_REGISTER_MISSION registrar, int building) =>
        Registered.Any(m => m.idRegisterMision == registrar && m.idBuilding == building);

    /// <summary>
    /// Removes every match and does nothing when there is none. A test calls it to play the part of
    /// the player collecting the reward.
    /// </summary>
    public void Collect(ID_REGISTER_MISSION registrar, int building) =>
        Registered.RemoveAll(m => m.idRegisterMision == registrar && m.idBuilding == building);

    public void UpdateMission(DataSuccessMissionUpgradeBuilding data) => Completed.Add(data);

    /// <summary>
    /// Missions about items are ignored, so the lists hold upgrade missions only.
    /// </summary>
    public void UpdateMission(ID_STORAGE storage, int item) { }

    public void UpdateMission(ID_STORAGE storage, int item, int value) { }
}
