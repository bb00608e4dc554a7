using Tidehearth.Game.Production;
using Tidehearth.Game.Tests.Core;

namespace Tidehearth.Game.Tests.Production;

/// <summary>
/// A small island with a hearth (queue of 4, no upgrades) and a cooking table (queue of 3, two building stages,
/// then an acceleration at level 3), their manager and their panel, on a wall clock moved by hand.
/// </summary>
internal sealed class TestWorkshop : Island
{
    public const int Hearth = 0, Table = 1;

    /// <summary>Recipes of the hearth: A 60 s of 2 stone, B 100 s of a stone and a log, C 30 s of 3 logs, Z at once of nothing.</summary>
    public const int A = 0, B = 1, C = 2, Z = 3;

    public static readonly (ID_STORAGE, int) Stone = (ID_STORAGE.STONE, 0), Log = (ID_STORAGE.WOOD, 2);

    /// <summary>The game plays in tenths of a second.</summary>
    private TestWorkshop(Host host) : base(host, 0.1f, slack: 1e-4f) { }

    public required ManualClock Clock { get; init; }
    public required FakeHub Hub { get; init; }
    public required CenterFactoryFoods Foods { get; init; }
    public required CenterToolFactoryFoods Panel { get; init; }
    public required PopupStage Stage { get; init; }

    public static readonly DateTimeOffset Noon = new(2026, 3, 14, 12, 0, 0, TimeSpan.FromHours(7));

    public static TestWorkshop Start(ManualClock? clock = null, Preferences? prefs = null, FakeHub? hub = null)
    {
        clock ??= new ManualClock(Noon);
        hub ??= new FakeHub();
        ProductionHub.Current = hub;
        var kit = IslandKit.Open(prefs, clock);
        var host = kit.Host;
        var managers = host.CreateActor("Managers");
        managers.Add<ManagerData>().Catalogue = Catalogue;
        managers.Add<CenterLanguage>().Data = IslandKit.OwnNames();
        managers.Add<ManagerNTFCT>().NoTFCT = ToastTemplate.Create;
        kit.Popups(managers);
        var camera = managers.Add<CenterCamera>();
        camera.Configure(new DataCamera { minZoom = 2f, maxZoom = 8f, mocUp = 10f, mocDown = -10f, mocLeft = -16f, mocRight = 16f });
        host.Camera.Position = new Vector3(0, 0, -10);
        host.Camera.ViewSize = 3.6f;
        var panel = managers.Add<CenterToolFactoryFoods>();
        var foods = managers.CreateChild("Food factories").Add<CenterFactoryFoods>();
        foods.CreateFactory = Make;
        host.Frame(1 / 60f);
        return new TestWorkshop(host) { Clock = clock, Hub = hub, Foods = foods, Panel = panel, Stage = kit.Stage };
    }

    /// <summary>The game closes, the clock moves on, and the game starts again from what was saved.</summary>
    public TestWorkshop Restart(TimeSpan away)
    {
        Host.Leave();
        Clock.Now += away;
        return Start(Clock, Host.Preferences, Hub);
    }

    private static FactoryBuilding Make(Actor parent, int id, DataLook look, Vector3 at)
    {
        var actor = parent.CreateChild(look.Name);
        actor.Position = at;
        actor.Add<Collider>().SetBox(new Vector2(0, 0.5f), new Vector2(1.2f, 1f));
        var factory = actor.Add<FoodFactory>();
        factory.id_factory = id;
        factory.ContentItemMFT = actor.CreateChild("Bubbles");
        factory.RegisterItemMFT = content =>
        {
            var bubble = content.CreateChild("Bubble");
            var image = bubble.CreateChild("Icon").Add<Image>();
            var text = bubble.CreateChild("Time").Add<Label>();
            return new ItemMDLive(text, image, bubble, bubble.Add<UIButtonItemMFT>());
        };
        return factory;
    }

    /// <summary>Takes a factory from the shop and places it at a world point.</summary>
    public FactoryBuilding Buy(int id, Vector2 at)
    {
        var factory = Make(Foods.Actor, id, Foods.FactoryPrefabNow(id), new Vector3(at, 0));
        Foods.RegisterBuyFactory(id, factory);
        factory.SetUpBought();
        return factory;
    }

    public FactoryBuilding Factory(int id) => Foods.Factories[id].Factory!;

    public DataManufacture Queue(int id) => Factory(id).DataMFT;

    /// <summary>A frame of play; the wall clock keeps pace with the game.</summary>
    protected override void PlayFrame(float length)
    {
        Clock.Now += TimeSpan.FromSeconds(length);
        Host.Frame(length);
    }

    /// <summary>Taps a factory and waits for the camera to bring the panel up.</summary>
    public void Open(int id)
    {
        Tap(Factory(id).Actor.Position2 + new Vector2(0, 0.5f));
        Run(3);
    }

    private static MetarialRequest Need((ID_STORAGE S, int I) item, int n) => new() { ID_STORAGE = item.S, ID_ITEM = item.I, QUANTITY = n };

    private static DataFoodFactory Food(string name, int food, int seconds, params MetarialRequest[] needs) => new()
    {
        Name = name,
        ID_FOOD = food,
        TimeManufacture = seconds,
        Metarial = needs,
        RewardedHarvest = new Rewarded { rewardsPile = [new RewardPile { idReward = ID_REWARD.ITEM, idStorage = ID_STORAGE.FOOD_PROCESS, idItem = food, Quantity = 1 }] },
    };

    private static DataLook Look(string name) => new() { Name = name, Sprite = name, sizeX = 3, sizeZ = 3 };

    private static MetarialUpgrade Step(int level, string look) => new() { LevelUnlock = level, Prefab = Look(look), Request = [Need(Stone, 1)] };

    public static readonly GameCatalogue Catalogue = new()
    {
        FactoryFoods = new DataFactoryFoods
        {
            Data =
            [
                new DataFactoryFood
                {
                    NameENG = "Hearth", NumberMFT = 4, FactoryFirst = Look("hearth-0"),
                    DataFoods = [Food("A", 0, 60, Need(Stone, 2)), Food("B", 1, 100, Need(Stone, 1), Need(Log, 1)), Food("C", 2, 30, Need(Log, 3)), Food("Z", 3, 0)],
                },
                new DataFactoryFood
                {
                    NameENG = "Cooking Table", NumberMFT = 3, FactoryFirst = Look("table-0"),
                    DataUpgrades =
                    [
                        new DataUpgrade { TypeUse = ID_TYPE_UPGRADE.Building, Stage = [Step(0, "table-1"), Step(0, "table-2")] },
                        new DataUpgrade { TypeUse = ID_TYPE_UPGRADE.Acceleration, Stage = [Step(3, "table-3")] },
                    ],
                    DataFoods = [Food("A", 0, 60, Need(Stone, 2)), Food("Late", 11, 40, Need(Stone, 1))],
                },
            ],
        },
    };
}
