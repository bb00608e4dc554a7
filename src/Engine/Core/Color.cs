/*
 * Channels are bytes; the float helpers scale by 255, round and clamp, so out-of-range values
 * saturate rather than wrap.
 */
namespace Tidehearth.Engine;

/// <summary>A straight-alpha colour with byte channels.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Transparent = new(0, 0, 0, 0);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        string s = hex.TrimStart('#');
        byte Part(int i) => byte.Parse(s.AsSpan(i * 2, 2), System.Globalization.NumberStyles.HexNumber);
        // Alpha is read only from eight digits up, so "#ff8000" gives 255, 128, 0, 255.
        return new Color(Part(0), Part(1), Part(2), s.Length >= 8 ? Part(3) : (byte)255);
    }

    public static Color FromFloats(float r, float g, float b, float a) =>
        new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    /// <summary>
    /// Scales the present alpha: 0.5 on A = 128 gives 64.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = ToByte(alpha * A / 255f) };

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
