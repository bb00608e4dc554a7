using System.Globalization;
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Progress;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

/// <summary>
/// The dinner table: it keeps the cooked foods (the sixth storage) against its capacity, runs the dinner popup
/// where foods go into three bowls and the family is sent to eat them for energy, and takes the table through
/// its upgrades, the cleaning first and then the enlargements.
/// </summary>
public sealed partial class CenterDinnerTable : Manager<CenterDinnerTable>, IFoodStore, ILevelUpListener, IMissionRegistrar
{
    public const string keyOpenDinnerTable = "DinnerTable";
    public const string keyCloseDinnerTable = "HideDinnerTable";

    public const string CapacityKey = "CapacityOfDinnerTable";
    public const string PositionXKey = "PossitionXDinnerTable", PositionYKey = "PossitionYDinnerTable", PositionZKey = "PossitionZDinnerTable";

    public static readonly UpgradeKeys Keys = new(
        "StatusUpgradeDinnerTable",
        "StageUpgradeNowDinnerTable",
        "StageIngredientNowDinnerTable",
        r => SaveKey.Of("StatusMetarialRequestDinnerTable", r));

    public static string CountKey(int food) => SaveKey.Of("NumberItemOfDinnerTables", food);

    public static string UnlockKey(int food) => SaveKey.Of("StatusUnlockItemDinnerTable", food);

    public DataTableDinnerLive dataDinnerTable = new();

    /// <summary>The table on the island.</summary>
    public DinnerTable? dinnerTable;

    public Actor? DinnerTableLive => dinnerTable?.Actor;

    /// <summary>Makes the table in a look at a world point; set by the scene.</summary>
    public Func<DataLook, Vector3, DinnerTable>? CreateTable;

    public LevelUpOrder Order => LevelUpOrder.CenterDinnerTable;

    private static DataDinnerTable Data => ManagerData.ins?.DinnerTable ?? new DataDinnerTable();

    private static IReadOnlyList<DataItemDinner> Foods => Data.DataProducts;

    private Preferences Prefs => Host.Preferences;

    private DataItemLive? Live(int food) => dataDinnerTable.Items.ElementAtOrDefault(food);

    protected override void OnCreated() => MissionRegistrars.Add(Host, ID_REGISTER_MISSION.DINNERTABLE, this);

    protected override void OnDestroy()
    {
        if (CenterGame.ins is { } game && game.FoodStore == this)
            game.FoodStore = null;
        base.OnDestroy();
    }

    /// <summary>A new game writes every default; a saved one reads the table's stage, place and foods.</summary>
    public void InitData(bool haskey)
    {
        if (CenterGame.ins is { } game)
            game.FoodStore = this;
        var data = Data;
        var upgrade = new StagedUpgrade(Host, data.DataUpgrades, Keys, UpgradeStatusCodes.ClosedOpen, ID_REGISTER_MISSION.DINNERTABLE, 0, null);
        dataDinnerTable = new DataTableDinnerLive { Upgrade = upgrade, Items = new DataItemLive[Foods.Count] };
        if (haskey)
            upgrade.Load();
        else
            upgrade.InitNew(offer: true);

        for (int i = 0; i < Foods.Count; i++)
        {
            var food = Foods[i];
            var live = dataDinnerTable.Items[i] = new DataItemLive
            {
                LevelUnlock = food.LevelUnlock,
                NumberEXPChangeOneItem = food.OneItemToEnergy,
                Status = haskey ? Prefs.GetInt(UnlockKey(i)) : 0,
                NumberOfFoods = haskey ? Math.Max(0, Prefs.GetInt(CountKey(i))) : 0,
            };
            if (!haskey)
            {
                Prefs.SetInt(UnlockKey(i), 0);
                Prefs.SetInt(CountKey(i), 0);
            }
        }
        // The load is the sum of the counts; a save that disagrees is put right.
        dataDinnerTable.Capacity = dataDinnerTable.Items.Sum(f => f.NumberOfFoods);
        SaveCapcittyDinnerTable();
        dataDinnerTable.MAX_Capacity = MaxCapacityDinnerTableNow();

        PlaceTable(haskey);
        BuildFoodList();
        BuildBowls();
        UpdateButtonUpgrade();
        SetInterfaceNoFoods();
        SetButtonEatText();
        if (Popup is { } popup)
            popup.NoFoodsText.Text = Vocabulary(ID_VOCABULARY.YOUHAVENOTANYFOODYET);
    }

    private static string Vocabulary(ID_VOCABULARY id) => CenterLanguage.ins?.Vocabulary(id) ?? "";

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static Vector3 ScenePosition()
    {
        var cell = ManagerData.ins?.Catalogue.Scene.DinnerTable.Cell ?? default;
        return ManagerMaps.ins?.Map is null ? Vector3.Zero : new Vector3(ManagerMaps.ins.NodeMapToWorldPos(cell.X, cell.Z), 0);
    }

    private static DataLook? SceneLook => ManagerData.ins?.Catalogue.Scene.DinnerTable.Look;

    private void PlaceTable(bool haskey)
    {
        var at = ScenePosition();
        if (haskey && Prefs.HasKey(PositionXKey))
            at = new Vector3(Prefs.GetFloat(PositionXKey), Prefs.GetFloat(PositionYKey), Prefs.GetFloat(PositionZKey));
        MakeTable(at);
        if (dinnerTable is null)
            return;
        if (haskey)
            dinnerTable.InitData();
        else
            dinnerTable.InitStart();
    }

    /// <summary>Puts the table in its current look at a point, in place of the one there.</summary>
    private void MakeTable(Vector3 at)
    {
        dinnerTable?.TakeOff();
        dinnerTable = null;
        var look = DinnerTablePrefabNow() ?? SceneLook;
        if (CreateTable is null || look is null)
            return;
        dinnerTable = CreateTable(look, at);
    }

    /// <summary>The table's work spots, where the family stands to eat.</summary>
    private NodeMove[] Places => dinnerTable?.GetNodeMoves() ?? [];
}
