using Tidehearth.Game.Farming;
using Tidehearth.Game.Tests.Economy;
using Tidehearth.Game.Tests.Guide;
using Tidehearth.Game.Tests.Playthrough;

namespace Tidehearth.Game.Tests.Farm;

[Collection(IslandCollection.Name)]
public class LighthouseTapTests
{
    /// <summary>
    /// A lighthouse whose next improvement is not a new building: the tap is taken, but no dialog opens, so
    /// nothing would ever give the camera back. A drag afterwards must still pan the view.
    /// </summary>
    [Fact]
    public void A_tap_on_a_lighthouse_whose_upgrade_opens_no_dialog_leaves_the_camera_free()
    {
        // Today's content gives the lighthouse building stages only, and its check says so; the code must not rely on it.
        var content = GuideIsland.Content(_ => { });
        var upgrades = (IList<DataUpgrade>)content.Catalogue.LightingHouse.DataUpgrades;
        upgrades[1] = upgrades[1] with { TypeUse = ID_TYPE_UPGRADE.Capacity };
        // The late island, its lighthouse back at its second upgrade with the requests open.
        var island = GuideIsland.Saved("late", save =>
        {
            save.SetInt("StageUpgradeNowLightingHouse", 1);
            save.SetInt("StatusUpgradeLightingHouse", 1);
            for (int r = 0; r < 5; r++)
                save.SetInt("StatusMetarialRequestLightingHouse" + r, 0);
        }, content);
        var lighthouse = island.Host.FindAll<LightingHouse>().Single();
        Assert.Equal(ID_TYPE_UPGRADE.Capacity, CenterLightingHouse.ins!.dataLightingHouse.Upgrade.TypeUpgrade);
        var at = Buildings.Centre(lighthouse);
        island.Look(at);

        island.Tap(at);
        island.Run(1f);

        Assert.False(island.Upgrade.b_RegisterUpgrade, "no dialog opens");
        Assert.False(island.Camera.b_lock, "the camera is free");
        var before = island.Host.Camera.Position;
        island.Drag(at + new Vector2(0, 3f), at + new Vector2(2f, 3f));
        island.Run(1f);
        Assert.True(island.Host.Camera.Position.X < before.X - 1f, $"the drag panned the view from {before} to {island.Host.Camera.Position}");
    }
}
