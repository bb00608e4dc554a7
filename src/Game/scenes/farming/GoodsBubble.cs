using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The bubble of goods waiting over a room or an animal: the goods' picture, maybe a count, and a tap to collect.</summary>
public static class GoodsBubble
{
    public static readonly Vector2 Size = new(72, 80), CountedSize = new(88, 100);

    /// <summary>
    /// A bubble under a parent at a local point (its tail's tip); the button goes on the drawing the finger
    /// taps. The body is the upper three quarters, the tail below it points at the owner.
    /// </summary>
    public static (Actor Bubble, Image Icon, Label? Count) Create<TButton>(Actor parent, Vector3 local, string? icon, bool counted)
        where TButton : Behaviour, new()
    {
        var size = counted ? CountedSize : Size;
        var canvas = UiKit.WorldCanvas(parent.Host, "Goods bubble", size, order: 4);
        canvas.SetParent(parent);
        canvas.LocalPosition = local;
        var background = UiKit.Frame(canvas, "Background", "ui/bubble", UiKit.TopLeft, size);
        background.Actor.Widget!.TakesPointer = true;
        background.Actor.Add<TButton>();
        var picture = UiKit.Picture(canvas, "Icon", icon, UiKit.Top, new Vector2(42, 42), new Vector2(0, counted ? 8 : 10));
        var count = counted ? UiKit.Text(canvas, "Count", "", TextStyle.Name, UiKit.Top, new Vector2(80, 22), new Vector2(0, 50)) : null;
        return (canvas, picture, count);
    }
}
