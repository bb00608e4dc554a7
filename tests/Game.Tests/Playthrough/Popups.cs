namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>What a player does with a popup in the way: turns the level-up cards over, closes the rest.</summary>
internal static class Popups
{
    /// <summary>Deals with one popup on the screen; false when none is in the way.</summary>
    public static bool Handle(AutoPlayer player)
    {
        var hands = player.Hands;
        if (CenterEXP.ins is { PopupUp: true } exp)
        {
            var card = exp.ItemUnlock.FirstOrDefault(c => !c.IsSelect);
            if (card is null)
                hands.Run(0.5f);
            else
            {
                hands.Tap(card.ItemUnlock.FindChild("Button")!);
                hands.Run(0.2f);
            }
            return true;
        }
        if (Tidehearth.Game.Progress.Mall.ins?.BuildingBuyCreate?.Get<NormalTouchHadle>() is { b_bought: true } left)
        {
            player.Tell("a building was left being placed: given back");
            Shopping.Cancel(player, left);
            return true;
        }
        if (CenterGame.ins is { } game && !game.StatusInterfaceButtonUI())
        {
            // The HUD is away: a panel is open, or the game holds the player for a moment.
            var open = player.Eyes.OpenPanels().ToList();
            player.Tell($"HUD hidden; panels {string.Join(",", open)}; popup {game.KeyNamePopup()}");
            if (open.Count > 0)
                CloseAny(player);
            else
                hands.Run(0.5f);
            return true;
        }
        return false;
    }

    /// <summary>Closes whatever dialog or panel is open.</summary>
    public static void CloseAny(AutoPlayer player)
    {
        foreach (var panel in player.Eyes.OpenPanels())
            Close(player, panel);
    }

    /// <summary>Taps a dialog's close button, if the dialog is shown.</summary>
    public static bool Close(AutoPlayer player, string dialog)
    {
        if (Eyes.Find(player.Eyes.Popup(dialog), "Close") is not { } close)
            return false;
        player.Hands.Tap(close);
        player.Hands.Run(0.5f);
        return true;
    }
}
