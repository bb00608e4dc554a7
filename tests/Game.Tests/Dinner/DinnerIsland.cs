using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Farming;
using Tidehearth.Game.Scenes;
using Tidehearth.Game.Scenes.Ui;
using Tidehearth.Game.Tests.Economy;
using Tidehearth.Game.Tests.WorldObjects;
using Tidehearth.Game.World;
using UiKit = Tidehearth.Game.Scenes.Ui.Ui;

namespace Tidehearth.Game.Tests.Dinner;

/// <summary>
/// A small island with the economy, the family and the dinner table as the island scene wires them: a table on
/// the homeland with six dishes' room, cleaned at level index 1 for a log and enlarged at 2 for a stone, and
/// three foods worth 5, 5 and 10 energy. A restart is a new island on the same save.
/// </summary>
internal sealed class DinnerIsland
{
    public const float Frame = 1f / 60f;
    public const int Slots = 6;
    public static readonly int[] Energies = [5, 5, 10];
    public static readonly SceneCell TableCell = new(5, 5);

    private DinnerIsland(Host host, Hud hud, HandClock clock)
    {
        Host = host;
        Hud = hud;
        Clock = clock;
    }

    public Host Host { get; }
    public Hud Hud { get; }
    public HandClock Clock { get; }
    public Preferences Save => Host.Preferences;

    public CenterGame Game => CenterGame.ins!;
    public CenterDinnerTable Table => CenterDinnerTable.ins!;
    public DinnerTable TableObject => Table.dinnerTable!;
    public CenterEnergy Energy => CenterEnergy.ins!;
    public CenterEXP Exp => CenterEXP.ins!;
    public CenterUpgrade Upgrade => CenterUpgrade.ins!;
    public CenterCamera Camera => CenterCamera.ins!;
    public CenterFigure Family => CenterFigure.ins!;
    public ManagerStorage Storage => ManagerStorage.ins!;
    public DinnerPopupParts Popup => Table.Popup!;

    public static DataLook TableLook(string name) => new()
    {
        Name = name,
        Sprite = name,
        sizeX = 2,
        sizeZ = 2,
        FoodSlots = Slots,
        nodeMoves =
        [
            new DataNodeMove { direction = Direction.RIGHT, nodeX = -1, nodeZ = 0 },
            new DataNodeMove { direction = Direction.RIGHT, nodeX = -1, nodeZ = 1 },
            new DataNodeMove { direction = Direction.LEFT, nodeX = 2, nodeZ = 0 },
            new DataNodeMove { direction = Direction.LEFT, nodeX = 2, nodeZ = 1 },
        ],
    };

    private static MetarialUpgrade Step(int level, int capacity, string look, ID_STORAGE storage) => new()
    {
        LevelUnlock = level,
        Capacity = capacity,
        IconUpgrade = look,
        Prefab = TableLook(look),
        Request = [new MetarialRequest { ID_STORAGE = storage, ID_ITEM = 0, QUANTITY = 1 }],
    };

    public static GameCatalogue Catalogue() => TinyCatalogue.Build() with
    {
        DinnerTable = new DataDinnerTable
        {
            NameENG = "Table",
            CapacityStart = 0,
            DataUpgrades =
            [
                new DataUpgrade { TypeUse = ID_TYPE_UPGRADE.Building, Stage = [Step(1, 4, "table-1", ID_STORAGE.WOOD)] },
                new DataUpgrade { TypeUse = ID_TYPE_UPGRADE.Capacity, Stage = [Step(2, 8, "table-2", ID_STORAGE.STONE)] },
            ],
            DataProducts = Energies.Select((e, i) => new DataItemDinner
            {
                NameENG = "Food" + i,
                Purchase = 2,
                LevelUnlock = i,
                OneItemToEnergy = e,
                IconUnlock = "icons/cooked/food-" + i,
            }).ToList(),
        },
        Scene = new DataScene
        {
            DinnerTable = new ScenePlacement { Look = TableLook("table-0"), Cell = TableCell },
            Figures = [new(2, 5), new(3, 8), new(9, 5), new(9, 8)],
        },
    };

