using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>
/// The layout of an interface element inside its parent, in canvas units with y pointing down: anchors as
/// fractions of the parent, a pivot as a fraction of itself, an offset of the pivot and a size added to the
/// anchors' span.
/// </summary>
public sealed class Widget : Behaviour
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = new(100);

    /// <summary>Takes pointer presses (a raycast target).</summary>
    public bool TakesPointer { get; set; }

    /// <summary>When false neither this widget nor its children take pointers, as while a panel eases out.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>Opacity applied to this widget and its children.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Children are cut to this widget's rectangle (scroll views).</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Rectangle in canvas units after the last layout, before scaling.</summary>
    public Rect LocalRect { get; internal set; }

    /// <summary>Rectangle in screen pixels after the last layout, including scale.</summary>
    public Rect ScreenRect { get; internal set; }

    internal float EffectiveAlpha { get; set; } = 1f;

    internal bool EffectiveBlocks { get; set; } = true;

    internal Rect? ClipRect { get; set; }

    public Canvas? Canvas { get; internal set; }

    /// <summary>Stretches over the whole parent.</summary>
    public Widget Fill(float inset = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f);
        Offset = Vector2.Zero;
        Size = new Vector2(-2 * inset);
        return this;
    }

    /// <summary>Places a fixed-size box at an anchor point of the parent, its pivot at the same fraction of itself.</summary>
    public Widget At(Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        Size = size;
        Offset = offset;
        return this;
    }

    public bool ContainsScreen(Vector2 p) =>
        ScreenRect.Contains(p) && (ClipRect is not { } clip || clip.Contains(p));
}
