using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes.Ui;

/// <summary>
/// The popup animator's states: one panel shown at a time, eased in on its open trigger and out on its close
/// trigger. A panel on its way out takes no presses, so a double click never acts twice.
/// </summary>
public sealed class PopupStage : Behaviour
{
    private const float InSeconds = 0.2f, OutSeconds = 0.14f;

    private readonly Dictionary<Actor, Routine?> easing = [];
    private Actor? shown;

    public Animator Animator { get; private set; } = null!;

    /// <summary>The panel on screen, if any.</summary>
    public Actor? Shown => shown;

    protected override void Awake() => Animator = Actor.Add<Animator>();

    /// <summary>Ties a panel to its triggers; the panel starts hidden. A close trigger may be empty.</summary>
    public void Add(string openTrigger, string closeTrigger, Actor panel, Action? onOpen = null)
    {
        panel.SetActive(false);
        Animator.OnTrigger(openTrigger, () =>
        {
            onOpen?.Invoke();
            Show(panel);
        });
        if (closeTrigger.Length > 0)
            Animator.OnTrigger(closeTrigger, () => Hide(panel));
    }

    /// <summary>A trigger that hides whatever is shown (the "Idle" state).</summary>
    public void AddIdle(string trigger) => Animator.OnTrigger(trigger, () =>
    {
        if (shown is not null)
            Hide(shown);
    });

    public void Show(Actor panel)
    {
        if (shown is not null && shown != panel)
            Hide(shown);
        shown = panel;
        Stop(panel);
        panel.SetActive(true);
        var widget = panel.Widget!;
        widget.BlocksInput = true;
        var card = Card(panel);
        easing[panel] = this.Animate(InSeconds, Ease.OutBack, t =>
        {
            widget.Alpha = Math.Clamp(t * 1.6f, 0f, 1f);
            card.LocalScale = new Vector2(0.86f + 0.14f * t);
        });
    }

    public void Hide(Actor panel)
    {
        if (!panel.ActiveSelf)
            return;
        if (shown == panel)
            shown = null;
        Stop(panel);
        var widget = panel.Widget!;
        widget.BlocksInput = false;
        var card = Card(panel);
        easing[panel] = this.Animate(OutSeconds, Ease.InCubic, t =>
        {
            widget.Alpha = 1f - t;
            card.LocalScale = new Vector2(1f - 0.1f * t);
        }, () =>
        {
            panel.SetActive(false);
            card.LocalScale = Vector2.One;
        });
    }

    private void Stop(Actor panel)
    {
        if (easing.TryGetValue(panel, out var r))
            StopRoutine(r);
        easing[panel] = null;
    }

    /// <summary>The part of a panel that pops: its child named "Card", else the panel itself.</summary>
    private static Actor Card(Actor panel) => panel.FindChild("Card") ?? panel;
}
