using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Scenes;
using Tidehearth.Game.Scenes.Ui;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Tests.WorldObjects;

/// <summary>
/// A small island on a host of its own: a 12 by 12 homeland with four locked grids round it, the hub, the camera,
/// the family, the wilds and the gift piles, and an economy whose energy and storage the tests can see.
/// </summary>
internal sealed class TestIsland
{
    public const float Frame = 1 / 60f;

    public required Host Host { get; init; }
    public required CenterGame Game { get; init; }
    public required CenterCamera Camera { get; init; }
    public required ManagerMaps Maps { get; init; }
    public required CenterFigure Family { get; init; }
    public required CenterWilds Wilds { get; init; }
    public required CenterGift Gifts { get; init; }
    public required FakeEconomy Economy { get; init; }

    public CellMap Map => Maps.Map;

    public static readonly IslandLayout Layout = new(20, 20, Vector2.Zero,
    [
        new GridLayout(ID_GRID.Round_IsLands, 14, 0, 6, 6, false),
        new GridLayout(ID_GRID.Bridge_LandsVsRoundIsLands, 12, 4, 2, 2, false),
        new GridLayout(ID_GRID.Lands, 0, 0, 12, 12, true),
        new GridLayout(ID_GRID.Bridge_LandsVsSquareIsLands, 4, 12, 2, 2, false),
        new GridLayout(ID_GRID.Square_IsLands, 0, 14, 6, 6, false),
    ]);

    /// <summary>A weed of one cell worth 3 hits, and a big tree of four cells, then its root, worth logs.</summary>
    public static GameCatalogue Catalogue()
    {
        var wilds = Enum.GetValues<ID_WILD>().Select(_ => new DataWild()).ToArray();
        var remments = Enum.GetValues<ID_REMMENT>().Select(_ => new DataRemment()).ToArray();
        wilds[(int)ID_WILD.WEED_1] = new DataWild { NameENG = "Weeds", Remments = [ID_REMMENT.WEED_1] };
        wilds[(int)ID_WILD.TREE_BIG_1] = new DataWild { NameENG = "Oak", Remments = [ID_REMMENT.TREE_BIG_1, ID_REMMENT.ROOT_TREE_BIG_1] };
        remments[(int)ID_REMMENT.WEED_1] = new DataRemment
        {
            Energy = 3,
            EnergyOnePerHit = 1,
            ID_FigureWork = ID_FIGURE_WORK.THREE_MOTHERCHILD,
            y_Energy = 0.8f,
            Prefab = new DataLook
            {
                Name = "wilds/weed-1",
                Sprite = "wilds/weed-1",
                sizeX = 1,
                sizeZ = 1,
                nodeMoves = [new DataNodeMove { direction = Direction.UP, nodeX = 0, nodeZ = -1 }]
            },
        };
        var logs = new Rewarded { rewardsPile = [new RewardPile { idReward = ID_REWARD.ITEM, idStorage = ID_STORAGE.WOOD, idItem = 0, Quantity = 2 }] };
        var tree = new DataLook
        {
            Name = "wilds/tree-big-1",
            Sprite = "wilds/tree-big-1",
            sizeX = 2,
            sizeZ = 2,
            nodeMoves = [new DataNodeMove { direction = Direction.UP, nodeX = 0, nodeZ = -1 }]
        };
        remments[(int)ID_REMMENT.TREE_BIG_1] = new DataRemment
        {
            Energy = 4,
            EnergyOnePerHit = 2,
            ID_FigureWork = ID_FIGURE_WORK.FATHER,
            RewardedOnePerHit = logs,
            Prefab = tree,
            y_Energy = 2f,
        };
        remments[(int)ID_REMMENT.ROOT_TREE_BIG_1] = new DataRemment
        {
            Energy = 2,
            EnergyOnePerHit = 1,
            ID_FigureWork = ID_FIGURE_WORK.FATHER,
            RewardedOnePerHit = logs,
            Prefab = tree with { Name = "wilds/root-tree-big-1", Sprite = "wilds/root-tree-big-1" },
        };
        return new GameCatalogue { Wilds = new DataWilds { Wilds = wilds, Remments = remments } };
    }

