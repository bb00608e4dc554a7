/*
 * Starts the game on a virtual display, sends it mouse events and judges the result from
 * screenshots, then from the save file. Each step compares a new picture with the one before it,
 * so the order of clicks and captures matters. WaitFor polls the screen and WaitForKey polls the
 * save, both within a time limit; fixed sleeps cover the animations between.
 */
namespace Tidehearth.Desktop.Tests;

/// <summary>The real program in a real window, driven with real X events.</summary>
public class WindowTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("tidehearth-").FullName;

    /// <summary>
    /// The test's using locals are disposed before this runs, so the game has ended before its
    /// folder goes.
    /// </summary>
    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void A_player_opens_the_island_pans_it_silences_the_music_and_leaves_during_the_tutorial()
    {
        using var display = VirtualDisplay.Start();
        using var game = RunningGame.Start(home, display.Name);

        var loading = WaitFor(display, game, p => p.Colours(0, 0, 1280, 720) > 200, "the loading picture");
        Assert.True(loading.Brightness(0, 0, 1280, 80) > 130, "the loading picture's sky is bright, not dimmed by a tint");
        Thread.Sleep(TimeSpan.FromSeconds(6.5));
        var island = display.Screenshot();
        Assert.True(island.Difference(loading, 0, 120, 1280, 560) > 10, "the island follows the loading picture");
        Assert.True(island.Colours(200, 150, 1000, 550) > 30, "the island is drawn, not a flat fill");

        // The tutorial opens with its first step; the player reads it and closes it, and the view glides to the weeds.
        WaitFor(display, game, p => p.Difference(island, 420, 160, 860, 480) > 25, "the tutorial's first step");
        display.Do("mousemove 902 200 click 1");
        Thread.Sleep(3000);
        // Taken again because closing the tutorial moved the view; against the older picture, that
        // glide alone could pass for a drag.
        island = display.Screenshot();

        // The pointer moves 200 pixels left and 100 up in three steps with the button held.
        display.Do("mousemove 640 420 mousedown 1 mousemove 600 400 sleep 0.05 mousemove 520 360 sleep 0.05 mousemove 440 320 mouseup 1");
        Thread.Sleep(800);
        var panned = display.Screenshot();
        Assert.True(panned.Difference(island, 200, 150, 1000, 550) > 5, "a drag pans the view");

        display.Do("mousemove 1220 44 click 1");
        Thread.Sleep(600);
        var settings = display.Screenshot();
        Assert.True(settings.Difference(panned, 1170, 90, 1276, 360) > 20, "the settings panel opens under its button");

        display.Do("mousemove 1220 136 click 1");
        Thread.Sleep(500);
        // Read while the game still runs, so the click itself must have reached the save, not the
        // exit; 1 means silenced.
        Assert.Equal(1L, WaitForKey(home, "StatusMusic", 1L));

        display.Do("mousemove 1220 312 click 1");
        Thread.Sleep(600);
        var dialog = display.Screenshot();
        Assert.True(dialog.Difference(settings, 400, 250, 880, 470) > 15, "the settings' exit button opens the exit dialog");
        display.Do("mousemove 530 413 click 1");
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(20)));

        var saved = SaveDb.Read(home);
        // Converted first, so a version stored as an integer or as a real compares alike.
        Assert.Equal(1.0, Convert.ToDouble(saved["Version"], System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(0L, saved["Loading"]);
        Assert.Equal(1L, saved["StatusMusic"]);
        Assert.Equal(0L, saved["StatusSound"]);
    }

    [Fact]
    public void On_a_display_smaller_than_the_window_the_HUD_corners_are_still_on_screen()
    {
        using var display = VirtualDisplay.Start(960, 540);
        using var game = RunningGame.Start(home, display.Name);

        // The storage and shop buttons stand in the bottom-right corner, framed in teal.
        WaitFor(display, game, p => Teal(p, 700, 400, 960, 540) > 400, "the HUD buttons in the bottom-right corner");
    }

    /// <summary>How many pixels of a region are of the interface's teal.</summary>
    private static int Teal(Picture picture, int x0, int y0, int x1, int y1)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var (r, g, b) = picture.At(x, y);
                // The red ceiling keeps white and parchment out, the green and blue floors dark
                // pixels.
                if (r < 110 && g > 140 && b > 140)
                    n++;
            }
        return n;
    }

    private static Picture WaitFor(VirtualDisplay display, RunningGame game, Func<Picture, bool> seen, string what)
    {
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (DateTime.UtcNow < deadline)
        {
            // Checked before each capture, so a crash fails at once with the game's own words
            // instead of after 60 seconds.
            Assert.False(game.HasExited, $"the game ended before showing {what}: {game.Stderr}");
            var picture = display.Screenshot();
            if (seen(picture))
                return picture;
            Thread.Sleep(200);
        }
        throw new TimeoutException($"{what} never showed; the game said: {game.Stderr}");
    }

    private static object? WaitForKey(string home, string key, object value)
    {
        object? found = null;
        for (int i = 0; i < 50; i++)
        {
            // Equals compares boxed values by type too: SQLite integers arrive as long, so callers
            // must pass 1L, not 1.
            if (File.Exists(SaveDb.PathIn(home)) && SaveDb.Read(home).TryGetValue(key, out found) && Equals(found, value))
                return found;
            Thread.Sleep(100);
        }
        // After 50 tries the last value read, or null, goes back for the caller's assertion to
        // report.
        return found;
    }
}
