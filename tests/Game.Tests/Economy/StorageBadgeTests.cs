/*
 * Checks when a storage's capacity badge is visible: for a short while after its stock changes,
 * and lastingly after a restart if the storage is nearly full. The tests fill storages, run game
 * time measured against BadgeSeconds, and read the badges' active flags through Shown, whose array
 * is indexed by ID_STORAGE.
 */
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Tests.Economy;

[Collection(IslandCollection.Name)]
public class StorageBadgeTests
{
    private static bool[] Shown(EconomyIsland game) =>
        game.Storage.capacityNoPopups.Select(b => b.Capacity!.ActiveSelf).ToArray();

    [Fact]
    public void A_new_game_shows_no_badge_and_a_change_shows_only_its_storage_s_badge_for_a_while()
    {
        var game = EconomyIsland.Start();
        game.Run(1f);
        Assert.All(Shown(game), Assert.False);

        game.Holding(ID_STORAGE.WOOD, 0, 1);
        game.Run(0.1f);
        var shown = Shown(game);
        Assert.True(shown[(int)ID_STORAGE.WOOD]);
        Assert.Equal(1, shown.Count(s => s));
        Assert.Equal("1/" + TinyCatalogue.StartCapacity, game.Storage.capacityNoPopups[(int)ID_STORAGE.WOOD].CapacityText!.Text);

        game.Run(ManagerStorage.BadgeSeconds + 0.5f);
        Assert.All(Shown(game), Assert.False);
    }

    [Fact]
    public void After_a_restart_only_a_nearly_full_storage_shows_its_badge_and_it_stays()
    {
        var clock = new HandClock();
        var game = EconomyIsland.Start(clock: clock)
            .Holding(ID_STORAGE.CHEST, 0, TinyCatalogue.StartCapacity)
            .Holding(ID_STORAGE.STONE, 0, 1);
        game.Run(ManagerStorage.BadgeSeconds + 0.5f);

        game = game.Restart(clock, secondsAway: 60);
        // Running past BadgeSeconds rules out a badge that is only shown briefly: the chest, at 10
        // of 10, keeps its badge, while the stone, at 1 of 10, has none.
        game.Run(ManagerStorage.BadgeSeconds + 0.5f);
        var shown = Shown(game);
        Assert.True(shown[(int)ID_STORAGE.CHEST]);
        Assert.Equal(1, shown.Count(s => s));
    }
}
