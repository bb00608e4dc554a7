using Tidehearth.Game.Farming;
using Tidehearth.Game.Production;

namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>
/// The buildings with stages to complete: the hut, the storage houses, the dinner table, the factories, the rooms
/// and the lighthouse. Each is tapped and its dialog filled with what is held; one that was short is tried again
/// once what it lacked is held, or at a new level.
/// </summary>
internal sealed class Buildings
{
    /// <summary>What each building lacked when last tried, and the level and the clock then.</summary>
    private readonly Dictionary<string, (int Level, List<(ID_STORAGE Storage, int Item, int Need)> Short, double At)> tried = [];

    /// <summary>
    /// Seconds before a building is tried again that opened no dialog (a room that serves) or lacked nothing it
    /// could hand in (what it asks for is kept for a mission): each try waits for a dialog.
    /// </summary>
    private const double Patience = 600;

    /// <summary>Each building tried and what it lacked, by name.</summary>
    public IEnumerable<string> Report() => tried.Select(t => $"{t.Key}: {string.Join(" ", t.Value.Short.Select(s => $"{ManagerData.ins!.Catalogue.ItemName(s.Storage, s.Item)} {ManagerStorage.ins!.NumberOfItem(s.Storage, s.Item)}/{s.Need}"))}");

    public static IEnumerable<NormalTouchHadle> Standing(Host host)
        => Eyes.All<NormalTouchHadle>(host, b => b is TheHut or StorageHouse or DinnerTable or FactoryBuilding or Room or LightingHouse);

    private static string Key(NormalTouchHadle b) => b.GetType().Name + "@" + b.Actor.Position2;

    /// <summary>Tries the first building worth trying; false when none is.</summary>
    public bool Improve(AutoPlayer player)
    {
        int level = player.Levels[^1].Level;
        double now = player.Hands.Played + player.Hands.Waited;
        // A storage house's stage makes room for everything else, so it is offered what is held first.
        foreach (var building in Standing(player.Hands.Host).OrderBy(b => b is StorageHouse ? 0 : 1))
        {
            if (tried.TryGetValue(Key(building), out var last) && last.Level == level
                && (last.Short.Any(s => ManagerStorage.ins!.NumberOfItem(s.Storage, s.Item) < s.Need) || last.Short.Count == 0 && now - last.At < Patience))
                continue;
            // A broken room is mended through the same dialog; anything else only while a stage is open.
            if (building is not Room && !Upgrade(building).IsOpen)
                continue;
            var key = Key(building);
            var what = building.GetType().Name;
            if (Upgrades.Improve(player, Centre(building), out var lacking))
            {
                player.Tell($"completed a stage of {what}");
                tried.Remove(key);
                return true;
            }
            tried[key] = (level, lacking, now);
            player.Tell($"{what} is short of {string.Join(" ", lacking.Select(s => $"{ManagerData.ins!.Catalogue.ItemName(s.Storage, s.Item)} {ManagerStorage.ins!.NumberOfItem(s.Storage, s.Item)}/{s.Need}"))}");
            Popups.CloseAny(player);
        }
        return false;
    }

    /// <summary>The staged upgrade that a building's dialog completes.</summary>
    private static StagedUpgrade Upgrade(NormalTouchHadle b) => b switch
    {
        TheHut => CenterEnergy.ins!.dataTheHutLive.Upgrade,
        StorageHouse s => ManagerStorage.ins!.storageLives[(int)s.id_Storage].Upgrade,
        DinnerTable => CenterDinnerTable.ins!.dataDinnerTable.Upgrade,
        FoodFactory f => CenterFactoryFoods.ins!.Factories[f.id_factory].Upgrade,
        FactoryBuilding f => CenterFactoryItems.ins!.Factories[f.id_factory].Upgrade,
        Room r => CenterRooms.ins!.roomLives[(int)r.idRoom].Upgrade,
        _ => CenterLightingHouse.ins!.Upgrade,
    };

    public static Vector2 Centre(NormalTouchHadle b) =>
        b is TheHut ? Eyes.Middle(b.Actor) : b.Actor.Position2 + Importal.NodeToLocalPos(b.m_spanX, b.m_spanZ) / 2f;
}
