using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>The way a list runs.</summary>
public enum ScrollAxis
{
    Vertical,
    Horizontal,
}

/// <summary>
/// A list that the pointer drags, flings and the wheel turns, along one axis; it never goes past either end. Entries that
/// also take drags pass them on through <see cref="BeginDrag"/>, <see cref="Drag"/> and <see cref="EndDrag"/>. At rest
/// it does nothing each frame unless the content or the view changed length.
/// </summary>
public class ScrollView : Behaviour, IDragScroll, IPressHandler, IDragHandler, IReleaseHandler
{
    private const float Deceleration = 6f;
    private const float StopSpeed = 5f;

    private ScrollAxis axis;
    private Widget? content;
    private float offset;
    private float velocity;
    private bool dragging;
    private Vector2 lastScreen;

    // What the content was last placed for; anything else puts it again.
    private Widget? placedContent;
    private float placedLength = float.NaN;
    private float placedView = float.NaN;

    public ScrollAxis Axis
    {
        get => axis;
        set
        {
            axis = value;
            Invalidate();
        }
    }

    /// <summary>Canvas units one wheel notch turns.</summary>
    public float WheelStep { get; set; } = 60f;

    /// <summary>The widget that holds the entries; its size along the axis is the list's length.</summary>
    public Widget? Content
    {
        get => content;
        set
        {
            content = value;
            Invalidate();
        }
    }

    /// <summary>Scroll distance in canvas units from the list's start (top, or left).</summary>
    public float Offset => offset;

    public float MaxOffset => MathF.Max(0f, ContentLength - ViewLength);

    /// <summary>The content's length along the axis.</summary>
    protected float ContentLength => content is null ? 0f : Along(content.Size);

    /// <summary>The view's length along the axis.</summary>
    protected float ViewLength => Actor.Widget is null ? 0f : Along(Actor.Widget.LocalRect.Size);

    /// <summary>Position as a fraction: 1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => MaxOffset <= 0f ? 1f : 1f - offset / MaxOffset;
        set => ScrollTo((1f - Math.Clamp(value, 0f, 1f)) * MaxOffset);
    }

    public bool AtStart => offset <= 0.5f;

    public bool AtEnd => offset >= MaxOffset - 0.5f;

    public void BeginDrag(PointerInfo pointer)
    {
        OnGrab();
        dragging = true;
        velocity = 0f;
        lastScreen = pointer.Screen;
    }

    public void Drag(PointerInfo pointer)
    {
        if (!dragging)
            BeginDrag(pointer);
        float scale = Actor.Widget?.Canvas?.Scale ?? 1f;
        float moved = Along(pointer.Screen - lastScreen) / scale;
        lastScreen = pointer.Screen;
        offset = Math.Clamp(offset - moved, 0f, MaxOffset);
        velocity = Clock.DeltaTime > 0 ? -moved / Clock.DeltaTime : 0f;
        Apply();
    }

    public void EndDrag(PointerInfo pointer) => dragging = false;

    /// <summary>Turns the list by wheel notches; positive goes back towards its start.</summary>
    public void Scroll(float notches) => ScrollTo(offset - notches * WheelStep);

    /// <summary>Stops any fling and puts the list at a distance from its start, within its ends.</summary>
    public void ScrollTo(float at)
    {
        offset = Math.Clamp(at, 0f, MaxOffset);
        velocity = 0f;
        Apply();
    }

    void IPressHandler.OnPress(PointerInfo pointer) => BeginDrag(pointer);

    void IDragHandler.OnDrag(PointerInfo pointer) => Drag(pointer);

    void IReleaseHandler.OnRelease(PointerInfo pointer) => EndDrag(pointer);

    protected internal override void Update()
    {
        if (!dragging && velocity != 0f)
        {
            offset = Math.Clamp(offset + velocity * Clock.DeltaTime, 0f, MaxOffset);
            velocity *= MathF.Max(0f, 1f - Deceleration * Clock.DeltaTime);
            if (MathF.Abs(velocity) < StopSpeed || offset <= 0f || offset >= MaxOffset)
                velocity = 0f;
            Apply();
        }
        else if (placedContent != content || placedLength != ContentLength || placedView != ViewLength)
        {
            Apply();
        }
    }

    /// <summary>A hand takes the list: whatever else was moving it stops.</summary>
    protected virtual void OnGrab() { }

    /// <summary>Where the content's start stands along the axis for a scroll distance; by default the list simply slides.</summary>
    protected virtual float Place(float distance, float contentLength, float viewLength) => -distance;

    /// <summary>Has the content placed again at the next frame, for a change that its lengths do not show.</summary>
    protected void Invalidate() => placedContent = null;

    private float Along(Vector2 v) => axis == ScrollAxis.Vertical ? v.Y : v.X;

    private void Apply()
    {
        if (content is null)
            return;
        float length = ContentLength, view = ViewLength;
        offset = Math.Clamp(offset, 0f, MathF.Max(0f, length - view));
        float at = Place(offset, length, view);
        content.Offset = axis == ScrollAxis.Vertical ? new Vector2(content.Offset.X, at) : new Vector2(at, content.Offset.Y);
        placedContent = content;
        placedLength = length;
        placedView = view;
    }
}
