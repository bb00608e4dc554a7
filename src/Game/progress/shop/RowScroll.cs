using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Progress;

/// <summary>
/// A row of tiles that the pointer drags sideways and that glides on after a flick; the arrows page it. Tiles
/// that also take taps pass their drags on through <see cref="BeginDrag"/>, <see cref="Drag"/> and <see cref="EndDrag"/>.
/// </summary>
public sealed class RowScroll : Behaviour, IPressHandler, IDragHandler, IReleaseHandler
{
    private const float Deceleration = 6f;
    private const float PageSeconds = 0.25f;

    private float offset;
    private float velocity;
    private bool dragging;
    private Vector2 lastScreen;
    private Routine? paging;

    /// <summary>The widget that holds the tiles; its width is the row's length.</summary>
    public Widget? Content { get; set; }

    /// <summary>Scroll distance in canvas units from the row's start.</summary>
    public float Offset => offset;

    public float MaxOffset => Content is null || Actor.Widget is null ? 0f : MathF.Max(0f, Content.Size.X - Actor.Widget.LocalRect.Width);

    public bool AtStart => offset <= 0.5f;

    public bool AtEnd => offset >= MaxOffset - 0.5f;

    public void BeginDrag(PointerInfo pointer)
    {
        StopRoutine(paging);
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

    /// <summary>Glides a view's width along: forward for 1, back for -1.</summary>
    public void Page(int direction)
    {
        float width = Actor.Widget?.LocalRect.Width ?? 0f;
        // A page keeps one tile of the last view in sight, so the player sees where the row went on.
        float step = MathF.Max(Mall.TileWidth, width - Mall.TileWidth);
        float from = offset, to = Math.Clamp(offset + direction * step, 0f, MaxOffset);
        StopRoutine(paging);
        velocity = 0f;
        paging = this.Animate(PageSeconds, Ease.OutCubic, t =>
        {
            offset = from + (to - from) * t;
            Apply();
        });
    }

    /// <summary>Back to the row's start at once.</summary>
    public void Rewind()
    {
        StopRoutine(paging);
        offset = velocity = 0f;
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

    /// <summary>A row shorter than the view stands in its middle; a longer one is scrolled along.</summary>
    private void Apply()
    {
        if (Content is null)
            return;
        offset = Math.Clamp(offset, 0f, MaxOffset);
        float view = Actor.Widget?.LocalRect.Width ?? 0f;
        float x = Content.Size.X < view ? (view - Content.Size.X) / 2f : -offset;
        Content.Offset = new Vector2(x, Content.Offset.Y);
    }
}
