using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Farming;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The bubble over an animal that tells the time left to its product.</summary>
public static class AnimalTimeBubble
{
    public static readonly Vector2 Size = new(112, 62);

    public static TimeAnimalHandle Create(Host host, Vector3 at)
    {
        var (canvas, handle, _) = WorldBubble<TimeAnimalHandle>.Open(host, "Time bubble", at, Size, "ui/bubble");
        handle.Time_Text = UiKit.Text(canvas, "Time", "", TextStyle.Name, UiKit.Top, new Vector2(96, 26), new Vector2(0, 12));
        return handle;
    }
}
