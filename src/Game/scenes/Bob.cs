using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes;

/// <summary>Moves a widget to and fro from where it was laid out, as a pointing hand or a hint arrow does.</summary>
public sealed class Bob : Behaviour
{
    private Vector2 home;

    /// <summary>The farthest it goes from home, in canvas units.</summary>
    public Vector2 Reach { get; set; } = new(0, 6);

    /// <summary>Trips out and back per second.</summary>
    public float Rate { get; set; } = 2f;

    protected override void Awake() => home = Actor.Widget!.Offset;

    protected override void Update()
    {
        float s = (1f - MathF.Cos((float)Clock.Time * Rate * MathF.Tau)) / 2f;
        Actor.Widget!.Offset = home + Reach * s;
    }
}
