using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Production;
using Tidehearth.Game.Progress;
using Tidehearth.Game.Scenes;
using Tidehearth.Game.Scenes.Ui;
using Tidehearth.Game.Tests.Core;
using Tidehearth.Game.Tests.WorldObjects;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Tests.Production;

/// <summary>
/// The world objects' small island with the workshop's hearth and cooking table, built by the island's own
/// factory template and production managers, on a save that a restart opens again.
/// </summary>
internal sealed class FactoryIsland
{
    public const float Frame = 1 / 60f;

    public required Host Host { get; init; }
    public required CenterGame Game { get; init; }
    public required CenterFactoryFoods Foods { get; init; }
    public required FakeHub Hub { get; init; }
    public required PopupStage Stage { get; init; }

    public CellMap Map => ManagerMaps.ins!.Map;

    public static readonly SceneCell[] Family = [new(1, 1), new(1, 10), new(2, 9), new(10, 1)];

    /// <summary>Work drawings the hearth's look shows while it makes something.</summary>
    public static readonly string[] HearthWork = ["hearth-work-1", "hearth-work-2"];

    private static DataFactoryFoods WorkingFoods()
    {
        var foods = TestWorkshop.Catalogue.FactoryFoods;
        var hearth = foods.Data[TestWorkshop.Hearth];
        return foods with { Data = [hearth with { FactoryFirst = hearth.FactoryFirst with { Overlays = HearthWork } }, .. foods.Data.Skip(1)] };
    }

    public static FactoryIsland Start(Preferences? prefs = null, FakeHub? hub = null)
    {
        hub ??= new FakeHub();
        ProductionHub.Current = hub;
        var clock = new ManualClock(new DateTimeOffset(2026, 6, 10, 9, 0, 0, TimeSpan.Zero));
        var host = new Host(new HostServices { RandomSeed = 7, WallClock = clock, Preferences = prefs ?? new Preferences() });
        host.Resize(1280, 720);
        var managers = host.CreateActor("Managers");
        managers.Add<ManagerData>().Catalogue = TestIsland.Catalogue() with { FactoryFoods = WorkingFoods() };
        var words = Enumerable.Range(0, 120).Select(i => new Translate { ENG = ((ID_VOCABULARY)i).ToString() }).ToArray();
        managers.Add<CenterLanguage>().Data = new DataLanguage { Data = words };
        managers.Add<ManagerNTFCT>().NoTFCT = ToastTemplate.Create;
        var popups = Ui.ScreenCanvas(host, "Popups", 100);
        var stage = popups.Add<PopupStage>();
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
        IslandWorld.Build(host, new DataScene { Figures = Family }, TestIsland.Layout.Origin, camera);
        ProductionScene.Install(managers, popups, stage);
        host.Frame(Frame);
        return new FactoryIsland { Host = host, Game = game, Foods = CenterFactoryFoods.ins!, Hub = hub, Stage = stage };
    }

    public FactoryIsland Restart()
    {
        Host.Leave();
        return Start(Host.Preferences, Hub);
    }

    /// <summary>A factory taken from the shop: made by its manager where the shop asks, then in buy mode.</summary>
    public FactoryBuilding TakeFromShop(int id, int x, int z)
    {
        var buyer = ShopBuyers.Find(Host, ID_TYPE_BUILDING.FACTORY_FOOD)!;
        var factory = (FactoryBuilding)buyer.CreateBought(id, 0, DataLook.Missing, new Vector3(Map.NodeMapToWorldPos(x, z), 0))!;
        factory.BoughtSuccess = () =>
        {
            Game.ActionBoughtDone();
            buyer.RegisterBuy(id, factory);
        };
        factory.InitBought();
        Host.Frame(Frame);
        return factory;
    }

    public FactoryBuilding Buy(int id, int x, int z)
    {
        var factory = TakeFromShop(id, x, z);
        factory.ApplyBought();
        Host.Frame(Frame);
        return factory;
    }

    public FactoryBuilding Factory(int id) => Foods.Factories[id].Factory!;

    /// <summary>A point on the factory's floor, over its middle cell.</summary>
    public static Vector2 Middle(FactoryBuilding f) => f.Actor.Position2 + Importal.NodeToLocalPos(1, 1) - Importal.NodeToLocalPos(0, 0) + new Vector2(0, 0.1f);

    public Vector2 Screen(Vector2 world) => Host.Camera.WorldToScreen(world);

    public void Run(float seconds)
    {
        for (float t = 0; t < seconds - 1e-6f; t += Frame)
            Host.Frame(Frame);
    }

    public void Tap(Vector2 world)
    {
        Host.Input.Enqueue(InputEvent.Down(Screen(world)));
        Host.Frame(Frame);
        Host.Input.Enqueue(InputEvent.Up(Screen(world)));
        Host.Frame(Frame);
    }

    /// <summary>Presses at a world point and keeps the finger there for a while.</summary>
    public void Hold(Vector2 world, float seconds)
    {
        Host.Input.Enqueue(InputEvent.Down(Screen(world)));
        Run(seconds);
    }

    /// <summary>With the finger down, moves it to a world point in small steps.</summary>
    public void DragTo(Vector2 from, Vector2 to)
    {
        for (int i = 1; i <= 10; i++)
        {
            Host.Input.Enqueue(InputEvent.Move(Screen(Vector2.Lerp(from, to, i / 10f))));
            Host.Frame(Frame);
        }
    }

    public void Lift(Vector2 world)
    {
        Host.Input.Enqueue(InputEvent.Up(Screen(world)));
        Host.Frame(Frame);
    }

    /// <summary>The world step from one cell to another.</summary>
    public Vector2 Step(int fromX, int fromZ, int toX, int toZ) => Map.NodeMapToWorldPos(toX, toZ) - Map.NodeMapToWorldPos(fromX, fromZ);

    public string? LastToast => ManagerNTFCT.ins?.LastText;
}
