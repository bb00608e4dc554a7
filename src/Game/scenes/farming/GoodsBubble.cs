using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The bubble of goods waiting over a room or an animal: the goods' picture, maybe a count, and a tap to collect.</summary>
public static class GoodsBubble
{
    public static readonly Vector2 Size = new(84, 76);

    /// <summary>A bubble under a parent at a local point; the button goes on the picture the finger taps.</summary>
    public static (Actor Bubble, Image Icon, Label Count) Create<TButton>(Actor parent, Vector3 local, string? icon)
        where TButton : Engine.Behaviour, new()
    {
        var canvas = UiKit.WorldCanvas(parent.Host, "Goods bubble", Size, order: 4);
        canvas.SetParent(parent);
        canvas.LocalPosition = local;
        var background = UiKit.Frame(canvas, "Background", "ui/bubble", UiKit.TopLeft, Size);
        background.Actor.Widget!.TakesPointer = true;
        background.Actor.Add<TButton>();
        var picture = UiKit.Picture(canvas, "Icon", icon, UiKit.Top, new Vector2(40, 40), new Vector2(0, 6));
        var count = UiKit.Text(canvas, "Count", "", TextStyle.Name, UiKit.Top, new Vector2(80, 20), new Vector2(0, 44));
        return (canvas, picture, count);
    }
}
