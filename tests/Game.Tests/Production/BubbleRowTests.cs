using Tidehearth.Game.Production;
using static Tidehearth.Game.Tests.Production.TestWorkshop;

namespace Tidehearth.Game.Tests.Production;

/// <summary>The row of bubbles over a factory's roof, as goods are taken from it and others finish.</summary>
public class BubbleRowTests
{
    private static Rect OnScreen(ItemMDLive bubble) => bubble.uiButtonItemMFT.Actor.Widget!.ScreenRect;

    [Fact]
    public void A_bubble_taken_from_the_row_closes_its_gap_and_the_next_good_finished_gets_a_place_of_its_own()
    {
        var island = FactoryIsland.Start();
        var hearth = island.Buy(Hearth, 4, 3);
        hearth.RegisterManufacture(Z);
        hearth.RegisterManufacture(Z);
        hearth.RegisterManufacture(C);
        island.Run(31f);
        Assert.Equal(3, hearth.DataPMD.Count);

        island.TapScreen(OnScreen(hearth.DataPMD[0]).Center);
        Assert.Equal(1, island.Hub.Held(ID_STORAGE.FOOD_PROCESS, 3));
        hearth.RegisterManufacture(Z);
        island.Run(0.1f);

        // Z, C and the new Z stand side by side, left to right, none over another.
        var row = hearth.DataPMD.Select(OnScreen).ToList();
        Assert.Equal(3, row.Count);
        for (int b = 1; b < row.Count; b++)
        {
            Assert.True(row[b - 1].Center.X < row[b].Center.X, $"bubble {b} stands right of bubble {b - 1}");
            for (int a = 0; a < b; a++)
                Assert.False(row[a].Overlaps(row[b]), $"bubbles {a} and {b} overlap");
        }

        // A tap where each one shows takes what it shows.
        foreach (var at in row.Select(r => r.Center).Reverse())
            island.TapScreen(at);
        Assert.Empty(hearth.DataPMD);
        Assert.Equal((3, 1), (island.Hub.Held(ID_STORAGE.FOOD_PROCESS, 3), island.Hub.Held(ID_STORAGE.FOOD_PROCESS, 2)));
    }
}
