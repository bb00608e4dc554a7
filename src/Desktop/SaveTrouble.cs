using Microsoft.Data.Sqlite;

namespace Tidehearth.Desktop;

/// <summary>Why the save cannot be read or written just now, in the words the player is told.</summary>
internal static class SaveTrouble
{
    // SQLite's primary answers that the save tells apart; extended answers carry them in their low byte.
    public const int SqliteError = 1, SqliteCorrupt = 11, SqliteFull = 13, SqliteFormat = 24, SqliteNotADatabase = 26;

    public static int Answer(SqliteException e) => e.SqliteErrorCode & 0xFF;

    private const int NoSpace = 28, DiskFullWindows = 0x70, HandleDiskFullWindows = 0x27;

    public static bool IsDiskFull(Exception e) => e switch
    {
        SqliteException s => Answer(s) == SqliteFull,
        IOException io => (io.HResult & 0xFFFF) is NoSpace or DiskFullWindows or HandleDiskFullWindows,
        _ => false,
    };

    public static bool IsTrouble(Exception e) => e is SqliteException or IOException or UnauthorizedAccessException;

    /// <summary>The sentence that refuses a start: nothing of the save was moved or changed.</summary>
    public static string CannotStart(string folder, Exception e) => IsDiskFull(e)
        ? DiskFull(folder)
        : $"The save in {folder} cannot be read or written just now ({e.Message.TrimEnd('.')}), so the game cannot start; your island is kept as it was.";

    public static string DiskFull(string folder) =>
        $"The disk that holds the save ({folder}) is full, so the game cannot keep your progress; free some space and start it again: your island is kept as it was.";

    /// <summary>What the player is told while playing on with changes that cannot be written.</summary>
    public static string WhilePlaying(Exception e) => IsDiskFull(e)
        ? "The disk is full, so your progress cannot be saved; it is kept, and saved as soon as there is space."
        : $"Your progress cannot be saved just now ({e.Message.TrimEnd('.')}); it is kept, and saved as soon as it can be.";

    /// <summary>What the player is told on leaving with changes that were never written.</summary>
    public static string LeftUnsaved(Exception e) => IsDiskFull(e)
        ? "The disk was full, so your last changes could not be saved; the island is kept as it was saved last."
        : $"Your last changes could not be saved ({e.Message.TrimEnd('.')}); the island is kept as it was saved last.";
}
