/*
 * Holds the fixed colours that the painters share, parsed once when the type is first used, and
 * blends between them. Each base colour is six hex digits without alpha and so opaque; painters
 * that want something fainter pass an alpha to Paints, which leaves these values untouched.
 */
using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>The colours of land and sea, from the game's palette.</summary>
public static class Palette
{
    public static readonly SKColor GrassLight = SKColor.Parse("#c4e866");
    public static readonly SKColor GrassMid = SKColor.Parse("#8fcb45");
    public static readonly SKColor GrassShade = SKColor.Parse("#4f9e36");
    public static readonly SKColor GrassOutline = SKColor.Parse("#2f7432");
    public static readonly SKColor LeafMid = SKColor.Parse("#7cc63c");

    public static readonly SKColor CliffLight = SKColor.Parse("#e0a868");
    public static readonly SKColor CliffMid = SKColor.Parse("#c88e56");
    public static readonly SKColor CliffShade = SKColor.Parse("#8f5e42");
    public static readonly SKColor CliffOutline = SKColor.Parse("#6e4228");

    public static readonly SKColor SandLight = SKColor.Parse("#fff6d4");
    public static readonly SKColor SandMid = SKColor.Parse("#fbe2a2");
    public static readonly SKColor SandShade = SKColor.Parse("#e6c484");

    public static readonly SKColor SeaLight = SKColor.Parse("#96ecd8");
    public static readonly SKColor SeaMid = SKColor.Parse("#3fd4d4");
    public static readonly SKColor SeaDeep = SKColor.Parse("#1268b4");
    public static readonly SKColor SeaOpen = SKColor.Parse("#2196d3");

    public static readonly SKColor TimberLight = SKColor.Parse("#eab06a");
    public static readonly SKColor TimberMid = SKColor.Parse("#c4823f");
    public static readonly SKColor TimberShade = SKColor.Parse("#8f5429");
    public static readonly SKColor TimberOutline = SKColor.Parse("#57301b");

    public static readonly SKColor StoneLight = SKColor.Parse("#f2ecdf");
    public static readonly SKColor StoneMid = SKColor.Parse("#c6c1ba");
    public static readonly SKColor StoneShade = SKColor.Parse("#64637a");
    public static readonly SKColor StoneOutline = SKColor.Parse("#4c485e");

    public static readonly SKColor BrassLight = SKColor.Parse("#ffe88a");
    public static readonly SKColor BrassMid = SKColor.Parse("#f2a824");
    public static readonly SKColor BrassOutline = SKColor.Parse("#7a4210");

    public static readonly SKColor Foam = SKColor.Parse("#ffffff");
    public static readonly SKColor Mist = SKColor.Parse("#eef6f6");

    /// <summary>
    /// Blends each channel, alpha included, in a straight line from a at t = 0 to b at t = 1.
    /// SandShade to SandMid at 0.25 takes red from 230 towards 251, giving 235.25, which the cast
    /// cuts to 235.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        // The clamp keeps each result between the two channel values, so the casts to byte below
        // cannot overflow. The differences are computed as int, so a channel may fall as well as
        // rise.
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }
}
