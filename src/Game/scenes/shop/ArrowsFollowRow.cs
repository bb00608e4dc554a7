/*
 * Polls the row's scroll ends every frame, once Set has supplied the row and arrows, and switches
 * the two arrow actors to match.
 */
using Tidehearth.Engine;
using Tidehearth.Game.Scenes.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>Shows each paging arrow only while the row goes on that way.</summary>
public sealed class ArrowsFollowRow : Behaviour
{
    private RowScroll? row;
    private Actor? back, on;

    public void Set(RowScroll scroll, Actor left, Actor right)
    {
        row = scroll;
        back = left;
        on = right;
    }

    /// <summary>
    /// The arrows hang on the card, not on this page, so hiding the page alone would leave them
    /// showing.
    /// </summary>
    protected override void OnDisable() => Show(false, false);

    protected override void LateUpdate()
    {
        if (row is not null)
            Show(!row.AtStart, !row.AtEnd);
    }

    private void Show(bool left, bool right)
    {
        back?.SetActive(left);
        on?.SetActive(right);
    }
}
