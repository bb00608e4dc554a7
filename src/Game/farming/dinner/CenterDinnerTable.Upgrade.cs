using System.Numerics;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Farming;

public sealed partial class CenterDinnerTable
{
    /// <summary>The table's pair for a capacity step started from the popup's upgrade button.</summary>
    public Action? actionCancelUpgrade, actionUpgradeSuccess;

    private StagedUpgrade Upgrade => dataDinnerTable.Upgrade;

    public string NameDinnerTable() => CenterLanguage.NameOf(Data);

    /// <summary>Opens the upgrade dialog on the current step; false when its requests are not open.</summary>
    public bool RegisterUpgrade(Action callBackCancel, Action callBackSuccess)
    {
        if (!Upgrade.IsOpen || Upgrade.TypeUpgrade is not (ID_TYPE_UPGRADE.Building or ID_TYPE_UPGRADE.Capacity))
            return false;
        return Upgrade.OpenDialog(NameDinnerTable(), dataDinnerTable.MAX_Capacity, callBackCancel, callBackSuccess);
    }

    /// <summary>A tap on the table while it is being enlarged: the popup's upgrade button will start the dialog with this pair.</summary>
    public void RegisterButtonUpgrade(Action callBackSuccess, Action callBackCancel)
    {
        actionUpgradeSuccess = callBackSuccess;
        actionCancelUpgrade = callBackCancel;
        UpdateButtonUpgrade();
    }

    /// <summary>The popup's upgrade button is there while the table is being enlarged: bright once the step is open, dim with its level until then.</summary>
    private void UpdateButtonUpgrade()
    {
        if (Popup is not { } popup)
            return;
        bool enlarging = !Upgrade.IsDone && Upgrade.TypeUpgrade == ID_TYPE_UPGRADE.Capacity;
        popup.ButtonUpgrade.SetActive(enlarging);
        popup.ButtonUpgradeText.Text = Vocabulary(ID_VOCABULARY.UPGRADE);
        if (!enlarging)
            return;
        var inGames = ManagerData.ins?.InGames;
        if (Upgrade.IsOpen)
        {
            popup.RequestLevelUpgradeText.Text = "";
            popup.ButtonUpgradeImage.Sprite = inGames?.BG_Button_Upgrade_Unlock;
        }
        else
        {
            popup.RequestLevelUpgradeText.Text = Vocabulary(ID_VOCABULARY.REQUIRED) + " " + Vocabulary(ID_VOCABULARY.LEVEL) + " " + Number(Upgrade.LevelUnlockStatus + 1);
            popup.ButtonUpgradeImage.Sprite = inGames?.BG_Button_Upgrade_Lock;
        }
    }

    /// <summary>
    /// The popup's upgrade button: the bowls' foods go back to the list and the popup gives way to the upgrade
    /// dialog, with the HUD shown again first so that the dialog, confirmed or cancelled, leaves it shown.
    /// </summary>
    public void UIButtonUpgrade()
    {
        if (Upgrade.IsOpen)
        {
            EmptyBowls();
            CloseDinnerTable();
            Invoke(callBackUpgrade, ButtonsDelay);
            return;
        }
        if (Upgrade.WaitsForLevel)
        {
            var text = Vocabulary(ID_VOCABULARY.YouNeedReachTheLevel) + " " + Number(Upgrade.LevelUnlockStatus + 1);
            ManagerNTFCT.ins?.RegisterNotification(text, Game?.PointerWorld() ?? Vector3.Zero);
        }
    }

    private void callBackUpgrade()
    {
        Game?.RegisterEventInterfaceUIButton(true);
        var cancel = actionCancelUpgrade ?? (() => Camera?.Unlock());
        var success = actionUpgradeSuccess ?? UpgradeDinnerTable;
        if (!RegisterUpgrade(cancel, success))
            GiveButtonsBack();
    }

    public void UpdateStatusMR(int id_Request, int status) => Upgrade.UpdateStatusMetarial(id_Request, status);

    /// <summary>A step's materials are handed in: the next step, the table in its new look and its new capacity.</summary>
    public void UpgradeDinnerTable()
    {
        if (Upgrade.IsDone)
            return;
        Upgrade.CompleteStage();
        var at = dinnerTable?.Actor.Position ?? ScenePosition();
        MakeTable(at);
        dinnerTable?.InitData();
        dataDinnerTable.MAX_Capacity = MaxCapacityDinnerTableNow();
        UpdateButtonUpgrade();
    }

