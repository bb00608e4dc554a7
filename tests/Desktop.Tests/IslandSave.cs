namespace Tidehearth.Desktop.Tests;

/// <summary>
/// An island as the real program leaves it: played from a new save to the island, started again so that it took
/// a copy, and killed. Each test lays down a copy of it to break as it likes.
/// </summary>
public sealed class IslandSave : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("tidehearth-island-").FullName;

    public IslandSave()
    {
        using var display = VirtualDisplay.Start();
        using (var game = RunningGame.Start(home, display.Name))
        {
            WaitUntil(game, () => SaveDb.TryRead(home)?.ContainsKey("Version") == true, "the island scene");
            Thread.Sleep(1000);
            game.KillOutright();
        }
        using (var game = RunningGame.Start(home, display.Name))
        {
            WaitUntil(game, () => Copies(home).Length == 1, "the first copy");
            game.KillOutright();
        }
        SaveDb.Checkpoint(home);
        Keys = SaveDb.Read(home);
    }

    /// <summary>Every key of the island, as its save holds them.</summary>
    public Dictionary<string, object> Keys { get; }

    public static string Folder(string home) => Path.Combine(home, "Tidehearth");

    /// <summary>The copies the program keeps, oldest first.</summary>
    public static string[] Copies(string home)
    {
        string folder = Path.Combine(Folder(home), "copies");
        return Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder, "save.*.db").Select(p => (Path: p, Number: Path.GetFileName(p).Split('.')[1]))
                .Where(c => c.Number.All(char.IsAsciiDigit)).OrderBy(c => int.Parse(c.Number, System.Globalization.CultureInfo.InvariantCulture)).Select(c => c.Path)]
            : [];
    }

    /// <summary>Lays the island down in a save folder of its own.</summary>
    public void CopyTo(string to)
    {
        foreach (string file in Directory.GetFiles(Folder(home), "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(Folder(to), Path.GetRelativePath(Folder(home), file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>Waits while the game runs; the tests' starts need no more than this.</summary>
    internal static void WaitUntil(RunningGame game, Func<bool> done, string what, double seconds = 60)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!done())
        {
            Assert.False(game.HasExited, $"the game ended before {what}: {game.Stderr}");
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException($"{what} never came; the game said: {game.Stderr}");
            Thread.Sleep(100);
        }
    }

    public void Dispose() => Directory.Delete(home, recursive: true);
}

[CollectionDefinition(Name)]
public sealed class IslandSaveCollection : ICollectionFixture<IslandSave>
{
    public const string Name = "island save";
}
