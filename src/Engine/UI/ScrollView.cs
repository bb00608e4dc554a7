using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>
/// A vertical list that the pointer drags and the wheel turns. Entries that also take drags pass them on through
/// <see cref="BeginDrag"/>, <see cref="Drag"/> and <see cref="EndDrag"/>.
/// </summary>
public sealed class ScrollView : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    private const float WheelStep = 60f;
    private const float Deceleration = 6f;

    private float offset;
    private float velocity;
    private bool dragging;
    private Vector2 lastScreen;

    /// <summary>The widget that holds the entries; its height is the list's length.</summary>
    public Widget? Content { get; set; }

    /// <summary>Scroll distance in canvas units from the top.</summary>
    public float Offset => offset;

    public float MaxOffset
    {
        get
        {
            if (Content is null || Actor.Widget is null)
                return 0f;
            return MathF.Max(0f, Content.LocalRect.Height - Actor.Widget.LocalRect.Height);
        }
    }

    /// <summary>Position as a fraction: 1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => MaxOffset <= 0f ? 1f : 1f - offset / MaxOffset;
        set
        {
            offset = (1f - Math.Clamp(value, 0f, 1f)) * MaxOffset;
            velocity = 0f;
            Apply();
        }
    }

    public void BeginDrag(PointerInfo pointer)
    {
        dragging = true;
        velocity = 0f;
        lastScreen = pointer.Screen;
    }

    public void Drag(PointerInfo pointer)
    {
        if (!dragging)
            BeginDrag(pointer);
        float scale = Actor.Widget?.Canvas?.Scale ?? 1f;
        float dy = (pointer.Screen.Y - lastScreen.Y) / scale;
        lastScreen = pointer.Screen;
        offset = Math.Clamp(offset - dy, 0f, MaxOffset);
        velocity = Clock.DeltaTime > 0 ? -dy / Clock.DeltaTime : 0f;
        Apply();
    }

    public void EndDrag(PointerInfo pointer) => dragging = false;

    /// <summary>Turns the list by wheel notches; positive scrolls up.</summary>
    public void Scroll(float notches)
    {
        offset = Math.Clamp(offset - notches * WheelStep, 0f, MaxOffset);
        velocity = 0f;
        Apply();
    }

    void IPressHandler.OnPress(PointerInfo pointer) => BeginDrag(pointer);

    void IDragHandler.OnDrag(PointerInfo pointer) => Drag(pointer);

    void IReleaseHandler.OnRelease(PointerInfo pointer) => EndDrag(pointer);

    protected internal override void Update()
    {
        if (dragging || velocity == 0f)
        {
            Apply();
            return;
        }
        offset = Math.Clamp(offset + velocity * Clock.DeltaTime, 0f, MaxOffset);
        velocity *= MathF.Max(0f, 1f - Deceleration * Clock.DeltaTime);
        if (MathF.Abs(velocity) < 5f || offset <= 0f || offset >= MaxOffset)
            velocity = 0f;
        Apply();
    }

    private void Apply()
    {
        if (Content is null)
            return;
        offset = Math.Clamp(offset, 0f, MaxOffset);
        Content.Offset = new Vector2(Content.Offset.X, -offset);
    }
}
