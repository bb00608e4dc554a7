/*
 * Gives the window figures an X display: the caller's own when DISPLAY is set, otherwise an Xvfb
 * server that lives until Dispose.
 */
using System.Diagnostics;

namespace Tidehearth.Bench;

/// <summary>The display the window figures use: the one set in DISPLAY, or a virtual one of the program's size started for the run.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process? server;

    private VirtualDisplay(string name, Process? server)
    {
        Name = name;
        this.server = server;
    }

    public string Name { get; }

    public static VirtualDisplay Open()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } set)
            return new VirtualDisplay(set, null);
        // Takes the first number from 300 to 499 that has neither a socket nor a lock file.
        int number = Enumerable.Range(300, 200).First(n => !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));
        var server = Process.Start(new ProcessStartInfo("Xvfb", [$":{number}", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        }) ?? throw new InvalidOperationException("Xvfb did not start; the window figures need it.");
        // The server makes its socket a little after it starts, so this polls for up to 100 x 50
        // ms, or 5 s.
        for (int i = 0; i < 100 && !File.Exists($"/tmp/.X11-unix/X{number}"); i++)
            Thread.Sleep(50);
        return new VirtualDisplay($":{number}", server);
    }

    public void Dispose()
    {
        // The server is null when the display came from DISPLAY, so a display that was already
        // there is left running.
        if (server is { HasExited: false })
            server.Kill();
        server?.Dispose();
    }
}
