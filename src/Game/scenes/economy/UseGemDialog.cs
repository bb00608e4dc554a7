/*
 * Builds the gem confirmation dialog, wires its cancel and buy actions to CenterGem, and leaves
 * the question and the price blank in the labels it hands over, so CenterGem must fill both before
 * the player sees them.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The gem confirmation: a question and a blue button with the price.</summary>
public static class UseGemDialog
{
    public static Actor Build(Actor canvas, CenterGem gems)
    {
        var (panel, _, sheet, title) = Dialogs.Frame(canvas, "UseGem", new Vector2(560, 320), gems.ButtonCancelUseGem);
        title.Text = CenterLanguage.ins?.Vocabulary(ID_VOCABULARY.CONFIRM) ?? "";
        var question = UiKit.Text(sheet, "Question", "", TextStyle.Body.WithSize(26), UiKit.Top, new Vector2(460, 120), new Vector2(0, 60));
        question.Wrap = true;
        gems.TitleUseGemText = question;
        var (_, price) = Dialogs.Button(sheet, "Buy", "blue", UiKit.Bottom, new Vector2(220, 72), new Vector2(0, -24), gems.ButtonApplyUseGem, Palette.BlueOutline);
        price.Actor.Widget!.Offset = new Vector2(18, -3);
        // The gem is hung on the label's parent, the button itself, so that it moves with the
        // button; the price is shifted right to clear it.
        UiKit.Picture(price.Actor.Parent!, "Gem", "icons/gem", UiKit.Left, new Vector2(40, 40), new Vector2(40, -3));
        gems.ButtonApplyText = price;
        return panel;
    }
}
