using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// Lets the buttons of the panels that the tutorial leads the player through work while it holds the player
/// (the hut's upgrade dialog and its gem confirmation). Those panels open only from a tap the game accepted,
/// so their buttons never act behind another held action.
/// </summary>
public static class TutorialButtons
{
    /// <summary>Every button of a panel, as it stands now.</summary>
    public static void Allow(Actor? panel)
    {
        if (panel is null)
            return;
        var buttons = new List<IPointerUI>();
        panel.CollectInChildren(buttons);
        foreach (var button in buttons)
            button.b_RealTime = true;
    }

    /// <summary>The upgrade dialog's material rows, which are built each time it opens.</summary>
    public static void AllowRows(CenterUpgrade upgrade)
    {
        if (upgrade.RequestPrefab is not { } make)
            return;
        upgrade.RequestPrefab = (parent, index) =>
        {
            var row = make(parent, index);
            row.ButtonApply.b_RealTime = true;
            row.ButtonBuyItem.b_RealTime = true;
            return row;
        };
    }
}
