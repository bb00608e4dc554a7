using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The settings drop-down under the HUD's settings button: music, sound and leaving the game.</summary>
public static class SettingsPanel
{
    public static Actor Build(Actor canvas, CenterGame game, CenterExitGame exit)
    {
        var panel = UiKit.Fill(canvas, "Settings");
        var outside = UiKit.Blocker(panel, Color.Transparent);
        var closer = outside.Actor.Add<Core.Widgets.IPointerUI>();
        // A tap outside closes the drop-down. Once another panel has taken its place it does nothing: opening it
        // again would hide that panel for good.
        closer.Event = () =>
        {
            if (game.b_setting)
                game.UIButtonSetting();
        };
        closer.b_RealTime = true;
        var card = UiKit.Box(panel, "Card", UiKit.TopRight, new Vector2(112, 300), new Vector2(-4, 76));
        UiKit.Frame(card, "Frame", "ui/panel-wood", UiKit.Center, Vector2.One).Actor.Widget!.Fill();
        game.IconMusicImage = Round(card, "Music", 0, game.UIButtonMusic);
        game.IconSoundImage = Round(card, "Sound", 1, game.UIButtonSound);
        var leave = Round(card, "Exit", 2, () =>
        {
            game.UIButtonSetting();
            exit.UIButtonExitGame();
        });
        leave.Sprite = "icons/ui/close";
        return panel;
    }

    private static Image Round(Actor card, string name, int row, Action onTap)
    {
        // The settings work also while the tutorial holds the player.
        var button = UiKit.Button(card, name, "ui/hud-round", UiKit.Top, new Vector2(76, 76), onTap, new Vector2(0, 22 + row * 88), realTime: true);
        return UiKit.Picture(button.Actor, "Icon", null, UiKit.Center, new Vector2(44, 44));
    }
}
