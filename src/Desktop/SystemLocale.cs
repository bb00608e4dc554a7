namespace Tidehearth.Desktop;

/// <summary>The language the desktop speaks, from the variables its user sets: LC_ALL, LC_MESSAGES, LANG, then LANGUAGE.</summary>
internal static class SystemLocale
{
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG", "LANGUAGE"];

    /// <param name="variable">Reads one environment variable.</param>
    /// <param name="fallback">What to go by when none names a language: the culture's name.</param>
    public static string Pick(Func<string, string?> variable, string fallback)
    {
        foreach (var name in Variables)
        {
            // LANGUAGE lists languages in the order the user prefers them, "vi:en"; the first is the user's own.
            var value = variable(name)?.Split(':').FirstOrDefault(entry => entry.Length > 0);
            if (value is not null && value != "C" && value != "POSIX")
                return value;
        }
        return fallback;
    }
}
