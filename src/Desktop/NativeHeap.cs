using System.Runtime.InteropServices;

namespace Tidehearth.Desktop;

/// <summary>The process's own heap, where the pictures are decoded before they go to the device.</summary>
internal static partial class NativeHeap
{
    /// <summary>
    /// Large blocks come straight from the system and go back to it when freed. Left to itself, the C library raises
    /// that bound each time such a block is freed, and then keeps the decoded pictures' memory in its pools, one for
    /// every thread that read a picture, long after the pictures have gone to the device.
    /// </summary>
    public static void MapLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            Mallopt(MmapThreshold, 128 * 1024);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own ways.
        }
    }

    private const int MmapThreshold = -3;

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int Mallopt(int option, int value);
}
