using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>Measures text as the renderer will draw it.</summary>
public interface ITextMeasurer
{
    /// <summary>Width and line height, in pixels, of one line at a pixel size.</summary>
    Vector2 Measure(string text, float size, FontWeight weight);
}

/// <summary>An estimate for running without a window: every glyph a little over half the size wide.</summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, float size, FontWeight weight) =>
        new(text.Length * size * (weight == FontWeight.ExtraBold ? 0.6f : 0.56f), size * 1.36f);
}
