using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Scenes;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Desktop;

/// <summary>
/// The one scene of the refusal window: the loading picture under the game's own dialog, its title the game's name,
/// the sentence on the parchment and one button that closes it. Where the atlas could not be read, the frame is laid
/// in its flat colours instead of its pictures.
/// </summary>
internal static class RefusalCard
{
    private const string Backdrop = "ui/loading-backdrop";

    /// <summary>The frame's pictures and the colour that stands for each where it is missing.</summary>
    private static readonly Dictionary<string, Color> Flat = new(StringComparer.Ordinal)
    {
        ["ui/panel-wood"] = Color.Hex("#B9722F"),
        ["ui/panel-parchment"] = Palette.Parchment,
        ["ui/ribbon-teal"] = Color.Hex("#1F9AA2"),
        ["ui/button-orange"] = Color.Hex("#F88B1A"),
    };

    public static void Build(Host host, string sentence)
    {
        var canvas = UiKit.ScreenCanvas(host, "Refusal", 0);
        var backdrop = UiKit.FillColor(canvas, "Backdrop", Color.Hex("#1F9AA2"));
        if (host.Sprites.Find(Backdrop) is not null)
        {
            backdrop.Sprite = Backdrop;
            backdrop.Actor.Add<CoverScreen>();
        }
        var (_, card, sheet, title) = Dialogs.Frame(canvas, "Card", new Vector2(900, 420), host.Quit);
        card.Widget!.Offset = new Vector2(0, 30);
        title.Text = "Tidehearth";
        var text = UiKit.Text(sheet, "Sentence", sentence, TextStyle.Body.WithSize(32), UiKit.Top, new Vector2(760, 220), new Vector2(0, 62));
        text.Wrap = true;
        text.MinSize = 18;
        var (_, ok) = Dialogs.MainButton(card, "Ok", host.Quit);
        ok.Text = "OK";
        canvas.Add<CloseOnBack>();

        var images = new List<Image>();
        canvas.CollectInChildren(images);
        foreach (var image in images.Where(i => i.Sprite is { } name && name != Backdrop && host.Sprites.Find(name) is null))
        {
            if (Flat.TryGetValue(image.Sprite!, out var colour))
            {
                image.Sprite = null;
                image.Color = colour;
            }
            else
            {
                image.Actor.SetActive(false);
            }
        }
    }

    /// <summary>Escape closes the window as the button does.</summary>
    private sealed class CloseOnBack : Behaviour
    {
        protected override void Update()
        {
            if (Host.Input.BackReleased)
                Host.Quit();
        }
    }
}
