using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes.Ui;

/// <summary>
/// Grows its actor from half size to full with a little overshoot. Hidden before or while it grows, the actor is
/// left at full size: a hidden actor's routines stop, and it must not come back shrunk.
/// </summary>
public sealed class PopIn : Behaviour
{
    private const float Seconds = 0.25f;

    public void Play()
    {
        if (!IsActive)
        {
            Settle();
            return;
        }
        this.Animate(Seconds, Ease.OutBack, t => Actor.LocalScale = new Vector2(0.5f + 0.5f * t));
    }

    protected override void OnDisable() => Settle();

    private void Settle() => Actor.LocalScale = Vector2.One;
}
