namespace Tidehearth.Game.Core;

public sealed partial class CenterGame
{
    // Set while the level-up popup is up. Nothing replaces it meanwhile: popup triggers, HUD button changes and
    // glide arrivals asked for wait, and take effect when it closes.
    private ModalWaits? modal;

    /// <summary>Holds every later popup, HUD button and glide request until <see cref="EndModal"/>.</summary>
    public void BeginModal() => modal ??= new ModalWaits();

    /// <summary>Ends the hold and hands back what was asked for meanwhile; the caller applies it.</summary>
    public ModalWaits EndModal()
    {
        var waits = modal ?? new ModalWaits();
        modal = null;
        return waits;
    }

    /// <summary>Sends a trigger past the hold (the popup's own).</summary>
    public void SendModalTrigger(string keyName)
    {
        str_keyNameNow = keyName;
        AniPopup.SetTrigger(keyName);
        b_setting = false;
    }

    /// <summary>True when a popup trigger must wait for the hold to end; it is kept as the one to send then.</summary>
    internal bool DeferPopup(string keyName)
    {
        if (modal is null)
            return false;
        modal.Trigger = keyName;
        return true;
    }

    /// <summary>True when a change of the HUD buttons must wait; the last asked for is applied then.</summary>
    internal bool DeferButtons(bool bl)
    {
        if (modal is null)
            return false;
        modal.Buttons = bl;
        return true;
    }

    /// <summary>True when a glide's arrival must wait; its follow-up then runs after the hold.</summary>
    internal bool DeferGlideArrival()
    {
        if (modal is null)
            return false;
        modal.GlideArrivals++;
        return true;
    }
}

/// <summary>What was asked for while a modal popup held the game.</summary>
public sealed class ModalWaits
{
    /// <summary>The last popup trigger asked for, if any.</summary>
    public string? Trigger { get; set; }

    /// <summary>The last state of the HUD buttons asked for, if any.</summary>
    public bool? Buttons { get; set; }

    /// <summary>Glides with a follow-up that arrived meanwhile.</summary>
    public int GlideArrivals { get; set; }
}
