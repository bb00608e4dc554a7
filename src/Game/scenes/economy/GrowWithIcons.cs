using System.Numerics;
using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// Lengthens the card and its frame by a row's height for each row of cards past the first, so that every row
/// stands on the parchment, and shrinks the whole when it would be taller than the screen. The rows are counted
/// from the cards themselves: the icon area grows already at the fourth card, before its second row exists.
/// </summary>
public sealed class GrowWithIcons : Behaviour
{
    private const float ScreenMargin = 16;
    private Actor icons = null!;
    private Widget frame = null!;
    private float frameHeight, cardHeight;
    private int rowsLaidOut;

    /// <summary>Takes the heights as built, for one row, as the measure of the rows added later.</summary>
    public void Follow(Actor iconArea, Widget cardFrame)
    {
        (icons, frame) = (iconArea, cardFrame);
        (frameHeight, cardHeight) = (frame.Size.Y, Actor.Widget!.Size.Y);
    }

    protected override void LateUpdate()
    {
        var card = Actor.Widget!;
        int cards = icons.Children.Count(c => !c.DestroyPending);
        int rows = Math.Max(1, (cards + LevelUpPopup.IconsPerRow - 1) / LevelUpPopup.IconsPerRow);
        // Sized again only when its rows change.
        if (rows == rowsLaidOut)
            return;
        rowsLaidOut = rows;
        float extra = (rows - 1) * LevelUpPopup.RowStep;
        card.Size = new Vector2(card.Size.X, cardHeight + extra);
        frame.Size = new Vector2(frame.Size.X, frameHeight + extra);
        Actor.LocalScale = new Vector2(MathF.Min(1f, (Canvas.ReferenceSize.Y - ScreenMargin) / card.Size.Y));
    }
}
