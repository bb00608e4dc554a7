using System.Globalization;

namespace Tidehearth.Bake;

/// <summary>Command line of the bake step.</summary>
public static class Program
{
    private const string Usage = """
        usage: Bake render IN.svg OUT.png [SCALE]
               Bake all --content DIR --out DIR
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
            return Fail(Usage);
        }
        catch (BakeException e)
        {
            return Fail(e.Message);
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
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
