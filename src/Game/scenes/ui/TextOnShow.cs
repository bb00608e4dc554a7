using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes.Ui;

/// <summary>
/// Writes a label each time its actor is shown, from what the game knows then (a name in the player's language,
/// a level read from a manager that starts after the panel is built). Nothing is written while the source has no answer.
/// </summary>
public sealed class TextOnShow : Behaviour
{
    private Label label = null!;
    private Func<string?> text = () => null;

    public void Setup(Label target, Func<string?> source)
    {
        label = target;
        text = source;
    }

    protected override void OnEnable()
    {
        if (label is not null && text() is { } written)
            label.Text = written;
    }
}
