using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Tidehearth.Engine;

namespace Tidehearth.Desktop;

/// <summary>
/// The save file: one table of keys and numbers in WAL mode. Each frame's changed keys are committed together on
/// the store's own thread, so the file always holds the end of some frame. Changes that cannot be written (a full
/// disk) are kept and written together as soon as they can be; leaving waits a few seconds for them at most.
/// </summary>
internal sealed partial class SaveFile : IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    /// <summary>How long leaving waits for changes that cannot be written before it gives them up.</summary>
    private static readonly TimeSpan LeavingWait = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LeavingRetryDelay = TimeSpan.FromMilliseconds(250);

    private SqliteConnection connection;
    private readonly SaveLock folderLock;
    private readonly BlockingCollection<KeyValuePair<string, PreferenceValue?>[]> queue = new();
    private readonly Thread writer;
    private readonly ManualResetEventSlim leaving = new();
    private readonly Log log;
    private readonly bool loadedIsland;

    /// <summary>Every key as the file holds it, kept by the writer: what a file damaged under the game is made anew from.</summary>
    private readonly Dictionary<string, PreferenceValue> written = [];
    private volatile bool copyWanted;
    private volatile string? trouble;
    private bool disposed;

    private SaveFile(string folder, SqliteConnection connection, SaveLock folderLock, Preferences preferences, Log log, string? notice, bool loadedIsland)
    {
        Folder = folder;
        this.connection = connection;
        this.folderLock = folderLock;
        Preferences = preferences;
        Notice = notice;
        this.log = log;
        this.loadedIsland = loadedIsland;
        foreach (var (key, value) in preferences.All)
            written[key] = value;
        writer = new Thread(WriteLoop) { Name = "save file", IsBackground = false };
        writer.Start();
    }

    public string Folder { get; }

    public Preferences Preferences { get; }

    /// <summary>What the player should be told about the save at start, if anything.</summary>
    public string? Notice { get; }

    /// <summary>While changes cannot be written: why, in the words the player is told.</summary>
    public string? Trouble => trouble;

    /// <summary>Once closed: what the player must be told about changes that were never written, if any were left.</summary>
    public string? LeftUnsaved { get; private set; }

    public static string DefaultFolder()
    {
        string root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root))
            root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "Tidehearth");
    }

    /// <summary>Queues one frame's changes; they reach the file together.</summary>
    public void Commit(KeyValuePair<string, PreferenceValue?>[] changes)
    {
        if (changes.Length > 0)
            queue.Add(changes);
    }

    /// <summary>
    /// Keeps a copy of the save as it stands, to fall back on should the file ever be damaged; only a save that
    /// loaded as an island is copied, so that a copy never holds less than the island it follows.
    /// </summary>
    public void KeepGoodCopy()
    {
        if (!loadedIsland)
            return;
        copyWanted = true;
        queue.Add([]);
    }

    private void WriteLoop()
    {
        var pending = new Dictionary<string, PreferenceValue?>();
        Exception? failure = null;
        DateTime? giveUpAt = null;
        while (true)
        {
            if (failure is null)
            {
                if (queue.TryTake(out var first, Timeout.Infinite))
                    Merge(pending, first);
            }
            else if (leaving.IsSet)
            {
                Thread.Sleep(LeavingRetryDelay);
            }
            else
            {
                // The next try waits its second, or only until leaving begins.
                leaving.Wait(RetryDelay);
            }
            while (queue.TryTake(out var batch))
                Merge(pending, batch);
            if (queue.IsCompleted)
                giveUpAt ??= DateTime.UtcNow + LeavingWait;
            try
            {
                if (pending.Count > 0)
                    WriteOrRebuild(pending);
                pending.Clear();
                if (failure is not null)
                    log.Write("Saving works again; every change kept meanwhile is written.");
                failure = null;
                trouble = null;
            }
            catch (Exception e) when (SaveTrouble.IsTrouble(e))
            {
                if (failure is null)
                    log.Write($"Saving failed; the changes are kept and tried again every second: {e.Message}");
                failure = e;
                trouble = SaveTrouble.WhilePlaying(e);
            }
            if (failure is null && copyWanted)
                TakeCopy();
            if (queue.IsCompleted && (failure is null || DateTime.UtcNow >= giveUpAt))
            {
                if (failure is not null)
                {
                    log.Write($"Leaving with {pending.Count} changed keys that could not be written: {failure.Message}");
                    LeftUnsaved = SaveTrouble.LeftUnsaved(failure);
                }
                return;
            }
        }
    }

    private void WriteOrRebuild(Dictionary<string, PreferenceValue?> changes)
    {
        try
        {
            CheckStillWhole();
            if (connection.State != System.Data.ConnectionState.Open)
                connection = OpenForWriting(SavePath);
            Write(changes);
        }
        catch (Exception e) when (IsDamagedUnderUs(e))
        {
            Rebuild(changes, e);
        }
        foreach (var (key, value) in changes)
        {
            if (value is { } v)
                written[key] = v;
            else
                written.Remove(key);
        }
    }

    private static void Merge(Dictionary<string, PreferenceValue?> pending, KeyValuePair<string, PreferenceValue?>[] batch)
    {
        foreach (var (key, value) in batch)
            pending[key] = value;
    }

    /// <summary>A copy that cannot be taken now is taken at a later start: a start never waits for it.</summary>
    private void TakeCopy()
    {
        copyWanted = false;
        try
        {
            new GoodCopies(Folder).Take(connection);
        }
        catch (Exception e) when (SaveTrouble.IsTrouble(e))
        {
            log.Write($"The copy of the save could not be taken this time: {e.Message}");
        }
    }

    private void Write(Dictionary<string, PreferenceValue?> changes) => Write(connection, changes);

    private static void Write(SqliteConnection connection, Dictionary<string, PreferenceValue?> changes)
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
        foreach (var (key, value) in changes)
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

    /// <summary>Writes what can be written within a few seconds and lets the save go.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        queue.CompleteAdding();
        leaving.Set();
        writer.Join();
        connection.Dispose();
        folderLock.Dispose();
        queue.Dispose();
        leaving.Dispose();
    }
}
