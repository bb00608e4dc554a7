using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

/// <summary>Toasts: one short text at a time at a point of the world; a new one replaces the one on screen.</summary>
public sealed class ManagerNTFCT : Manager<ManagerNTFCT>
{
    protected override bool Persistent => true;

    public bool blCheck;
    public Actor? ntfct;

    /// <summary>Makes the toast's object at a world point; set by the scene.</summary>
    public Func<Host, Vector3, Actor>? NoTFCT { get; set; }

    public void RegisterNotification(string str, Vector3 target)
    {
        if (ntfct is not null)
            ntfct.Destroy();
        if (NoTFCT is null)
            return;
        ntfct = NoTFCT(Host, target);
        if (ntfct.GetInChildren<Notification>() is { } note)
            note.NotificationText!.Text = str ?? "";
        blCheck = true;
    }

    public void DoneNotification()
    {
        blCheck = false;
        ntfct?.Destroy();
        ntfct = null;
    }

    /// <summary>The last text shown, for tests and the automatic player.</summary>
    public string? LastText => ntfct?.GetInChildren<Notification>()?.NotificationText?.Text;
}

/// <summary>The toast itself: its text, and the end of its animation, which removes it.</summary>
public sealed class Notification : Behaviour
{
    public Label? NotificationText;

    public void DoneNotification()
    {
        if (ManagerNTFCT.ins?.ntfct == Actor)
            ManagerNTFCT.ins.DoneNotification();
    }
}
