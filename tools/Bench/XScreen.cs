/*
 * Samples screen colours through Xlib: the constructor opens a connection and finds the root
 * window, Sample copies an area and picks points from it, and Dispose closes the connection.
 */
using System.Runtime.InteropServices;

namespace Tidehearth.Bench;

/// <summary>Reads pixels off an X display, to see what a window shows without touching the program.</summary>
internal sealed partial class XScreen : IDisposable
{
    private readonly IntPtr display;
    private readonly IntPtr root;

    public XScreen(string name)
    {
        display = XOpenDisplay(name);
        if (display == IntPtr.Zero)
            throw new InvalidOperationException($"The display {name} cannot be opened.");
        // The root window spans the whole screen, so the program's own window need not be looked
        // up.
        root = XDefaultRootWindow(display);
    }

    /// <summary>The pixels at the given points of the screen, as 0xRRGGBB.</summary>
    public uint[] Sample(IReadOnlyList<(int X, int Y)> points, (int X, int Y, int W, int H) area)
    {
        var image = XGetImage(display, root, area.X, area.Y, (uint)area.W, (uint)area.H, ulong.MaxValue, 2);
        var result = new uint[points.Count];
        // A failed capture gives zeros, one for each point, so callers can still compare by index.
        if (image == IntPtr.Zero)
            return result;
        // Points are in screen coordinates and must lie inside the area: (120, 220) in an area at
        // (100, 200) reads pixel (20, 20) of the image.
        for (int i = 0; i < points.Count; i++)
            result[i] = (uint)XGetPixel(image, points[i].X - area.X, points[i].Y - area.Y) & 0xFFFFFF;
        // The image is native memory that the collector does not free, and callers sample in a
        // tight loop.
        XDestroyImage(image);
        return result;
    }

    public void Dispose() => XCloseDisplay(display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XGetImage(IntPtr display, IntPtr drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport("libX11.so.6")]
    private static partial ulong XGetPixel(IntPtr image, int x, int y);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(IntPtr image);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
