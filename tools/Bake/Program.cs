/*
 * Picks one of three commands from the first argument and turns its outcome into an exit code. The
 * render and land-preview commands make one bitmap and save it, while all hands its options to
 * FullBake and returns the code that gives. A BakeException thrown on the way ends as a message on
 * the error stream.
 */
using System.Globalization;

namespace Tidehearth.Bake;

/// <summary>Command line of the bake step.</summary>
public static class Program
{
    private const string Usage = """
        usage: Bake render IN.svg OUT.png [SCALE]
               Bake all --content DIR --out DIR
               Bake land-preview OUTDIR OUT.png [SCALE] [locked|opened] [LEFT BOTTOM RIGHT TOP]
        """;

    public static int Main(string[] args)
    {
        try
        {
            if (args.Length >= 3 && args[0] == "render")
            {
                float scale = args.Length > 3 ? float.Parse(args[3], CultureInfo.InvariantCulture) : 2f;
                Render(args[1], args[2], scale);
                return 0;
            }
            if (args.Length >= 1 && args[0] == "all")
            {
                var options = BakeOptions.Parse(args.AsSpan(1));
                if (options is null)
                    return Fail(Usage);
                return new FullBake(options, Console.Out).Run();
            }
            if (args.Length >= 3 && args[0] == "land-preview")
            {
                float scale = args.Length > 3 ? Number(args[3]) : 0.25f;
                bool opened = args.Length > 4 && args[4] == "opened";
                // The view takes all four numbers, at indexes 5 to 8; with fewer, null is passed.
                // They come by position, so scale and state must be written out before them.
                var view = args.Length > 8 ? new Land.WorldRect(Number(args[5]), Number(args[6]), Number(args[7]), Number(args[8])) : null;
                using var preview = Land.LandPreview.Compose(args[1], scale, opened, view);
                Png.Save(preview, args[2]);
                return 0;
            }
            return Fail(Usage);
        }
        catch (BakeException e)
        {
            return Fail(e.Message);
        }
    }

    /// <summary>
    /// Invariant culture, so 0.5 reads the same on a machine that writes decimals with a comma.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        // The usage text itself marks a wrong command line, code 2; other messages give 1.
        return message == Usage ? 2 : 1;
    }

    /// <summary>Renders one drawing to a PNG at the given scale, cropped to its viewBox.</summary>
    private static void Render(string svgPath, string pngPath, float scale)
    {
        using var drawing = Drawing.Load(svgPath, svgPath);
        using var bitmap = drawing.Render(scale);
        Png.Save(bitmap, pngPath);
    }
}
