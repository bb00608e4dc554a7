/*
 * Builds the scrolling viewport for missions and returns it with two factories, one for a
 * mission's round button and one for the popup beside it. The owner of MissionListParts calls the
 * first per mission, places the button itself, and passes that button's view to the second to open
 * a popup. Popups hang from popupLayer and not from the viewport, whose clipping at 84 units wide
 * would cut them off.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Progress;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The mission list down the HUD's left edge: round buttons in a scroll view, and the popup beside them.</summary>
public static class MissionList
{
    private const float ButtonSize = 76f;
    private const float Visible = 4;

    public static MissionListParts Build(Actor area, Actor popupLayer)
    {
        // The height is four buttons of 76 with three gaps of 6: 82 * 4 - 6 = 322. The 82 is the
        // step from button to button, so whatever places the buttons has to use the same step.
        var viewport = UiKit.Box(area, "List", UiKit.TopLeft, new Vector2(ButtonSize + 8, 82 * Visible - 6));
        viewport.Widget!.ClipsChildren = true;
        viewport.Widget.TakesPointer = true;
        var scroll = viewport.Add<ScrollView>();
        viewport.Add<ScrollMission>();
        var content = UiKit.Box(viewport, "Content", UiKit.Top, new Vector2(ButtonSize + 8, 0));
        scroll.Content = content.Widget!;
        return new MissionListParts
        {
            Content = content.Widget!,
            Scroll = scroll,
            MissionPrefab = (parent, n) => Button(parent, n),
            InforMissionPrefab = button => Popup(popupLayer, button),
        };
    }

    private static MissionButtonView Button(Actor content, int n)
    {
        var actor = content.CreateChild("Button Mission " + n);
        var widget = actor.Add<Widget>();
        // Anchored to the content's top centre but pivoted on its own middle, so an offset places
        // the button's centre. At offset zero its upper 38 units would lie above the content.
        widget.AnchorMin = widget.AnchorMax = new Vector2(0.5f, 0f);
        widget.Pivot = new Vector2(0.5f);
        widget.Size = new Vector2(ButtonSize);
        widget.TakesPointer = true;
        actor.Add<Image>().Sprite = "ui/hud-round";
        var icon = UiKit.Picture(actor, "Icon", null, UiKit.Center, new Vector2(46, 46));
        var handler = actor.Add<UIButtonMission>();
        var animator = actor.Add<Animator>();
        var popIn = actor.Add<PopIn>();
        // Trigger names are matched as text, so callers must use exactly these spellings. The
        // harvest trigger fades the button out but does not remove it.
        animator.OnTrigger("ApearButton", popIn.Play);
        animator.OnTrigger("HarvestMission", () => handler.Animate(0.4f, Ease.OutCubic, t => widget.Alpha = 1f - t));
        return new MissionButtonView { Button = actor, Icon = icon, Handler = handler, Animator = animator };
    }

    private static MissionInfoView Popup(Actor layer, MissionButtonView button)
    {
        // ScreenRect is in screen units and the card's offset in canvas units, hence the division
        // by scale. With scale 2, a right edge at 192 gives x = 192 / 2 + 6 = 102. The place is
        // worked out once, so the card does not follow a button that scrolls.
        var at = button.Button.Widget!.ScreenRect;
        float scale = layer.Widget?.Canvas?.Scale ?? 1f;
        var card = UiKit.Frame(layer, "Information", "ui/bubble-left", UiKit.TopLeft, new Vector2(300, 96),
            new Vector2(at.Right() / scale + 6, at.Y / scale - 10));
        card.Actor.Widget!.TakesPointer = true;
        card.Actor.Add<UIButtonInforMission>();
        var title = UiKit.Text(card.Actor, "Title", "", TextStyle.Name, UiKit.TopLeft, new Vector2(256, 40), new Vector2(30, 8));
        title.Align = TextAlign.Left;
        title.Wrap = true;
        var rows = UiKit.Box(card.Actor, "Rows", UiKit.TopLeft, new Vector2(260, 40), new Vector2(30, 50));
        int count = 0;
        void AddRow(string? icon, string done, string need)
        {
            var row = UiKit.Box(rows, "Row " + count, UiKit.TopLeft, new Vector2(84, 40), new Vector2(count * 88, 0));
            UiKit.Picture(row, "Icon", icon, UiKit.Left, new Vector2(36, 36));
            var text = UiKit.Text(row, "Count", done + "/" + need, TextStyle.Timer, UiKit.Right, new Vector2(46, 36));
            text.Align = TextAlign.Left;
            count++;
            // count already includes the new row here. Two rows need 216 and keep the minimum of
            // 300; the third needs 40 + 264 = 304 and starts to widen the card.
            card.Actor.Widget!.Size = new Vector2(Math.Max(300, 40 + count * 88), 96);
        }
        var widget = card.Actor.Widget!;
        var info = card.Actor.Get<UIButtonInforMission>()!;
        // OutBack overshoots 1, which gives the scale its small bounce; Math.Min keeps the alpha
        // from going past 1 with it.
        info.Animate(0.18f, Ease.OutBack, t => { widget.Alpha = Math.Min(1f, t * 1.5f); card.Actor.LocalScale = new Vector2(0.9f + 0.1f * t); });
        return new MissionInfoView
        {
            Popup = card.Actor,
            Title = title,
            AddRow = AddRow,
            // While it fades the popup is still there: a tap on it closes nothing more and reaches nothing under it.
            Hide = () => info.Animate(0.15f, Ease.InCubic, t => widget.Alpha = 1f - t, info.RegisterDestroy),
        };
    }

    private static float Right(this Rect r) => r.X + r.Width;
}
