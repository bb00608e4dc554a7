/*
 * Breaks an island's save files in a temporary folder, runs the real game on them and checks what
 * it restored, set aside and said. A test lays the island down with CopyTo, does its damage before
 * the start or under the running game, waits until the files on disk show the game's answer, and
 * kills the game before reading the save. The island fixture is shared between tests and only read
 * here; the damage stays in the test's own folder, which Dispose deletes.
 */
namespace Tidehearth.Desktop.Tests;

/// <summary>A save broken between two starts, as a player's bad day breaks it: the island must come back from a copy.</summary>
[Collection(IslandSaveCollection.Name)]
public class DamagedSaveTests(IslandSave island) : IDisposable
{
    /// <summary>
    /// xunit builds a new instance for each test case, so each row of Damages gets its own folder
    /// and no damage carries over.
    /// </summary>
    private readonly string home = Directory.CreateTempSubdirectory("tidehearth-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    private string Save => SaveDb.PathIn(home);

    /// <summary>Damaged files set aside, beside the save or beside the copies.</summary>
    private string[] SetAside() => Directory.GetFiles(IslandSave.Folder(home), "save.damaged-*.db", SearchOption.AllDirectories);

    /// <summary>
    /// The journal files go too, or SQLite would find an old -wal beside a save that is new or
    /// gone. File.Delete passes quietly over a file that is not there.
    /// </summary>
    private void RemoveSave()
    {
        foreach (string suffix in new[] { "", "-wal", "-shm" })
            File.Delete(Save + suffix);
    }

    /// <summary>Starts the game and waits for it to take its copy of the island it opened; what it said is returned.</summary>
    private string StartUntilCopied(Func<bool> copied)
    {
        using var display = VirtualDisplay.Start();
        using var game = RunningGame.Start(home, display.Name);
        IslandSave.WaitUntil(game, copied, "the copy of this start");
        game.KillOutright();
        return game.Stderr;
    }

    /// <summary>
    /// The first three rows carry no SQL because the test breaks those files itself. The others
    /// leave a sound SQLite database with wrong contents: the loose table has no constraints, so it
    /// can take a NULL key, and 9000000000 fits SQLite's 64-bit integer but not a 32-bit int, which
    /// ends at 2147483647.
    /// </summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "empty", "" },
        { "missing", "" },
        { "another table", "" },
        { "a row without a key", "CREATE TABLE loose (key, value); INSERT INTO loose SELECT * FROM prefs; INSERT INTO loose VALUES (NULL, 5); DROP TABLE prefs; ALTER TABLE loose RENAME TO prefs;" },
        { "words for a number", "UPDATE prefs SET value = 'lots' WHERE key = 'NumberOfGem'" },
        { "bytes for a number", "UPDATE prefs SET value = x'0102' WHERE key = 'CapacityEnergy'" },
        { "a number past what the game counts", "UPDATE prefs SET value = 9000000000 WHERE key = 'NumberOfGem'" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_or_missing_save_is_set_aside_and_the_island_comes_back_from_the_copy(string damage, string sql)
    {
        island.CopyTo(home);
        // Stays null only when no save file is left, and then nothing may be set aside.
        byte[]? damaged = null;
        switch (damage)
        {
            case "empty":
                RemoveSave();
                // SQLite opens a file of zero bytes as a database without tables, so opening it
                // raises no error by itself.
                File.WriteAllBytes(Save, []);
                break;
            case "missing":
                RemoveSave();
                break;
            case "another table":
                RemoveSave();
                SaveDb.Execute(home, "CREATE TABLE notes (line TEXT);");
                break;
            default:
                SaveDb.Execute(home, sql);
                // Moves the change out of the write-ahead log into the save file, so the bytes
                // read below contain the damage.
                SaveDb.Checkpoint(home);
                break;
        }
        if (File.Exists(Save))
            damaged = File.ReadAllBytes(Save);

        // One copy came with the island and the start adds its own, so two means the game has
        // opened an island again.
        string said = StartUntilCopied(() => IslandSave.Copies(home).Length == 2);

        Assert.Contains("goes on from the copy", said, StringComparison.Ordinal);
        var restored = SaveDb.Read(home);
        Assert.Equal(island.Keys["NumberOfGem"], restored["NumberOfGem"]);
        Assert.Equal(island.Keys["CapacityEnergy"], restored["CapacityEnergy"]);
        // Copies are sorted oldest first, so this is the copy laid down with the island: restoring
        // from it must leave it whole.
        Assert.Equal(island.Keys.Count, SaveDb.ReadFile(IslandSave.Copies(home)[0]).Count);
        if (damaged is null)
            Assert.Empty(SetAside());
        else
            Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(SetAside())));
    }

