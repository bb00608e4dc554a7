using Tidehearth.Engine;
using Tidehearth.Game.Production;

namespace Tidehearth.Game.Scenes;

/// <summary>A working factory's drawings take turns over its look while it makes something (its "Action"), and go at its "Idle".</summary>
public sealed class FactoryWork() : TakingTurns(Beat)
{
    private const float Beat = 0.3f;

    /// <summary>The work drawings over a look, hidden, and the animator that starts and stops them.</summary>
    public static SpriteRenderer[] Add(Actor look, IReadOnlyList<string> overlays)
    {
        var work = look.Add<FactoryWork>();
        var frames = work.Frames(look, overlays);
        var animator = look.Add<Animator>();
        animator.OnTrigger(FactoryBuilding.keyAction, () => work.Run(true));
        animator.OnTrigger(FactoryBuilding.keyIdle, () => work.Run(false));
        return frames;
    }
}
