/*
 * Plays the real game at random, kills it, and checks that the save agrees with itself and opens
 * again. For each seed KillAndReopen starts a game in an empty folder, waits by screenshot for the
 * island, taps and drags, and kills the process. Snapshot then reads the save from a private copy,
 * AssertWholeFrame checks it, and a second start on the real folder must accept it. The seed fixes
 * the moves and pauses but not the machine's timing, so a repeated seed can still be killed at
 * another point of the game's work.
 */
using System.Globalization;
using Xunit.Abstractions;

namespace Tidehearth.Desktop.Tests;

/// <summary>
/// The real program killed outright at a random moment of play: the save it leaves must open again and hold the
/// end of one whole frame. TIDEHEARTH_KILLS sets how many kills (one by default), TIDEHEARTH_KILL_SEED the first seed.
/// </summary>
public class KilledGameTests(ITestOutputHelper output)
{
    /// <summary>The word in each mission kind's keys, in the order of the kinds' numbers.</summary>
    private static readonly string[] MissionWords =
        ["BuildUp", "UpgradeBuilding", "NeedItem", "HarvestItem", "Manufacture", "HarvestManufacture", "DestroyWild", "DestroyRemmentWild"];

    [Fact]
    public void A_game_killed_while_playing_opens_its_save_again_whole()
    {
        // A value that is not a number falls back to one kill; zero or less runs no game at all.
        int kills = int.TryParse(Environment.GetEnvironmentVariable("TIDEHEARTH_KILLS"), out int k) ? k : 1;
        // The mask keeps the seed between 0 and 65535, even once TickCount has wrapped to negative
        // numbers.
        int first = int.TryParse(Environment.GetEnvironmentVariable("TIDEHEARTH_KILL_SEED"), out int s) ? s : Environment.TickCount & 0xFFFF;
        for (int seed = first; seed < first + kills; seed++)
        {
            // Written before the run, so a failure can be repeated by passing this number as the
            // first seed with one kill.
            output.WriteLine($"seed {seed}");
            KillAndReopen(seed);
        }
    }

