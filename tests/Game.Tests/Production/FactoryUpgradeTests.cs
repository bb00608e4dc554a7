/*
 * Follows one cooking table from its purchase at level 0, through two building stages, to the wait
 * for its acceleration level. UpgradeFactory moves it on, and each step is checked both on the
 * factory and in the preferences, whose keys end in the table's number. The restart comes while
 * the upgrade is closed, so the last checks run on state read back from the save.
 */
using static Tidehearth.Game.Tests.Production.TestWorkshop;

namespace Tidehearth.Game.Tests.Production;

public class FactoryUpgradeTests
{
    [Fact]
    public void A_building_site_is_built_stage_by_stage_then_waits_for_its_acceleration_level_across_a_restart()
    {
        var w = Start();
        w.Buy(Table, new(0, 0));
        var prefs = w.Host.Preferences;

        // Bought at level 0: the first building stage opens at once, and a site makes nothing yet.
        Assert.Equal(1, prefs.GetInt("StatusUnlockFF1"));
        Assert.Equal(UpgradeState.Open, w.Foods.StatusFactoryNow(Table));
        Assert.DoesNotContain(w.Hub.Missions, m => m.StartsWith("order", StringComparison.Ordinal));

        var site = w.Factory(Table);
        w.Foods.UpgradeFactory(Table);
        // Each stage is a new factory object, so a reference kept from before an upgrade is stale
        // and Factory must be asked again.
        Assert.NotSame(site, w.Factory(Table));
        Assert.Equal("table-1", w.Factory(Table).Actor.Name);
        Assert.Equal((0, 1), (prefs.GetInt("StageUpgradeNowFF1"), prefs.GetInt("StageIngredientNowFF1")));
        Assert.Equal(ID_TYPE_UPGRADE.Building, w.Factory(Table).TypeUse);

        // The last building stage: the factory works from now on, and its acceleration waits for level 3 (shown as 4).
        w.Foods.UpgradeFactory(Table);
        // The ingredient stage counts up within an upgrade stage and returns to 0 when the next
        // begins: (0, 1) becomes (1, 0).
        Assert.Equal((1, 0), (prefs.GetInt("StageUpgradeNowFF1"), prefs.GetInt("StageIngredientNowFF1")));
        Assert.Equal(0, prefs.GetInt("StatusUnlockFF1"));
        Assert.Equal(ID_TYPE_UPGRADE.Acceleration, w.Factory(Table).TypeUse);
        Assert.Equal("table-2", w.Factory(Table).Actor.Name);
        Assert.Equal(3, w.Foods.LevelUnlockStatusUpradeNow(Table));
        Assert.Contains($"order TOOL_FACTORYFOOD {Table}", w.Hub.Missions);

        var again = w.Restart(TimeSpan.FromMinutes(5));
        Assert.Equal("table-2", again.Factory(Table).Actor.Name);
        Assert.Equal(UpgradeState.Closed, again.Foods.StatusFactoryNow(Table));
        again.Foods.LevelUpCheckUnlock(2);
        Assert.Equal(UpgradeState.Closed, again.Foods.StatusFactoryNow(Table));
        again.Foods.LevelUpCheckUnlock(3);
        Assert.Equal(UpgradeState.Open, again.Foods.StatusFactoryNow(Table));
        Assert.Equal(0, again.Host.Preferences.GetInt("StatusMetarialRequestFF10"));
    }
}
