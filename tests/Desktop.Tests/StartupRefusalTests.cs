namespace Tidehearth.Desktop.Tests;

/// <summary>What bad input gets: one plain sentence, a non-zero exit, no stack trace, and the save left alone.</summary>
public class StartupRefusalTests : IDisposable
{
    // A display named but served by no one: the refusal cannot open a message box that nobody would press.
    private const string NoServer = ":65535";

    private readonly string home = Directory.CreateTempSubdirectory("tidehearth-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    private static void AssertRefused(RunningGame game, string words)
    {
        int code = game.WaitForExit(TimeSpan.FromSeconds(60));
        Assert.NotEqual(0, code);
        Assert.Contains(words, game.Stderr, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("   at ", game.Stderr, StringComparison.Ordinal);
        Assert.Single(game.Stderr.Trim().Split('\n'));
    }

    [Fact]
    public void Options_are_refused()
    {
        using var game = RunningGame.Start(home, NoServer, "--fast");
        AssertRefused(game, "takes no options");
    }

    [Fact]
    public void Without_a_display_the_game_says_so()
    {
        using var game = RunningGame.Start(home, display: null);
        AssertRefused(game, "No display");
    }

    [Theory]
    [InlineData(2.0, "newer", false)]
    [InlineData(2.0, "newer", true)]
    [InlineData("one", "not a number", false)]
    public void A_save_of_an_unknown_format_is_refused_and_left_as_it_is(object version, string words, bool wal)
    {
        if (wal)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(SaveDb.PathIn(home))!);
            SaveDb.Execute(home, "PRAGMA journal_mode=WAL;");
        }
        SaveDb.Write(home, "Version", version);
        SaveDb.Write(home, "NumberOfGem", 77L);
        var before = File.ReadAllBytes(SaveDb.PathIn(home));

        using var game = RunningGame.Start(home, NoServer);
        AssertRefused(game, words);

        // Byte for byte, and nothing made beside it: a start that does not know the format writes nowhere near it.
        Assert.Equal(before, File.ReadAllBytes(SaveDb.PathIn(home)));
        Assert.Empty(Directory.GetFileSystemEntries(Path.GetDirectoryName(SaveDb.PathIn(home))!).Select(Path.GetFileName).Except(["save.db", "log.txt"]));
        var after = SaveDb.Read(home);
        Assert.Equal(2, after.Count);
        Assert.Equal(77L, after["NumberOfGem"]);
    }

    [Fact]
    public void A_save_folder_that_cannot_be_written_is_refused()
    {
        File.WriteAllText(Path.Combine(home, "Tidehearth"), "a file where the folder should be");
        using var game = RunningGame.Start(home, NoServer);
        AssertRefused(game, "cannot be written");
    }
}

/// <summary>What the program does with a save that another copy holds or that is damaged.</summary>
public class SaveGuardTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("tidehearth-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void A_second_copy_on_the_same_save_is_refused_even_with_its_lock_file_deleted_and_a_damaged_save_is_set_aside()
    {
        using var display = VirtualDisplay.Start();
        Directory.CreateDirectory(Path.Combine(home, "Tidehearth"));
        File.WriteAllBytes(SaveDb.PathIn(home), [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 7))]);

        using var first = RunningGame.Start(home, display.Name);
        var deadline = DateTime.UtcNow.AddSeconds(60);
        // Without a window manager the window shown last lies on top: the second copy's message must come after the first's window.
        while (display.Screenshot().Colours(0, 0, 1280, 720) <= 200 && DateTime.UtcNow < deadline)
            Thread.Sleep(200);
        Assert.Contains("damaged", first.Stderr, StringComparison.Ordinal);
        Assert.Single(Directory.GetFiles(Path.Combine(home, "Tidehearth"), "save.damaged-*.db"));

        // Someone tidies the folder under the running game.
        File.Delete(Path.Combine(home, "Tidehearth", "save.lock"));
        using var second = RunningGame.Start(home, display.Name);
        Assert.NotEqual(0, second.WaitForExitTellingOk(display));
        Assert.Contains("already running", second.Stderr, StringComparison.Ordinal);
        Assert.False(first.HasExited);
    }
}
