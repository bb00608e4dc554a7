/*
 * Changes a laid-down save so that it still opens as a database, runs the real game on it and
 * checks which values the game keeps. One test moves the time stamps a day ahead and the level
 * past the last; the other puts a foreign write-ahead log beside the save and then reads the
 * numbered copies. Both compare the outcome with the shared island's Keys, which hold the values
 * from before the change.
 */
using System.Globalization;

namespace Tidehearth.Desktop.Tests;

/// <summary>A save whose values were changed between two starts: by hand, by the clock, by another copy of the save.</summary>
[Collection(IslandSaveCollection.Name)]
public class HandEditedSaveTests(IslandSave island) : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("tidehearth-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    /// <summary>
    /// Reads the last level from the game's own content, so the test follows a change of the table.
    /// Levels are indexes into the array: 21 entries make 20 the last.
    /// </summary>
    private static int LastLevel()
    {
        string progress = Path.Combine(Path.GetDirectoryName(RunningGame.Executable)!, "content", "catalogue", "progress.json");
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(progress));
        return json.RootElement.GetProperty("Progress").GetProperty("MaxEXP_20Level").GetArrayLength() - 1;
    }

    [Fact]
    public void A_clock_put_back_a_day_stamps_nothing_earlier_than_the_save_and_a_level_past_the_last_is_the_last()
    {
        // Stamped a day ahead of this clock: as if it was played, and the clock then put back a day.
        island.CopyTo(home);
        SaveDb.Execute(home, "UPDATE prefs SET value = value + 86400 WHERE key LIKE '%Utc'; UPDATE prefs SET value = 99 WHERE key = 'LEVELNOW';");
        // The latest time the save has seen after the shift, about a day ahead of this machine's
        // clock.
        long latest = SaveDb.Read(home).Where(e => e.Key.EndsWith("Utc", StringComparison.Ordinal)).Max(e => Convert.ToInt64(e.Value, CultureInfo.InvariantCulture));

        using (var display = VirtualDisplay.Start())
        using (var game = RunningGame.Start(home, display.Name))
        {
            // The cast matters: Equals on boxed values compares types too, and an int would never
            // equal the long read from SQLite.
            IslandSave.WaitUntil(game, () => Equals(SaveDb.Read(home)["LEVELNOW"], (long)LastLevel()), "the level brought to the last", 30);
            Thread.Sleep(2000);
            game.KillOutright();
        }

        var stamps = SaveDb.Read(home).Where(e => e.Key.EndsWith("Utc", StringComparison.Ordinal)).ToDictionary(e => e.Key, e => Convert.ToInt64(e.Value, CultureInfo.InvariantCulture));
        // A stamp that still equals the island's value plus 86400 was not written again and is
        // left out: 1000 became 87400, and only another value counts as restamped.
        var restamped = stamps.Where(s => Convert.ToInt64(island.Keys[s.Key], CultureInfo.InvariantCulture) + 86400 != s.Value).ToList();
        // Assert.All passes on an empty list, so the test must first prove that the game stamped
        // something.
        Assert.NotEmpty(restamped);
        Assert.All(restamped, s => Assert.True(s.Value >= latest, $"{s.Key} stamped {latest - s.Value} s before a time already seen"));
    }

    [Fact]
    public void After_a_stale_journal_is_applied_the_island_as_it_stood_at_the_start_before_is_still_in_a_copy()
    {
        island.CopyTo(home);
        string stale = Directory.CreateTempSubdirectory("tidehearth-stale-").FullName;
        try
        {
            // Another copy of the same save, played on elsewhere: its journal, brought in beside this save.
            File.Copy(SaveDb.PathIn(home), Path.Combine(stale, "save.db"));
            using (var other = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(stale, "save.db")};Pooling=False"))
            {
                other.Open();
                using var cmd = other.CreateCommand();
                // With automatic checkpoints off, the changes stay in the -wal file instead of
                // moving into save.db.
                cmd.CommandText = "PRAGMA wal_autocheckpoint = 0; DELETE FROM prefs WHERE key LIKE 'Ms%'; UPDATE prefs SET value = 3 WHERE key = 'NumberOfGem';";
                cmd.ExecuteNonQuery();
                // Copied while the connection is open, because SQLite folds in and deletes the
                // journal when the last connection closes.
                File.Copy(Path.Combine(stale, "save.db-wal"), SaveDb.PathIn(home) + "-wal");
            }
        }
        finally
        {
            Directory.Delete(stale, recursive: true);
        }
        // Copies of earlier starts stand beside the one of the last start.
        string copies = Path.GetDirectoryName(IslandSave.Copies(home)[0])!;
        File.Move(Path.Combine(copies, "save.1.db"), Path.Combine(copies, "save.3.db"));
        File.Copy(Path.Combine(copies, "save.3.db"), Path.Combine(copies, "save.1.db"));
        File.Copy(Path.Combine(copies, "save.3.db"), Path.Combine(copies, "save.2.db"));

        using (var display = VirtualDisplay.Start())
        using (var game = RunningGame.Start(home, display.Name))
        {
            IslandSave.WaitUntil(game, () => IslandSave.Copies(home).Any(c => c.EndsWith("save.4.db", StringComparison.Ordinal)), "a copy of this start");
            Thread.Sleep(500);
            game.KillOutright();
        }

        var kept = IslandSave.Copies(home);
        Assert.Equal(["save.2.db", "save.3.db", "save.4.db"], kept.Select(Path.GetFileName));
        // Three gems is the journal's value, which proves that the start applied it; the copy
        // before must still hold the island's own count and keys.
        Assert.Equal(3L, SaveDb.ReadFile(kept[2])["NumberOfGem"]);
        var before = SaveDb.ReadFile(kept[1]);
        Assert.Equal(island.Keys.Count, before.Count);
        Assert.Equal(island.Keys["NumberOfGem"], before["NumberOfGem"]);
    }
}
