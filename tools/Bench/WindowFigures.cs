/*
 * Runs the window bench in a child process and brings its rows back as text. Measure starts this
 * same program with the command word, Program hands that to RunHere, and RunHere prints each row
 * as tab-separated fields that Measure parses.
 */
using System.Diagnostics;
using System.Globalization;

namespace Tidehearth.Bench;

/// <summary>The window's figures, measured by the bench itself in a process of its own on the given display.</summary>
internal sealed class WindowFigures(string display) : Figure
{
    public const string Command = "window";

    public override IEnumerable<Row> Measure()
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        // When the running executable is the dotnet host rather than the bench itself, the
        // assembly's path has to come first among the arguments.
        if (!Environment.ProcessPath!.EndsWith("Bench", StringComparison.Ordinal))
            info.ArgumentList.Add(typeof(WindowFigures).Assembly.Location);
        info.ArgumentList.Add(Command);
        info.Environment["DISPLAY"] = display;
        info.Environment["ALSOFT_DRIVERS"] = "null";
        using var child = Process.Start(info)!;
        var rows = new List<Row>();
        string? line;
        // Reading to the end before waiting keeps a full pipe from blocking the child.
        while ((line = child.StandardOutput.ReadLine()) is not null)
        {
            var f = line.Split('\t');
            // Other output is passed over. An empty unit still counts as a field, since Split
            // keeps empty ones.
            if (f is ["row", var name, var value, var unit, var target, var note])
                rows.Add(new Row(name, double.Parse(value, CultureInfo.InvariantCulture), unit, double.Parse(target, CultureInfo.InvariantCulture), note));
        }
        child.WaitForExit();
        if (child.ExitCode != 0 || rows.Count == 0)
            throw new InvalidOperationException($"The window's bench failed with exit code {child.ExitCode}.");
        return rows;
    }

    /// <summary>Runs in the child: the window at the nearest, the starting and the farthest zoom.</summary>
    public static int RunHere()
    {
        var island = Island.Open(Saves.Late(), Saves.Content);
        var camera = Saves.Content.Catalogue.Scene.Camera;
        using var window = new WindowBench(island, [("nearest zoom", camera.minZoom), ("starting zoom", Game.Scenes.IslandScene.StartViewSize), ("farthest zoom", camera.maxZoom)]);
        window.Run();
        // The invariant culture and the round-trip format let the parent read back exactly the
        // same numbers.
        foreach (var r in window.Rows)
            Console.WriteLine(string.Join('\t', "row", r.Name, r.Value.ToString("R", CultureInfo.InvariantCulture), r.Unit,
                r.Target.ToString("R", CultureInfo.InvariantCulture), r.Note));
        return 0;
    }
}
