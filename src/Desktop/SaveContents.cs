using Microsoft.Data.Sqlite;
using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Desktop;

/// <summary>
/// What a save file holds, read without writing a byte to it: every row, or why it cannot be read whole. A file
/// that cannot be read whole is damaged and is never played, as a value read as 0 would soon be saved over the
/// island. A disk or system that fails to read throws instead, as the file may be whole.
/// </summary>
internal sealed record SaveContents(Preferences? Preferences, string? Damage)
{
    public static readonly SaveContents Missing = new(null, null);

    public bool IsWhole => Preferences is not null;

    /// <summary>The island scene has started on it: it holds a game, not only the loading scene's settings.</summary>
    public bool HoldsIsland => Preferences?.HasKey(CenterGame.VersionKey) == true;

    private static SaveContents Damaged(string why) => new(null, why);

    public static SaveContents Read(string path)
    {
        if (!File.Exists(path))
            return File.Exists(path + "-wal") ? Damaged("its file is missing beside its journal") : Missing;
        if (new FileInfo(path).Length == 0)
            return Damaged("it is empty");
        bool hadJournal = File.Exists(path + "-wal"), hadIndex = File.Exists(path + "-shm");
        try
        {
            using var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
            c.Open();
            if (Scalar(c, "PRAGMA quick_check;") as string != "ok")
                return Damaged("it is cut short or its pages do not hold together");
            if (Scalar(c, "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'prefs';") is not 1L)
                return Damaged("it has no table of progress");
            return ReadRows(c);
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            return Damaged(SaveTrouble.Answer(e) == SaveTrouble.SqliteNotADatabase ? "it is not a save file" : "it is cut short or its pages do not hold together");
        }
        finally
        {
            // Reading a file in WAL mode makes an empty journal and its index beside it; they go, so that a save
            // the game does not open is left as it was found.
            if (!hadJournal && File.Exists(path + "-wal") && new FileInfo(path + "-wal").Length == 0)
                File.Delete(path + "-wal");
            if (!hadIndex)
                File.Delete(path + "-shm");
        }
    }

    /// <summary>The answers of SQLite that describe the file rather than the disk or the system reading it.</summary>
    private static bool IsDamage(SqliteException e) =>
        SaveTrouble.Answer(e) is SaveTrouble.SqliteCorrupt or SaveTrouble.SqliteNotADatabase or SaveTrouble.SqliteFormat;

    private static SaveContents ReadRows(SqliteConnection c)
    {
        var values = new List<KeyValuePair<string, PreferenceValue>>();
        using var read = c.CreateCommand();
        read.CommandText = "SELECT key, typeof(key), value, typeof(value) FROM prefs;";
        using var rows = read.ExecuteReader();
        while (rows.Read())
        {
            if (rows.GetString(1) != "text")
                return Damaged($"a row has a key of {rows.GetString(1)}");
            string key = rows.GetString(0);
            PreferenceValue value;
            switch (rows.GetString(3))
            {
                case "integer" when rows.GetInt64(2) is < int.MinValue or > int.MaxValue:
                    return Damaged($"{key} holds a number too large for the game");
                case "integer":
                    value = PreferenceValue.Of((int)rows.GetInt64(2));
                    break;
                case "real":
                    value = PreferenceValue.Of((float)rows.GetDouble(2));
                    break;
                case var kind when key == CenterGame.VersionKey:
                    // A format marker that is not a number names a format this version does not know: refused, not damaged.
                    value = new PreferenceValue(PreferenceKind.Other, 0, 0);
                    break;
                case var kind:
                    return Damaged($"{key} holds {kind}, not a number");
            }
            values.Add(new(key, value));
        }
        return new SaveContents(new Preferences(values), null);
    }

    private static object? Scalar(SqliteConnection c, string sql)
    {
        using var command = c.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
