namespace Tidehearth.Desktop;

/// <summary>
/// Tells the player, in one sentence, why the game will not start or go on: on standard error always, and on the
/// screen where there is one, in the system's message box or, where that cannot be shown, in a window of the game's own.
/// </summary>
internal static class Refusal
{
    /// <summary>Whether the environment names a display for a window to open on.</summary>
    public static bool DisplayNamed =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public static void Tell(string sentence)
    {
        Console.Error.WriteLine(sentence);
        if (!DisplayNamed || Sdl.Tell("Tidehearth", sentence))
            return;
        RefusalWindow.Show(sentence);
    }
}
