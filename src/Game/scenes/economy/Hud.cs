/*
 * Lays out the property bars and the edge buttons in one pass and returns a Hud that keeps hold of
 * the widgets that change later. Build makes one canvas with two layers, readouts under Property
 * and buttons under Buttons, so either group can be reached as a whole. Bar and Square make the
 * shapes used twice; the rest is placed by hand, with y running downwards. Texts start blank and
 * the bar fills at zero, so whoever holds the Hud must write the first values as well as the later
 * ones.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The HUD: the property bars along the top and the buttons round the edges.</summary>
public sealed class Hud
{
    public required Actor Canvas { get; init; }
    public required Actor Property { get; init; }
    public required Actor Buttons { get; init; }

    public required Label LevelText { get; init; }
    public required Image ExpFill { get; init; }
    public required Label ExpText { get; init; }
    public required Image EnergyFill { get; init; }
    public required Label EnergyText { get; init; }
    public required Actor EnergyTimer { get; init; }
    public required Label EnergyTimerText { get; init; }
    public required Label GemText { get; init; }
    public required Actor GemIcon { get; init; }
    public required Actor StarIcon { get; init; }
    public required Actor EnergyIcon { get; init; }
    public required Actor StorageButton { get; init; }
    public required Actor ShopButton { get; init; }
    public required Actor SettingsButton { get; init; }

    /// <summary>The column of mission buttons down the left edge.</summary>
    public required Actor Missions { get; init; }

    /// <summary>
    /// The three actions go straight to their buttons as tap handlers. Every property of Hud is
    /// required, so one added to the class but not set in the initialiser below stops compilation.
    /// </summary>
    public static Hud Build(Host host, Action settings, Action storage, Action shop)
    {
        var canvas = UiKit.ScreenCanvas(host, "HUD", 10);
        var property = UiKit.Fill(canvas, "UIProperty");
        var buttons = UiKit.Fill(canvas, "UIButton");

        var expBar = Bar(property, "Exp", new Vector2(62, 18), 258, "ui/hud-bar-fill-blue", out var expFill, out var expText);
        // The star spans x 8 to 96 while the bar starts at 62, so it overlaps the bar's left end
        // and the two must move together. The bolt (344 to 408, bar from 372) and the gem (632 to
        // 692, badge from 660) are paired in the same way.
        var star = UiKit.Picture(property, "Star", "ui/hud-level-star", UiKit.TopLeft, new Vector2(88, 88), new Vector2(8, 4));
        var level = UiKit.TextFill(star.Actor, "Level", "", TextStyle.OnButton(34, Color.Hex("#8A5210")) with { OutlineWidth = 6 });
        level.Actor.Widget!.Offset = new Vector2(0, 3);

        Bar(property, "Energy", new Vector2(372, 18), 236, "ui/hud-bar-fill-orange", out var energyFill, out var energyText);
        var bolt = UiKit.Picture(property, "Bolt", "icons/energy", UiKit.TopLeft, new Vector2(64, 64), new Vector2(344, 10));
        // The energy bar ends at y 18 + 56 = 74, so the pill hangs 2 units below it.
        var timer = UiKit.Frame(property, "EnergyTimer", "ui/hud-timer-pill", UiKit.TopLeft, new Vector2(112, 34), new Vector2(430, 76));
        var timerText = UiKit.Text(timer.Actor, "Time", "", TextStyle.Timer, UiKit.Left, new Vector2(66, 34), new Vector2(38, 0));

        var gemBadge = UiKit.Frame(property, "Gems", "ui/hud-gem-badge", UiKit.TopLeft, new Vector2(150, 56), new Vector2(660, 18));
        var gemText = UiKit.Text(gemBadge.Actor, "Count", "", TextStyle.Count, UiKit.Left, new Vector2(94, 34), new Vector2(30, -2));
        var gem = UiKit.Picture(property, "Gem", "icons/gem", UiKit.TopLeft, new Vector2(60, 60), new Vector2(632, 16));

        var settingsButton = UiKit.Button(buttons, "Settings", "ui/hud-round", UiKit.TopRight, new Vector2(76, 76), settings, new Vector2(-22, 6), realTime: true);
        UiKit.Picture(settingsButton.Actor, "Icon", "icons/ui/settings", UiKit.Center, new Vector2(44, 44));

        var storageButton = Square(buttons, "Storage", "icons/ui/tab-chest", new Vector2(-164, -12), storage);
        // Offsets count from the right edge: this button covers 18 to 146 units in and Storage
        // starts at 164, a gap of 18. A new width in Square upsets that sum.
        var shopButton = Square(buttons, "Shop", "icons/ui/tab-buildings", new Vector2(-18, -12), shop);
        // Starts 8 units below the foot of the timer pill (76 + 34 = 110), which keeps the
        // missions clear of the readouts.
        var missions = UiKit.Box(buttons, "Missions", UiKit.TopLeft, new Vector2(420, 480), new Vector2(16, 118));

        return new Hud
        {
            Canvas = canvas,
            Property = property,
            Buttons = buttons,
            LevelText = level,
            ExpFill = expFill,
            ExpText = expText,
            EnergyFill = energyFill,
            EnergyText = energyText,
            EnergyTimer = timer.Actor,
            EnergyTimerText = timerText,
            GemText = gemText,
            GemIcon = gem.Actor,
            StarIcon = star.Actor,
            EnergyIcon = bolt.Actor,
            StorageButton = storageButton.Actor,
            ShopButton = shopButton.Actor,
            SettingsButton = settingsButton.Actor,
            Missions = missions,
        };
    }

    private static Actor Bar(Actor parent, string name, Vector2 at, float width, string fillSprite, out Image fill, out Label text)
    {
        var bar = UiKit.Frame(parent, name, "ui/hud-bar", UiKit.TopLeft, new Vector2(width, 56), at);
        // The track starts 20 in and is 56 narrower than the bar, leaving 36 free at the right: a
        // 258 bar gets a 202 track. The fill repeats the same width, so change both together.
        var track = UiKit.Box(bar.Actor, "Track", UiKit.TopLeft, new Vector2(width - 56, 30), new Vector2(20, 12));
        fill = UiKit.Frame(track, "Fill", fillSprite, UiKit.Left, new Vector2(width - 56, 30));
        fill.FillAmount = 0f;
        text = UiKit.TextFill(track, "Count", "", TextStyle.Bar);
        return bar.Actor;
    }

    private static Core.Widgets.IPointerUI Square(Actor parent, string name, string icon, Vector2 offset, Action onTap)
    {
        var button = UiKit.Button(parent, name, "ui/hud-square", UiKit.BottomRight, new Vector2(128, 124), onTap, offset, stretch: true);
        UiKit.Picture(button.Actor, "Icon", icon, UiKit.Center, new Vector2(96, 96), new Vector2(0, -6));
        return button;
    }
}
