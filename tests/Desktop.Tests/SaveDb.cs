using Microsoft.Data.Sqlite;

namespace Tidehearth.Desktop.Tests;

/// <summary>Reads and writes a save file from outside, as another program may while the game runs.</summary>
internal static class SaveDb
{
    public static string PathIn(string dataHome) => Path.Combine(dataHome, "Tidehearth", "save.db");

    public static Dictionary<string, object> Read(string dataHome) => ReadFile(PathIn(dataHome));

    /// <summary>The save, or nothing while the game has yet to make it.</summary>
    public static Dictionary<string, object>? TryRead(string dataHome)
    {
        try
        {
            return File.Exists(PathIn(dataHome)) ? Read(dataHome) : null;
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    public static Dictionary<string, object> ReadFile(string path)
    {
        using var c = OpenFile(path);
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT key, value FROM prefs";
        using var rows = cmd.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1);
        return values;
    }

    public static void Write(string dataHome, string key, object value)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathIn(dataHome))!);
        using var c = Open(dataHome);
        using var cmd = c.CreateCommand();
        cmd.CommandText = "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY, value) WITHOUT ROWID; INSERT OR REPLACE INTO prefs VALUES ($k, $v);";
        cmd.Parameters.AddWithValue("$k", key);
        cmd.Parameters.AddWithValue("$v", value);
        cmd.ExecuteNonQuery();
    }

    /// <summary>Runs statements on the save, as a player editing it by hand would.</summary>
    public static void Execute(string dataHome, string sql)
    {
        using var c = Open(dataHome);
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>Moves what the journal holds into the file itself, so that the file alone holds the save.</summary>
    public static void Checkpoint(string dataHome) => Execute(dataHome, "PRAGMA wal_checkpoint(TRUNCATE);");

    private static SqliteConnection Open(string dataHome) => OpenFile(PathIn(dataHome));

    private static SqliteConnection OpenFile(string path)
    {
        var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        c.Open();
        return c;
    }
}
