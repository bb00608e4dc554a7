using SkiaSharp;

namespace Tidehearth.Bake.Sheets;

/// <summary>The typeface the bake writes labels in, carried beside the tool.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface> BoldFace = new(() =>
    {
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-Bold.ttf");
        return SKTypeface.FromFile(path) ?? throw new BakeException($"The label font {path} is missing: rebuild the bake tool.");
    });

    public static SKTypeface Bold => BoldFace.Value;
}
