using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.World;

/// <summary>A chip knocked off a wild by a hit: it flies up and out, falls, fades and is gone.</summary>
public sealed class FlyingChip : Behaviour
{
    private const float Life = 0.7f, Gravity = 6f;

    public Vector2 velocity;
    public float spin;
    private float age;
    private SpriteRenderer? renderer;

    /// <summary>A few chips of a sprite burst from a world point, drawn over the object they came from.</summary>
    public static void Burst(Host host, Vector3 at, string sprite, int order, int count = 4)
    {
        for (int i = 0; i < count; i++)
        {
            var actor = host.CreateActor("Chip");
            actor.LocalPosition = at;
            var r = actor.Add<SpriteRenderer>();
            r.Sprite = sprite;
            r.Order = order + 1;
            var chip = actor.Add<FlyingChip>();
            float side = (i % 2 == 0 ? -1f : 1f) * host.Random.Range(0.4f, 1.1f);
            chip.velocity = new Vector2(side, host.Random.Range(1.6f, 2.4f));
            chip.spin = host.Random.Range(-360f, 360f);
        }
    }

    protected override void Awake() => renderer = Actor.Get<SpriteRenderer>();

    protected override void Update()
    {
        float dt = Clock.DeltaTime;
        age += dt;
        velocity.Y -= Gravity * dt;
        var p = Actor.LocalPosition;
        Actor.LocalPosition = new Vector3(p.X + velocity.X * dt, p.Y + velocity.Y * dt, p.Z);
        Actor.LocalRotation += spin * dt;
        if (renderer is not null)
            renderer.Color = Color.White.WithAlpha(Math.Clamp(1f - (age / Life - 0.5f) * 2f, 0f, 1f));
        if (age >= Life)
            Actor.Destroy();
    }
}
