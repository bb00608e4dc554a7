using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Production;
using Tidehearth.Game.Scenes.Ui;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// The manufacture panel, laid over the island in strips so that the factory stays in view between them: the
/// recipes across the top, the chosen recipe's details on the right, and the queue along the foot, where a recipe
/// is dragged down to be made, with an arrow between them that points the way.
/// </summary>
public static class FactoryPanel
{
    /// <summary>The recipe strip hangs below the HUD's bars and the energy's timer under them, which stay in view.</summary>
    private const float Top = 154f;

    /// <summary>The details stand on the right, just below the recipe strip.</summary>
    private const float DetailTop = Top + FactoryRecipes.Height + 14f;

    public static Actor Build<T>(Actor canvas, CenterToolFactory<T> tool) where T : CenterToolFactory<T>
    {
        var panel = UiKit.Fill(canvas, "FactoryPanel " + tool.Family.OpenTrigger);
        // The island shows through, but takes no touch while the panel is open.
        UiKit.Blocker(panel, Color.Transparent);
        var card = UiKit.Fill(panel, "Card");

        FactoryRecipes.Build(card, tool, Top, panel);
        FactoryDetail.Build(card, tool, DetailTop);
        FactoryQueue.Build(card, tool);
        var hint = UiKit.Picture(card, "Hint", "ui/arrow-down-hint", UiKit.Bottom, new Vector2(51, 63), new Vector2(0, -(FactoryQueue.Height + 14)));
        hint.Actor.Add<Bob>().Reach = new Vector2(0, 8);

        panel.SetActive(false);
        return panel;
    }
}
