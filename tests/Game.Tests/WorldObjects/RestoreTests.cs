/*
 * Plays a first game up to a half-cleared tree and a gift pile, then opens a second island on the
 * same preferences and compares the two. The wilds and family passed in are the same both times,
 * so any difference from a fresh island must come from the save.
 */
namespace Tidehearth.Game.Tests.WorldObjects;

public class RestoreTests
{
    [Fact]
    public void A_later_game_goes_on_with_the_wilds_stages_energy_gift_piles_and_the_family_where_they_were_left()
    {
        SceneWild[] wilds =
        [
            new() { idWild = ID_WILD.WEED_1, Cell = new SceneCell(2, 6) },
            new() { idWild = ID_WILD.TREE_BIG_1, Cell = new SceneCell(6, 6) },
        ];
        SceneCell[] family = [new(6, 3), new(2, 4), new(10, 10), new(10, 1)];
        var first = TestIsland.Create(wilds, family);
        first.Economy.WoodFull = true;
        // One tap selects the weed and three hits of 1 energy clear it, which leaves the tree as
        // the only child.
        for (int i = 0; i < 4; i++)
            first.Tap(first.CellCentre(2, 6));
        Assert.True(first.RunUntil(() => first.Wilds.Actor.Children.Count == 1));
        var tree = first.Wilds.Actor.Children.Single().Get<Wilds>()!;
        for (int i = 0; i < 3; i++)
            first.Tap(first.CellCentre(7, 7));
        Assert.True(first.RunUntil(() => tree.Stage!.idRemment == ID_REMMENT.ROOT_TREE_BIG_1));
        first.Tap(first.CellCentre(7, 7));
        first.Tap(first.CellCentre(7, 7));
        // Energy spent is 3 for the weed, 4 for the tree and 1 for the first hit on its root.
        Assert.True(first.RunUntil(() => first.Economy.EnergySpent == 3 + 4 + 1));
        first.Run(3f);
        var pile = Assert.Single(first.Gifts.dataGift[(int)ID_GIFT.WOOD].gifts);
        // Three hits on tree and root at two logs each.
        Assert.Equal(6, Assert.Single(pile.Item).value);
        var fatherAt = first.Figure(ID_FIGURE.FATHER).Cell!;

        var later = TestIsland.Create(wilds, family, saved: first.Host.Preferences);

        var left = Assert.Single(later.Wilds.Actor.Children).Get<Wilds>()!;
        // The serial is the wild's place in the scene list, so the tree keeps 1 although it is now
        // the only child.
        Assert.Equal(1, left.ID_SERIAL);
        Assert.Equal(ID_REMMENT.ROOT_TREE_BIG_1, left.Stage!.idRemment);
        // The root starts with 2 energy and has taken one hit.
        Assert.Equal(1, left.Stage.m_energyLive);
        Assert.False(later.Map.CheckWalkable(later.Map.NodeMapsInMaps(7, 7)!.m_Node_InGrid));
        Assert.True(later.Map.CheckWalkable(later.Map.NodeMapsInMaps(2, 6)!.m_Node_InGrid));
        var restored = Assert.Single(later.Gifts.dataGift[(int)ID_GIFT.WOOD].gifts);
        Assert.Equal((pile.nodeLive.m_nodeX, pile.nodeLive.m_nodeZ), (restored.nodeLive.m_nodeX, restored.nodeLive.m_nodeZ));
        Assert.Equal(6, Assert.Single(restored.Item).value);
        Assert.False(restored.nodeLive.m_buildable);
        var father = later.Figure(ID_FIGURE.FATHER).Cell!;
        // Distance is the x and z differences added up, and one cell of difference is accepted.
        Assert.True(Math.Abs(father.m_nodeX - fatherAt.m_nodeX) + Math.Abs(father.m_nodeZ - fatherAt.m_nodeZ) <= 1,
            $"the father starts near {fatherAt}, not at {father}");
    }
}
