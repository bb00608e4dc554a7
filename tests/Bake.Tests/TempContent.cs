/*
 * Gives a bake test its own content and out folders under a fresh temporary root, and deletes the
 * root on disposal. The unique name keeps tests that run side by side apart.
 */
namespace Tidehearth.Bake.Tests;

/// <summary>A content folder and an out folder of its own, removed when the test ends.</summary>
public sealed class TempContent : IDisposable
{
    public TempContent()
    {
        Root = Path.Combine(Path.GetTempPath(), "bake-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Content, "art"));
    }

    public string Root { get; }

    public string Content => Path.Combine(Root, "content");

    public string Out => Path.Combine(Root, "out");

    public BakeOptions Options => new(Content, Out);

    /// <summary>Writes a drawing under art/, e.g. "wilds/rock-1".</summary>
    public string Draw(string name, string svg)
    {
        string path = Path.Combine(Content, "art", name + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, svg);
        return path;
    }

    /// <summary>
    /// The coloured square covers the top left quarter, size / 2 rounded down, and the rest stays
    /// transparent so that trimming shows. The start must be two numbers with one space between:
    /// "-10 -30" puts the square's corner there.
    /// </summary>
    public static string Square(int size, string color, string viewBoxStart = "0 0") =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}" viewBox="{viewBoxStart} {size} {size}"><rect x="{viewBoxStart.Split(' ')[0]}" y="{viewBoxStart.Split(' ')[1]}" width="{size / 2}" height="{size / 2}" fill="{color}"/></svg>""";

    public void Dispose()
    {
        if (Directory.Exists(Root))
            Directory.Delete(Root, recursive: true);
    }
}
