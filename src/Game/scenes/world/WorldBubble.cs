using System.Numerics;
using Tidehearth.Engine;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>A bubble over a map object: a world canvas drawn above the map, its handle and its background.</summary>
internal readonly record struct WorldBubble<T>(Actor Canvas, T Handle, Image Background)
    where T : Behaviour, new()
{
    public const int Order = 5;

    public static WorldBubble<T> Open(Host host, string name, Vector3 at, Vector2 size, string background)
    {
        var canvas = UiKit.WorldCanvas(host, name, size, order: Order);
        canvas.LocalPosition = at;
        var handle = canvas.Add<T>();
        return new(canvas, handle, UiKit.Frame(canvas, "Background", background, UiKit.TopLeft, size));
    }
}
