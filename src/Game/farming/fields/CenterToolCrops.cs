using System.Globalization;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Production;
using Tidehearth.Game.Progress;

namespace Tidehearth.Game.Farming;

/// <summary>
/// The crop panel: a row of seeds for each crop kind, opened from an empty field. A seed opens with the level
/// of its product; an open seed is tapped for its details or carried downward onto the fields. The panel also
/// runs each kind's seed missions: plant a seed, then harvest it, seed after seed.
/// </summary>
public sealed partial class CenterToolCrops : Manager<CenterToolCrops>, ILevelUpListener
{
    public const string keyCrop = "Crops";
    public const string keyCropDone = "CropsDone";
    public const string keyOpenTool = "ToolCrop";
    public const string keyCloseTool = "HideToolCrop";

    public ID_CROP id_CropNow;
    public int id_SeedNow;

    /// <summary>0, and nothing changes it: every seed mission asks for one planting or one harvest.</summary>
    public int NumberLoopMission;

    public bool is_Select;
    public int id_SeedSelected = -1;
    public DataToolCropLive[] ToolCropLives = [];

    /// <summary>The detail box's texts, the box, and what is hidden with it when the panel closes.</summary>
    public Label? NameSeedDetailText;
    public Label? TimeMFTSeedDetailText;
    public Actor? DetailSeed;
    public Actor? Information;

    /// <summary>Where the kinds' rows are made.</summary>
    public Actor? ContentTool;

    /// <summary>Makes a kind's row under the panel; set by the scene.</summary>
    public Func<Actor, ID_CROP, CropToolParts>? ToolPrefab;

    /// <summary>Makes one seed's button in a row, at its index; set by the scene.</summary>
    public Func<CropToolParts, int, SeedButtonParts>? SeedPrefab;

    /// <summary>The card of the seed whose details are shown.</summary>
    public string SelectedSeedSprite = "ui/card-selected";

    public LevelUpOrder Order => LevelUpOrder.CenterToolCrops;

    private static IReadOnlyList<DataCrop> Kinds => ManagerData.ins?.Crops.Data ?? [];

    protected override void OnCreated() => MissionRegistrars.Add(Host, ID_REGISTER_MISSION.TOOL_CROP, new SeedMissions(this));

    private static MissionChainKeys ChainKeys { get; } =
        new("StatusMissionOfToolCrops", "ProcessMissionOfToolCrops", "StatusMissionOfSeeds", "ProcessMissionOfSeeds");

    /// <summary>Builds every kind's row; a new game writes the defaults, a saved one reads them.</summary>
    public void InitData(bool haskey)
    {
        var prefs = Host.Preferences;
        var kinds = Kinds;
        ToolCropLives = new DataToolCropLive[kinds.Count];
        for (int c = 0; c < kinds.Count; c++)
        {
            int crop = c;
            var seeds = kinds[c].DataSeeds;
            var live = new DataToolCropLive
            {
                Chain = new MissionChain(prefs, ChainKeys, c, seeds.Count, j => StatusSeed(crop, j) == SeedStatus.Unlocked,
                    step => CreateMission(crop, step), savesRegistered: true),
                seedLives = new DataSeedLive[seeds.Count],
            };
            ToolCropLives[c] = live;
            if (ContentTool is not null && ToolPrefab is not null)
            {
                var parts = ToolPrefab(ContentTool, (ID_CROP)c);
                parts.Tool.Name = "Tool " + kinds[c].NameENG;
                live.Tool = parts.Tool;
                live.Content = parts.Content;
                live.Tool.SetActive(false);
                for (int j = 0; j < seeds.Count; j++)
                    live.seedLives[j] = new DataSeedLive { Button = SeedPrefab?.Invoke(parts, j) };
            }
            for (int j = 0; j < seeds.Count; j++)
            {
                var seed = live.seedLives[j] ??= new DataSeedLive();
                seed.Id_Storage = seeds[j].ID_Storage;
                seed.Id_Item = seeds[j].ID_Item;
                seed.LevelUnlock = ManagerData.ins?.Catalogue.ItemLevel(seed.Id_Storage, seed.Id_Item) ?? 0;
                if (seed.Button is { } button)
                {
                    button.Seed.Name = seeds[j].NameENG;
                    button.IconImage.Sprite = CenterGame.ins?.IconItemUnlock(seed.Id_Storage, seed.Id_Item);
                }
            }
            live.Chain.InitData(haskey);
            for (int j = 0; j < seeds.Count; j++)
            {
                var seed = live.seedLives[j];
                if (!haskey)
                {
                    seed.Quantity = 0;
                    prefs.SetInt(SaveKey.Of("NumberOfSeedItems", c, j), 0);
                    if (seed.LevelUnlock <= 0)
                        UnlockProductSeed(c, j);
                    else
                        prefs.SetInt(SaveKey.Of("StatusOfSeedItems", c, j), (int)SeedStatus.Locked);
                }
                else
                {
                    seed.Quantity = prefs.GetInt(SaveKey.Of("NumberOfSeedItems", c, j));
                    seed.Status = (SeedStatus)prefs.GetInt(SaveKey.Of("StatusOfSeedItems", c, j));
                    if (seed.Status == SeedStatus.Unlocked)
                        ShowUnlocked(seed);
                }
                SetQuantityProductItemText(c, j, seed.Quantity);
            }
        }
        DetailSeed?.SetActive(false);
    }

