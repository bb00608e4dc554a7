using System.Diagnostics;
using System.Runtime.InteropServices;

// One real game at a time: servers started side by side have been seen to share a number, and the window of one
// test then opened on another's screen.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tidehearth.Desktop.Tests;

/// <summary>An X server of our own, with tools that look at it and act on it as a person would.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    private VirtualDisplay(Process server, string name)
    {
        this.server = server;
        Name = name;
    }

    public string Name { get; }

    public static VirtualDisplay Start(int width = 1280, int height = 720)
    {
        // The server picks a free number itself and tells it on -displayfd.
        var server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        })!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        string? number = server.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number))
            throw new InvalidOperationException("The virtual display did not start.");
        return new VirtualDisplay(server, ":" + number.Trim());
    }

    /// <summary>Runs xdotool with real X events: "mousemove 10 20 click 1", "key Escape".</summary>
    public void Do(string commands) => Run("xdotool", commands);

    /// <summary>A screenshot of the whole screen as RGB rows.</summary>
    public Picture Screenshot()
    {
        string file = Path.Combine(Path.GetTempPath(), $"tidehearth-{Guid.NewGuid():N}.ppm");
        try
        {
            Run("import", $"-window root -depth 8 {file}");
            return Picture.ReadPpm(File.ReadAllBytes(file));
        }
        finally
        {
            File.Delete(file);
        }
    }

    private void Run(string tool, string arguments)
    {
        var info = new ProcessStartInfo(tool, arguments) { UseShellExecute = false, RedirectStandardError = true };
        info.Environment["DISPLAY"] = Name;
        using var p = Process.Start(info)!;
        p.WaitForExit(15000);
        if (p.ExitCode != 0)
            throw new InvalidOperationException($"{tool} {arguments} failed: {p.StandardError.ReadToEnd()}");
    }

    private const int Terminate = 15;

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int pid, int signal);

    public void Dispose()
    {
        // Asked to end, the server takes its socket and lock file with it; killed outright, it would leave them behind.
        if (!server.HasExited && (SendSignal(server.Id, Terminate) != 0 || !server.WaitForExit(3000)))
            server.Kill();
        server.Dispose();
    }
}

/// <summary>A screenshot: width, height and 8-bit RGB pixels.</summary>
internal sealed record Picture(int Width, int Height, byte[] Rgb)
{
    public static Picture ReadPpm(byte[] data)
    {
        int pos = 0;
        string Token()
        {
            while (char.IsWhiteSpace((char)data[pos]))
                pos++;
            int start = pos;
            while (!char.IsWhiteSpace((char)data[pos]))
                pos++;
            return System.Text.Encoding.ASCII.GetString(data, start, pos - start);
        }
        if (Token() != "P6")
            throw new InvalidDataException("not a binary PPM");
        int w = int.Parse(Token(), System.Globalization.CultureInfo.InvariantCulture);
        int h = int.Parse(Token(), System.Globalization.CultureInfo.InvariantCulture);
        Token();
        pos++;
        return new Picture(w, h, data[pos..(pos + w * h * 3)]);
    }

    public (int R, int G, int B) At(int x, int y)
    {
        int i = (y * Width + x) * 3;
        return (Rgb[i], Rgb[i + 1], Rgb[i + 2]);
    }

    /// <summary>How many distinct colours a region holds, coarsely: a flat fill has one.</summary>
    public int Colours(int x0, int y0, int x1, int y1)
    {
        var seen = new HashSet<int>();
        for (int y = y0; y < y1; y += 2)
            for (int x = x0; x < x1; x += 2)
            {
                var (r, g, b) = At(x, y);
                seen.Add((r >> 3) << 10 | (g >> 3) << 5 | (b >> 3));
            }
        return seen.Count;
    }

    /// <summary>Mean value per channel over a region, from 0 (black) to 255 (white).</summary>
    public double Brightness(int x0, int y0, int x1, int y1)
    {
        long sum = 0, n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var (r, g, b) = At(x, y);
                sum += r + g + b;
                n += 3;
            }
        return (double)sum / n;
    }

    /// <summary>Mean absolute difference per channel over a region, against another picture.</summary>
    public double Difference(Picture other, int x0, int y0, int x1, int y1)
    {
        long sum = 0, n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var a = At(x, y);
                var b = other.At(x, y);
                sum += Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
                n += 3;
            }
        return (double)sum / n;
    }
}
