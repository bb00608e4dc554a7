using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tidehearth.Bake;

/// <summary>One SVG file read into a picture, with the bake hints found on its root element.</summary>
public sealed class Drawing : IDisposable
{
    private readonly SKSvg svg;

    private Drawing(SKSvg svg, SKPicture picture, SKRect bounds, float[]? slice, float? scale)
    {
        this.svg = svg;
        Picture = picture;
        Bounds = bounds.IsEmpty ? new SKRect(0, 0, picture.CullRect.Width, picture.CullRect.Height) : bounds;
        Slice = slice;
        Scale = scale;
    }

    public SKPicture Picture { get; }

    /// <summary>The viewBox in drawing units: what is rendered. Its 0,0 is where the sprite stands.</summary>
    public SKRect Bounds { get; }

    /// <summary>Nine-slice insets left, top, right, bottom in drawing units, from <c>data-slice</c>.</summary>
    public float[]? Slice { get; }

    /// <summary>A scale the drawing asks for with <c>data-scale</c>, in place of the bake's own.</summary>
    public float? Scale { get; }

    /// <summary>Reads a drawing; any fault in the file becomes a <see cref="BakeException"/> naming it.</summary>
    public static Drawing Load(string path, string shownName)
    {
        float[]? slice;
        float? scale;
        SKRect viewBox = SKRect.Empty;
        try
        {
            var root = XDocument.Load(path).Root;
            if (root is null || root.Name.LocalName != "svg")
                throw new BakeException($"{shownName} is not an SVG drawing: its root element is not <svg>.");
            slice = ParseNumbers(root.Attribute("data-slice")?.Value, 4, shownName, "data-slice");
            scale = ParseNumbers(root.Attribute("data-scale")?.Value, 1, shownName, "data-scale")?[0];
            var box = ParseNumbers(root.Attribute("viewBox")?.Value, 4, shownName, "viewBox", allowNegative: true);
            if (box is not null)
                viewBox = SKRect.Create(box[0], box[1], box[2], box[3]);
        }
        catch (XmlException e)
        {
            throw new BakeException($"{shownName} is not well-formed SVG: {Sentence(e.Message)}");
        }
        catch (IOException e)
        {
            throw new BakeException($"{shownName} could not be read: {Sentence(e.Message)}");
        }

        var svg = new SKSvg();
        try
        {
            var picture = svg.Load(path);
            if (picture is null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
                throw new BakeException($"{shownName} could not be drawn: it has no size (give it a viewBox).");
            return new Drawing(svg, picture, viewBox, slice, scale);
        }
        catch (BakeException)
        {
            svg.Dispose();
            throw;
        }
        catch (Exception e)
        {
            svg.Dispose();
            throw new BakeException($"{shownName} could not be drawn: {Sentence(e.Message)}");
        }
    }

    /// <summary>Renders the whole viewBox at a scale into a new bitmap, premultiplied RGBA.</summary>
    public SKBitmap Render(float scale)
    {
        int width = Math.Max(1, (int)Math.Ceiling(Bounds.Width * scale - 0.001f));
        int height = Math.Max(1, (int)Math.Ceiling(Bounds.Height * scale - 0.001f));
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Svg.Skia already maps the viewBox onto the picture's own rectangle.
        var cull = Picture.CullRect;
        canvas.Scale(scale * Bounds.Width / cull.Width, scale * Bounds.Height / cull.Height);
        canvas.Translate(-cull.Left, -cull.Top);
        canvas.DrawPicture(Picture);
        return bitmap;
    }

    public void Dispose() => svg.Dispose();

    private static float[]? ParseNumbers(string? text, int count, string shownName, string attribute, bool allowNegative = false)
    {
        if (text is null)
            return null;
        var parts = text.Split([' ', ',', '\t'], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]) || (numbers[i] < 0 && !allowNegative))
                numbers = [];
        }
        if (numbers.Length != count)
            throw new BakeException($"{shownName} has a {attribute} that is not {count} plain number{(count > 1 ? "s" : "")}: \"{text}\".");
        return numbers;
    }

    private static string Sentence(string message)
    {
        message = message.Trim();
        return message.EndsWith('.') ? message : message + ".";
    }
}
