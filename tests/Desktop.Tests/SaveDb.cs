using Microsoft.Data.Sqlite;

namespace Tidehearth.Desktop.Tests;

/// <summary>Reads and writes a save file from outside, as another program may while the game runs.</summary>
internal static class SaveDb
{
    public static string PathIn(string dataHome) => Path.Combine(dataHome, "Tidehearth", "save.db");

    public static Dictionary<string, object> Read(string dataHome)
    {
        using var c = Open(dataHome);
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

    private static SqliteConnection Open(string dataHome)
    {
        var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = PathIn(dataHome), Pooling = false }.ToString());
        c.Open();
        return c;
    }
}
