using SkiaSharp;
using Svg.Skia;

namespace Tidehearth.Bake;

/// <summary>Command line of the bake step.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length >= 3 && args[0] == "render")
        {
            float scale = args.Length > 3 ? float.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture) : 2f;
            Render(args[1], args[2], scale);
            return 0;
        }
        Console.Error.WriteLine("usage: Bake render IN.svg OUT.png [SCALE]");
        return 2;
    }

    /// <summary>Renders one drawing to a PNG at the given scale, cropped to its viewBox.</summary>
    private static void Render(string svgPath, string pngPath, float scale)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(svgPath) ?? throw new InvalidDataException($"{svgPath} could not be read as SVG.");
        var bounds = picture.CullRect;
        int width = Math.Max(1, (int)Math.Ceiling(bounds.Width * scale));
        int height = Math.Max(1, (int)Math.Ceiling(bounds.Height * scale));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(pngPath);
        data.SaveTo(file);
    }
}
