namespace Tidehearth.Desktop.Tests;

/// <summary>The disk that holds the save fills up, before a start or during play.</summary>
[Collection(IslandSaveCollection.Name)]
public class FullDiskTests(IslandSave island)
{
    private static Dictionary<string, byte[]> Files(string home) =>
        Directory.GetFiles(IslandSave.Folder(home), "*", SearchOption.AllDirectories)
            .Where(f => Path.GetFileName(f) != "log.txt")
            .ToDictionary(f => Path.GetRelativePath(home, f), File.ReadAllBytes);

    private static Picture WaitFor(VirtualDisplay display, RunningGame game, Func<Picture, bool> seen, string what)
    {
        Picture? picture = null;
        IslandSave.WaitUntil(game, () => seen(picture = display.Screenshot()), what);
        return picture!;
    }

    /// <summary>
    /// The panel slides in, and its buttons take taps once it stands: on a loaded machine that takes longer, so the
    /// player waits for it to stand still and taps until the button shows it took the tap.
    /// </summary>
    private static void TapUntilItShows(VirtualDisplay display, RunningGame game, int x, int y, string what)
    {
        var still = display.Screenshot();
        IslandSave.WaitUntil(game, () =>
        {
            Thread.Sleep(200);
            var next = display.Screenshot();
            bool standing = next.Difference(still, x - 40, y - 40, x + 40, y + 40) < 1;
            still = next;
            return standing;
        }, $"{what} standing still", 10);
        for (int tries = 0; tries < 5; tries++)
        {
            display.Do($"mousemove {x} {y} click 1");
            Thread.Sleep(500);
            if (display.Screenshot().Difference(still, x - 30, y - 30, x + 30, y + 30) > 4)
                return;
        }
        throw new TimeoutException($"{what} never showed that it took the tap");
    }

    [Fact]
    public void A_start_on_a_full_disk_says_so_and_touches_nothing_and_the_island_is_there_once_space_returns()
    {
        using var disk = SmallDisk.Mount(4);
        island.CopyTo(disk.Path);
        var before = Files(disk.Path);
        disk.Fill();

        using (var refused = RunningGame.Start(disk.Path, ":65535"))
        {
            Assert.NotEqual(0, refused.WaitForExit(TimeSpan.FromSeconds(30)));
            Assert.Contains("is full", refused.Stderr, StringComparison.Ordinal);
            Assert.Single(refused.Stderr.Trim().Split('\n'));
        }
        var after = Files(disk.Path);
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        Assert.All(before, f => Assert.Equal(f.Value, after[f.Key]));

        disk.Free();
        using var display = VirtualDisplay.Start();
        using var game = RunningGame.Start(disk.Path, display.Name);
        IslandSave.WaitUntil(game, () => IslandSave.Copies(disk.Path).Length == 2, "a copy of the island");
        Assert.Equal("", game.Stderr);
        Assert.Equal(island.Keys["NumberOfGem"], SaveDb.Read(disk.Path)["NumberOfGem"]);
    }

    [Fact]
    public void Filling_the_disk_while_playing_is_told_at_once_every_change_is_written_when_space_returns_and_leaving_is_quick()
    {
        using var disk = SmallDisk.Mount(8);
        island.CopyTo(disk.Path);
        string log = Path.Combine(IslandSave.Folder(disk.Path), "log.txt");
        using var display = VirtualDisplay.Start();
        using var game = RunningGame.Start(disk.Path, display.Name);
        IslandSave.WaitUntil(game, () => IslandSave.Copies(disk.Path).Length == 2, "a copy of the island");
        // The tutorial's step shows on the island; the player closes it.
        var loading = WaitFor(display, game, p => p.Colours(0, 0, 1280, 720) > 200, "the loading picture");
        var shown = WaitFor(display, game, p => p.Difference(loading, 0, 120, 1280, 560) > 10 && p.Colours(200, 150, 1000, 550) > 30, "the island");
        WaitFor(display, game, p => p.Difference(shown, 420, 160, 860, 480) > 25, "the tutorial's step");
        display.Do("mousemove 902 200 click 1");
        // Closed, or closing by itself 5 s after it showed should the tap have come early, the step flies the view
        // to its target, and while the view flies the HUD takes no tap: the player waits till it has landed.
        Thread.Sleep(8000);
        var playing = display.Screenshot();

        disk.Fill();
        int logLines = File.ReadAllLines(log).Length;
        Thread.Sleep(1500);
        var told = display.Screenshot();
        Assert.True(told.Difference(playing, 300, 630, 980, 700) > 20, "a card tells the player that progress cannot be saved");

        // Music off in the settings while nothing can be written; a few seconds go by.
        display.Do("mousemove 1220 44 click 1");
        WaitFor(display, game, p => p.Difference(told, 1170, 90, 1276, 360) > 20, "the settings");
        TapUntilItShows(display, game, 1220, 136, "the music button");
        Thread.Sleep(3000);
        Assert.False(SaveDb.Read(disk.Path).TryGetValue("StatusMusic", out var music) && Equals(music, 1L), "nothing was written while the disk was full");

        disk.Free();
        IslandSave.WaitUntil(game, () => Equals(SaveDb.Read(disk.Path)["StatusMusic"], 1L), "the setting written once space returned", 5);
        Assert.True(File.ReadAllLines(log).Length - logLines <= 2, "the log tells the failure once, not a line a second");
        Thread.Sleep(500);
        Assert.True(display.Screenshot().Difference(told, 300, 630, 980, 700) > 20, "the card goes once saving works again");

        // Full again, the music back on, and the player leaves through the settings' exit.
        disk.Fill();
        display.Do("mousemove 1220 136 click 1");
        Thread.Sleep(1500);
        display.Do("mousemove 1220 312 click 1");
        Thread.Sleep(800);
        display.Do("mousemove 530 413 click 1");
        var asked = DateTime.UtcNow;
        // The farewell stays up its 3.2 s; the writes that cannot be made hold the way out a second more at most.
        // Then the game's window is gone, and the sentence stays up in the refusal window until the player closes it.
        Thread.Sleep(4500);
        RefusalWindowTests.AssertShowsRefusal(display, game);
        Assert.InRange((DateTime.UtcNow - asked).TotalSeconds, 0, 6);
        Assert.Equal(2, game.WaitForExitTellingOk(display));
        Assert.Contains("could not be saved", game.Stderr, StringComparison.Ordinal);
        disk.Free();
        Assert.Equal(1L, SaveDb.Read(disk.Path)["StatusMusic"]);
    }
}
