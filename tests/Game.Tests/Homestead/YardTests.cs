namespace Tidehearth.Game.Tests.Homestead;

public class YardTests
{
    [Fact]
    public void The_hut_and_the_houses_stand_on_worn_ground_drawn_on_the_land_that_goes_wherever_the_hut_is_carried()
    {
        var island = HomesteadIsland.Start();
        var hut = island.Hut;
        var yard = Yard(hut);
        Assert.Equal("buildings/yard-3x3", yard.Sprite);
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal("buildings/yard-2x2", Yard(island.House((ID_STORAGE)i)).Sprite));
        // On the land, so under the buildings, the family and the wilds whatever their depth.
        Assert.Equal(SortingLayers.Land, yard.Layer);

        // Lifted and carried, the hut takes its yard along under it; set down, the yard stays on its new corner.
        var to = new SceneCell(7, 2);
        island.Carry(island.CellCentre(5, 5), island.Offset(HomesteadIsland.HutCell, to));
        Assert.True(hut.b_move);
        Assert.Equal(hut.Actor.Position2, yard.Actor.Position2);
        Assert.Equal(SortingLayers.Land, yard.Layer);
        island.TapButton(hut, PlacementButtonKind.ApplyMove);
        Assert.Equal(island.Map.NodeMapToWorldPos(to.X, to.Z), yard.Actor.Position2);
    }

    private static SpriteRenderer Yard(NormalTouchHadle building) =>
        building.Actor.FindChild("Yard")?.Get<SpriteRenderer>() ?? throw new Xunit.Sdk.XunitException($"{building.Actor.Name} has no yard");
}
