using System.Runtime.InteropServices;
using StbImageSharp;

namespace Tidehearth.Desktop;

/// <summary>Gives the window and the task bar the game's emblem, cut from the atlas.</summary>
internal static class WindowIcon
{
    public const string Sprite = "ui/window-icon";

    public static void Apply(IntPtr window, Atlas atlas)
    {
        if (atlas.Find(Sprite) is not { } icon || icon.Page < 0 || icon.Page >= atlas.PageFiles.Length)
            return;
        using var stream = File.OpenRead(atlas.PageFiles[icon.Page]);
        var page = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        int x0 = (int)icon.Source.X, y0 = (int)icon.Source.Y, w = (int)icon.Source.Width, h = (int)icon.Source.Height;
        var pixels = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
            Array.Copy(page.Data, ((y0 + y) * page.Width + x0) * 4, pixels, y * w * 4, w * 4);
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
