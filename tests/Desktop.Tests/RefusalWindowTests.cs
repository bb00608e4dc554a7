namespace Tidehearth.Desktop.Tests;

/// <summary>
/// A refusal on a desktop where the system's message box cannot be shown: the sentence stays on screen, in the
/// game's own window, until the player closes it.
/// </summary>
public class RefusalWindowTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("tidehearth-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    public enum Reason
    {
        Options,
        NewerSave,
        FolderNotWritable,
    }

    [Theory]
    [InlineData(Reason.Options, "takes no options", "key Escape")]
    [InlineData(Reason.NewerSave, "newer", $"mousemove {RunningGame.RefusalOk} click 1")]
    [InlineData(Reason.FolderNotWritable, "cannot be written", "mousemove 971 228 click 1")]
    public void The_sentence_stays_in_the_games_own_window_until_the_player_closes_it(Reason reason, string words, string close)
    {
        if (reason == Reason.NewerSave)
            SaveDb.Write(home, "Version", 2.0);
        if (reason == Reason.FolderNotWritable)
            File.WriteAllText(Path.Combine(home, "Tidehearth"), "a file where the folder should be");
        using var display = VirtualDisplay.Start();
        using var game = RunningGame.Start(home, display.Name, reason == Reason.Options ? ["--fast"] : []);

        AssertShowsRefusal(display, game);
        // Read at leisure: nothing closes it but the player.
        Thread.Sleep(1500);
        Assert.False(game.HasExited, "the refusal waits for the player");

        display.Do("mousemove 640 400 " + close);
        Assert.Equal(2, game.WaitForExit(TimeSpan.FromSeconds(10)));
        Assert.Contains(words, game.Stderr, StringComparison.Ordinal);
        Assert.Single(game.Stderr.Trim().Split('\n'));
    }

    /// <summary>
    /// Waits for the refusal window in the middle of the screen: the game's wooden frame with its parchment and teal
    /// ribbon, and dark lettering on the parchment where the sentence is.
    /// </summary>
    internal static Picture AssertShowsRefusal(VirtualDisplay display, RunningGame game)
    {
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (true)
        {
            var shot = display.Screenshot();
            if (ShowsRefusal(shot))
                return shot;
            Assert.False(game.HasExited, $"the game ended without showing its refusal: {game.Stderr}");
            Assert.True(DateTime.UtcNow < deadline, "no refusal window came up");
            Thread.Sleep(200);
        }
    }

    private static bool ShowsRefusal(Picture shot)
    {
        var (pr, pg, pb) = shot.At(640, 300);
        var (wr, wg, wb) = shot.At(312, 380);
        var (tr, tg, tb) = shot.At(560, 240);
        bool parchment = pr > 230 && pg > 210 && pb is > 150 and < 240;
        bool wood = wr > 140 && wg is > 70 and < 180 && wb < 100 && wr > wg + 40;
        bool teal = tg > tr + 60 && tb > tr + 60;
        int ink = 0;
        for (int y = 340; y < 410; y++)
            for (int x = 360; x < 920; x++)
                if (shot.At(x, y) is var (r, g, b) && r is > 60 and < 150 && g < 100 && b < 60)
                    ink++;
        return parchment && wood && teal && ink > 200;
    }
}