    /// <summary>The island with the given wilds and the family at the given cells (father, mother, sister, brother).</summary>
    /// <param name="prepare">Runs on the fresh cell map before anything stands or walks on it.</param>
    /// <param name="saved">The save of an earlier game to go on with; a new game when none.</param>
    public static TestIsland Create(IReadOnlyList<SceneWild> wilds, IReadOnlyList<SceneCell> figures, int energy = 100,
        Action<CellMap>? prepare = null, Preferences? saved = null)
    {
        var host = new Host(new HostServices { RandomSeed = 7, Preferences = saved ?? new Preferences() });
        host.Resize(1280, 720);
        var managers = host.CreateActor("Managers");
        managers.Add<ManagerData>().Catalogue = Catalogue();
        // Every text is its own name, so that a test can tell which toast was shown.
        var words = Enumerable.Range(0, 120).Select(i => new Translate { ENG = ((ID_VOCABULARY)i).ToString() }).ToArray();
        managers.Add<CenterLanguage>().Data = new DataLanguage { Data = words };
        managers.Add<ManagerAudio>();
        managers.Add<ManagerNTFCT>().NoTFCT = ToastTemplate.Create;
        var stage = Ui.ScreenCanvas(host, "Popups", 100).Add<PopupStage>();
        var game = managers.Add<CenterGame>();
        game.AniPopup = stage.Animator;
        var camera = managers.Add<CenterCamera>();
        camera.Configure(new DataCamera { minZoom = 2f, maxZoom = 8f, mocUp = 20f, mocDown = -20f, mocLeft = -20f, mocRight = 20f });
        var maps = managers.Add<ManagerMaps>();
        maps.Layout = Layout;
        maps.pathfindingMaps = Enum.GetValues<ID_GRID>().Select(id =>
        {
            var grid = managers.CreateChild(id.ToString()).Add<PathfindingMaps>();
            grid.m_idGrid = id;
            return grid;
        }).ToArray();
        host.Camera.Position = new Vector3(Importal.NodeToLocalPos(6, 6), -10);
        host.Camera.ViewSize = 3.6f;
        IslandWorld.Build(host, new DataScene { Wilds = wilds, Figures = figures }, Layout.Origin, camera);
        var economy = new FakeEconomy { Energy = energy };
        WorldLinks.Economy = economy;
        if (prepare is not null)
            maps.MapBuilt += prepare;
        host.Frame(Frame);
        return new TestIsland
        {
            Host = host,
            Game = game,
            Camera = camera,
            Maps = maps,
            Family = CenterFigure.ins!,
            Wilds = CenterWilds.ins!,
            Gifts = CenterGift.ins!,
            Economy = economy,
        };
    }

    public static readonly SceneCell[] FamilyFarAway = [new(1, 1), new(1, 10), new(10, 10), new(10, 1)];

    public void Run(float seconds)
    {
        for (float t = 0; t < seconds - 1e-6f; t += Frame)
            Host.Frame(Frame);
    }

    /// <summary>Runs until the condition holds; false if it never did within the time.</summary>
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

    public Vector2 Screen(Vector2 world) => Host.Camera.WorldToScreen(world);

    public Vector2 CellCentre(int x, int z) => Map.NodeMapToCenterWorldPos(x, z);

    /// <summary>A quick tap at a world point, with a frame for the press and one for the release.</summary>
    public void Tap(Vector2 world)
    {
        Host.Input.Enqueue(InputEvent.Down(Screen(world)));
        Host.Frame(Frame);
        Host.Input.Enqueue(InputEvent.Up(Screen(world)));
        Host.Frame(Frame);
    }

    public void Press(Vector2 world)
    {
        Host.Input.Enqueue(InputEvent.Down(Screen(world)));
        Host.Frame(Frame);
    }

    public void MoveTo(Vector2 world)
    {
        Host.Input.Enqueue(InputEvent.Move(Screen(world)));
        Host.Frame(Frame);
    }

    public void Release(Vector2 world)
    {
        Host.Input.Enqueue(InputEvent.Up(Screen(world)));
        Host.Frame(Frame);
    }

    public Wilds Wild(int serial) => Wilds.Actor.Children[serial].Get<Wilds>()!;

    public Figure Figure(ID_FIGURE id) => Family.figures[(int)id];

    public string? LastToast => ManagerNTFCT.ins?.LastText;
}

/// <summary>Energy and storage the tests can read; full wood goes to gift piles as the hub sends it.</summary>
internal sealed class FakeEconomy : IWorldEconomy
{
    public int Energy;
    public int EnergySpent;
    public bool WoodFull;
    public readonly Dictionary<(ID_STORAGE, int), int> Stored = [];

    public bool RegisterCheckEnergry(int energy) => Energy >= energy;

    public void RegisterMinusEnergy(int energy)
    {
        Energy -= energy;
        EnergySpent += energy;
    }

    public void HarvestRewarded(Rewarded rewarded, Vector3 at)
    {
        foreach (var pile in rewarded.rewardsPile)
        {
            if (pile.idReward != ID_REWARD.ITEM)
                continue;
            if (pile.idStorage == ID_STORAGE.WOOD && WoodFull && CenterGift.ins?.FindGiftNearest(ID_GIFT.WOOD, at) is { } gift)
            {
                for (int i = 0; i < pile.Quantity; i++)
                    gift.Launch(at, pile.idStorage, pile.idItem, 1);
                continue;
            }
            RegisterAddItem(pile.idStorage, pile.idItem, pile.Quantity);
        }
    }

    public void RegisterAddItem(ID_STORAGE storage, int item, int value) =>
        Stored[(storage, item)] = Stored.GetValueOrDefault((storage, item)) + value;

    public bool CheckFull(ID_STORAGE storage) => storage == ID_STORAGE.WOOD && WoodFull;

    public void CreateITEM(ID_STORAGE storage, int item, int value, Vector3 at) => RegisterAddItem(storage, item, value);

    public string IconItemUnlock(ID_STORAGE storage, int item) => "icons/wood/log";
}