    [Fact]
    public void The_one_copy_an_earlier_version_kept_brings_a_missing_save_back_and_stays()
    {
        island.CopyTo(home);
        string earlier = Path.Combine(IslandSave.Folder(home), "save.good.db");
        // Copies lists only numbered files in the copies folder, so this one no longer counts and
        // the single copy awaited below is the one this start takes.
        File.Move(IslandSave.Copies(home)[0], earlier);
        RemoveSave();

        string said = StartUntilCopied(() => IslandSave.Copies(home).Length == 1);

        Assert.Contains("Your save is missing. The game goes on from the copy", said, StringComparison.Ordinal);
        Assert.Equal(island.Keys["NumberOfGem"], SaveDb.Read(home)["NumberOfGem"]);
        Assert.True(File.Exists(earlier));
    }

    [Fact]
    public void A_save_emptied_and_then_deleted_under_the_running_game_is_written_anew_from_the_island_it_holds()
    {
        island.CopyTo(home);
        using (var display = VirtualDisplay.Start())
        using (var game = RunningGame.Start(home, display.Name))
        {
            IslandSave.WaitUntil(game, () => IslandSave.Copies(home).Length == 2, "the copy of this start");
            File.WriteAllBytes(Save, []);
            // Both halves are needed: the empty file must be out of the way and a save with
            // contents must stand in its place.
            IslandSave.WaitUntil(game, () => SetAside().Length == 1 && new FileInfo(Save).Length > 0, "the save written anew", 10);
            File.Delete(Save);
            IslandSave.WaitUntil(game, () => File.Exists(Save), "the save written anew once more", 10);
            // The file exists before its contents are complete, so the game gets half a second to
            // finish writing before the kill.
            Thread.Sleep(500);
            game.KillOutright();
        }
        var saved = SaveDb.Read(home);
        Assert.Equal(island.Keys.Count, saved.Count);
        Assert.Equal(island.Keys["NumberOfGem"], saved["NumberOfGem"]);
    }

    [Fact]
    public void Two_damaged_files_are_both_kept_and_the_notice_tells_what_became_of_the_island()
    {
        // The save cut short and its only copy overwritten with noise, in the same second.
        island.CopyTo(home);
        byte[] cut = File.ReadAllBytes(Save)[..(int)(new FileInfo(Save).Length / 2)];
        File.WriteAllBytes(Save, cut);
        string copy = IslandSave.Copies(home)[0];
        // A fixed pattern, the same in each run: the cast keeps the low byte, so the bytes go 7,
        // 38, 69 and wrap from 255 at index 8 to 30 at index 9.
        byte[] noise = [.. Enumerable.Range(0, 8192).Select(i => (byte)(i * 31 + 7))];
        File.WriteAllBytes(copy, noise);

        using (var display = VirtualDisplay.Start())
        using (var game = RunningGame.Start(home, display.Name))
        {
            IslandSave.WaitUntil(game, () => SetAside().Length == 2 && File.Exists(Save), "both files set aside");
            Thread.Sleep(1000);
            game.KillOutright();
            Assert.Contains("new island begins", game.Stderr, StringComparison.Ordinal);
            Assert.DoesNotContain("goes on from the copy", game.Stderr, StringComparison.Ordinal);
        }
        // GetFiles promises no order, so each content is looked for among both files. Had one
        // overwritten the other, one search would fail.
        var kept = SetAside().Select(File.ReadAllBytes).ToList();
        Assert.Contains(kept, k => k.AsSpan().SequenceEqual(cut));
        Assert.Contains(kept, k => k.AsSpan().SequenceEqual(noise));
    }

    [Fact]
    public void With_the_newest_copy_damaged_too_the_island_comes_back_from_an_older_one()
    {
        island.CopyTo(home);
        string first = IslandSave.Copies(home)[0];
        // Number 2 ranks above the copy that came with the island, so the zero-filled file is the
        // newest copy.
        File.WriteAllBytes(Path.Combine(Path.GetDirectoryName(first)!, "save.2.db"), new byte[4096]);
        // Keeps the first 4096 bytes. The save must be longer than that: a shorter one makes the
        // slice throw, and one of just that length would not be damaged.
        File.WriteAllBytes(Save, File.ReadAllBytes(Save)[..4096]);

        // The damaged copy is set aside, and the copy of this start takes its number.
        string said = StartUntilCopied(() => SetAside().Length == 2 && IslandSave.Copies(home).Length == 2);

        Assert.Contains("A damaged copy was set aside too. The game goes on from the copy", said, StringComparison.Ordinal);
        Assert.Equal(2, SetAside().Length);
        Assert.Equal(island.Keys["NumberOfGem"], SaveDb.Read(home)["NumberOfGem"]);
    }
}
