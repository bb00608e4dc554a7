using System.Globalization;
using Microsoft.Data.Sqlite;
using Tidehearth.Engine;

namespace Tidehearth.Desktop;

/// <summary>
/// Opening the save at start: it is read whole before anything is written; a damaged one is set aside and the
/// game goes on from the newest copy that reads whole. A start that cannot write, or that finds the disk full,
/// stops before it has moved, emptied or copied anything.
/// </summary>
internal sealed partial class SaveFile
{
    private const string FileName = "save.db";

    public static SaveFile Open(string folder, Log log)
    {
        SaveLock? folderLock;
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = SaveLock.TryTake(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(SaveTrouble.IsDiskFull(e) ? SaveTrouble.CannotStart(folder, e) : CannotWrite(folder));
        }
        if (folderLock is null)
            throw new StartupException("Tidehearth is already running with this save; close the other window first.");
        try
        {
            if (!CanWrite(folder))
                throw new StartupException(CannotWrite(folder));
            if (!HasRoom(folder))
                throw new StartupException(SaveTrouble.DiskFull(folder));
            var (connection, prefs, notice, island) = Load(folder, log);
            return new SaveFile(folder, connection, folderLock, prefs, log, notice, island);
        }
        catch (Exception e) when (SaveTrouble.IsTrouble(e))
        {
            folderLock.Dispose();
            throw new StartupException(SaveTrouble.CannotStart(folder, e));
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    private static string CannotWrite(string folder) => $"The save folder {folder} cannot be written, so the game cannot keep your progress.";

    private static bool CanWrite(string folder)
    {
        try
        {
            string probe = Path.Combine(folder, ".write-test");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Room to play: a copy of the save and its journal besides what is written meanwhile.</summary>
    private static bool HasRoom(string folder)
    {
        long save = new[] { "", "-wal" }.Select(s => new FileInfo(Path.Combine(folder, FileName + s))).Where(f => f.Exists).Sum(f => f.Length);
        return new DriveInfo(folder).AvailableFreeSpace >= save + MinimumRoom;
    }

    private const long MinimumRoom = 1 << 20;

    private static (SqliteConnection, Preferences, string?, bool) Load(string folder, Log log)
    {
        string path = Path.Combine(folder, FileName);
        string restored = path + ".restore";
        var copies = new GoodCopies(folder);
        var save = SaveContents.Read(path);
        string? damage = save.Damage;
        bool fallback = copies.Newest().Count > 0 || File.Exists(restored);
        if (save.IsWhole && !save.HoldsIsland && fallback)
            damage = "it holds no island, while a copy does";
        else if (!save.IsWhole && damage is null && fallback)
            damage = "missing";
        if (damage is null)
        {
            // A new island, or the save whole: its format is checked before the first byte is written to it.
            if (save.IsWhole)
                SaveFormat.Check(save.Preferences!);
            return (OpenForWriting(path), save.Preferences ?? new Preferences(), null, save.HoldsIsland);
        }

        var (copy, from, setAsideCopies) = Restore(copies, restored, log);
        string told;
        if (File.Exists(path) || File.Exists(path + "-wal"))
        {
            string aside = DamagedSaves.SetAside(path);
            log.Write($"The save could not be read whole ({damage}) and was set aside as {aside}.");
            told = $"Your save was damaged ({damage}), so it was set aside, not deleted.";
        }
        else
        {
            log.Write("The save is missing.");
            told = "Your save is missing.";
        }
        if (setAsideCopies > 0)
            told += setAsideCopies == 1 ? " A damaged copy was set aside too." : $" {setAsideCopies} damaged copies were set aside too.";
        if (copy is null)
            return (OpenForWriting(path), new Preferences(), $"{told} No copy of an island could be read, so a new island begins.", false);
        File.Move(restored, path, overwrite: false);
        return (OpenForWriting(path), copy,
            $"{told} The game goes on from {from}.", true);
    }

    /// <summary>
    /// Finds the newest copy that reads as an island and lays it down beside the save under a name of its own,
    /// ready to take the save's place; damaged copies are set aside on the way.
    /// </summary>
    private static (Preferences? Copy, string From, int SetAside) Restore(GoodCopies copies, string restored, Log log)
    {
        int setAside = 0;
        // One left by a game stopped while it wrote the save anew holds the newest island of all.
        if (File.Exists(restored))
        {
            var left = SaveContents.Read(restored);
            if (left.HoldsIsland)
            {
                SaveFormat.Check(left.Preferences!);
                log.Write($"The game goes on from {restored}, written anew before it last stopped.");
                return (left.Preferences, "the newest island it had written out before it last stopped", setAside);
            }
            log.Write($"{restored} was left unfinished and was set aside as {DamagedSaves.SetAside(restored)}.");
        }
        foreach (string candidate in copies.Newest())
        {
            File.Delete(restored);
            File.Delete(restored + "-wal");
            try
            {
                File.Copy(candidate, restored);
            }
            catch
            {
                File.Delete(restored);
                throw;
            }
            var read = SaveContents.Read(restored);
            if (read.HoldsIsland)
            {
                SaveFormat.Check(read.Preferences!);
                log.Write($"The game goes on from the copy {candidate}.");
                return (read.Preferences, string.Create(CultureInfo.InvariantCulture,
                    $"the copy made when it started well on {File.GetLastWriteTime(candidate):d MMMM yyyy 'at' HH:mm}"), setAside);
            }
            File.Delete(restored);
            // A whole copy without an island (as earlier versions took at a first start) stays where it is.
            if (read.IsWhole)
                continue;
            log.Write($"The copy {candidate} could not be read whole ({read.Damage}) and was set aside as {DamagedSaves.SetAside(candidate)}.");
            setAside++;
        }
        return (null, "", setAside);
    }

    private static SqliteConnection OpenForWriting(string path)
    {
        var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            c.Open();
            Execute(c, "PRAGMA journal_mode=WAL;");
            Execute(c, "PRAGMA synchronous=NORMAL;");
            Execute(c, "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY, value) WITHOUT ROWID;");
            return c;
        }
        catch
        {
            c.Dispose();
            throw;
        }
    }

    private static void Execute(SqliteConnection c, string sql)
    {
        using var command = c.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
