using Tidehearth.Engine;
using Tidehearth.Game;
using Tidehearth.Game.Core;
using Tidehearth.Game.World;

namespace Tidehearth.Bench;

/// <summary>
/// A save late in the game, made by the game's own managers: every level reached, every grid opened, the hut
/// upgraded to its last stage, and a while played. Factories are not on the island yet, so none stand.
/// </summary>
internal static class LateSave
{
    public static Preferences Make(GameContent content)
    {
        var island = Island.Open(new Preferences(), content);
        var exp = CenterEXP.ins ?? throw new InvalidOperationException("The island has no experience.");
        while (!exp.AtLastLevel)
        {
            exp.UplevelHand();
            island.Run(0.2f);
        }
        foreach (var grid in ManagerMaps.ins!.pathfindingMaps)
        {
            if (!grid.b_walkable)
                grid.UnlockMap();
            island.Run(0.2f);
        }
        if (CenterEnergy.ins?.dataTheHutLive.Upgrade is { } hut)
        {
            for (int guard = 0; !hut.IsDone && guard < 100; guard++)
            {
                if (!hut.IsOpen)
                    hut.UnlockStatusUpgrade();
                hut.CompleteStage();
                CenterEnergy.ins.UpgradeTheHut();
            }
        }
        island.Run(30f);
        return island.Host.Preferences;
    }
}
