using Tidehearth.Engine;
using Tidehearth.Game.Production;

namespace Tidehearth.Game.Scenes;

/// <summary>A working factory's drawings take turns over its look while it makes something (its "Action"), and go at its "Idle".</summary>
public sealed class FactoryWork : Behaviour
{
    private const float Beat = 0.3f;

    private SpriteRenderer[] frames = [];
    private bool running;
    private float time;

    /// <summary>The work drawings over a look, hidden, and the animator that starts and stops them.</summary>
    public static SpriteRenderer[] Add(Actor look, IReadOnlyList<string> overlays)
    {
        var work = look.Add<FactoryWork>();
        work.frames = overlays.Select(name =>
        {
            var r = look.CreateChild(name).Add<SpriteRenderer>();
            r.Sprite = name;
            r.Actor.SetActive(false);
            return r;
        }).ToArray();
        var animator = look.Add<Animator>();
        animator.OnTrigger(FactoryBuilding.keyAction, () => work.Run(true));
        animator.OnTrigger(FactoryBuilding.keyIdle, () => work.Run(false));
        return work.frames;
    }

    public bool Running => running;

    private void Run(bool on)
    {
        running = on;
        time = 0f;
        Show(on ? 0 : -1);
    }

    private void Show(int frame)
    {
        for (int i = 0; i < frames.Length; i++)
            frames[i].Actor.SetActive(i == frame);
    }

    protected override void Update()
    {
        if (!running || frames.Length == 0)
            return;
        time += Clock.DeltaTime;
        Show((int)(time / Beat) % frames.Length);
    }
}
