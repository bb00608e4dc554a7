using System.Globalization;
using Tidehearth.Engine;

namespace Tidehearth.Game.Core;

/// <summary>
/// The upgrade dialog every upgradable building shares: the current stage's materials, handed in one row at a
/// time (Apply), bought with gems (Buy), or all at once with gems for what is missing (Upgrade).
/// </summary>
public sealed partial class CenterUpgrade : Manager<CenterUpgrade>
{
    public const string OpenUpgrade = "Upgrade";
    public const string CloseUpgrade = "HideUpgrade";
    private const float Step = 0.1f;

    public ID_TYPE_UPGRADE typeUpgrade;

    /// <summary>The dialog holds a stage.</summary>
    public bool b_RegisterUpgrade;

    public bool lastStatusInterfacButtonUI = true;
    public DataCallBackUpgrade? dataAction;

    /// <summary>The rows; an element is null until its row is built.</summary>
    public DataRequest?[]? Request;

    public Label? TitleText, TitleUpgradeText;
    public Label? CapacityNowText, CapacityUpgradeText;
    public Actor? CapacityUpgrade;
    public Label? AccelerationText;
    public Actor? Acceleration;
    public Label? EnergyReduceText;
    public Actor? ReduceEnergyMax;
    public Image? IconUpgradeImage;
    public Label? ButtonUpgradeText;
    public Actor? ContentRequest;

    /// <summary>Makes one material row under the rows' parent; the index says where it stands.</summary>
    public Func<Actor, int, RequestRowParts>? RequestPrefab;

    /// <summary>The stage's requests as the owner keeps them, and which of them are handed in.</summary>
    private DataMetarialRequest[] metarials = [];
    private int[] status = [];
    private Routine? building;

    public void InitData()
    {
        if (ButtonUpgradeText is not null)
            ButtonUpgradeText.Text = Vocabulary(ID_VOCABULARY.UPGRADE);
    }

    private static string Vocabulary(ID_VOCABULARY id) => CenterLanguage.ins?.Vocabulary(id) ?? "";

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public void RegisterUpgrade(string nameBuilding, int stageUpgrade, int totalStage, string icon, DataMetarialRequest[] metarials, DataCallBackUpgrade dataCallBack)
    {
        Open(dataCallBack, ID_TYPE_UPGRADE.Building, icon, metarials,
            nameBuilding + " " + Vocabulary(ID_VOCABULARY.Request),
            nameBuilding + " " + Vocabulary(ID_VOCABULARY.Stage) + " " + Number(stageUpgrade) + "/" + Number(totalStage));
    }

    public void RegisterUpgrade(string nameBuilding, int levelBuilding, int capacityNow, int capacityUpgrade, string icon, DataMetarialRequest[] metarials, DataCallBackUpgrade dataCallBack)
    {
        if (CapacityNowText is not null)
            CapacityNowText.Text = Number(capacityNow);
        if (CapacityUpgradeText is not null)
            CapacityUpgradeText.Text = Number(capacityUpgrade);
        Open(dataCallBack, ID_TYPE_UPGRADE.Capacity, icon, metarials, LevelTitle(nameBuilding, levelBuilding),
            Vocabulary(ID_VOCABULARY.IncreasedOfStorageCapacity));
    }

    public void RegisterUpgrade(string nameBuilding, int levelBuilding, float accelerationTime, string icon, DataMetarialRequest[] metarials, DataCallBackUpgrade dataCallBack)
    {
        if (AccelerationText is not null)
            AccelerationText.Text = accelerationTime.ToString(CultureInfo.InvariantCulture);
        Open(dataCallBack, ID_TYPE_UPGRADE.Acceleration, icon, metarials, LevelTitle(nameBuilding, levelBuilding),
            Vocabulary(ID_VOCABULARY.AccelerationOfProduction));
    }