    public void CheckUnlockUpgrade() => Upgrade.CheckUnlockUpgrade();

    public void UnlockStatusUpgrade() => Upgrade.UnlockStatusUpgrade();

    /// <summary>
    /// The table's upgrade mission while its step is open, named by the kind of the upgrade under way (the
    /// cleaning reads "Clean", the enlargements "Upgrade Capacity").
    /// </summary>
    public void CreateNewMission() => Upgrade.CreateNewMission();

    /// <summary>A collected table mission: the next one while a step is open.</summary>
    public void NextMission() => CreateNewMission();

    /// <summary>Shows the player the table: the camera glides to it.</summary>
    public void GuideTasks()
    {
        if (dinnerTable is not { } table || Camera is not { } camera)
            return;
        var p = table.Actor.Position;
        camera.RegisterMoveCamera(new Vector3(p.X, p.Y + 1, Host.Camera.Position.Z), 20f);
    }

    /// <summary>A new level: a waiting step of exactly that level opens with its mission; foods of that level are announced.</summary>
    public void LevelUpCheckUnlock(int level)
    {
        if (Upgrade.LevelUpCheckUnlock(level))
            UpdateButtonUpgrade();
        for (int i = 0; i < dataDinnerTable.Items.Length; i++)
        {
            var live = dataDinnerTable.Items[i];
            if (live.Status != 0 || live.LevelUnlock != level)
                continue;
            live.Status = 1;
            Prefs.SetInt(UnlockKey(i), 1);
            CenterEXP.ins?.RegisterItemUnlock(IconItemUnlock(i));
        }
    }

    public string IconDinnerTableUpgrade(int stageUpgrade, int stageIngredient) => Upgrade.StageAt(stageUpgrade, stageIngredient)?.IconUpgrade ?? "";

    public int MaxCapacityDinnerTable(int stageUpgrade, int stageIngredient) => Upgrade.StageAt(stageUpgrade, stageIngredient)?.Capacity ?? 0;

    public int MaxCapacityDinnerTableNow() => Upgrade.CurrentCapacity(Data.CapacityStart);

    public DataLook? StoragePrefab(int stageUpgrade, int stageIngredient) => Upgrade.StageAt(stageUpgrade, stageIngredient)?.Prefab;

    /// <summary>The look of the last completed step; none before the first, when the scene's look stands.</summary>
    public DataLook? DinnerTablePrefabNow() => dataDinnerTable.Upgrade?.CurrentLook;

    public ID_TYPE_UPGRADE DinnerTableTypeUse(int stageUpgrade) =>
        Data.DataUpgrades.ElementAtOrDefault(stageUpgrade)?.TypeUse ?? ID_TYPE_UPGRADE.Normal;

    public int LevelUnlockStatusUpgradeStorage(int stageUpgrade, int stageIngredient) => Upgrade.StageAt(stageUpgrade, stageIngredient)?.LevelUnlock ?? 0;

    public int LevelUnlockStatusUpgradeDinnerTableNow() => Upgrade.LevelUnlockStatus;

    private MetarialRequest? RequestAt(int stageUpgrade, int stageIngredient, int id_request) =>
        Upgrade.StageAt(stageUpgrade, stageIngredient)?.Request.ElementAtOrDefault(id_request);

    public ID_STORAGE ID_STORAGE_MRU(int stageUpgrade, int stageIngredient, int id_request) => RequestAt(stageUpgrade, stageIngredient, id_request)?.ID_STORAGE ?? ID_STORAGE.CHEST;

    public int ID_ITEM_MRU(int stageUpgrade, int stageIngredient, int id_request) => RequestAt(stageUpgrade, stageIngredient, id_request)?.ID_ITEM ?? 0;

    public int QUANTITY_MRU(int stageUpgrade, int stageIngredient, int id_request) => RequestAt(stageUpgrade, stageIngredient, id_request)?.QUANTITY ?? 0;

    public Rewarded RewardedMissionUpgrade(int stageUpgrade, int stageIngredient) => Upgrade.StageAt(stageUpgrade, stageIngredient)?.RewardedMission ?? Rewarded.None;
}
