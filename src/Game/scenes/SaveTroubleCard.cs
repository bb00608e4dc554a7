using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// A card along the foot of the screen while the island cannot be saved, saying why. It stays over every scene
/// and lets every touch through; the platform takes it away once saving works again.
/// </summary>
public static class SaveTroubleCard
{
    public static Actor Create(Host host, string sentence)
    {
        var canvas = UiKit.ScreenCanvas(host, "SaveTrouble", 950);
        canvas.KeepAcrossScenes = true;
        // Narrow enough to leave the HUD's corner buttons free on the smallest window.
        var card = UiKit.Frame(canvas, "Card", "ui/toast", UiKit.Bottom, new Vector2(680, 84), new Vector2(0, -16));
        UiKit.TextFill(card.Actor, "Text", sentence, TextStyle.Name, 22).Wrap = true;
        var widgets = new List<Widget>();
        canvas.CollectInChildren(widgets);
        foreach (var widget in widgets)
            widget.BlocksInput = false;
        return canvas;
    }
}
