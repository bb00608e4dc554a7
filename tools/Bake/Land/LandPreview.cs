/*
 * Rebuilds a picture of the land from the bake's output folder, reading the manifest for bounds,
 * scale and file names. The sea tile and then the wave tile are repeated over the whole view, and
 * the layers follow in manifest order, so later entries cover earlier ones. One local function
 * turns every world rectangle into bitmap pixels.
 */
using SkiaSharp;

namespace Tidehearth.Bake.Land;

/// <summary>Puts baked land back together the way the game will, to look at: sea, ripples, then each layer.</summary>
public static class LandPreview
{
    /// <summary>Composes a world rectangle (or all the land) at a scale, every closed grid shown locked or opened.</summary>
    public static SKBitmap Compose(string outDir, float scale, bool opened, WorldRect? view = null)
    {
        var manifest = Json.Read<LandManifest>(Path.Combine(outDir, LandBake.ManifestFile))
            ?? throw new BakeException($"{outDir} holds no land.json: bake first.");
        var area = view ?? manifest.Bounds;
        float ppu = manifest.PixelsPerUnit * scale;
        int width = (int)MathF.Ceiling((area.Right - area.Left) * ppu), height = (int)MathF.Ceiling((area.Top - area.Bottom) * ppu);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        // World y grows upward and bitmap y downward, so a tile's top edge is measured down from
        // the area's top. With area.Top 10, bottom 4, h 2 and ppu 50, the tile starts at y 200 and
        // is 100 high.
        SKRect Place(float left, float bottom, float w, float h) =>
            SKRect.Create((left - area.Left) * ppu, (area.Top - (bottom + h)) * ppu, w * ppu, h * ppu);

        foreach (var sea in new[] { manifest.Sea, manifest.Waves })
        {
            using var image = SKImage.FromEncodedData(Path.Combine(outDir, sea.File));
            // Flooring to whole multiples ties the tiling to the world's origin, whatever the
            // view: with Units 8 and a left edge of -3, the first column starts at -8.
            for (float y = MathF.Floor(area.Bottom / sea.Units) * sea.Units; y < area.Top; y += sea.Units)
            {
                for (float x = MathF.Floor(area.Left / sea.Units) * sea.Units; x < area.Right; x += sea.Units)
                    canvas.DrawImage(image, Place(x, y, sea.Units, sea.Units), sampling);
            }
        }
        foreach (var layer in manifest.Layers)
        {
            if (layer.Look == "locked" && opened || layer.Look == "opened" && !opened)
                continue;
            foreach (var tile in layer.Tiles)
            {
                using var image = SKImage.FromEncodedData(Path.Combine(outDir, tile.File));
                canvas.DrawImage(image, Place(tile.Left, tile.Bottom, tile.Width, tile.Height), sampling);
            }
        }
        return bitmap;
    }
}