    private void KillAndReopen(int seed)
    {
        // Every random choice of the run draws from this one generator in order, so an added or
        // removed draw changes all later moves of a known seed.
        var random = new Random(seed);
        string home = Directory.CreateTempSubdirectory("tidehearth-").FullName;
        var killedAt = DateTimeOffset.MinValue;
        try
        {
            using var display = VirtualDisplay.Start();
            using (var game = RunningGame.Start(home, display.Name))
            {
                var island = WaitForIsland(display, game, seed);
                int played = 0;
                // Three runs in four play; the fourth leaves the island untouched and is killed
                // within four seconds of its showing.
                if (random.Next(4) > 0)
                {
                    WaitFor(display, game, p => p.Difference(island, 420, 160, 860, 480) > 25, "the tutorial's first step", seed);
                    Thread.Sleep(random.Next(1500));
                    display.Do("mousemove 902 200 click 1");
                    // The view glides to the first weeds; tapping them sends the family to clear them for goods.
                    Thread.Sleep(3000);
                    // Sorting by a random number shuffles the three spots, so they are tapped in a
                    // different order from seed to seed.
                    foreach (string weeds in new[] { "640 295", "648 280", "630 320" }.OrderBy(_ => random.Next()))
                    {
                        display.Do($"mousemove {weeds} click 1");
                        Thread.Sleep(random.Next(200, 2500));
                    }
                    played = random.Next(8);
                    for (int n = 0; n < played; n++)
                        Play(display, random);
                }
                Thread.Sleep(random.Next(4000));
                // Checked just before the kill, so that a game which ended by itself is not taken
                // for a killed one.
                Assert.False(game.HasExited, $"seed {seed}: the game ended while played: {game.Stderr}");
                output.WriteLine($"seed {seed}: killed after {played} moves");
                killedAt = DateTimeOffset.UtcNow;
                game.KillOutright();
            }

            // Must come before the second start, which opens the same save and may write to it.
            var save = Snapshot(home);
            output.WriteLine($"seed {seed}: {save.Count} keys, {save.GetValueOrDefault("TotalButtonMission")} missions, energy {save.GetValueOrDefault("CapacityEnergy")}, storage 2 holding {save.GetValueOrDefault("CapacityStorage2")}{Age(save, killedAt)}");
            AssertWholeFrame(save, seed);

            using (var again = RunningGame.Start(home, display.Name))
            {
                WaitForIsland(display, again, seed);
                // The game must have opened this very save: a word about damage here, or a file
                // set aside below, means that it rejected it.
                Assert.DoesNotContain("damaged", again.Stderr, StringComparison.OrdinalIgnoreCase);
            }
            Assert.Empty(Directory.GetFiles(Path.Combine(home, "Tidehearth"), "save.damaged-*"));
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>
    /// How old the save was at the kill, by the energy's countdown, which stamps the time every second while the
    /// energy comes back; nothing when it never ran.
    /// </summary>
    private static string Age(Dictionary<string, object> save, DateTimeOffset killedAt)
    {
        if (!save.TryGetValue("TimeRealEnergyUtc", out var stamp))
            return "";
        // The stamp is counted in seconds from the start of 2000 in UTC. A stamp of 100 and a kill
        // at 102.5 on that scale give 2.5 s. The figure goes to the output only; no check depends
        // on it.
        double seconds = (killedAt - new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero)).TotalSeconds - Convert.ToInt64(stamp, CultureInfo.InvariantCulture);
        return string.Create(CultureInfo.InvariantCulture, $", energy stamped {seconds:0.0} s before the kill");
    }

    /// <summary>A tap or a drag somewhere over the island, away from the settings column.</summary>
    private static void Play(VirtualDisplay display, Random random)
    {
        int x = random.Next(120, 1100), y = random.Next(140, 660);
        if (random.Next(2) == 0)
        {
            display.Do($"mousemove {x} {y} click 1");
        }
        else
        {
            // Limits the drag so that it ends between 5 and 1275 across and 5 and 715 down: from x
            // = 1090 a draw of 200 is cut to 185 and ends at 1275.
            int dx = Math.Clamp(random.Next(-200, 201), 5 - x, 1275 - x), dy = Math.Clamp(random.Next(-150, 151), 5 - y, 715 - y);
            // The pointer moves in thirds with short pauses, passing through points between
            // instead of jumping. The last step uses the whole dx and dy, so rounding in the
            // thirds does not shift the end.
            display.Do($"mousemove {x} {y} mousedown 1 mousemove {x + dx / 3} {y + dy / 3} sleep 0.05 " +
                $"mousemove {x + 2 * dx / 3} {y + 2 * dy / 3} sleep 0.05 mousemove {x + dx} {y + dy} mouseup 1");
        }
        Thread.Sleep(random.Next(100, 1500));
    }

    /// <summary>The save as the kill left it, copied aside so reading it changes nothing the next start sees.</summary>
    private static Dictionary<string, object> Snapshot(string home)
    {
        string copy = Directory.CreateTempSubdirectory("tidehearth-copy-").FullName;
        try
        {
            string from = SaveDb.PathIn(home), to = SaveDb.PathIn(copy);
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            // The -wal file holds changes not yet in the main file, so without it an older state
            // would be read. The -shm file is only an index, which SQLite rebuilds from the -wal.
            foreach (string suffix in new[] { "", "-wal" })
                if (File.Exists(from + suffix))
                    File.Copy(from + suffix, to + suffix);
            return SaveDb.Read(copy);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>
    /// Looks for records that contradict each other, as a frame written only in part would leave
    /// them: counts against the records they count, links against their return links, and loads
    /// against their items.
    /// </summary>
    private static void AssertWholeFrame(Dictionary<string, object> save, int seed)
    {
        long Int(string key)
        {
            Assert.True(save.TryGetValue(key, out var value), $"seed {seed}: the save lacks {key}");
            return Convert.ToInt64(value, CultureInfo.InvariantCulture);
        }
        // Asks for more than presence: Int also converts the value, so text that is not a number
        // fails here as well.
        void Has(string key) => Int(key);

        Assert.True(save.TryGetValue("Version", out var version), $"seed {seed}: no Version");
        Assert.Equal(1.0, Convert.ToDouble(version, CultureInfo.InvariantCulture));
        Has("Loading");

        var counts = new Dictionary<string, long>();
        foreach (string word in MissionWords)
        {
            // Kept for the checks below, which need the counts of all kinds to tell whether a
            // button or a success names an existing record.
            long count = counts[word] = Int("TotalMission" + word);
            Assert.True(count >= 0, $"seed {seed}: TotalMission{word} is {count}");
            for (int i = 0; i < count; i++)
            {
                // Records are numbered from 0 without gaps: a count of 2 for BuildUp needs
                // MsBuildUp_idButton0 and MsBuildUp_idButton1.
                Has($"Ms{word}_idButton{i}");
                Has($"Ms{word}_status{i}");
                Has($"Ms{word}_idRegister{i}");
            }
        }
        long buttons = Int("TotalButtonMission");
        Assert.Equal(buttons, Int("TotalMission"));
        for (int b = 0; b < buttons; b++)
        {
            long kind = Int(Key("ButtonMission_idTypeMission", b)), mission = Int(Key("ButtonMission_idMission", b));
            // Comes before the lookup, so that a bad kind fails as an assertion and not as an
            // index out of range.
            Assert.InRange(kind, 0, MissionWords.Length - 1);
            string word = MissionWords[kind];
            Assert.True(mission >= 0 && mission < counts[word], $"seed {seed}: button {b} names {word} {mission} of {counts[word]}");
            // The link must hold both ways: if button 3 names BuildUp 1, then MsBuildUp_idButton1
            // must be 3.
            Assert.Equal(b, Int($"Ms{word}_idButton{mission}"));
        }
        long successes = Int("TotalMissionSuccess");
        for (int s = 0; s < successes; s++)
        {
            long kind = Int(Key("TypeMissionSuccess", s)), mission = Int(Key("IdMissionSuccess", s));
            Assert.InRange(kind, 0, MissionWords.Length - 1);
            Assert.True(mission >= 0 && mission < counts[MissionWords[kind]], $"seed {seed}: success {s} names a missing record");
        }

        Assert.True(Int("NumberOfGem") >= 0, $"seed {seed}: gems below nothing");
        Assert.True(Int("CapacityEnergy") >= 0, $"seed {seed}: energy below nothing");
        // Storages are numbered from 0, and the first missing number ends the loop.
        for (int i = 0; save.ContainsKey(Key("CapacityStorage", i)); i++)
        {
            long load = Int(Key("CapacityStorage", i));
            string items = "NumberItemOfStorages" + i.ToString(CultureInfo.InvariantCulture);
            // A digit must follow the storage's number: for storage 2, NumberItemOfStorages25 is
            // counted and the bare NumberItemOfStorages2 is not.
            var counted = save.Where(e => e.Key.StartsWith(items, StringComparison.Ordinal) && e.Key.Length > items.Length && char.IsAsciiDigit(e.Key[items.Length]))
                .Select(e => Convert.ToInt64(e.Value, CultureInfo.InvariantCulture)).ToList();
            Assert.True(load >= 0 && counted.TrueForAll(c => c >= 0), $"seed {seed}: storage {i} holds less than nothing");
            // Items of 3, 0 and 4 need a stored load of exactly 7.
            Assert.Equal(load, counted.Sum());
        }
        // With no storage at all the loop above would check nothing and pass.
        Assert.True(save.ContainsKey(Key("CapacityStorage", 0)), $"seed {seed}: no storage loads");
    }

    private static string Key(string family, int index) => family + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Waits for the loading picture filling the screen, then for the island that replaces it.</summary>
    private static Picture WaitForIsland(VirtualDisplay display, RunningGame game, int seed)
    {
        // The window may show at a smaller size for a moment before it fills the screen.
        var loading = WaitFor(display, game, p => p.Colours(0, 0, 1280, 720) > 200 && p.Colours(660, 380, 1280, 720) > 40, "the loading picture", seed);
        // A blank screen also differs from the loading picture, so the middle must show more than
        // 30 colours as well.
        return WaitFor(display, game, p => p.Difference(loading, 0, 120, 1280, 560) > 10 && p.Colours(200, 150, 1000, 550) > 30, "the island", seed);
    }

    /// <summary>
    /// Returns the very picture that met the condition, so callers can compare later ones with it.
    /// Each call has 90 seconds of its own, and a game that has ended fails at the next round with
    /// what it said, instead of using up the time.
    /// </summary>
    private static Picture WaitFor(VirtualDisplay display, RunningGame game, Func<Picture, bool> seen, string what, int seed)
    {
        var deadline = DateTime.UtcNow.AddSeconds(90);
        while (DateTime.UtcNow < deadline)
        {
            Assert.False(game.HasExited, $"seed {seed}: the game ended before showing {what}: {game.Stderr}");
            var picture = display.Screenshot();
            if (seen(picture))
                return picture;
            Thread.Sleep(200);
        }
        throw new TimeoutException($"seed {seed}: {what} never showed; the game said: {game.Stderr}");
    }
}
