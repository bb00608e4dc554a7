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

    /// <summary>
    /// Set as the game's window opens. Once it has closed, a window of the game's own is shown by a fresh copy of
    /// the program: the window library lets go of the first window's graphics on the next window's first frame,
    /// when the display they belonged to is gone, and the process would fall over.
    /// </summary>
    public static bool GameWindowOpened { get; set; }

    public static void Tell(string sentence)
    {
        Console.Error.WriteLine(sentence);
        if (!DisplayNamed || Sdl.Tell("Tidehearth", sentence))
            return;
        if (GameWindowOpened)
            RefusalWindow.ShowApart(sentence);
        else
            RefusalWindow.Show(sentence);
    }
}
