using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

/// <summary>
/// A manager that exists once: the first instance created is <see cref="ins"/>, a second destroys its own actor.
/// A persistent manager also survives the change of scene. A manager of an earlier host (a game that was closed
/// and opened again in the same process) gives way to the new one.
/// </summary>
public abstract class Manager<T> : Behaviour where T : Manager<T>
{
    public static T? ins;

    /// <summary>The instance of one running game, if that game has one: an instance left by an earlier game does not count.</summary>
    public static T? In(Host host) => ins is { } i && i.Host == host && !i.Actor.IsDestroyed ? i : null;

    /// <summary>Kept when the loading scene gives way to the island.</summary>
    protected virtual bool Persistent => false;

    /// <summary>False on a second instance, which destroys itself and does nothing else.</summary>
    protected bool IsTheInstance { get; private set; }

    protected override void Awake()
    {
        if (ins is null || ins.Actor.IsDestroyed || ins.Actor.DestroyPending || ins.Host != Host)
        {
            ins = (T)this;
            IsTheInstance = true;
            if (Persistent)
                Actor.KeepAcrossScenes = true;
            Host.Leaving += OnLeaving;
            OnCreated();
        }
        else if (ins != this)
        {
            Actor.Destroy();
        }
    }

    /// <summary>Creation work of the one instance.</summary>
    protected virtual void OnCreated() { }

    /// <summary>The player is leaving: what is already earned or paid for is finished now.</summary>
    protected virtual void OnLeaving() { }

    protected override void OnDestroy()
    {
        if (IsTheInstance)
            Host.Leaving -= OnLeaving;
        if (ins == this)
            ins = null;
    }
}
