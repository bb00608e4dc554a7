/*
 * Collects a frame's sprites and text lines in painting order, in an array that doubles when full
 * and is reused after Clear. Sprite, Piece and Text each fill a slot taken from Add, and Solid
 * goes through Piece. Clip indices come from AddClip and hold until the next Clear. HiddenQuads
 * drops commands and PageBatcher regroups them in place, through Writable.
 */
using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>The frame's picture as an ordered list of commands that a renderer replays.</summary>
public sealed class DrawList
{
    private DrawCommand[] commands = new DrawCommand[1024];
    private readonly List<Rect> clips = [];

    public int Count { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, Count);

    /// <summary>
    /// Writes change the list itself; an Add that grows the array leaves an earlier span on the old
    /// one.
    /// </summary>
    internal Span<DrawCommand> Writable => commands.AsSpan(0, Count);

    /// <summary>Keeps the first commands only.</summary>
    internal void Keep(int count) => Count = Math.Min(count, Count);

    /// <summary>Scissor rectangles in screen pixels, addressed by <see cref="DrawCommand.Clip"/>.</summary>
    public IReadOnlyList<Rect> Clips => clips;

    public Color Background { get; set; } = new(18, 104, 180);

    public void Clear()
    {
        Count = 0;
        clips.Clear();
    }

    public int AddClip(Rect rect)
    {
        clips.Add(rect);
        return clips.Count - 1;
    }

    /// <summary>
    /// The reference points into the array, so fill the command before the next Add, which may move
    /// the list to a larger array.
    /// </summary>
    public ref DrawCommand Add()
    {
        if (Count == commands.Length)
            Array.Resize(ref commands, commands.Length * 2);
        ref var c = ref commands[Count++];
        // Slots are reused between frames, so old values must be wiped first.
        c = default;
        // Clips count from 0, so -1 means unclipped.
        c.Clip = -1;
        c.Scale = Vector2.One;
        c.Color = Color.White;
        return ref c;
    }

    public void Sprite(SpriteInfo sprite, Vector2 position, Vector2 scale, float rotation, Color color, bool flipX, int clip)
    {
        ref var c = ref Add();
        c.Kind = DrawKind.Sprite;
        c.Page = sprite.Page;
        c.Source = sprite.Source;
        c.Origin = sprite.Origin;
        c.Position = position;
        c.Scale = scale;
        c.Rotation = rotation;
        c.Color = color;
        c.FlipX = flipX;
        c.Clip = clip;
        // A translucent or turned sprite gets an empty rectangle, so HiddenQuads never lets it
        // hide others.
        c.Opaque = color.A == 255 && rotation == 0f ? sprite.Opaque : default;
    }

    /// <summary>A part of a sprite's page stretched over a screen rectangle (nine-slice pieces and fills).</summary>
    public void Piece(int page, Rect source, Rect screen, Color color, int clip)
    {
        // Empty areas paint nothing, and an empty source would divide by zero below.
        if (screen.Width <= 0 || screen.Height <= 0 || source.Width <= 0 || source.Height <= 0)
            return;
        ref var c = ref Add();
        c.Kind = DrawKind.Sprite;
        c.Page = page;
        c.Source = source;
        c.Position = screen.Min;
        // An 8-pixel source over 24 screen pixels gives scale 3; Origin stays zero, so Position is
        // the top left corner.
        c.Scale = new Vector2(screen.Width / source.Width, screen.Height / source.Height);
        c.Color = color;
        c.Clip = clip;
    }

    public void Solid(Rect screen, Color color, int clip) => Piece(-1, new Rect(0, 0, 1, 1), screen, color, clip);

    /// <summary>One line of text; <paramref name="extent"/> is its measured width and line height.</summary>
    public void Text(string text, Vector2 topLeft, Vector2 extent, float size, FontWeight weight, Color color, Color outline, float outlineWidth, int clip)
    {
        ref var c = ref Add();
        c.Kind = DrawKind.Text;
        c.Text = text;
        c.Position = topLeft;
        c.Extent = extent;
        c.FontSize = size;
        c.Weight = weight;
        c.Color = color;
        c.Outline = outline;
        c.OutlineWidth = outlineWidth;
        c.Clip = clip;
    }
}
