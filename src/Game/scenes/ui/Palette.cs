/*
 * Keeps shared colours in static readonly fields, parsed from hex strings once when the type is
 * initialised, so an edit here shows wherever the field is used.
 */
using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes.Ui;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#5A3215");
    public static readonly Color Caption = Color.Hex("#86582E");
    public static readonly Color Parchment = Color.Hex("#FFF6DE");
    /// <summary>
    /// The shop also lays this at 0.55 alpha over a locked tile's picture, so changing it tints
    /// that veil too.
    /// </summary>
    public static readonly Color Card = Color.Hex("#FFFDF5");
    public static readonly Color Shortage = Color.Hex("#E02858");
    /// <summary>
    /// Partly transparent at 0.45, so what is drawn beneath still shows through.
    /// </summary>
    public static readonly Color Scrim = Color.Hex("#14101E").WithAlpha(0.45f);
    public static readonly Color GreenOutline = Color.Hex("#23590F");
    public static readonly Color OrangeOutline = Color.Hex("#7A3508");
    public static readonly Color BlueOutline = Color.Hex("#143F78");
    public static readonly Color RedOutline = Color.Hex("#6E1516");
    public static readonly Color TealOutline = Color.Hex("#0F4B57");
    /// <summary>
    /// Outlines the caption on the shop tile's wooden button.
    /// </summary>
    public static readonly Color WoodOutline = Color.Hex("#5E2F14");
    /// <summary>The label of a tab not chosen, on darker wood.</summary>
    public static readonly Color TabLabel = Color.Hex("#FFE9C4");
    public static readonly Color Sea = Color.Hex("#1268B4");
}
