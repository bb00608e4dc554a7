using StbImageSharp;

namespace Tidehearth.Desktop;

/// <summary>Reads PNG files with premultiplied alpha, as the renderer blends them.</summary>
internal static class Textures
{
    /// <summary>A PNG's RGBA pixels, premultiplied.</summary>
    public static (int Width, int Height, byte[] Pixels) ReadPremultiplied(string file)
    {
        using var stream = File.OpenRead(file);
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        var data = image.Data;
        for (int i = 0; i < data.Length; i += 4)
        {
            int a = data[i + 3];
            if (a == 255)
                continue;
            data[i] = (byte)(data[i] * a / 255);
            data[i + 1] = (byte)(data[i + 1] * a / 255);
            data[i + 2] = (byte)(data[i + 2] * a / 255);
        }
        return (image.Width, image.Height, data);
    }
}
