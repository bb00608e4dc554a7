/*
 * Appends UTC-stamped lines to log.txt in the given folder, and drops a line when there is no
 * folder or the disk refuses it, so logging does not stop the game.
 */
namespace Tidehearth.Desktop;

/// <summary>The game's log beside the save: what went wrong, for whoever looks after the game.</summary>
internal sealed class Log
{
    private const long MaxBytes = 1 << 20;
    private readonly object gate = new();
    private readonly string? path;

    public Log(string? folder) => path = folder is null ? null : Path.Combine(folder, "log.txt");

    public void Write(string line)
    {
        string stamped = $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss}Z {line}";
        // Tasks on other threads share this log, so the size check, move and append run as one
        // step.
        lock (gate)
        {
            if (path is null)
                return;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                // The size is tested before appending, so the file can pass 1 MiB by one line;
                // moving it replaces the previous .old.
                if (File.Exists(path) && new FileInfo(path).Length > MaxBytes)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, stamped + Environment.NewLine);
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }
}
