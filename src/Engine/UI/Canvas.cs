using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>Where a canvas lays out its widgets.</summary>
public enum CanvasSpace
{
    /// <summary>Over the whole screen, scaled from a reference size.</summary>
    Screen,

    /// <summary>In the world at its actor's position (bubbles over buildings).</summary>
    World,
}

/// <summary>The root of a tree of widgets; lays them out and draws them.</summary>
public sealed class Canvas : Behaviour
{
    /// <summary>The size the layout is designed for; the screen scales it to fit, keeping its aspect.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    public CanvasSpace Space { get; set; } = CanvasSpace.Screen;

    /// <summary>Drawn over canvases of lower order.</summary>
    public int SortOrder { get; set; }

    /// <summary>World units per canvas unit, for a world canvas.</summary>
    public float WorldScale { get; set; } = 0.01f;

    /// <summary>Canvas units to screen pixels after the last layout.</summary>
    public float Scale { get; internal set; } = 1f;

    internal long Sequence { get; } = Interlocked.Increment(ref nextSequence);

    private static long nextSequence;

    protected override void Awake()
    {
        if (Actor.Widget is null)
            Actor.Add<Widget>();
    }

    protected override void OnEnable() => Host.Registry.AddCanvas(this);

    protected override void OnDisable() => Host.Registry.RemoveCanvas(this);

    /// <summary>The size of the whole screen in canvas units.</summary>
    public Vector2 Extent(Camera camera)
    {
        float s = ScreenScale(camera.ScreenSize);
        return camera.ScreenSize / s;
    }

    public static float ScreenScale(Vector2 screen) =>
        MathF.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y);
}
