using Microsoft.Xna.Framework.Graphics;
using Tidehearth.Engine;

namespace Tidehearth.Desktop;

/// <summary>
/// The atlas's textures: the pages are read from their files on other threads while the game starts, and each is
/// handed to the device (which takes textures on its own thread only) when first drawn, or between frames once read.
/// The land's other pages are made when first drawn.
/// </summary>
internal sealed partial class Atlas
{
    private Texture2D?[] pages = [];
    private readonly Task<Piece[]>?[] reading;
    private SpriteInfo? cutSprite;
    private byte[]? cutPixels;
    private GraphicsDevice? device;
    private readonly byte[] strip = new byte[1 << 20];

    /// <summary>Bytes of texture that the pages made so far hold on the device: the atlas's own pages, and the land's.</summary>
    public (long Atlas, long Land) TextureBytes =>
        (pages.Take(PageFiles.Length).Sum(Bytes), pages.Skip(PageFiles.Length).Sum(Bytes));

    private static long Bytes(Texture2D? page) => page is null ? 0 : 4L * page.Width * page.Height;

    /// <summary>
    /// Starts reading, on another thread, the page that holds the sprite named <paramref name="first"/> (the
    /// window's emblem, on the interface's page with the loading picture); its pixels are kept aside as the file
    /// holds them, unblended, for <see cref="Cut"/>. The other pages are read once the window has its device.
    /// </summary>
    public void BeginReading(string first)
    {
        cutSprite = Find(first);
        if (cutSprite is { } sprite && sprite.Page >= 0 && sprite.Page < PageFiles.Length)
            StartReading(sprite.Page);
    }

    private void StartReading(int page) => reading[page] ??= Task.Run(() => Read(page));

    /// <summary>The sprite named when reading began and its own pixels, once its page is read; null when there is none.</summary>
    public (SpriteInfo Sprite, byte[] Pixels)? Cut()
    {
        if (cutSprite is not { } sprite || sprite.Page < 0 || sprite.Page >= PageFiles.Length)
            return null;
        reading[sprite.Page]?.GetAwaiter().GetResult();
        return cutPixels is null ? null : (sprite, cutPixels);
    }

    /// <summary>
    /// Takes the device the pages go to; each goes to it when first drawn, or earlier through <see cref="UploadReady"/>.
    /// Without <paramref name="readAhead"/> only the pages drawn are ever read.
    /// </summary>
    public void LoadPages(GraphicsDevice device, bool readAhead = true)
    {
        this.device = device;
        pages = new Texture2D?[PageFiles.Length + land.Length];
        // The rest of the atlas, and the land page of the sea that lies under every island frame, are read side by side.
        for (int i = 0; readAhead && i < PageFiles.Length + Math.Min(1, land.Length); i++)
            StartReading(i);
    }

    /// <summary>Hands the device one page that has been read but not yet drawn, if there is one: between frames, so that no frame waits for it.</summary>
    public void UploadReady()
    {
        for (int i = 0; i < pages.Length; i++)
        {
            if (pages[i] is null && reading[i] is { IsCompleted: true })
            {
                Texture(i);
                return;
            }
        }
    }

    /// <summary>The texture of a page, made now if it was not drawn before; null for no such page.</summary>
    public Texture2D? Texture(int page)
    {
        if (page < 0 || page >= pages.Length)
            return null;
        return pages[page] ??= Upload(page);
    }

    private Texture2D Upload(int page)
    {
        var pieces = reading[page] is { } read ? read.GetAwaiter().GetResult() : Read(page);
        reading[page] = null;
        var (width, height) = page < PageFiles.Length ? (pieces[0].Pixels.Width, pieces[0].Pixels.Height) : (land[page - PageFiles.Length].Width, land[page - PageFiles.Length].Height);
        var texture = new Texture2D(device!, width, height, false, SurfaceFormat.Color);
        foreach (var (x, y, pixels) in pieces)
        {
            // A few rows at a time through one small buffer.
            int rows = Math.Max(1, strip.Length / (pixels.Width * 4));
            for (int top = 0; top < pixels.Height; top += rows)
            {
                int count = Math.Min(rows, pixels.Height - top);
                pixels.Span.Slice(top * pixels.Width * 4, count * pixels.Width * 4).CopyTo(strip);
                texture.SetData(0, new Microsoft.Xna.Framework.Rectangle(x, y + top, pixels.Width, count), strip, 0, count * pixels.Width * 4);
            }
            pixels.Dispose();
        }
        return texture;
    }

    /// <summary>A page's pixels, premultiplied, in the pieces that make it up: the whole picture, or each land tile within its gutter.</summary>
    private Piece[] Read(int page)
    {
        if (page >= PageFiles.Length)
            return ReadLand(land[page - PageFiles.Length]);
        var pixels = Pixels.Read(PageFiles[page]);
        if (cutSprite is { } sprite && sprite.Page == page)
            cutPixels = pixels.Copy((int)sprite.Source.X, (int)sprite.Source.Y, (int)sprite.Source.Width, (int)sprite.Source.Height);
        pixels.Premultiply();
        return [new Piece(0, 0, pixels)];
    }

    private static Piece[] ReadLand(LandPage page)
    {
        var tiles = new Piece[page.Tiles.Count];
        Parallel.For(0, tiles.Length, i =>
        {
            using var tile = Pixels.Read(page.Tiles[i].File);
            tile.Premultiply();
            var at = page.Tiles[i];
            tiles[i] = new Piece(at.X - Gutter, at.Y - Gutter, WithGutter(tile));
        });
        return tiles;
    }

    /// <summary>A rectangle of a page's pixels, premultiplied, with its top left corner on the page.</summary>
    private readonly record struct Piece(int X, int Y, Pixels Pixels);

    /// <summary>The picture with its edge pixels repeated outward, as clamped sampling of a picture of its own sees it.</summary>
    private static Pixels WithGutter(Pixels tile)
    {
        int w = tile.Width, h = tile.Height;
        var grown = Pixels.Blank(w + 2 * Gutter, h + 2 * Gutter);
        for (int y = 0; y < grown.Height; y++)
        {
            var from = tile.Row(Math.Clamp(y - Gutter, 0, h - 1));
            var to = grown.Row(y);
            from.CopyTo(to[(Gutter * 4)..]);
            for (int g = 0; g < Gutter; g++)
            {
                from[..4].CopyTo(to[(g * 4)..]);
                from[^4..].CopyTo(to[((Gutter + w + g) * 4)..]);
            }
        }
        return grown;
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page?.Dispose();
    }
}
