using System.Globalization;

namespace Tidehearth.Desktop;

/// <summary>
/// Damaged saves and copies, set aside beside the save as "save.damaged-" and the time, never overwritten: two set
/// aside in one second take two names.
/// </summary>
internal static class DamagedSaves
{
    public const string Pattern = "save.damaged-*.db";
    private static readonly string[] Companions = ["", "-wal", "-shm"];

    /// <summary>Moves a save file and its journal aside; returns the name it now has.</summary>
    public static string SetAside(string path)
    {
        string folder = Path.GetDirectoryName(path)!;
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (int n = 1; ; n++)
        {
            string aside = Path.Combine(folder, n == 1 ? $"save.damaged-{stamp}.db" : $"save.damaged-{stamp}-{n}.db");
            if (Companions.Any(c => File.Exists(aside + c)))
                continue;
            try
            {
                // The file itself goes first and without overwriting, so that a name taken meanwhile is only skipped.
                if (File.Exists(path))
                    File.Move(path, aside, overwrite: false);
            }
            catch (IOException) when (File.Exists(aside))
            {
                continue;
            }
            foreach (string c in Companions.Skip(1))
                if (File.Exists(path + c))
                    File.Move(path + c, aside + c, overwrite: false);
            return aside;
        }
    }
}
