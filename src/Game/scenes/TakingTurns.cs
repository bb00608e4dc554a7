using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes;

/// <summary>Drawings over a look that take turns, one beat each, while their work runs; all hidden when it stops.</summary>
public abstract class TakingTurns(float beat) : Behaviour
{
    private SpriteRenderer[] frames = [];
    private bool running;
    private float time;
    private int shown = -1;

    public bool Running => running;

    /// <summary>The drawings, each a hidden child of the look; they are drawn in the order given.</summary>
    protected SpriteRenderer[] Frames(Actor look, IReadOnlyList<string> overlays) =>
        frames = overlays.Select(name =>
        {
            var r = look.CreateChild(name).Add<SpriteRenderer>();
            r.Sprite = name;
            r.Actor.SetActive(false);
            return r;
        }).ToArray();

    protected void Run(bool on)
    {
        running = on;
        time = 0f;
        Show(on ? 0 : -1, force: true);
    }

    /// <summary>Only a change of turn touches the drawings.</summary>
    private void Show(int frame, bool force = false)
    {
        if (frame == shown && !force)
            return;
        shown = frame;
        for (int i = 0; i < frames.Length; i++)
            frames[i].Actor.SetActive(i == frame);
    }

    protected override void Update()
    {
        if (!running || frames.Length == 0)
            return;
        time += Clock.DeltaTime;
        Show((int)(time / beat) % frames.Length);
    }
}
