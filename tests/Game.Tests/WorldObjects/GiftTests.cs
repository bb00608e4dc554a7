/*
 * Follows harvested logs that find the wood storage full: they fly to a gift pile, wait there and
 * move to storage on a tap once there is room. The first test goes the whole way from tapping the
 * tree; the second launches goods by hand and removes a pile while they are in the air.
 */
namespace Tidehearth.Game.Tests.WorldObjects;

public class GiftTests
{
    // A big tree on (6, 6) and (7, 7); the father works it from (6, 5). Each hit gives two logs.
    static readonly SceneWild Oak = new() { idWild = ID_WILD.TREE_BIG_1, Cell = new SceneCell(6, 6) };
    static readonly SceneCell[] Family = [new(6, 3), new(1, 10), new(10, 10), new(10, 1)];

    static int Logs(TestIsland island) => island.Economy.Stored.GetValueOrDefault((ID_STORAGE.WOOD, 0));

    /// <summary>
    /// The first tap only selects the tree and the next two order a hit of 2 energy each, which
    /// makes the 4 asserted here. The old stage is kept so that the wait can end when the root
    /// replaces it.
    /// </summary>
    static void ClearTreeStage(TestIsland island)
    {
        var point = island.CellCentre(7, 7);
        var stage = island.Wild(0).Stage!;
        island.Tap(point);
        island.Tap(point);
        island.Tap(point);
        Assert.Equal(4, stage.m_energyUseLive);
        Assert.True(island.RunUntil(() => island.Wild(0).Stage != stage));
    }

    [Fact]
    public void A_full_wood_storage_sends_the_logs_to_a_gift_pile_that_a_tap_empties_once_there_is_room()
    {
        var island = TestIsland.Create([Oak], Family);
        island.Economy.WoodFull = true;

        ClearTreeStage(island);
        // Gives the logs still in flight time to land. Two hits of two logs, launched one by one,
        // merge into a single entry of 4.
        island.Run(3f);

        var piles = island.Gifts.dataGift[(int)ID_GIFT.WOOD].gifts;
        var pile = Assert.Single(piles);
        var entry = Assert.Single(pile.Item);
        Assert.Equal((ID_STORAGE.WOOD, 0, 4), (entry.idStorage, entry.idItem, entry.value));
        Assert.Equal(0, Logs(island));
        Assert.False(pile.nodeLive.m_buildable);
        Assert.Equal(4, island.Host.Preferences.GetInt("ValueItemGift000"));

        // Taken while the pile stands, because the same spot is tapped again later.
        var onPile = pile.nodeLive.m_CenterPossition;
        island.Tap(onPile);
        Assert.Equal("Full", island.LastToast);
        Assert.Single(piles);

        island.Economy.WoodFull = false;
        island.Tap(onPile);
        Assert.Empty(piles);
        Assert.Equal(4, Logs(island));
        Assert.True(pile.nodeLive.m_buildable);
        Assert.Equal(0, island.Host.Preferences.GetInt("NumberOfGift0"));
        Assert.False(island.Camera.b_lock);
    }

    [Fact]
    public void Goods_in_flight_reach_their_own_pile_after_a_renumbering_and_storage_when_it_is_gone()
    {
        var island = TestIsland.Create([], TestIsland.FamilyFarAway);
        var gifts = island.Gifts;
        // Two piles far apart: the first near (1, 1), the second near (10, 10).
        var first = gifts.FindGiftNearest(ID_GIFT.WOOD, new Vector3(island.CellCentre(1, 1), 0))!;
        var second = gifts.FindGiftNearest(ID_GIFT.WOOD, new Vector3(island.CellCentre(11, 11), 0))!;
        Assert.NotSame(first, second);

        // The item numbers differ, 0 for the second pile and 1 for the first, so the end of the
        // test can tell whose log went where.
        second.Launch(new Vector3(island.CellCentre(6, 6), 0), ID_STORAGE.WOOD, 0, 1);
        first.Launch(new Vector3(island.CellCentre(6, 6), 0), ID_STORAGE.WOOD, 1, 1);
        // Harvesting pile 0 removes the first pile with its log still in the air, and the second
        // takes over serial 0. Goods that looked up their pile by serial would now land in the
        // wrong one.
        gifts.RegisterHarvestGift(ID_GIFT.WOOD, 0, Vector3.Zero);
        island.Run(4f);

        var left = Assert.Single(gifts.dataGift[(int)ID_GIFT.WOOD].gifts);
        Assert.Same(second, left);
        Assert.Equal(0, left.giftLive.idSerial);
        Assert.Equal(1, Assert.Single(left.Item).value);
        Assert.Equal(1, island.Economy.Stored.GetValueOrDefault((ID_STORAGE.WOOD, 1)));
    }
}
