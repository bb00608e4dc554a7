using System.Runtime.InteropServices;

namespace Tidehearth.Desktop;

/// <summary>
/// The process's own heap, where the pictures are decoded: the C library keeps what was freed for later use, one
/// pool for each thread that read a picture, so after a page is made the free memory is handed back to the system.
/// </summary>
internal static partial class NativeHeap
{
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library without the call: its memory stays with the process.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
