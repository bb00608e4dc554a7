using System.Globalization;

namespace Tidehearth.Game.Core;

/// <summary>
/// Builds saved keys: the family name, then each index in decimal with no separator. An index other than the
/// last that has reached 10 is followed by "_", so that (1, 12) and (11, 2) stay apart while every key whose
/// indices stay below 10 keeps its old text.
/// </summary>
public static class SaveKey
{
    public static string Of(string family, int index) => family + index.ToString(CultureInfo.InvariantCulture);

    public static string Of(string family, int first, int last) =>
        family + Index(first) + last.ToString(CultureInfo.InvariantCulture);

    public static string Of(string family, int first, int second, int last) =>
        family + Index(first) + Index(second) + last.ToString(CultureInfo.InvariantCulture);

    private static string Index(int value) =>
        value >= 10 ? value.ToString(CultureInfo.InvariantCulture) + "_" : value.ToString(CultureInfo.InvariantCulture);
}
