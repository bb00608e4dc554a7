namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>
/// A building's upgrade dialog, opened by a tap on the building or, for a working factory and the enlarged
/// dinner table, by the upgrade button of the panel the tap opens: every material held in full is handed in;
/// what is short is never bought.
/// </summary>
internal static class Upgrades
{
    /// <summary>Taps the building and hands in what it can; true when its stage was completed.</summary>
    public static bool Improve(AutoPlayer player, Vector2 world) => Improve(player, world, out _);

    /// <summary>The same, telling what the stage was short of.</summary>
    public static bool Improve(AutoPlayer player, Vector2 world, out List<(ID_STORAGE Storage, int Item, int Need)> lacking)
    {
        var hands = player.Hands;
        lacking = [];
        if (!player.Camera.Bring(world))
            return false;
        hands.TapWorld(world);
        bool Dialog() => CenterUpgrade.ins is { b_RegisterUpgrade: true };
        if (!hands.RunUntil(() => Dialog() || PanelButton(player) is not null, 3f))
            return false;
        if (!Dialog())
        {
            hands.Run(0.4f);
            if (PanelButton(player) is not { } button)
                return false;
            hands.Tap(button);
            if (!hands.RunUntil(Dialog, 3f))
                return false;
        }
        hands.Run(1f);
        // What a mission wants held is not handed in until the mission has it.
        var kept = Wanted.ToHold().ToHashSet();
        for (int guard = 0; guard < 8 && CenterUpgrade.ins!.b_RegisterUpgrade; guard++)
        {
            var apply = (CenterUpgrade.ins.Request ?? []).OfType<DataRequest>()
                .Where(r => !kept.Contains(((ID_STORAGE)r.IdStorage, r.IdItem)))
                .Select(r => r.Parts.ButtonApply.Actor).FirstOrDefault(a => a is { ActiveInHierarchy: true });
            if (apply is null)
                break;
            hands.Tap(apply);
            hands.Run(0.3f);
        }
        if (!CenterUpgrade.ins!.b_RegisterUpgrade)
        {
            hands.Run(0.5f);
            return true;
        }
        lacking = (CenterUpgrade.ins.Request ?? []).OfType<DataRequest>()
            .Where(r => r.Status == DataMetarialRequest.Open && r.NumberOfItem_Live < r.NumberOfItem_Request)
            .Select(r => ((ID_STORAGE)r.IdStorage, r.IdItem, r.NumberOfItem_Request)).ToList();
        Popups.Close(player, "Upgrade");
        return false;
    }

    /// <summary>The upgrade button of a panel shown on the popups' canvas.</summary>
    private static Actor? PanelButton(AutoPlayer player) =>
        player.Hands.Host.Roots.FirstOrDefault(r => r.Name == "Popups")?.Children.Where(p => p.ActiveSelf)
            .Select(p => Eyes.Find(p, "Upgrade")).FirstOrDefault(b => b is not null);
}
