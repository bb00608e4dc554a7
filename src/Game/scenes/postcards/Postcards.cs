using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>Builds the postcards' canvas over everything, kept for the whole run.</summary>
public static class Postcards
{
    /// <summary>Over the popups and the toasts.</summary>
    public const int CanvasOrder = 1000;

    /// <summary>The postcard frame at 1.25 times its drawing.</summary>
    private static readonly Vector2 CardSize = new(800, 575);

    /// <summary>Without content (a test's host) the postcards show the bare sea where the island would be.</summary>
    public static PostcardScreen Build(Host host, GameContent? content)
    {
        var canvas = UiKit.ScreenCanvas(host, "Postcards", CanvasOrder);
        canvas.KeepAcrossScenes = true;
        var screen = canvas.Add<PostcardScreen>();

        var panel = UiKit.Fill(canvas, "Postcard");
        var blocker = UiKit.Blocker(panel, Color.Hex("#14101E").WithAlpha(0.72f));
        var anywhere = blocker.Actor.Add<IPointerVI>();
        anywhere.b_RealTime = true;
        anywhere.Event = screen.UIClickAnywhere;

        var card = UiKit.Box(panel, "Card", UiKit.Center, CardSize);
        // The picture shows through the frame's window, 28 in at the sides and top and 80 at the bottom; it
        // reaches 2 under the frame so that no gap shows at the window's edge.
        var windowSize = CardSize - new Vector2(52, 104);
        var window = UiKit.Box(card, "Window", UiKit.TopLeft, windowSize, new Vector2(26, 26));
        window.Widget!.ClipsChildren = true;
        UiKit.FillColor(window, "Sea", Palette.Sea);
        var motion = content is null ? UiKit.Fill(window, "Island").Add<PictureMotion>() : IslandPicture.Build(window, windowSize, content);
        var moveTip = MoveMarks(motion.Actor, motion.HutPoint);
        var orderTip = OrderMarks(window);
        var progress = UiKit.Frame(window, "Progress", "ui/progress-track", UiKit.Bottom, new Vector2(420, 24), new Vector2(0, -10));
        var fill = UiKit.Frame(progress.Actor, "Fill", "ui/progress-fill-green", UiKit.Left, new Vector2(420, 24));
        fill.FillAmount = 0f;

        UiKit.Frame(card, "Frame", "ui/postcard-frame", UiKit.Center, CardSize);
        var slogan = UiKit.Text(card, "Slogan", "", TextStyle.Body.WithSize(24), UiKit.Bottom, new Vector2(CardSize.X - 180, 44), new Vector2(0, -24));

        var countdown = UiKit.Picture(card, "Countdown", "ui/hud-round", UiKit.TopLeft, new Vector2(84, 84), new Vector2(-22, -22));
        var seconds = UiKit.TextFill(countdown.Actor, "Seconds", "", TextStyle.OnButton(34, Palette.TealOutline) with { OutlineWidth = 6 });
        seconds.Actor.Widget!.Offset = new Vector2(0, -2);
        var done = UiKit.Picture(countdown.Actor, "Done", "ui/tick-badge", UiKit.Center, new Vector2(52, 44), new Vector2(0, -2));

        UiKit.Button(card, "Close", "ui/button-close", UiKit.TopRight, new Vector2(60, 60), screen.UIButtonClose, new Vector2(24, -24), realTime: true);

        screen.Panel = panel;
        screen.Card = card;
        screen.Slogan = slogan;
        screen.Countdown = countdown.Actor;
        screen.CountdownText = seconds;
        screen.CountdownDone = done.Actor;
        screen.Progress = progress.Actor;
        screen.ProgressFill = fill;
        screen.Tips = [(moveTip, PostcardTexts.MoveBuilding), (orderTip, PostcardTexts.OrderProduct)];
        panel.SetActive(false);
        return screen;
    }

    /// <summary>A finger held on the hut, the press ring full round it: the long press that picks a building up.</summary>
    private static Actor MoveMarks(Actor picture, Vector2 hut)
    {
        var marks = UiKit.Box(picture, "MoveTip", UiKit.Center, new Vector2(80, 80), hut);
        UiKit.Picture(marks, "Ring", "ui/marker-press", UiKit.Center, new Vector2(80, 80));
        UiKit.Picture(marks, "Held", "ui/marker-press-fill", UiKit.Center, new Vector2(80, 80));
        // The fingertip is 9, 9 into the hand's drawing.
        var hand = UiKit.Picture(marks, "Hand", "ui/hand", UiKit.TopLeft, new Vector2(106, 116), new Vector2(31, 31));
        hand.Actor.Add<Bob>().Reach = new Vector2(4, 4);
        return marks;
    }

    /// <summary>A product on its card, with the arrow and the hand that drag it down.</summary>
    private static Actor OrderMarks(Actor window)
    {
        var marks = UiKit.Box(window, "OrderTip", UiKit.TopLeft, new Vector2(150, 300), new Vector2(70, 36));
        var card = UiKit.Frame(marks, "Card", "ui/card", UiKit.Top, new Vector2(120, 124));
        UiKit.Picture(card.Actor, "Product", "icons/cooked/flatbread", UiKit.Center, new Vector2(80, 80), new Vector2(0, -4));
        var arrow = UiKit.Picture(marks, "Arrow", "ui/arrow-down-hint", UiKit.Top, new Vector2(68, 84), new Vector2(0, 140));
        arrow.Actor.Add<Bob>().Reach = new Vector2(0, 8);
        // The fingertip, 9, 9 into the hand's drawing, goes from the card's middle down past the arrow.
        var hand = UiKit.Picture(marks, "Hand", "ui/hand", UiKit.TopLeft, new Vector2(106, 116), new Vector2(75 - 9, 58 - 9));
        var bob = hand.Actor.Add<Bob>();
        bob.Reach = new Vector2(0, 150);
        bob.Rate = 0.6f;
        return marks;
    }
}
