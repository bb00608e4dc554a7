using System.Runtime.InteropServices;
using StbImageSharp;

namespace Tidehearth.Desktop;

/// <summary>
/// A picture's RGBA pixels, held outside the managed heap: the large pictures are read, handed to the device and let
/// go without leaving the collector a heap it keeps long after.
/// </summary>
internal sealed unsafe class Pixels : IDisposable
{
    private byte* data;

    private Pixels(int width, int height, byte* data)
    {
        Width = width;
        Height = height;
        this.data = data;
    }

    public int Width { get; }

    public int Height { get; }

    public Span<byte> Span => new(data, Width * Height * 4);

    /// <summary>A PNG's pixels as the file holds them.</summary>
    public static Pixels Read(string file)
    {
        using var stream = File.OpenRead(file);
        int w, h, components;
        // The decoder's own buffers come from the process's heap (it frees them with FreeHGlobal, as done here).
        byte* read = StbImage.stbi__load_and_postprocess_8bit(new StbImage.stbi__context(stream), &w, &h, &components, (int)ColorComponents.RedGreenBlueAlpha);
        if (read is null)
            throw PictureCheck.Damaged(file);
        return new Pixels(w, h, read);
    }

    public static Pixels Blank(int width, int height) => new(width, height, (byte*)Marshal.AllocHGlobal(width * height * 4));

    /// <summary>One row of pixels.</summary>
    public Span<byte> Row(int y) => Span.Slice(y * Width * 4, Width * 4);

    /// <summary>A rectangle of the pixels, copied.</summary>
    public byte[] Copy(int x, int y, int width, int height)
    {
        var copy = new byte[width * height * 4];
        for (int row = 0; row < height; row++)
            Row(y + row).Slice(x * 4, width * 4).CopyTo(copy.AsSpan(row * width * 4));
        return copy;
    }

    /// <summary>Multiplies each colour by its alpha, as the renderer blends.</summary>
    public void Premultiply()
    {
        var d = Span;
        for (int i = 0; i < d.Length; i += 4)
        {
            int a = d[i + 3];
            if (a == 255)
                continue;
            d[i] = (byte)(d[i] * a / 255);
            d[i + 1] = (byte)(d[i + 1] * a / 255);
            d[i + 2] = (byte)(d[i + 2] * a / 255);
        }
    }

    public void Dispose()
    {
        if (data is not null)
            Marshal.FreeHGlobal((IntPtr)data);
        data = null;
    }
}
