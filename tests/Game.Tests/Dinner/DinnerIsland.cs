using Tidehearth.Game.Farming;
using Tidehearth.Game.Tests.Economy;

namespace Tidehearth.Game.Tests.Dinner;

/// <summary>
/// A small island with the economy, the family and the dinner table as the island scene wires them: a table on
/// the homeland with six dishes' room, cleaned at level index 1 for a log and enlarged at 2 for a stone, and
/// three foods worth 5, 5 and 10 energy. A restart is a new island on the same save.
/// </summary>
internal sealed class DinnerIsland : Island
{
    public const float Frame = 1f / 60f;
    public const int Slots = 6;
    public static readonly int[] Energies = [5, 5, 10];
    public static readonly SceneCell TableCell = new(5, 5);

    private DinnerIsland(Host host, Hud hud, HandClock clock) : base(host, Frame)
    {
        Hud = hud;
        Clock = clock;
    }

    public Hud Hud { get; }
    public HandClock Clock { get; }

    public CenterDinnerTable Table => CenterDinnerTable.ins!;
    public DinnerTable TableObject => Table.dinnerTable!;
    public CenterFigure Family => CenterFigure.ins!;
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
        var kit = IslandKit.Open(save, clock, seed: 3);
        kit.Load(kit.Host.CreateActor("Persistent"), catalogue, audio: false);
        var managers = kit.Host.CreateActor("Island");
        kit.Popups(managers).Ground().World(catalogue.Scene);
        var hud = kit.Economy(catalogue, storage: () => { }, shop: () => { });
        DinnerScene.Install(kit.Host, managers, kit.PopupCanvas, kit.Stage);
        var island = new DinnerIsland(kit.Host, hud, clock);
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
        Tap(TableObject.Actor.Position2 + Importal.NodeToLocalPos(1, 1) + new Vector2(0, 0.2f));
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
