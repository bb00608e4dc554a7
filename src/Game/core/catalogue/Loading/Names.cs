/*
 * Matches content text to enum members by exact, case-sensitive name and lists the valid names for
 * problem messages.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Enumeration members by their exact names, as the content writes them.</summary>
internal static class Names
{
    public static bool TryParse<T>(string text, out T value) where T : struct, Enum
    {
        foreach (var member in System.Enum.GetValues<T>())
        {
            // Numeric text such as "0" fails here, though Enum.TryParse would accept it.
            if (member.ToString() == text)
            {
                value = member;
                return true;
            }
        }
        value = default;
        return false;
    }

    public static string Of<T>() where T : struct, Enum
    {
        var names = System.Enum.GetNames<T>();
        // Eight names are listed whole; fourteen shrink to three.
        return names.Length <= 8 ? string.Join(", ", names) : $"{names[0]}, {names[1]}, ... {names[^1]}";
    }
}
