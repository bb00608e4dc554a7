/*
 * Creates the managers that outlive this scene, then a canvas with the backdrop, title, progress
 * bar and caption. The Loading behaviour drives the bar through the Progress callback set here.
 * CoverScreen refits the backdrop each frame, so it follows a change of window size.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The loading scene: the managers that live for the whole run, and the loading picture.</summary>
public static class LoadingScene
{
    public static void Build(Host host, GameContent content, string? notice = null)
    {
        var managers = host.CreateActor("Managers");
        // Without this the managers would go with the loading scene, and later scenes reach them
        // through static instances such as CenterLanguage.ins.
        managers.KeepAcrossScenes = true;
        managers.Add<ManagerData>().Catalogue = content.Catalogue;
        managers.Add<CenterLanguage>().Data = content.Catalogue.Language;
        managers.Add<ManagerAudio>();
        managers.Add<ManagerNTFCT>().NoTFCT = ToastTemplate.Create;
        AdvertisingSetup.Build(managers, content);

        var canvas = UiKit.ScreenCanvas(host, "Loading", 0);
        // The picture in its own colours: a tint would darken the whole of it.
        var backdrop = UiKit.Fill(canvas, "Backdrop").Add<Image>();
        backdrop.Sprite = "ui/loading-backdrop";
        backdrop.Actor.Add<CoverScreen>();
        var title = UiKit.Text(canvas, "Title", "Tidehearth", TextStyle.Title.WithSize(72) with { OutlineWidth = 8 }, UiKit.Top, new Vector2(900, 120), new Vector2(0, 110));
        title.MinSize = 40;
        var bar = UiKit.Frame(canvas, "Bar", "ui/loading-bar-track", UiKit.Bottom, new Vector2(480, 44), new Vector2(0, -48));
        // The fill sits 12 in from the track's left end, and its 456 width leaves 12 at the right:
        // 12 + 456 + 12 = 480.
        var fill = UiKit.Frame(bar.Actor, "Fill", "ui/loading-bar-fill", UiKit.Left, new Vector2(456, 22), new Vector2(12, -1));
        fill.Fill = FillDirection.LeftToRight;
        var caption = UiKit.Text(canvas, "Caption", "", TextStyle.Bar, UiKit.Bottom, new Vector2(480, 32), new Vector2(0, -96));

        // The notice gets a canvas of its own, which outlives this scene.
        if (notice is not null)
            OpeningNoticeCard.Create(host, notice);
        var loading = canvas.Add<Loading>();
        loading.Progress = p =>
        {
            // A floor of 4% keeps a sliver visible at the start: 0 shows about 18 of the 456
            // units, while 0.5 shows exactly half.
            fill.FillAmount = Math.Max(0.04f, p);
            // The caption waits until the language manager exists, then is filled once; the length
            // test spares the lookup on later calls.
            if (caption.Text.Length == 0 && CenterLanguage.ins is { } lang)
                caption.Text = lang.Vocabulary(ID_VOCABULARY.LOADING);
        };
    }
}

/// <summary>Scales a full-screen picture to cover the screen, keeping its middle.</summary>
public sealed class CoverScreen : Behaviour
{
    protected override void LateUpdate()
    {
        var widget = Actor.Widget;
        var image = Actor.Get<Image>();
        var info = image?.Info;
        // Nothing is resized until the widget has a canvas and the picture's size is known; the
        // next frame tries again.
        if (widget?.Canvas is not { } canvas || info is null)
            return;
        var extent = canvas.Extent(Host.Camera);
        var size = info.DrawingSize;
        // The larger ratio leaves no bare strip; the smaller would. For a 1280 by 720 extent and a
        // 1600 by 1200 picture, k is max(0.8, 0.6) = 0.8, giving 1280 by 960, with 120 cut off at
        // the top and the bottom.
        float k = MathF.Max(extent.X / size.X, extent.Y / size.Y);
        widget.At(new Vector2(0.5f), size * k);
    }
}
