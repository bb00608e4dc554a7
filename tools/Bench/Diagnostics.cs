using System.Diagnostics;
using Tidehearth.Engine;

namespace Tidehearth.Bench;

/// <summary>Looks behind the figures: `-- pages` lists the draw list's runs of one page, `-- split` times update and draw list apart.</summary>
internal static class Diagnostics
{
    /// <summary>The pages of the farthest view's draw list, run by run (text is -2, the plain white pixel -1).</summary>
    public static int PageRuns()
    {
        var island = Island.Open(Saves.Late(), Saves.Content);
        island.FarthestView();
        island.Run(1f);
        var runs = new List<string>();
        int last = int.MinValue, count = 0;
        foreach (ref readonly var c in island.List.Commands)
        {
            int page = c.Kind == DrawKind.Text ? -2 : c.Page;
            if (page != last && count > 0)
            {
                runs.Add($"{last}x{count}");
                count = 0;
            }
            last = page;
            count++;
        }
        runs.Add($"{last}x{count}");
        Console.WriteLine($"{runs.Count} runs: " + string.Join(' ', runs));
        return 0;
    }

    /// <summary>The medians of the update and of the draw list, on the late save and with ten times the wilds.</summary>
    public static int Split(bool tenTimesOnly)
    {
        var contents = tenTimesOnly ? new[] { Saves.TenTimesTheWilds() } : new[] { Saves.Content, Saves.TenTimesTheWilds() };
        foreach (var content in contents)
        {
            var island = Island.Open(Saves.Late(), content);
            island.FarthestView();
            island.Run(3f);
            var frame = new List<double>();
            var draw = new List<double>();
            for (int i = 0; i < (tenTimesOnly ? 60000 : 3000); i++)
            {
                long t0 = Stopwatch.GetTimestamp();
                island.Host.Frame(Island.Frame);
                long t1 = Stopwatch.GetTimestamp();
                island.Host.BuildDrawList(island.List);
                frame.Add(Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds);
                draw.Add(Stopwatch.GetElapsedTime(t1).TotalMilliseconds);
            }
            Console.WriteLine($"update {Samples.Median(frame):0.000} ms, draw list {Samples.Median(draw):0.000} ms");
        }
        return 0;
    }
}
