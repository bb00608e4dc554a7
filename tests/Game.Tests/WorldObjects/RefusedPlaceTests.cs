using Tidehearth.Game.Tests.Economy;
using Tidehearth.Game.Tests.Guide;
using Tidehearth.Game.Tests.Playthrough;

namespace Tidehearth.Game.Tests.WorldObjects;

[Collection(IslandCollection.Name)]
public class RefusedPlaceTests
{
    /// <summary>
    /// The dinner table lifted and carried onto the hut: its confirm is refused, and the refusal is shown where
    /// the finger pressed confirm, beside the building, not where the finger last let go of the building.
    /// </summary>
    [Fact]
    public void Not_enough_space_shows_at_the_confirm_button_pressed()
    {
        var island = GuideIsland.Saved("middle");
        var table = Farming.CenterDinnerTable.ins!.dinnerTable!;
        var grab = Buildings.Centre(table);
        var onto = Buildings.Centre(island.Hut);
        island.Look((grab + onto) / 2);

        island.Press(grab);
        for (float t = 0; t < 1.2f; t += GuideIsland.Frame)
            island.MoveTo(grab);
        Assert.True(table.b_move, "the table is lifted");
        island.DragTo(grab, onto);
        island.Release(onto);
        Assert.True(table.b_overlap);
        var confirm = table.CheckMove.Children.Single(c => c.Name == nameof(PlacementButtonKind.ApplyMove)).Position2;
        Assert.True(Vector2.Distance(confirm, onto) > 1f, "the confirm stands apart from where the table was let go");
        island.Tap(confirm);

        Assert.Equal(CenterLanguage.ins!.Vocabulary(ID_VOCABULARY.NotEnoughtSpaceHere), island.LastToast);
        var shownAt = ManagerNTFCT.ins!.ntfct!.GetInChildren<FollowWorldPoint>()!.WorldPoint;
        Assert.True(Vector2.Distance(shownAt, confirm) < 0.05f, $"the toast at {shownAt}, the confirm at {confirm}");
        Assert.True(table.b_move, "the table is still carried");
    }
}
