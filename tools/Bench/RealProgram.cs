using System.Diagnostics;

namespace Tidehearth.Bench;

/// <summary>
/// The shipped program started as a player starts it, on a new save: how long until its loading picture shows,
/// how long after the loading's wait the island shows, and how much memory it holds once the island is up.
/// </summary>
internal sealed class RealProgram(string display) : Figure
{
    public override IEnumerable<Row> Measure()
    {
        string data = Directory.CreateTempSubdirectory("tidehearth-bench-").FullName;
        using var screen = new XScreen(display);
        // Points over the middle of the screen, clear of the title and the loading bar.
        var area = (X: 100, Y: 200, W: 1080, H: 300);
        var points = new List<(int, int)>();
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 12; x++)
                points.Add((area.X + 20 + x * 90, area.Y + 20 + y * 80));
        var blank = screen.Sample(points, area);

        var info = new ProcessStartInfo(Shipped.Program) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        info.Environment["DISPLAY"] = display;
        info.Environment["XDG_DATA_HOME"] = data;
        info.Environment["ALSOFT_DRIVERS"] = "null";
        info.Environment.Remove("WAYLAND_DISPLAY");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(info)!;
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        try
        {
            double loading = WaitFor(screen, points, area, blank, clock, TimeSpan.FromSeconds(30));
            // The picture settles over its first frames (it is fitted to the screen once laid out).
            Thread.Sleep(500);
            var picture = screen.Sample(points, area);
            double island = WaitFor(screen, points, area, picture, clock, TimeSpan.FromSeconds(30));
            Thread.Sleep(5000);
            long resident = Resident(game.Id);
            yield return new Row("start to the loading picture", loading, "s", 1);
            yield return new Row("island after the loading's 5 s wait", island - loading - Game.Core.Loading.WaitSeconds, "s", 0.3,
                $"the island showed {island:0.00} s after start");
            yield return new Row("resident memory of the program, island up", resident / 1024.0, "MB", 500);
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>Seconds from start until most of the points differ from what they showed before.</summary>
    private static double WaitFor(XScreen screen, List<(int, int)> points, (int, int, int, int) area, uint[] before, Stopwatch clock, TimeSpan limit)
    {
        while (clock.Elapsed < limit)
        {
            var now = screen.Sample(points, area);
            int changed = now.Where((p, i) => p != before[i]).Count();
            if (changed * 2 > points.Count)
                return clock.Elapsed.TotalSeconds;
            Thread.Sleep(2);
        }
        throw new TimeoutException("The program's window did not change in time.");
    }

    /// <summary>Resident memory in KB, from the kernel's account of the process.</summary>
    public static long Resident(int pid)
    {
        foreach (var line in File.ReadLines($"/proc/{pid}/status"))
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], System.Globalization.CultureInfo.InvariantCulture);
        return 0;
    }
}
