using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// What the player must be told as the game opens, such as a save set aside: a card that stays over the loading
/// picture and then the island until the player taps it or its close button. It holds nothing up, the tutorial
/// and the camera go on round it, and a tap on it is its own and reaches nothing behind it.
/// </summary>
public static class OpeningNoticeCard
{
    /// <summary>Over the HUD and under the popups, so that a panel opened meanwhile covers it and takes its taps.</summary>
    public const int CanvasOrder = 50;

    /// <summary>Low in the middle: above the loading bar and its caption, clear of the mission column and the corner buttons.</summary>
    private static readonly Vector2 CardSize = new(680, 104), CardOffset = new(0, -150);

    public static Actor Create(Host host, string sentence)
    {
        var canvas = UiKit.ScreenCanvas(host, "OpeningNotice", CanvasOrder);
        canvas.KeepAcrossScenes = true;
        void Close() => canvas.Destroy();

        var card = UiKit.Frame(canvas, "Card", "ui/toast", UiKit.Bottom, CardSize, CardOffset);
        card.Actor.Widget!.TakesPointer = true;
        var anywhere = card.Actor.Add<IPointerVI>();
        // The tutorial holds the player from the first moment on the island; the card closes all the same.
        anywhere.b_RealTime = true;
        anywhere.Event = Close;
        var text = UiKit.Text(card.Actor, "Text", sentence, TextStyle.Name.WithSize(22), UiKit.Left, CardSize - new Vector2(72, 16), new Vector2(24, 0));
        text.Wrap = true;
        UiKit.Button(card.Actor, "Close", "ui/button-close", UiKit.TopRight, new Vector2(48, 48), Close, new Vector2(16, -16), realTime: true);
        return canvas;
    }
}