    public void RegisterUpgrade(string nameBuilding, int energyReduction, string icon, DataMetarialRequest[] metarials, DataCallBackUpgrade dataCallBack)
    {
        if (EnergyReduceText is not null)
            EnergyReduceText.Text = Number(energyReduction);
        Open(dataCallBack, ID_TYPE_UPGRADE.FixesBroken, icon, metarials,
            nameBuilding + "(" + Vocabulary(ID_VOCABULARY.Broken) + ")",
            Vocabulary(ID_VOCABULARY.ReduceEnergyMaxDebuff) + ":");
    }

    private static string LevelTitle(string name, int level) => name + " " + Vocabulary(ID_VOCABULARY.LEVEL) + "." + Number(level);

    private void Open(DataCallBackUpgrade callBack, ID_TYPE_UPGRADE form, string icon, DataMetarialRequest[] requests, string title, string second)
    {
        StopRoutine(building);
        DestroyRows();
        b_RegisterUpgrade = true;
        dataAction = callBack;
        if (TitleText is not null)
            TitleText.Text = title;
        if (TitleUpgradeText is not null)
            TitleUpgradeText.Text = second;
        if (IconUpgradeImage is not null)
            IconUpgradeImage.Sprite = icon;
        // A repair's main button says so; every other form upgrades.
        if (ButtonUpgradeText is not null)
            ButtonUpgradeText.Text = Vocabulary(form == ID_TYPE_UPGRADE.FixesBroken ? ID_VOCABULARY.Fix : ID_VOCABULARY.UPGRADE);
        // Only the form's own panel shows, also when another dialog's ending is still to come.
        CapacityUpgrade?.SetActive(form == ID_TYPE_UPGRADE.Capacity);
        Acceleration?.SetActive(form == ID_TYPE_UPGRADE.Acceleration);
        ReduceEnergyMax?.SetActive(form == ID_TYPE_UPGRADE.FixesBroken);
        metarials = requests;
        status = requests.Select(r => r.Status).ToArray();
        Request = new DataRequest?[requests.Length];
        building = StartRoutine(CreateRequest());
        typeUpgrade = form;
        var game = CenterGame.ins!;
        // Opened behind the level-up, which hides the HUD buttons meanwhile, the dialog gives back the ones it hid;
        // opened before the last dialog's ending, it gives back the ones that dialog hid.
        lastStatusInterfacButtonUI = TakeOverWaitingEnding()
            ?? (CenterEXP.ins is { PopupUp: true } levelUp ? levelUp.b_lastStatusUIButton : game.b_statusInterfaceButtonUI);
        game.RegisterEventInterfaceUIButton(false);
        game.RegisterEventPopup(OpenUpgrade);
    }

    /// <summary>The stage of the dialog open now is complete: the HUD as it was when it opened, and its owner moves on.</summary>
    public void UpgradeSuccess() => Complete(Ending());

    public void ButtonCloseUpgrade()
    {
        if (!b_RegisterUpgrade)
            return;
        b_RegisterUpgrade = false;
        var end = Ending();
        CenterGame.ins!.RegisterEventPopup(CloseUpgrade);
        ResetRequest();
        StartRoutine(CancelLater(end));
    }

    /// <summary>The rows' information button: nothing to tell yet.</summary>
    public void ButtonInforItem(int id_storage, int id_item) { }

    public void LevelUpDone() { }

    /// <summary>Removes the rows (also those not yet built) and hides the form's panel.</summary>
    public void ResetRequest()
    {
        StopRoutine(building);
        building = null;
        DestroyRows();
        Request = null;
        metarials = [];
        status = [];
        switch (typeUpgrade)
        {
            case ID_TYPE_UPGRADE.Capacity: CapacityUpgrade?.SetActive(false); break;
            case ID_TYPE_UPGRADE.Acceleration: Acceleration?.SetActive(false); break;
            case ID_TYPE_UPGRADE.FixesBroken: ReduceEnergyMax?.SetActive(false); break;
        }
    }

    private void DestroyRows()
    {
        if (Request is null)
            return;
        foreach (var row in Request)
            row?.Parts.Request.Destroy();
    }

    /// <summary>Leaving: a stage whose materials were already taken is completed.</summary>
    protected override void OnLeaving()
    {
        foreach (var end in completions.ToArray())
        {
            StopRoutine(end.Routine);
            Complete(end);
        }
    }
}
