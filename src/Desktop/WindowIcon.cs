using System.Runtime.InteropServices;

namespace Tidehearth.Desktop;

/// <summary>Gives the window and the task bar the game's emblem, cut from the atlas as its page is read.</summary>
internal static class WindowIcon
{
    public const string Sprite = "ui/window-icon";

    public static void Apply(IntPtr window, Atlas atlas)
    {
        if (atlas.Cut() is not { } cut)
            return;
        var (icon, pixels) = cut;
        int w = (int)icon.Source.Width, h = (int)icon.Source.Height;
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var surface = Sdl.CreateRgbSurfaceWithFormatFrom(handle.AddrOfPinnedObject(), w, h, 32, w * 4, Sdl.PixelFormatAbgr8888);
            if (surface == IntPtr.Zero)
                return;
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
        finally
        {
            handle.Free();
        }
    }
}
