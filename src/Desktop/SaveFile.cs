using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Tidehearth.Engine;

namespace Tidehearth.Desktop;

/// <summary>
/// The save file: one table of keys and numbers in WAL mode. Each frame's changed keys are committed together on
/// the store's own thread, so the file always holds the end of some frame; leaving waits for the last commit.
/// </summary>
internal sealed class SaveFile : IDisposable
{
    private const string FileName = "save.db";
    private const string GoodCopyName = "save.good.db";
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly SqliteConnection connection;
    private readonly FileStream lockFile;
    private readonly BlockingCollection<KeyValuePair<string, PreferenceValue?>[]> queue = new();
    private readonly Thread writer;
    private readonly Log log;

    private SaveFile(string folder, SqliteConnection connection, FileStream lockFile, Preferences preferences, Log log, string? notice)
    {
        Folder = folder;
        this.connection = connection;
        this.lockFile = lockFile;
        Preferences = preferences;
        Notice = notice;
        this.log = log;
        writer = new Thread(WriteLoop) { Name = "save file", IsBackground = false };
        writer.Start();
    }

    public string Folder { get; }

    public Preferences Preferences { get; }

    /// <summary>What the player should be told about the save at start, if anything.</summary>
    public string? Notice { get; }

    /// <summary>Failed writes so far; each is retried until it succeeds.</summary>
    public int FailedWrites { get; private set; }

