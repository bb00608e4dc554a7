/*
 * Builds the guide's dialog and hands its changing pieces (title, icon, progress fill and count)
 * to CenterGuide. GuideScene then registers the returned panel under the guide's open and close
 * keys.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.Progress;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The tutorial's popup: the step's title on the ribbon, its picture with a tapping hand, and which step of how many it is.</summary>
public static class GuidePopup
{
    private static readonly Vector2 CardSize = new(540, 330);

    public static Actor Build(Actor canvas, CenterGuide guide)
    {
        var (panel, card, sheet, title) = Dialogs.Frame(canvas, "Guide", CardSize, guide.UIButtonCloseGuide);
        guide.TitleGuide = title;
        // Marks only the buttons already in the card, so one added to it later needs its own call.
        TutorialButtons.Allow(card);
        // A tap anywhere closes it, as the button does.
        var anywhere = panel.FindChild("Blocker")!.Add<IPointerVI>();
        // Set by hand, since the Blocker is looked up on the panel and Allow was given only the
        // card.
        anywhere.b_RealTime = true;
        anywhere.Event = guide.UIButtonCloseGuide;

        var box = UiKit.Frame(sheet, "IconBox", "ui/card-sunken", UiKit.Top, new Vector2(150, 150), new Vector2(0, 56));
        guide.IconGuideImage = UiKit.Picture(box.Actor, "Icon", null, UiKit.Center, new Vector2(124, 124));
        var hand = UiKit.Picture(box.Actor, "Hand", "ui/hand", UiKit.Center, new Vector2(74, 81), new Vector2(52, 56));
        // The hand sits right of and below the icon's centre, so this negative reach moves it up
        // and left, toward the picture.
        hand.Actor.Add<Bob>().Reach = new Vector2(-3, -5);

        var track = UiKit.Frame(sheet, "Progress", "ui/progress-track", UiKit.Bottom, new Vector2(300, 28), new Vector2(0, -24));
        var fill = UiKit.Frame(track.Actor, "Fill", "ui/progress-fill-green", UiKit.Left, new Vector2(300, 28));
        // The fill is as large as the track and is revealed from the left: an amount of 0.5 shows
        // 150 of its 300 units.
        fill.Fill = FillDirection.LeftToRight;
        fill.FillAmount = 0f;
        guide.ProgressGuideImage = fill;
        guide.ProgressGuideText = UiKit.TextFill(track.Actor, "Count", "", TextStyle.Bar);
        return panel;
    }
}
