using Tidehearth.Engine;
using Tidehearth.Game.Farming;
using Tidehearth.Game.Scenes.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The fields' part of the island: their managers, the field template, the countdown bubble and the crop panel.</summary>
public static class FieldsScene
{
    public static void Install(Actor managers, Actor popupCanvas, PopupStage stage)
    {
        var crops = managers.Add<CenterCrops>();
        crops.FieldTemplate = (parent, id, at) => FieldTemplate.Create(parent, id, at, crops.FieldPrefab(id));
        crops.TimeBubble = FieldTimeBubble.Create;

        var tool = managers.Add<CenterToolCrops>();
        var panel = CropPanel.Build(popupCanvas, tool);
        stage.Add(CenterToolCrops.keyOpenTool, CenterToolCrops.keyCloseTool, panel);
        // The panel steps aside while a seed is carried and comes back when it is let go; only its close button ends it.
        stage.Add(CenterToolCrops.keyCropDone, CenterToolCrops.keyCrop, panel);
    }
}
