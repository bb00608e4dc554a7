namespace Tidehearth.Game.Tests.Fuzz;

/// <summary>A few random players from a new game, each to the end of its frames with every book balanced.</summary>
public sealed class RandomPlayerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void PlaysWithoutBreakingAnything(int seed)
    {
        if (new RandomPlayer(seed).Play(10000) is { } failure)
            Assert.Fail(failure);
    }

    /// <summary>Players given rewards now and then, to reach later levels: their unlocks, missions and buildings.</summary>
    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void PlaysOnToLaterLevels(int seed)
    {
        if (new RandomPlayer(seed, boons: true).Play(10000) is { } failure)
            Assert.Fail(failure);
    }

    /// <summary>Players on a game saved just past the tutorial, halfway, and at the end with everything built.</summary>
    [Theory]
    [InlineData("early", 11)]
    [InlineData("early", 12)]
    [InlineData("early", 13)]
    [InlineData("middle", 21)]
    [InlineData("middle", 22)]
    [InlineData("middle", 23)]
    [InlineData("late", 31)]
    [InlineData("late", 32)]
    [InlineData("late", 33)]
    public void PlaysOnFromASave(string save, int seed)
    {
        if (new RandomPlayer(seed, start: SavedGame.Read(save)).Play(10000) is { } failure)
            Assert.Fail(failure);
    }

    /// <summary>
    /// A long run, by hand: FUZZ_SEEDS=first-last FUZZ_FRAMES=n, FUZZ_SAVE=early, middle or late to start from a
    /// save, FUZZ_BOONS=1 for rewards, FUZZ_TELL=1 to print how far each player got. A failure at frame f of seed s
    /// comes back with FUZZ_SEEDS=s FUZZ_FRAMES=f+1.
    /// </summary>
    [Fact]
    public void LongRunFromTheEnvironment()
    {
        var seeds = Environment.GetEnvironmentVariable("FUZZ_SEEDS");
        if (string.IsNullOrEmpty(seeds))
            return;
        bool boons = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("FUZZ_BOONS"));
        var save = Environment.GetEnvironmentVariable("FUZZ_SAVE") is { Length: > 0 } name ? SavedGame.Read(name) : null;
        int frames = int.Parse(Environment.GetEnvironmentVariable("FUZZ_FRAMES") ?? "30000", System.Globalization.CultureInfo.InvariantCulture);
        var range = seeds.Split('-').Select(s => int.Parse(s, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        var failures = new List<string>();
        for (int seed = range[0]; seed <= range[^1]; seed++)
            if (new RandomPlayer(seed, boons, save).Play(frames) is { } failure)
                failures.Add(failure);
        if (failures.Count > 0)
            Assert.Fail(string.Join("\n\n", failures));
    }
}
