/*
 * Builds two panels on the given canvas, a yes-or-no question and a parting message, both on the
 * common frame from Dialogs. Their labels start blank and are handed to the CenterExitGame, whose
 * methods also serve as the button handlers. The two panels go back to the caller, which registers
 * them with the popup stage.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The exit dialog and the thank-you panel that follows a confirmed exit.</summary>
public static class ExitDialog
{
    public static (Actor Dialog, Actor ThankYou) Build(Actor canvas, CenterExitGame exit)
    {
        var (dialog, card, sheet, title) = Dialogs.Frame(canvas, "ExitGame", new Vector2(560, 330), exit.UIButtonNoExit);
        exit.ConfirmText = title;
        var question = UiKit.Text(sheet, "Question", "", TextStyle.Body.WithSize(26), UiKit.Top, new Vector2(440, 120), new Vector2(0, 56));
        question.Wrap = true;
        exit.IntroductionText = question;
        var (yesButton, yes) = Dialogs.Button(sheet, "Yes", "orange", UiKit.Bottom, new Vector2(190, 72), new Vector2(-110, -26), exit.UIButtonYesExit, Palette.OrangeOutline);
        var (noButton, no) = Dialogs.Button(sheet, "No", "teal", UiKit.Bottom, new Vector2(190, 72), new Vector2(110, -26), exit.UIButtonNoExit, Palette.TealOutline);
        // Leaving is always possible, also while the tutorial holds the player.
        yesButton.b_RealTime = noButton.b_RealTime = true;
        // Frame returns no handle to its close button and sets its b_RealTime to false, so the
        // button is looked up by name and switched here. If that child were renamed, the lookup
        // would quietly skip it.
        if (card.FindChild("Close")?.Get<Core.Widgets.IPointerUI>() is { } close)
            close.b_RealTime = true;
        exit.ButtonYesText = yes;
        exit.ButtonNoText = no;

        // A null close action means the frame gets no close button.
        var (thanks, _, thanksSheet, _) = Dialogs.Frame(canvas, "ThankYou", new Vector2(520, 220), null);
        // Frame makes a ribbon every time; this panel has no title to put on it.
        thanks.FindChild("Card")!.FindChild("Ribbon")!.SetActive(false);
        var text = UiKit.TextFill(thanksSheet, "Text", "", TextStyle.Body.WithSize(30), 24);
        text.Wrap = true;
        exit.ThankYouText = text;
        return (dialog, thanks);
    }
}