    public static string DefaultFolder()
    {
        string root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root))
            root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "Tidehearth");
    }

    public static SaveFile Open(string folder, Log log)
    {
        FileStream lockFile;
        try
        {
            Directory.CreateDirectory(folder);
            lockFile = new FileStream(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (Directory.Exists(folder) && File.Exists(Path.Combine(folder, "save.lock")) && CanWrite(folder))
        {
            throw new StartupException("Tidehearth is already running with this save; close the other window first.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The save folder {folder} cannot be written, so the game cannot keep your progress.");
        }
        if (!CanWrite(folder))
        {
            lockFile.Dispose();
            throw new StartupException($"The save folder {folder} cannot be written, so the game cannot keep your progress.");
        }

        string path = Path.Combine(folder, FileName);
        string? notice = null;
        if (!TryLoad(path, out var connection, out var prefs))
        {
            string aside = SetAside(folder);
            log.Write($"The save was damaged and was moved to {aside}.");
            string good = Path.Combine(folder, GoodCopyName);
            if (File.Exists(good))
            {
                File.Copy(good, path, overwrite: true);
                notice = "Your save was damaged, so it was set aside and the game goes on from the copy made when it last started well.";
            }
            else
            {
                notice = "Your save was damaged, so it was set aside; there was no earlier copy, and a new island begins.";
            }
            if (!TryLoad(path, out connection, out prefs))
            {
                SetAside(folder);
                if (!TryLoad(path, out connection, out prefs))
                    throw new StartupException($"The save file {path} cannot be opened or made anew.");
            }
        }
        return new SaveFile(folder, connection!, lockFile, prefs!, log, notice);
    }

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

    private static bool TryLoad(string path, out SqliteConnection? connection, out Preferences? prefs)
    {
        connection = null;
        prefs = null;
        try
        {
            var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
            c.Open();
            Execute(c, "PRAGMA journal_mode=WAL;");
            Execute(c, "PRAGMA synchronous=NORMAL;");
            using (var check = c.CreateCommand())
            {
                check.CommandText = "PRAGMA quick_check;";
                if (check.ExecuteScalar() as string != "ok")
                {
                    c.Dispose();
                    return false;
                }
            }
            Execute(c, "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY, value) WITHOUT ROWID;");
            var values = new List<KeyValuePair<string, PreferenceValue>>();
            using (var read = c.CreateCommand())
            {
                read.CommandText = "SELECT key, value, typeof(value) FROM prefs;";
                using var rows = read.ExecuteReader();
                while (rows.Read())
                {
                    string key = rows.GetString(0);
                    var value = rows.GetString(2) switch
                    {
                        "integer" => PreferenceValue.Of((int)Math.Clamp(rows.GetInt64(1), int.MinValue, int.MaxValue)),
                        "real" => PreferenceValue.Of((float)rows.GetDouble(1)),
                        _ => new PreferenceValue(PreferenceKind.Other, 0, 0),
                    };
                    values.Add(new(key, value));
                }
            }
            connection = c;
            prefs = new Preferences(values);
            return true;
        }
        catch (SqliteException)
        {
            SqliteConnection.ClearAllPools();
            return false;
        }
    }

    private static string SetAside(string folder)
    {
        SqliteConnection.ClearAllPools();
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string aside = Path.Combine(folder, $"save.damaged-{stamp}.db");
        foreach (string suffix in new[] { "", "-wal", "-shm" })
        {
            string from = Path.Combine(folder, FileName + suffix);
            if (File.Exists(from))
                File.Move(from, aside + suffix, overwrite: true);
        }
        return aside;
    }

    private static void Execute(SqliteConnection c, string sql)
    {
        using var command = c.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>Queues one frame's changes; they reach the file together.</summary>
    public void Commit(KeyValuePair<string, PreferenceValue?>[] changes)
    {
        if (changes.Length > 0)
            queue.Add(changes);
    }

    /// <summary>Keeps a copy of the save as it stands, to fall back on should the file ever be damaged.</summary>
    public void KeepGoodCopy() => queue.Add([new("\0copy", null)]);

    private void WriteLoop()
    {
        foreach (var batch in queue.GetConsumingEnumerable())
        {
            while (true)
            {
                try
                {
                    if (batch.Length == 1 && batch[0].Key == "\0copy")
                        Backup();
                    else
                        Write(batch);
                    break;
                }
                catch (Exception e) when (e is SqliteException or IOException)
                {
                    FailedWrites++;
                    log.Write($"Saving failed and will be tried again: {e.Message}");
                    if (queue.IsAddingCompleted && FailedWrites > 30)
                        return;
                    Thread.Sleep(RetryDelay);
                }
            }
        }
    }

    private void Write(KeyValuePair<string, PreferenceValue?>[] batch)
    {
        using var transaction = connection.BeginTransaction();
        using var upsert = connection.CreateCommand();
        upsert.Transaction = transaction;
        upsert.CommandText = "INSERT INTO prefs (key, value) VALUES ($k, $v) ON CONFLICT(key) DO UPDATE SET value = excluded.value;";
        var k = upsert.Parameters.Add("$k", SqliteType.Text);
        var v = upsert.Parameters.Add("$v", SqliteType.Integer);
        using var delete = connection.CreateCommand();
        delete.Transaction = transaction;
        delete.CommandText = "DELETE FROM prefs WHERE key = $k;";
        var dk = delete.Parameters.Add("$k", SqliteType.Text);
        foreach (var (key, value) in batch)
        {
            if (value is not { } pv)
            {
                dk.Value = key;
                delete.ExecuteNonQuery();
                continue;
            }
            k.Value = key;
            if (pv.Kind == PreferenceKind.Float)
            {
                v.SqliteType = SqliteType.Real;
                v.Value = pv.Float;
            }
            else
            {
                v.SqliteType = SqliteType.Integer;
                v.Value = pv.Int;
            }
            upsert.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    private void Backup()
    {
        string good = Path.Combine(Folder, GoodCopyName);
        string temp = good + ".part";
        File.Delete(temp);
        using (var target = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = temp, Pooling = false }.ToString()))
        {
            target.Open();
            connection.BackupDatabase(target);
        }
        File.Move(temp, good, overwrite: true);
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        writer.Join();
        connection.Dispose();
        lockFile.Dispose();
        queue.Dispose();
    }
}
