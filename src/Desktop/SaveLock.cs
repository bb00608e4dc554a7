using System.Runtime.InteropServices;

namespace Tidehearth.Desktop;

/// <summary>
/// Keeps a second copy of the game off a save folder while one plays it. On Linux and macOS the lock is held on
/// the folder itself, as a lock file can be deleted under a running copy and the next copy would then make a new
/// one and take that; on Windows a lock file held open cannot be deleted.
/// </summary>
internal sealed partial class SaveLock : IDisposable
{
    private const int ExclusiveNow = 2 | 4; // LOCK_EX | LOCK_NB
    // O_CLOEXEC: the helpers that the window library starts must not inherit the lock and hold it past the game.
    private static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
    private const int WouldBlock = 11, WouldBlockMac = 35;

    private readonly int descriptor = -1;
    private readonly FileStream? file;

    private SaveLock(int descriptor) => this.descriptor = descriptor;

    private SaveLock(FileStream file) => this.file = file;

    /// <summary>The lock, or nothing when another copy holds it; an <see cref="IOException"/> when the folder cannot be locked.</summary>
    public static SaveLock? TryTake(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            try
            {
                return new SaveLock(new FileStream(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            }
            catch (IOException) when (File.Exists(Path.Combine(folder, "save.lock")))
            {
                return null;
            }
        }
        int fd = Open(folder, CloseOnExec);
        if (fd < 0)
            throw new IOException($"The folder {folder} cannot be opened (error {Marshal.GetLastPInvokeError()}).");
        if (Flock(fd, ExclusiveNow) == 0)
            return new SaveLock(fd);
        int error = Marshal.GetLastPInvokeError();
        Close(fd);
        if (error is WouldBlock or WouldBlockMac)
            return null;
        throw new IOException($"The folder {folder} cannot be locked (error {error}).");
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int fd, int operation);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);

    public void Dispose()
    {
        file?.Dispose();
        if (descriptor >= 0)
            Close(descriptor);
    }
}