    public static DinnerIsland Start(Preferences? save = null, HandClock? clock = null)
    {
        ForgetManagers();
        clock ??= new HandClock();
        var catalogue = Catalogue();
        var host = new Host(new HostServices { RandomSeed = 3, Preferences = save ?? new Preferences(), WallClock = clock });
        host.Resize(1280, 720);
        var persistent = host.CreateActor("Persistent");
        persistent.Add<ManagerData>().Catalogue = catalogue;
        persistent.Add<CenterLanguage>().Data = catalogue.Language;
        persistent.Add<ManagerNTFCT>().NoTFCT = ToastTemplate.Create;

        var managers = host.CreateActor("Island");
        var popupCanvas = UiKit.ScreenCanvas(host, "Popups", 100);
        var stage = popupCanvas.Add<PopupStage>();
        var game = managers.Add<CenterGame>();
        game.AniPopup = stage.Animator;
        var camera = managers.Add<CenterCamera>();
        camera.Configure(new DataCamera { minZoom = 2f, maxZoom = 8f, mocUp = 20f, mocDown = -20f, mocLeft = -20f, mocRight = 20f });
        var maps = managers.Add<ManagerMaps>();
        maps.Layout = TestIsland.Layout;
        maps.pathfindingMaps = Enum.GetValues<ID_GRID>().Select(id =>
        {
            var grid = managers.CreateChild(id.ToString()).Add<PathfindingMaps>();
            grid.m_idGrid = id;
            return grid;
        }).ToArray();
        host.Camera.Position = new Vector3(Importal.NodeToLocalPos(6, 6), -10);
        host.Camera.ViewSize = 3.6f;

        IslandWorld.Build(host, catalogue.Scene, TestIsland.Layout.Origin, camera);
        var hud = Hud.Build(host, game.UIButtonSetting, storage: () => { }, shop: () => { });
        game.UIButton = hud.Buttons;
        game.UIProperty = hud.Property;
        stage.AddIdle("Idle");
        EconomyScene.Install(host, managers, popupCanvas, stage, hud, game, catalogue);
        DinnerScene.Install(host, managers, popupCanvas, stage);
        var island = new DinnerIsland(host, hud, clock);
        island.Run(Frame);
        return island;
    }

    /// <summary>The player leaves and comes back a little later.</summary>
    public DinnerIsland Restart()
    {
        Host.Leave();
        Clock.Advance(5);
        return Start(Save, Clock);
    }

    public void Run(float seconds)
    {
        for (float t = 0; t < seconds - 1e-6f; t += Frame)
            Host.Frame(Frame);
    }

    public bool RunUntil(Func<bool> done, float seconds = 30f)
    {
        for (float t = 0; t < seconds; t += Frame)
        {
            if (done())
                return true;
            Host.Frame(Frame);
        }
        return done();
    }

    /// <summary>The level reached, with the table's step of it open, and no level-up popup in the way.</summary>
    public DinnerIsland AtLevel(int level)
    {
        Exp.LEVEL_NOW = level;
        Table.CheckUnlockUpgrade();
        return this;
    }

    /// <summary>The table cleaned and ready to be enlarged.</summary>
    public DinnerIsland Cleaned()
    {
        AtLevel(2);
        Table.UpgradeDinnerTable();
        Run(Frame);
        return this;
    }

    public DinnerIsland Holding(int food, int count)
    {
        Game.RegisterAddItem(ID_STORAGE.FOOD_PROCESS, food, count);
        return this;
    }

    /// <summary>A tap on the table's middle, then the glide and the popup.</summary>
    public void TapTable()
    {
        var at = Host.Camera.WorldToScreen(TableObject.Actor.Position2 + Importal.NodeToLocalPos(1, 1) + new Vector2(0, 0.2f));
        Host.Input.Enqueue(InputEvent.Down(at));
        Host.Frame(Frame);
        Host.Input.Enqueue(InputEvent.Up(at));
        Host.Frame(Frame);
        Run(1.5f);
    }

    public void Open()
    {
        Table.RegisterOpenDinnerTable();
        Run(0.3f);
    }

    /// <summary>The foods each dish on the table shows, in slot order.</summary>
    public int[] Dishes()
    {
        var slots = TableObject.foodsWorkLive;
        return slots.idFoodsLive.Take(slots.numberOfFoodsWordLive).ToArray();
    }

    /// <summary>How many dishes are drawn on the table.</summary>
    public int DishesShown => TableObject.foodsWorkLive.foodWorkLive.Count(a => a.ActiveSelf);

    public string EntryCount(int food) => Table.dataDinnerTable.Items[food].Item!.Text_NumberOfFoods.Text;

    public int SavedCount(int food) => Save.GetInt(CenterDinnerTable.CountKey(food));

    public bool PopupShown => Popup.ButtonEatText.Actor.ActiveInHierarchy;

    private static void ForgetManagers()
    {
        CenterDinnerTable.ins = null;
        CenterFigure.ins = null;
        CenterGame.ins = null;
        CenterEnergy.ins = null;
        CenterUpgrade.ins = null;
        ManagerStorage.ins = null;
    }
}
