using System.Diagnostics;

namespace Tidehearth.Desktop.Tests;

/// <summary>The real program, started as a player would, with its own save folder.</summary>
internal sealed class RunningGame : IDisposable
{
    private readonly Process process;
    private readonly System.Text.StringBuilder stderr = new();

    private RunningGame(Process process)
    {
        this.process = process;
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
                lock (stderr)
                    stderr.AppendLine(e.Data);
        };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    public static string Executable
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory);
            // tests/Desktop.Tests/bin/<configuration>/<framework>/
            string configuration = here.Parent!.Name;
            string root = here.Parent!.Parent!.Parent!.Parent!.Parent!.FullName;
            return Path.Combine(root, "src", "Desktop", "bin", configuration, here.Name, OperatingSystem.IsWindows() ? "Tidehearth.exe" : "Tidehearth");
        }
    }

    public static RunningGame Start(string dataHome, string? display, params string[] args) => StartFrom(Executable, dataHome, display, args);

    /// <summary>
    /// Starts the program at <paramref name="executable"/> (the built one, or a copy of its folder). It runs as on a
    /// desktop without the system's message box: no program that would show one can be found on its PATH.
    /// </summary>
    public static RunningGame StartFrom(string executable, string dataHome, string? display, params string[] args)
    {
        var info = new ProcessStartInfo(executable)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var a in args)
            info.ArgumentList.Add(a);
        info.Environment["XDG_DATA_HOME"] = dataHome;
        info.Environment["ALSOFT_DRIVERS"] = "null";
        info.Environment["LANG"] = "en_US.UTF-8";
        info.Environment.Remove("WAYLAND_DISPLAY");
        info.Environment["PATH"] = "";
        // Found without PATH: the runtime this test runs on, which built the program.
        if (!info.Environment.ContainsKey("DOTNET_ROOT"))
            info.Environment["DOTNET_ROOT"] = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(typeof(object).Assembly.Location)!, "..", "..", ".."));
        if (display is null)
            info.Environment.Remove("DISPLAY");
        else
            info.Environment["DISPLAY"] = display;
        return new RunningGame(Process.Start(info)!);
    }

    public string Stderr
    {
        get
        {
            lock (stderr)
                return stderr.ToString();
        }
    }

    public bool HasExited => process.HasExited;

    public int WaitForExit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout))
            throw new TimeoutException("The game did not end in time.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Where the OK of the refusal window lies on a 1280 by 720 screen: the window opens in its middle.</summary>
    public const string RefusalOk = "640 532";

    /// <summary>Waits for the program to end, pressing the OK of its refusal window.</summary>
    public int WaitForExitTellingOk(VirtualDisplay display)
    {
        for (int i = 0; i < 60; i++)
        {
            if (process.WaitForExit(TimeSpan.FromSeconds(1)))
                return WaitForExit(TimeSpan.FromSeconds(1));
            display.Do($"mousemove {RefusalOk} click 1");
        }
        throw new TimeoutException("The game did not end in time.");
    }

    /// <summary>Ends the program with SIGKILL, as a power cut or the system would: nothing of it runs on.</summary>
    public void KillOutright()
    {
        using (var kill = Process.Start("kill", ["-9", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            kill.WaitForExit();
        process.WaitForExit(TimeSpan.FromSeconds(30));
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.Dispose();
    }
}
