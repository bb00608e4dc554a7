using Tidehearth.Game.Progress;
using Tidehearth.Game.Tests.Playthrough;

namespace Tidehearth.Game.Tests.Fuzz;

/// <summary>
/// The player stops and tidies up, as anyone does between two things: taps the close button of whatever panel is
/// shown, turns over the cards of a level-up, cancels a building being placed or moved, and waits for what moves
/// on its own. From any state this must bring back the HUD with a camera free to pan, within half a minute.
/// </summary>
internal sealed partial class RandomPlayer
{
    private const int SettleFrames = 900;

    /// <summary>Frames left to get back to the HUD; 0 while playing.</summary>
    private int settling;

    /// <summary>One frame of tidying up: a tap now and then; what is still in the way once the time is up.</summary>
    private string? Settle()
    {
        // A finger already down is lifted first.
        if (planned.Count > 0)
            return null;
        if (InTheWay() is not { } what)
        {
            settles++;
            longestSettle = Math.Max(longestSettle, SettleFrames - settling);
            settling = 0;
            return null;
        }
        if (--settling == 0)
            return $"closing and cancelling did not bring back the HUD: {what}";
        if (settling % 20 == 0)
            CloseOne();
        return null;
    }

    /// <summary>What keeps the player from the HUD and the free camera, or null. The tutorial holds the player by design.</summary>
    private string? InTheWay()
    {
        if (CenterGuide.In(host) is { Running: true })
            return null;
        if (host.SceneIndex != TidehearthGame.IslandScene || CenterGame.In(host) is not { } game || CenterCamera.In(host) is not { } camera)
            return $"scene {host.SceneIndex}";
        var panels = OpenPanels().Select(p => p.Name).ToList();
        if (panels.Count > 0)
            return $"panels {string.Join(", ", panels)} open";
        if (CenterEXP.In(host) is { PopupUp: true })
            return "the level-up shown";
        if (Placing() is { } building)
            return $"{building.Actor.Name} being placed";
        if (game.b_actionObligatory)
            return $"held by {game.Holders}";
        if (!game.StatusInterfaceButtonUI())
            return $"the HUD buttons hidden, popup {game.KeyNamePopup()}";
        if (camera.b_lock || camera.b_autoMove)
            return $"the camera {(camera.b_lock ? "locked" : "gliding")}";
        return null;
    }

    /// <summary>
    /// Taps what closes or cancels the next thing in the way: a card of the level-up, a panel's close button, or the
    /// cancel button of a building being placed. A button of the world under the HUD or past the edge is first
    /// brought towards the middle by a pan, as a player does.
    /// </summary>
    private void CloseOne()
    {
        if (CenterEXP.In(host) is { PopupUp: true } exp)
        {
            if (exp.ItemUnlock.FirstOrDefault(c => !c.IsSelect)?.ItemUnlock.FindChild("Button")?.Widget is { } card)
                Tap(card.ScreenRect.Center, 0);
            return;
        }
        if (OpenPanels().Select(p => Eyes.Find(p, "Close")?.Widget).FirstOrDefault() is { } close)
        {
            Tap(close.ScreenRect.Center, 0);
            return;
        }
        if (Placing() is not { } building)
            return;
        var cancel = building.b_bought ? building.ConfirmBought.FindChild(nameof(PlacementButtonKind.CancelBought))
            : building.CheckMove.FindChild(nameof(PlacementButtonKind.CancelMove));
        if (cancel is null)
            return;
        var at = host.Camera.WorldToScreen(cancel.Position2);
        if (Clear(at))
        {
            Tap(at, 0);
            return;
        }
        // The building itself is dragged back into view when it can be taken, for the camera stops at the island's edge.
        var middle = host.Camera.ScreenSize / 2;
        var shift = Vector2.Clamp(middle - at, -middle / 2, middle / 2);
        if (building.Actor.Get<Collider>() is { } collider && ScreenMiddle(collider) is var held && Clear(held) && Clear(held + shift))
            Drag(held, held + shift);
        else
            Drag(middle - shift / 2, middle + shift / 2);
    }

    /// <summary>On the screen and over no widget, where a finger reaches the world.</summary>
    private bool Clear(Vector2 at) => OnScreen(at) && !host.IsOverWidget(at);

    /// <summary>The panels shown on the popups' canvas that have a close button.</summary>
    private IEnumerable<Actor> OpenPanels() =>
        host.Roots.FirstOrDefault(r => r.Name == "Popups" && !r.DestroyPending)?.Children
            .Where(p => p.ActiveSelf && Eyes.Find(p, "Close") is not null) ?? [];

    private NormalTouchHadle? Placing()
    {
        foreach (var root in host.Roots)
            if (Placing(root) is { } found)
                return found;
        return null;
    }

    private static NormalTouchHadle? Placing(Actor a)
    {
        if (a.IsDestroyed || a.DestroyPending || !a.ActiveSelf)
            return null;
        if (a.Get<NormalTouchHadle>() is { } b && (b.b_move || b.b_bought))
            return b;
        foreach (var c in a.Children)
            if (Placing(c) is { } found)
                return found;
        return null;
    }
}
