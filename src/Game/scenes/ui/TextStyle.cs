/*
 * Holds the named text looks of the interface as immutable values, which Ui.Style copies field by
 * field onto a label. White outlined styles come from OnButton; the dark ones are plain, with a
 * transparent outline of width 0.
 */
using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes.Ui;

/// <summary>A way of setting text: size, weight, colour and outline.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Color Color, Color Outline, float OutlineWidth)
{
    public static TextStyle OnButton(float size, Color outline) => new(size, FontWeight.ExtraBold, Color.White, outline, 4f);

    public static readonly TextStyle Title = OnButton(34, Palette.TealOutline);
    public static readonly TextStyle Count = OnButton(24, Palette.WoodOutline);
    public static readonly TextStyle Bar = OnButton(20, Palette.WoodOutline);
    public static readonly TextStyle Timer = new(18, FontWeight.ExtraBold, Palette.Ink, Color.Transparent, 0);
    public static readonly TextStyle Name = new(20, FontWeight.ExtraBold, Palette.Ink, Color.Transparent, 0);
    public static readonly TextStyle Body = new(22, FontWeight.ExtraBold, Palette.Ink, Color.Transparent, 0);
    public static readonly TextStyle Caption = new(16, FontWeight.Bold, Palette.Caption, Color.Transparent, 0);

    /// <summary>
    /// The copy leaves the shared style untouched, so Title.WithSize(28) keeps Title itself at 34
    /// for its other users.
    /// </summary>
    public TextStyle WithSize(float size) => this with { Size = size };
}
