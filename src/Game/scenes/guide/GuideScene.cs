using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Progress;
using Tidehearth.Game.Scenes.Ui;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Scenes;

/// <summary>The tutorial's part of the island: its manager, its popup and hand, and its links to the hub and the wilds.</summary>
public static class GuideScene
{
    /// <summary>After the economy's panels, whose buttons it lets work during the tutorial, and after the world is built.</summary>
    public static CenterGuide Install(Actor managers, Actor popupCanvas, PopupStage stage, CenterGame game)
    {
        var guide = managers.Add<CenterGuide>();
        stage.Add(CenterGuide.keyOpenGuide, CenterGuide.keyCloseGuide, GuidePopup.Build(popupCanvas, guide));
        guide.HandStraightPrefab = GuideHand.Create;
        game.Guide = guide;
        WorldLinks.Guide = guide;
        TutorialButtons.Allow(popupCanvas.FindChild("Upgrade"));
        TutorialButtons.Allow(popupCanvas.FindChild("UseGem"));
        if (managers.Get<CenterUpgrade>() is { } upgrade)
            TutorialButtons.AllowRows(upgrade);
        return guide;
    }
}
