using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>Builders of the dialogs' common frame: a scrim, a wooden frame with parchment, a title ribbon and a close button.</summary>
public static class Dialogs
{
    /// <summary>A panel over the whole screen; its "Card" child pops in and holds the content.</summary>
    public static (Actor Panel, Actor Card, Actor Sheet, Label Title) Frame(Actor canvas, string name, Vector2 size, Action? close)
    {
        var panel = UiKit.Fill(canvas, name);
        UiKit.Blocker(panel, Palette.Scrim);
        var (card, sheet) = Strip(panel, "Card", UiKit.Center, size);
        var ribbon = UiKit.Frame(card, "Ribbon", "ui/ribbon-teal", UiKit.Top, new Vector2(MathF.Min(size.X - 40, 460), 104), new Vector2(0, -44));
        var title = UiKit.Text(ribbon.Actor, "Title", "", TextStyle.Title with { OutlineWidth = 6 }, UiKit.Top, new Vector2(MathF.Min(size.X - 40, 460) - 150, 56), new Vector2(0, 12));
        if (close is not null)
        {
            var button = UiKit.Button(card, "Close", "ui/button-close", UiKit.TopRight, new Vector2(60, 60), close, new Vector2(24, -24));
            button.b_RealTime = false;
        }
        return (panel, card, sheet, title);
    }

    /// <summary>A wooden frame with its parchment laid in, as every dialog and strip has: the frame's box and the sheet to build on.</summary>
    public static (Actor Box, Actor Sheet) Strip(Actor parent, string name, Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        var box = UiKit.Box(parent, name, anchor, size, offset);
        UiKit.Frame(box, "Frame", "ui/panel-wood", UiKit.Center, Vector2.One).Actor.Widget!.Fill();
        var sheet = UiKit.Fill(box, "Sheet");
        sheet.Widget!.Size = new Vector2(-48, -52); // 24 in at the sides and top, 28 at the bottom
        sheet.Widget.Offset = new Vector2(0, -2);
        UiKit.Frame(sheet, "Parchment", "ui/panel-parchment", UiKit.Center, Vector2.One).Actor.Widget!.Fill();
        return (box, sheet);
    }

    /// <summary>A nine-sliced coloured button with a label.</summary>
    public static (Core.Widgets.IPointerUI Button, Label Label) Button(Actor parent, string name, string colour, Vector2 anchor, Vector2 size, Vector2 offset, Action onTap, Color outline)
    {
        var button = UiKit.Button(parent, name, "ui/button-" + colour, anchor, size, onTap, offset, stretch: true);
        var label = UiKit.TextFill(button.Actor, "Label", "", TextStyle.OnButton(22, outline), 14);
        label.Actor.Widget!.Offset = new Vector2(0, -3);
        return (button, label);
    }

    /// <summary>A dialog's one big orange button, straddling its frame's bottom edge, its word as large as a title.</summary>
    public static (Core.Widgets.IPointerUI Button, Label Label) MainButton(Actor card, string name, Action onTap)
    {
        var (button, label) = Button(card, name, "orange", UiKit.Bottom, new Vector2(260, 76), new Vector2(0, 30), onTap, Palette.OrangeOutline);
        label.Size = 34;
        label.OutlineWidth = 6;
        return (button, label);
    }
}
