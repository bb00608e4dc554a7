using FontStashSharp;
using Tidehearth.Engine;
using EngineFontWeight = Tidehearth.Engine.FontWeight;

namespace Tidehearth.Desktop;

/// <summary>The game's typeface in its two weights, rasterised at whatever size the layout asks for.</summary>
internal sealed class Fonts : ITextMeasurer
{
    /// <summary>Glyphs are rasterised at twice their size and drawn down, for smooth outlines.</summary>
    public const float ResolutionFactor = 2f;

    public const string ExtraBoldFile = "OpenSans-ExtraBold.ttf", BoldFile = "OpenSans-Bold.ttf";

    private readonly FontSystem extraBold;
    private readonly FontSystem bold;
    private readonly Dictionary<(EngineFontWeight, int), SpriteFontBase> sized = [];

    public Fonts(string folder)
        : this(Path.Combine(folder, ExtraBoldFile), Path.Combine(folder, BoldFile))
    {
    }

    private Fonts(string extraBoldFile, string boldFile)
    {
        extraBold = Load(extraBoldFile);
        bold = boldFile == extraBoldFile ? extraBold : Load(boldFile);
    }

    /// <summary>Both weights where both are whole, else the one that is, for both; null when neither is.</summary>
    public static Fonts? Usable(string folder)
    {
        var whole = new[] { ExtraBoldFile, BoldFile }.Select(f => Path.Combine(folder, f))
            .Where(f => File.Exists(f) && TypefaceCheck.IsWhole(File.ReadAllBytes(f))).ToArray();
        return whole.Length == 0 ? null : new Fonts(whole[0], whole[^1]);
    }

    private static FontSystem Load(string file)
    {
        if (!File.Exists(file))
            throw new StartupException($"The game's typeface is missing: {file} was not found.");
        byte[] font;
        try
        {
            font = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The game's typeface cannot be read: {file} could not be opened ({e.Message}).");
        }
        if (!TypefaceCheck.IsWhole(font))
            throw new StartupException($"The game's typeface is damaged: {file} is not a whole font.");
        var system = new FontSystem(new FontSystemSettings { FontResolutionFactor = ResolutionFactor, KernelWidth = 2, KernelHeight = 2 });
        system.AddFont(font);
        return system;
    }

    /// <summary>A font at a whole pixel size, so glyphs stay sharp and the cache stays small.</summary>
    public SpriteFontBase Get(EngineFontWeight weight, float size)
    {
        int px = Math.Clamp((int)MathF.Round(size), 6, 400);
        if (!sized.TryGetValue((weight, px), out var font))
        {
            font = (weight == EngineFontWeight.ExtraBold ? extraBold : bold).GetFont(px);
            sized[(weight, px)] = font;
        }
        return font;
    }

    public System.Numerics.Vector2 Measure(string text, float size, EngineFontWeight weight)
    {
        var font = Get(weight, size);
        var m = font.MeasureString(text);
        return new System.Numerics.Vector2(m.X, font.LineHeight);
    }
}
