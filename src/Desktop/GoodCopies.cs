using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tidehearth.Desktop;

/// <summary>
/// Copies of the save taken at starts that loaded an island whole, in the folder "copies" beside it: each a new
/// file numbered one past the newest and never written over. The newest <see cref="Kept"/> stay; an older one is
/// let go only once a newer one is whole on the disk.
/// </summary>
internal sealed class GoodCopies(string saveFolder)
{
    public const int Kept = 3;
    public const string FolderName = "copies";

    /// <summary>The single copy that earlier versions kept beside the save; the oldest of all.</summary>
    private const string EarlierCopy = "save.good.db";

    public string Folder { get; } = Path.Combine(saveFolder, FolderName);

    /// <summary>The copies, newest first.</summary>
    public IReadOnlyList<string> Newest()
    {
        var numbered = Directory.Exists(Folder)
            ? Directory.GetFiles(Folder, "save.*.db").Select(p => (Path: p, Number: Number(p))).Where(c => c.Number > 0)
                .OrderByDescending(c => c.Number).Select(c => c.Path).ToList()
            : [];
        string earlier = Path.Combine(saveFolder, EarlierCopy);
        if (File.Exists(earlier))
            numbered.Add(earlier);
        return numbered;
    }

    private static long Number(string path) =>
        long.TryParse(Path.GetFileNameWithoutExtension(path).AsSpan("save.".Length), NumberStyles.None, CultureInfo.InvariantCulture, out long n) ? n : 0;

    /// <summary>Writes a copy of the save as the connection sees it, then lets the oldest go.</summary>
    public void Take(SqliteConnection save)
    {
        Directory.CreateDirectory(Folder);
        long next = Newest().Select(Number).DefaultIfEmpty(0).Max() + 1;
        string copy = Path.Combine(Folder, string.Create(CultureInfo.InvariantCulture, $"save.{next}.db"));
        string part = copy + ".part";
        try
        {
            File.Delete(part);
            using (var target = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = part, Pooling = false }.ToString()))
            {
                target.Open();
                save.BackupDatabase(target);
            }
            File.Move(part, copy, overwrite: false);
        }
        finally
        {
            File.Delete(part);
            File.Delete(part + "-journal");
        }
        foreach (string old in Newest().Skip(Kept))
            File.Delete(old);
    }
}
