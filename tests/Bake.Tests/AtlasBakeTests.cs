/*
 * Bakes small drawings in a temporary content folder and checks what the atlas bake renders again,
 * records and refuses. Two tests run the bake through a helper and read its render count or the
 * atlas.json it writes; the third goes through Program.Main for the exit code and error text.
 * Bakes within a test share state through the out folder, so their order matters.
 */
using Tidehearth.Bake.Atlas;

namespace Tidehearth.Bake.Tests;

public class AtlasBakeTests
{
    /// <summary>
    /// Opens the cache from the out folder on each call, so a later bake knows of an earlier one by
    /// what that one left on disk.
    /// </summary>
    private static AtlasBake Bake(TempContent content) =>
        new(content.Options, BakeCache.Open(content.Out), TextWriter.Null);

    [Fact]
    public void An_unchanged_bake_renders_nothing_and_a_change_renders_only_that_drawing()
    {
        using var content = new TempContent();
        content.Draw("wilds/rock-1", TempContent.Square(40, "#c6c1ba"));
        content.Draw("wilds/rock-2", TempContent.Square(30, "#64637a"));
        content.Draw("ui/button", TempContent.Square(20, "#54b826"));
        var first = Bake(content);
        first.Run();
        Assert.Equal(3, first.Rendered);
        string page = Path.Combine(content.Out, "atlas-0.png");
        var written = File.GetLastWriteTimeUtc(page);

        var again = Bake(content);
        again.Run();
        Assert.Equal(0, again.Rendered);
        // An equal write time shows the page was left alone, which a render count of 0 would not
        // prove.
        Assert.Equal(written, File.GetLastWriteTimeUtc(page));

        content.Draw("wilds/rock-2", TempContent.Square(30, "#8b8a9a"));
        var changed = Bake(content);
        changed.Run();
        Assert.Equal(1, changed.Rendered);
    }

    [Fact]
    public void A_sprite_records_where_its_drawing_stands_and_its_slices()
    {
        using var content = new TempContent();
        // A 40 by 40 drawing whose 0,0 is 10 in from its left and 30 down from its top; the square covers its top left quarter.
        content.Draw("wilds/stone", TempContent.Square(40, "#c6c1ba", "-10 -30"));
        content.Draw("ui/panel", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 60 40" data-slice="10 8 10 8"><rect x="5" y="5" width="50" height="30" fill="#e3a257"/></svg>""");
        Bake(content).Run();

        var manifest = Json.Read<AtlasManifest>(Path.Combine(content.Out, "atlas.json"))!;
        // The island's sprites are baked at 1.8 pixels to a drawing's unit, the interface's at 2.
        var stone = manifest.Sprites["wilds/stone"];
        // The square is 20 units a side, so trimmed it is 20 × 1.8 = 36 pixels. The origin counts
        // from the trimmed corner, 10 × 1.8 = 18 and 30 × 1.8 = 54, so it can lie outside the
        // picture.
        Assert.Equal((36, 36), (stone.W, stone.H));
        Assert.Equal((18f, 54f), (stone.OriginX, stone.OriginY));
        Assert.Equal(1.8f, stone.Scale);
        var panel = manifest.Sprites["ui/panel"];
        // The rectangle covers just 50 by 30 units, yet the full 60 by 40 view is kept at 2 pixels
        // a unit: this sliced drawing is not trimmed.
        Assert.Equal((120, 80), (panel.W, panel.H));
        Assert.Equal([20f, 16f, 20f, 16f], panel.Slice!);
    }

    [Fact]
    public void A_malformed_drawing_is_named_in_one_sentence_and_fails_the_bake()
    {
        using var content = new TempContent();
        content.Draw("wilds/rock-1", TempContent.Square(40, "#c6c1ba"));
        content.Draw("wilds/broken", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="5" """);
        var error = new StringWriter();
        var before = Console.Error;
        int code;
        try
        {
            Console.SetError(error);
            code = Program.Main(["all", "--content", content.Content, "--out", content.Out]);
        }
        finally
        {
            // Console.Error belongs to the whole process, so it is put back even when Main throws.
            Console.SetError(before);
        }

        Assert.Equal(1, code);
        string message = error.ToString().Trim();
        Assert.StartsWith("content/art/wilds/broken.svg is not well-formed SVG", message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', message);
        Assert.DoesNotContain(" at ", message, StringComparison.Ordinal);
        Assert.False(File.Exists(Path.Combine(content.Out, "atlas.json")));
    }
}
