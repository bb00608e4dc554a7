using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes.Ui;

/// <summary>
/// The engine's list laid sideways, for a row of entries that the pointer drags and the wheel or its arrows turn; it
/// clips what lies outside. It adds the arrows' eased paging and the centring of a row shorter than the view.
/// </summary>
public sealed class RowScroll : ScrollView
{
    private const float ArrowSeconds = 0.25f;

    private bool centreShortRow;
    private Routine? easing;

    /// <summary>Makes a view into a row: it clips and takes the pointer, and its content box, as high as given, lies along its left edge.</summary>
    public static (RowScroll Scroll, Actor Content) Over(Actor view, float height)
    {
        view.Widget!.ClipsChildren = true;
        view.Widget.TakesPointer = true;
        var scroll = view.Add<RowScroll>();
        var content = Ui.Box(view, "Content", Ui.Left, new Vector2(0, height));
        scroll.Content = content.Widget;
        return (scroll, content);
    }

    public RowScroll()
    {
        Axis = ScrollAxis.Horizontal;
        WheelStep = 80f;
    }

    /// <summary>A row shorter than the view stands in its middle (the shop's shelves), else at its left.</summary>
    public bool CentreShortRow
    {
        get => centreShortRow;
        set
        {
            centreShortRow = value;
            Invalidate();
        }
    }

    /// <summary>Turns the row a view's width along, less one entry so the player sees where it went: forward for 1, back for -1.</summary>
    public void PageBy(int direction, float entryWidth) => Page(direction * MathF.Max(entryWidth, ViewLength - entryWidth));

    /// <summary>Back to the row's start at once.</summary>
    public void Rewind()
    {
        StopRoutine(easing);
        ScrollTo(0f);
    }

    /// <summary>Turns the row by a distance in canvas units, eased (the arrows).</summary>
    public void Page(float distance)
    {
        StopRoutine(easing);
        float from = Offset, to = Math.Clamp(Offset + distance, 0f, MaxOffset);
        ScrollTo(from);
        easing = this.Animate(ArrowSeconds, Ease.OutCubic, t => ScrollTo(from + (to - from) * t));
    }

    protected override void OnGrab() => StopRoutine(easing);

    protected override float Place(float distance, float contentLength, float viewLength) =>
        CentreShortRow && contentLength < viewLength ? (viewLength - contentLength) / 2f : -distance;
}
