/*
 * Opens and closes the crop panel on one kind's row and moves the highlight between its seeds.
 * RegisterToolCrop sets id_CropNow, which the other methods use to find the row, so it has to run
 * before a seed is tapped. Closing clears the highlight through that same field and
 * id_SeedSelected.
 */
using System.Globalization;
using Tidehearth.Game.Core;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

public sealed partial class CenterToolCrops
{
    /// <summary>Opens the panel on a kind's row (from an empty field).</summary>
    public void RegisterToolCrop(ID_CROP id_Crop)
    {
        // Checked before the camera is locked, so a kind without a row, or a call before InitData
        // has filled the array, leaves the camera free.
        if ((int)id_Crop < 0 || (int)id_Crop >= ToolCropLives.Length)
            return;
        CenterCamera.ins?.Lock();
        id_CropNow = id_Crop;
        for (int c = 0; c < ToolCropLives.Length; c++)
            ToolCropLives[c].Tool?.SetActive(c == (int)id_Crop);
        CenterGame.ins?.RegisterEventInterfaceUIButton(false);
        CenterGame.ins?.RegisterEventPopup(keyOpenTool);
    }

    /// <summary>The panel's close button: the HUD comes back and the island moves again.</summary>
    public void UIButtonCloseTool()
    {
        CenterGame.ins?.RegisterEventPopup(keyCloseTool);
        CenterGame.ins?.RegisterEventInterfaceUIButton(true);
        CenterCamera.ins?.Unlock();
        if (is_Select)
            ClearSelection();
    }

    private void ClearSelection()
    {
        if (SeedLiveOf((int)id_CropNow, id_SeedSelected) is { Status: SeedStatus.Unlocked, Button: { } old })
            old.SeedImage.Sprite = ManagerData.ins?.InGames.BG_Button_Item_Unlock;
        is_Select = false;
        id_SeedSelected = -1;
        Information?.SetActive(false);
        DetailSeed?.SetActive(false);
    }

    /// <summary>A tap on an open seed: its name in the player's language and its growing time in seconds.</summary>
    public void RegisterDetailSeed(int id_Seed)
    {
        int crop = (int)id_CropNow;
        if (SeedData(crop, id_Seed) is not { } seed)
            return;
        if (NameSeedDetailText is not null)
            NameSeedDetailText.Text = CenterLanguage.NameOf(seed);
        if (TimeMFTSeedDetailText is not null)
            TimeMFTSeedDetailText.Text = seed.TimeGrow.ToString(CultureInfo.InvariantCulture);
        // The old card goes back to plain before the new one is highlighted; in the other order, a
        // second tap on the selected seed would wipe its own highlight.
        if (SeedLiveOf(crop, id_SeedSelected) is { Status: SeedStatus.Unlocked, Button: { } old })
            old.SeedImage.Sprite = ManagerData.ins?.InGames.BG_Button_Item_Unlock;
        if (SeedLiveOf(crop, id_Seed)?.Button is { } button)
            button.SeedImage.Sprite = SelectedSeedSprite;
        id_SeedSelected = id_Seed;
        // With a seed already selected the box is showing, so only its texts and the cards change.
        if (is_Select)
            return;
        is_Select = true;
        DetailSeed?.SetActive(true);
        Information?.SetActive(true);
    }
}
