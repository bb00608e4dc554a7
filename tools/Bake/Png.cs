using SkiaSharp;

namespace Tidehearth.Bake;

/// <summary>Reads and writes PNG files.</summary>
public static class Png
{
    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // Written beside the target and moved, so a bake that stops halfway leaves no torn file.
        string temporary = path + ".part";
        using (var file = File.Create(temporary))
            data.SaveTo(file);
        File.Move(temporary, path, overwrite: true);
    }

    public static SKBitmap Load(string path)
    {
        var info = new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var codec = SKCodec.Create(path) ?? throw new BakeException($"{path} is not a readable PNG.");
        info = info.WithSize(codec.Info.Width, codec.Info.Height);
        return SKBitmap.Decode(codec, info) ?? throw new BakeException($"{path} is not a readable PNG.");
    }
}
