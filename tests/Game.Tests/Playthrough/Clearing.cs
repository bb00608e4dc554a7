namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>Clearing a wild stage by stage: a tap picks it, a tap per hit queues the work, and a figure does it.</summary>
internal static class Clearing
{
    /// <summary>Every wild still standing.</summary>
    public static List<Wilds> Standing(Host host)
    {
        var found = new List<Wilds>();
        foreach (var root in host.Roots)
            Collect(root, found);
        return found;
    }

    private static void Collect(Actor a, List<Wilds> into)
    {
        if (a.IsDestroyed || a.DestroyPending)
            return;
        if (a.Get<Wilds>() is { Stage: not null } w)
        {
            into.Add(w);
            return;
        }
        foreach (var c in a.Children)
            Collect(c, into);
    }

    public static DataRemment Data(Remment stage) => ManagerData.ins!.Wilds.Remments[(int)stage.idRemment];

    /// <summary>The storages that a hit on the stage sends goods to.</summary>
    public static IEnumerable<ID_STORAGE> Gives(Remment stage)
    {
        var reward = Data(stage).RewardedOnePerHit;
        return reward.rewardsPile.Where(p => p.idReward == ID_REWARD.ITEM).Select(p => p.idStorage)
            .Concat(reward.rewardsBonus.Where(p => p.idReward == ID_REWARD.ITEM && p.RateAppear >= 50).Select(p => p.idStorage)).Distinct();
    }

    /// <summary>Whether a hit on the stage gives more energy than it costs.</summary>
    public static bool Feeds(Remment stage) =>
        Data(stage).RewardedOnePerHit.rewardsPile.Where(p => p.idReward == ID_REWARD.PROPERTY && p.idProperty == ID_PROPERTY.ENERGY).Sum(p => p.Quantity) > stage.m_energyOnePerHit;

    /// <summary>Hits the stage still needs.</summary>
    public static int HitsLeft(Remment stage) => (stage.m_energyLive + stage.m_energyOnePerHit - 1) / stage.m_energyOnePerHit;

    /// <summary>
    /// Queues hits on the wild's current stage, as many as the energy allows beyond what is kept back, for a figure
    /// to work off; false, with the reason, when it cannot be reached or no hit could be paid for.
    /// </summary>
    public static bool Work(AutoPlayer player, Wilds wild, int keep, out string why)
    {
        var hands = player.Hands;
        why = "";
        if (wild.Stage is not { } stage)
            return false;
        int energy = CenterEnergy.ins!.Energy - keep;
        int hits = Math.Min(HitsLeft(stage), energy / stage.m_energyOnePerHit);
        why = "no energy";
        if (hits <= 0)
            return false;
        why = "out of view";
        if (!player.Camera.Bring(Eyes.Middle(wild.Actor)))
            return false;
        var at = hands.Screen(Eyes.Middle(wild.Actor));
        hands.TapScreen(at);
        hands.Run(0.2f);
        why = "cannot be reached: " + ManagerNTFCT.ins?.LastText;
        if (!stage.b_path)
            return false;
        for (int i = 0; i < hits; i++)
        {
            hands.TapScreen(at);
            hands.Run(0.1f);
        }
        why = "took no hit";
        if (!stage.b_useEnergy)
            return false;
        // A figure walks there and works the hits off while the player goes on.
        return true;
    }
}
