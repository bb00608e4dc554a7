using Microsoft.Data.Sqlite;
using Tidehearth.Engine;

namespace Tidehearth.Desktop;

/// <summary>
/// A save emptied, cut or deleted while the game runs: what is left of it is set aside, and the file is written
/// anew from the keys the game holds, so that leaving keeps the island rather than the damage.
/// </summary>
internal sealed partial class SaveFile
{
    private string SavePath => Path.Combine(Folder, FileName);

    /// <summary>The file's longest length so far: in WAL mode it never shrinks, so a shorter file was cut or emptied.</summary>
    private long longestFile = -1;

    private void CheckStillWhole()
    {
        var file = new FileInfo(SavePath);
        if (!file.Exists)
            throw new FileNotFoundException("The save file is gone.", SavePath);
        if (file.Length < longestFile)
            throw new InvalidDataException($"The save file was cut from {longestFile} to {file.Length} bytes.");
        longestFile = file.Length;
    }

    /// <summary>The answers that mean the file under the connection is no longer the save: its pages or its table are gone.</summary>
    private static bool IsDamagedUnderUs(Exception e) =>
        e is FileNotFoundException or InvalidDataException ||
        e is SqliteException s && SaveTrouble.Answer(s) is SaveTrouble.SqliteError or SaveTrouble.SqliteCorrupt or SaveTrouble.SqliteNotADatabase;

    private void Rebuild(Dictionary<string, PreferenceValue?> changes, Exception damage)
    {
        var whole = new Dictionary<string, PreferenceValue?>();
        foreach (var (key, value) in written)
            whole[key] = value;
        foreach (var (key, value) in changes)
            whole[key] = value;
        // The new file is whole before the old one is let go: on a full disk the next try starts over.
        string restored = SavePath + ".restore";
        try
        {
            File.Delete(restored);
            using (var fresh = OpenForWriting(restored))
                Write(fresh, whole);
        }
        catch
        {
            File.Delete(restored);
            throw;
        }
        connection.Dispose();
        if (File.Exists(SavePath) || File.Exists(SavePath + "-wal"))
            log.Write($"The save was damaged while the game ran ({damage.Message}) and was set aside as {DamagedSaves.SetAside(SavePath)}.");
        else
            log.Write("The save was deleted while the game ran.");
        File.Move(restored, SavePath, overwrite: false);
        connection = OpenForWriting(SavePath);
        longestFile = -1;
        log.Write("The save was written anew from the island the game holds.");
    }
}
