using Tidehearth.Game.Production;
using Tidehearth.Game.Progress;
using Tidehearth.Game.Tests.Core;
using Tidehearth.Game.Tests.WorldObjects;

namespace Tidehearth.Game.Tests.Production;

/// <summary>
/// The world objects' small island with the workshop's hearth and cooking table, built by the island's own
/// factory template and production managers, on a save that a restart opens again.
/// </summary>
internal sealed class FactoryIsland : Island
{
    public const float Frame = 1 / 60f;

    private FactoryIsland(Host host) : base(host, Frame) { }

    public required CenterFactoryFoods Foods { get; init; }
    public required FakeHub Hub { get; init; }
    public required PopupStage Stage { get; init; }

    public static readonly SceneCell[] Family = [new(1, 1), new(1, 10), new(2, 9), new(10, 1)];

    /// <summary>Work drawings the hearth's look shows while it makes something.</summary>
    public static readonly string[] HearthWork = ["hearth-work-1", "hearth-work-2"];

    /// <param name="copies">How many times the hearth offers its recipes, for a row longer than the panel shows.</param>
    private static DataFactoryFoods WorkingFoods(int copies)
    {
        var foods = TestWorkshop.Catalogue.FactoryFoods;
        var hearth = foods.Data[TestWorkshop.Hearth];
        var recipes = Enumerable.Repeat(hearth.DataFoods, copies).SelectMany(r => r).ToArray();
        return foods with { Data = [hearth with { FactoryFirst = hearth.FactoryFirst with { Overlays = HearthWork }, DataFoods = recipes }, .. foods.Data.Skip(1)] };
    }

    public static FactoryIsland Start(Preferences? prefs = null, FakeHub? hub = null, int copies = 1)
    {
        hub ??= new FakeHub();
        ProductionHub.Current = hub;
        var clock = new ManualClock(new DateTimeOffset(2026, 6, 10, 9, 0, 0, TimeSpan.Zero));
        var kit = IslandKit.Open(prefs, clock, seed: 7);
        var managers = kit.Host.CreateActor("Managers");
        var catalogue = TestIsland.Catalogue() with { FactoryFoods = WorkingFoods(copies) };
        kit.Load(managers, catalogue, IslandKit.OwnNames(), audio: false).Popups(managers).Ground().World(new DataScene { Figures = Family });
        ProductionScene.Install(managers, kit.PopupCanvas, kit.Stage);
        managers.Add<CenterUpgrade>();
        kit.Host.Frame(Frame);
        return new FactoryIsland(kit.Host) { Foods = CenterFactoryFoods.ins!, Hub = hub, Stage = kit.Stage };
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

    /// <summary>Presses at a world point and keeps the finger there for a while.</summary>
    public void Hold(Vector2 world, float seconds)
    {
        Host.Input.Enqueue(InputEvent.Down(Screen(world)));
        Run(seconds);
    }

    /// <summary>The world step from one cell to another.</summary>
    public Vector2 Step(int fromX, int fromZ, int toX, int toZ) => Map.NodeMapToWorldPos(toX, toZ) - Map.NodeMapToWorldPos(fromX, fromZ);
}
