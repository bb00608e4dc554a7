namespace Tidehearth.Engine;

/// <summary>Horizontal placement of text in its rectangle.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Vertical placement of text in its rectangle.</summary>
public enum TextBaseline
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Text in its widget's rectangle: wrapped, aligned, and shrunk rather than clipped.</summary>
public sealed class Label : Behaviour
{
    private string text = "";

    public string Text
    {
        get => text;
        set => text = value ?? "";
    }

    /// <summary>Size in canvas units.</summary>
    public float Size { get; set; } = 22f;

    /// <summary>
    /// Smallest size the text may shrink to before it overflows: 16 units, which a window at three quarters of the
    /// reference size still draws 12 pixels high.
    /// </summary>
    public float MinSize { get; set; } = 16f;

    public FontWeight Weight { get; set; } = FontWeight.ExtraBold;

    public Color Color { get; set; } = Color.White;

    public Color Outline { get; set; } = Color.Transparent;

    /// <summary>Outline width in canvas units; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    public TextBaseline Baseline { get; set; } = TextBaseline.Middle;

    /// <summary>Breaks lines at spaces to fit the width.</summary>
    public bool Wrap { get; set; }
}
