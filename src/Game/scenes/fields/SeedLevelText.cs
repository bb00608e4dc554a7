/*
 * Fills its label only at the moment it is enabled, from the crop kind the panel then has open. A
 * missing panel or an index past its arrays leaves the old text until the next enabling.
 */
using System.Globalization;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Farming;

namespace Tidehearth.Game.Scenes;

/// <summary>Writes a locked seed's opening level once the catalogue and the panel know it.</summary>
public sealed class SeedLevelText : Behaviour
{
    private Label label = null!;
    private int seed;

    public void Setup(Label text, int index)
    {
        label = text;
        seed = index;
    }

    protected override void OnEnable()
    {
        // The label is null until Setup has run.
        if (CenterToolCrops.ins is not { } tool || label is null)
            return;
        int crop = (int)tool.id_CropNow;
        if (crop >= tool.ToolCropLives.Length || seed >= tool.ToolCropLives[crop].seedLives.Length)
            return;
        // LevelUnlock counts from zero, so a stored 4 reads as level 5.
        int level = tool.ToolCropLives[crop].seedLives[seed].LevelUnlock + 1;
        label.Text = (CenterLanguage.ins?.Vocabulary(ID_VOCABULARY.LEVEL) ?? "Level") + " " + level.ToString(CultureInfo.InvariantCulture);
    }
}
