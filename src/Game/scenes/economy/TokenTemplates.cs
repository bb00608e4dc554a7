using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The fly-to-HUD tokens: a picture that rises in an arc from where it was earned to its counter.</summary>
public static class TokenTemplates
{
    /// <summary>The curve's control point, from the start, in canvas units: up and to the left.</summary>
    private static readonly Vector2 ControlPoint = new(-180, -160);

    public static void Install(Host host, CenterGame game)
    {
        game.TokenLayer = UiKit.ScreenCanvas(host, "Tokens", 300);
        game.OneGEMPrefab = layer => Make<OneGEM>(layer, "icons/gem", out _);
        game.OneEXPPrefab = layer => Make<OneEXP>(layer, "icons/exp", out _);
        game.OneENERGYPrefab = layer => Make<OneENERGY>(layer, "icons/energy", out _);
        game.OneITEMPrefab = layer =>
        {
            var token = Make<OneItem>(layer, null, out var icon);
            token.IconItemImage = icon;
            return token;
        };
    }

    private static T Make<T>(Actor layer, string? sprite, out Image picture) where T : FlyToken, new()
    {
        var root = UiKit.Box(layer, typeof(T).Name, Vector2.Zero, Vector2.Zero);
        root.Widget!.Pivot = new Vector2(0.5f);
        picture = UiKit.Picture(root, "Fly", sprite, UiKit.Center, new Vector2(52, 52));
        var control = UiKit.Box(root, "Control", UiKit.Center, Vector2.Zero, ControlPoint);
        var token = root.Add<T>();
        token.Rect = root.Widget;
        token.RectItemFly = picture.Actor.Widget!;
        token.RectPointerLeft = control.Widget!;
        token.NumberPoints = 24;
        return token;
    }
}
