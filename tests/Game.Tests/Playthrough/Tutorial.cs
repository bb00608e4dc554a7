/*
 * Takes one tutorial step per call, chosen by the guide's phase at that moment; nothing is
 * remembered here between calls, and every path returns true.
 */
using Tidehearth.Game.Farming;
using Tidehearth.Game.Progress;

namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>The tutorial as a new player follows it: reads each popup, taps where the hand points, improves the hut.</summary>
internal static class Tutorial
{
    public static bool Act(AutoPlayer player)
    {
        var hands = player.Hands;
        var guide = CenterGuide.ins!;
        switch (guide.Phase)
        {
            case GuidePhase.Showing:
                hands.Run(1f);
                // Read again, since the phase can change during the second just run.
                if (guide.Phase == GuidePhase.Showing)
                    Popups.Close(player, "Guide");
                return true;
            case GuidePhase.Armed when guide.TargetActor is { } target:
                if (target.Get<TheHut>() is not null)
                    Upgrades.Improve(player, Eyes.Middle(target));
                else
                {
                    // At most 12 taps, 0.3 s apart (3.6 s in all), ending early once the phase
                    // leaves Armed.
                    for (int i = 0; i < 12 && guide.Phase == GuidePhase.Armed; i++)
                    {
                        hands.TapWorld(Eyes.Middle(target));
                        hands.Run(0.3f);
                    }
                }
                return true;
            // Also reached when Armed has no target actor: time simply passes.
            default:
                hands.Run(0.25f);
                return true;
        }
    }
}
