/*
 * Adds up frame time while blCout is set and destroys its actor once TimeDestroy is reached;
 * calling RegisterDestroy ends it early.
 */
using Tidehearth.Engine;

namespace Tidehearth.Game.Core.Widgets;

/// <summary>Removes an effect after a time, first firing its callback.</summary>
public sealed class AutoDestroy : Behaviour
{
    public float coutTime;
    public bool blCout = true;
    public float TimeDestroy = 1f;
    public Action? callBack;

    protected override void Update()
    {
        if (!blCout)
            return;
        coutTime += Clock.DeltaTime;
        if (coutTime >= TimeDestroy)
            RegisterDestroy();
    }

    public void RegisterDestroy()
    {
        var call = callBack;
        // Cleared before the call, so a callback that re-enters RegisterDestroy is not fired
        // twice.
        callBack = null;
        call?.Invoke();
        Actor.Destroy();
    }
}
