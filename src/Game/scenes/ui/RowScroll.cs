using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes.Ui;

/// <summary>A row of entries that the pointer drags sideways and the wheel or its arrows turn; it clips what lies outside.</summary>
public sealed class RowScroll : Behaviour, IDragScroll, IPressHandler, IDragHandler, IReleaseHandler
{
    private const float WheelStep = 80f;
    private const float Deceleration = 6f;
    private const float ArrowSeconds = 0.25f;

    private float offset;
    private float velocity;
    private bool dragging;
    private Vector2 lastScreen;
    private Routine? easing;

    /// <summary>The widget that holds the entries, anchored at the row's left; its width is the row's length.</summary>
    public Widget? Content { get; set; }

    public float Offset => offset;

    /// <summary>A row shorter than the view stands in its middle (the shop's shelves), else at its left.</summary>
    public bool CentreShortRow { get; set; }

    public float MaxOffset =>
        Content is null || Actor.Widget is null ? 0f : MathF.Max(0f, Content.Size.X - Actor.Widget.LocalRect.Width);

    public void BeginDrag(PointerInfo pointer)
    {
        StopRoutine(easing);
        dragging = true;
        velocity = 0f;
        lastScreen = pointer.Screen;
    }

    public void Drag(PointerInfo pointer)
    {
        if (!dragging)
            BeginDrag(pointer);
        float scale = Actor.Widget?.Canvas?.Scale ?? 1f;
        float dx = (pointer.Screen.X - lastScreen.X) / scale;
        lastScreen = pointer.Screen;
        offset = Math.Clamp(offset - dx, 0f, MaxOffset);
        velocity = Clock.DeltaTime > 0 ? -dx / Clock.DeltaTime : 0f;
        Apply();
    }

    public void EndDrag(PointerInfo pointer) => dragging = false;

    public bool AtStart => offset <= 0.5f;

    public bool AtEnd => offset >= MaxOffset - 0.5f;

    /// <summary>Turns the row a view's width along, less one entry so the player sees where it went: forward for 1, back for -1.</summary>
    public void PageBy(int direction, float entryWidth)
    {
        float width = Actor.Widget?.LocalRect.Width ?? 0f;
        Page(direction * MathF.Max(entryWidth, width - entryWidth));
    }

    /// <summary>Back to the row's start at once.</summary>
    public void Rewind()
    {
        StopRoutine(easing);
        offset = velocity = 0f;
        Apply();
    }

    /// <summary>Turns the row by a distance in canvas units, eased (the arrows).</summary>
    public void Page(float distance)
    {
        StopRoutine(easing);
        velocity = 0f;
        float from = offset, to = Math.Clamp(offset + distance, 0f, MaxOffset);
        easing = this.Animate(ArrowSeconds, Ease.OutCubic, t =>
        {
            offset = from + (to - from) * t;
            Apply();
        });
    }

    /// <summary>The wheel turns the row; positive notches go back to its start.</summary>
    public void Scroll(float notches)
    {
        offset = Math.Clamp(offset - notches * WheelStep, 0f, MaxOffset);
        velocity = 0f;
        Apply();
    }

    void IPressHandler.OnPress(PointerInfo pointer) => BeginDrag(pointer);

    void IDragHandler.OnDrag(PointerInfo pointer) => Drag(pointer);

    void IReleaseHandler.OnRelease(PointerInfo pointer) => EndDrag(pointer);

    protected override void Update()
    {
        if (!dragging && velocity != 0f)
        {
            offset = Math.Clamp(offset + velocity * Clock.DeltaTime, 0f, MaxOffset);
            velocity *= MathF.Max(0f, 1f - Deceleration * Clock.DeltaTime);
            if (MathF.Abs(velocity) < 5f || offset <= 0f || offset >= MaxOffset)
                velocity = 0f;
        }
        Apply();
    }

    private void Apply()
    {
        if (Content is null)
            return;
        offset = Math.Clamp(offset, 0f, MaxOffset);
        float view = Actor.Widget?.LocalRect.Width ?? 0f;
        float x = CentreShortRow && Content.Size.X < view ? (view - Content.Size.X) / 2f : -offset;
        Content.Offset = new Vector2(x, Content.Offset.Y);
    }
}
