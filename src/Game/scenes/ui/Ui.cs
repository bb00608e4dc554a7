using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.Scenes.Ui;

/// <summary>Small typed builders for the interface: canvases, boxes, pictures, text and buttons.</summary>
public static class Ui
{
    public static readonly Vector2 TopLeft = new(0, 0), Top = new(0.5f, 0), TopRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 1), Bottom = new(0.5f, 1), BottomRight = new(1, 1);

    public static Actor ScreenCanvas(Host host, string name, int order)
    {
        var actor = host.CreateActor(name);
        actor.Add<Widget>();
        actor.Add<Canvas>().SortOrder = order;
        return actor;
    }

    /// <summary>A canvas that floats in the world at a point (bubbles over buildings).</summary>
    public static Actor WorldCanvas(Host host, string name, Vector2 size, int order = 0)
    {
        var actor = host.CreateActor(name);
        var w = actor.Add<Widget>();
        w.Size = size;
        w.Pivot = new Vector2(0.5f, 1f);
        var canvas = actor.Add<Canvas>();
        canvas.Space = CanvasSpace.World;
        canvas.SortOrder = order;
        return actor;
    }

    /// <summary>An empty box at an anchor of its parent.</summary>
    public static Actor Box(Actor parent, string name, Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        var actor = parent.CreateChild(name);
        actor.Add<Widget>().At(anchor, size, offset);
        return actor;
    }

    /// <summary>A box stretched over its parent, less an inset.</summary>
    public static Actor Fill(Actor parent, string name, float inset = 0f)
    {
        var actor = parent.CreateChild(name);
        actor.Add<Widget>().Fill(inset);
        return actor;
    }

    public static Image Picture(Actor parent, string name, string? sprite, Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        var actor = Box(parent, name, anchor, size, offset);
        var image = actor.Add<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>A picture that stretches (nine-sliced panels and bars).</summary>
    public static Image Frame(Actor parent, string name, string? sprite, Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        var image = Picture(parent, name, sprite, anchor, size, offset);
        image.PreserveAspect = false;
        return image;
    }

    /// <summary>A wooden frame over a box and the parchment sheet inside it (24 in at the sides and top, 28 at the bottom), where the box's content goes.</summary>
    public static Actor WoodenSheet(Actor box)
    {
        Frame(box, "Frame", "ui/panel-wood", Center, Vector2.One).Actor.Widget!.Fill();
        var sheet = Fill(box, "Sheet");
        sheet.Widget!.Size = new Vector2(-48, -52);
        sheet.Widget.Offset = new Vector2(0, -2);
        Frame(sheet, "Parchment", "ui/panel-parchment", Center, Vector2.One).Actor.Widget!.Fill();
        return sheet;
    }

    public static Image FillColor(Actor parent, string name, Color color)
    {
        var actor = Fill(parent, name);
        var image = actor.Add<Image>();
        image.Color = color;
        return image;
    }

    public static Label Text(Actor parent, string name, string text, TextStyle style, Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        var actor = Box(parent, name, anchor, size, offset);
        return Style(actor.Add<Label>(), text, style);
    }

    /// <summary>Text over the whole of its parent.</summary>
    public static Label TextFill(Actor parent, string name, string text, TextStyle style, float inset = 0f)
    {
        var actor = Fill(parent, name, inset);
        return Style(actor.Add<Label>(), text, style);
    }

    public static Label Style(Label label, string text, TextStyle style)
    {
        label.Text = text;
        label.Size = style.Size;
        label.Weight = style.Weight;
        label.Color = style.Color;
        label.Outline = style.Outline;
        label.OutlineWidth = style.OutlineWidth;
        return label;
    }

    /// <summary>A pressable picture that shrinks while pressed and calls back on a tap.</summary>
    public static IPointerUI Button(Actor parent, string name, string? sprite, Vector2 anchor, Vector2 size, Action onTap,
        Vector2 offset = default, bool realTime = false, bool stretch = false)
    {
        var image = stretch ? Frame(parent, name, sprite, anchor, size, offset) : Picture(parent, name, sprite, anchor, size, offset);
        image.Actor.Widget!.TakesPointer = true;
        var button = image.Actor.Add<IPointerUI>();
        button.Event = onTap;
        button.b_RealTime = realTime;
        return button;
    }

    /// <summary>A full-screen catcher under a panel, so nothing behind it takes the pointer.</summary>
    public static Image Blocker(Actor parent, Color color)
    {
        var image = FillColor(parent, "Blocker", color);
        image.Actor.Widget!.TakesPointer = true;
        return image;
    }
}