    private DataSeedLive? SeedLiveOf(int crop, int seed) =>
        crop >= 0 && crop < ToolCropLives.Length && seed >= 0 && seed < ToolCropLives[crop].seedLives.Length ? ToolCropLives[crop].seedLives[seed] : null;

    private static DataOfSeeds? SeedData(int crop, int seed) =>
        crop >= 0 && crop < Kinds.Count && seed >= 0 && seed < Kinds[crop].DataSeeds.Count ? Kinds[crop].DataSeeds[seed] : null;

    public SeedStatus StatusSeed(int crop, int seed) => SeedLiveOf(crop, seed)?.Status ?? SeedStatus.Locked;

    /// <summary>A seed's lock in the open panel.</summary>
    public SeedStatus StatusSeed(int id_Seed) => StatusSeed((int)id_CropNow, id_Seed);

    public void UnlockProductSeed(int crop, int seed)
    {
        if (SeedLiveOf(crop, seed) is not { } live)
            return;
        live.Status = SeedStatus.Unlocked;
        Host.Preferences.SetInt(SaveKey.Of("StatusOfSeedItems", crop, seed), (int)SeedStatus.Unlocked);
        ShowUnlocked(live);
    }

    private static void ShowUnlocked(DataSeedLive seed)
    {
        if (seed.Button is not { } button)
            return;
        button.SeedImage.Sprite = ManagerData.ins?.InGames.BG_Button_Item_Unlock;
        button.Icon.SetActive(true);
        button.QuantityOfSeeds.SetActive(true);
        button.Locked?.SetActive(false);
    }

    /// <summary>The count on a seed's button: nothing for none.</summary>
    public void SetQuantityProductItemText(int id_Tool, int id_Product, int value)
    {
        if (SeedLiveOf(id_Tool, id_Product)?.Button is { } button)
            button.QuantityOfSeedsText.Text = value == 0 ? "" : value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Seeds open with the level of their product; a kind's missions waiting at one go on.</summary>
    public void LevelUpCheckUnlock(int level)
    {
        for (int c = 0; c < ToolCropLives.Length; c++)
        {
            var live = ToolCropLives[c];
            for (int j = 0; j < live.seedLives.Length; j++)
            {
                var seed = live.seedLives[j];
                if (seed.Status != SeedStatus.Locked || seed.LevelUnlock > level)
                    continue;
                UnlockProductSeed(c, j);
                live.Chain.Unlocked(j);
            }
        }
    }

    /// <summary>A kind's name in English, as the catalogue has it.</summary>
    public static string NameToolCrop(int id_Crop) => Kinds.ElementAtOrDefault(id_Crop)?.NameENG ?? "";

    public static string NameOfSeeds(int id_Crop, int id_Seed) => SeedData(id_Crop, id_Seed)?.NameENG ?? "";

    public static int TimeCropSeed(int id_Crop, int id_Seed) => SeedData(id_Crop, id_Seed)?.TimeGrow ?? 0;
}
